/*
 * Drops, eats, equips or takes off what an inventory slot holds. Each action resolves the slot to
 * a held item, leaves the real work to the character's inventory and then calls Enact. A slot that
 * resolves to nothing ends the action before either step.
 */
namespace Thornvale;

/// <summary>Drops the whole stack.</summary>
public class ActionDrop : SAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (SlotItem.Of(slot) is not { } held)
            return;

        character.Inventory.DropItem(held.Inventory, held.Index);
        Enact(character);
    }
}

public class ActionEat : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem()?.type == ItemType.Consumable;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (SlotItem.Of(slot) is not { } held)
            return;

        character.Inventory.EatItem(held.Inventory, held.Index);
        Enact(character);
    }
}

/// <summary>Equips the item or, on an equipment slot, takes it off.</summary>
public class ActionEquip : SAction
{
    /// <summary>
    /// A tool already in an equipment slot passes at once, because there the action takes it off;
    /// in another slot, the slot must say that this character can equip it.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem()?.type is ItemType.Equipment or ItemType.Tool
        && (slot is EquipSlotUI || slot.CanBeEquippedBy(character));

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        // Checked again here, so a direct call with, say, a consumable does nothing.
        if (!CanDoAction(character, slot) || SlotItem.Of(slot) is not { } held)
            return;

        if (held.Inventory.type == InventoryType.Equipment && slot is EquipSlotUI worn)
            character.Inventory.UnequipItem(worn.equip_slot);
        else
            character.Inventory.EquipItem(held.Inventory, held.Index);
        Enact(character);
    }
}
