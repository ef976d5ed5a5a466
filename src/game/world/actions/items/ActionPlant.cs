namespace Thornvale;

/// <summary>Sows the item's plant. The seed is spent once the plant is placed.</summary>
public class ActionPlant : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) => slot.GetItem()?.plant_data != null;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (SlotItem.Of(slot) is not { Item.plant_data: { } plant } seed)
            return;

        character.Crafting.CraftPlantBuildMode(plant, 0, false, _ => seed.TakeFromAnySlot());
        TheAudio.Play("craft", seed.Item.craft_sound);
    }
}
