using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thornvale.Host;

/// <summary>
/// A convex solid in world space: the hull of a few points (its core), grown by a radius. One point makes a sphere,
/// two a capsule, eight a box. Measuring between cores keeps normals exact, however large or round the solids are.
/// </summary>
internal class Convex(int pointCount) : ISupportMappable
{
    /// <summary>Cores nearer than this give no usable direction between them.</summary>
    private const float CoreGap = 0.002f;

    private const float SweepTolerance = 0.001f;
    private const int SweepIterations = 24;

    public readonly Vector3[] Points = new Vector3[pointCount];
    public float Radius;

    /// <summary>The outward faces of a solid without radius; empty when they are not known.</summary>
    public Plane[] Faces = [];

    public Bounds Bounds { get; private set; }

    public Vector3 Center { get; private set; }

    /// <summary>Call after changing the points or the radius.</summary>
    public void Measure()
    {
        var sum = Vector3.Zero;
        foreach (var point in Points)
            sum += point;

        Bounds = Bounds.Of(Points).Grown(Radius);
        Center = sum / Points.Length;
    }

    /// <summary>Shapes a solid of two points; equal ends make a sphere.</summary>
    public Convex AsCapsule(Vector3 a, Vector3 b, float radius)
    {
        Points[0] = a;
        Points[1] = b;
        Radius = radius;
        Measure();
        return this;
    }

    /// <summary>Shapes a solid of eight points.</summary>
    public Convex AsBox(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        if (Faces.Length == 0)
            Faces = new Plane[6];

        Array.Fill(Points, center);
        for (var axis = 0; axis < 3; axis++)
        {
            var normal = Vector3.Transform(Vector3.Zero.WithElement(axis, 1), rotation);
            var half = MathF.Abs(halfSize[axis]);
            var along = Vector3.Dot(normal, center);
            Faces[axis * 2] = new Plane(normal, -along - half);
            Faces[axis * 2 + 1] = new Plane(-normal, along - half);
            for (var corner = 0; corner < 8; corner++)
                Points[corner] += normal * ((corner >> axis & 1) == 0 ? -half : half);
        }

        Measure();
        return this;
    }

    /// <summary>
    /// The gap between two solids, negative when they overlap. The normal points from the other solid to this one,
    /// and the point lies on the other's surface.
    /// </summary>
    public float GapTo(Convex other, out Vector3 normal, out Vector3 point) =>
        GapTo(other, Vector3.Zero, out normal, out point);

    /// <summary>The gap if this solid were moved by the shift.</summary>
    public float GapTo(Convex other, Vector3 shift, out Vector3 normal, out Vector3 point)
    {
        var apart = NarrowPhase.Distance(new Core(other), new Core(this), JQuaternion.Identity, shift,
            out var onOther, out _, out var direction, out var distance);
        if (apart && distance > CoreGap)
        {
            normal = direction;
            point = (Vector3)onOther + normal * other.Radius;
            return distance - Radius - other.Radius;
        }

        // A little padding turns a graze into an overlap, which has a well-defined normal.
        const float padding = CoreGap * 3;
        var overlap = NarrowPhase.MprEpa(other, new Padded(this, padding), JQuaternion.Identity, shift,
            out onOther, out _, out direction, out var depth);
        normal = overlap ? direction : Vector3.UnitY;
        point = overlap ? onOther : Center + shift;
        return overlap ? padding - depth : distance - Radius - other.Radius;
    }

    public bool Overlaps(Convex other) =>
        !NarrowPhase.Distance(new Core(other), new Core(this), JQuaternion.Identity, JVector.Zero,
            out _, out _, out _, out var distance) || distance < Radius + other.Radius;

    /// <summary>
    /// Moves this solid along a unit direction until it touches the other. Solids that overlap at the start touch at
    /// distance 0, unless the move takes them apart.
    /// </summary>
    public bool Sweep(Piece other, Vector3 direction, float reach, out RayHit hit, Vector3 shift = default)
    {
        hit = default;
        float distance = 0;
        for (int i = 0; distance <= reach; i++)
        {
            float gap = GapTo(other, shift + direction * distance, out var normal, out var point);
            float closing = -Vector3.Dot(normal, direction);
            if (closing < SweepTolerance)
                return false;

            hit = new RayHit(other.Owner, point, normal, distance);
            if (gap < SweepTolerance || i == SweepIterations)
                return true;

            distance += gap / closing;
        }

        return false;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction, Radius);

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 Farthest(Vector3 direction, float radius)
    {
        var best = Points[0];
        var bestReach = float.MinValue;
        foreach (var point in Points)
        {
            var reach = Vector3.Dot(point - Center, direction);
            if (reach > bestReach)
                (best, bestReach) = (point, reach);
        }

        var length = radius > 0 ? direction.Length() : 0;
        return length > 0 ? best + direction * (radius / length) : best;
    }

    private readonly struct Core(Convex solid) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = solid.Farthest(direction, 0);

        public void GetCenter(out JVector point) => point = solid.Center;
    }

    private readonly struct Padded(Convex solid, float padding) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = solid.Farthest(direction, solid.Radius + padding);

        public void GetCenter(out JVector point) => point = solid.Center;
    }
}
