/*
 * Checks that a save survives the death of its process at any moment. Run starts a child process
 * that executes SaveUntilKilled on the shared folder, kills it after a random delay, restarts the
 * game there and compares what loads with the last save the child reported. The next round goes on
 * from that save, so the numbers keep rising.
 */
using System.Diagnostics;
using Talewright;

namespace Thornvale.Endurance;

/// <summary>Kills a process that does nothing but save, and reads what it has left.</summary>
internal static class KilledSaves
{
    public const string VictimCommand = "save-until-killed";

    /// <summary>
    /// Makes each save long enough for a kill to land inside it, and lets Run see that the list
    /// came back whole.
    /// </summary>
    private const int Objects = 2000;
    private const string Counter = "saves";

    public static Tally Run(int times, int seed)
    {
        var dice = new RandomSequence(seed);
        var tally = new Tally();
        using var host = new HeadlessHost();
        for (int i = 0; i < times; i++)
        {
            int reported = KillWhileSaving(host.Folder, TimeSpan.FromMilliseconds(dice.Range(0f, 100f)));
            if (Directory.EnumerateFiles(host.Folder, "*.tmp").Any())
                tally.Add("killed with a file half written");

            host.Restart();
            PlayerData game = PlayerData.LoadLast();
            Assert.Equal("slot", game.filename);
            Assert.Equal(Objects, game.dropped_items.Count);
            // If 7 was the last number reported, 7 or 8 may load: save 8 can be complete before
            // its number is printed. The story is compared by itself, as the kill may fall between
            // the two files.
            Assert.InRange(game.GetCustomInt(Counter), reported, reported + 1);
            Assert.InRange(NarrativeData.LoadLast().GetCustomInt(Counter), reported, reported + 1);
            tally.Add(game.GetCustomInt(Counter) == reported ? "old save" : "new save");
        }

        return tally;
    }

    /// <summary>Goes on from the save in the folder, and prints the number of each save that has succeeded.</summary>
    public static void SaveUntilKilled(string folder)
    {
        App.Start(folder, Random.Shared.Next);
        Scenes.Load("cave");
        for (int frame = 0; frame < 2; frame++)
            FrameLoop.Step(HeadlessHost.FrameSeconds);

        PlayerData game = PlayerData.Get();
        // Only tops up, so a loaded save that already has them all gains none and the count stays
        // exact.
        while (game.dropped_items.Count < Objects)
            game.AddDroppedItem("wood", "world", Rng.InSphere * 100, 1, 0);

        for (int number = game.GetCustomInt(Counter) + 1; ; number++)
        {
            game.SetCustomInt(Counter, number);
            NarrativeData.Get().SetCustomInt(Counter, number);
            StoredSettings.Set(Counter, number);
            // A failed save ends the process, which the parent notices as missing output or an
            // early exit.
            if (!TheGame.Get().Save("slot"))
                return;

            Console.WriteLine(number);
        }
    }

    /// <returns>The number of the last save that the process reported.</returns>
    private static int KillWhileSaving(string folder, TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KilledSaves).Assembly.Location, VictimCommand, folder])
        {
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        // Blocks until one save has succeeded, so the delay does not include the start of the
        // process.
        string first = victim.StandardOutput.ReadLine() ?? throw new IOException("The process could not save.");
        Thread.Sleep(delay);
        Assert.False(victim.HasExited, "A save failed.");
        victim.Kill();
        victim.WaitForExit();
        // Reads what was still in the pipe at the kill. After a first line of 5, a rest of 6 and 7
        // gives 7, and an empty rest gives 5.
        return int.Parse(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first));
    }
}
