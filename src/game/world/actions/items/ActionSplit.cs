namespace Thornvale;

/// <summary>Moves half of a stack to an empty slot.</summary>
public class ActionSplit : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        SlotItem.Of(slot) is { } held && slot.quantity >= 2 && held.Inventory.HasEmptySlot();

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (SlotItem.Of(slot) is not { Item: var item, Record: { } stack } held)
            return;

        int half = stack.quantity / 2;
        InventoryData? target = held.Inventory.CanTakeItem(item.id, half)
            ? held.Inventory
            : character.Inventory.GetValidInventory(item, half);

        // Room on another stack is no use here: without an empty slot the half would be lost.
        if (target != null && target.HasEmptySlot() && held.Take(half))
            target.AddItemAt(item.id, target.GetFirstEmptySlot(), half, stack.durability, UniqueID.GenerateUniqueID());
    }
}
