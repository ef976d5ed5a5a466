/*
 * Plays through fires, furnaces, chests, traps, crafting stations and beds as a player would use
 * them. Each test opens a Playtest, with objects either written into the scene by Yard.Place or
 * constructed at run time by Yard.Build, and then acts through game.Use, UseOn or UseItem. Results
 * are read from item counts, dropped items and game.Record, the saved state. PassHours advances
 * game time, while Run advances seconds. After SaveAndRestart, objects have to be looked up again,
 * as the load creates new ones.
 */
namespace Thornvale.Tests.World;

public class StationTests
{
    [Fact]
    public void A_fire_cooks_while_lit_keeps_its_fuel_over_a_load_and_is_relit_with_wood()
    {
        using var game = Playtest.InYard();
        Yard.Build("campfire", 2, 1);
        game.Give("raw-meat", 2);
        game.Give("wood");
        game.UseOn("raw-meat", Yard.The<Firepit>());
        Assert.Equal((1, 1), (game.Count("raw-meat"), game.Count("roast-meat")));

        // The fire still burns after 8 hours and is out after 10.2. Had the load refilled its
        // fuel, the last 2.2 hours could not have put it out, since a full fire lasts more than 8.
        game.PassHours(8);
        game.SaveAndRestart();
        Firepit fire = Yard.The<Firepit>();
        Assert.True(fire.IsOn() && fire.fire_fx!.IsActive);

        game.PassHours(2.2f);
        Assert.False(fire.IsOn() || fire.fire_fx.IsActive || fire.RequireSibling<HeatSource>().Enabled);
        game.UseOn("raw-meat", fire);
        Assert.Equal(1, game.Count("raw-meat"));

        // The meat was not cooked and may still be selected, so the selection is cleared before
        // the wood is used.
        PlayerUI.GetFirst()!.CancelSelection();
        game.UseOn("wood", fire);
        Assert.True(fire.IsOn());
        Assert.Equal(0, game.Count("wood"));
    }

    [Fact]
    public void Cooking_does_nothing_when_the_slot_has_come_to_hold_something_else()
    {
        using var game = Playtest.InYard(Yard.Place("built/campfire", 1.5f, 0));
        game.Give("raw-meat");
        game.Give("crystal");

        game.UseItem("raw-meat", "Cook");
        // The swap happens while the cooking action is under way, so the slot it started from
        // holds the crystal when it ends. Neither item may be consumed.
        game.Player.InventoryData.SwapItemSlots(Playtest.SlotOf("raw-meat").index, Playtest.SlotOf("crystal").index);
        game.Run(2);

        Assert.Equal((1, 1, 0), (game.Count("raw-meat"), game.Count("crystal"), game.Count("roast-meat")));
    }

    [Fact]
    public void A_furnace_takes_whole_batches_of_one_output_and_finishes_them_after_a_load()
    {
        using var game = Playtest.InYard();
        Furnace furnace = Yard.Build("furnace", 2, 1).RequireSibling<Furnace>();
        game.Give("iron-ore", 5);
        game.Give("wood", 2);

        game.UseOn("iron-ore", furnace);
        game.UseOn("wood", furnace);
        // A batch is two ore, so five ore give two batches and leave one over. The wood stays with
        // the player because the furnace is already busy with another output.
        Assert.Equal((1, 2), (game.Count("iron-ore"), game.Count("wood")));

        // With the one left over this makes a further pair, which must join the running work
        // instead of starting a second progress display.
        game.Give("iron-ore");
        game.UseOn("iron-ore", furnace);
        Assert.Single(furnace.Owner.GetAllInChildren<ActionProgress>());

        game.SaveAndRestart();
        game.PassHours(1);
        // Six ore at two per ingot give three ingots, dropped as one stack.
        Assert.Equal(3, Assert.Single(game.Dropped("iron-ingot")).quantity);
        Assert.Empty(Scenes.FindAll<ActionProgress>());
    }

    [Fact]
    public void A_chest_is_stocked_once_opens_its_lid_and_keeps_what_is_put_in()
    {
        using var game = Playtest.InYard(
            Yard.Place("built/chest", 2, 1, "Storage: { starting_items: [loot/two-wood] }"));
        game.Give("crystal");

        game.Use(Yard.The<Storage>());
        SceneObject lid = Yard.The<ChestAnim>().chest_lid;
        // Waits until the lid has turned more than 85 degrees from its closed rotation.
        game.RunUntil(() => Quaternion.Angle(lid.LocalRotation, Quaternion.Identity) > 85);
        // Slot 0 already holds the two wood, so dropping the crystal there swaps them: the wood
        // goes to the player and the crystal is left alone in the chest.
        game.DragWidget(Playtest.SlotOf("crystal").Owner, StoragePanel.Get(0)!.GetSlotByIndex(0)!.Owner);
        game.SaveAndRestart();

        // Had the load stocked the chest a second time, its record would hold more than the
        // crystal.
        Assert.Equal(2, game.Count("wood"));
        Assert.Equal("crystal", Assert.Single(game.Record.inventories["chest"].items).Value.item_id);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_storage_that_is_broken_or_taken_back_spills_its_contents_once(bool broken)
    {
        using var game = Playtest.InYard(
            Yard.Place("built/trap", 2, 0, "Storage: { starting_items: [items/crystal] }"));

        if (broken)
            Yard.The<Destructible>().Kill();
        else
            game.Use(Yard.The<Trap>(), "Take");
        // The restart comes before the checks so that a crystal left in the saved inventory as
        // well as on the ground would show up.
        game.SaveAndRestart();

        Assert.Empty(Construction.GetAll());
        Assert.Single(game.Dropped("crystal"));
        Assert.Empty(game.Record.inventories["trap"].items);
    }

    [Fact]
    public void A_pot_opens_for_mixing_and_the_nearest_station_in_range_offers_its_crafts()
    {
        using var game = Playtest.InYard(
            Yard.Place("built/cooking-pot", -2, 1) + Yard.Place("built/workbench", 3, 5)
            + Yard.Place("built/anvil", 2, 3));
        // From the start position the nearest station, the anvil, is about 3.6 away, which is
        // already out of range.
        Assert.Null(game.Player.Crafting.GetCraftStation());

        game.Use(Yard.The<MixingPot>());
        Assert.True(MixingPanel.Get()!.IsVisible());
        MixingPanel.Get()!.Hide(true);

        // The workbench stands only about 2.2 from the anvil, so a single craft group shows that
        // the nearest station wins and that groups are not merged.
        game.Use(game.Nearest("anvil"));
        Assert.True(CraftPanel.Get(0)!.IsVisible());
        Assert.Equal("smithing", Assert.Single(game.Player.Crafting.GetCraftGroups()).AssetName);
    }

    [Fact]
    public void A_bed_speeds_the_clock_and_announces_only_a_save_that_was_written()
    {
        using var game = Playtest.InYard(Yard.Place("built/bed", 3, 1));
        // A directory under the save file's name makes writing the save fail. Sleeping must still
        // work, but no notification may appear.
        string obstacle = Directory.CreateDirectory(DataFolder.PathOf("player.thornvale")).FullName;

        game.Use(game.Nearest("bed"), "Sleep and save");
        Assert.True(game.Player.IsSleeping());
        Assert.True(TheGame.Get().GetGameTimeSpeed() > 2 * GameData.Get().game_time_mult);
        Assert.Null(Notifications.Current);

        Directory.Delete(obstacle);
        game.Use(game.Nearest("bed"), "Sleep and save");
        Assert.NotNull(Notifications.Current);
        game.RestartGame();
        // The restart reads the second save, which puts the player back at the bed.
        Assert.InRange(Vector3.Distance(game.Player.GetPosition(), new Vector3(3, 0, 1)), 0, 0.2f);
    }
}
