/*
 * Builds the animations of a four-legged creature from its joints and a Manner. Clips assembles
 * the common set, while Dig and Pet are made only on request. The cyclic clips compute a pose from
 * a phase, with Steps placing the feet for both gaits; the keyed ones blend between fixed poses at
 * given seconds. Poses are combined by adding and weakened by multiplying, so small helpers such
 * as Crouch, Feet and PricksEars can be stacked. Body and foot shifts are mostly written in
 * shoulder heights and multiplied by Size, which lets the same numbers serve a rabbit and a horse.
 */
using static Thornvale.Art.Motion;

namespace Thornvale.Art;

/// <summary>How a creature fights.</summary>
public enum Blow
{
    Bite,
    Butt,
    /// <summary>
    /// Attack handles this in its default arm, so a new member without an arm of its own would move
    /// like this one.
    /// </summary>
    Rear,
}

/// <summary>What sets one creature's movements apart from another's.</summary>
/// <param name="Girth">Half its width: how high its middle is when it lies on its side.</param>
/// <param name="Spring">How high it bounds at a run, against a dog's.</param>
/// <param name="Sway">How far it rolls from side to side as it walks, in degrees.</param>
/// <param name="Hops">Moves its legs in pairs even when in no hurry.</param>
public readonly record struct Manner(Blow Blow, float Girth, float Spring = 1, float Sway = 2, bool Hops = false);

public sealed partial class Beast
{
    // When each leg lands, as a share of the cycle.
    private static readonly float[] WalkBeats = [0, 0.5f, 0.65f, 0.15f];
    /// <summary>
    /// Beats are matched to legs by position: left fore, right fore, left hind, right hind. Here
    /// the forelegs land at 0 and 0.1, the hind legs half a cycle later.
    /// </summary>
    private static readonly float[] GallopBeats = [0, 0.1f, 0.5f, 0.6f];
    /// <summary>
    /// Both hind legs share one beat, so they push off together.
    /// </summary>
    private static readonly float[] HopBeats = [0, 0.04f, 0.46f, 0.46f];

    /// <summary>
    /// A hopping creature has no true walk: its "walk" is a gentler Gallop at a fixed 0.45 seconds,
    /// with 0.7 of its spring, and its run keeps the hop beats.
    /// </summary>
    public List<Clip> Clips(Manner manner) =>
    [
        Clip.Cycle("idle", 4, Idle),
        manner.Hops ? Gallop("walk", 0.45f, HopBeats, manner.Spring * 0.7f) : Walk(manner.Sway),
        Gallop("run", Tempo(0.58f), manner.Hops ? HopBeats : GallopBeats, manner.Spring),
        Attack(manner.Blow),
        Clip.Keyed("hurt", (0, Pose.Rest), (0.08f, Flinch()), (0.2f, Flinch() * 0.7f), (0.45f, Pose.Rest)),
        Death(manner.Girth),
        Eat(),
    ];

    /// <summary>Scrabbles with both forepaws, nose down and tail up.</summary>
    public Clip Dig() => Clip.Cycle("dig", 1.2f, phase =>
        Crouch(0.16f, 0, 20).Turn(Neck, 22).Turn(Tail, 25, 22 * Sin(5 * phase))
            .Shift(legs[0].Foot, Scrape(6 * phase)).Shift(legs[1].Foot, Scrape(6 * phase + 0.5f))
        * During(phase, 0, 1, 0.12f));

    /// <summary>Sits up to be stroked.</summary>
    public Clip Pet() => Clip.Cycle("pet", 2, phase =>
        PricksEars(-30, 12).Shift(Body, V(0, -0.24f, -0.08f) * Size).Turn(Body, -30).Turn(Neck, 14)
            .Turn(Head, 0, 0, 18 * Sin(1.5f * phase)).Turn(Jaw, 14).Turn(Tail, 50, 38 * Sin(7 * phase))
            .Shift(legs[2].Foot, 0, 0, Size * 0.3f).Shift(legs[3].Foot, 0, 0, Size * 0.3f)
        * During(phase, 0, 1, 0.14f));

    /// <summary>
    /// The breath term runs from -2 to 0, so the body only sinks below its rest height, by up to
    /// 0.024 shoulder heights, and does not pull the legs longer. Dragon.Talk adds a weakened copy
    /// of this pose.
    /// </summary>
    public Pose Idle(float phase) => Pose.Rest
        .Shift(Body, 0, Size * 0.012f * (Sin(2 * phase) - 1), 0)
        .Turn(Neck, 2 * Sin(2 * phase - 0.1f), 14 * Glance(phase))
        .Turn(Head, 0, 16 * Glance(phase), 6 * Glance(phase))
        .Turn(ears[0], 0, 0, 24 * During(phase, 0.3f, 0.38f, 0.03f))
        .Turn(ears[1], 0, 0, -24 * During(phase, 0.76f, 0.84f, 0.03f))
        .Turn(Tail, 0, 12 * Sin(2 * phase));

    /// <summary>Shifts all four feet, in shoulder heights.</summary>
    public Pose Feet(Vector3 fore, Vector3 hind) =>
        legs.Aggregate(Pose.Rest, (pose, leg) => pose.Shift(leg.Foot, (leg.Bend > 0 ? fore : hind) * Size));

    /// <summary>
    /// The second window is subtracted, so the head looks to one side, comes back, and then looks
    /// to the other.
    /// </summary>
    private static float Glance(float phase) => During(phase, 0.08f, 0.42f) - During(phase, 0.55f, 0.9f);

    // Legs swing like pendulums: four times the length takes twice the time.
    private float Tempo(float secondsAtOneMetre) => MathF.Round(secondsAtOneMetre * MathF.Sqrt(Size) * 20) / 20;

    /// <summary>
    /// The paw moves from 0.14 behind to 0.38 ahead while lifted, then drags back along the ground,
    /// because MathF.Max cuts off the lower half of the wave. Dig runs the two paws half a cycle
    /// apart.
    /// </summary>
    private Vector3 Scrape(float phase) => V(0, 0.16f * MathF.Max(0, Sin(phase)), 0.12f - 0.26f * Cos(phase)) * Size;

    /// <summary>
    /// Positive values go down, forward and nose down; the rearing attack passes -0.3 and -46 to
    /// lift the body and raise the chest.
    /// </summary>
    private Pose Crouch(float down, float ahead, float pitch) =>
        Pose.Rest.Shift(Body, V(0, -down, ahead) * Size).Turn(Body, pitch);

    /// <summary>
    /// The splay is negated for the second ear so that the pair stays symmetrical.
    /// </summary>
    private Pose PricksEars(float pitch, float splay) =>
        Pose.Rest.Turn(ears[0], pitch, 0, splay).Turn(ears[1], pitch, 0, -splay);

    /// <summary>
    /// Serves as the recoil in "hurt" and as the first beat of "death".
    /// </summary>
    private Pose Flinch() => PricksEars(-45, 15)
        + Crouch(0.14f, -0.16f, -4).Turn(Rump, 0, 12).Turn(Neck, -14, 16).Turn(Jaw, 22).Turn(Tail, -25);

    /// <summary>
    /// Zip pairs each leg with its beat. The phase handed to Stride.At goes below zero until a
    /// leg's beat has come, down to -0.65 in a walk. The foot pitches only for a positive toe
    /// value, by up to 45 degrees for each unit.
    /// </summary>
    private Pose Steps(Stride stride, float[] beats, float phase)
    {
        var pose = Pose.Rest;
        foreach (var (leg, beat) in legs.Zip(beats))
        {
            var (ahead, up, toe) = stride.At(phase - beat);
            pose = pose.Shift(leg.Foot, 0, up, ahead).Turn(leg.Foot, MathF.Max(0, toe) * 45);
        }

        return pose;
    }

    private Clip Walk(float sway)
    {
        const float Planted = 0.58f;
        float seconds = Tempo(0.9f);
        // The speed is the ground covered during foot contact over the time it lasts. With Size
        // 1.1, Tempo gives 0.95 s, so 0.792 m in 0.551 s is about 1.44 m/s. Changing Planted or
        // the reach changes the speed as well.
        var stride = new Stride(seconds, Size * 0.72f / (seconds * Planted), Planted, Size * 0.16f);
        // The rump hangs from the body, so its opposite roll cancels the sway at the hips, and its
        // larger opposite yaw makes hips and shoulders swing against each other.
        return Clip.Cycle("walk", seconds, phase => Steps(stride, WalkBeats, phase)
            .Shift(Body, 0, -Size * (0.05f + 0.015f * Cos(2 * phase)), 0)
            .Turn(Body, 0, 2 * Cos(phase), sway * Sin(phase))
            .Turn(Rump, 0, -5 * Cos(phase), -sway * Sin(phase))
            .Turn(Neck, 7 + 3.5f * Cos(2 * phase - 0.2f), -3 * Cos(phase))
            .Turn(Head, -5)
            .Turn(Tail, 0, 12 * Sin(phase)));
    }

    /// <summary>Lands on the forelegs, gathers the hind legs under the belly, and springs off them.</summary>
    private Clip Gallop(string name, float seconds, float[] beats, float spring)
    {
        const float Planted = 0.27f;
        var stride = new Stride(seconds, Size * 0.95f / (seconds * Planted), Planted, Size * 0.3f);
        return Clip.Cycle(name, seconds, phase =>
        {
            // Cutting the wave at zero keeps the body down for half the cycle, and squaring it
            // eases the take-off and landing. The peak comes at phase 0.88.
            float leap = Size * 0.13f * spring * MathF.Max(0, Cos(phase - 0.88f)) * MathF.Max(0, Cos(phase - 0.88f));
            // Neck and head each take back 0.4 of this, so the head keeps only a fifth: with
            // spring 1, a rock of 7 degrees moves it by 1.4.
            float rock = (4 + 3 * spring) * Cos(phase - 0.17f);
            // Feet multiplies by Size, hence the division of leap. The feet must rise with the
            // body, or the legs would be stretched at the top of the bound.
            return Steps(stride, beats, phase)
                    .Shift(Body, 0, leap - Size * 0.09f, 0)
                    .Turn(Body, rock)
                    .Turn(Rump, -11 * Cos(phase - 0.42f))
                    .Turn(Neck, 16 - rock * 0.4f)
                    .Turn(Head, -14 - rock * 0.4f)
                    .Turn(Tail, 20 + 14 * Cos(phase - 0.2f))
                + Feet(V(0, leap / Size, 0), V(0, leap / Size * 0.7f, 0))
                + PricksEars(-28 + 12 * Cos(phase - 0.2f), 0);
        });
    }

    /// <summary>Lasts a second and lands at half of it.</summary>
    private Clip Attack(Blow blow)
    {
        // Three poses for each blow: drawn back, striking and landed. Feet moves the paws
        // separately, because shifting the body does not take planted feet along.
        var (drawn, striking, landed) = blow switch
        {
            Blow.Bite => (
                Crouch(0.24f, -0.22f, 5).Turn(Neck, 14).Turn(Head, -20).Turn(Jaw, 12),
                Crouch(-0.12f, 0.42f, -12).Turn(Neck, 16).Turn(Head, -26).Turn(Jaw, 48)
                    + Feet(V(0, 0.45f, 0.85f), V(0, 0, 0.1f)),
                Crouch(0.12f, 0.62f, 5).Turn(Neck, 24).Turn(Head, -16, 0, 18) + Feet(V(0, 0, 0.75f), V(0, 0, 0.4f))),
            Blow.Butt => (
                Crouch(0.12f, -0.24f, 6).Turn(Neck, 30).Turn(Head, 14) + Feet(V(0, 0, -0.1f), default),
                Crouch(0.08f, 0.4f, 6).Turn(Neck, 42).Turn(Head, 16) + Feet(V(0, 0.18f, 0.55f), V(0, 0, 0.1f)),
                Crouch(-0.04f, 0.52f, -8).Turn(Neck, -8).Turn(Head, -18, 0, 16)
                    + Feet(V(0, 0.2f, 0.6f), V(0, 0, 0.25f))),
            _ => (
                Crouch(-0.3f, -0.2f, -46).Turn(Neck, 22).Turn(Head, 8).Turn(Jaw, 34) + Feet(V(0, 1.2f, 0.42f), default),
                Crouch(-0.14f, 0.15f, -22).Turn(Neck, 18).Turn(Jaw, 42) + Feet(V(0, 0.85f, 0.85f), default),
                Crouch(0.16f, 0.32f, 7).Turn(Neck, 12).Turn(Jaw, 10) + Feet(V(0, 0, 0.6f), default)),
        };
        var cross = PricksEars(-40, 8).Turn(Tail, 22);
        // The landed pose is held from 0.55 to 0.68 s so that the blow can be read before the
        // creature returns to rest.
        return Clip.Keyed("attack",
            (0, Pose.Rest), (0.32f, drawn + cross), (0.45f, striking + cross), (0.55f, landed + cross),
            (0.68f, landed + cross), (1, Pose.Rest));
    }

    private Clip Death(float girth)
    {
        // Lowers the body joint to girth above the ground and rolls it onto its side. For a joint
        // at 1.075 and a girth of 0.7 the shift is -0.375.
        var lying = (Feet(V(0, 0.16f, 0.2f), V(0, 0.14f, -0.14f)) + PricksEars(-30, 10)).OffTheGround()
            .Shift(Body, Size * -0.3f, girth - Body.Rest.Y, 0).Turn(Body, 0, 0, 86)
            .Turn(Neck, 24, 0, 6).Turn(Head, -14).Turn(Jaw, 10);
        // Bounces a little at 0.94 s and ends lying down, not at rest as "hurt" and "attack" do.
        return Clip.Keyed("death",
            (0, Pose.Rest), (0.12f, Flinch()), (0.45f, Crouch(0.34f, 0, 12).Turn(Body, 12, 0, 10).Turn(Neck, 14)),
            (0.8f, lying), (0.94f, lying + Pose.Rest.Shift(Body, 0, Size * 0.04f, 0).Turn(Body, 0, 0, 10)),
            (1.2f, lying));
    }

    private Clip Eat()
    {
        // The head gives back 0.85 of the neck's stoop: at 60 degrees it turns by 26 - 51 = -25,
        // which keeps the muzzle from curling under.
        Pose Grazing(int stoop) => Crouch(0.08f, 0, 8).Turn(Neck, stoop).Turn(Head, 26 - stoop * 0.85f);
        float MuzzleHeight(int stoop) => Skeleton.Solve(Grazing(stoop))[Head.Index].Carry(frame.Muzzle).Y;

        // A short neck cannot bring the muzzle to the grass, and would fold the head into the chest by trying.
        var stoops = Enumerable.Range(0, frame.Head.Y > Size * 1.5f ? 115 : 60);
        // Tries each whole degree and keeps the one that brings the muzzle nearest to 0.12
        // shoulder heights above the ground. This is solved once, when the clip is made, and not
        // for each phase.
        var grazing = Grazing(stoops.MinBy(stoop => MathF.Abs(MuzzleHeight(stoop) - Size * 0.12f)));
        // Only the grazing and chewing are weighted by During; the tail is added afterwards and
        // swings through the whole clip.
        return Clip.Cycle("eat", 4, phase =>
            (grazing + Pose.Rest.Turn(Head, 4 * Sin(9 * phase), 8 * Sin(2 * phase)).Turn(Jaw, 6 + 6 * Sin(9 * phase)))
            * During(phase, 0, 1, 0.17f) + Pose.Rest.Turn(Tail, 0, 14 * Sin(3 * phase)));
    }
}
