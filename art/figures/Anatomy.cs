using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Forms that people and creatures have in common.</summary>
public static class Anatomy
{
    public const int Left = -1;
    public const int Right = 1;

    public static readonly int[] Sides = [Left, Right];

    public static string NameOf(int side) => side == Left ? "Left" : "Right";

    public static Shape BothSides(Func<int, Shape> make) => make(Left) + make(Right);

    /// <summary>An upright form through level ovals, bottom first: height, half width, half depth, middle.</summary>
    public static Shape Column(int sides, params (float Y, float Wide, float Deep, float Z)[] ovals) =>
        Loft([.. ovals.Select(oval => Ring(sides, 1)
            .Select(point => V(point.X * oval.Wide, oval.Y, point.Z * oval.Deep + oval.Z)).ToArray())]);

    /// <summary>A lying form through upright ovals, rear first: place, half width, half height, middle.</summary>
    public static Shape Barrel(int sides, params (float Z, float Wide, float Tall, float Y)[] ovals) =>
        Column(sides, [.. ovals.Select(oval => (oval.Z, oval.Wide, oval.Tall, -oval.Y))]).Pitch(90);

    /// <summary>Mounts a shape that is modelled round the origin on its joint.</summary>
    public static Shape At(Joint joint, Shape shape) => shape.Move(joint.Rest).On(joint);

    /// <summary>Paints an animal as most are: darker along the back and pale underneath.</summary>
    public static Shape Coat(this Shape shape, Colour back, Colour belly) => shape
        .Paint(face => face.Normal.Y < -0.5f ? belly : back.Shade(face.Normal.Y > 0.85f ? 0.9f : 1)).Mottle(0.035f);

    /// <summary>A horn, claw or lock of hair.</summary>
    public static Shape Spike(Vector3 root, Vector3 tip, float radius, int sides = 4) =>
        Cone(sides, radius, Vector3.Distance(root, tip)).Aim(tip - root).Move(root);

    /// <summary>A round patch that looks along +z and swells a little in the middle.</summary>
    public static Shape Spot(float wide, float tall, Colour colour, int sides = 6) =>
        Lathe(sides, (1, 0), (0, 0.3f)).Pitch(90).Scale(wide, tall, MathF.Min(wide, tall)).Paint(colour);

    /// <summary>An eye that looks along +z, with a glint and, if wanted, a coloured ring.</summary>
    public static Shape Eye(float wide, float tall, Colour? ring = null) =>
        (ring is { } colour ? Spot(wide * 1.45f, tall * 1.3f, colour).Move(0, 0, -wide * 0.2f) : Shape.Empty)
        + Spot(wide, tall, Ink, 8)
        + Spot(wide * 0.36f, wide * 0.36f, White, 4).Move(wide * 0.2f, tall * 0.36f, wide * 0.26f);

    /// <summary>Lays a feature that looks along +z on the skin, where a ray from within comes out.</summary>
    public static Shape Wearing(this Shape skin, Shape feature, Vector3 from, Vector3 direction, float proud = 0.006f)
    {
        var (point, normal) = skin.Faces.Where(face => Vector3.Dot(face.Normal, direction) > 0)
            .Select(face => (Point: Crossing(face, from, direction), Face: face))
            .Where(hit => Holds(hit.Face, hit.Point))
            .Select(hit => (hit.Point, hit.Face.Normal))
            .MaxBy(hit => Vector3.Dot(hit.Point, direction));
        return feature.Transform(Matrix4x4.CreateWorld(point + normal * proud, -normal, Vector3.UnitY));
    }

    private static Vector3 Crossing(Face face, Vector3 from, Vector3 direction) =>
        from + direction * Vector3.Dot(face.A.Position - from, face.Normal) / Vector3.Dot(direction, face.Normal);

    private static bool Holds(Face face, Vector3 point)
    {
        bool Inside(Corner from, Corner to) =>
            Vector3.Dot(Vector3.Cross(to.Position - from.Position, point - from.Position), face.Normal) > -1e-7f;
        return Inside(face.A, face.B) && Inside(face.B, face.C) && Inside(face.C, face.A);
    }
}
