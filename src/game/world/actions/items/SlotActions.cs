namespace Thornvale;

/// <summary>Drops the whole stack.</summary>
public class ActionDrop : SAction
{
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (SlotItem.Of(slot) is { } held)
            character.Inventory.DropItem(held.Inventory, held.Index);
    }
}

public class ActionEat : SAction
{
    /// <summary>The trigger that the player's animator gets.</summary>
    public string animation = "Eat";

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem()?.type == ItemType.Consumable;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (SlotItem.Of(slot) is not { } held)
            return;

        character.Inventory.EatItem(held.Inventory, held.Index);
        character.onTriggerAnim?.Invoke(animation, 0f);
    }
}

/// <summary>Equips the item or, on an equipment slot, takes it off.</summary>
public class ActionEquip : SAction
{
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        slot.GetItem()?.type is ItemType.Equipment or ItemType.Tool
        && (slot is EquipSlotUI || slot.CanBeEquippedBy(character));

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (!CanDoAction(character, slot) || SlotItem.Of(slot) is not { } held)
            return;

        if (held.Inventory.type == InventoryType.Equipment && slot is EquipSlotUI worn)
            character.Inventory.UnequipItem(worn.equip_slot);
        else
            character.Inventory.EquipItem(held.Inventory, held.Index);
    }
}
