namespace Thornvale;

// What a recipe asks for.
public partial class PlayerCharacterCraft
{
    /// <param name="item">The recipe.</param>
    /// <param name="skip_near">Do not ask for the station or tool that the recipe must be made near.</param>
    public bool CanCraft(CraftData? item, bool skip_near = false)
    {
        if (item == null)
            return false;

        var cost = item.GetCraftCost();
        var inventory = character.Inventory;
        return cost.craft_items.All(listed => inventory.HasItem(listed.Key, listed.Value))
            && cost.craft_fillers.All(filler =>
                inventory.HasItemInGroup(filler.Key, filler.Value + ListedIn(filler.Key)))
            && cost.craft_requirements.All(required => CountRequirements(required.Key) >= required.Value)
            && (skip_near || cost.craft_near == null || IsAtHand(cost.craft_near));

        bool IsAtHand(GroupData group) => character.EquipData.HasItemInGroup(group) || character.IsNearGroup(group);

        // A listed item that also belongs to a filler's group cannot pay for both.
        int ListedIn(GroupData group) =>
            cost.craft_items.Where(listed => listed.Key.HasGroup(group)).Sum(listed => listed.Value);
    }

    /// <summary>Items that the player holds, or objects of any other kind that stand in the scene.</summary>
    public int CountRequirements(CraftData requirement) =>
        requirement is ItemData item ? character.Inventory.CountItem(item) : CraftData.CountSceneObjects(requirement);

    public void PayCraftingCost(CraftData item)
    {
        var cost = item.GetCraftCost();
        foreach (var (listed, quantity) in cost.craft_items)
            character.Inventory.UseItem(listed, quantity);
        foreach (var (group, quantity) in cost.craft_fillers)
            character.Inventory.UseItemInGroup(group, quantity);
    }

    private bool TryPay(CraftData item, bool pay)
    {
        if (pay && !CanCraft(item))
            return false;

        if (pay)
            PayCraftingCost(item);
        return true;
    }
}
