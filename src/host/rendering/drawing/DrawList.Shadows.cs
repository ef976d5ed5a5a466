namespace Thornvale.Host;

// The shadow map covers the ground in view and no more, which keeps it small and its edges fine.
public sealed partial class DrawList
{
    /// <summary>Metres from the camera beyond which nothing is shaded.</summary>
    private const float ShadowDistance = 48f;

    /// <summary>Metres from which something out of view can still shade it.</summary>
    private const float LongestShadow = 16f;

    private const float ShadowDepth = 120f;

    private Frustum sunView;
    private Vector3 shadowCenter;
    private float shadowRadius;

    public Matrix4x4 ShadowProjection { get; private set; }

    private static Vector3 GroundAlong(Ray ray)
    {
        float toGround = ray.Direction.Y < -0.01f ? MathF.Abs(ray.Origin.Y / ray.Direction.Y) : ShadowDistance;
        return (ray.Origin + ray.Direction * MathF.Min(toGround, ShadowDistance)) with { Y = 0f };
    }

    private void FitShadowsTo(ReadOnlySpan<Vector3> corners)
    {
        Focus = (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
        float radius = 8f;
        foreach (Vector3 corner in corners)
            radius = MathF.Max(radius, Vector3.Distance(corner, Focus));

        // Every change of size makes the edges crawl, so it changes seldom.
        if (radius > shadowRadius || radius < shadowRadius * 0.8f)
            shadowRadius = radius * 1.08f;
    }

    private void AimShadows(int mapSize)
    {
        Vector3 forward = -Lighting.ToSun;
        Vector3 upHint = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Vector3 right = Vector3.Normalize(Vector3.Cross(upHint, forward)), up = Vector3.Cross(forward, right);

        // A slanting sun sees the ground foreshortened; the margin is for what stands on it.
        float width = shadowRadius * 2f;
        float height = width * MathF.Abs(forward.Y) + 6f;

        // Moving by whole texels keeps the edges still while the camera glides.
        Vector3 move = Focus - shadowCenter;
        shadowCenter += right * Snap(Vector3.Dot(move, right), width / mapSize)
            + up * Snap(Vector3.Dot(move, up), height / mapSize)
            + forward * Vector3.Dot(move, forward);

        ShadowProjection = Matrix4x4.CreateLookToLeftHanded(shadowCenter - forward * (ShadowDepth / 2f), forward, up)
            * Matrix4x4.CreateOrthographicLeftHanded(width, height, 0f, ShadowDepth)
            * Frustum.WidenDepth;
        sunView = new Frustum(ShadowProjection);

        static float Snap(float value, float step) => MathF.Round(value / step) * step;
    }

    private bool ShadesView(in Bounds bounds)
    {
        if (Lighting.ShadowStrength <= 0f || !sunView.Touches(bounds))
            return false;

        float length = Math.Clamp(bounds.Max.Y / MathF.Max(Lighting.ToSun.Y, 0.1f), 0f, LongestShadow);
        Vector3 halfFall = (Lighting.ToSun * (-length / 2f)) with { Y = 0f };
        Vector3 halfDrop = new(0f, MathF.Max(bounds.Min.Y, 0f) / 2f, 0f);
        return view.Touches(bounds.Center + halfFall - halfDrop, bounds.Extents + Vector3.Abs(halfFall) + halfDrop);
    }
}
