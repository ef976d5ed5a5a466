namespace Thornvale;

/// <summary>Loads a furnace with as many batches as the stack makes and the furnace holds.</summary>
public class ActionFurnace : MAction
{
    /// <summary>What a batch turns into.</summary>
    public ItemData? melt_item;

    /// <summary>How many of the item make one batch.</summary>
    public int melt_item_quantity = 1;

    /// <summary>Game hours.</summary>
    public float duration = 1f;

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable select) =>
        select.Sibling<Furnace>()?.CountItemSpace() >= 1 && slot.GetInventoryItem() != null && melt_item_quantity > 0;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (melt_item == null || select.Sibling<Furnace>() is not { } furnace)
            return;

        if (SlotItem.Of(slot) is { Record: { } stack } input && stack.item_id == input.Item.id)
        {
            int batches = furnace.PutItem(input.Item, melt_item, duration, stack.quantity / melt_item_quantity);
            input.Take(batches * melt_item_quantity);
            if (batches > 0)
                Enact(character, select);
        }
    }
}
