/*
 * Checks that the HUD follows the game: clock, bars, quest line, pointers, screen effects, round
 * buttons and gauges over things in the world. A test changes the record, an attribute or a quest,
 * or presses a widget, and then reads the widgets found in the scene. Where frames or seconds run
 * between the change and the assertion, they give the widgets time to redraw, and several lengths
 * are chosen to measure a duration. The bar test needs no game and hosts a single object.
 */
using Talewright;

namespace Thornvale.Tests;

public sealed class HudTests
{
    /// <summary>
    /// 7.09 hours is 7 hours and 5.4 minutes, cut to 7:05, and 7.09 / 12 rounds to 0.59 of the
    /// dial. 18.001 is half way through the second twelve hours, where the dial fills the other way
    /// round.
    /// </summary>
    [Theory]
    [InlineData(7.09f, "7:05", 0.59, true)]
    [InlineData(18.001f, "18:00", 0.5, false)]
    public void The_hud_shows_the_record(float hour, string time, double dial, bool clockwise)
    {
        using var game = Playtest.InYard();
        (game.Record.day, game.Record.day_time, game.Player.Data.gold) = (3, hour, 42);
        game.Player.Attributes.SetAttribute(AttributeType.Thirst, 25.2f);
        game.Step(2);

        var clock = Scenes.Find<TimeClockUI>()!;
        var thirst = HeadlessHost.FindWidget("Thirst").Require<ProgressBar>();
        Assert.Equal(
            ("Day 3", time, "42"), (clock.day_txt!.Text, clock.time_txt!.Text, PlayerUI.GetFirst()!.gold_value!.Text));
        Assert.Equal((dial, clockwise), (Math.Round(clock.clock_fill!.Fill, 2), clock.clock_fill.Clockwise));
        // The comparison is exact, so the fill has to follow the whole number that is written, 25,
        // and not the 25.2 that was set.
        Assert.Equal(("25", 0.25f), (thirst.bar_text!.Text, thirst.bar_fill!.Fill));
    }

    [Fact]
    public void A_bar_rolls_to_its_value_in_two_seconds()
    {
        using var host = new HeadlessHost();
        var bar = host.Create("components: { Label: {}, ProgressBar: { bar_text: . } }").Require<ProgressBar>();
        bar.SetValueRoll(100);
        // Sixty steps are one second, half of the roll, hence 50. The 1.5 seconds after it go past
        // the end, where the bar must stay at 100.
        host.Step(60);
        Assert.Equal("50", bar.bar_text!.Text);
        host.Run(1.5f);
        Assert.Equal("100", bar.bar_text.Text);
    }

    [Fact]
    public void The_quest_line_follows_the_latest_quest()
    {
        using var game = Playtest.InYard();
        var line = TheUI.Get()!.ui_quest_track!;
        var quest = new QuestData { quest_id = "errand", title = "An errand" };
        TheUI.Get()!.RefreshQuestTrack(QuestData.Get("unknown"));
        Assert.False(line.Owner.IsActive);

        // No frame runs between Start or Complete and the assertions, so the quest calls
        // themselves have to bring the line up to date.
        quest.Start();
        Assert.Equal(
            (true, "An errand", false), (line.Owner.IsActive, line.quest_title.Text, line.quest_completed!.Enabled));
        quest.Complete();
        Assert.True(line.quest_completed.Enabled);
    }

    [Fact]
    public void The_guide_points_at_the_slot_that_the_quest_asks_about_until_that_is_done()
    {
        using var game = Playtest.InYard();
        var (hands, edge) = (QuestData.Get("bare-hands")!, QuestData.Get("an-edge")!);
        game.Fill("wood, berries 5, stone-axe");
        Assert.Null(Pointed());

        hands.Start();
        Assert.Equal("berries", Pointed());
        // The berries go from slot 1 to slot 3 while the quest runs, so the pointer has to follow
        // the item and not the slot's number.
        game.Fill("wood, -, stone-axe, berries 5");
        Assert.Equal("berries", Pointed());
        // The berries are still in the inventory, so it is the progress alone that takes the
        // pointer away.
        hands.SetQuestProgress("ate", 1);
        Assert.Null(Pointed());

        hands.Complete();
        edge.Start();
        Assert.Equal("stone-axe", Pointed());
        game.UseItem("stone-axe", "Equip");
        Assert.Null(Pointed());

        // Gives the id of the item in the slot that holds the pointer, after time for the pointer
        // to move. Null means that it is in no slot; an empty slot gets words of its own, or the
        // two cases would look alike.
        string? Pointed()
        {
            game.Run(0.2f);
            var slot = Scenes.FindNamed("SlotPointer")?.GetInParents<ItemSlot>();
            return slot == null ? null : slot.GetItem()?.id ?? "an empty slot";
        }
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    [InlineData("bench")]
    public void The_craft_pointer_goes_once_the_craft_panel_is_open_however_it_was_opened(string way)
    {
        using var game = Playtest.InYard("Bench: { extends: built/workbench, position: [1.6, 0, 0.8] }");
        QuestData.Get("an-edge")!.Start();
        var pointer = HeadlessHost.FindWidget("CraftPointer");
        Action open = way switch
        {
            "button" => () => game.ClickWidget("Gameplay/Buttons/Craft"),
            "key" => () => game.Press(Key.C),
            _ => () => game.Click(game.Nearest("Bench")),
        };

        game.Step();
        Assert.True(pointer.IsActive);
        open();
        // The wait ends as soon as the panel is fully visible, and no further step is granted: the
        // pointer must be gone by then.
        game.RunUntil(CraftPanel.Get(0)!.IsFullyVisible);
        Assert.False(pointer.IsActive);
    }

    [Fact]
    public void In_a_generated_world_the_hud_waits_for_the_player_and_then_flashes_at_a_hit()
    {
        using var game = Playtest.InWilderness();
        // Kept so that the wait below can tell when the old world is gone; the new one then runs
        // for a while without a player.
        var old = game.Player;
        TheGame.NewGame();
        game.RunUntil(() => !old.Exists());
        game.Step(2);
        Assert.Null(PlayerCharacter.GetFirst());
        // With no player to act on, these clicks and the drag after them pass if nothing throws.
        foreach (string button in new[] { "Craft", "Gear", "Take", "Attack" })
            HeadlessHost.FindWidget($"Gameplay/Buttons/{button}").Require<Button>().Click();
        game.Drag(Screen.Size / 2, Screen.Size / 3);

        game.AwaitWorld();
        var flash = PlayerUI.GetFirst()!.damage_fx!;
        game.Player.Combat.TakeDamage(5);
        Assert.True(flash.IsVisible());
        game.Run(1.1f);
        Assert.False(flash.IsVisible());
    }

    [Fact]
    public void Starving_flashes_every_three_seconds_and_cold_frosts_the_screen()
    {
        using var game = Playtest.InYard();
        var hud = PlayerUI.GetFirst()!;
        int flashes = 0;
        // Counting starts before hunger drops to zero, so a first flash that comes at once is
        // counted too. Three flashes three seconds apart fit into seven seconds only if the first
        // comes within the first second.
        hud.damage_fx!.onShow.Raised += () => flashes++;
        game.Player.Attributes.SetAttribute(AttributeType.Hunger, 0);
        game.Player.Attributes.SetAttribute(AttributeType.Heat, 0);
        game.Run(7);
        Assert.Equal((3, true), (flashes, hud.cold_fx!.IsFullyVisible()));
        // The frost covers the screen by now, yet the pointer at its middle must still reach the
        // world.
        Assert.True(Playtest.IsOnWorld(Screen.Size / 2));
    }

    [Fact]
    public void The_round_buttons_and_the_joystick_act_on_the_player()
    {
        using var game = Playtest.InYard("Stick: { extends: pickups/stick, position: [1, 0, 0] }");
        game.ClickWidget("Take");
        game.RunUntil(() => game.Count("stick") == 1);

        var facing = TheCamera.Get().GetFacingFront();
        game.MoveMouse(HeadlessHost.PointOn(HeadlessHost.FindWidget("TurnLeft")));
        game.Hold(Key.MouseLeft, 0.5f);
        Assert.True(Vector3.Angle(facing, TheCamera.Get().GetFacingFront()) > 10);
        Assert.False(ScreenButtons.IsHeld("LeftButton"));

        var joystick = Scenes.Find<JoystickMobile>()!;
        game.Drag(new Vector2(400, 300), new Vector2(600, 300), holdSeconds: 0.3f);
        Assert.True(joystick.RequireSibling<FadeGroup>().Alpha > 0.8f);
        // The stick is centred where the drag began, at 400, and not where it went, at 600.
        Assert.InRange(
            Vector2.Distance(joystick.RequireSibling<CanvasRect>().ScreenArea.Center, new Vector2(400, 300)), 0, 0.1f);
    }

    [Fact]
    public void Gauges_in_the_world_last_as_long_as_their_subject()
    {
        using var game = Playtest.InYard("Sheep: { extends: creatures/sheep, position: [3, 0, 3] }");
        var sheep = game.Nearest("Sheep").GetDestructible()!;
        sheep.TakeDamage(sheep.hp / 2);
        var circle = AssetData.Get().action_progress!.Create(parent: game.Player.Owner).Require<ActionProgress>();
        // One second of two gives the half that is checked below. The 1.1 seconds after the kill
        // bring the total to 2.1, past the circle's end, so both gauges have lost their reason to
        // stay.
        circle.duration = 2;
        game.Run(1);
        var bar = Scenes.Find<HPBar>()!;
        Assert.Equal(0.5, bar.fill!.Fill, 1);
        Assert.Equal(0.5, circle.fill!.Fill, 1);

        sheep.Kill();
        game.Run(1.1f);
        Assert.False(bar.Exists() || circle.Exists());
    }
}
