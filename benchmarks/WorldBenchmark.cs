/*
 * Times the heavy steps of growing the first world, then saves the game and loads it repeatedly to
 * see how far the process's memory grows. The first four loads go unmeasured, so that memory which
 * is taken once and kept does not pass for growth.
 */
using System.Diagnostics;
using Thornvale.Desktop;
using Thornvale.WorldGen;

namespace Thornvale.Benchmarks;

/// <summary>The first world that a process grows, and what growing it again and again leaves behind.</summary>
internal sealed class WorldBenchmark : IBenchmark
{
    private const int SettlingLoads = 4;
    private const int Loads = 20;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = new GameWindow();
        using var host = new HeadlessHost();
        host.LoadScene("world");
        double building = 0;
        while (PlayerCharacter.GetFirst() == null)
            building += TimeIfBuilding(host);

        yield return ("world_build_ms", building);

        TheGame.Get().Save();
        Timing.Sample(SettlingLoads, Reload);
        double before = ResidentMegabytes();
        // The figure is the growth over all 20 loads together, not for each.
        Timing.Sample(Loads, Reload);
        yield return ("reload_growth_mb", ResidentMegabytes() - before);

        void Reload()
        {
            PlayerCharacter old = PlayerCharacter.GetFirst()!;
            TheGame.Load();
            // The old player must be gone as well as a new one present, or the wait could end
            // before the load has happened.
            host.RunUntil(() => !old.Exists() && PlayerCharacter.GetFirst() != null);
            Timing.Sample(10, () => window.Step(HeadlessHost.FrameSeconds));
        }
    }

    /// <summary>Steps a frame, and gives its length when it was one of generation's two heavy steps.</summary>
    private static double TimeIfBuilding(HeadlessHost host)
    {
        bool hadZones = WorldGenerator.Get()!.AreZonesGenerated();
        double time = Timing.Milliseconds(() => host.Step());
        // A frame counts if the zones changed state or the player appeared in it; any other gives
        // 0, so idle frames add nothing to the sum.
        return hadZones != WorldGenerator.Get()!.AreZonesGenerated() || PlayerCharacter.GetFirst() != null ? time : 0;
    }

    private static double ResidentMegabytes()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
    }
}
