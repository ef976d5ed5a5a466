using System.Diagnostics;

namespace Thornvale.Benchmarks;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds that each of a number of runs took.</summary>
    public static double[] Sample(int runs, Action work) =>
        [.. Enumerable.Range(0, runs).Select(_ => Milliseconds(work))];

    /// <summary>The value that this percentage of the samples does not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt(Math.Max((samples.Count * percent + 99) / 100 - 1, 0));
}
