namespace Thornvale;

/// <summary>
/// All that one player does with items. The contents live in the saved game and are looked up at every access, so a
/// load needs no resynchronising.
/// </summary>
public partial class PlayerCharacterInventory : PlayerModule
{
    private const int EquipmentSize = 99;

    public int inventory_size = 15;

    /// <summary>Given once, to a player whose record has no inventory yet.</summary>
    public ItemData[] starting_items = [];

    /// <summary>The player begins to pick a world item up.</summary>
    public Action<Item>? onTakeItem;

    /// <summary>Items were picked up or gained; those that collect themselves do not count.</summary>
    public Action<ItemData>? onAddItem;
    public Action<Item>? onDropItem;
    public Action<ItemData>? onGainItem;
    public Action<CraftData>? onEquipItem;
    public Action<ItemData>? onUnEquipItem;

    public InventoryData InventoryData => InventoryData.Get(InventoryType.Inventory, character.player_id);

    public InventoryData EquipData => InventoryData.GetEquip(InventoryType.Equipment, character.player_id);

    /// <summary>The contents of the largest bag being worn.</summary>
    public InventoryData? BagData =>
        GetBestEquippedBag() is { } bag ? InventoryData.Get(InventoryType.Bag, bag.uid) : null;

    public int CountItem(ItemData item) =>
        InventoryData.CountItem(item.id) + EquipData.CountItem(item.id) + (BagData?.CountItem(item.id) ?? 0);

    public int CountItemInGroup(GroupData group) =>
        InventoryData.CountItemInGroup(group) + EquipData.CountItemInGroup(group)
        + (BagData?.CountItemInGroup(group) ?? 0);

    public bool HasItem(ItemData item, int quantity = 1) => CountItem(item) >= quantity;

    public bool HasItemInGroup(GroupData group, int quantity = 1) => CountItemInGroup(group) >= quantity;

    public bool HasEmptySlot() => InventoryData.HasEmptySlot() || BagData?.HasEmptySlot() == true;

    public InventoryItemData? GetFirstItemInGroup(GroupData? group) =>
        InventoryData.GetFirstItemInGroup(group) ?? EquipData.GetFirstItemInGroup(group)
        ?? BagData?.GetFirstItemInGroup(group);

    public bool CanTakeItem(ItemData? item, int quantity = 1) => GetValidInventory(item, quantity) != null;

    /// <summary>The main inventory when it has room, else the bag when that has, else none.</summary>
    public InventoryData? GetValidInventory(ItemData? item, int quantity) =>
        item == null ? null
        : InventoryData.CanTakeItem(item.id, quantity) ? InventoryData
        : BagData is { } bag && bag.CanTakeItem(item.id, quantity) ? bag
        : null;

    public InventoryItemData? GetBestEquippedBag()
    {
        InventoryItemData? best = null;
        foreach (var worn in EquipData.items.Values)
        {
            if (BagSize(worn) > BagSize(best))
                best = worn;
        }

        return best;
    }

    public List<InventoryItemData> GetAllEquippedBags() => [.. EquipData.items.Values.Where(worn => BagSize(worn) > 0)];

    public void SwapItems(InventoryData first, int first_slot, InventoryData second, int second_slot) =>
        PlayerData.Get().SwapInventoryItems(first, first_slot, second, second_slot);

    /// <summary>Moves the first stack onto the second when they are of one item and fit together.</summary>
    public void CombineItems(InventoryData first, int first_slot, InventoryData second, int second_slot)
    {
        if (first.GetItem(first_slot) is { } moved && second.GetItem(second_slot) is { } resting
            && moved.item_id == resting.item_id && moved.quantity + resting.quantity <= moved.GetItem()?.inventory_max)
            PlayerData.Get().CombineInventoryItems(first, first_slot, second, second_slot);
    }

    protected override void OnFirstFrame()
    {
        bool isNew = !PlayerData.Get().HasInventory(character.player_id);
        InventoryData.size = inventory_size;
        EquipData.size = EquipmentSize;
        if (!isNew)
            return;

        foreach (var item in starting_items)
            AddNew(InventoryData, item, 1);
    }

    private static int BagSize(InventoryItemData? record) =>
        record is { uid.Length: > 0 } ? record.GetItem()?.bag_size ?? 0 : 0;

    /// <summary>Adds items that did not exist before, and answers their slot.</summary>
    private static int AddNew(InventoryData inventory, ItemData item, int quantity) =>
        inventory.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID());

    private void CancelSelection() => PlayerUI.Get(character.player_id)?.CancelSelection();
}
