/*
 * Blocks the draft files that a save goes through, then saves from the pause menu and expects the
 * failure to leave no trace. The two files count as one save: whichever draft is blocked, both
 * must keep their old bytes. Once the blocks are gone, the changes still held in memory must reach
 * the disk and survive a restart.
 */
using Talewright;

namespace Thornvale.Endurance;

public class UnwritableFolderTests
{
    // Permissions do not stop root, so the files are kept from being written in ways that stop everybody.
    [Theory]
    [InlineData("player.tw", false)]
    [InlineData("player.thornvale", false)]
    [InlineData("player.tw player.thornvale settings.json", false)]
    [InlineData("player.thornvale", true)]
    public void A_save_that_cannot_be_written_leaves_both_old_files_and_reports_no_success(string blocked, bool diskIsFull)
    {
        using var game = Playtest.InYard();
        Assert.True(TheGame.Get().Save());
        byte[][] old = SaveFiles();
        game.Give("wood");
        NarrativeData.Get().SetCustomInt("told", 1);
        foreach (string draft in blocked.Split(' ').Select(name => DataFolder.PathOf(name + ".tmp")))
        {
            if (diskIsFull && OperatingSystem.IsLinux())
                File.CreateSymbolicLink(draft, "/dev/full");
            else
                Directory.CreateDirectory(draft);
        }

        game.ChooseInPauseMenu("Save");
        game.Run(0.2f);

        Assert.Null(Notifications.Current);
        Assert.Equal(old, SaveFiles());
        // Directories are not listed here, so the blocking ones do not count, but a link left at a
        // draft's path would.
        Assert.Empty(Directory.EnumerateFiles(game.Folder, "*.tmp"));

        Array.ForEach(Directory.GetDirectories(game.Folder), Directory.Delete);
        game.SaveAndRestart();
        Assert.Equal((1, 1), (game.Count("wood"), NarrativeData.Get().GetCustomInt("told")));
    }

    private static byte[][] SaveFiles() =>
        [File.ReadAllBytes(DataFolder.PathOf("player.thornvale")), File.ReadAllBytes(DataFolder.PathOf("player.tw"))];
}
