/*
 * Makes the standing pose and the looping clips for idling, walking, running, swimming, climbing
 * and riding. All pairs each name with a function from phase to Pose. Walk and Run share Step,
 * which plants the feet from a Stride and turns the trunk to suit the heading, then add their own
 * bob of the hips. The clips for a carried tool, bow or torch take Idle, Walk or Run and pose one
 * arm anew. Standing and Breath also serve the actions, and Standing the tumbles.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Motion;

namespace Thornvale.Art;

/// <summary>
/// How people stand and get about. In every gait the left foot lands at the start, so that any two blend.
/// </summary>
public static class HumanGaits
{
    public static readonly Pose Standing = Pose.Rest.Body(-0.015f).Foot(Left, 0.03f).Foot(Right, -0.03f).Arms(-2, 16);

    /// <summary>
    /// Seconds sets the length of each walk clip and At places the feet, so the carrying walks keep
    /// step with the plain one.
    /// </summary>
    private static readonly Stride Walking = new(0.8f, 1.5f, 0.55f, 0.09f);
    private static readonly Stride Running = new(0.6f, 4.5f, 0.3f, 0.3f);

    public static IEnumerable<Clip> All()
    {
        yield return Clip.Cycle("idle", 3, Idle);
        foreach (var (suffix, heading) in new[] { ("", 0), ("-back", 180), ("-left", -90), ("-right", 90) })
        {
            yield return Clip.Cycle("walk" + suffix, Walking.Seconds, phase => Walk(phase, heading));
            yield return Clip.Cycle("run" + suffix, Running.Seconds, phase => Run(phase, heading));
        }

        // The arm that carries something swings less than the free one.
        (string Name, Func<Pose, float, Pose> Hold)[] holds =
        [
            ("tool", (pose, swing) => pose.Arm(Right, 2 + swing * 0.45f, 62, 18, 12, 10)),
            ("bow", (pose, swing) => pose.Arm(Left, 6 - swing * 0.4f, 55, 10, 14, 12)),
            ("torch", (pose, swing) => pose.Arm(Right, 42 + swing * 0.15f, 78, 32, 4, 28)),
        ];
        // The swings of 26 and 50 match what Walk and Run hand to Step. Each hold scales its own
        // down: a tool at a run swings 50 * 0.45 = 22.5 degrees. The bow subtracts, since the left
        // arm moves against the right.
        foreach (var (name, hold) in holds)
        {
            yield return Clip.Cycle(name + "-idle", 3, phase => hold(Idle(phase), 4 * Sin(phase)));
            yield return Clip.Cycle(name + "-walk", Walking.Seconds, phase => hold(Walk(phase, 0), 26 * Cos(phase)));
            yield return Clip.Cycle(name + "-run", Running.Seconds, phase => hold(Run(phase, 0), 50 * Cos(phase)));
        }

        yield return Clip.Cycle("swim", 1.2f, Swim);
        yield return Clip.Cycle("swim-idle", 2, TreadWater);
        yield return Clip.Cycle("climb", 1, Climb);
        yield return Clip.Cycle("ride", 0.6f, phase => Ride(phase, 1));
        // A pace of 0 cancels all of Ride's motion, so Breath supplies what is left.
        yield return Clip.Cycle("ride-idle", 3, phase => Ride(phase, 0) + Breath(phase));
    }

    /// <summary>
    /// Holds offsets only, to be added to another pose. The head tips against the back, slightly
    /// late, and the spread is given so that its default of 6 stays out of the sum.
    /// </summary>
    public static Pose Breath(float phase) => Pose.Rest
        .Body(0.007f * Sin(phase))
        .Back(-2 * Sin(phase))
        .Look(1.5f * Sin(phase - 0.1f))
        .Arms(0, 3 * Sin(phase - 0.15f), 1.5f * Sin(phase - 0.1f));

    private static Pose Idle(float phase) => Standing + Breath(phase) + Pose.Rest
        .Shift(Human.Hips, 0.012f * Cos(phase), 0, 0)
        .Look(0, 12 * During(phase, 0.1f, 0.5f, 0.15f) - 9 * During(phase, 0.55f, 0.95f, 0.15f));

    /// <summary>
    /// The hips sway once a cycle but bob twice, between -0.064 and -0.016 m, and are lowest just
    /// after each foot lands.
    /// </summary>
    private static Pose Walk(float phase, float heading) => Step(Walking, phase, heading, 9, 3, 26, 22)
        .Shift(Human.Hips, -0.018f * Sin(phase), -0.04f - 0.024f * Cos(2 * phase - 0.08f), 0);

    private static Pose Run(float phase, float heading) => Step(Running, phase, heading, 13, 15, 50, 80)
        .Shift(Human.Hips, -0.012f * Sin(phase), -0.055f - 0.04f * Cos(2 * phase - 0.28f), 0);

    private static Pose Step(
        Stride stride, float phase, float heading, float twist, float lean, float swing, float elbow)
    {
        // Going sideways, the hips turn most of the way, so that the legs pass each other instead of crossing.
        var way = Polar(heading, 1);
        // Heading 90 turns the hips 60 degrees. Walking backwards makes order -1, which reverses
        // the twist and the arm swing to match the legs.
        float hips = way.X * 60, order = way.Z < -0.5f ? -1 : 1, sway = twist * Cos(phase) * order;
        float forward = lean * MathF.Max(way.Z, -0.2f);
        // The yaws of hips, back and head add up to zero, so the face looks ahead whatever the
        // heading: at 90 degrees, 60 - 45 - 15 = 0, and the sways cancel likewise.
        var pose = Pose.Rest
            .Body(0, 0, forward * 0.5f, hips + sway, -2.5f * Sin(phase))
            .Back(forward * 0.5f + lean * 0.15f * Cos(2 * phase - 0.35f), -hips * 0.75f - sway * 2, 2.5f * Sin(phase))
            .Look(-forward * 0.7f, -hips * 0.25f + sway);
        foreach (int side in Sides)
        {
            float own = side == Left ? phase : phase + 0.5f;
            var (ahead, up, toe) = stride.At(own);
            var foot = Human.LimbsOn(side).Leg.Foot;
            // Shift counts from the rest position, so that is taken away from the spot beside the
            // turned hips where the foot belongs.
            var home = Polar(hips + side * 90, 0.095f) - foot.Rest with { Y = 0 };
            float arm = -Cos(own - 0.03f) * order;
            // A toe that points down also lifts the foot, or it would dip into the ground. The
            // 0.15 sets the swing towards the back: walking, about 22 degrees forward and 30
            // behind.
            pose = pose
                .Shift(foot, home + way * (ahead - stride.Lift * 0.2f) + V(0, up + 0.1f * MathF.Max(0, toe), 0))
                .Turn(foot, toe * (35 + lean * 1.5f), hips)
                .Arm(side, swing * (arm - 0.15f), elbow + 14 * arm, 0, 9);
        }

        return pose;
    }

    /// <summary>A breaststroke, head up.</summary>
    private static Pose Swim(float phase)
    {
        // Both run from 0 to 1 and back within a cycle; the kick trails the pull by a fifth of it.
        float pull = 0.5f - 0.5f * Cos(phase), kick = 0.5f - 0.5f * Cos(phase - 0.2f);
        return Pose.Rest.OffTheGround()
            .Body(0.1f + 0.03f * Sin(phase - 0.2f), -0.2f, 68 - 5 * pull)
            .Back(-10 - 6 * pull)
            .Look(-42)
            .Arms(165 - 115 * pull, 12 + 85 * During(phase, 0.3f, 1, 0.35f), -12 * (1 - pull), 15 + 55 * Sin(phase / 2))
            .Feet(-0.12f * kick, 0.34f * kick, 55 - 40 * kick, 0.08f - 0.09f * Sin(phase));
    }

    private static Pose TreadWater(float phase) => Pose.Rest.OffTheGround()
        .Body(-0.08f + 0.025f * Sin(2 * phase), 0, 12)
        .Look(-12)
        .Arms(62, 30 + 15 * Cos(2 * phase), 25, 45 + 24 * Sin(2 * phase))
        .Foot(Left, 0.12f * Cos(2 * phase), 0.16f + 0.12f * Sin(2 * phase), 30)
        .Foot(Right, -0.12f * Cos(2 * phase), 0.16f - 0.12f * Sin(2 * phase), 30);

    /// <summary>
    /// The sign of side sets left against right. As an arm reaches up to 137 degrees its own foot
    /// is at its lowest, 0.04 m, and the other foot at 0.44.
    /// </summary>
    private static Pose Climb(float phase) => Sides.Aggregate(
        Pose.Rest.Body(0.02f * Sin(2 * phase), -0.04f, 4, 0, 4 * Sin(phase)).Look(-22),
        (pose, side) => pose
            .Arm(side, 95 + side * 42 * Sin(phase), 58 - side * 36 * Sin(phase), 20, 0, 8)
            .Foot(side, 0.14f + side * 0.04f * Cos(phase), 0.24f - side * 0.2f * Sin(phase)));

    /// <summary>Astride the origin, which is the seat of the saddle.</summary>
    private static Pose Ride(float phase, float pace) => Pose.Rest
        .Body(-0.73f + pace * (0.03f + 0.045f * Sin(phase - 0.1f)), 0, pace * 10)
        .Back(pace * (8 + 6 * Cos(phase)))
        .Look(-pace * (14 + 4 * Cos(phase)))
        .Arms(22 + pace * (16 + 8 * Cos(phase)), 58, 10, -18)
        .Feet(0.16f, -0.53f, -8, 0.29f);
}
