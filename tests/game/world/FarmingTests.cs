/*
 * Plays through sowing, watering, harvesting and picking in a small yard, by driving the player
 * through Playtest and then reading plants, items and the save record. Run and RunUntil advance
 * the game by seconds, PassHours by hours of the game's day. SaveAndRestart builds the world anew,
 * so the tests look up plants and bushes again after it.
 */
namespace Thornvale.Tests.World;

public class FarmingTests
{
    /// <summary>
    /// Searches at each use, so it stays valid across a load, and fails unless exactly one plant
    /// exists, which makes each use an assertion too.
    /// </summary>
    private static Plant OnlyPlant => Assert.Single(Plant.GetAll());

    [Fact]
    public void A_seed_is_sown_watered_grown_across_a_load_and_harvested()
    {
        using var game = Playtest.InYard("Barrel: { extends: built/rain-barrel, position: [-3, 0, 0] }");
        game.Give("carrot-seeds", 2);
        game.Give("watering-can");

        game.UseItem("carrot-seeds", "Plant");
        game.PlaceAt(new Vector3(2, 0, 1));
        Assert.Equal(1, game.Count("carrot-seeds"));

        game.UseOn("watering-can", game.Nearest("Barrel"));
        game.UseItem("full-watering-can", "Equip");
        game.Click(OnlyPlant);
        game.RunUntil(OnlyPlant.HasWater);
        Assert.True(Yard.The<ItemAnimFX>().fx.IsActive);

        // A stage takes four hours dry.
        game.PassHours(2.7f);
        // Watered, the stage was passed in 2.7 hours instead of four. The next one runs dry: 2
        // hours before the load and 1 after it fall short of four, and the 3 that follow go past
        // it.
        Assert.Equal(1, OnlyPlant.growth_stage);
        game.PassHours(2);
        game.SaveAndRestart();
        game.PassHours(1);
        Assert.Equal(1, OnlyPlant.growth_stage);
        game.PassHours(3);

        game.Use(OnlyPlant);
        Assert.Equal(1, game.Count("carrot"));
        Assert.NotEmpty(game.Dropped("carrot-seeds"));
        Assert.Empty(game.Record.sowed_plants);
    }

    [Fact]
    public void Rain_waters_the_plants()
    {
        using var game = Playtest.InYard(
            Yard.Place("crops/wheat-2", 2, 0)
            + "Sky: { components: { WeatherSystem: { default_weather: weather/rain } } }");

        game.RunUntil(OnlyPlant.HasWater, seconds: 1);
    }

    [Fact]
    public void Reaped_wheat_of_the_scene_becomes_a_sown_seedling_for_good()
    {
        using var game = Playtest.InYard(Yard.Place("crops/wheat-2", 2, 0));

        game.Use(OnlyPlant);
        // The scene still defines ripe wheat at this spot, so finding a single plant after the
        // restart also shows that the ripe one was not put back.
        game.SaveAndRestart();

        Assert.Equal((0, true), (OnlyPlant.growth_stage, OnlyPlant.was_spawned));
        Assert.Equal(2, Assert.Single(game.Dropped("wheat")).quantity);
    }

    [Fact]
    public void Sowing_takes_the_seed_even_when_it_has_been_moved_and_never_what_took_its_place()
    {
        using var game = Playtest.InYard();
        game.Give("carrot-seeds");
        game.Give("crystal");
        int seeds = Playtest.SlotOf("carrot-seeds").index;
        int crystal = Playtest.SlotOf("crystal").index;

        game.UseItem("carrot-seeds", "Plant");
        // Between choosing "Plant" and placing, the crystal moves into the slot the seeds were
        // used from; paying by slot number would take the crystal.
        game.Player.InventoryData.SwapItemSlots(seeds, crystal);
        game.PlaceAt(new Vector3(2, 0, 1));

        Assert.Equal((0, 1), (game.Count("carrot-seeds"), game.Count("crystal")));
    }

    [Fact]
    public void A_dying_plant_drops_its_fruit_once_and_can_be_neither_harvested_nor_regrown()
    {
        using var game = Playtest.InYard(Yard.Place("crops/berry-bush-2", 2, 0, "Destructible: { destroy_delay: 3 }"));
        Plant bush = OnlyPlant;
        bush.GrowFruit();

        // The destroy delay of 3 seconds keeps the killed bush in the scene, so the harvest and
        // the regrowth below reach a plant that is dying but not yet gone. Running 4 seconds then
        // outlasts the delay.
        bush.Kill();
        bush.Harvest(game.Player);
        bush.GrowPlant(0);
        game.Run(4);

        Assert.Equal(0, game.Count("berries"));
        Assert.Single(game.Dropped("berries"));
        Assert.Empty(Plant.GetAll());
    }

    [Theory]
    [InlineData("crops/berry-bush-2", "full-watering-can")]
    [InlineData("nature/worm-mound", "shovel")]
    public void A_tool_is_not_spent_on_what_is_already_dying(string template, string tool)
    {
        // The delay of 6 seconds outlasts the 4 that are run, so the target is still there when
        // the player arrives.
        using var game = Playtest.InYard(Yard.Place(template, 6, 0, "Destructible: { destroy_delay: 6 }"));
        game.Give(tool);
        game.UseItem(tool, "Equip");
        Destructible dying = Yard.The<Destructible>();

        // It dies while the player is on the way.
        game.Click(dying);
        dying.Kill();
        // Counted after the kill, so what the death itself drops is included and only loot won by
        // the tool would change the number.
        int loot = Item.GetAll().Count;
        game.Run(4);

        Assert.Equal(Playtest.Item(tool).durability, game.Player.EquipData.GetEquippedWeapon()!.durability);
        Assert.Equal(loot, Item.GetAll().Count);
    }

    [Fact]
    public void A_picked_bush_is_bare_after_a_load_and_bears_again_in_time()
    {
        using var game = Playtest.InYard(Yard.Place("nature/berry-bush", 2, 0));
        // One pick more than the bush has berries; the fourth must give nothing.
        for (int pick = 0; pick < 4; pick++)
            game.Use(Yard.The<ItemProvider>());
        Assert.Equal(3, game.Count("berries"));

        game.SaveAndRestart();
        ItemProvider bush = Yard.The<ItemProvider>();
        Assert.DoesNotContain(bush.item_models, berry => berry.IsActive);

        // Hours spent switched off do not count.
        game.PassHours(bush.item_spawn_time - 1);
        // One hour is still missing here. The 2 hours switched off add nothing, the next half hour
        // leaves the bush half an hour short, and the last hour carries it past the spawn time.
        bush.Enabled = false;
        game.PassHours(2);
        bush.Enabled = true;
        game.PassHours(0.5f);
        Assert.False(bush.HasItem());

        game.PassHours(1);
        Assert.Single(bush.item_models, berry => berry.IsActive);
    }
}
