namespace Thornvale;

/// <summary>Places the construction or the creature that an item stands for. The item is the whole price.</summary>
public class ActionBuild : SAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (SlotItem.Of(slot) is not { Item: var item } held)
            return;

        if (item.construction_data is { } construction)
        {
            character.Crafting.CraftConstructionBuildMode(construction, false, built => PayFor(built, held));
            TheAudio.Play("craft", item.craft_sound);
        }

        if (item.character_data is { } creature)
        {
            character.Crafting.CraftCharacterBuildMode(creature, false, _ => held.TakeFromAnySlot());
            TheAudio.Play("craft", item.craft_sound);
        }
    }

    /// <summary>A worn item makes an equally worn construction.</summary>
    private static void PayFor(Buildable built, SlotItem held)
    {
        if (held.TakeFromAnySlot() is { } stack && held.Item.HasDurability())
            PlayerData.Get().GetConstructed(built.GetUID())?.durability = stack.durability;
    }
}
