/*
 * Hands the window's own Step to a walk of 1,440 frames, so that input, drawing and the buffer
 * swap belong to the frames measured.
 */
using System.Diagnostics;
using Thornvale.Desktop;

namespace Thornvale.Benchmarks;

/// <summary>Whole frames in the real window, with no cap on their rate.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = new GameWindow();
        using var walk = new ForestWalk();
        var (times, bytes) = walk.Measure(frames: 1440, window.Step);

        yield return ("frame_median_ms", times.Percentile(50));
        yield return ("frame_p99_ms", times.Percentile(99));
        yield return ("alloc_bytes_per_frame", bytes);
        // The peak is that of the whole process, so opening the window counts too.
        yield return ("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
    }
}
