/*
 * Checks how moving bodies behave over time: walkers on floors and walls, sleep, pushes, layers,
 * contacts, triggers, joints and the capsule controller. Yard supplies the things, host.Run or
 * host.Step advances the simulation, and the tests then read positions, the Trail of a Walker or
 * the Story of a Witness. The expected numbers rest on physics steps of a fiftieth of a second,
 * while frames are counted separately.
 */
using static Thornvale.Host.Tests.Yard;

namespace Thornvale.Host.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.008f, 0)]
    [InlineData(0, -20)]
    public void A_walker_crosses_the_seams_of_large_floors_without_a_bump(float height, float pressing)
    {
        // Six slanted slabs lie edge to edge, 5 units apart, so the walker's way crosses their
        // long seams at an angle.
        for (int i = 0; i < 6; i++)
            Prism(new(100 + i * 5, 90), new(113 + i * 5, 190), new(118 + i * 5, 190), new(105 + i * 5, 90));
        var walker = Walker(new(108, height, 140), new(4, pressing, 0.5f));
        host.Run(6);

        // A velocity of (4, 0.5) moves (0.08, 0.01) per step. The tolerance of 0.002 is below the
        // 0.008 by which one case starts sunk in, so that walker must not be popped up to the
        // surface in one step.
        foreach (var (from, to) in walker.Trail.Zip(walker.Trail.Skip(1)))
            AssertNear(new(0.08f, 0, 0.01f), to - from, 0.002f);
    }

    [Fact]
    public void A_walker_lands_slides_along_a_wall_and_is_pushed_out_of_a_new_one()
    {
        Floor();
        Box(new(2, 1, 0), new(0.05f, 9, 80));
        // At speed 40 a step covers 0.8 units, many times the wall's thickness of 0.05, so the
        // walker would jump through if only its end position were tested.
        var walker = Walker(new(0, 3, 0), new(40, -20, 3));
        host.Run(2);
        // The wall's face is at 1.975 and the capsule's radius is 0.35, so it stops at x 1.625,
        // while its z speed of 3 still carries it 6 units in 2 seconds.
        AssertNear(new(1.625f, 0, 6), walker.Owner.Position, 0.12f);
        Assert.All(walker.Trail, place => Assert.True(place is { X: < 1.64f, Y: > -0.011f }));

        walker.Velocity = Vector3.Zero;
        host.Run(1);
        // The new box's face lies 0.1 behind the walker's centre. Being pushed clear takes it 0.45
        // back, from 1.625 to about 1.175.
        Box(walker.Owner.Position + new Vector3(0.4f, 1, 0), new(1, 2, 4));
        host.Run(1);
        Assert.InRange(walker.Owner.Position.X, 1.1f, 1.2f);
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_between_steps_and_teleports_at_once()
    {
        var walker = Walker(Vector3.Zero, new(3, 0, 0));
        // Lets the motion settle before single frames are measured.
        host.Step(5);
        for (int frame = 0; frame < 12; frame++)
        {
            float before = walker.Owner.Position.X;
            host.Step();
            // The shown position must advance by the same amount in each frame, even when no
            // physics step falls into it.
            Assert.Equal(3 * HeadlessHost.FrameSeconds, walker.Owner.Position.X - before, 0.0001f);
        }

        walker.Owner.Position = new(50, 0, 0);
        host.Step();
        // The jump must not be smoothed; the tolerance is the 0.06 that speed 3 covers in one
        // physics step.
        AssertNear(new(50, 0, 0), walker.Owner.Position, 0.06f);
    }

    [Fact]
    public void Resting_bodies_sleep_until_they_are_pushed_or_lose_their_footing()
    {
        Floor();
        var shelf = Box(new(5, 1, 0), new(2, 2, 2));
        var crate = Box(new(5, 3, 0), Vector3.One).Owner.Add<Body>();
        var idler = Walker(Vector3.Zero);
        host.Run(2);
        AssertNear(new(5, 2.5f, 0), crate.Owner.Position, 0.03f);
        // Nothing may stay awake, not even the idler, whose Walker component holds a velocity of
        // zero.
        Assert.Equal(0, Simulation.AwakeCount);

        shelf.Owner.DestroyNow();
        // The crate must wake because its support is gone, and the idler because this second
        // walker runs into it from behind.
        Walker(new(0, 0, -2), new(0, 0, 2));
        host.Run(2);
        AssertNear(new(5, 0.5f, 0), crate.Owner.Position, 0.03f);
        Assert.True(idler.Owner.Position.Z > 0.5f);
    }

    [Theory]
    [InlineData(PushKind.Force, 0.05f)]
    [InlineData(PushKind.Impulse, 2.5f)]
    [InlineData(PushKind.Acceleration, 0.2f)]
    [InlineData(PushKind.VelocityChange, 10)]
    public void Pushes_respect_mass_and_frozen_axes(PushKind kind, float speed)
    {
        var body = host.Create("components: { SphereCollider: {}, Body: { Mass: 4, FreezeY: true } }").Require<Body>();
        body.Push(new(10, 10, 0), kind);
        host.Run(0.5f);
        AssertNear(new(speed, 0, 0), body.Velocity);

        // A kinematic body must ignore the blast and also stop using the velocity it had from the
        // push.
        body.IsKinematic = true;
        var place = body.Owner.Position;
        body.Blast(100, Vector3.Zero, 50);
        host.Run(0.5f);
        Assert.Equal(place, body.Owner.Position);
    }

    [Fact]
    public void Layer_rules_change_at_run_time_and_contacts_reach_both_sides()
    {
        var wall = Box(new(2, 1, 0), new(1, 9, 9), layer: Layers.WaterObstacle).Owner.Add<Witness>();
        var walker = Walker(Vector3.Zero, new(4, 0, 0)).Owner.Add<Witness>();
        host.Run(1);
        Assert.Equal(("bump", "bump"), (wall.Story, walker.Story));

        // The two are touching when the rule changes, so the contact has to end without either
        // having moved away.
        Physics.SetLayersCollide(Layers.WaterObstacle, Layers.Player, false);
        host.Run(1);
        Assert.Equal("bump part", wall.Story);
        Assert.True(walker.Owner.Position.X > 4);
    }

    [Fact]
    public void Triggers_report_to_both_sides_after_a_walk_a_teleport_and_a_switch()
    {
        var zone = Box(new(3, 1, 0), new(2, 2, 2), trigger: true).Owner.Add<Witness>();
        var walker = Walker(Vector3.Zero, new(4, 0, 0));
        var visitor = walker.Owner.Add<Witness>();
        host.Run(2);
        Assert.Equal(("enter stay exit", "enter stay exit"), (zone.Story, visitor.Story));

        // Stops the walker first, so that after the teleport it stays inside the zone instead of
        // walking out again.
        walker.Velocity = Vector3.Zero;
        host.Run(1);
        walker.Owner.Position = new(3, 0, 0);
        host.Run(2);
        Assert.Equal("enter stay exit enter stay", zone.Story);

        // Switching the collider off inside the zone must count as leaving it.
        walker.RequireSibling<Collider>().Enabled = false;
        host.Run(0.1f);
        Assert.Equal("enter stay exit enter stay exit", visitor.Story);
    }

    [Fact]
    public void A_trigger_notices_still_colliders_only_once_it_moves()
    {
        Box(Vector3.Zero, Vector3.One);
        Box(new(5, 0, 0), Vector3.One);
        // The trigger starts inside the first box, and nothing is told because neither has moved.
        var arrow = Box(Vector3.Zero, new Vector3(0.2f), trigger: true).Owner.Add<Witness>();
        host.Step(5);
        Assert.Equal("", arrow.Story);

        arrow.Owner.Position = new(5, 0, 0);
        host.Step(5);
        Assert.Equal("enter stay", arrow.Story);
    }

    [Fact]
    public void A_jointed_chain_falls_in_one_piece_within_its_limits_and_the_same_way_every_time()
    {
        var first = Drop();
        host.Restart();
        // The comparison is exact, so the simulation must repeat itself to the last bit after a
        // restart.
        Assert.Equal(first, Drop());

        Vector3 Drop()
        {
            Floor();
            // A block under the first link makes the chain drape and bend rather than land flat.
            Box(new(0.5f, 0.5f, 0.1f), new(0.6f, 1, 3));
            List<Body> links = [];
            for (int i = 0; i < 4; i++)
            {
                var link = At(new(i * 0.6f, 2, 0));
                // The first link has no predecessor and gets null as its parent; later links hang
                // below the one before, which is why their local position should stay near (0.6,
                // 0, 0).
                link.SetParent(links.LastOrDefault()?.Owner);
                // The capsule runs from the link's own origin to 0.6 along x, where the next link
                // begins.
                link.Add<CapsuleCollider>(c =>
                    (c.Center, c.Radius, c.Height, c.Axis) = (new(0.3f, 0, 0), 0.12f, 0.6f, CapsuleAxis.X));
                links.Add(link.Add<Body>(body => body.Mass = 8));
                if (i > 0)
                    link.Add<LimitedJoint>(joint => (joint.Parent, joint.Swing) = (links[i - 1], 15));
            }

            host.Run(5);
            Assert.All(links, link => Assert.InRange(link.Velocity.Length(), 0, 0.1f));
            Assert.All(links.Skip(1), link => AssertNear(new(0.6f, 0, 0), link.Owner.LocalPosition, 0.05f));
            // The joints allow 15 degrees of swing; the other 5 are slack for the solver.
            Assert.All(links.Skip(1), link =>
                Assert.InRange(Vector3.Angle(link.Owner.Right, link.Owner.Parent!.Right), 0, 20));
            Assert.InRange(links[^1].Owner.Position.Y, 0.1f, 1);
            return links[^1].Owner.Position;
        }
    }

    [Theory]
    [InlineData("step", 0.28f, true)]
    [InlineData("step", 0.45f, false)]
    [InlineData("slope", 35, true)]
    [InlineData("slope", 55, false)]
    public void A_controller_takes_low_steps_and_gentle_slopes(string obstacle, float size, bool passes)
    {
        Floor();
        if (obstacle == "step")
            Box(new(0, 0, 7), new(6, size * 2, 10));
        else
            Ramp(new(0, 0, 2), size);
        var controller = At(Vector3.Zero).Add<CapsuleController>(c => (c.Center, c.Radius) = (Vector3.Up, 0.3f));

        for (int frame = 0; frame < 120; frame++)
        {
            host.Step();
            // The steady downward part keeps the controller pressed to the ground, which the next
            // line relies on.
            controller.Move(new Vector3(0, -9.8f, 3) * Clock.Delta);
            Assert.True(controller.IsGrounded);
        }

        var place = controller.Owner.Position;
        Assert.Equal((passes, passes), (place.Z > 4, place.Y > 0.2f));
        // Velocity must reflect the way really covered: a blocked controller is slow although it
        // is asked for 3.
        Assert.Equal(passes, controller.Velocity.Z > 1);
    }
}
