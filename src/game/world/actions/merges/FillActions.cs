/*
 * Swaps one empty container for one filled item at a selected object. Both actions require the
 * object to be in the merge_target group and take the empty before giving anything. They differ in
 * the source: one leaves it untouched, the other removes an item from its provider.
 */
namespace Thornvale;

/// <summary>Fills a container from a source that never runs dry.</summary>
public class ActionFill : MAction
{
    public ItemData? filled_item;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        // Take comes last in the condition, so a wrong target costs no container.
        if (!select.HasGroup(merge_target) || SlotItem.Of(slot) is not { } empty || !empty.Take())
            return;

        // The filled item is offered to the inventory that the empty came from.
        character.Inventory.GainItem(empty.Inventory, filled_item, 1);
        Enact(character);
    }
}

/// <summary>Fills a container from the stock of an <see cref="ItemProvider"/>.</summary>
public class ActionFillProvider : MAction
{
    public ItemData? filled_item;

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable select) =>
        select.Exists() && select.Sibling<ItemProvider>()?.HasItem() == true;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (!select.HasGroup(merge_target) || select.Sibling<ItemProvider>() is not { } provider)
            return;
        if (SlotItem.Of(slot) is not { } empty || !empty.Take())
            return;

        // The stock drops only after the container has really been taken.
        provider.RemoveItem();
        provider.PlayTakeSound();
        character.Inventory.GainItem(empty.Inventory, filled_item, 1);
        Enact(character, select);
    }
}
