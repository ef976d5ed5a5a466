/*
 * Models faces, hair and beards in metres, at the height where they sit on a standing person. Face
 * dresses the shared Skull with features, some of which carry a second position for morphing, and
 * binds the result to the head and neck joints. The hair and beard builders return unbound shapes
 * for their callers to tie on. Their radii are set to fit round Skull, so a change to it means
 * checking them too.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>
/// Faces, hair and beards. A head is a quarter of its owner's height, so that it reads from far above.
/// </summary>
public static class Heads
{
    private const float MouthHeight = 1.435f;

    private static readonly Shape Skull = Column(10,
        (1.35f, 0.07f, 0.07f, 0.04f), (1.39f, 0.15f, 0.145f, 0.025f), (1.47f, 0.2f, 0.187f, 0.008f),
        (1.62f, 0.203f, 0.19f, 0), (1.71f, 0.165f, 0.16f, 0), (1.76f, 0.08f, 0.08f, 0));

    /// <param name="nose">1 for a young person's.</param>
    /// <param name="brow">How thick the eyebrows are, in metres.</param>
    public static Shape Face(Colour skin, Colour hair, float nose = 1, float brow = 0.009f)
    {
        // Looks forward from a point inside the skull to find the surface, so that a feature
        // follows its curve; proud is how far it stands off.
        Shape Place(Shape feature, float x, float y, float proud = 0.005f) =>
            Skull.Wearing(feature, V(x, y, 0), Vector3.UnitZ, proud);

        var blush = skin.Mix(Red, 0.24f);
        var eyes = BothSides(side => Place(Eye(0.025f, 0.037f, White), side * 0.088f, 1.545f, 0.009f));
        var brows = BothSides(side => Place(Spot(0.043f, brow * 1.3f, hair).Roll(side * -9), side * 0.092f, 1.61f));
        var mouth = Extrude(0.006f,
            (-0.046f, 0.013f), (-0.022f, -0.009f), (0.022f, -0.009f), (0.046f, 0.013f), (0, 0.004f));
        // The morph draws the eyes 45 percent of the way towards 1.555, so a top at 1.582 comes
        // down to about 1.570. It lifts the brows by 0.012 and stretches the mouth 2.2 times in
        // height about MouthHeight, the line it was placed on.
        var features = eyes.Morphing(point => point with { Y = float.Lerp(point.Y, 1.555f, 0.45f) })
            + brows.Morphing(point => point + V(0, 0.012f, 0))
            + Place(mouth.Paint(Wine.Mix(DarkBark, 0.4f)), 0, MouthHeight)
                .Morphing(point => V(point.X * 1.3f, MouthHeight + (point.Y - MouthHeight) * 2.2f, point.Z + 0.005f))
            + BothSides(side => Place(Spot(0.028f, 0.018f, blush), side * 0.125f, 1.484f, 0.002f))
            + Place(Ball(0.027f * nose, 5, 3).Scale(1, 0.95f, 1.15f).Paint(skin.Mix(blush, 0.6f)), 0, 1.497f)
            + Ball(0.045f, 5, 3).Scale(0.6f, 1.1f, 0.8f).Move(0.208f, 1.52f, 0).Paint(skin.Mix(blush, 0.3f)).Mirrored();
        return (Skull.Paint(skin) + features).On(Human.Head)
            + Cylinder(6, 0.068f, 0.13f).Up(1.27f).Paint(skin.Shade(0.9f)).On(Human.Neck);
    }

    /// <summary>The hair that shows under a hat: a ragged hem from the brow round to the nape.</summary>
    public static Shape Fringe(Colour hair) =>
        Loft([Hairline(), Oval(0.228f, 0.218f, 1.66f), Oval(0.17f, 0.165f, 1.74f)], capped: false)
            .TwoSided().Paint(hair).Mottle(0.06f);

    /// <summary>
    /// The first oval repeats the fringe's at 1.66, which leaves no gap between the two. The last
    /// has no radius and so closes the crown without a cap.
    /// </summary>
    public static Shape Hair(Colour hair) => Fringe(hair)
        + Loft([Oval(0.228f, 0.218f, 1.66f), Oval(0.19f, 0.185f, 1.75f), Oval(0.1f, 0.1f, 1.8f), Oval(0, 0, 1.81f)],
            false)
            .Gradient(hair, hair.Shade(1.2f)).Mottle(0.06f);

    /// <summary>Locks swept across the brow, and a cowlick that will not lie down.</summary>
    public static Shape Locks(Colour hair) => Join(
        Lock(V(0.07f, 1.77f, 0.08f), V(0, 1.73f, 0.19f), V(-0.1f, 1.62f, 0.215f), 0.068f),
        Lock(V(-0.03f, 1.77f, 0.05f), V(-0.12f, 1.72f, 0.15f), V(-0.21f, 1.61f, 0.15f), 0.062f),
        Lock(V(0.08f, 1.77f, 0.06f), V(0.12f, 1.72f, 0.16f), V(0.18f, 1.62f, 0.17f), 0.058f),
        Lock(V(0, 1.77f, -0.04f), V(0.02f, 1.84f, -0.05f), V(0.07f, 1.88f, 0.02f), 0.035f),
        Lock(V(0, 1.76f, -0.08f), V(-0.03f, 1.8f, -0.14f), V(-0.05f, 1.83f, -0.22f), 0.04f))
        .Paint(hair.Shade(1.12f)).Mottle(0.06f);

    public static Shape Lock(Vector3 root, Vector3 middle, Vector3 tip, float radius) =>
        Tube(5, (root, radius * 0.6f), (middle, radius), (tip, 0));

    /// <summary>
    /// The rings must rise from the tip at 1.36 - length: a length of 0.2 gives 1.16, then 1.25,
    /// then the fixed ring at 1.35.
    /// </summary>
    public static Shape Beard(Colour hair, float length, float width) => (
        Column(8, (1.36f - length, 0.01f, 0.01f, 0.23f), (1.36f - length * 0.55f, width * 0.62f, 0.055f, 0.19f),
            (1.35f, width, 0.11f, 0.115f), (1.42f, 0.195f, 0.145f, 0.06f), (1.47f, 0.212f, 0.1f, 0.035f))
        + Lock(V(0, 1.462f, 0.2f), V(0.06f, 1.447f, 0.205f), V(0.15f, 1.4f, 0.19f), 0.03f).Mirrored())
        .Paint(hair).Mottle(0.05f);

    private static Vector3[] Oval(float wide, float deep, float y) =>
        [.. Ring(20, 1).Select(point => V(point.X * wide, y, point.Z * deep - 0.008f))];

    private static Vector3[] Hairline() => [.. Oval(0.222f, 0.212f, 0).Select((point, i) =>
    {
        // Runs from about 0.96 at the brow to -1.04 at the nape, because Oval sets its points back
        // by 0.008. The divisor has to match the depth given to Oval above.
        float ahead = point.Z / 0.212f;
        float y = ahead > 0.55f ? 1.64f : ahead > 0.2f ? 1.55f : ahead > -0.3f ? 1.575f : 1.5f + ahead * 0.07f;
        // Odd points drop to make the ragged edge, less over the brow than elsewhere. The ring has
        // 20 points, an even number, so the zigzag closes on itself.
        return point with { Y = y - i % 2 * (ahead > 0.55f ? 0.012f : 0.045f) };
    })];
}
