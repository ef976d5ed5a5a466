/*
 * Launches the built game three times and reports the median time until its log says that it has
 * started. Each run gets an empty data folder, polls the log there, then kills the game and
 * deletes the folder. A release build must already stand under artifacts, as nothing here makes
 * one.
 */
using System.Diagnostics;

namespace Thornvale.Benchmarks;

/// <summary>Starts the real program, and waits for the line that it logs when its first screen is drawn.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private static readonly string Program =
        Path.Combine(GameFiles.Root, "artifacts", "bin", "Thornvale.Desktop", "release", "thornvale.dll");

    public IEnumerable<(string Name, double Value)> Measure()
    {
        yield return ("start_to_title_ms", Enumerable.Range(0, 3).Select(_ => StartOnce()).ToArray().Percentile(50));
    }

    private static double StartOnce()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("thornvale-");
        var start = new ProcessStartInfo("dotnet", [Program]) { RedirectStandardError = true, RedirectStandardOutput = true };
        // A fresh folder holds no log of an earlier run, which would end the wait at once.
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        string log = Path.Combine(data.FullName, "thornvale", "thornvale.log");

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        while (!HasStarted(log))
        {
            if (game.WaitForExit(5))
                throw new InvalidOperationException("The game ended before it drew anything.");
        }

        double time = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return time;
    }

    private static bool HasStarted(string log)
    {
        if (!File.Exists(log))
            return false;

        // The game still has its log open for writing, so the reader must allow that.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("has started");
    }
}
