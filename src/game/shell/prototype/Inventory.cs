/*
 * Keeps the prototype's items in a fixed row of slots, each stacking items of one name. Inventory
 * changes the slots first and raises ItemAdded or ItemRemoved afterwards, so a listener such as
 * HUD can read Slots as they now stand.
 */
namespace Prototype;

public sealed class InventoryEventArgs(InventoryItemBase item) : EventArgs
{
    public InventoryItemBase Item => item;
}

/// <summary>A stack of items of one name.</summary>
public sealed class InventorySlot(int id)
{
    private readonly List<InventoryItemBase> stack = [];

    public int Id => id;

    public int Count => stack.Count;

    public InventoryItemBase? FirstItem => stack.FirstOrDefault();

    public bool IsStackable(InventoryItemBase item) => FirstItem?.Name == item.Name;

    public void AddItem(InventoryItemBase item) => stack.Add(item);

    public bool Remove(InventoryItemBase item) => stack.Remove(item);
}

public class Inventory : Behaviour
{
    public const int SLOTS = 9;

    public event EventHandler<InventoryEventArgs>? ItemAdded;

    public event EventHandler<InventoryEventArgs>? ItemRemoved;

    public event EventHandler<InventoryEventArgs>? ItemUsed;

    public IReadOnlyList<InventorySlot> Slots { get; } =
        [.. Enumerable.Range(0, SLOTS).Select(id => new InventorySlot(id))];

    /// <returns>Whether there was room.</returns>
    public bool AddItem(InventoryItemBase item)
    {
        // A matching stack anywhere beats an earlier empty slot: with Gem, empty, Axe, another Axe
        // joins the third slot and a Key takes the second. Stacks have no size limit.
        var slot = Slots.FirstOrDefault(slot => slot.IsStackable(item))
            ?? Slots.FirstOrDefault(slot => slot.Count == 0);
        if (slot == null)
            return false;

        slot.AddItem(item);
        ItemAdded?.Invoke(this, new InventoryEventArgs(item));
        return true;
    }

    public void UseItem(InventoryItemBase item)
    {
        // Raised before OnUse, because a consumable destroys itself there.
        ItemUsed?.Invoke(this, new InventoryEventArgs(item));
        item.OnUse();
    }

    public void RemoveItem(InventoryItemBase item)
    {
        // The search does the removing and stops at the slot that held the item; an item found
        // nowhere raises no event.
        if (Slots.Any(slot => slot.Remove(item)))
            ItemRemoved?.Invoke(this, new InventoryEventArgs(item));
    }
}
