/*
 * Builds the dragon on the skeleton of a four-legged Beast, extended by wings and a tail tip. Make
 * constructs a new instance, whose constructor adds the extra joints, and Build then models the
 * flesh, binds it to the joints and gathers the clips. Head and Wing are modelled round their own
 * joints and moved into place by Build, while body, neck and tail are modelled where they stand.
 * The walking clips come from Beast with the wings folded on top; talking and flying are composed
 * here.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Beast;
using static Thornvale.Art.Motion;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The keeper of the vale's fire: twice a person's height, round of cheek and large of eye.</summary>
public sealed class Dragon
{
    private static readonly Colour Scales = Colour.Hex(0xd2503c);
    private static readonly Colour Belly = Colour.Hex(0xf6d58e);

    /// <summary>
    /// The shoulder's height of 1.1 is also the unit by which Beast scales its movements, so
    /// changing it alters stride and tempo as well as the build.
    /// </summary>
    private readonly Beast beast = new(new(Shoulder: V(0.46f, 1.1f, 0.6f), Hip: V(0.52f, 1.05f, -0.7f),
        Neck: V(0, 1.55f, 0.75f), Head: V(0, 3, 1.4f), Ear: V(0.36f, 0.1f, -0.16f), Muzzle: V(0, -0.1f, 0.95f),
        Tail: V(0, 1.15f, -1.15f)));

    private readonly Joint tailTip;
    private readonly (int Side, Joint Arm, Joint Hand)[] wings;

    private Dragon()
    {
        tailTip = beast.Skeleton.Add("TailTip", beast.Tail, V(0, 0.6f, -2.2f));
        // Joint positions are given in the whole model's space, hence arm.Rest plus an offset.
        // That offset must equal the wrist in Wing, or the skin would bend beside the wrist and
        // not at it.
        wings = [.. Sides.Select(side =>
        {
            var arm = beast.Skeleton.Add(NameOf(side) + "Wing", beast.Body, V(side * 0.42f, 1.85f, 0.35f));
            return (side, arm, beast.Skeleton.Add(NameOf(side) + "WingTip", arm, arm.Rest + V(side * 1.25f, 0, 0.45f)));
        })];
    }

    public static Figure Make() => new Dragon().Build();

    /// <summary>The head and neck alone, about the origin.</summary>
    public static Shape Bust() =>
        Make().Posed(Pose.Rest).Without(face => face.A.Binding.First.Name.Contains("Wing")).Move(0, -3.15f, -1.6f);

    /// <summary>
    /// Each plate leans back by 0.6 of its height. The squeeze in x flattens round spikes into
    /// plates and leaves them centred, since they stand on x = 0: a height of 0.36 gives a radius
    /// of 0.216 and a half width of about 0.1.
    /// </summary>
    private static Shape Crest(params (float Y, float Z, float Height)[] plates) => Join(plates.Select(plate =>
        Spike(V(0, plate.Y, plate.Z), V(0, plate.Y + plate.Height, plate.Z - plate.Height * 0.6f),
            plate.Height * 0.6f)))
        .Scale(0.45f, 1, 1).Paint(Amber);

    private static Shape Head()
    {
        var skull = Barrel(10,
            (-0.36f, 0.2f, 0.2f, 0.04f), (-0.16f, 0.42f, 0.39f, 0.05f), (0.16f, 0.44f, 0.39f, 0.05f),
            (0.42f, 0.3f, 0.2f, -0.04f), (0.74f, 0.31f, 0.19f, -0.03f), (0.9f, 0.24f, 0.15f, -0.03f),
            (0.96f, 0.12f, 0.08f, -0.04f));
        // The discs are stacked from back to front, with the widest furthest in, so that each
        // leaves a rim of the one behind it showing.
        var eye = Spot(0.125f, 0.135f, Wine, 10).Move(0, 0.012f, -0.012f) + Spot(0.11f, 0.12f, Gold, 10)
            + Eye(0.075f, 0.095f).Move(0, 0, 0.025f);
        // Modelled for the +x side only, like the brow, smile, nostril and fang, and doubled by
        // Mirrored below. The radius of 0 closes the tip.
        var horn = Tube(5,
            (V(0.2f, 0.3f, -0.1f), 0.11f), (V(0.3f, 0.56f, -0.3f), 0.09f), (V(0.33f, 0.7f, -0.58f), 0.055f),
            (V(0.3f, 0.9f, -0.74f), 0));
        var brow = Tube(4,
            (V(0.12f, 0.37f, 0.25f), 0.02f), (V(0.26f, 0.4f, 0.18f), 0.05f), (V(0.41f, 0.3f, 0.08f), 0.02f));
        var nostril = Ball(0.075f, 5, 3).Paint(Scales) + Spot(0.036f, 0.03f, Wine.Shade(0.6f)).Move(0, 0.01f, 0.062f);
        var smile = Tube(3, 0.022f, 0.012f, V(0.3f, -0.17f, 0.45f), V(0.385f, -0.15f, 0.27f), V(0.44f, -0.05f, 0.15f));
        // The eyes stay out of the mirrored group because BothSides already places one on each
        // side.
        return skull.Paint(Scales).Mottle(0.035f)
            + BothSides(side => skull.Wearing(eye, V(0, 0.08f, 0.06f), Polar(side * 44, 1, 0.27f), 0.022f))
            + (horn.Gradient(Straw, White) + (brow + smile).Paint(Wine) + nostril.Move(0.13f, 0.13f, 0.8f)
                + Spike(V(0.23f, -0.13f, 0.68f), V(0.24f, -0.27f, 0.69f), 0.04f).Paint(White)).Mirrored()
            + Crest((0.38f, 0, 0.22f), (0.3f, -0.24f, 0.24f));
    }

    // Spread level along +x from the shoulder: an arm, three fingers, and the skin between them.
    private static Shape Wing()
    {
        var wrist = V(1.25f, 0, 0.45f);
        Vector3[] tips = [V(3, 0, 0), V(2.35f, 0, -0.95f), V(1.3f, 0, -1.25f), V(0, 0, -0.95f)];
        // The skin's edge between two fingers: their midpoint, drawn a fifth of the way to the
        // wrist and raised by 0.1. Between the first two tips that is about (2.39, 0.1, -0.29).
        Vector3 Scallop(int i) => Vector3.Lerp((tips[i] + tips[i + 1]) / 2, wrist, 0.2f) + V(0, 0.1f, 0);
        // The last fan closes the gap between the innermost tip and the shoulder; that tip has no
        // finger bone.
        var skin = Many(3, i => Fan(wrist, tips[i], Scallop(i), tips[i + 1])) + Fan(wrist, tips[3], Vector3.Zero);
        var bones = Tube(5, 0.15f, 0.085f, V(-0.1f, 0, 0), V(0.6f, 0, 0.1f), wrist)
            + Many(3, i => Spike(wrist, tips[i], 0.075f));
        // The skin has no thickness, and Rasteriser skips faces turned from the eye, so it needs
        // both sides. The colour pales with distance from the wrist, reaching about 0.78 of the
        // mix at the furthest tip.
        return skin.TwoSided().Paint((_, corner) => Orange.Mix(Belly, Vector3.Distance(corner.Position, wrist) / 2.4f))
            + bones.Paint(Scales)
            + Spike(wrist, wrist + V(0.05f, 0, 0.32f), 0.075f).Paint(White);
    }

    private Figure Build()
    {
        var body = Barrel(10, (-1.25f, 0.34f, 0.34f, 1.13f), (-0.8f, 0.62f, 0.58f, 1.17f), (-0.15f, 0.72f, 0.7f, 1.22f),
            (0.5f, 0.68f, 0.72f, 1.35f), (0.95f, 0.48f, 0.55f, 1.48f), (1.12f, 0.25f, 0.3f, 1.5f));
        // Starts inside the body and ends close to the head's joint at (0, 3, 1.4), so both open
        // ends are covered.
        var neck = Tube(8, (V(0, 1.35f, 0.6f), 0.56f), (V(0, 1.8f, 0.92f), 0.47f), (V(0, 2.2f, 1.06f), 0.37f),
            (V(0, 2.6f, 1.15f), 0.31f), (V(0, 3, 1.35f), 0.29f));
        var tail = Tube(8, (V(0, 1.17f, -1), 0.44f), (V(0, 0.88f, -1.65f), 0.31f), (V(0, 0.58f, -2.25f), 0.21f),
            (V(0, 0.5f, -2.85f), 0.13f), (V(0, 0.72f, -3.35f), 0.06f));
        // Begins at z -3.25, ahead of the tail's end at -3.35, so that the two overlap.
        var spade = Hull(
            V(0, 0.68f, -3.25f), V(0.3f, 0.76f, -3.42f), V(-0.3f, 0.76f, -3.42f), V(0, 0.87f, -3.45f),
            V(0, 1.05f, -3.9f));
        var chin = Barrel(8, (-0.15f, 0.3f, 0.16f, -0.2f), (0.25f, 0.36f, 0.16f, -0.19f), (0.7f, 0.25f, 0.09f, -0.24f),
            (0.86f, 0.15f, 0.05f, -0.22f));
        // Along spreads a part over a chain of joints so that it bends, while At fixes head and
        // jaw to one joint each. The left wing is the right one scaled by -1 in x before it is
        // moved to its shoulder.
        var flesh = Join(
            beast.Trunk(body.Coat(Scales, Belly)
                .PaintWhere(face => face.Normal.Z > 0.6f && MathF.Abs(face.Centre.X) < 0.3f, Belly)
                + Crest((1.96f, 0.25f, 0.36f), (1.84f, -0.2f, 0.4f), (1.7f, -0.65f, 0.36f), (1.5f, -1.05f, 0.3f))),
            beast.Throat(neck.Paint(face => face.Normal.Z > 0.45f && MathF.Abs(face.Normal.X) < 0.8f ? Belly : Scales)
                .Mottle(0.04f)
                + Crest((2.2f, 0.68f, 0.28f), (2.6f, 0.84f, 0.24f))),
            (tail.Coat(Scales, Belly) + spade.Paint(Amber)
                + Crest((1.16f, -1.6f, 0.28f), (0.84f, -2.1f, 0.23f), (0.64f, -2.6f, 0.18f)))
                .Along(-Vector3.UnitZ, 0.45f, beast.Rump, beast.Tail, tailTip),
            At(beast.Head, Head()),
            At(beast.Jaw, chin.Paint(Belly).Topped(Meat, 0.9f)),
            beast.Ears(Ear(0.48f, 0.32f, Scales, Orange).Yaw(30).Pitch(-25).Roll(-68)),
            beast.Legs(0.32f, 0.17f, Scales, Scales.Shade(0.9f), Wine, 1.9f),
            Join(wings.Select(wing => Wing().Scale(wing.Side, 1, 1).Move(wing.Arm.Rest)
                .Along(Vector3.UnitX * wing.Side, 0.35f, wing.Arm, wing.Hand))));

        List<Clip> onFoot = [.. beast.Clips(new(Blow.Rear, 0.7f, Spring: 0.7f, Sway: 3)), Clip.Cycle("talk", 3, Talk)];
        // Furled is added to each clip on foot, since Beast knows nothing of wings. "fly" must
        // stay out of this, as its own wing beat would be added to the folded pose.
        return new(beast.Skeleton, ("Hide", flesh))
        {
            Clips = [.. onFoot.Select(clip => clip.Plus(Furled)), Clip.Cycle("fly", 1.2f, Fly)],
        };
    }

    /// <summary>
    /// Multiplying by the side mirrors the pose. The hand takes the full sweep and the arm half,
    /// and fold bends the hand against the lift: Furled lifts the arm by about 46 degrees and turns
    /// the hand back by 22.
    /// </summary>
    private Pose Wings(float lift, float sweep, float fold) => wings.Aggregate(Pose.Rest, (pose, wing) => pose
        .Turn(wing.Arm, 0, wing.Side * sweep * 0.5f, wing.Side * lift)
        .Turn(wing.Hand, 0, wing.Side * sweep, -wing.Side * fold));

    private Pose Furled(float phase) => Wings(46 + 3 * Sin(phase), 36, 22).Turn(tailTip, 0, 16 * Sin(phase));

    /// <summary>
    /// The jaw term runs from 0 to 16 degrees, so the mouth does not close beyond its rest. Speech
    /// ends at 0.85 of the cycle, which leaves a pause before it repeats.
    /// </summary>
    private Pose Talk(float phase) => beast.Idle(phase) * 0.4f + Pose.Rest
        .Turn(beast.Neck, 12 + 3 * Sin(2 * phase))
        .Turn(beast.Head, 4 * Sin(3 * phase), 0, 7 * Sin(phase))
        .Turn(beast.Jaw, (8 - 8 * Cos(10 * phase)) * During(phase, 0, 0.85f, 0.05f));

    /// <summary>
    /// The body is lowest, 0.24 m up, when the wings are highest, and rises to 0.56 m as they come
    /// down, so the downstroke seems to carry it. The hand follows Sin where the arm follows Cos, a
    /// quarter beat apart, which makes the wing ripple.
    /// </summary>
    private Pose Fly(float phase) =>
        (Wings(14 + 38 * Cos(phase), 0, -28 * Sin(phase)) + beast.Feet(V(0, 0.4f, -0.2f), V(0, 0.35f, -0.55f)))
            .OffTheGround()
        .Shift(beast.Body, 0, 0.4f - 0.16f * Cos(phase), 0)
        .Turn(beast.Neck, 36 + 4 * Cos(phase)).Turn(beast.Head, -32)
        .Turn(beast.Tail, 20 + 6 * Sin(phase)).Turn(tailTip, -14 - 10 * Cos(phase));
}
