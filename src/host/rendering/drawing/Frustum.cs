using System.Runtime.CompilerServices;

namespace Thornvale.Host;

/// <summary>The six planes round what a projection shows.</summary>
internal readonly struct Frustum
{
    /// <summary>Takes the depth of the standard projections, 0 to 1, to the -1 to 1 that is drawn with.</summary>
    public static readonly Matrix4x4 WidenDepth =
        Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    private readonly InlineArray6<Vector4> planes;

    public Frustum(Matrix4x4 projection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(projection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns.GetRow(axis);
            planes[axis * 2 + 1] = columns.W - columns.GetRow(axis);
        }
    }

    /// <summary>May say yes for a box just outside a corner, never no for one inside.</summary>
    public bool Touches(Vector3 center, Vector3 extents)
    {
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            if (Vector3.Dot(normal, center) + Vector3.Dot(Vector3.Abs(normal), extents) + plane.W < 0f)
                return false;
        }

        return true;
    }

    public bool Touches(in Bounds bounds) => Touches(bounds.Center, bounds.Extents);
}
