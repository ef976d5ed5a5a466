/*
 * Answers questions about the slots without changing them: what lies in one, how much there is of
 * an item or group, and where more would fit. Counts add up the stacks, while searches stop at
 * their first match. CanTakeItem and AddItem both choose their slot through FindRoom and
 * GetFirstItemSlot, so a change there alters the answer and the place where items land alike.
 */
namespace Thornvale;

public partial class InventoryData
{
    public InventoryItemData? GetItem(int slot) => items.GetValueOrDefault(slot);

    public ItemData? GetItemData(int slot) => GetItem(slot)?.GetItem();

    public bool HasItemIn(int slot) => GetItem(slot) is { quantity: > 0 };

    public bool IsItemIn(string item_id, int slot) =>
        GetItem(slot) is { quantity: > 0 } held && held.item_id == item_id;

    public int CountItem(string item_id)
    {
        int count = 0;
        foreach (InventoryItemData held in items.Values)
        {
            if (held.item_id == item_id)
                count += held.quantity;
        }

        return count;
    }

    public bool HasItem(string item_id, int quantity = 1) => CountItem(item_id) >= quantity;

    public int CountItemInGroup(GroupData? group)
    {
        int count = 0;
        foreach (InventoryItemData held in items.Values)
        {
            if (held.GetItem()?.HasGroup(group) == true)
                count += held.quantity;
        }

        return count;
    }

    public bool HasItemInGroup(GroupData? group, int quantity = 1) => CountItemInGroup(group) >= quantity;

    public InventoryItemData? GetFirstItemInGroup(GroupData? group)
    {
        foreach (InventoryItemData held in items.Values)
        {
            if (held.quantity > 0 && held.GetItem()?.HasGroup(group) == true)
                return held;
        }

        return null;
    }

    /// <returns>The lowest empty slot, or -1.</returns>
    public int GetFirstEmptySlot()
    {
        // Only slots below the size are tried, and a record with a quantity of zero counts as
        // empty.
        for (int slot = 0; slot < size; slot++)
        {
            if (!HasItemIn(slot))
                return slot;
        }

        return -1;
    }

    public bool HasEmptySlot() => GetFirstEmptySlot() >= 0;

    /// <returns>The first stack of that item no larger than <paramref name="slot_max"/>, else an empty slot.</returns>
    public int GetFirstItemSlot(string item_id, int slot_max)
    {
        foreach (var (slot, held) in items)
        {
            // The caller passes the stack limit less the quantity to add. With a limit of 20 and 5
            // to add, slot_max is 15: a stack of 15 is taken and becomes 20, one of 16 is passed
            // over.
            if (held.item_id == item_id && held.quantity <= slot_max)
                return slot;
        }

        return GetFirstEmptySlot();
    }

    public bool CanTakeItem(string item_id, int quantity) => FindRoom(item_id, quantity) >= 0;
}
