/*
 * Holds the clips for jumping, falling, landing, dashing, sliding, being hurt, dying, lying and
 * getting up. The static poses are the joints between them: jump ends in Aloft and fall moves
 * about it, while death ends in OnBack, where dead stays and get-up-back begins. Change such a
 * pose in its field, not in one clip, or the clips no longer meet. Both ways of getting up end in
 * Standing.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.HumanGaits;
using static Thornvale.Art.Motion;

namespace Thornvale.Art;

/// <summary>Leaving the ground, meeting it again, and getting up from it.</summary>
public static class HumanTumbles
{
    private static readonly Pose Crouched =
        Standing.Body(-0.28f, -0.08f, 22).Back(16).Look(-22).Feet(0, apart: 0.06f).Arms(35, 35, 22);

    /// <summary>
    /// Shared by the last key of jump and by fall, so that one runs on into the other.
    /// </summary>
    private static readonly Pose Aloft =
        Standing.Body(0, 0, 4).Foot(Left, 0.2f, 0.26f, 15).Foot(Right, -0.16f, 0.14f, 45).Arms(20, 35, 62);

    /// <summary>
    /// Body does not carry the feet along, so they are laid out by hand, 0.63 and 0.5 m ahead. The
    /// hips drop from 0.84 m to 0.15. Must stay above Seated, which is built from it.
    /// </summary>
    private static readonly Pose OnBack = Pose.Rest
        .Body(-0.69f, -0.1f, -88).Look(8, 28).Foot(Left, 0.63f, 0, -65, 0.1f).Foot(Right, 0.5f, 0, -40, 0.06f)
        .Arm(Left, -6, 12, 0, 55).Arm(Right, -8, 20, 0, 28);

    private static readonly Pose OnFront = Pose.Rest
        .Body(-0.68f, 0, 88).Look(-12, 50).Feet(-0.72f, 0.04f, 130, 0.05f).Arms(10, 15, 40);

    /// <summary>
    /// The hips stay almost where OnBack has them and only their pitch goes from -88 to -25
    /// degrees, so that sitting up turns about them without sliding.
    /// </summary>
    private static readonly Pose Seated = OnBack
        .Body(-0.68f, -0.1f, -25).Back(30).Look(5).Foot(Left, 0.4f, 0, -15).Foot(Right, 0.3f).Arms(-28, 10, 18);

    /// <summary>
    /// Jump starts already partly crouched, so that it answers at once. In fall the feet get an
    /// apart of 0, which keeps the default of 0.02 from being added to Aloft. Death lifts the back
    /// and a foot a little at 1.17 s, a rebound before the body settles.
    /// </summary>
    public static IEnumerable<Clip> All() =>
    [
        Clip.Keyed("jump",
            (0, Standing.Towards(Crouched, 0.6f).Arms(-30, 25)),
            (0.13f, Standing.Body(0.05f).Back(-8).Look(-8).Feet(-0.05f, 0.05f, 45).Arms(115, 35, 0, 25)),
            (0.4f, Aloft)),
        Clip.Cycle("fall", 0.8f, phase => Aloft + Pose.Rest.Arms(12 * Sin(phase), 0, 10 * Cos(phase))
            .Foot(Left, 0.06f * Sin(phase), 0, 0, 0).Foot(Right, -0.06f * Sin(phase), 0, 0, 0)),
        Clip.Keyed("land", (0, Standing.Arms(20, 30, 45)), (0.1f, Crouched), (0.4f, Standing)),
        Dash(),
        Clip.Cycle("slide", 1, phase => Standing
            .Body(-0.22f, -0.04f, -4, 35, 3 * Sin(2 * phase)).Back(16, -12).Look(0, -22)
            .Foot(Left, 0.34f, 0, -12).Foot(Right, -0.2f)
            .Arm(Left, 15, 25, 0, 66 + 14 * Sin(2 * phase)).Arm(Right, -10, 25, 0, 62 - 14 * Sin(2 * phase))),
        Clip.Keyed("hurt",
            (0, Standing),
            (0.08f, Standing.Body(-0.05f, -0.09f, -8).Back(-14, 12).Look(-16, 10).Arms(35, 70, 28)),
            (0.22f, Standing.Body(-0.09f, -0.07f, 6).Back(16, 6).Look(12).Arms(20, 85, 10, -25)),
            (0.45f, Standing)),
        Clip.Keyed("death",
            (0, Standing),
            (0.15f, Standing.Body(-0.03f, -0.06f, -8).Back(-18).Look(-24).Arms(45, 45, 35)),
            (0.5f, Crouched.Body(-0.2f, -0.06f, 8, 12, 6).Back(24).Look(26).Foot(Left, 0.2f).Arms(18, 10)),
            (0.8f, Seated.Arms(45, 25, 25)),
            (1.03f, OnBack.Look(18).Arms(25, 25, 45)),
            (1.17f, OnBack.Back(9).Foot(Left, 0.6f, 0.1f, -65, 0.1f)),
            (1.4f, OnBack)),
        Clip.Cycle("dead", 1, _ => OnBack),
        Clip.Cycle("sleep", 4, phase => Pose.Rest.OffTheGround()
            .Body(-0.62f + 0.005f * Sin(phase), 0, 0, 90, 86).Back(14 - 3 * Sin(phase)).Look(12, 0, 6)
            .Foot(Left, 0, 0.22f, 30, 0).Foot(Right, 0.12f, 0.3f, 30, -0.1f)
            .Arm(Left, 62, 105, 0, 0).Arm(Right, 48, 88, 0, 0, -42)),
        Clip.Keyed("get-up-back",
            (0, OnBack), (0.45f, Seated), (0.95f, Crouched.Body(-0.46f, -0.1f, 32).Feet(0.12f).Arms(70, 20)),
            (1.5f, Standing)),
        Clip.Keyed("get-up-front",
            (0, OnFront),
            (0.22f, OnFront.Look(-20).Arms(-10, 125, 25)),
            (0.58f, OnFront.Body(-0.44f, -0.08f, 75).Look(-30).Feet(-0.48f, 0.05f, 85).Arms(82, 12)),
            (1, Kneel()),
            (1.5f, Standing)),
    ];

    /// <summary>
    /// A step between hands and feet: hips near knee height, the left foot under the body and the
    /// right behind on its toes.
    /// </summary>
    private static Pose Kneel() => Crouched.Body(-0.36f, -0.05f, 30).Foot(Left, 0.16f).Foot(Right, -0.36f, 0.07f, 65);

    private static Clip Dash()
    {
        // Reached in 0.08 s and held until 0.26, which gives the burst. The head's -30 undoes most
        // of the 28 + 10 degrees that hips and back lean.
        var lunging = Standing.Body(-0.2f, 0.1f, 28).Back(10).Look(-30)
            .Foot(Left, 0.36f, 0.08f).Foot(Right, -0.48f, 0.16f, 70).Arms(-55, 20, 18);
        return Clip.Keyed("dash", (0, Crouched), (0.08f, lunging), (0.26f, lunging), (0.4f, Standing));
    }
}
