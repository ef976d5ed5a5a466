/*
 * Tests the way from the first start to play: consent, the controls page, the loading screen,
 * resuming a save and the side scenes. Each test opens its own Playtest, either at the first
 * start, where consent is still asked for, or at the title. Widgets are clicked by path, and most
 * steps need the state left by the click before. AssertScreenIsClear is shared by the tests that
 * end in play, to show that the loading screen has let go.
 */
namespace Thornvale.Tests.Shell;

public sealed class TitleTests
{
    [Fact]
    public void The_first_start_asks_for_consent_and_a_later_one_does_not()
    {
        using var game = Playtest.AtFirstStart();
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text.Contains("collects nothing"));
        Assert.Null(Scenes.Find<TitleMenu>());
        Assert.False(Ads.IsStarted);

        game.ClickWidget("Disagree");
        game.ClickWidget("Disagree");
        // Two refusals are one short of quitting. Two seconds outlast the delay that follows a
        // third, so a quit begun too early would show in the check below.
        game.Run(2);
        game.ClickWidget("Agree");
        Assert.Equal((true, false), (Ads.IsStarted, App.QuitRequested));
        Assert.Null(Scenes.Find<PrivatePolicy>());
        game.ClickWidget("More/Controls");
        game.ClickWidget("Keys/Window/Close");

        // The stored consent must start the ads again without showing a page.
        game.RestartGame();
        Assert.True(Ads.IsStarted);
        Assert.Null(Scenes.Find<PageView>());
        game.ClickWidget("More/Quit");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void The_controls_page_names_every_control_of_the_readme()
    {
        using var game = Playtest.AtTitle();
        game.ClickWidget("More/Controls");
        // The page's words are put in small letters and split by the same Words helper as the
        // table, so both sides compare alike.
        var page = Scenes.FindNamed("Keys")!.GetAllInChildren<Label>()
            .SelectMany(label => Words(label.Text.ToLowerInvariant())).ToHashSet();

        // What is pressed stands in the first column; a key may also be named in the second, as Backspace is.
        var rows = File.ReadLines(Path.Combine(GameFiles.Root, "README.md"))
            .SkipWhile(line => line != "## Controls").Skip(1).TakeWhile(line => !line.StartsWith("## "))
            .Where(line => line.StartsWith("| ") && !line.StartsWith("| |")).Select(line => line.Split('|'))
            .ToArray();
        // Without this a renamed heading would give no rows, and the test would pass without
        // comparing anything.
        Assert.NotEmpty(rows);
        string[] filler = ["a", "an", "the", "or", "then", "it", "to", "beside"];
        // From the second column only words of two or more letters that are Key names count, so
        // ordinary words are not demanded of the page.
        var named = rows.SelectMany(row => Words(row[1]).Except(filler)
            .Concat(Words(row[2]).Where(word => word.Length > 1 && Enum.TryParse<Key>(word, out _))));
        Assert.Empty(named.Where(word => !page.Contains(word.ToLowerInvariant())).Distinct());

        // The filler is in small letters, so the key A stays.
        static string[] Words(string text) =>
            text.Split((char[])[' ', ',', '-', ':', '.', ';'], StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void Esc_closes_the_controls_page_as_its_cross_does()
    {
        using var game = Playtest.AtTitle();
        foreach (Action close in new Action[] { () => game.Press(Key.Escape), () => game.ClickWidget("Keys/Window/Close") })
        {
            game.ClickWidget("More/Controls");
            // The page is fetched while open, because a search by name finds nothing once it is
            // shut.
            var page = Scenes.FindNamed("Keys")!;
            close();
            Assert.False(page.IsActive);
        }

        // With the page shut, Esc neither opens it again nor leaves the title.
        game.Press(Key.Escape);
        Assert.Equal(("title", null, false), (Scenes.Active.Name, Scenes.FindNamed("Keys"), App.QuitRequested));
    }

    [Fact]
    public void The_third_Disagree_quits_a_second_later_and_stores_nothing()
    {
        using var game = Playtest.AtFirstStart();
        for (int i = 0; i < 3; i++)
            game.ClickWidget("Disagree");

        // The quit comes about one second after the third click: not yet at 0.8, but done by 1.1.
        game.Run(0.8f);
        Assert.False(App.QuitRequested);
        game.Run(0.3f);
        Assert.Equal((true, false), (App.QuitRequested, StoredSettings.Has("PrivatePolicy")));
    }

    [Fact]
    public void Play_leads_through_the_loading_screen_into_the_introduction()
    {
        using var game = Playtest.AtTitle();
        // Kept from the title on, as the same screen serves throughout the change of scene.
        var screen = ls_SceneLoader.instance!.ScreenUI;
        game.ClickWidget("Play");
        game.Run(1.5f);
        Assert.InRange(screen.LoadBarSlider!.Value, 0.1f, 0.99f);
        Assert.NotNull(screen.BackgroundImage!.Sprite);
        Assert.Contains(screen.TipText!.Text, ls_SceneLoaderManager.Instance!.tipsList);

        game.RunUntil(() => screen.CreateWorldUI!.IsActive);
        // The world scene is already active here, yet the fade image is still opaque and hides it
        // while the world is made.
        Assert.Equal(("world", 1), (Scenes.Active.Name, screen.FadeImageCanvas!.Alpha));
        Assert.StartsWith("正在生成世界", screen.TipText.Text);

        game.AwaitWorld();
        AssertScreenIsClear();
        Assert.NotNull(Scenes.FindNamed("Introduction"));
    }

    [Fact]
    public void Play_resumes_the_save_in_its_own_scene_and_every_ending_leads_back_into_play()
    {
        using var game = Playtest.AtTitle();
        game.PlayFromTitle();
        game.AwaitNextWorld(() => TheGame.GoToScene("cave", 1));
        game.Give("wood", 3);
        // Moves the player off the arrival point, so that resuming at the entrance instead of the
        // saved place would be noticed.
        game.Hold(Key.W, 0.5f);
        game.Run(0.5f);
        var place = game.Player.GetPosition();

        game.SaveAndRestart();
        game.PlayFromTitle();
        Assert.Equal(("cave", 3), (Scenes.Active.Name, game.Count("wood")));
        Assert.True(Vector3.Distance(place, game.Player.GetPosition()) < 0.1f);

        Action[] endings = [() => game.ChooseInPauseMenu("Load"), () => game.ChooseInPauseMenu("New"), Die];
        // The second round also puts loading after a death, so each ending is tried on a game that
        // another ending began.
        for (int round = 0; round < 2; round++)
        {
            foreach (var leave in endings)
            {
                game.AwaitNextWorld(leave);
                AssertScreenIsClear();
                // Two endings start from the pause menu and one from a death, so neither state may
                // carry over into the new world.
                Assert.False(game.Player.IsDead() || TheGame.Get().IsPaused());
            }
        }

        void Die()
        {
            game.Player.Combat.Kill();
            // The button is clicked only when the panel is fully visible.
            game.RunUntil(GameOverPanel.Get()!.IsFullyVisible);
            game.ClickWidget("GameOver/Menu/New");
        }
    }

    [Fact]
    public void The_game_can_be_played_after_a_visit_to_each_side_scene()
    {
        using var game = Playtest.AtTitle();
        foreach (var (button, scene) in new[] { ("ProvingGround", "proving-ground"), ("Prototype", "prototype") })
        {
            game.ClickWidget("More/" + button);
            game.Run(1);
            Assert.Equal(scene, Scenes.Active.Name);
            // Esc must lead back to the title, or the next click on its menu would find no widget.
            game.Press(Key.Escape);
            game.Run(1);
        }

        game.PlayFromTitle();
        AssertScreenIsClear();
    }

    private static void AssertScreenIsClear()
    {
        var screen = ls_SceneLoader.instance!.ScreenUI;
        Assert.Equal((false, 0), (screen.RootUI.IsActive, screen.FadeImageCanvas!.Alpha));
    }
}
