/*
 * Checks moves between pockets, worn gear and bag, and the models that show what is worn. Each
 * case has a new yard and mostly works through Pack, which gives access to the pockets, the
 * equipment and, once a backpack is worn, the bag. Counts are read from the item data, while
 * models are read from the scene after a few steps that let them catch up.
 */
namespace Thornvale.Tests;

public sealed class EquipmentTests : IDisposable
{
    private readonly Playtest game = Playtest.InYard();

    private PlayerCharacterInventory Pack => game.Player.Inventory;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bag_never_goes_into_itself_and_a_refused_move_is_not_announced()
    {
        game.Give("backpack");
        game.UseItem("backpack", "Equip");
        // With the pockets full of spears, the second backpack can only go into the worn one,
        // where it takes slot 0.
        while (Pack.InventoryData.HasEmptySlot())
            game.Give("spear");
        game.Give("backpack");
        string worn = Pack.GetBestEquippedBag()!.uid;
        // These handlers are added after the first backpack is on, since equipping that one would
        // set them off.
        Pack.onEquipItem += _ => Assert.Fail("Nothing was equipped.");
        Pack.onUnEquipItem += _ => Assert.Fail("Nothing was taken off.");

        // Each of the three moves would put the worn bag inside itself: taking it off with no
        // other room, swapping it with the one it holds, and sending it to its own slot 1.
        Pack.UnequipItem(EquipSlot.Backpack);
        Pack.EquipItem(Pack.BagData!, 0);
        Pack.UnequipItemTo(Pack.BagData!, EquipSlot.Backpack, 1);
        Assert.Equal((worn, 2), (Pack.GetBestEquippedBag()!.uid, game.Count("backpack")));
    }

    [Fact]
    public void A_unit_equipped_from_a_stack_can_be_dropped_beside_the_rest()
    {
        Pack.InventoryData.AddItemAt("spear", 5, 2, 10, "pair");
        Pack.EquipItem(5);
        // Both units come from one stack. Two records on the ground show that the second drop did
        // not overwrite the first.
        Pack.DropItem(5);
        Pack.DropItem(Pack.EquipData, (int)EquipSlot.Hand);
        Assert.Equal(2, game.Record.dropped_items.Count);
    }

    [Fact]
    public void A_used_up_item_leaves_its_container_in_the_hand_and_worn_models_follow()
    {
        var body = game.Player.RequireSibling<CustomCharacterAttachments>().GetMeshRenderer(EquipSlot.Body)!;
        // The mesh and the number of objects before anything is worn are what the end of the test
        // must return to.
        var (bare, objects) = (body.Mesh, game.Player.Owner.SelfAndDescendants().Count());
        Pack.GainItem(Pack.EquipData, Playtest.Item("fur-coat"));
        Pack.GainItem(Pack.EquipData, Playtest.Item("full-watering-can"));
        game.Step(2);
        Assert.NotSame(bare, body.Mesh);

        Pack.UseItem(Playtest.Item("full-watering-can"));
        Assert.Equal("watering-can", Pack.EquipData.GetEquippedItem(EquipSlot.Hand)!.item_id);

        // Clearing the data directly skips the unequip methods, so the models can only vanish by
        // following the data.
        Pack.EquipData.items.Clear();
        game.Step(2);
        Assert.Equal((bare, objects), (body.Mesh, game.Player.Owner.SelfAndDescendants().Count()));
    }

    [Fact]
    public void What_the_pockets_cannot_hold_goes_into_the_bag_and_is_spent_last()
    {
        Pack.GainItem(Pack.EquipData, Playtest.Item("backpack"));
        int most = Playtest.Item("wood").inventory_max;
        game.Give("wood", most);
        while (Pack.InventoryData.HasEmptySlot())
            game.Give("spear");
        game.Give("wood", 5);
        Assert.Equal(5, Pack.BagData!.CountItem("wood"));

        // Using two more than the pockets hold empties them first and then takes 2 of the 5 in the
        // bag, leaving 3.
        Pack.UseItem(Playtest.Item("wood"), most + 2);
        Assert.Equal((0, 3), (Pack.InventoryData.CountItem("wood"), Pack.BagData.CountItem("wood")));
    }

    [Fact]
    public void A_model_that_is_a_bare_object_goes_with_its_item()
    {
        // The template has a name and no components, so its appearance and removal can only be
        // seen by counting objects.
        Content.Define("charm", "{ name: Charm }");
        Playtest.Item("spear").equipped_prefab = Content.Load<Template>("charm");
        int objects = game.Player.Owner.SelfAndDescendants().Count();
        Pack.GainItem(Pack.EquipData, Playtest.Item("spear"));
        game.Step(2);
        Assert.Equal(objects + 1, game.Player.Owner.SelfAndDescendants().Count());

        Pack.UnequipItem(EquipSlot.Hand);
        game.Step(2);
        Assert.Equal(objects, game.Player.Owner.SelfAndDescendants().Count());
    }
}
