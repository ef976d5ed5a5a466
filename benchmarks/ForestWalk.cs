using Thornvale.WorldGen;

namespace Thornvale.Benchmarks;

/// <summary>The play that the frame figures are taken from: walking round and round the largest forest on a fair noon.</summary>
internal sealed class ForestWalk : IDisposable
{
    private const int FramesPerLeg = 180;
    private const int WarmUpFrames = 4 * FramesPerLeg;

    private static readonly Key[] Legs = [Key.W, Key.D, Key.S, Key.A];

    private readonly Playtest game;
    private int frame;

    /// <param name="areas">How many times the default area, and so the number of objects, the world has.</param>
    public ForestWalk(int areas = 1)
    {
        game = Playtest.InWilderness(areas: areas);
        BiomeZone forest = WorldGenerator.Get()!.zones
            .Where(zone => zone.data.id == "forest")
            .MaxBy(zone => WorldGenTool.AreaSizePolygon(zone.points))!;
        game.Player.Owner.Position = forest.FindZoneCenter() - new Vector3(6, 0, 6);
        TheCamera.Get()!.MoveToTarget(game.Player.Owner.Position);
        WeatherSystem.Get()!.ChangeWeather(WeatherSystem.Get()!.default_weather);
        game.Record.day_time = 12;
    }

    /// <summary>After a lap to warm up: the milliseconds of each frame, and the mean bytes that one allocates.</summary>
    public (double[] Times, double Bytes) Measure(int frames, Action<float> step)
    {
        Action walk = () =>
        {
            Steer();
            step(HeadlessHost.FrameSeconds);
        };
        Timing.Sample(WarmUpFrames, walk);

        long before = GC.GetAllocatedBytesForCurrentThread();
        double[] times = Timing.Sample(frames, walk);
        return (times, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames - sizeof(double));
    }

    public void Dispose() => game.Dispose();

    private void Steer()
    {
        int leg = frame / FramesPerLeg;
        if (frame++ % FramesPerLeg != 0)
            return;

        InputFeed.Release(Legs[(leg + Legs.Length - 1) % Legs.Length]);
        InputFeed.Press(Legs[leg % Legs.Length]);

        // Wolves may bite, but must not end the walk.
        game.Player.Attributes.AddAttribute(AttributeType.Health, 100);
    }
}
