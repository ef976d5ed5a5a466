namespace Thornvale;

/// <summary>
/// The item that an action began with, and where it lay. An action that pays later holds on to this and not to the
/// slot on screen, which may show something else by then.
/// </summary>
public readonly record struct SlotItem(InventoryData Inventory, int Index, ItemData Item)
{
    public InventoryItemData? Record => Inventory.GetItem(Index);

    /// <returns>None for an empty slot.</returns>
    public static SlotItem? Of(ItemSlot slot) =>
        slot.GetItem() is { } item && slot.GetInventory() is { } inventory ? new(inventory, slot.index, item) : null;

    /// <summary>Removes from the slot, provided that it still holds the item.</summary>
    public bool Take(int quantity = 1)
    {
        if (!Inventory.IsItemIn(Item.id, Index))
            return false;

        Inventory.RemoveItemAt(Index, quantity);
        return true;
    }

    /// <summary>Removes one from the slot or, if the item has moved, from elsewhere in the inventory.</summary>
    /// <returns>The stack that it came from.</returns>
    public InventoryItemData? TakeFromAnySlot()
    {
        SlotItem source = Inventory.IsItemIn(Item.id, Index)
            ? this
            : this with { Index = Inventory.GetFirstItemSlot(Item.id, int.MaxValue) };
        InventoryItemData? stack = source.Record;
        return source.Take() ? stack : null;
    }
}
