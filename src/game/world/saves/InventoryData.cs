namespace Thornvale;

public enum InventoryType
{
    None = 0,
    Inventory = 5,
    Equipment = 10,
    Storage = 15,
    Bag = 20,
}

/// <summary>
/// A numbered set of slots in the saved game: a player's pockets or equipment, a bag, a chest. Wherever a rule takes
/// the first record, it means the first in the order of <see cref="items"/>, which is not slot order.
/// </summary>
[Serializable]
public partial class InventoryData(InventoryType type, string uid)
{
    /// <summary>The stack limit of an id that names no item.</summary>
    private const int UnknownItemLimit = 999;

    /// <summary>By slot number; for equipment that is the value of the <see cref="EquipSlot"/>.</summary>
    public Dictionary<int, InventoryItemData> items = [];
    public InventoryType type = type;
    public string uid = uid;
    public int size = 99;

    public static InventoryData? Get(InventoryType type, string uid) => PlayerData.Get().GetInventory(type, uid);

    public static InventoryData Get(InventoryType type, int player_id) =>
        PlayerData.Get().GetInventory(type, player_id);

    public static InventoryData GetEquip(InventoryType type, int player_id) =>
        PlayerData.Get().GetEquipInventory(type, player_id);

    public static bool Exists(string uid) => PlayerData.Get().HasInventory(uid);

    public void FixData() => items ??= [];

    /// <summary>Puts the whole quantity on the first stack with room for it, else into the lowest empty slot.</summary>
    /// <returns>The slot, or -1 when nothing was added.</returns>
    public int AddItem(string item_id, int quantity, float durability, string uid)
    {
        if (string.IsNullOrEmpty(item_id) || quantity <= 0)
            return -1;

        int slot = FindRoom(item_id, quantity);
        AddItemAt(item_id, slot, quantity, durability, uid);
        return slot;
    }

    /// <summary>Merges into the slot, averaging the durability; a slot that holds another item is left alone.</summary>
    public void AddItemAt(string item_id, int slot, int quantity, float durability, string uid)
    {
        if (quantity <= 0 || slot < 0 || string.IsNullOrEmpty(item_id))
            return;

        if (GetItem(slot) is { quantity: > 0 } held)
        {
            if (held.item_id != item_id)
                return;

            durability = (quantity * durability + held.quantity * held.durability) / (quantity + held.quantity);
            quantity += held.quantity;
        }

        items[slot] = new InventoryItemData(item_id, quantity, durability, uid);
    }

    public void RemoveItemAt(int slot, int quantity)
    {
        if (quantity < 0 || GetItem(slot) is not { } held)
            return;

        if (held.quantity <= quantity)
            items.Remove(slot);
        else
            items[slot] = new InventoryItemData(held.item_id, held.quantity - quantity, held.durability, held.uid);
    }

    public void RemoveItem(string item_id, int quantity)
    {
        // A dictionary allows removals and overwrites during a walk, only no new keys.
        foreach (var (slot, held) in items)
        {
            if (quantity <= 0)
                return;
            if (held.item_id != item_id || held.quantity <= 0)
                continue;

            RemoveItemAt(slot, quantity);
            quantity -= held.quantity;
        }
    }

    public void SwapItemSlots(int first_slot, int second_slot) => Swap(this, first_slot, this, second_slot);

    public void AddItemDurability(int slot, float value) => GetItem(slot)?.durability += value;

    /// <summary>Ages by one frame what spoils, and what wears while it is worn; replaces what is used up.</summary>
    /// <param name="game_speed">Game hours per real second.</param>
    public void UpdateAllDurability(float game_speed)
    {
        List<(int Slot, int Quantity, ItemData? Container)>? spent = null;
        foreach (var (slot, held) in items)
        {
            if (held.GetItem() is not { } item)
                continue;

            bool worn = item.durability_type == DurabilityType.UsageTime && type == InventoryType.Equipment;
            if (worn || item.durability_type == DurabilityType.Spoilage)
                held.durability -= Clock.Delta * game_speed;
            if (item.HasDurability() && held.durability <= 0f)
                (spent ??= []).Add((slot, held.quantity, item.container_data));
        }

        if (spent == null)
            return;

        foreach (var (slot, quantity, container) in spent)
        {
            items.Remove(slot);
            if (container != null)
                AddItemAt(container.id, slot, quantity, container.durability, UniqueID.GenerateUniqueID());
        }
    }

    internal static void Swap(InventoryData first, int first_slot, InventoryData second, int second_slot)
    {
        InventoryItemData? from_first = first.GetItem(first_slot);
        InventoryItemData? from_second = second.GetItem(second_slot);

        // Fill before emptying, or the new key would take the freed place in the order.
        if (from_second != null)
            first.items[first_slot] = from_second;
        if (from_first != null)
            second.items[second_slot] = from_first;
        if (from_second == null)
            first.items.Remove(first_slot);
        if (from_first == null)
            second.items.Remove(second_slot);
    }

    private int FindRoom(string item_id, int quantity) =>
        GetFirstItemSlot(item_id, (ItemData.Get(item_id)?.inventory_max ?? UnknownItemLimit) - quantity);
}
