/*
 * Models the birds, each from a trunk, a face, a tail and one wing, which it hands to a Fowl to be
 * finished as a figure. Plump, Features, Plume and Wing hold the forms they share, while each
 * bird's method sets proportions and colours. Parts are modelled in place, with the beak towards
 * +z, and overlap so that no gap shows between them.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

public static class Birds
{
    public static Figure Hen()
    {
        var trunk = Barrel(8, (-0.4f, 0.08f, 0.1f, 0.62f), (-0.24f, 0.23f, 0.23f, 0.51f), (0, 0.29f, 0.28f, 0.47f),
            (0.22f, 0.23f, 0.23f, 0.5f), (0.34f, 0.1f, 0.11f, 0.54f));
        // Neck and head in one: its lowest oval, at 0.55, is sunk in the trunk, so the joint is
        // hidden.
        var skull = Column(8, (0.55f, 0.19f, 0.19f, 0.16f), (0.76f, 0.125f, 0.13f, 0.22f), (0.9f, 0.13f, 0.14f, 0.25f),
            (1, 0.07f, 0.08f, 0.25f));
        // The outline is drawn flat, and Yaw(-90) turns its x into z, so the larger numbers lie
        // nearer the beak. The stretched ball is the wattle below it.
        var comb = Extrude(0.045f, (0.13f, 0.95f), (0.36f, 0.95f), (0.39f, 1.07f), (0.31f, 1.04f), (0.27f, 1.15f),
            (0.21f, 1.05f), (0.12f, 1.1f)).Yaw(-90) + Ball(0.045f, 5, 3).Scale(0.9f, 1.6f, 0.9f).Move(0, 0.76f, 0.385f);
        var face = skull.Paint(White) + comb.Paint(Red) + Features(skull, V(0, 0.87f, 0.27f), 0.24f, 0.055f, Amber);
        return new Fowl(0.6f).Finish(
            trunk.Coat(White, Cream), face, Plume(0.42f, 52, 16, Rust), Wing(0.5f, Cream, Tan), Amber);
    }

    /// <summary>Blue above and orange below.</summary>
    public static Figure Songbird()
    {
        var skull = Ball(0.235f, 8, 5).Move(0, 0.76f, 0.19f);
        // Only the low front of the ball, below 0.72 and ahead of its centre, becomes the pale
        // throat.
        var face = skull.Paint(part => part.Centre is { Y: < 0.72f, Z: > 0.19f } ? Cream : Blue.Mix(Sky, 0.4f))
            + Features(skull, V(0, 0.75f, 0.2f), 0.37f, 0.06f, DarkBark);
        // Tests the slope, not the height: a face looking straight up scores 1 and one looking
        // back 0.5, so both turn blue, while one looking forward scores -0.5 and is left for the
        // breast.
        var trunk = Plump(1).Paint(part => part.Normal.Y + part.Normal.Z * -0.5f > 0.2f ? Blue.Mix(Sky, 0.4f)
            : part.Centre.Z > -0.02f ? Orange : Cream);
        return new Fowl(0.34f).Finish(
            trunk.Mottle(0.04f), face, Plume(0.5f, 22, 9, Navy), Wing(0.68f, Blue, Navy), DarkBark, hops: true);
    }

    public static Figure Crow()
    {
        var black = Colour.Hex(0x363a50);
        var skull = Ball(0.185f, 8, 4).Scale(0.95f, 1, 1.15f).Move(0, 0.79f, 0.26f);
        var neck = Tube(6, 0.2f, 0.15f, V(0, 0.52f, 0.12f), V(0, 0.76f, 0.24f));
        // The features are laid on the skull alone, so that the neck cannot catch the rays that
        // place the eyes.
        var face = (skull + neck).Paint(black).Mottle()
            + Features(skull, V(0, 0.78f, 0.28f), 0.47f, 0.08f, Slate, Chalk);
        return new Fowl(0.52f).Finish(
            Plump(0.88f).Coat(black, Basalt), face, Plume(0.6f, -8, 9, Coal), Wing(0.85f, black.Mix(Navy, 0.5f), Coal),
            Slate);
    }

    /// <summary>
    /// Only the width is scaled: 0.88 narrows the widest oval from 0.28 to about 0.25 and leaves
    /// height and length alone.
    /// </summary>
    private static Shape Plump(float width) => Barrel(8, (-0.4f, 0.06f, 0.05f, 0.46f), (-0.2f, 0.21f, 0.19f, 0.44f),
        (0.04f, 0.28f, 0.27f, 0.47f), (0.24f, 0.22f, 0.22f, 0.51f), (0.34f, 0.1f, 0.11f, 0.54f)).Scale(width, 1, 1);

    /// <summary>
    /// The middle must lie inside the skull: rays from it find the spots for the eyes, and a ray
    /// that meets no face makes Wearing throw. The beak's root is buried as well; for the hen it
    /// starts at z 0.342 and ends at 0.51.
    /// </summary>
    private static Shape Features(
        Shape skull, Vector3 middle, float reach, float depth, Colour beak, Colour? iris = null) =>
        BothSides(side => skull.Wearing(Eye(0.032f, 0.036f, iris), middle, Polar(side * 62, 1, 0.25f), 0.012f))
        + Spike(middle + V(0, 0, reach * 0.3f), middle + V(0, -0.04f, reach), depth * 1.2f).Paint(beak);

    /// <summary>A fan of tail feathers, cocked and spread by so many degrees.</summary>
    private static Shape Plume(float length, float cocked, float spread, Colour colour) => Many(3, i =>
            Barrel(4, (0, 0.05f, 0.05f, 0), (length * 0.75f, 0.11f, 0.05f, 0), (length, 0.03f, 0.015f, 0))
                .Pitch(-cocked - i % 2 * spread).Yaw(180 + (i - 1) * spread))
        .Move(0, 0.49f, -0.26f).Paint(colour).Mottle(0.1f);

    /// <summary>
    /// A wing for the +x side. The outline's negative x becomes the rear after Yaw(-90), and its
    /// steps between 0.68 and 1 of the length make the ragged feather tips.
    /// </summary>
    private static Shape Wing(float length, Colour coverts, Colour flights) => (
        Hull(V(0, 0.05f, 0.06f), V(0, -0.12f, 0.05f), V(0.07f, -0.06f, -0.15f), V(0, 0.1f, -0.3f), V(0, -0.2f, -0.22f),
            V(0.02f, -0.08f, -length * 0.7f)).Paint(coverts)
        + Extrude(0.02f,
            (-0.15f, 0.1f), (-0.15f, -0.19f), (-length, -0.13f), (-length * 0.82f, -0.06f), (-length * 0.9f, 0),
            (-length * 0.68f, 0.03f), (-length * 0.7f, 0.1f)).Yaw(-90).Paint(flights)).Yaw(6).Move(0.025f, 0, 0);
}
