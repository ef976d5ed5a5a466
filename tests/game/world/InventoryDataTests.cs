/*
 * Tests stacking, merging, removal and spoiling by calling InventoryData directly, without a
 * player. xUnit creates the class anew for each test, so the pockets start empty; the host field
 * is initialised before the constructor loads the item data, and Dispose ends it.
 */
namespace Thornvale.Tests.World;

public sealed class InventoryDataTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly InventoryData pockets = new(InventoryType.Inventory, "pockets");

    public InventoryDataTests() => ItemData.Load();

    private static int Limit => ItemData.Get("wood")!.inventory_max;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_quantity_goes_whole_onto_the_oldest_stack_with_room_or_else_into_the_lowest_empty_slot()
    {
        pockets.size = 8;
        pockets.AddItemAt("wood", 7, Limit - 5, 0, "a");
        pockets.AddItemAt("wood", 2, Limit - 5, 0, "b");

        // Both stacks have room for 5. Six fit on neither and are not split, so they open slot 0;
        // the five after them go to slot 7, which was filled before slot 2.
        Assert.Equal(0, pockets.AddItem("wood", 6, 0, "c"));
        Assert.Equal(7, pockets.AddItem("wood", 5, 0, "d"));

        pockets.size = 1;
        Assert.False(pockets.CanTakeItem("stone", 1));
        Assert.Equal(-1, pockets.AddItem("stone", 1, 0, "e"));
    }

    [Fact]
    public void Merging_averages_durability_and_never_overwrites_another_item()
    {
        pockets.AddItemAt("berries", 0, 3, 5, "old");
        pockets.AddItemAt("berries", 0, 2, 10, "new");
        pockets.AddItemAt("stone", 0, 1, 0, "stone");

        // Durability is weighted by quantity, (3 × 5 + 2 × 10) / 5 = 7, and the later uid wins.
        // The stone aimed at the same slot changes nothing.
        InventoryItemData stack = pockets.GetItem(0)!;
        Assert.Equal(("berries", 5, 7f, "new"), (stack.item_id, stack.quantity, stack.durability, stack.uid));
    }

    [Fact]
    public void Removal_empties_the_oldest_stacks_first_and_a_swap_leaves_no_empty_record()
    {
        pockets.AddItemAt("wood", 4, 5, 0, "a");
        pockets.AddItemAt("stone", 3, 1, 0, "b");
        pockets.AddItemAt("wood", 1, 4, 0, "c");

        // Seven empties slot 4, the older stack of 5, and takes 2 of the 4 in slot 1. The swap
        // then moves the stone into empty slot 0, and slot 3 must vanish.
        pockets.RemoveItem("wood", 7);
        pockets.SwapItemSlots(3, 0);

        Assert.Equal([(0, 1), (1, 2)], pockets.items.Select(slot => (slot.Key, slot.Value.quantity)).Order());
    }

    [Fact]
    public void Food_spoils_anywhere_into_its_remains_but_a_torch_burns_only_while_held()
    {
        var equipment = new InventoryData(InventoryType.Equipment, "equipment");
        equipment.EquipItem(EquipSlot.Hand, "torch", 1, "held");
        pockets.AddItemAt("torch", 0, 1, 1, "spare");
        pockets.AddItemAt("berries", 1, 4, 1, "berries");
        ItemData.Get("berries")!.container_data = ItemData.Get("fibre");
        host.Step();

        // Dividing by the frame time makes one update wear off 2, more than the 1 each item has
        // left.
        foreach (InventoryData inventory in new[] { pockets, equipment })
            inventory.UpdateAllDurability(2 / Clock.Delta);

        Assert.Empty(equipment.items);
        Assert.Equal(1, pockets.GetItem(0)!.durability);
        Assert.Equal(("fibre", 4), (pockets.GetItem(1)!.item_id, pockets.GetItem(1)!.quantity));
    }
}
