using Thornvale.WorldGen;

namespace Thornvale.Tests.WorldGen;

public sealed class BiomeZoneTests : IDisposable
{
    private static readonly Vector3 Middle = new(100, 0, 50);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void LandIsAPrismWhoseFacesLookOutward()
    {
        BiomeZone zone = Zone("elevation: 2, color_index: [4, 8]");
        Mesh mesh = zone.floor!.Require<MeshVisual>().Mesh!;

        Assert.Equal((-10f, 2f), (mesh.Bounds.Min.Y, mesh.Bounds.Max.Y));
        Assert.All(mesh.Unfold().Chunk(3), corners =>
        {
            Vector3 front = Vector3.Cross(
                corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(front.Normalized, corners[0].Normal) > 0.99f);
            Assert.True(Vector3.Dot(front, corners[0].Position - mesh.Bounds.Center) > 0);
            Assert.Equal(new Vector2(0.25f, 0.5f), corners[0].Uv);
        });
        Assert.True(Physics.Cast(Middle + Vector3.Up * 9, Vector3.Down, 20, out RayHit hit, 1 << Layers.Floor));
        Assert.Equal(2, hit.Point.Y, 0.001f);
    }

    [Fact]
    public void ALakeHasAnObstacleAShallowFloorAndADrinkButNoSolidSurface()
    {
        Zone("is_water: true, elevation: -0.25");
        List<RayHit> hits = [];
        Physics.CastAll(Middle + Vector3.Up * 9, Vector3.Down, 30, hits, Physics.AllLayers, triggers: true);

        Assert.Equal(
            [("water-collider", 14, 4.75f, false), ("water-drink", 4, 0.75f, true), ("water-floor", 9, -1.25f, false)],
            hits.Select(hit => (
                hit.Collider.Owner.Name, hit.Collider.Owner.Layer,
                MathF.Round(hit.Point.Y, 2), hit.Collider.IsTrigger)));
        Assert.Equal(SelectableType.InteractSurface, hits[1].Collider.RequireSibling<Selectable>().type);
    }

    [Theory]
    [InlineData("density: 10, variance: 100", "{}", 17, 1, 20)]
    [InlineData("density: 0.01, variance: 100", "{}", 1, 1, 20)]
    [InlineData("density: 0, variance: 100", "{}", 0, 0, 0)]
    [InlineData("density: 10, variance: 0", "{}", 0, 0, 0)]
    [InlineData("density: 10, variance: 100", "{ size_group: 40 }", 1, 1, 20)]
    [InlineData("density: 10, variance: 140", "{ type: AvoidEdge, edge_dist: 9 }", 12, 9, 20)]
    [InlineData("density: 10, variance: 140", "{ type: NearEdge, edge_dist: 5, size: 2 }", 12, 2, 5)]
    public void AGroupPlacesOneMoreThanItsTargetWithinItsRules(
        string group, string needs, int count, float nearest, float farthest)
    {
        BiomeZone zone = Zone(
            $"spawns: {{ {group}, spawns: {{ prefab: {{ components: {{ WorldGenObject: {needs} }} }} }} }}");
        zone.GenerateBiomeObjects();
        WorldGenObject[] placed = zone.Owner.GetAllInChildren<WorldGenObject>();

        Assert.Equal(count, placed.Length);
        Assert.All(placed, item =>
            Assert.InRange(WorldGenTool.GetBorderDist(item.Owner.Position, zone.points), nearest, farthest));
    }

    [Fact]
    public void LaterGroupsKeepClearOfAColliderAndEverythingWakesInItsPlace()
    {
        BiomeZone zone = Zone("""
            spawns: [
              { density: 1, variance: 100, spawns: { prefab: { components: { SphereCollider: { radius: 4 } } } } },
              { random_rotation: true, random_scale: 0.3, spawns: { prefab: { components: { Homebody: {} } } } }]
            """);
        zone.GenerateBiomeObjects();
        Homebody[] small = zone.Owner.GetAllInChildren<Homebody>();

        Assert.True(small.Length > 50);
        Assert.All(small, item => Assert.Equal(item.Owner.LocalToWorld, item.WokeAt));
        foreach (SphereCollider big in zone.Owner.GetAllInChildren<SphereCollider>())
            Assert.DoesNotContain(small, item => (item.Owner.Position - big.Owner.Position).Length() < 6.9f);

        zone.GenerateTerrain();
        Assert.True(small[0].Exists());
    }

    [Fact]
    public void WhatAnObjectDrawsOnWakingMovesNothing()
    {
        Assert.Equal(Places("WorldGenObject: {}"), Places("WorldGenObject: {}, Restless: {}"));

        Vector3[] Places(string components)
        {
            BiomeZone zone = Zone($"spawns: {{ spawns: {{ prefab: {{ components: {{ {components} }} }} }} }}");
            zone.GenerateBiomeObjects();
            return [.. zone.Owner.GetAllInChildren<WorldGenObject>().Select(item => item.Owner.Position)];
        }
    }

    [Fact]
    public void APatchScattersTheSameThingsInsideItsColliderForOneWorld()
    {
        PlayerData.LoadLast();
        const string patch = """
            components:
              SphereCollider: { radius: 10, isTrigger: true }
              BiomeGenerator: { data: { spawns: { spawns: { prefab: { components: { UniqueID: {} } } } } } }
            """;
        SceneObject first = host.Create(patch, Middle);
        host.Step();
        SceneObject second = host.Create(patch, Middle);
        host.Step();

        Assert.True(PlayerData.Get().IsWorldGenerated());
        Assert.NotEmpty(Things(first));
        Assert.All(Things(first), thing => Assert.True(Vector3.Distance(thing.Place, Middle) < 10 && thing.Id != ""));
        Assert.Equal(Things(first), Things(second));

        static IEnumerable<(Vector3 Place, string Id)> Things(SceneObject root) =>
            root.GetAllInChildren<UniqueID>().Select(id => (id.Owner.Position, id.unique_id));
    }

    /// <summary>A square of 40 m whose site is off its middle.</summary>
    private BiomeZone Zone(string biome)
    {
        string yaml = $"components: {{ BiomeZone: {{ data: {{ {biome.ReplaceLineEndings(" ")} }} }} }}";
        BiomeZone zone = host.Create(yaml, Middle + Vector3.Left * 7).Require<BiomeZone>();
        foreach (Vector3 corner in (Vector3[])[new(-20, 0, -20), new(-20, 0, 20), new(20, 0, 20), new(20, 0, -20)])
            zone.points.Add(new SceneObject("edge") { Position = Middle + corner });

        zone.GenerateTerrain();
        return zone;
    }

    public sealed class Restless : Behaviour
    {
        protected override void OnWake() => Owner.Rotation = Quaternion.FromYaw(Rng.Range(0f, 360f));
    }

    public sealed class Homebody : Behaviour
    {
        public Matrix4x4 WokeAt { get; private set; }

        protected override void OnWake() => WokeAt = Owner.LocalToWorld;
    }
}
