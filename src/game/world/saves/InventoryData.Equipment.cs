/*
 * Reads and writes the slot map as worn equipment by taking the number of an EquipSlot as the key,
 * so that the general slot methods work on the same records.
 */
namespace Thornvale;

public partial class InventoryData
{
    /// <summary>
    /// Overwrites the record in the slot without handing it back, so a caller that wants to keep
    /// the old item must take it first.
    /// </summary>
    public void EquipItem(EquipSlot equip_slot, string item_id, float durability, string uid) =>
        items[(int)equip_slot] = new InventoryItemData(item_id, 1, durability, uid);

    public void UnequipItem(EquipSlot equip_slot) => items.Remove((int)equip_slot);

    public InventoryItemData? GetEquippedItem(EquipSlot equip_slot) => GetItem((int)equip_slot);

    public bool HasEquippedItem(EquipSlot equip_slot) => items.ContainsKey((int)equip_slot);

    public ItemData? GetEquippedItemData(EquipSlot equip_slot) => GetItemData((int)equip_slot);

    /// <summary>The first weapon or tool.</summary>
    public InventoryItemData? GetEquippedWeapon()
    {
        foreach (InventoryItemData held in items.Values)
        {
            if (held.GetItem() is { } item && (item.IsWeapon() || item.IsTool()))
                return held;
        }

        return null;
    }

    public ItemData? GetEquippedWeaponData() => GetEquippedWeapon()?.GetItem();

    /// <summary>The slot of the first true weapon; tools do not count here.</summary>
    public EquipSlot GetEquippedWeaponSlot()
    {
        foreach (var (slot, held) in items)
        {
            // An id that names no item gives null here, which is not equal to true, so the record
            // is passed over.
            if (held.GetItem()?.IsWeapon() == true)
                return (EquipSlot)slot;
        }

        return EquipSlot.None;
    }
}
