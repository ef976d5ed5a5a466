/*
 * Checks the menus, tooltips and panels that lie over the world: what they offer, where they
 * stand, what shuts them and whether they block the world. Each test starts its own yard, acts
 * through clicks, keys and menu choices, and waits for a panel to be shown before it measures or
 * presses anything on it. The placement tests share AssertBeside, which compares a card with the
 * screen areas that Seen projects from colliders and meshes, without the game's own ScreenAreaOf.
 * The tests that load or begin a game go through AwaitNextWorld, and must look panels up again
 * afterwards, since the old ones went with their scene.
 */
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
        // The note stands where the tooltip would, so the tooltip must have let go of its target.
        Assert.Null(TooltipUI.Get()!.target);
    }

    /// <summary>
    /// The sizes differ in scale and in shape: 1280 by 720 and 1024 by 576 are both 16:9, 2560 by
    /// 1080 is far wider and 800 by 600 is 4:3.
    /// </summary>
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
        // The window's new size gets time to take effect before anything is clicked or measured in
        // it.
        game.Run(0.5f);
        var clicked =
            Selectable.GetNearestWhere(new Vector3(1.2f, 0, 1.4f), 1f, 0, static (select, _) => select.Owner.IsActive)!;
        game.Click(clicked);

        // A crop that wants what the player lacks says so in the object's menu, the others in the tooltip.
        static UIPanel? Card() =>
            new UIPanel[] { TooltipUI.Get()!, ActionSelector.Get(0)! }.FirstOrDefault(card => card.IsFullyVisible());
        // The player has to stand still as well, because the card is measured against where he is
        // on the screen and that changes while he walks.
        game.RunUntil(() => Card() != null && !game.Player.IsAutoMove(), seconds: 8);

        // The clicked thing comes first, so the card has to be near it; the player only has to
        // stay uncovered.
        AssertBeside(Card()!.Sibling<CanvasRect>()!.ScreenArea, clicked.Owner, game.Player.Owner);
    }

    /// <summary>
    /// across and up are shares of the window and ahead is the distance from the camera. So 0.02,
    /// 0.1 is close to a corner, a share of 1 lies right on an edge, and -3 is behind the camera,
    /// where across and up play no part.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 8f)]
    [InlineData(0.02f, 0.1f, 14f)]
    [InlineData(0.5f, 1f, 30f)]
    [InlineData(0.5f, 0.5f, -3f)]
    public void The_card_keeps_clear_of_a_thing_at_the_window_edge_and_stands_by_the_player_when_the_thing_is_behind(
        float across, float up, float ahead)
    {
        // The click on Fire opens a real card to place. Other starts far off, out of the way, and
        // is moved to the point under test later.
        using var game = Playtest.InYard("""
            Fire: { extends: built/campfire, position: [1.2, 0, 1.4] }
            Other: { extends: built/campfire, position: [30, 0, 30] }
            """);
        game.Click(game.Nearest("Fire"));
        var tooltip = TooltipUI.Get()!;
        game.RunUntil(() => tooltip.IsFullyVisible() && !game.Player.IsAutoMove(), seconds: 8);

        // Half out of the window, or wholly behind the camera: then the card goes by the player alone.
        var camera = TheCamera.GetCamera();
        var point = ahead > 0
            ? camera.ViewportToWorld(new Vector3(across, up, ahead))
            : camera.Owner.Position + camera.Owner.Forward * ahead;
        var other = game.Nearest("Other").Owner;
        other.Position = point;
        var card = tooltip.Sibling<CanvasRect>()!;
        // Placed by hand and measured with no frame in between, so the result is that of this call
        // alone.
        TheUI.Get()!.PlaceBeside(card, other, game.Player.Owner);

        // The first object is the one that the card must be near, and it has to be in sight for
        // that. A thing behind the camera has no area on the screen, so the player goes first in
        // that case.
        if (ahead > 0)
            AssertBeside(card.ScreenArea, other, game.Player.Owner);
        else
            AssertBeside(card.ScreenArea, game.Player.Owner, other);
    }

    [Fact]
    public void A_thing_that_reaches_behind_the_camera_takes_up_all_of_the_window_where_it_shows()
    {
        // A beam from behind the camera to well ahead of it, which rays through the window find.
        using var game =
            Playtest.InYard("Beam: { position: [0, 12.3, -11], components: { BoxCollider: { size: [1.5, 1.5, 10] } } }");
        // The beam is 10 long about z = -11, so it runs from -16 to -6.
        var beam = Scenes.FindNamed("Beam")!;
        var camera = TheCamera.GetCamera();
        var area = TheUI.Get()!.ScreenAreaOf(beam);
        var hits = new List<RayHit>();
        var shown = new List<Vector2>();
        // The rays go through the middles of 32 by 18 equal cells, 576 in all, so none lies on the
        // window's border.
        for (float x = 0.5f; x < 32; x++)
        {
            for (float y = 0.5f; y < 18; y++)
            {
                var pixel = Screen.Size * new Vector2(x / 32, y / 18);
                var ray = camera.ScreenToRay(pixel);
                // All hits along the ray are looked at, so the beam counts even where something
                // stands in front of it.
                Physics.CastAll(ray.Origin, ray.Direction, 100, hits);
                if (hits.Exists(hit => hit.Collider.Owner == beam))
                    shown.Add(pixel);
            }
        }

        // Without this the next assertion would pass on an empty list and prove nothing.
        Assert.NotEmpty(shown);
        // A missing area counts as a failure too, since null is not equal to true.
        Assert.DoesNotContain(shown, pixel => area?.Contains(pixel) != true);
    }

    [Fact]
    public void The_world_menu_runs_an_action_or_closes_behind_a_player_who_leaves()
    {
        using var game = Playtest.InYard(Bedroll);
        game.Click(game.Nearest("Bed"));
        game.RunUntil(() => Playtest.OfferedActions().Any());
        // Walking off closes the menu, so the bed has to be clicked again before an action can be
        // chosen.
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
        // The pointer is aimed afresh, because the rock may be elsewhere on the screen once the
        // player has reacted to the click.
        game.MoveMouse(game.Aim(game.Nearest("Rock"))!.Value);
        game.RunUntil(tooltip.IsFullyVisible);
        Assert.NotEqual("", tooltip.title!.Text);
        // The card itself must not catch the pointer, or it would come between the mouse and the
        // world.
        Assert.Null(Canvas.HitTest(tooltip.RequireSibling<CanvasRect>().ScreenArea.Center));

        // One pixel each way is enough to end the rest and hide the card. The longer wait at
        // another place then shows that it does not come back there.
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
        // The title of the item's first action is looked up, so one body serves the note and the
        // map, which also open different panels.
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

        // Single throws unless the panel has exactly one button called Close, so a missing or a
        // doubled cross fails here.
        game.ClickWidget(opened.Owner.GetAllInChildren<Button>().Single(button => button.Owner.Name == "Close").Owner);
        game.Run(0.3f);
        // One check serves all six panels: the pause menu also has to end the pause, and the pages
        // have to stop blocking.
        Assert.False(opened.IsVisible() || TheGame.Get().IsPaused() || TheUI.Get()!.IsBlockingPanelOpened());

        // Opens by the given action and waits for the full fade, so that the cross is clicked on a
        // panel that is ready.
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
        // The player now has seven. Loading must bring back the three that were saved, and a new
        // game none.
        game.Give("wood", 4);

        foreach (var (button, wood) in new[] { ("Load", 3), ("New", 0) })
        {
            game.AwaitNextWorld(() =>
            {
                game.ChooseInPauseMenu(button);
                // Escape hides the menu while the change of world is already under way; it must go
                // on regardless, which the black panel half a second later shows.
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
        // The record, the volume of the buttons and the picture on the switch have to agree.
        Assert.Equal((0f, 0f, PausePanel.Get()!.speaker_off),
            (game.Record.master_volume, Button.SoundVolume, PausePanel.Get()!.speaker_btn!.Sprite));
        game.ChooseInPauseMenu("Resume");
        game.Step();
        Assert.False(TheGame.Get().IsPaused() || TheUI.Get()!.IsFullPanelOpened());

        game.SaveAndRestart();
        // Read after the restart, so the silence can only have come through the saved record.
        Assert.Equal(0f, SoundOutput.Volume);
    }

    [Fact]
    public void The_dead_cannot_save_and_their_load_is_a_new_game()
    {
        using var game = Playtest.InYard();
        game.Give("wood");
        // A good save exists before the death. The attempt to save while dead must do more than
        // fail: no save may be left after it.
        TheGame.Get().Save();
        game.Player.Combat.Kill();
        game.ChooseInPauseMenu("Save");
        Assert.False(PlayerData.HasLastSave());

        // Shuts the pause menu opened for the attempt, and the wait for the game-over panel
        // follows.
        game.Press(Key.Escape);
        game.RunUntil(GameOverPanel.Get()!.IsFullyVisible);
        game.AwaitNextWorld(() => game.ClickWidget("GameOver/Menu/Load"));
        Assert.Equal((false, 0), (game.Player.IsDead(), game.Count("wood")));
    }

    /// <summary>Inside the window, clear of each of them that is in sight and near the first.</summary>
    private static void AssertBeside(Area card, SceneObject first, params SceneObject[] others)
    {
        // Cutting the card to the window leaves it unchanged only if all of it lies inside.
        Assert.True(new Area(Vector2.Zero, Screen.Size).Intersect(card) == card, $"{card} is not inside the window");
        foreach (var target in others.Prepend(first))
        {
            // An object out of sight gives null and is passed over, since it cannot be covered.
            if (Seen(target) is { } seen)
                Assert.False(card.Overlaps(seen), $"{card} covers {target} at {seen}");
        }

        // Throws if the first object is out of sight, so callers must put a visible one first.
        var near = Seen(first)!.Value;
        // The gap on each axis, zero where the two overlap on it. If the thing ends at x = 200,
        // the card starts at 230 and they share some height, the gap is (30, 0), of length 30,
        // which is under the limit of 60.
        var gap = Vector2.Max(Vector2.Max(near.Min - card.Max, card.Min - near.Max), Vector2.Zero);
        Assert.True(gap.Length() < 60, $"{card} is far from {first} at {near}");
    }

    // The window's part round the corners of the object's colliders and meshes, each projected on its own; none when
    // none is ahead of the camera or in the window. Every corner is ahead or every corner behind in these cases.
    private static Area? Seen(SceneObject target)
    {
        var camera = TheCamera.GetCamera();
        // Triggers and parts that are not running take up no visible room, so they are left out of
        // the boxes.
        var boxes = target.GetAllInChildren<Collider>().Where(static solid => solid.IsRunning && !solid.IsTrigger)
            .Select(static solid => solid.Bounds)
            .Concat(target.GetAllInChildren<MeshVisual>().Where(static mesh => mesh.IsRunning)
                .Select(static mesh => mesh.Bounds));
        // The three parts of the corner's number pick the sides: 5 is odd, so Max.X; 5 / 2 is
        // even, so Min.Y; and 5 is not below 4, so Max.Z.
        var pixels = boxes
            .SelectMany(static box => Enumerable.Range(0, 8).Select(corner => new Vector3(
                corner % 2 == 0 ? box.Min.X : box.Max.X,
                corner / 2 % 2 == 0 ? box.Min.Y : box.Max.Y,
                corner < 4 ? box.Min.Z : box.Max.Z)))
            .Select(camera.WorldToScreen).Where(static pixel => pixel.Z > 0).Select(static pixel => pixel.XY).ToArray();
        if (pixels.Length == 0)
            return null;

        var seen = new Area(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max))
            .Intersect(new Area(Vector2.Zero, Screen.Size));
        // An area wholly outside the window, or one that only touches its edge, has no size left
        // after the cut and counts as unseen.
        return seen.Size.X > 0 && seen.Size.Y > 0 ? seen : null;
    }
}
