namespace Thornvale;

/// <summary>Feeds a fire. The fire, not the item, decides how much fuel that is.</summary>
public class ActionAddFuel : MAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
        if (select.Sibling<Firepit>() is not { } fire || SlotItem.Of(slot)?.Take() != true)
            return;

        fire.AddFuel(fire.wood_add_fuel);
        Enact(character, select);
    }
}
