namespace Thornvale;

// Items that are put on and taken off.
public partial class PlayerCharacterInventory
{
    public void EquipItem(int slot)
    {
        if (InventoryData.GetItemData(slot) is { type: ItemType.Equipment } item)
            EquipItemTo(InventoryData, slot, item.equip_slot);
    }

    public void EquipItem(InventoryData inventory, int slot)
    {
        if (inventory.GetItemData(slot) is { type: ItemType.Equipment or ItemType.Tool } item)
            EquipItemTo(inventory, slot, item.equip_slot);
    }

    public void EquipItemTo(int slot, EquipSlot equip_slot) => EquipItemTo(InventoryData, slot, equip_slot);

    /// <summary>Equips one unit. A single item changes places with what is worn there.</summary>
    public void EquipItemTo(InventoryData inventory, int slot, EquipSlot equip_slot)
    {
        if (inventory == EquipData || equip_slot <= EquipSlot.None
            || inventory.GetItem(slot) is not { quantity: > 0 } held || held.GetItem() is not { } item)
            return;

        var worn = EquipData.GetEquippedItem(equip_slot);
        bool canExchange = held.quantity == 1 && item.type is ItemType.Equipment or ItemType.Tool
            && !IsInside(inventory, worn);
        if (worn != null && !canExchange)
            return;

        Exchange(inventory, slot, held, equip_slot);
        onEquipItem?.Invoke(item);
    }

    /// <summary>Moves what is worn into the main inventory, else into the bag; without room it stays on.</summary>
    public void UnequipItem(EquipSlot equip_slot)
    {
        if (EquipData.GetEquippedItem(equip_slot) is not { } worn || worn.GetItem() is not { } item
            || GetValidInventory(item, 1) is not { } inventory || IsInside(inventory, worn))
            return;

        EquipData.UnequipItem(equip_slot);
        inventory.AddItem(worn.item_id, 1, worn.durability, worn.uid);
        onUnEquipItem?.Invoke(item);
    }

    public void UnequipItemTo(EquipSlot equip_slot, int slot) => UnequipItemTo(InventoryData, equip_slot, slot);

    /// <summary>
    /// Moves what is worn into a chosen slot: an empty one, a stack of its kind, or in exchange for its like.
    /// </summary>
    public void UnequipItemTo(InventoryData inventory, EquipSlot equip_slot, int slot)
    {
        if (EquipData.GetEquippedItem(equip_slot) is not { } worn || worn.GetItem() is not { } item
            || inventory == EquipData || IsInside(inventory, worn))
            return;

        var held = inventory.GetItem(slot);
        if (held is not { quantity: > 0 } || (held.item_id == worn.item_id && held.quantity < item.inventory_max))
        {
            EquipData.UnequipItem(equip_slot);
            inventory.AddItemAt(worn.item_id, slot, 1, worn.durability, worn.uid);
        }
        else if (held.quantity == 1 && held.GetItem() is { type: ItemType.Equipment } other
            && other.equip_slot == item.equip_slot)
        {
            Exchange(inventory, slot, held, equip_slot);
        }
    }

    /// <summary>Uses up what is worn, leaving its container in the slot.</summary>
    public void RemoveEquipItem(EquipSlot equip_slot)
    {
        if (EquipData.GetEquippedItemData(equip_slot) is not { } item)
            return;

        EquipData.UnequipItem(equip_slot);
        if (item.container_data != null)
            EquipNew(equip_slot, item.container_data);
    }

    /// <summary>Changes the uses left of either the weapons or everything else that is worn.</summary>
    public void UpdateAllEquippedItemsDurability(bool weapons, float value)
    {
        foreach (var worn in EquipData.items.Values)
        {
            if (worn.GetItem() is { durability_type: DurabilityType.UsageCount } item && item.IsWeapon() == weapons)
                worn.durability += value;
        }
    }

    /// <summary>A bag put into its own inventory would be lost with all that it holds.</summary>
    private static bool IsInside(InventoryData inventory, InventoryItemData? bag) => inventory.uid == bag?.uid;

    private void EquipNew(EquipSlot equip_slot, ItemData item) =>
        EquipData.EquipItem(equip_slot, item.id, item.durability, UniqueID.GenerateUniqueID());

    private void Exchange(InventoryData inventory, int slot, InventoryItemData held, EquipSlot equip_slot)
    {
        var worn = EquipData.GetEquippedItem(equip_slot);

        // A unit that leaves a stack needs an id of its own, or the two would share one record when both are dropped.
        string uid = held.quantity > 1 ? UniqueID.GenerateUniqueID() : held.uid;
        inventory.RemoveItemAt(slot, 1);
        EquipData.EquipItem(equip_slot, held.item_id, held.durability, uid);
        if (worn != null)
            inventory.AddItemAt(worn.item_id, slot, 1, worn.durability, worn.uid);
    }
}
