namespace Thornvale;

/// <summary>Cuts the item with another, which is the tool and stays.</summary>
public class ActionCut : MAction
{
    public ItemData? cut_item;

    public override void DoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other)
    {
        if (SlotItem.Of(slot)?.Take() != true)
            return;

        character.Inventory.GainItem(cut_item, 1);
        Enact(character);
    }
}
