/*
 * Builds a jointed bird from shapes that the caller models at unit size, and moves it with poses
 * worked out from a phase or set at keyed times. The constructor lays out the joints at their
 * scaled resting places; Finish then scales the shapes, ties them to those joints and returns the
 * figure with its clips. The private pose methods share size and limbs and start from the resting
 * pose, so a clip can sum two of them, as run does with Strut and Wings. Lengths are multiplied by
 * size, angles are not.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Motion;

namespace Thornvale.Art;

/// <summary>The skeleton and movements of a bird, in a space where it stands about one unit tall.</summary>
public sealed class Fowl
{
    private readonly float size;
    private readonly Skeleton skeleton = new();
    private readonly Joint body, head, tail;
    private readonly (int Side, Joint Shoulder, Joint Wing, Leg Leg)[] limbs;

    /// <param name="size">Metres to the unit.</param>
    public Fowl(float size)
    {
        this.size = size;
        body = skeleton.Add("Body", null, V(0, 0.45f, 0) * size);
        head = skeleton.Add("Head", body, V(0, 0.58f, 0.18f) * size);
        tail = skeleton.Add("Tail", body, V(0, 0.48f, -0.28f) * size);
        limbs = [.. Sides.Select(side =>
        {
            Vector3 Place(float x, float y, float z) => V(side * x, y, z) * size;
            var shoulder = skeleton.Add(NameOf(side) + "Shoulder", body, Place(0.24f, 0.56f, 0.14f));
            var leg = skeleton.AddLeg(
                NameOf(side), body, Place(0.11f, 0.33f, 0), Place(0.11f, 0.18f, -0.06f), Place(0.11f, 0.025f, 0), -1);
            // The wing joint rests on the same point as its shoulder, so that Wings can lift the
            // limb on one and unfold it on the other.
            return (side, shoulder, skeleton.Add(NameOf(side) + "Wing", shoulder, shoulder.Rest), leg);
        })];
    }

    /// <param name="wing">The right one, folded, reaching back from the origin.</param>
    /// <param name="hops">Gets about on both feet at once.</param>
    public Figure Finish(Shape trunk, Shape face, Shape plume, Shape wing, Colour shanks, bool hops = false)
    {
        // Trunk, face and plume are modelled where they stand, whereas the wing starts at the
        // origin and is carried to its joint. The factor limb.Side in x reflects it for the other
        // side.
        var flesh = trunk.Scale(size).On(body) + face.Scale(size).On(head) + plume.Scale(size).On(tail)
            + Join(limbs.Select(limb => At(limb.Wing, wing.Scale(limb.Side * size, size, size))))
            + Join(limbs.Select(limb => Shank(limb.Leg))).Paint(shanks);
        return new(skeleton, ("Feathers", flesh))
        {
            Clips =
            [
                Clip.Cycle("idle", 3, Idle),
                Clip.Cycle("walk", 0.4f, phase => Strut(phase, hops)),
                Clip.Cycle("run", 0.3f, phase =>
                    Strut(phase, hops) + Wings(0.85f, 20 + 30 * Sin(2 * phase)).Turn(body, 16)),
                Clip.Cycle("fly", 0.3f, Fly),
                Clip.Keyed("attack",
                    (0, Pose.Rest), (0.35f, Startled()), (0.5f, Peck(0.7f).Shift(body, 0, 0, 0.2f * size)),
                    (1, Pose.Rest)),
                Clip.Keyed("hurt",
                    (0, Pose.Rest), (0.08f, Startled()), (0.18f, Startled() + Wings(0, -60)), (0.45f, Pose.Rest)),
                Clip.Keyed("death", (0, Pose.Rest), (0.15f, Startled()), (0.55f, Fallen()),
                    (0.7f, Fallen() + Wings(0.3f, -20)), (1.2f, Fallen())),
                Clip.Cycle("eat", 2, phase => Peck(During(phase, 0, 1, 0.15f) * (0.85f + 0.15f * Sin(6 * phase)))),
            ],
        };
    }

    /// <summary>
    /// The joints already hold scaled positions, so just the radii are multiplied here, while the
    /// toes are built at unit size and scaled whole. They fan out at -38, 0 and 38 degrees.
    /// </summary>
    private Shape Shank(Leg leg) =>
        Tube(4, (leg.Upper.Rest, 0.05f * size), (leg.Lower.Rest, 0.026f * size), (leg.Foot.Rest, 0.022f * size))
            .Along(-Vector3.UnitY, 0.03f * size, leg.Upper, leg.Lower)
        + At(leg.Foot, Many(3, i => Spike(Vector3.Zero, Polar(i * 38 - 38, 0.17f, -0.015f), 0.028f, 3)).Scale(size));

    /// <param name="open">From 0, folded, to 1.</param>
    /// <param name="lift">In degrees above level.</param>
    private Pose Wings(float open, float lift) => limbs.Aggregate(Pose.Rest, (pose, limb) => pose
        .Turn(limb.Shoulder, 0, 0, limb.Side * lift)
        .Turn(limb.Wing, 0, -limb.Side * 85 * open, limb.Side * 90 * open));

    // A bird's head does not glide: it snaps from one stare to the next.
    private Pose Idle(float phase)
    {
        // The first stare counts as plus and the second as minus: at phase 0.2 the head is turned
        // 40 degrees one way, at 0.7 as far the other. The short ramps of 0.03 make the snap.
        float stare = During(phase, 0.1f, 0.35f, 0.03f) - During(phase, 0.55f, 0.85f, 0.03f);
        return Pose.Rest.Shift(body, 0, 0.008f * size * (Sin(3 * phase) - 1), 0).Turn(head, 0, 40 * stare, 8 * stare)
            .Turn(tail, 18 * During(phase, 0.42f, 0.5f, 0.03f));
    }

    private Pose Strut(float phase, bool hops)
    {
        var stride = new Stride(1, 0.7f * size, 0.5f, (hops ? 0.2f : 0.11f) * size);
        // A hopping body rises with its feet. A walking one bobs by 0.015 either way, which with
        // the 0.03 taken off below keeps it 0.015 to 0.045 units under its rest.
        float rise = hops ? stride.At(phase).Up : 0.015f * size * Cos(2 * phase - 0.5f);
        return limbs.Aggregate(
            Pose.Rest.Shift(body, 0, rise - 0.03f * size, 0).Turn(body, 6, 0, hops ? 0 : 6 * Sin(phase))
                .Turn(head, 13 * Sin(hops ? phase : 2 * phase)).Turn(tail, 8 * Cos(phase)),
            (pose, limb) =>
            {
                var (ahead, up, _) = stride.At(hops || limb.Side == Left ? phase : phase + 0.5f);
                return pose.Shift(limb.Leg.Foot, 0, up, ahead);
            });
    }

    private Pose Fly(float phase) => limbs.Aggregate(
        Wings(1, 10 + 48 * Cos(phase)).OffTheGround().Shift(body, 0, -0.05f * size * Cos(phase), 0).Turn(body, 18)
            .Turn(head, 8).Turn(tail, -12 + 6 * Sin(phase)),
        (pose, limb) => pose.Shift(limb.Leg.Foot, V(0, 0.16f, -0.16f) * size).Turn(limb.Leg.Foot, 110));

    /// <summary>
    /// Multiplying the finished pose scales it back towards rest, so 0 is no movement. At 1 the
    /// body's 42 degrees and the head's 48 add up to 90, as the head hangs from the body.
    /// </summary>
    private Pose Peck(float amount) =>
        Pose.Rest.Shift(body, 0, -0.07f * size, 0).Turn(body, 42).Turn(head, 48) * amount;

    private Pose Startled() =>
        Wings(0.9f, 40).OffTheGround().Shift(body, V(0, 0.16f, -0.08f) * size).Turn(body, -22).Turn(head, -8);

    private Pose Fallen() =>
        Wings(0.15f, 0).OffTheGround().Shift(body, 0, -0.17f * size, 0).Turn(body, 0, 0, 105).Turn(head, 25);
}
