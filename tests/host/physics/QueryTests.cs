/*
 * Checks rays, sweeps and overlaps against colliders, including what they skip, how soon they see
 * changes and that they allocate no memory. The tests place shapes and then call Physics directly,
 * mostly without stepping the host. Results go into the hits and found lists, which are used again
 * by later queries, so a result that is needed longer must be copied first.
 */
using static Thornvale.Host.Tests.Yard;

namespace Thornvale.Host.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<RayHit> hits = [];
    private readonly List<Collider> found = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("BoxCollider: { Size: [1, 2, 1] }", 2, 1)]
    [InlineData("SphereCollider: { Radius: 1 }", 2, 2)]
    [InlineData("CapsuleCollider: { Radius: 0.5, Height: 3 }", 3, 1)]
    [InlineData("CapsuleCollider: { Radius: 0.5, Height: 3, Axis: X }", 1, 3)]
    public void Rays_hit_the_scaled_surface_but_not_from_inside(string shape, float top, float side)
    {
        var center = new Vector3(100, 5, -70);
        var thing = host.Create($"components: {{ {shape} }}", center);
        thing.LocalScale = new Vector3(2);

        // The z extent is taken from the collider itself, so only x and y are really compared.
        AssertNear(new(side, top, thing.Require<Collider>().Bounds.Extents.Z),
            thing.Require<Collider>().Bounds.Extents);
        foreach (var (outward, reach) in new[] { (Vector3.Up, top), (Vector3.Right, side) })
        {
            Assert.True(Physics.Cast(center + outward * 10, -outward, float.PositiveInfinity, out var hit));
            AssertNear(center + outward * reach, hit.Point);
            AssertNear(outward, hit.Normal);
            // The surface is 10 - reach away, so this ray ends 0.1 short of it.
            Assert.False(Physics.Cast(center + outward * 10, -outward, 9.9f - reach, out _));
            Assert.False(Physics.Cast(center, outward, 50, out _));
        }

        Assert.False(Physics.Cast(center + Vector3.Up * 10, Vector3.Zero, 50, out _));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mesh_floor_reads_exactly_level_and_ends_at_its_outline(bool convex)
    {
        Prism(new(100, 100), new(100, 190), new(180, 100)).Convex = convex;

        // Exactly one hit is expected, although the slab's bottom at -10 is also within range.
        Assert.Equal(1, Physics.CastAll(new(120, 30, 120), Vector3.Down, 100, hits));
        Assert.Equal((0, Vector3.Up), (hits[0].Point.Y, hits[0].Normal));
        // (170, 180) is inside the bounding box but beyond the slanted edge, which is at z 111.25
        // for x 170.
        Assert.False(Physics.Cast(new(170, 30, 180), Vector3.Down, 100, out _));
        // Starts inside the slab, and must not report its bottom from within.
        Assert.False(Physics.Cast(new(120, -1, 120), Vector3.Down, 100, out _));
        Assert.Equal(1, Physics.OverlapSphere(new(100, 0, 100), 1, found));
    }

    [Fact]
    public void Queries_choose_their_layers_and_triggers()
    {
        var floor = Floor();
        var mist = Box(new(0, 4, 0), Vector3.One, trigger: true);
        var ghost = Box(new(0, 2, 0), Vector3.One, layer: Layers.IgnoreRaycast);

        Assert.Equal([floor], Along(Physics.RayLayers, triggers: false));
        // Hits come nearest first on the way down from height 9: mist at 4, ghost at 2, then the
        // floor.
        Assert.Equal([mist, ghost, floor], Along(Physics.AllLayers, triggers: true));
        // The mask 1 has only bit 0 set, so it selects layer 0, where Box puts the mist by
        // default.
        Assert.Equal([mist], Along(1, triggers: true));

        Collider[] Along(int layers, bool triggers)
        {
            // The sphere is centred outside the boxes, whose edge is at 0.5, and overlaps them by
            // 0.1, so a plain ray along its centre would miss them.
            Physics.SweepSphere(new(0.6f, 9, 0), 0.2f, Vector3.Down, 20, hits, layers, triggers);
            // ToArray is needed here: the next cast refills hits, and a lazy query would then read
            // the new content.
            var swept = hits.Select(hit => hit.Collider).ToArray();
            Physics.CastAll(new(0, 9, 0), Vector3.Down, 20, hits, layers, triggers);
            Assert.Equal(swept, hits.Select(hit => hit.Collider));
            Physics.OverlapBox(Vector3.Zero, new Vector3(5), found, layers, triggers);
            // An overlap promises no order, so the serials are compared as a set.
            Assert.Equivalent(swept.Select(c => c.Serial), found.Select(c => c.Serial), strict: true);
            return swept;
        }
    }

    [Fact]
    public void Queries_see_changes_made_in_the_same_call()
    {
        var parent = At(Vector3.Zero);
        var box = Box(Vector3.Zero, Vector3.One);
        box.Owner.SetParent(parent);
        Assert.True(IsAt(0));

        parent.Position = new(10, 0, 0);
        Assert.Equal((false, true), (IsAt(0), IsAt(10)));

        // A disabled collider is not found, but its bounds must still follow the parent.
        box.Enabled = false;
        parent.Position = new(20, 0, 0);
        Assert.Equal((false, 20), (IsAt(20), box.Bounds.Center.X));

        box.Enabled = true;
        Assert.True(IsAt(20));
        parent.DestroyNow();
        Assert.False(IsAt(20));

        // The sphere reaches down to 0.4 and the box up to 0.5, so they overlap only when x is
        // close.
        bool IsAt(float x) => Physics.OverlapSphere(new(x, 0.8f, 0), 0.4f, found) > 0;
    }

    [Fact]
    public void Queries_and_steps_allocate_nothing()
    {
        Floor();
        // A wide trigger and two walkers pressed together keep trigger and contact handling busy
        // in the measured steps.
        Box(new(0, 0, 0), new(90, 1, 90), trigger: true);
        Walker(Vector3.Zero, new(1, -1, 0));
        Walker(new(0.7f, 0, 0), new(0.5f, -1, 0));
        // The first round lets lists grow and code get compiled, so that the second measures only
        // the steady state.
        Work();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Work();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Work()
        {
            host.Step(20);
            Physics.Cast(new(0, 9, 0), Vector3.Down, 20, out _);
            Physics.CastAll(new(0.4f, 9, 0), Vector3.Down, 20, hits, triggers: true);
            Physics.SweepSphere(new(0, 9, 0), 3, Vector3.Down, 20, hits);
            Physics.OverlapBox(Vector3.Zero, new Vector3(9), found);
        }
    }
}
