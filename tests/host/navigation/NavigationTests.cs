/*
 * Checks path finding, ground snapping, agents and flying pilots on a floor that reaches from -30
 * to 30. The constructor lays the floor, a path test adds its obstacles and then calls Build, and
 * only after that asks Navigation for a path or sends an agent. Reaches leaves its corners in the
 * shared path field, where the asserts read them until the next search.
 */
using static Thornvale.Host.Tests.Yard;

namespace Thornvale.Host.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly NavPath path = new();

    /// <summary>
    /// Field initialisers run before this body, so the host exists when the floor is made.
    /// </summary>
    public NavigationTests() => Floor(60);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_path_goes_tautly_round_what_blocks_and_straight_through_the_rest()
    {
        // The first box is a thin wall from z -5 to 5. The others stand in the lane at z 20 and
        // must not bend the path: a trigger, a beam with 2.5 units of headroom, a sill 0.15 high
        // and a walker.
        Box(new(0, 1, 0), new(0.05f, 2, 10));
        Box(new(0, 1, 20), new(2, 2, 4), trigger: true);
        Box(new(3, 3, 20), new(2, 1, 4));
        Box(new(6, 0, 20), new(2, 0.3f, 4));
        Walker(new(-4, 0, 20));
        Build();

        Assert.True(Reaches(new(-10, 0, 20), new(10, 0, 20)));
        Assert.Equal([new(-10, 0, 20), new(10, 0, 20)], path.Corners);

        Assert.True(Reaches(new(-10, 0, 0), new(10, 0, 0)));
        // The shortest way round a wall end is twice the root of 10² + 5², about 22.36; the upper
        // bound leaves room for keeping clear of the wall.
        Assert.InRange(path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum(), 22.4f, 24.5f);
        Assert.InRange(path.Corners.Count, 3, 4);
    }

    [Fact]
    public void Ends_snap_out_of_obstacles_but_not_from_afar_or_through_a_fence()
    {
        Box(new(10, 0.4f, 0), new(3.5f, 0.8f, 3.5f));
        // Builds a closed pen around (-10, 0, 0). For Left the size becomes (0.1, 2, 4.1), and the
        // extra 0.1 of length makes the walls overlap at the corners.
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            Box(new Vector3(-10, 1, 0) + side * 2, new Vector3(4.1f, 2, 4.1f) - Vector3.Abs(side) * 4);
        var surface = Build();

        Assert.True(Reaches(Vector3.Zero, new(10, 0, 0)));
        // The goal inside the block snaps to the floor beside it, not to the block's top at 0.8.
        Assert.Equal(0, path.Corners[^1].Y);

        Assert.False(Reaches(Vector3.Zero, new(-10, 0, 0)));
        // The incomplete path still leads to a spot outside the fence, close to the goal.
        Assert.InRange(Vector3.Distance(path.Corners[^1], new(-10, 0, 0)), 2, 3.2f);

        Assert.False(Reaches(Vector3.Zero, new(0, 0, 40)));
        AssertNear(new(0, 0, 29.5f), path.Corners[^1], 0.3f);
        // A goal beyond the floor gives a partial path, but a start beyond it gives none.
        Assert.False(Navigation.FindPath(new(0, 0, 40), Vector3.Zero, path));

        // The rim is about 1.8 away (1 down and 1.5 across), so a reach of 3 finds it and a reach
        // of 1 does not.
        Assert.True(Navigation.NearestPoint(new(0, 1, 31), 3, out var rim));
        AssertNear(new(0, 0, 29.5f), rim, 0.3f);
        Assert.False(Navigation.NearestPoint(new(0, 1, 31), 1, out _));

        surface.Owner.DestroyNow();
        Assert.False(Navigation.FindPath(Vector3.Zero, Vector3.Right, path));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void Only_gentle_slopes_are_walkable(float degrees, bool walkable)
    {
        Ramp(Vector3.Zero, degrees);
        Build();
        // The goal lies 7 units up the slope: at 30 degrees that is 3.5 high and about 6.1
        // forward.
        Assert.Equal(walkable, Reaches(new(0, 0, -5), Quaternion.FromEuler(-degrees, 0, 0) * new Vector3(0, 0, 7)));
    }

    [Fact]
    public void An_agent_walks_through_a_wood_without_touching_a_tree()
    {
        // The fixed seed grows the same wood in each run. Place and radius are drawn in turn from
        // one sequence, so one more draw would change the trees after it.
        var dice = new RandomSequence(5);
        for (int i = 0; i < 250; i++)
            At((dice.InCircle * 24).OnGround).Add<CapsuleCollider>(c =>
                (c.Radius, c.Height) = (dice.Range(0.1f, 0.8f), 6));
        Build();
        var agent = At(new(-26, 0, -3)).Add<NavAgent>();
        List<Collider> touched = [];

        Assert.True(agent.GoTo(new(26, 0, 4)));
        Assert.InRange(agent.RemainingDistance, 52, 60);
        // Stops at the first touch as well as on arrival, so a touch shows up below as an agent
        // far from its goal. The sphere's lowest point is 0.8 above the floor, which therefore
        // cannot count.
        host.RunUntil(() =>
            !agent.HasPath || Physics.OverlapSphere(agent.Position + Vector3.Up, 0.2f, touched) > 0, 25);
        AssertNear(new(26, 0, 4), agent.Owner.Position);
    }

    [Fact]
    public void A_pilot_flies_high_lands_on_its_target_and_reports_once()
    {
        var pilot = At(Vector3.Zero).Add<AnimalPilot>();
        int arrivals = 0;
        pilot.onArrival.Raised += () => arrivals++;

        pilot.SetTarget(At(new(60, 2, 0)));
        host.RunUntil(() => pilot.Owner.Position.X > 30);
        Assert.True(pilot.Owner.Position.Y > 8);
        host.Run(15);
        // The landing must be exact, and the rest of the 15 seconds must not raise a second
        // arrival.
        Assert.Equal((1, new Vector3(60, 2, 0)), (arrivals, pilot.Owner.Position));
        AssertNear(Vector3.Right, pilot.Owner.Forward);
    }

    private static NavSurface Build()
    {
        var surface = At(Vector3.Zero).Add<NavSurface>();
        surface.Build();
        return surface;
    }

    private bool Reaches(Vector3 from, Vector3 to) => Navigation.FindPath(from, to, path) && path.IsComplete;
}
