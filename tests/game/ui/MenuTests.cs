using static Thornvale.Tests.Pockets;

namespace Thornvale.Tests;

public sealed class MenuTests
{
    private const string Bedroll = "Bed: { extends: built/bedroll, position: [1.5, 0, 0.5] }";

    [Fact]
    public void A_menu_with_nothing_to_offer_says_what_is_needed_in_place_of_the_tooltip()
    {
        using var game = Playtest.InYard("Spot: { extends: nature/fishing-spot, position: [3, 0, 1] }");

        game.Use(game.Nearest("Spot"));
        game.Run(1);

        Assert.Empty(Playtest.OfferedActions());
        Assert.Contains("rod", ActionSelector.Get(0)!.note!.Text);
        Assert.Null(TooltipUI.Get()!.target);
    }

    [Theory]
    [InlineData("built/campfire", 1280, 720)]
    [InlineData("nature/birch-1", 1280, 720)]
    [InlineData("crops/kinds/growing, params: { plant: carrot, stage: 1, hours: 10 }", 1280, 720)]
    [InlineData("built/campfire", 1024, 576)]
    [InlineData("nature/birch-1", 2560, 1080)]
    [InlineData("crops/kinds/growing, params: { plant: carrot, stage: 1, hours: 10 }", 800, 600)]
    public void The_card_of_a_clicked_thing_stands_inside_the_window_beside_it_and_the_player(
        string thing, int width, int height)
    {
        // Within reach, so that the pointer still rests on it once the player has turned to it.
        using var game = Playtest.InYard($"Thing: {{ extends: {thing}, position: [1.2, 0, 1.4] }}");
        Screen.Resize(width, height);
        game.Run(0.5f);
        var clicked =
            Selectable.GetNearestWhere(new Vector3(1.2f, 0, 1.4f), 1f, 0, static (select, _) => select.Owner.IsActive)!;
        var ui = TheUI.Get()!;
        game.Click(clicked);

        // A crop that wants what the player lacks says so in the object's menu, the others in the tooltip.
        static UIPanel? Card() =>
            new UIPanel[] { TooltipUI.Get()!, ActionSelector.Get(0)! }.FirstOrDefault(card => card.IsFullyVisible());
        game.RunUntil(() => Card() != null && !game.Player.IsAutoMove(), seconds: 8);

        var area = Card()!.Sibling<CanvasRect>()!.ScreenArea;
        Assert.True(area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= width && area.Max.Y <= height, $"{area}");
        Assert.False(area.Overlaps(ui.ScreenAreaOf(game.Player.Owner)), $"{area} covers the player");
        Assert.False(area.Overlaps(ui.ScreenAreaOf(clicked.Owner)), $"{area} covers {thing}");
    }

    [Fact]
    public void The_world_menu_runs_an_action_or_closes_behind_a_player_who_leaves()
    {
        using var game = Playtest.InYard(Bedroll);
        game.Click(game.Nearest("Bed"));
        game.RunUntil(() => Playtest.OfferedActions().Any());
        game.Hold(Key.A, 1.2f);
        Assert.Empty(Playtest.OfferedActions());

        game.Click(game.Nearest("Bed"));
        game.Choose("Sleep and save");
        Assert.True(game.Player.IsSleeping());
    }

    [Fact]
    public void A_tooltip_shows_while_the_pointer_rests_on_what_was_clicked()
    {
        using var game = Playtest.InYard("Rock: { extends: nature/boulder-1, position: [2, 0, 0] }");
        var tooltip = TooltipUI.Get()!;
        game.Click(game.Nearest("Rock"));
        game.Run(1);
        game.MoveMouse(game.Aim(game.Nearest("Rock"))!.Value);
        game.RunUntil(tooltip.IsFullyVisible);
        Assert.NotEqual("", tooltip.title!.Text);
        Assert.Null(Canvas.HitTest(tooltip.RequireSibling<CanvasRect>().ScreenArea.Center));

        game.MoveMouse(Mouse.Position + Vector2.One);
        game.Step();
        Assert.False(tooltip.IsVisible());

        game.MoveMouse(new Vector2(300, 300));
        game.Run(1);
        Assert.False(tooltip.IsVisible());
    }

    [Theory]
    [InlineData("wardens-note", 0)]
    [InlineData("valley-map", 1)]
    public void A_page_blocks_the_world_until_it_is_put_away(string item, int panel)
    {
        using var game = Playtest.InYard();
        game.Fill(item);
        game.UseItem(item, Playtest.Item(item).actions[0].title);
        Assert.Equal(Playtest.Item(item).displayTitle, ReadPanel.Get(panel)!.title!.Text);
        Assert.True(TheUI.Get()!.IsBlockingPanelOpened());
        game.ClickWidget("Done");
        Assert.False(TheUI.Get()!.IsBlockingPanelOpened());
    }

    [Theory]
    [InlineData("gear")]
    [InlineData("item menu")]
    [InlineData("world menu")]
    [InlineData("pause menu")]
    [InlineData("note")]
    [InlineData("map")]
    public void A_panel_that_opens_is_shut_by_its_cross(string panel)
    {
        using var game = Playtest.InYard(Bedroll);
        game.Fill("wood 4, wardens-note, valley-map");
        UIPanel opened = panel switch
        {
            "gear" => Open(() => game.ToggleGear(), EquipPanel.Get(0)!),
            "item menu" => Open(() => game.ClickSlot(At(0), Key.MouseRight), ActionSelectorUI.Get(0)!),
            "world menu" => Open(() => game.Click(game.Nearest("Bed")), ActionSelector.Get(0)!),
            "pause menu" => Open(() => game.Press(Key.Escape), PausePanel.Get()!),
            "note" => Open(() => game.UseItem("wardens-note", "Read"), ReadPanel.Get(0)!),
            _ => Open(() => game.UseItem("valley-map", Playtest.Item("valley-map").actions[0].title), ReadPanel.Get(1)!),
        };

        game.ClickWidget(opened.Owner.GetAllInChildren<Button>().Single(button => button.Owner.Name == "Close").Owner);
        game.Run(0.3f);
        Assert.False(opened.IsVisible() || TheGame.Get().IsPaused() || TheUI.Get()!.IsBlockingPanelOpened());

        UIPanel Open(Action open, UIPanel shown)
        {
            open();
            game.RunUntil(shown.IsFullyVisible);
            return shown;
        }
    }

    [Fact]
    public void The_pause_menu_saves_loads_and_begins_anew_even_if_the_pause_key_hides_it()
    {
        using var game = Playtest.InYard();
        game.Give("wood", 3);
        game.ChooseInPauseMenu("Save");
        Assert.Equal("Game saved", Notifications.Current);
        game.Give("wood", 4);

        foreach (var (button, wood) in new[] { ("Load", 3), ("New", 0) })
        {
            game.AwaitNextWorld(() =>
            {
                game.ChooseInPauseMenu(button);
                game.Press(Key.Escape);
                game.Run(0.5f);
                Assert.True(BlackPanel.Get()!.IsFullyVisible());
            });
            Assert.Equal(wood, game.Count("wood"));
        }

        // What the old scenes left behind must not be found before the new panels.
        object?[] found = [BagPanel.Get(0), CraftPanel.Get(0),
            CraftSubPanel.Get(0), CraftInfoPanel.Get(0), ActionSelector.Get(0), ActionSelectorUI.Get(0)];
        Assert.All(found.Concat(MenuButton.GetGroup("pause")).Concat(UISlotPanel.GetAll()), panel =>
            Assert.True(panel.Exists()));
    }

    [Fact]
    public void The_pause_menu_resumes_and_its_sound_switch_outlasts_a_restart()
    {
        using var game = Playtest.InYard();
        game.ClickWidget("Buttons/Pause");
        game.ChooseInPauseMenu("Sound");
        game.Step();
        Assert.Equal((0f, 0f, PausePanel.Get()!.speaker_off),
            (game.Record.master_volume, Button.SoundVolume, PausePanel.Get()!.speaker_btn!.Sprite));
        game.ChooseInPauseMenu("Resume");
        game.Step();
        Assert.False(TheGame.Get().IsPaused() || TheUI.Get()!.IsFullPanelOpened());

        game.SaveAndRestart();
        Assert.Equal(0f, SoundOutput.Volume);
    }

    [Fact]
    public void The_dead_cannot_save_and_their_load_is_a_new_game()
    {
        using var game = Playtest.InYard();
        game.Give("wood");
        TheGame.Get().Save();
        game.Player.Combat.Kill();
        game.ChooseInPauseMenu("Save");
        Assert.False(PlayerData.HasLastSave());

        game.Press(Key.Escape);
        game.RunUntil(GameOverPanel.Get()!.IsFullyVisible);
        game.AwaitNextWorld(() => game.ClickWidget("GameOver/Menu/Load"));
        Assert.Equal((false, 0), (game.Player.IsDead(), game.Count("wood")));
    }
}
