/*
 * Follows animals and growing things through being trapped, lured, picked up, tamed, spawned and
 * regrown. Tests get creatures either from the scene text or from Release, which creates them at
 * run time, as the two kinds are stored differently across a load. They then act through the
 * Playtest or call an SAction directly, and compare the living objects with game.Record.
 * SaveAndRestart in mid-test shows whether timers, removals and positions were really saved.
 */
namespace Thornvale.Tests.World;

public class WildlifeTests
{
    [Fact]
    public void A_placed_trap_springs_once_wears_is_set_again_and_is_taken_back_worn()
    {
        using var game = Playtest.InYard();
        game.Give("trap");
        game.UseItem("trap", "Place");
        game.PlaceAt(new Vector3(3, 0, 1));
        Trap trap = Yard.The<Trap>();
        game.Run(2);

        // A rabbit still being placed must not spring the trap, even when Trigger is called with
        // it.
        Character ghost = Character.CreateBuildMode(CharacterData.Get("rabbit")!, trap.Owner.Position)!;
        ghost.Owner.Add<Buildable>().StartBuild(game.Player);
        trap.Trigger(ghost);
        ghost.Owner.DestroyNow();
        Assert.True(trap.IsActive());

        Character first = Release("rabbit", trap.Owner.Position);
        game.RunUntil(first.IsDead);
        // The trap is now sprung, so a second rabbit on the same spot has to survive.
        Character second = Release("rabbit", trap.Owner.Position);
        game.Run(0.2f);
        Assert.False(second.IsDead());
        // The rabbit is removed before the trap is set again, as it stands where it would spring
        // it.
        second.Sibling<Destructible>()!.KillNoLoot();

        game.Use(trap, "Set trap");
        Assert.True(trap.IsActive());
        game.Use(trap, "Take");
        // One catch costs one point of durability, and the item taken back carries that wear.
        Assert.Equal(Playtest.Item("trap").durability - 1, Playtest.SlotOf("trap").GetInventoryItem()!.durability);
        Assert.Empty(game.Record.built_constructions);
    }

    [Fact]
    public void A_lure_draws_game_until_it_has_rotted()
    {
        using var game = Playtest.InYard();
        Construction lure = Yard.Build("lure", 12, 10);
        Character deer = Release("deer", new Vector3(0, 0, 16));

        // The deer starts about 13.4 from the lure, so coming within 4 means a real approach.
        game.RunUntil(() => Vector3.Distance(deer.Owner.Position, lure.Owner.Position) < 4, seconds: 90);

        // A lure loses one point an hour, so half a point is gone before the hour is over.
        lure.SaveData!.durability = 0.5f;
        game.PassHours(1);
        Assert.Empty(Lure.GetAll());
        Assert.Empty(game.Record.built_constructions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hen_that_is_picked_up_is_only_an_item_after_a_load_and_can_be_set_down_again(bool ofTheScene)
    {
        using var game = Playtest.InYard(ofTheScene ? Yard.Place("creatures/hen", 2, 0) : "");
        string caught = CharacterData.Get("hen")!.take_item_data!.id;

        // A hen from the scene would come back with the scene unless its removal is saved; a
        // released one must lose its own record.
        game.Use(ofTheScene ? Yard.The<Character>() : Release("hen", new Vector3(2, 0, 0)), "Take");
        game.SaveAndRestart();
        Assert.Empty(Character.GetAll());

        game.UseItem(caught, "Place");
        game.PlaceAt(new Vector3(-2, 0, 1));
        // The second load shows that the hen set down again was saved, and just once.
        game.SaveAndRestart();
        Assert.Single(Character.GetAll());
        Assert.Equal(0, game.Count(caught));
    }

    [Fact]
    public void A_pet_that_is_picked_up_is_a_pet_no_longer()
    {
        using var game = Playtest.InYard();
        // The fox is given an item to be taken as, so that the take action has something to hand
        // over.
        CharacterData.Get("fox")!.take_item_data = Playtest.Item("fur");
        Release("fox", new Vector3(2, 0, 0)).RequireSibling<Pet>().TamePet(game.Player);

        Content.Load<SAction>("actions/take").DoAction(game.Player, Yard.The<Selectable>());

        Assert.Equal(1, game.Count("fur"));
        Assert.Empty(game.Player.Data.pets);
    }

    [Fact]
    public void A_dying_creature_can_be_neither_taken_nor_tamed()
    {
        using var game = Playtest.InYard(Yard.Place("creatures/hen", 2, 0) + Yard.Place("creatures/fox", -2, 0));

        foreach (var (name, id) in new[] { ("hen", "actions/take"), ("fox", "actions/tame") })
        {
            Selectable creature = game.Nearest(name);
            creature.GetDestructible()!.KillNoLoot();
            // DoAction is called without asking CanDoAction first, so the action itself has to
            // refuse a dying creature.
            Content.Load<SAction>(id).DoAction(game.Player, creature);
            Assert.False(Content.Load<SAction>(id).CanDoAction(game.Player, creature));
        }

        Assert.Single(game.Player.InventoryData.items);
        Assert.Empty(game.Player.Data.pets);
    }

    [Fact]
    public void A_warren_out_of_sight_fills_up_to_its_limit_and_an_empty_spawner_is_harmless()
    {
        // The second spawner has an interval but nothing to spawn; it passes if the hours below go
        // by without an error.
        using var game = Playtest.InYard(
            Yard.Place("nature/warren", 30, 30, "SphereCollider: { isTrigger: true }")
            + "Barren: { components: { Spawner: { spawn_interval: 1 } } }");
        Spawner warren = game.Nearest("warren").RequireSibling<Spawner>();
        game.Nearest("warren").SetActive(false);

        // One hour short of the interval, then a load, then 1.5 hours: the first spawn comes half
        // an hour after the interval is complete, provided the load kept the elapsed time.
        game.PassHours(warren.spawn_interval - 1);
        game.SaveAndRestart();
        game.PassHours(1.5f);
        Assert.Single(Character.GetAll());

        game.PassHours(3 * warren.spawn_interval);
        game.SaveAndRestart();
        Assert.Equal(warren.spawn_max, Character.GetAll().Count);
    }

    [Fact]
    public void A_felled_tree_stays_felled_and_another_grows_nearby_even_while_the_day_clock_stands()
    {
        using var game = Playtest.InYard(
            Yard.Place("nature/birch-1", 8, 0, "Regrowth: { probability: 1, duration: 0.1 }"));
        Yard.The<Destructible>().Kill();
        game.SaveAndRestart();
        Assert.Empty(Spawnable.GetAll());

        // Stops the day clock, so regrowth has to count its time by itself.
        TheGame.Get().isStopCountTime = true;
        game.RunUntil(() => Spawnable.GetAll().Count > 0);
        SceneObject grown = Spawnable.GetAll()[0].Owner;
        // Place and size are noted before the load, because the grown tree must come back exactly
        // as it was.
        var (place, size) = (grown.Position, grown.LocalScale);
        game.SaveAndRestart();

        SceneObject loaded = Assert.Single(Spawnable.GetAll()).Owner;
        Assert.Equal((place, size), (loaded.Position, loaded.LocalScale));
        Assert.InRange(Vector3.Distance(place, new Vector3(8, 0, 0)), 0, 4);
        // The regrowth entry has to go once the tree stands, or the next load could grow another.
        Assert.Empty(game.Record.world_regrowth);
    }

    private static Character Release(string kind, Vector3 position) =>
        Character.Create(CharacterData.Get(kind)!, position)!;
}
