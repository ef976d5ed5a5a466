/*
 * Brings items into an inventory by two routes. World items go through TakeItem, which waits out
 * an action, or AutoTakeItem, which does not; both end in Collect. Items with no world object go
 * through GainItem, which creates them as new. Overloads without an inventory let TargetFor choose
 * one.
 */
namespace Thornvale;

// Items that come in: picked up from the world, or made by crafts, harvests and scripts.
public partial class PlayerCharacterInventory
{
    private const float TakeSeconds = 0.4f;

    public void TakeItem(Item item) => TakeItem(TargetFor(item.data, item.quantity), item);

    /// <summary>Stoops for a world item and has it a moment later.</summary>
    public void TakeItem(InventoryData inventory, Item item)
    {
        if (character.IsDoingAction() || !Fits(inventory, item))
            return;

        character.FaceTorward(item.Owner.Position);
        // Raised as the stoop begins, before anything is stored; onAddItem follows only once
        // Collect has run.
        onTakeItem?.Invoke(item);
        character.TriggerAction(TakeSeconds, () =>
        {
            // Tested again because the item may have gone, or the room been filled, during the 0.4
            // seconds.
            if (Fits(inventory, item))
                Collect(inventory, item, onAddItem);
        });
    }

    public void AutoTakeItem(Item item) => AutoTakeItem(TargetFor(item.data, item.quantity), item);

    /// <summary>Has a world item at once, without any event.</summary>
    public void AutoTakeItem(InventoryData inventory, Item item)
    {
        if (!character.IsDoingAction() && Fits(inventory, item))
            Collect(inventory, item, null);
    }

    public void GainItem(ItemData? item, int quantity = 1) => GainItem(item, quantity, Owner.Position);

    public void GainItem(ItemData? item, int quantity, Vector3 source_pos) =>
        GainItem(TargetFor(item, quantity), item, quantity, source_pos);

    public void GainItem(InventoryData inventory, ItemData? item, int quantity = 1) =>
        GainItem(inventory, item, quantity, Owner.Position);

    /// <summary>
    /// What does not fit falls at the player's feet. The icon flies from <paramref name="source_pos"/>.
    /// </summary>
    public void GainItem(InventoryData inventory, ItemData? item, int quantity, Vector3 source_pos)
    {
        if (item == null)
            return;

        // All or nothing: when the quantity is refused, the whole of it is dropped, and neither
        // the effect nor onAddItem follows.
        if (!inventory.CanTakeItem(item.id, quantity))
        {
            Item.Create(item, character.GetPosition(), quantity);
            return;
        }

        // The effect needs the slot where the item lands: the equip slot's number for equipment,
        // else the one that AddNew returns.
        int slot = (int)item.equip_slot;
        if (inventory.type == InventoryType.Equipment)
            EquipNew(item.equip_slot, item);
        else
            slot = AddNew(inventory, item, quantity);

        ItemTakeFX.DoTakeFX(source_pos, item, inventory.type, slot);
        onAddItem?.Invoke(item);
    }

    private static bool Fits(InventoryData inventory, Item item) =>
        item.Exists() && item.data != null && inventory.CanTakeItem(item.data.id, item.quantity);

    private static void Collect(InventoryData inventory, Item item, Action<ItemData>? announce)
    {
        // A unit that was dropped earlier has a record with its remaining durability; any other
        // starts with its kind's full value. The uid goes along, so the unit keeps its identity.
        float durability = PlayerData.Get().GetDroppedItem(item.GetUID())?.durability ?? item.data!.durability;
        int slot = inventory.AddItem(item.data!.id, item.quantity, durability, item.GetUID());
        announce?.Invoke(item.data);
        ItemTakeFX.DoTakeFX(item.Owner.Position, item.data, inventory.type, slot);
        item.TakeItem();
    }

    /// <summary>
    /// With no room anywhere this still names the main inventory, whose own check then fails:
    /// TakeItem does nothing and GainItem drops the goods.
    /// </summary>
    private InventoryData TargetFor(ItemData? item, int quantity) => GetValidInventory(item, quantity) ?? InventoryData;
}
