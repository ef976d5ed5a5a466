using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The pieces that built things are put together from.</summary>
public static class Carpentry
{
    /// <summary>A rough round pole.</summary>
    public static Shape Pole(Vector3 from, Vector3 to, float radius) =>
        Tube(5, radius, radius * 0.85f, from, to).Paint(Timber).Mottle(0.07f);

    /// <summary>A turn of rope where two poles meet.</summary>
    public static Shape Knot(Vector3 at, float radius) => Blob(radius, 8, 0, 0.05f).Move(at).Paint(Rope);

    /// <summary>Boards that run along x, side by side on the origin, no two quite alike.</summary>
    public static Shape Boards(int count, float length, float width, float thickness, Colour wood) =>
        Many(count, i =>
        {
            var dice = new Dice(i + count * 7);
            return Box(length + dice.Spread(length * 0.03f), thickness, width / count * 0.95f)
                .Paint(wood.Shade(1 + dice.Spread(0.09f)))
                .Move(dice.Spread(0.015f), dice.Spread(0.005f), (i + 0.5f) * width / count - width / 2);
        });

    /// <summary>The shape at each of the four corners of a rectangle.</summary>
    public static Shape AtCorners(Shape shape, float x, float z) =>
        (shape.Move(x, 0, z) + shape.Move(x, 0, z).Scale(1, 1, -1)).Mirrored();

    /// <summary>A pitched roof of overlapping courses, with its ridge along x and its eaves at height 0.</summary>
    public static Shape Roof(float length, float span, float rise, int courses, Colour colour)
    {
        float slope = MathF.Sqrt(span * span / 4 + rise * rise);
        float pitch = float.RadiansToDegrees(MathF.Atan2(rise, span / 2));
        int pieces = (int)MathF.Ceiling(length / 0.6f);
        var dice = new Dice(pieces);
        Shape Course(int course) => Many(pieces, i =>
            Box(length / pieces, slope * dice.Between(0.05f, 0.065f), slope / courses * dice.Between(1.1f, 1.35f))
                .Pitch(-7).Move((i + 0.5f) * length / pieces - length / 2, 0, (course + 0.5f) * slope / courses)
                .Paint(colour.Shade(1.04f - 0.06f * course + dice.Spread(0.05f))));
        var side = Many(courses, Course).Pitch(pitch).Up(rise);
        return side.Around(2)
            + Tube(5, slope * 0.06f, slope * 0.06f, V(-length * 0.52f, rise + slope * 0.04f, 0),
                V(length * 0.52f, rise + slope * 0.04f, 0)).Paint(colour.Shade(0.78f));
    }

    /// <summary>Walls that come to a gable at both ends of x.</summary>
    public static Shape Gabled(float length, float span, float eaves, float ridge) =>
        Extrude(length, (-span / 2, 0), (span / 2, 0), (span / 2, eaves), (0, ridge), (-span / 2, eaves)).Yaw(90);

    /// <summary>A round wall of dressed stones, laid in courses that break their joints.</summary>
    public static Shape Masonry(int stones, int courses, float radius, float height, float narrowing = 0) =>
        Many(courses, course =>
        {
            float ring = radius - narrowing * course;
            return Many(stones, i => Box(ring * 6.9f / stones, height / courses * 1.02f, radius * 0.36f, 0.9f)
                .Move(0, course * height / courses, ring)
                .Yaw((i + course * 0.5f) * 360 / stones)
                .Paint(Stone.Mix(Slate, new Dice(i + course * 31).Between(-0.3f, 0.8f))));
        }).Jitter(0.015f);
}
