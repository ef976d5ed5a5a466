using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The pieces that growing things are put together from.</summary>
public static class Greenery
{
    /// <summary>A tapering stem with flared roots that bends on its way to <paramref name="top"/>.</summary>
    public static Shape Trunk(float radius, Vector3 top, Dice dice) =>
        Tube(5, (V(0, -0.08f, 0), radius * 1.75f), (V(0, radius * 1.3f, 0), radius * 1.05f),
            (top * V(0.1f, 0.55f, 0.1f) + dice.Offset(radius * 0.4f), radius * 0.85f), (top, radius * 0.6f))
            .Jitter(radius * 0.16f, dice.Seed());

    /// <summary>A thin three-sided stick that ends in a point.</summary>
    public static Shape Twig(Vector3 from, Vector3 to, float radius) =>
        Lathe(3, (radius, 0), (0, Vector3.Distance(from, to))).Aim(to - from).Move(from);

    /// <summary>A clump of leaves: domed above, flattened below, lighter where the sun reaches it.</summary>
    public static Shape Puff(float radius, int corners, Colour shade, Colour sun, Dice dice) =>
        Blob(radius, corners, dice.Seed(), 0.09f)
            .Warp(point => point with { Y = point.Y * (point.Y < 0 ? 0.62f : 0.88f) }).Gradient(shade, sun)
            .Mottle(0.05f).Swaying();

    /// <summary>A blade of grass that leans outwards along a bearing.</summary>
    public static Shape Blade(float bearing, float height, float lean, float width) =>
        Fan(V(-width / 2, 0, lean * 0.2f), V(width / 2, 0, lean * 0.2f), V(0, height, lean)).TwoSided().Yaw(bearing);

    public static Shape Tuft(int blades, float height, Colour root, Colour tip, Dice dice) =>
        Many(blades, i =>
            Blade(i * 137.5f, height * dice.Between(0.6f, 1), dice.Between(0.1f, 0.32f), 0.11f)
                .Move(Polar(i * 137.5f, dice.Between(0, 0.1f)))).Gradient(root, tip).Swaying();

    /// <summary>Leaves that spread from one root, raised by so many degrees.</summary>
    public static Shape Rosette(int leaves, float length, float width, float raise, Dice dice) =>
        Many(leaves, i =>
            Leaf(length * dice.Between(0.8f, 1.1f), width, length * 0.15f).Pitch(-raise + dice.Spread(10))
                .Yaw(360f * i / leaves + dice.Spread(14)));

    /// <summary>An open flower seen from above, shading from its heart to the tips of its petals.</summary>
    public static Shape Bloom(int petals, float radius, Colour heart, Colour petal) =>
        Fan(Vector3.Zero, Polar(-150f / petals, radius, radius * 0.25f), Polar(150f / petals, radius, radius * 0.25f))
            .Around(petals).Paint(petal)
        + Disc(4, radius * 0.36f).Up(radius * 0.14f).Paint(heart);

    /// <summary>The smallest thing that still looks round: a berry or a bud.</summary>
    public static Shape Bead(float radius) => Ball(radius, 4, 2);

    public static Shape Toadstool(float height, float radius, Colour cap, int sides = 6) =>
        Lathe(Math.Min(sides, 4), (radius * 0.4f, 0), (radius * 0.26f, height * 0.7f)).Paint(Cream)
        + Lathe(sides, (radius, height * 0.58f), (radius * 0.72f, height * 0.88f), (0, height))
            .Gradient(cap.Shade(0.85f), cap.Shade(1.12f));

    /// <summary>A length of trunk standing on the origin, with pale rings on its sawn ends.</summary>
    public static Shape Round(float radius, float length, int sides = 6)
    {
        var end = Lathe(sides, (radius, 0), (radius * 0.78f, 0)).Paint(Bark)
            + Disc(sides, radius * 0.78f).Paint(Sapwood);
        return Lathe(sides, (radius, 0), (radius, length)).Paint(Bark).Mottle(0.09f) + end.Up(length) + end.Pitch(180);
    }

    /// <summary>Sets ornaments evenly over the upper side of a crown, each pointing outwards.</summary>
    /// <param name="places">Which of the <paramref name="count"/> places to fill; all if left out.</param>
    public static Shape Stud(Shape crown, float centreHeight, Shape ornament, int count,
        Func<int, bool>? places = null) =>
        Join(Enumerable.Range(0, count).Where(places ?? (_ => true)).Select(i =>
        {
            float rise = 1 - (i + 0.7f) / count;
            var outwards = Polar(i * 137.5f, MathF.Sqrt(1 - rise * rise), rise);
            return ornament.Aim(outwards).Move(crown.Skin(V(0, centreHeight, 0), outwards));
        })).Swaying();

    /// <summary>
    /// A plant whose crop the game shows and hides, as the parts <c>fruit-1</c>, <c>fruit-2</c> and so on.
    /// </summary>
    public static Model Bearing(Shape plant, int crops, Func<int, Shape> crop) =>
        new([new Part("body", plant), .. Enumerable.Range(0, crops).Select(i => new Part($"fruit-{i + 1}", crop(i)))]);
}
