namespace Thornvale.Art;

/// <summary>
/// The basic forms, white until painted. Flat and faceted ones are here, round ones in the other half.
/// </summary>
public static partial class Shapes
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>The point on the ground at a bearing (degrees from +z towards +x), then lifted.</summary>
    public static Vector3 Polar(float degrees, float radius, float y = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin * radius, y, cos * radius);
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Turn(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        float cos = Vector3.Dot(from, to);
        if (cos > -0.9999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cos));

        var across = Vector3.Cross(from, MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        return new(Vector3.Normalize(across), 0);
    }

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>
    /// A fan of triangles from the first point, seen from the side on which the points run clockwise.
    /// </summary>
    public static Shape Fan(params Vector3[] points) =>
        new(Enumerable.Range(1, points.Length - 2).Select(i => new Face(points[0], points[i], points[i + 1])));

    /// <summary>A box standing on the origin.</summary>
    /// <param name="taper">The size of the top against that of the bottom.</param>
    /// <param name="bevel">How far back the edges are cut; costs 44 triangles in place of 12.</param>
    public static Shape Box(float width, float height, float depth, float taper = 1, float bevel = 0)
    {
        var half = V(width, height, depth) / 2;
        var points =
            from x in (int[])[-1, 1]
            from y in (int[])[-1, 1]
            from z in (int[])[-1, 1]
            from cut in (Vector3[])[V(0, 1, 1), V(1, 0, 1), V(1, 1, 0)]
            select (half - cut * bevel) * V(x, y, z);
        return Hull(points).Up(half.Y).Warp(point =>
        {
            float size = float.Lerp(1, taper, point.Y / height);
            return point * V(size, 1, size);
        });
    }

    /// <summary>A squared timber from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float depth) =>
        Box(width, Vector3.Distance(from, to), depth).Aim(to - from).Move(from);

    /// <summary>The tightest skin round some points: rocks, blades, wedges.</summary>
    public static Shape Hull(params IEnumerable<Vector3> points) => new(ConvexHull.Of([.. points.Distinct()]));

    /// <summary>An uneven, faceted ball about the origin, of at most <c>2 * corners - 4</c> triangles.</summary>
    public static Shape Blob(float radius, int corners = 14, int seed = 0, float roughness = 0.12f)
    {
        const float GoldenAngle = 137.508f;
        var dice = new Dice(seed);
        float start = dice.Between(0, 360);
        return Hull(Enumerable.Range(0, corners).Select(i =>
        {
            float y = 1 - (2 * i + 1f) / corners;
            return (Polar(start + i * GoldenAngle, MathF.Sqrt(1 - y * y), y) + dice.Offset(roughness)) * radius;
        }));
    }

    /// <summary>An outline in the x-y plane, which may be concave, given a thickness along z.</summary>
    public static Shape Extrude(float thickness, params (float X, float Y)[] outline)
    {
        var points = Outline.Anticlockwise(outline);
        var half = V(0, 0, thickness / 2);
        var front = new Shape(Outline.Fill(points));
        Vector3[][] rims = [[.. points.Select(point => point - half)], [.. points.Select(point => point + half)]];
        return Loft(rims, capped: false) + front.Move(half) + front.InsideOut().Move(-half);
    }

    /// <summary>
    /// A leaf or petal, seen from both sides, that grows from the origin along +z, folded at its rib.
    /// </summary>
    /// <param name="droop">How far the tip hangs below the root.</param>
    public static Shape Leaf(float length, float width, float droop = 0)
    {
        var edge = V(width / 2, width * 0.2f, length * 0.5f);
        return Fan(Vector3.Zero, V(0, -droop, length), edge).Mirrored().TwoSided();
    }
}
