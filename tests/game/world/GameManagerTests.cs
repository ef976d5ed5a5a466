/*
 * Covers what frames the play: clock and pauses, loading a world, passing between scenes, sound
 * channels and zones. Each test starts its own game through Playtest and reads the result from the
 * save record or from static lookups such as TheGame.Get. A change of world is requested inside
 * AwaitNextWorld, and characters and constructions are looked up again afterwards, because the new
 * world holds new objects.
 */
namespace Thornvale.Tests.World;

public class GameManagerTests
{
    [Fact]
    public void The_clock_stands_while_either_pause_holds_and_a_new_day_starts_at_zero()
    {
        using var game = Playtest.InYard();
        TheGame manager = TheGame.Get();
        List<bool> announced = [];
        manager.onPause += announced.Add;
        // So close to midnight that a single step crosses it, which means a clock that ran at all
        // during the paused second would show day 2.
        game.Record.day_time = 23.9999f;

        manager.Pause();
        manager.PauseScripts();
        // Lifts only the first of two independent pauses; the scripts' pause still holds the
        // clock.
        manager.Unpause();
        game.Run(1);
        Assert.Equal(1, game.Record.day);
        Assert.False(TheGame.CanShowAd());

        manager.UnpauseScripts();
        game.Step();
        // The time is exactly zero: what the step ran past midnight is not carried into the new
        // day.
        Assert.Equal((2, 0f), (game.Record.day, game.Record.day_time));
        // Each of the four calls announces the combined state, not its own: Unpause still reports
        // true because the scripts' pause remains, and only the last call reports false.
        Assert.Equal([true, true, true, false], announced);
        Assert.True(TheGame.CanShowAd());
        manager.ResetLastWatchTime();
        Assert.False(TheGame.CanShowAd());
    }

    [Fact]
    public void A_generated_world_brings_back_the_players_place_the_pet_and_what_needs_a_floor()
    {
        using var game = Playtest.InWilderness();
        Character.Create(CharacterData.Get("fox")!, new Vector3(-4, 0, 0))!.RequireSibling<Pet>().TamePet(game.Player);
        Yard.Build("chest", 0, 4);
        game.Player.Owner.Position = new Vector3(7, 0, -3);

        // As if the chest's template asked for it.
        ConstructionData.Get("chest")!.construction_prefab!.Root.Require<Buildable>().auto_destroy = true;
        // The template was changed before this save and load because the chest checked below is
        // built from it again in the new world.
        TheGame.Get().Save();
        game.AwaitNextWorld(TheGame.Load);

        Assert.InRange(Vector3.Distance(game.Player.GetPosition(), new Vector3(7, 0, -3)), 0, 0.3f);
        Character fox = Character.GetByUID(Assert.Single(game.Player.Data.pets).Key)!;
        // The fox was tamed about 11.4 away from the player's saved place, so being within 3 shows
        // that loading brought it to its owner.
        Assert.InRange(Vector3.Distance(fox.Owner.Position, game.Player.GetPosition()), 0, 3);

        Construction chest = Assert.Single(Construction.GetAll(), built => built.was_spawned);
        // Lifted off the floor, the rebuilt chest has nothing to stand on and must remove itself
        // within a second.
        chest.Owner.Position += Vector3.Up * 3;
        game.RunUntil(() => !chest.Exists(), seconds: 1);
    }

    [Fact]
    public void An_exit_zone_leads_to_its_entry_in_the_other_scene_where_only_that_scenes_things_are()
    {
        using var game = Playtest.InYard("""
            Nowhere:
              position: [-2, 0, 0]
              components: { BoxCollider: { isTrigger: true }, ExitZone: { scene: lost } }
            Door:
              position: [2, 0, 0]
              components: { BoxCollider: { isTrigger: true }, ExitZone: { scene: cellar, go_to_index: 2 } }
            """);
        Content.Define("scenes/cellar", """
            extends: scenes/yard
            objects:
              Door: { position: [9, 0, 9], components: { ExitZone: { entry_index: 2, entry_offset: [-3, 0, 0] } } }
            """);
        Item.Create(Playtest.Item("wood"), new Vector3(0, 0, 5), 1);

        game.ClickGround(new Vector3(-2, 0, 0));
        // The zone to an unknown scene only logs a message, and the player stays in the yard and
        // can walk on to the other door.
        game.RunUntil(() => game.Logged.Any(entry => entry.Text == "Scene don't exist: lost"));
        game.AwaitNextWorld(() => game.ClickGround(new Vector3(2, 0, 0)));

        Assert.Equal("cellar", SceneNav.GetCurrentScene());
        // The entry is the door's position plus its offset: (9, 0, 9) + (-3, 0, 0) = (6, 0, 9).
        // The player also faces along that offset, away from the door.
        Assert.InRange(Vector3.Distance(game.Player.GetPosition(), new Vector3(6, 0, 9)), 0, 0.1f);
        Assert.InRange(Vector3.Angle(game.Player.Owner.Forward, Vector3.Left), 0, 1);
        // The wood lies in the scene that was left: the save keeps its record, but no object is
        // made for it here.
        Assert.Empty(Item.GetAll());
        Assert.Single(game.Record.dropped_items);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_is_unreadable_or_of_an_unknown_scene_still_leads_into_this_one(bool readable)
    {
        using var game = Playtest.InYard();
        // A place in a scene that cannot be found must not be applied to this one, so both cases
        // expect the player at the origin.
        game.Player.Data.position = new Vector3(9, 0, 9);
        (game.Record.day, game.Record.current_scene, game.Record.current_entry_index) = (5, "lost", -1);
        game.Record.Save();
        if (!readable)
            File.WriteAllText(DataFolder.PathOf("player.thornvale"), "not a save");

        // Load reports whether the file could be read, yet a world follows either way: with the
        // saved day 5 if it could, or as a new game on day 1.
        game.AwaitNextWorld(() => Assert.Equal(readable, TheGame.Load("player")));

        Assert.Equal(readable ? 5 : 1, game.Record.day);
        Assert.InRange(game.Player.GetPosition().Length(), 0, 0.1f);
    }

    [Fact]
    public void A_channel_plays_one_sound_at_a_time_at_the_saved_volume()
    {
        using var game = Playtest.InYard();
        TheAudio audio = TheAudio.Get();
        SoundClip chop = SoundClip.Load("world/chop");
        SoundClip mine = SoundClip.Load("world/mine");
        game.Record.sfx_volume = 0.5f;

        audio.PlaySFX("work", chop);
        // Without priority a clip does not displace the one playing, so the channel keeps the
        // chop. The later call leaves priority at its default and does replace it.
        audio.PlaySFX("work", mine, priority: false);
        SoundSource channel = audio.GetChannel("work")!;
        Assert.Equal((chop, 0.4f), (channel.Clip, channel.Volume));

        audio.PlaySFX("work", mine, 0.6f);
        game.Record.sfx_volume = 1;
        // The source was started under the saved volume of 0.5; the refresh applies the new one to
        // the sound already playing, 0.6 × 1 = 0.6.
        audio.RefreshVolume();
        Assert.Equal((mine, 0.6f), (channel.Clip, channel.Volume));
        Assert.True(audio.IsMusicPlaying("music"));
    }

    [Fact]
    public void A_zone_reports_the_player_coming_and_going()
    {
        using var game = Playtest.InYard(
            "Porch: { position: [3, 1, 0], components: { BoxCollider: { isTrigger: true }, Zone: {} } }");
        Zone porch = Zone.GetNearest(Vector3.Zero)!;
        List<PlayerCharacter?> passed = [];
        // Both events feed one list, so the walk from the origin through x = 3 to x = 5.5 must add
        // the player exactly twice.
        porch.onEnter = porch.onExit = passed.Add;

        game.ClickGround(new Vector3(5.5f, 0, 0));
        game.Run(3);

        Assert.Equal([game.Player, game.Player], passed);
        Assert.True(porch.IsInside(porch.PickRandomPosition()));
        // The box is raised to y = 1 and ends above the ground, so a ground point below it is
        // outside, while the XZ test ignores height.
        Assert.False(porch.IsInside(new Vector3(3, 0, 0)));
        Assert.True(porch.IsInsideXZ(new Vector3(3, 0, 0)));
    }
}
