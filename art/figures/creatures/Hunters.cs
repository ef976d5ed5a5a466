/*
 * Builds a boar, a wolf, a fox and a bear as painted shapes on the joints of a Beast, which
 * supplies the skeleton and clips. Boar and Bear spell out their own stations, while Wolf and Fox
 * share Canine, which returns the beast together with its skinned flesh and leaves the clips to
 * the caller. Fangs and Chin make mouth parts for Canine and Bear. Heads are built round the
 * origin and carried to their joint, so their numbers are offsets from it.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Beast;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The creatures with teeth or tusks.</summary>
public static class Hunters
{
    public static Figure Boar()
    {
        var coat = Colour.Hex(0x94786a);
        var beast = new Beast(new(
            Shoulder: V(0.17f, 0.46f, 0.25f), Hip: V(0.15f, 0.45f, -0.36f), Neck: V(0, 0.58f, 0.25f),
            Head: V(0, 0.58f, 0.48f), Ear: V(0.15f, 0.17f, 0), Muzzle: V(0, -0.16f, 0.44f), Tail: V(0, 0.62f, -0.57f)));
        var body = Barrel(8, (-0.6f, 0.11f, 0.12f, 0.53f), (-0.45f, 0.24f, 0.23f, 0.52f), (-0.12f, 0.28f, 0.28f, 0.55f),
            (0.2f, 0.31f, 0.34f, 0.59f), (0.46f, 0.23f, 0.26f, 0.58f));
        // The squared terms bend the row down along the back: the root falls from 0.86 at i = 0 to
        // 0.716 at i = 6, and the bristle's height shrinks from 0.2 to 0.146. The roots lie a
        // little under the hide, so that no gap shows.
        var bristles = Many(7, i => Spike(V(0, 0.86f - i * i * 0.004f, 0.36f - i * 0.115f),
            V(0, 1.06f - i * i * 0.0055f, 0.24f - i * 0.115f), 0.085f));
        var skull = Barrel(8, (-0.1f, 0.19f, 0.21f, 0.01f), (0.06f, 0.225f, 0.24f, 0), (0.23f, 0.14f, 0.15f, -0.07f),
            (0.4f, 0.085f, 0.085f, -0.135f));
        var snout = Barrel(8, (0.39f, 0.09f, 0.088f, -0.135f), (0.45f, 0.105f, 0.095f, -0.135f))
            .Paint(Pink.Mix(Fur, 0.5f))
            + Spot(0.02f, 0.03f, Ink, 4).Move(0.038f, -0.135f, 0.452f).Mirrored();
        var tusk = Tube(4,
            (V(0.07f, -0.18f, 0.29f), 0.032f), (V(0.17f, -0.13f, 0.35f), 0.03f), (V(0.19f, 0.04f, 0.37f), 0));
        return beast.Finish(new(Blow.Butt, 0.29f, Spring: 0.7f, Sway: 3),
            beast.Trunk(body.Coat(coat, Sand) + bristles.Paint(DarkBark.Shade(0.8f))),
            At(beast.Head, skull.Coat(coat.Shade(1.12f), Fur) + snout + tusk.Paint(White).Mirrored()
                + Eyes(skull, Eye(0.019f, 0.021f, Cream), 0.02f, 0.08f, 55)),
            beast.Ears(Ear(0.19f, 0.15f, DarkBark, Clay).Yaw(15).Roll(-32)),
            At(beast.Tail, Tube(4, (V(0, 0, 0), 0.02f), (V(0, 0.02f, -0.1f), 0.014f), (V(0, -0.12f, -0.15f), 0.035f),
                (V(0, -0.24f, -0.14f), 0)).Paint(DarkBark)),
            beast.Legs(0.105f, 0.044f, coat, DarkBark, Ink));
    }

    public static Figure Wolf()
    {
        var coat = Colour.Hex(0x7d8492);
        var (beast, flesh) = Canine(coat, Chalk, coat.Shade(0.9f), Basalt, Amber, headSize: 1, earSize: 1, brush: 0.1f);
        // Seven spikes from 60 to 300 degrees leave a gap of 120 round angle 0. Their tips hang
        // 0.26 below their roots, and pitching the collar by 62 degrees turns that drop into a
        // backward sweep. The numbers fit a canine of size 1, as they do not pass through the
        // scaling in Canine.
        var hackles = Many(7, i => Spike(Polar(i * 40 + 60, 0.14f), Polar(i * 40 + 60, 0.3f, -0.26f), 0.12f))
            .Pitch(62).Move(0, 0.81f, 0.46f).Paint(Basalt.Mix(coat, 0.45f)).Mottle();
        return beast.Finish(new(Blow.Bite, 0.2f), flesh, hackles.On(beast.Neck));
    }

    public static Figure Fox()
    {
        var coat = Colour.Hex(0xe8782c);
        var (beast, flesh) = Canine(coat, White, DarkBark, White, null, headSize: 1.28f, earSize: 1.5f, brush: 0.19f,
            size: 0.6f);
        // Assembled directly, which lets Dig and Pet be appended to the clips for a bite.
        return new(beast.Skeleton, ("Hide", flesh))
        {
            Clips = [.. beast.Clips(new(Blow.Bite, 0.12f, Spring: 1.8f)), beast.Dig(), beast.Pet()],
        };
    }

    public static Figure Bear()
    {
        var coat = Colour.Hex(0x7a5238);
        var beast = new Beast(new(
            Shoulder: V(0.29f, 0.82f, 0.42f), Hip: V(0.29f, 0.8f, -0.52f), Neck: V(0, 0.98f, 0.5f),
            Head: V(0, 1.1f, 0.92f), Ear: V(0.19f, 0.21f, -0.04f), Muzzle: V(0, -0.1f, 0.42f),
            Tail: V(0, 0.98f, -0.88f)));
        var body = Barrel(10, (-0.92f, 0.2f, 0.2f, 0.86f), (-0.72f, 0.43f, 0.42f, 0.87f), (-0.3f, 0.49f, 0.47f, 0.87f),
            (0.05f, 0.47f, 0.46f, 0.87f), (0.38f, 0.47f, 0.51f, 0.95f), (0.66f, 0.33f, 0.36f, 0.96f));
        var neck = Barrel(8, (0.5f, 0.34f, 0.37f, 0.98f), (0.72f, 0.31f, 0.33f, 1.03f), (0.92f, 0.24f, 0.25f, 1.08f));
        var skull = Barrel(8, (-0.16f, 0.2f, 0.2f, 0), (-0.02f, 0.31f, 0.275f, 0), (0.14f, 0.26f, 0.24f, 0),
            (0.24f, 0.14f, 0.13f, -0.04f));
        var muzzle = Barrel(6, (0.18f, 0.16f, 0.11f, -0.04f), (0.42f, 0.105f, 0.07f, -0.06f)).Paint(Tan)
            + Nose(0.06f).Move(0, -0.025f, 0.415f) + Fangs(0.06f, -0.11f, 0.37f, 0.06f);
        // The chin is tied to the jaw joint and not to the head, so the two can move apart; the
        // fangs stay with the head.
        return beast.Finish(new(Blow.Rear, 0.46f, Spring: 0.7f, Sway: 5),
            beast.Trunk(body.Jitter(0.018f).Coat(coat, coat.Shade(0.85f))),
            beast.Throat(neck.Coat(coat, Tan)),
            At(beast.Head, skull.Paint(coat.Shade(1.1f)).Mottle(0.03f) + muzzle
                + Eyes(skull, Eye(0.028f, 0.032f), 0.02f, 0, 34)),
            At(beast.Jaw, Chin(0.13f, -0.155f, 0.38f, Tan)),
            beast.Ears(Ball(0.095f, 6, 3).Pitch(90).Scale(1, 1, 0.5f).Up(0.04f).Paint(coat)
                + Spot(0.05f, 0.05f, Tan).Move(0, 0.045f, 0.042f)),
            At(beast.Tail, Blob(0.1f, 8).Move(0, 0, -0.04f).Paint(coat)),
            beast.Legs(0.215f, 0.125f, coat, coat.Shade(0.82f), DarkBark, 1.7f));
    }

    /// <summary>The wolf and the fox are one animal in two sizes, the smaller with a puppy's head and ears.</summary>
    private static (Beast, Shape) Canine(
        Colour coat, Colour bib, Colour socks, Colour tailTip, Colour? iris, float headSize, float earSize, float brush,
        float size = 1)
    {
        // Joints on the body scale by size, but the ear and muzzle offsets are measured from the
        // head joint and scale with the head: 0.6 * 1.28 = 0.768 for the fox, 1 for the wolf.
        float head = size * headSize;
        var beast = new Beast(new(Shoulder: V(0.12f, 0.58f, 0.3f) * size, Hip: V(0.11f, 0.6f, -0.38f) * size,
            Neck: V(0, 0.68f, 0.3f) * size, Head: V(0, 0.9f, 0.58f) * size, Ear: V(0.095f, 0.1f, -0.02f) * head,
            Muzzle: V(0, -0.05f, 0.34f) * head, Tail: V(0, 0.73f, -0.5f) * size));
        var body = Barrel(8,
            (-0.54f, 0.09f, 0.09f, 0.68f), (-0.4f, 0.165f, 0.16f, 0.66f), (-0.14f, 0.155f, 0.15f, 0.665f),
            (0.2f, 0.205f, 0.225f, 0.63f), (0.42f, 0.16f, 0.19f, 0.65f));
        var neck = Tube(6, (V(0, 0.6f, 0.27f), 0.19f), (V(0, 0.74f, 0.44f), 0.19f), (V(0, 0.9f, 0.57f), 0.125f));
        var skull = Barrel(8, (-0.11f, 0.08f, 0.08f, 0), (-0.02f, 0.16f, 0.14f, 0), (0.09f, 0.14f, 0.125f, 0),
            (0.165f, 0.07f, 0.062f, -0.025f), (0.33f, 0.04f, 0.034f, -0.04f));
        // A null iris chooses the larger plain eye, and below it leaves out the brows.
        var eyes = Eyes(skull, iris is null ? Eye(0.021f, 0.027f) : Eye(0.016f, 0.016f, iris), 0.005f, 0.02f, 36);
        var brows = iris is null
            ? Shape.Empty
            : Spike(V(0.105f, 0.088f, 0.1f), V(0.03f, 0.05f, 0.16f), 0.018f).Mirrored();
        var face = skull.Paint(part => part.Normal.Y < 0.3f && part.Centre is { Z: > 0, Y: < -0.01f } ? bib : coat)
            + eyes + brows.Paint(Basalt) + Nose(0.032f).Move(0, -0.025f, 0.33f) + Fangs(0.028f, -0.065f, 0.28f, 0.04f)
            + Spike(V(0.09f, -0.04f, 0.02f), V(0.245f, -0.085f, -0.05f), 0.08f).Paint(bib).Mirrored();
        var tail = Tube(6, (V(0, 0, 0.03f), 0.045f), (V(0, -0.05f, -0.2f), brush * 0.85f), (V(0, -0.13f, -0.4f), brush),
            (V(0, -0.17f, -0.4f - brush), brush * 0.7f), (V(0, -0.16f, -0.52f - brush * 1.6f), 0));
        // Parts are painted in unscaled coordinates and scaled afterwards; the other order would
        // shift the colour limits. For the fox the limit of the tail tip is -0.4 - 0.19 * 0.9 =
        // -0.571, just short of the station at -0.59, so the point beyond that station is white.
        // Ears lengthen more than they widen: an earSize of 1.5 gives 0.24 by 0.1475 against the
        // wolf's 0.16 by 0.135. Legs take scaled radii because their joints are scaled already.
        return (beast, Join(
            beast.Trunk(body.Coat(coat, bib).Scale(size)),
            beast.Throat(neck.Paint(part => part.Normal.Y < -0.1f ? bib : coat).Scale(size)),
            At(beast.Head, face.Scale(head)),
            At(beast.Jaw, Chin(0.062f, -0.088f, 0.3f, bib).Scale(head)),
            beast.Ears(Ear(0.16f * earSize, 0.11f + 0.025f * earSize, coat.Shade(0.8f), bib, 0.2f).Yaw(15).Roll(-14)
                .Scale(head)),
            At(beast.Tail, tail.Paint(part => part.Centre.Z < -0.4f - brush * 0.9f ? tailTip : coat).Mottle()
                .Scale(size)),
            beast.Legs(0.088f * size, 0.04f * size, coat, socks, socks, 1.9f)));
    }

    private static Shape Fangs(float x, float y, float z, float length) =>
        Spike(V(x, y, z), V(x, y - length, z), length * 0.3f, 3).Paint(White).Mirrored();

    /// <summary>
    /// Narrows from 1.2 to 0.55 of the half width towards the front. The given colour goes on
    /// first, because Topped then recolours the upper side as the floor of the mouth.
    /// </summary>
    private static Shape Chin(float halfWidth, float y, float length, Colour colour) =>
        Barrel(6, (0.04f, halfWidth * 1.2f, halfWidth * 0.55f, y),
            (length, halfWidth * 0.55f, halfWidth * 0.25f, y + 0.005f))
            .Paint(colour).Topped(Meat, 0.9f);
}
