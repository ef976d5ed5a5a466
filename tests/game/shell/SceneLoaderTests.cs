/*
 * Tests the loading screen and its loader against a small made-up scene called field. Open defines
 * the scene list and tips, creates the loader from field text given by each test, and then starts
 * counting loaded scenes in arrivals. Tests request a load, let time run and compare arrivals with
 * what View shows. Loader and View follow the current instance, so a test that replaces the loader
 * has to keep the old one itself.
 */
namespace Thornvale.Tests.Shell;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private int arrivals;

    private static ls_SceneLoader Loader => ls_SceneLoader.instance!;

    private static ls_LoadingScreenUI View => Loader.ScreenUI;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The scene's own mode goes first and None hands the choice to the loader: None with Button
    /// prompts with Continue, None with None prompts for any key. A null prompt means that the
    /// scene comes in unasked.
    /// </summary>
    [Theory]
    [InlineData("Instant", "Button", null)]
    [InlineData("InstantComplete", "Button", null)]
    [InlineData("None", "Button", "Continue")]
    [InlineData("AnyKey", "Button", "AnyKey")]
    [InlineData("None", "None", "AnyKey")]
    public void The_skip_mode_lets_the_scene_in_and_the_screen_then_stays_down(
        string entry, string loader, string? prompt)
    {
        Open($"SkipType: {entry}", $"SkipType: {loader}");

        // The first request comes before the loader is set up, and each comes twice.
        for (int load = 0; load < 2; load++)
        {
            Loader.LoadLevel("field");
            Loader.LoadLevel("field");
            host.Run(6);
            if (prompt != null)
            {
                // Even after six seconds the scene must wait for the player. The pixel is taken
                // before clicking, as the prompt may be gone after the first of the twenty clicks,
                // which together may cause only one arrival.
                Assert.Equal(load, arrivals);
                var pixel = HeadlessHost.FindWidget(prompt).Require<CanvasRect>().ScreenArea.Center;
                for (int impatient = 0; impatient < 20; impatient++)
                    host.Click(pixel);
            }

            // A key pressed once the scene is in must not bring the screen back or load again.
            host.Press(Key.W);
            host.Run(2);
            Assert.Equal((load + 1, false, 0), (arrivals, View.RootUI.IsActive, View.FadeImageCanvas!.Alpha));
        }
    }

    [Fact]
    public void Fake_progress_keeps_its_time_and_only_the_bar_moves_in_steps()
    {
        Open("LoadingType: Fake, FakeLoadingTime: 2", "RoundBarProgress: 0.25");
        host.Run(1);

        Loader.LoadLevel("field");
        host.Step(73);
        // At 60 percent the text shows the true progress, while the bar, moving in steps of 0.25,
        // stands at 0.5.
        Assert.Equal((0.5f, "60 %", 0), (View.LoadBarSlider!.Value, View.ProgressText!.Text, arrivals));

        host.Run(0.9f);
        // The load counts as finished before the scene is entered, so arrivals is still 0 here and
        // rises within the next second.
        Assert.Equal((true, 0), (Loader.FinishLoad, arrivals));
        host.RunUntil(() => arrivals == 1, seconds: 1);
    }

    [Theory]
    [InlineData("[only]", 1)]
    [InlineData("[one, two, three]", 3)]
    public void Random_tips_keep_coming_however_few_there_are(string tips, int kinds)
    {
        Open("SkipType: Button", "TimePerTip: 0.2", tips);
        Loader.LoadLevel("field");
        host.Run(1);

        List<string> read = [];
        for (int i = 0; i < 12; i++)
        {
            // Waiting for clear and then for opaque text spans one fade, so each reading belongs
            // to a new showing, even when the words are the same.
            host.RunUntil(() => View.TipText!.Color.A == 0);
            host.RunUntil(() => View.TipText!.Color.A == 1);
            read.Add(View.TipText!.Text);
        }

        Assert.Equal(kinds, read.Distinct().Count());
        // A single tip has to follow itself, but with three no tip may come twice running.
        Assert.Equal(kinds == 1, read.Zip(read.Skip(1)).Any(pair => pair.First == pair.Second));
    }

    [Fact]
    public void A_replaced_loader_hears_nothing_more_and_an_unknown_scene_blocks_no_later_load()
    {
        Open("SkipType: Instant", "SkipType: Button");
        host.Run(1);
        // Loader will point to the new instance after the replacement, so the old one is held here
        // to see whether it still reacts.
        var (old, raised) = (Loader, false);
        old.onLoaded.Raised += () => raised = true;
        string tip = old.ScreenUI.TipText!.Text;

        host.LoadObjects("Loader: shell/loader");
        host.Run(1);
        Loader.LoadLevel("nowhere");
        Assert.Equal("Not found any scene with this name: nowhere", host.Logged[^1].Text);
        Loader.LoadLevel("field");
        // A loader still subscribed would change its tip text on this event, which is why the old
        // text is compared below.
        EventBus.Emit("CreateWorld");
        host.Run(6);

        Assert.Equal(("field", false, false), (Scenes.Active.Name, old.Exists(), raised));
        Assert.Equal(tip, old.ScreenUI.TipText.Text);
    }

    [Theory]
    [InlineData("components: { Canvas: {}, Picture: { stopsPointer: true }, ls_ButtonSceneLoad: { sceneID: 0 } }")]
    [InlineData("components: { BoxCollider: { isTrigger: true }, ls_TriggerLoad: { SceneName: field } }")]
    public void A_button_or_a_trigger_starts_a_load(string starter)
    {
        Open("SkipType: Instant", "SkipType: Button");
        host.Create(starter);
        // Each case gets both stimuli: this body falls from two units up into the trigger box, and
        // the click serves the button. Only one of them matters to each starter.
        host.Create("components: { SphereCollider: {}, Body: {} }", Vector3.Up * 2);

        host.Click(Screen.Size / 2);
        host.RunUntil(() => arrivals == 1);
    }

    private void Open(string entry, string loader, string tips = "[]")
    {
        Content.Define("scenes/field", "objects: { Generator: { components: { WorldGenerator: { mode: Editor } } } }");
        Content.Define("SceneLoaderManager", $$"""
            asset: ls_SceneLoaderManager
            sceneList: [{ SceneName: field, {{entry}} }]
            tipsList: {{tips}}
            """);
        // The content is defined first, since the loader depends on it. Counting starts last, so
        // scenes loaded during the set-up are left out.
        host.LoadObjects($$"""Loader: { extends: shell/loader, components: { ls_SceneLoader: { {{loader}} } } }""");
        Scenes.Loaded += (_, _) => arrivals++;
    }
}
