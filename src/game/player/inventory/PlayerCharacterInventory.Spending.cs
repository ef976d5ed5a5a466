/*
 * Takes items out of the inventories and hands on what they turn into: an empty container,
 * attribute gains, a world item or something built. Calls without an inventory either default to
 * the main one or, for UseItem and UseItemInGroup, search for a holder unit by unit. Dropping
 * falls through to BuildItem for items that can only be built.
 */
namespace Thornvale;

// Items that go out: used up, eaten, dropped or built.
public partial class PlayerCharacterInventory
{
    /// <summary>Uses units up from the main inventory, then the equipment, then the bag.</summary>
    public void UseItem(ItemData? item, int quantity = 1)
    {
        // The holder is looked up anew for each unit, so one call can span inventories: for 3
        // units with 2 in the main inventory and the rest in the bag, two come from the first and
        // one from the bag. Units that nobody holds are skipped silently, so check the amount
        // beforehand.
        for (int i = 0; item != null && i < quantity; i++)
        {
            if (FirstInventory(inventory => inventory.HasItem(item.id)) is { } holder)
                UseItem(holder, item, 1);
        }
    }

    public void RemoveItem(ItemData? item, int quantity = 1) => UseItem(item, quantity);

    /// <summary>Uses units up and leaves their containers in their place.</summary>
    public void UseItem(InventoryData inventory, ItemData item, int quantity)
    {
        if (inventory.type == InventoryType.Equipment)
        {
            // Each worn entry counts as one unit, and its key is the equip slot's number. The
            // array is needed because RemoveEquipItem changes the collection being read.
            var used = inventory.items.Where(worn => worn.Value.item_id == item.id).Take(quantity).ToArray();
            foreach (var (slot, _) in used)
                RemoveEquipItem((EquipSlot)slot);
            return;
        }

        // Containers are added for the full quantity asked, so the caller must know that this many
        // units are held.
        inventory.RemoveItem(item.id, quantity);
        if (item.container_data != null)
            AddNew(inventory, item.container_data, quantity);
    }

    public void UseItemInGroup(GroupData? group, int quantity = 1)
    {
        for (int i = 0; group != null && i < quantity; i++)
        {
            if (FirstInventory(inventory => inventory.HasItemInGroup(group)) is { } holder)
                UseItemInGroup(holder, group, 1);
        }
    }

    public void UseItemInGroup(InventoryData inventory, GroupData group, int quantity)
    {
        // Chosen before any is used, since a container that comes back may belong to the group as well.
        var units = inventory.items.Values
            .Where(held => held.GetItem()?.HasGroup(group) == true)
            .SelectMany(held => Enumerable.Repeat(held.GetItem()!, Math.Max(held.quantity, 0)))
            .Take(quantity);
        // Units are taken in the order of the stacks and then counted per item: 4 units from
        // stacks of 2 and 3 become one call for 2 and another for 2. ToArray completes the choice
        // before the first call changes the inventory.
        foreach (var (item, amount) in units.CountBy(item => item).ToArray())
            UseItem(inventory, item, amount);
    }

    public void EatItem(int slot) => EatItem(InventoryData, slot);

    public void EatItem(InventoryData inventory, int slot)
    {
        if (!inventory.HasItemIn(slot) || inventory.GetItemData(slot) is not { type: ItemType.Consumable } food)
            return;

        // The food goes first, so that a slot it empties is free for the container.
        inventory.RemoveItemAt(slot, 1);
        if (food.container_data != null)
            AddNew(inventory, food.container_data, 1);

        character.StopSleep();
        character.Attributes.AddAttribute(AttributeType.Health, food.eat_hp);
        character.Attributes.AddAttribute(AttributeType.Hunger, food.eat_hunger);
        character.Attributes.AddAttribute(AttributeType.Thirst, food.eat_thirst);
        character.Attributes.AddAttribute(AttributeType.Happiness, food.eat_happiness);
        foreach (var bonus in food.eat_bonus)
            character.Data.AddTimedBonus(bonus.type, bonus.value, food.eat_bonus_duration);
        character.onEat?.Invoke();
    }

    public void DropItem(int slot) => DropItem(InventoryData, slot);

    /// <summary>Drops the whole stack at the player's feet; an item that cannot lie about is built instead.</summary>
    public void DropItem(InventoryData? inventory, int slot)
    {
        // A walk that carries nothing to drop ends here with a null inventory and slot -1, and
        // must pass without effect.
        if (inventory?.GetItem(slot) is not { quantity: > 0 } held || held.GetItem() is not { } item)
            return;

        if (item.CanBeDropped())
        {
            inventory.RemoveItemAt(slot, held.quantity);
            // Durability and uid travel with the stack, so picking it up again can restore its
            // wear.
            var dropped = Item.Create(item, character.GetPosition(), held.quantity, held.durability, held.uid)!;
            CancelSelection();
            onDropItem?.Invoke(dropped);
        }
        else if (item.CanBeBuilt())
        {
            // Only one unit is built; the rest of the stack stays in its slot.
            BuildItem(inventory, slot);
        }
    }

    public void BuildItem(int slot) => BuildItem(InventoryData, slot);

    /// <summary>Turns one unit into its construction, plant or creature, just in front of the player.</summary>
    public void BuildItem(InventoryData inventory, int slot)
    {
        if (inventory.GetItem(slot) is not { } held || held.GetItem() is not { } item)
            return;

        if (item.CanBeBuilt())
        {
            inventory.RemoveItemAt(slot, 1);
            TheAudio.Play("craft", Build(item, held.durability)?.Sibling<Buildable>()?.build_audio);
        }

        // The selection is cleared even if the item turned out not to be buildable.
        CancelSelection();
    }

    private Component? Build(ItemData item, float durability)
    {
        var crafting = character.Crafting;
        // The kinds are tried in the order construction, plant, creature. The last is assumed
        // without a check, so this relies on BuildItem having tested CanBeBuilt.
        if (item.construction_data == null)
        {
            return item.plant_data != null
                ? crafting.CraftPlant(item.plant_data, 0, false)
                : crafting.CraftCharacter(item.character_data!, false);
        }

        var construction = crafting.CraftConstruction(item.construction_data, false);
        // Carries the wear of the item over to the construction's saved record, so placing it does
        // not renew it.
        if (construction != null && item.HasDurability())
            PlayerData.Get().GetConstructed(construction.GetUID())?.durability = durability;
        return construction;
    }

    /// <summary>
    /// OfType leaves out a null BagData, so the predicate never receives null.
    /// </summary>
    private InventoryData? FirstInventory(Func<InventoryData, bool> holds) =>
        new[] { InventoryData, EquipData, BagData }.OfType<InventoryData>().FirstOrDefault(holds);
}
