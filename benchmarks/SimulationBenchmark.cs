namespace Thornvale.Benchmarks;

/// <summary>Frames without drawing, in the default world and in one four times its size.</summary>
internal sealed class SimulationBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        // The first run only gives the compiler time to settle.
        MeanFrame(areas: 1);
        double usual = MeanFrame(areas: 1);
        yield return ("sim_frame_ms", usual);
        yield return ("sim_growth_4x", MeanFrame(areas: 4) / usual);
    }

    private static double MeanFrame(int areas)
    {
        using var walk = new ForestWalk(areas);
        return walk.Measure(frames: 7200, seconds => FrameLoop.Step(seconds)).Times.Average();
    }
}
