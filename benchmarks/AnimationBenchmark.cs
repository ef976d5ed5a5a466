/*
 * Measures what a frame costs with 400 animated deer, in median milliseconds and mean allocated
 * bytes. Measure is an iterator, so the scene is built and stepped only as its results are read.
 */
namespace Thornvale.Benchmarks;

/// <summary>
/// 400 walking deer spread over a map of 400 by 400 units, seen from where the game's camera would be.
/// </summary>
internal sealed class AnimationBenchmark : IBenchmark
{
    private const int PerSide = 20;
    private const float Spacing = 20;
    private const int Frames = 600;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = new HeadlessHost();
        host.Create("{ position: [0, 10, -10], rotation: [40, 0, 0], components: { SceneCamera: {} } }");
        var deer = host.Create("""
            model: creatures/deer
            components: { Animator: { controller: { states: { walk: { clip: walk } } } } }
            """);
        // Starts at 1 because the first deer already exists. Copy 21 goes to (-180, 0, -180).
        for (var i = 1; i < PerSide * PerSide; i++)
        {
            deer.Copy(new Vector3(i % PerSide - PerSide / 2, 0, i / PerSide - PerSide / 2) * Spacing);
        }

        // Warms up before anything is timed.
        host.Step(Frames);
        yield return ("animators_frame_ms", Timing.Sample(Frames, () => host.Step()).Percentile(50));

        // A separate run, so that the timing's own allocations are not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(Frames);
        yield return ("animators_frame_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames);
    }
}
