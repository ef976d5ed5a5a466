/*
 * Plays the real program twice on one data folder, to show that the second run starts in the world
 * where the first one saved. The buttons' pixels are found beforehand on the same screens within
 * the test process, then clicked from outside through RunningGame. The settings, log and save
 * files tell when each step has taken effect.
 */
namespace Thornvale.Window.Tests;

public sealed class FirstStartTests
{
    /// <summary>Further than a stray click on the ground near the middle of the screen could lead.</summary>
    private const float Walk = 3;

    [Fact]
    public void TheGameGoesFromConsentIntoTheWorldAndStartsAgainWhereItWasSaved()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var (agree, play, save) = FindButtons();
        using var display = new VirtualDisplay(always: true);

        // This host only reads the saves, and lends the game a temporary folder.
        using var reader = new HeadlessHost();
        PlayerData? saved = null;
        using (var game = new RunningGame(reader.Folder))
        {
            game.Await(() => game.Read("settings.json").Contains("PrivatePolicy"), () => game.Click(agree));
            Play(game, play);

            // The introduction holds the player until Space has ended its lines.
            game.Await(() => saved != null && PlaceIn(saved).Flat.Length() > Walk, () =>
            {
                // Repeated attempts add up, since each walks on from where the last one ended; the
                // distance counts from the world's origin.
                game.Hold("space");
                game.Hold("s", seconds: 1);
                saved = Save(game, save);
            });
            game.Quit();
        }

        // Starting again deletes the old log, so the lines checked below come from this run alone.
        using var again = new RunningGame(reader.Folder);
        Play(again, play);
        saved = ReadSave(again);
        Assert.Contains($"Arrived in world of seed {saved.world_seed} at {PlaceIn(saved)}.", again.Log);
        Assert.DoesNotContain("before screen width", again.Log);
        again.Close();
    }

    /// <summary>Asks the same screens, without a window, where their buttons are.</summary>
    private static (Vector2 Agree, Vector2 Play, Vector2 Save) FindButtons()
    {
        static Vector2 Find(string path) => HeadlessHost.PointOn(HeadlessHost.FindWidget(path));

        Vector2 agree, play;
        using (var title = Playtest.AtFirstStart())
        {
            agree = Find("Agree");
            title.Click(agree);
            play = Find("Play");
        }

        using var yard = Playtest.InYard();
        yard.Press(Key.Escape);
        yard.Run(1);
        return (agree, play, Find("PauseMenu/Menu/Save"));
    }

    private static void Play(RunningGame game, Vector2 button)
    {
        // Clicking stops once loading begins; the wait for arrival only watches, so no late click
        // lands in the world.
        game.Await(() => game.Log.Contains("Loading world"), () => game.Click(button));
        game.Await(() => game.Log.Contains("Arrived in world"));
    }

    private static PlayerData Save(RunningGame game, Vector2 button)
    {
        // A missing file yields a fixed early time instead of an exception, so the first save
        // counts as a change too. The second Escape closes the menu, so that the next attempt's
        // keys reach the player.
        var before = File.GetLastWriteTimeUtc(SavePath(game));
        game.Hold("Escape");
        game.Await(() => File.GetLastWriteTimeUtc(SavePath(game)) != before, () => game.Click(button));
        game.Hold("Escape");
        return ReadSave(game);
    }

    private static string SavePath(RunningGame game) => Path.Combine(game.Folder, "player" + SaveSystem.extension);

    private static PlayerData ReadSave(RunningGame game)
    {
        // Loads from a copy in this process's own data folder, leaving the game's file alone.
        File.Copy(SavePath(game), DataFolder.PathOf("copy" + SaveSystem.extension), overwrite: true);
        return SaveSystem.LoadFile("copy")!;
    }

    private static Vector3 PlaceIn(PlayerData save) => save.GetPlayerCharacter(0).position;
}
