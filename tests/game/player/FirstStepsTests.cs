/*
 * Plays the game from end to end: moving about, a morning of work kept across a restart, death by
 * neglect, warmth from a fire and the starting items. Some tests use a small yard and others a
 * full or generated world. They act mainly through keys, clicks and menus and wait on conditions
 * in game time, so each step relies on the one before it having finished.
 */
namespace Thornvale.Tests;

public sealed class FirstStepsTests
{
    [Fact]
    public void The_player_walks_by_keys_by_click_round_an_obstacle_and_by_drag_as_the_camera_faces()
    {
        // The wall covers x 2.5 to 3.5 and z 2 to 7. After walking to about z 4.5 the player has
        // it straight between himself and the target at x 6, so the click needs a way round.
        using var game =
            Playtest.InYard("Wall: { position: [3, 0, 4.5], components: { BoxCollider: { size: [1, 2, 5] } } }");
        var (player, camera) = (game.Player, TheCamera.Get());
        game.Hold(Key.W, seconds: 1);
        game.Run(0.5f);
        Assert.InRange(player.GetPosition().Z, 4.3f, 4.8f);

        var behindWall = new Vector3(6, 0, 4.5f);
        game.ClickGround(behindWall);
        game.RunUntil(() => !player.IsAutoMove());
        Assert.True(Vector3.Distance(behindWall, player.GetPosition()) < 0.35f);

        float height = camera.Owner.Position.Y;
        InputFeed.TurnWheel(3);
        game.Hold(Key.E, seconds: 1);
        game.Run(1);
        Assert.InRange(camera.GetRotation().Euler.Y, 88, 94);
        Assert.True(camera.Owner.Position.Y < height * 0.7f);

        // The drag goes towards larger screen Y, which means forward for the camera. After the
        // quarter turn by E, forward is along X, so the player moves on from x 6 to beyond 9.
        game.Drag(new Vector2(400, 300), new Vector2(400, 400), holdSeconds: 1);
        Assert.True(player.GetPosition().X > behindWall.X + 3);
    }

    [Fact]
    public void A_morning_of_felling_building_and_shooting_is_found_as_it_was_left_after_a_restart()
    {
        using var game = Playtest.NewGame(seed: 3);
        var me = new Wanderer(game);
        me.Listen();
        me.Obtain("stone-axe");
        me.Equip("stone-axe");
        Assert.Equal("RightHand", game.Player.Inventory.GetEquippedWeaponMesh()!.Owner.Parent!.Name);

        // The ids of the trees standing now are the baseline; those missing later are the ones
        // felled.
        var standing = TreeIds();
        me.Obtain("wood", 3);
        me.Build("campfire", new Vector3(0, 0, -1));

        // The bench makes the bow; the bow shoots by the attack key and spends one arrow.
        me.Build("workbench", new Vector3(-2, 0, 2));
        me.Obtain("bow");
        me.Obtain("arrow");
        me.Equip("bow");
        int arrows = game.Count("arrow");
        game.Press(Key.LeftShift);
        // The first wait is needed because the second would otherwise be met at once, before the
        // arrow has left the bow.
        game.RunUntil(() => Scenes.FindAll<Projectile>().Any(), seconds: 2);
        game.RunUntil(() => !Scenes.FindAll<Projectile>().Any(), seconds: 3);
        Assert.Equal(arrows - 1, game.Count("arrow"));

        // These values are taken before saving and hold the old world's state as plain data, since
        // the restart replaces the player and the scene.
        var (felled, wood, place) =
            (standing.Except(TreeIds()).ToArray(), game.Count("wood"), game.Player.GetPosition());
        game.ChooseInPauseMenu("Save");
        game.RestartGame();

        Assert.NotEmpty(felled);
        // The baseline from before the restart still serves here, because the ids stay the same
        // across a load. A felled tree that came back would drop out of the right side.
        Assert.Equal(felled, standing.Except(TreeIds()));
        Assert.Equal((wood, 1, 1, arrows - 1),
            (game.Count("wood"), game.Count("stone-axe"), game.Count("bow"), game.Count("arrow")));
        Assert.True(game.Player.EquipData.HasItem("bow"));
        Assert.True(Vector3.Distance(place, game.Player.GetPosition()) < 0.2f);
        Assert.True(Vector3.Distance(new Vector3(0, 0, -1), game.Nearest("campfire").GetPosition()) < 0.2f);
        Assert.True(Vector3.Distance(new Vector3(-2, 0, 2), game.Nearest("workbench").GetPosition()) < 1f);

        // Counts as a tree any selectable that has destroy actions.
        static string[] TreeIds() =>
            [.. Selectable.GetAll().Where(item => item.destroy_actions.Length > 0).Select(item => item.GetUID())];
    }

    [Fact]
    public void One_who_ignores_hunger_and_cold_dies_loses_the_save_and_starts_afresh()
    {
        using var game = Playtest.InYard();
        game.ChooseInPauseMenu("Save");
        game.Press(Key.Escape);
        // The save must exist before the death, or its absence afterwards would prove nothing.
        Assert.True(PlayerData.HasLastSave() && !TheGame.Get().IsPaused());
        float fed = game.Vital(AttributeType.Hunger);
        // Hunger and cold take a long time at normal speed, so the clock runs thirty times faster.
        TheGame.Get().SetGameSpeedMultiplier(30);
        game.RunUntil(() => PlayerCharacterHeat.Get()!.IsColdDamage(), seconds: 60);
        Assert.True(game.Vital(AttributeType.Hunger) < fed);

        game.RunUntil(game.Player.IsDead, seconds: 60);
        Assert.False(PlayerData.HasLastSave());

        game.Run(3);
        // Death leaves the player's data without a health attribute, and the new game begun from
        // the menu must supply it again.
        Assert.False(game.Player.Data.HasAttribute(AttributeType.Health));
        game.AwaitNextWorld(() => game.ClickWidget("GameOver/Menu/New"));
        Assert.True(game.Vital(AttributeType.Health) > 99);
    }

    [Fact]
    public void A_fire_warms_only_within_its_range()
    {
        using var game = Playtest.InYard(
            "Fire: { position: [0, 0, 6], components: { HeatSource: { heat: 100, heat_weight: 9 } } }");
        // At six units from the fire the heat must fall below the 8 set here. Half a second's walk
        // towards it is then enough to end the cold.
        game.Player.Attributes.SetAttribute(AttributeType.Heat, 8);
        game.Run(1);
        Assert.True(PlayerCharacterHeat.Get()!.IsCold() && game.Vital(AttributeType.Heat) < 8);

        game.Hold(Key.W, seconds: 0.5f);
        game.Run(3);
        Assert.False(PlayerCharacterHeat.Get()!.IsCold());
    }

    [Fact]
    public void A_generated_world_gives_the_starting_items_once()
    {
        using var game = Playtest.InWilderness();
        Assert.Equal(1, game.Count("wardens-note"));
        // Loading the world again must not hand out the note a second time.
        game.SaveAndRestart();
        Assert.Equal(1, game.Count("wardens-note"));
    }
}
