namespace Thornvale.Host;

/// <summary>A view along its object's forward axis. Screen and viewport points count from the bottom left.</summary>
public sealed class SceneCamera : Component
{
    private static readonly List<SceneCamera> Active = [];

    /// <summary>The camera whose view is drawn: the first that was switched on.</summary>
    public static SceneCamera? Main => Active.Count > 0 ? Active[0] : null;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView = 60f;

    public float NearClip = 0.3f;

    public float FarClip = 300f;

    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize = 5f;

    public LayerMask VisibleLayers = LayerMask.All;

    /// <summary>Kept in sight: tall things that stand before it open a window.</summary>
    public SceneObject? Subject;

    /// <summary>From the world to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection => ViewProjectionTo(FarClip);

    /// <summary>Nothing shows through the full haze, so nothing behind it is drawn.</summary>
    internal float DrawnDistance => MathF.Max(MathF.Min(FarClip, Atmosphere.Current.HazeEnd), NearClip + 0.01f);

    internal Matrix4x4 DrawnViewProjection => ViewProjectionTo(DrawnDistance);

    private static Vector2 ScreenSize => new(Math.Max(Screen.Width, 1), Math.Max(Screen.Height, 1));

    /// <summary>The view as 0 to 1 across and up; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Owner.DirectionToLocal(point - Owner.Position);
        Vector2 half = HalfViewAt(local.Z == 0f ? 1e-6f : local.Z);
        return new Vector3(local.AsVector2() / half * 0.5f + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector3 local = new((point.AsVector2() * 2f - Vector2.One) * HalfViewAt(point.Z), point.Z);
        return Owner.Position + Owner.DirectionToWorld(local);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ScreenSize, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(ScreenSize, 1f));

    public Ray ScreenToRay(Vector2 pixel) => ViewportToRay(pixel / ScreenSize);

    /// <summary>Starts on the near clip plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        Vector3 start = ViewportToWorld(new Vector3(point, NearClip));
        return new Ray(start, ViewportToWorld(new Vector3(point, NearClip + 100f)) - start);
    }

    internal Matrix4x4 ViewProjectionTo(float far)
    {
        Vector2 half = HalfViewAt(NearClip);
        Matrix4x4 projection = Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(half.X * 2f, half.Y * 2f, NearClip, far)
            : Matrix4x4.CreatePerspectiveLeftHanded(half.X * 2f, half.Y * 2f, NearClip, far);
        return Matrix4x4.CreateTranslation(-Owner.Position)
            * Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted)
            * projection
            * Frustum.WidenDepth;
    }

    protected override void OnActivate() => Active.Add(this);

    protected override void OnDeactivate() => Active.Remove(this);

    private Vector2 HalfViewAt(float depth)
    {
        float half = Orthographic
            ? MathF.Max(OrthographicSize, 0.001f)
            : depth * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1f, 179f)) / 2f);
        return new Vector2(half * ScreenSize.X / ScreenSize.Y, half);
    }
}
