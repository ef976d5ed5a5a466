/*
 * Models a rabbit, a deer, a sheep and a horse in metres and hands them to Beast for their
 * skeletons and clips. A method first places the joints, with ear and muzzle as offsets from the
 * head, then builds and paints the shapes with z running from tail to nose, and last ties them to
 * the joints through Finish. Trunks and necks are built where they stand, but heads and tails are
 * built round the origin and carried to their joints.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Beast;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>
/// The creatures that eat grass. The small ones are larger than life, to be seen from the game's height.
/// </summary>
public static class Grazers
{
    public static Figure Rabbit()
    {
        var coat = Colour.Hex(0xc9a582);
        var beast = new Beast(new(
            Shoulder: V(0.07f, 0.19f, 0.11f), Hip: V(0.105f, 0.19f, -0.1f), Neck: V(0, 0.26f, 0.1f),
            Head: V(0, 0.37f, 0.19f), Ear: V(0.045f, 0.075f, -0.025f), Muzzle: V(0, -0.03f, 0.16f),
            Tail: V(0, 0.23f, -0.24f)));
        // A station gives z, half width, half height and the height of its centre, from back to
        // front.
        var body = Barrel(8,
            (-0.26f, 0.07f, 0.07f, 0.18f), (-0.18f, 0.15f, 0.15f, 0.2f), (-0.04f, 0.155f, 0.155f, 0.215f),
            (0.12f, 0.115f, 0.13f, 0.24f), (0.2f, 0.06f, 0.08f, 0.27f));
        var skull = Barrel(8, (-0.1f, 0.05f, 0.05f, 0.01f), (-0.04f, 0.105f, 0.1f, 0.005f), (0.05f, 0.105f, 0.095f, 0),
            (0.125f, 0.06f, 0.055f, -0.022f), (0.155f, 0.028f, 0.028f, -0.026f));
        // The limits are measured from the skull's own origin, so the painting has to come before
        // At carries it to the head joint. The underside and the nose end turn white.
        var head = skull.Paint(face => face.Centre.Y < -0.04f || face.Centre.Z > 0.13f ? White : coat)
            + Eyes(skull, Eye(0.021f, 0.026f), 0.005f, 0.02f, 58)
            + Spot(0.02f, 0.015f, Pink, 4).Move(0, -0.012f, 0.158f);
        return beast.Finish(new(Blow.Bite, 0.15f, Spring: 5, Hops: true),
            beast.Trunk(body.Coat(coat, White).PaintWhere(face => face.Centre.Z > 0.15f, White)),
            At(beast.Head, head),
            beast.Ears(Ear(0.3f, 0.1f, coat, Pink, 0.6f).Yaw(25).Pitch(-12).Roll(-13)),
            At(beast.Tail, Blob(0.072f, 12).Move(0, 0, -0.04f).Paint(White)),
            beast.Legs(0.062f, 0.027f, coat, coat, White, 2.8f));
    }

    public static Figure Deer()
    {
        var coat = Colour.Hex(0xc47f45);
        var beast = new Beast(new(
            Shoulder: V(0.125f, 0.84f, 0.34f), Hip: V(0.125f, 0.86f, -0.38f), Neck: V(0, 0.95f, 0.38f),
            Head: V(0, 1.47f, 0.64f), Ear: V(0.085f, 0.06f, -0.04f), Muzzle: V(0, -0.1f, 0.3f),
            Tail: V(0, 1.05f, -0.55f)));
        var body = Barrel(8,
            (-0.58f, 0.1f, 0.12f, 0.96f), (-0.44f, 0.22f, 0.24f, 0.91f), (-0.14f, 0.225f, 0.24f, 0.88f),
            (0.24f, 0.24f, 0.29f, 0.87f), (0.46f, 0.18f, 0.23f, 0.91f), (0.54f, 0.08f, 0.11f, 0.95f));
        // Six rows of two. Integer division gives the row and the remainder the side: i = 5 is row
        // 2, at z = -0.18 on the side of positive x. The direction's height alternates between 1.5
        // and 0.6 by row, which staggers the spots on the flank.
        var dapples = Many(12, i => body.Wearing(Spot(0.028f, 0.028f, Cream, 4),
            V(0, 0.93f, i / 2 * 0.11f - 0.4f), V(i % 2 * 2 - 1, i / 2 % 2 == 0 ? 1.5f : 0.6f, 0), 0.003f));
        var neck = Tube(6, (V(0, 0.9f, 0.33f), 0.18f), (V(0, 1.18f, 0.53f), 0.12f), (V(0, 1.48f, 0.63f), 0.088f));
        var skull = Barrel(8,
            (-0.11f, 0.06f, 0.06f, 0.01f), (-0.03f, 0.115f, 0.115f, 0.005f), (0.09f, 0.105f, 0.1f, -0.015f),
            (0.2f, 0.058f, 0.06f, -0.06f), (0.3f, 0.042f, 0.042f, -0.085f));
        // One antler, for positive x; Mirrored adds the other. The tines are rooted on the line of
        // the beam, the first about 0.42 of the way along its lowest stretch, so moving a point of
        // the beam means moving their roots.
        var antler = Tube(4, 0.026f, 0.008f,
            V(0.05f, 0.08f, 0), V(0.17f, 0.24f, -0.07f), V(0.27f, 0.42f, -0.07f), V(0.22f, 0.6f, 0))
            + Spike(V(0.1f, 0.15f, -0.03f), V(0.12f, 0.28f, 0.15f), 0.022f, 3)
            + Spike(V(0.21f, 0.31f, -0.07f), V(0.11f, 0.46f, 0.04f), 0.02f, 3)
            + Spike(V(0.25f, 0.38f, -0.07f), V(0.41f, 0.52f, -0.1f), 0.02f, 3);
        // The dapples join after the coat and the white rump are painted, and so stay cream.
        // Skull, eyes, nose and antlers are enlarged as one, which keeps them fitted together.
        return beast.Finish(new(Blow.Butt, 0.21f, Spring: 2.4f),
            beast.Trunk(body.Coat(coat, Cream).PaintWhere(face => face.Centre.Z < -0.56f, White) + dapples),
            beast.Throat(neck.Paint(face => face.Normal.Z > 0.7f ? Cream : coat)),
            At(beast.Head, (skull.Coat(coat, Cream) + Eyes(skull, Eye(0.023f, 0.028f), 0, 0.04f, 62)
                + Nose(0.034f).Move(0, -0.07f, 0.3f) + antler.Paint(Bone).Mirrored()).Scale(1.15f)),
            beast.Ears(Ear(0.21f, 0.11f, coat, Cream, 0.5f).Roll(-62)),
            At(beast.Tail, Ear(0.2f, 0.12f, White, coat).Pitch(-50)),
            beast.Legs(0.1f, 0.036f, coat, coat.Shade(0.8f), Ink));
    }

    public static Figure Sheep()
    {
        var hide = Colour.Hex(0x51444a);
        var beast = new Beast(new(
            Shoulder: V(0.15f, 0.48f, 0.24f), Hip: V(0.15f, 0.48f, -0.26f), Neck: V(0, 0.6f, 0.26f),
            Head: V(0, 0.82f, 0.52f), Ear: V(0.1f, 0.04f, -0.01f), Muzzle: V(0, -0.1f, 0.24f),
            Tail: V(0, 0.7f, -0.5f)));
        // Nine lumps 40 degrees apart ring the main one on an ellipse of 0.17 by 0.32, at heights
        // of 0.52 and 0.71 by turns. Nine is odd, so the last and the first are neighbours at the
        // same height.
        var fleece = Blob(0.33f, 30, 1, 0.04f).Scale(1, 0.92f, 1.5f).Up(0.6f) + Many(9, i => Blob(0.2f, 16, i, 0.03f)
            .Move(Polar(i * 40 + 20, 1) * V(0.17f, 0, 0.32f) + V(0, 0.52f + i % 2 * 0.19f, 0)));
        var skull = Barrel(6,
            (-0.08f, 0.08f, 0.08f, 0), (0.02f, 0.125f, 0.125f, -0.005f), (0.14f, 0.095f, 0.095f, -0.05f),
            (0.24f, 0.06f, 0.055f, -0.095f));
        return beast.Finish(new(Blow.Butt, 0.34f, Spring: 1.6f, Sway: 4),
            beast.Trunk(fleece.Gradient(Cream, White).Mottle(0.03f)),
            Blob(0.18f, 14, 3, 0.03f).Move(0, 0.74f, 0.41f).Paint(White).On(beast.Neck),
            At(beast.Head, skull.Paint(hide) + Eyes(skull, Eye(0.018f, 0.021f, White), 0, 0.04f, 60)
                + Spot(0.028f, 0.018f, Pink, 4).Move(0, -0.075f, 0.242f)
                + Blob(0.115f, 12, 5, 0.03f).Scale(1.1f, 0.75f, 1).Move(0, 0.1f, 0).Paint(White)),
            beast.Ears(Ear(0.17f, 0.09f, hide, Pink, 0.55f).Roll(-105)),
            At(beast.Tail, Blob(0.085f, 8).Move(0, -0.03f, -0.05f).Paint(White)),
            beast.Legs(0.06f, 0.036f, hide, hide, Ink));
    }

    /// <summary>The seat of its saddle is 1.55 m up, over the origin.</summary>
    public static Figure Horse()
    {
        var coat = Colour.Hex(0xa85e34);
        var beast = new Beast(new(
            Shoulder: V(0.17f, 1.05f, 0.5f), Hip: V(0.18f, 1.08f, -0.55f), Neck: V(0, 1.2f, 0.52f),
            Head: V(0, 1.88f, 0.98f), Ear: V(0.08f, 0.11f, -0.03f), Muzzle: V(0, -0.32f, 0.42f),
            Tail: V(0, 1.4f, -0.8f)));
        var body = Barrel(8, (-0.86f, 0.15f, 0.17f, 1.23f), (-0.66f, 0.3f, 0.31f, 1.21f), (-0.2f, 0.29f, 0.3f, 1.16f),
            (0.3f, 0.29f, 0.34f, 1.16f), (0.64f, 0.24f, 0.3f, 1.19f), (0.77f, 0.13f, 0.17f, 1.19f));
        var neck = Tube(6, (V(0, 1.17f, 0.48f), 0.31f), (V(0, 1.56f, 0.76f), 0.215f), (V(0, 1.9f, 0.96f), 0.15f))
            .Scale(0.72f, 1, 1);
        // The outline is drawn with x as the distance forward and then turned by -90 degrees, so
        // that x becomes z and the thickness lies across the neck. The points after the topmost
        // one zigzag down the back edge as tufts.
        var mane = Extrude(0.085f,
            (0.34f, 1.44f), (0.62f, 1.5f), (0.95f, 1.95f), (0.9f, 2.09f), (0.72f, 2.02f), (0.74f, 1.95f),
            (0.56f, 1.88f), (0.6f, 1.81f), (0.42f, 1.71f), (0.47f, 1.64f)).Yaw(-90);
        var skull = Barrel(8,
            (-0.13f, 0.07f, 0.08f, 0.01f), (-0.02f, 0.135f, 0.16f, -0.01f), (0.16f, 0.13f, 0.16f, -0.02f),
            (0.37f, 0.088f, 0.1f, 0), (0.48f, 0.098f, 0.105f, -0.005f), (0.54f, 0.06f, 0.065f, -0.01f));
        // The muzzle test comes first, so the white blaze stops at z = 0.4.
        var head = skull.Paint(face =>
            face.Centre.Z > 0.4f ? Fur.Shade(0.65f) : face.Normal.Y > 0.9f && face.Centre.Z > 0 ? White : coat)
            + Eyes(skull, Eye(0.034f, 0.036f), 0.02f, 0.09f, 78)
            + Barrel(8, (0.33f, 0.106f, 0.122f, -0.003f), (0.37f, 0.098f, 0.112f, 0)).Paint(Red)
            + Spike(V(0, 0.15f, -0.06f), V(0, 0.17f, 0.17f), 0.06f).Paint(Cream);
        var tail = Tube(5,
            (V(0, 0, 0), 0.05f), (V(0, 0, -0.17f), 0.09f), (V(0, -0.3f, -0.3f), 0.13f), (V(0, -0.85f, -0.27f), 0.02f));
        // The head is built level and tipped by 36 degrees here. Its end at z = 0.54 then lies
        // near y = -0.32 and z = 0.44, close to where Muzzle was placed above; change one and the
        // other must follow.
        return beast.Finish(new(Blow.Rear, 0.3f, Spring: 0.8f),
            beast.Trunk(body.Coat(coat, coat.Shade(1.15f))),
            Saddle().On(beast.Body),
            beast.Throat(neck.Paint(coat).Mottle(0.03f) + mane.Paint(Cream).Mottle()),
            At(beast.Head, head.Pitch(36)),
            beast.Ears(Ear(0.19f, 0.095f, coat, DarkLeather).Yaw(20).Roll(-10)),
            At(beast.Tail, tail.Paint(Cream).Mottle()),
            beast.Legs(0.135f, 0.056f, coat, White, DarkBark));
    }

    private static Shape Saddle()
    {
        // Dropping the faces that look down and the two ends leaves an arch, open below, about
        // 0.02 wider than the trunk on either side.
        var blanket = Barrel(8,
            (-0.34f, 0.31f, 0.33f, 1.17f), (-0.28f, 0.31f, 0.325f, 1.17f), (0.24f, 0.31f, 0.35f, 1.165f),
            (0.3f, 0.31f, 0.355f, 1.165f)).Without(face => face.Normal.Y < -0.5f || MathF.Abs(face.Normal.Z) > 0.9f);
        // Between its raised ends the seat is level at about 1.56, a half height of 0.085 over a
        // centre of 1.48. The height promised in the summary of Horse rests on these numbers.
        var seat = Barrel(6,
            (-0.29f, 0.13f, 0.07f, 1.58f), (-0.16f, 0.22f, 0.085f, 1.48f), (0.12f, 0.2f, 0.085f, 1.48f),
            (0.25f, 0.08f, 0.07f, 1.6f));
        var stirrup = Box(0.02f, 0.3f, 0.06f).Move(0.3f, 1.02f, 0.06f).Paint(DarkLeather)
            + Box(0.06f, 0.07f, 0.12f, 0.5f).Move(0.31f, 0.96f, 0.06f).Paint(Brass);
        return blanket.Paint(face => face.Centre.Z is < -0.28f or > 0.24f ? Straw : Teal) + seat.Paint(DarkLeather)
            + stirrup.Mirrored();
    }
}
