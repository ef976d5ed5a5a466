/*
 * Runs world generation through a headless game and checks what a player would meet: the order of
 * the build, the saved seed, the safe start and the failure paths. Most tests go through Enter,
 * which loads the "world" scene and runs frames until a player character exists. Progress is heard
 * through EventBus, so listeners have to be in place before Enter is called. The other tests
 * create a bare generator, load a faulty template, or spoil the generator between loading and the
 * first frame.
 */
using Thornvale.WorldGen;

namespace Thornvale.Tests.WorldGen;

public sealed class WorldGeneratorTests
{
    [Fact]
    public void TheGameStaysPausedAndThePlayerAwayUntilTheWorldStands()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        EventBus.Listen("CreateWorld", () => Hear(EventBus.GetData<string>("CreateWorldStep")));
        EventBus.Listen("FinishCreateWorld", () => Hear("Finish"));
        Enter(host);

        Assert.Equal(["Terrain at 0 s, paused", "Object at 1 s, paused", "Finish at 2 s, running"], heard);
        Assert.Equal(WorldGenerator.Get()!.seed, PlayerData.Get().world_seed);
        Assert.Equal(
            [new(210, 0, 0), new(-210, 0, 0), new(0, 0, 210), new Vector3(0, 0, -210)],
            WorldGenerator.Get()!.walls.Select(wall => wall.Require<BoxCollider>().Bounds.Center));

        // The time is rounded to whole seconds, so the expected lines do not depend on the exact
        // frame in which a step is announced.
        void Hear(string? step) =>
            heard.Add($"{step} at {Clock.Time:0} s, {(TheGame.Get().IsPaused() ? "paused" : "running")}");
    }

    [Fact]
    public void ASavedSeedGrowsTheSameWorldAgainButLaterIdsAreFresh()
    {
        using var host = new HeadlessHost();
        var (first, firstNewId) = Grow();
        Assert.True(TheGame.Get().Save());
        host.Restart();
        var (second, secondNewId) = Grow();

        Assert.Equal(first, second);
        Assert.Equal(first.Length, first.DistinctBy(thing => thing.Id).Count());
        // Restoring the seed must not rewind the source of new ids, or things made later could
        // share an id with things made before the save.
        Assert.NotEqual(firstNewId, secondNewId);

        ((string Name, Matrix4x4 Place, string Id)[], string) Grow()
        {
            ((string, Matrix4x4, string)[], string) found = default;
            // The world is recorded inside the event, before later frames can move or add
            // anything, and the new id is drawn right after it, at the same point of both runs.
            EventBus.Listen("FinishCreateWorld", () => found = (
                [.. WorldGenerator.Get()!.world!.GetAllInChildren<UniqueID>()
                    .Select(id => (id.Owner.Path, id.Owner.LocalToWorld, id.unique_id))],
                UniqueID.GenerateUniqueID()));
            Enter(host);
            return found;
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AWorldIsFullAndBeginsInASafeClearing(int seed)
    {
        using var host = new HeadlessHost(seed);
        Enter(host);
        WorldGenerator generator = WorldGenerator.Get()!;
        Selectable[] things = generator.world!.GetAllInChildren<Selectable>();

        Assert.InRange(things.Length, 6000, 9000);
        Assert.Equal(generator.biomes.ToHashSet(), generator.zones.Select(zone => zone.data).ToHashSet());
        Assert.DoesNotContain(things, thing => thing.GetPosition().Length() < 11.5f);
        Assert.DoesNotContain(
            things, thing => thing.Owner.Name is "wolf" or "bear" && thing.GetPosition().Length() < 30);
        // Samples 24 points, 15 degrees apart, on a circle of radius 20 around the start.
        for (int yaw = 0; yaw < 360; yaw += 15)
        {
            Vector3 place = Quaternion.FromYaw(yaw) * Vector3.Forward * 20;
            Assert.Equal("meadow", generator.zones.Find(zone => zone.IsInsideZone(place))!.data.id);
        }
    }

    [Fact]
    public void AHandBuiltSceneIsOnlyAnnounced()
    {
        using var host = new HeadlessHost();
        int announced = 0;
        EventBus.Listen("FinishCreateWorld", () => announced++);
        var generator = host.Create("components: { WorldGenerator: {} }").Require<WorldGenerator>();
        // Adding ten keeps the two signals apart: a total of 1 means one event and no callback,
        // while 11 would mean that both came.
        generator.afterWorldGen = () => announced += 10;
        host.Run(3);

        Assert.Equal(1, announced);
        Assert.False(generator.AreZonesGenerated());
    }

    [Fact]
    public void AGeneratorThatBuildsWithNoBiomesIsRefusedAtLoad()
    {
        using var host = new HeadlessHost();
        Content.Define("bare", "# nothing to grow\ncomponents:\n  WorldGenerator: { mode: Runtime }\n");
        var fault = Assert.Throws<ContentException>(() => Content.Load<Template>("bare"));
        Assert.StartsWith("content/bare.yaml:3: ", fault.Message);
    }

    [Fact]
    public void ABuildThatFailsIsLoggedAndTheGameGoesOnWithTheScreenClear()
    {
        using var host = new HeadlessHost();
        bool finished = false;
        EventBus.Listen("FinishCreateWorld", () => finished = true);
        host.LoadScene("world");
        // The biomes are emptied only after the scene has loaded, so the check at loading passes
        // and the build itself fails.
        WorldGenerator.Get()!.biomes = [];
        host.Run(3);

        host.ClaimError("The world generator has no biomes.");
        Assert.False(TheGame.Get().IsPaused());
        Assert.False(BlackPanel.Get()!.IsVisible());
        Assert.True(finished);
    }

    private static void Enter(HeadlessHost host)
    {
        host.LoadScene("world");
        host.RunUntil(() => PlayerCharacter.GetFirst() != null, seconds: 3);
    }
}
