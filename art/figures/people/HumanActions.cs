/*
 * Builds the clips of hand work, from blows and digging to eating and talk. Braced, Kneeling and
 * Angling are stances made once from HumanGaits.Standing; the methods vary them into key poses,
 * Attack turns pairs of poses into blows, and All gathers the clips. Keyed clips start from
 * Standing and end there too, except the cast, which leads into fishing. Cyclic clips are
 * functions of phase that move about a stance.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.HumanGaits;
using static Thornvale.Art.Motion;

namespace Thornvale.Art;

/// <summary>What people do with their hands.</summary>
public static class HumanActions
{
    /// <summary>
    /// Must stay above Angling, which is built from it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Pose Braced = Standing.Foot(Left, 0.2f, apart: 0.05f).Foot(Right, -0.16f, apart: 0.06f);

    /// <summary>
    /// Lowering the hips by 0.38 takes them from 0.84 m to about 0.46, close to knee height, so the
    /// right foot goes back and up on its toes.
    /// </summary>
    private static readonly Pose Kneeling = Standing
        .Body(-0.38f, -0.04f, 12).Back(20).Look(10).Foot(Left, 0.24f).Foot(Right, -0.38f, 0.07f, 65);

    /// <summary>
    /// The cast ends in this pose and "fish" moves about it, so the two clips join only while both
    /// use it.
    /// </summary>
    private static readonly Pose Angling = Braced
        .Body(-0.04f, 0, 0, 10).Look(6, -10).Arm(Right, 22, 62, 42, 8, -16).Arm(Left, 30, 45, 0, 0, -42);

    /// <summary>
    /// In each attack the yaw of Look undoes nearly all that Body and Back turn, which keeps the
    /// face on the target: the drawn punch leaves 22 + 26 - 42 = 6 degrees, the struck one -18 - 28
    /// + 40 = -6. Change one of the three and the others must follow.
    /// </summary>
    public static IEnumerable<Clip> All() =>
    [
        Attack("punch",
            Braced.Body(-0.07f, -0.05f, 0, 22).Back(0, 26).Look(0, -42).Arm(Right, -30, 125, 0, 20).Arm(Left, 55, 80),
            Braced.Body(-0.1f, 0.13f, 8, -18).Back(8, -28).Look(-10, 40).Arm(Right, 98, 6, 0, 10, 34)
                .Arm(Left, -5, 115)),
        Attack("chop",
            Braced.Body(-0.02f, -0.07f, -5, 16).Back(-12, 22).Look(14, -32).Arm(Right, 145, 55, 45, -10, 22)
                .Arm(Left, 55, 45),
            Braced.Body(-0.13f, 0.09f, 12, -12).Back(18, -16).Look(-18, 24).Arm(Right, 72, 18, 46, 4, 16)
                .Arm(Left, -20, 60, 0, 18)),
        Attack("swing",
            Braced.Body(-0.06f, -0.05f, 0, 24).Back(-4, 36).Look(0, -52).Arm(Right, 80, 65, 10, -60, 85)
                .Arm(Left, 50, 70),
            Braced.Body(-0.12f, 0.1f, 8, -18).Back(10, -30).Look(-12, 42).Arm(Right, 84, 10, 62, -70, 14)
                .Arm(Left, -25, 55, 0, 22)),
        Attack("thrust",
            Braced.Body(-0.07f, -0.1f, 0, 26).Back(-3, 20).Look(0, -42).Arm(Right, -42, 85, 42, 12, -40)
                .Arm(Left, 50, 50),
            Braced.Body(-0.15f, 0.17f, 10, -14).Back(8, -20).Look(-14, 30).Arm(Right, 80, 12, 72, 4, 28)
                .Arm(Left, -35, 30, 0, 20)),
        Attack("throw",
            Braced.Body(-0.04f, -0.08f, -6, 25).Back(-10, 35).Look(10, -55).Arm(Right, 115, 100, 0, 0, 65)
                .Arm(Left, 85, 15, 0, 6, 45),
            Braced.Body(-0.08f, 0.12f, 10, -16).Back(14, -24).Look(-20, 36).Arm(Right, 112, 12, 30, 0, 28)
                .Arm(Left, -20, 70)),
        Shoot(),
        Take(),
        Build(),
        Clip.Cycle("craft", 1, phase => Kneeling.Look(16 + 2 * Sin(2 * phase)).Back(20 + 3 * Sin(2 * phase - 0.3f))
            .Arm(Left, 52 + 4 * Sin(phase), 42, 0, 8, -22)
            .Arm(Right, 62 + 16 * Sin(2 * phase), 62 + 26 * Sin(2 * phase - 0.08f), 25, 12, -12)),
        Dig(),
        Hoe(),
        Water(),
        Eat(),
        Drink(),
        Clip.Keyed("fish-cast",
            (0, Standing),
            (0.35f, Angling.Back(-12, 20).Arm(Right, 125, 70, 20, 0, 20)),
            (0.55f, Angling.Body(-0.07f, 0.08f, 8).Arm(Right, 65, 20, 55)),
            (0.9f, Angling)),
        Clip.Cycle("fish", 3, phase => Angling + Breath(phase)
            + Pose.Rest.Arm(Right, 0, 9 * During(phase, 0.6f, 0.78f, 0.07f), 2 * Sin(2 * phase), 0)),
        Wave(),
        Clip.Cycle("talk", 3, Talk),
    ];

    /// <summary>Draws back slowly, strikes at 0.4 s, carries through a little and recovers.</summary>
    private static Clip Attack(string name, Pose drawn, Pose struck) => Clip.Keyed(name,
        (0, Standing), (0.22f, drawn), (0.29f, Standing.Towards(drawn, 1.05f)), (0.41f, struck),
        (0.52f, drawn.Towards(struck, 1.06f)), (0.8f, Standing));

    private static Clip Shoot()
    {
        // The trunk turns 40 + 30 = 70 degrees side-on and the left arm sweeps 66 back against it,
        // so that arm and face still point almost straight ahead.
        var aiming = Braced.Body(-0.05f, 0, 0, 40).Back(0, 30).Look(0, -66).Arm(Left, 90, 4, 4, 0, 66);
        var drawn = aiming.Back(-4, 34).Arm(Right, 88, 145, 0, 80, 52);
        // Two keys with the same drawn pose hold the aim from 0.33 to 0.4 s; the opening elbow at
        // 0.46 is the release.
        return Clip.Keyed("shoot",
            (0, Standing), (0.14f, aiming.Arm(Right, 85, 55, 0, 70, -50)), (0.33f, drawn), (0.4f, drawn),
            (0.46f, drawn.Arm(Right, 86, 110, 0, 75, 85)), (0.56f, aiming.Arm(Right, 70, 105, 0, 60, 80)),
            (0.8f, Standing));
    }

    private static Clip Take()
    {
        // Leaves the right arm to the keys, which stretch it out at 0.27 s and bend it by 0.38
        // while the body is still down.
        var stooped = Braced.Body(-0.33f, -0.08f, 34, -10).Back(32, -14).Look(-18).Arm(Left, 10, 55, 0, 18);
        return Clip.Keyed("take",
            (0, Standing), (0.27f, stooped.Arm(Right, 84, 8, 0, 0, 14)), (0.38f, stooped.Arm(Right, 66, 30)),
            (0.7f, Standing));
    }

    private static Clip Build()
    {
        // Both key poses come from this one, so the left arm keeps still while the right strikes
        // twice.
        var steadying = Kneeling.Arm(Left, 68, 22, 0, 4, -10);
        var raised = steadying.Back(8, 14).Arm(Right, 115, 80, 0, 0, 14);
        var struck = steadying.Back(26, -8).Arm(Right, 58, 28, 42);
        return Clip.Keyed("build",
            (0, Standing), (0.22f, raised), (0.33f, struck), (0.48f, raised), (0.58f, struck), (0.9f, Standing));
    }

    private static Clip Dig()
    {
        // Later poses keep whatever they do not pose again, so a change here carries into sunk,
        // levered and tossed.
        var poised = Braced.Body(-0.03f, -0.03f, 4, 16).Back(6, 10).Look(18, -22)
            .Arm(Right, -12, 85, 100, 16, -28).Arm(Left, 42, 40, 0, 0, -30);
        var sunk = poised.Body(-0.17f, 0.08f, 18, 10).Back(18).Arm(Right, 28, 36, 72, 8, -18)
            .Arm(Left, 52, 12, 0, 0, -28);
        var levered = sunk.Body(-0.2f, -0.04f, 12, 14).Arm(Right, 8, 40, 38, 8, -18);
        var tossed = poised.Body(-0.03f, 0, -2, -14).Back(-2, -22).Look(4)
            .Arm(Right, 30, 50, 62, 8, -12).Arm(Left, 45, 70, 0, 8, -20);
        return Clip.Keyed("dig",
            (0, Standing), (0.28f, poised), (0.45f, sunk), (0.58f, sunk), (0.85f, levered), (1.1f, tossed),
            (1.5f, Standing));
    }

    private static Clip Hoe()
    {
        var raised = Braced.Body(-0.03f, -0.04f, -4).Back(-8, 12).Arm(Right, 125, 55, 15, 0, 12).Arm(Left, 95, 70);
        var sunk = Braced.Body(-0.16f, 0.06f, 20).Back(24, -8).Look(-12)
            .Arm(Right, 70, 12, 62, 0, -10).Arm(Left, 55, 25, 0, 0, -30);
        // The pull comes from the hips, which go from 0.06 m ahead to 0.08 behind, and from the
        // bending arms; back and head stay as in sunk.
        var dragged = sunk.Body(-0.13f, -0.08f, 14).Arm(Right, 28, 45, 62, 6, -10).Arm(Left, 20, 60, 0, 6, -30);
        return Clip.Keyed("hoe", (0, Standing), (0.3f, raised), (0.45f, sunk), (0.72f, dragged), (1, Standing));
    }

    private static Clip Water()
    {
        // From 0.5 to 0.9 s only the right arm moves, sweeping from 12 to -18 degrees to pour
        // along an arc.
        var leaning = Braced.Body(-0.06f, 0.03f, 8).Back(12).Look(14).Arm(Left, -12, 30, 0, 16);
        return Clip.Keyed("water",
            (0, Standing), (0.25f, leaning.Arm(Right, 62, 40, 40)), (0.5f, leaning.Arm(Right, 84, 16, 85, 6, 12)),
            (0.9f, leaning.Arm(Right, 84, 16, 92, 6, -18)), (1.2f, Standing));
    }

    private static Clip Eat()
    {
        var biting = Standing.Look(8).Arm(Right, 66, 112, 20, 14, -24).Arm(Left, 20, 75, 0, 6, -25);
        // The chewing is an offset laid over the held bite. Its spread is given as 0, or Arm's
        // default of 6 degrees would be added as well.
        return Clip.Keyed("eat", (0, Standing), (0.25f, biting), (0.8f, biting), (1.1f, Standing))
            .Plus(phase => Pose.Rest.Look(7 * Sin(4.5f * phase)).Arm(Right, 0, 9 * Sin(4.5f * phase), 0, 0)
                * During(phase, 0.15f, 0.85f));
    }

    private static Clip Drink()
    {
        var sipping = Standing.Arm(Right, 66, 105, 70, 14, -24);
        // Raise plus elbow less wrist gives the tilt of the hand: 66 + 105 - 70 = 101 degrees when
        // sipping, 100 + 92 - 40 = 152 here.
        var draining = sipping.Back(-10).Look(-26).Arm(Right, 100, 92, 40, 14, -26);
        return Clip.Keyed("drink",
            (0, Standing), (0.28f, sipping), (0.6f, draining), (0.85f, draining), (1.2f, Standing));
    }

    private static Clip Wave()
    {
        var raised = Standing.Back(-3, 0, 6).Look(-4, 0, -9).Arm(Right, 122, 42, 0, 0, 72);
        // While the arm is held up, the elbow swings 26 degrees either side of 42, from 16 to 68.
        return Clip.Keyed("wave", (0, Standing), (0.3f, raised), (1.25f, raised), (1.6f, Standing))
            .Plus(phase => Pose.Rest.Arm(Right, 0, 26 * Sin(4.5f * phase) * During(phase, 0.1f, 0.9f), 0, 0));
    }

    /// <summary>
    /// Multiplication binds before addition, so each During fades only its own layer. The right
    /// hand has phases 0.02 to 0.6 and the left 0.4 to 0.98, and the overlap lets one take over
    /// from the other. Whole multiples of phase let the loop close.
    /// </summary>
    private static Pose Talk(float phase) => Standing + Breath(phase)
        + Pose.Rest.Look(4 * Sin(4 * phase), 7 * Sin(phase), 4 * Sin(2 * phase))
        + Pose.Rest.Back(3, -8).Arm(Right, 22, 62 + 14 * Sin(3 * phase), 10, 4, 24) * During(phase, 0.02f, 0.6f, 0.16f)
        + Pose.Rest.Arm(Left, 18, 58 + 12 * Sin(3 * phase), 10, 4, 30) * During(phase, 0.4f, 0.98f, 0.16f);
}
