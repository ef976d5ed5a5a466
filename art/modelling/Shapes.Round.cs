namespace Thornvale.Art;

public static partial class Shapes
{
    /// <summary>
    /// A skin over rings of equally many points. Each ring runs clockwise when seen from the next, as
    /// <see cref="Ring"/> does from above.
    /// </summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        var faces = new List<Face>();
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < low.Length; i++)
            {
                int next = (i + 1) % low.Length;
                faces.Add(new(low[i], low[next], high[next]));
                faces.Add(new(low[i], high[next], high[i]));
            }
        }

        return capped ? Join(new Shape(faces), Fan(rings[0]).InsideOut(), Fan(rings[^1])) : new(faces);
    }

    /// <summary>Points round the y axis, with a flat side towards +z.</summary>
    public static Vector3[] Ring(int sides, float radius, float y = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(360f * (i + 0.5f) / sides, radius, y))];

    /// <summary>
    /// A profile spun round the y axis: up the outside, then down any inside. Radius 0 closes an end.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Loft([.. profile.Select(step => Ring(sides, step.Radius, step.Y))], capped: false);

    public static Shape Cylinder(int sides, float radius, float height, float taper = 1) =>
        Loft([Ring(sides, radius), Ring(sides, radius * taper, height)]);

    public static Shape Cone(int sides, float radius, float height) => Cylinder(sides, radius, height, 0);

    /// <summary>A flat round patch that faces up.</summary>
    public static Shape Disc(int sides, float radius) => Fan(Ring(sides, radius));

    /// <summary>An even ball about the origin.</summary>
    public static Shape Ball(float radius, int sides = 6, int bands = 4) =>
        Lathe(sides, [.. Enumerable.Range(0, bands + 1).Select(i =>
        {
            var (sin, cos) = float.SinCosPi((float)i / bands);
            return (sin * radius, -cos * radius);
        })]);

    /// <summary>A hoop that lies round the y axis.</summary>
    public static Shape Hoop(int sides, float radius, float thickness) =>
        Lathe(sides, (radius, -thickness), (radius + thickness, 0), (radius, thickness), (radius - thickness, 0),
            (radius, -thickness));

    /// <summary>A limb, branch or rope through some points, with a radius at each.</summary>
    public static Shape Tube(int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new List<Vector3[]>();
        var heading = Vector3.UnitY;
        var turn = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            // Each ring turns as little as it can from the last, so that the tube does not twist.
            var ahead = path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point;
            turn = Quaternion.Concatenate(turn, Turn(heading, ahead));
            heading = ahead;
            rings.Add([.. Ring(sides, path[i].Radius).Select(point => path[i].Point + Vector3.Transform(point, turn))]);
        }

        return Loft(rings);
    }

    /// <summary>A tube through some points that tapers evenly from one radius to another.</summary>
    public static Shape Tube(int sides, float startRadius, float endRadius, params Vector3[] path) =>
        Tube(sides, [.. path.Select((point, i) =>
            (point, float.Lerp(startRadius, endRadius, i / (path.Length - 1f))))]);

    /// <summary>Points along a smooth bend that is pulled towards <paramref name="pull"/>.</summary>
    public static Vector3[] Curve(Vector3 from, Vector3 pull, Vector3 to, int segments = 4) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => (float)i / segments)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t))];
}
