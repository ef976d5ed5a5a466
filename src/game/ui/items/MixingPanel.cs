/*
 * Turns the ingredients laid in a pot into a dish and holds it until the player has it. A click on
 * the mix button passes CanMix and reaches MixItems, which takes the first recipe that CanCraft
 * accepts, pays for it out of the slots and keeps the dish in crafed_item. HandOverResult then
 * gives it to the player: on a click, on closing, before a save or when another pot is opened.
 * Until then CanMix refuses another mix.
 */
namespace Thornvale;

/// <summary>The ingredients in a <see cref="MixingPot"/>, and the dish that is made of them.</summary>
public class MixingPanel : ContainerPanel
{
    private static MixingPanel? _instance;

    /// <summary>Holds the dish until it is clicked; not one of the slots.</summary>
    public ItemSlot result_slot = null!;

    public Button mix_button = null!;

    /// <summary>Lists what the pot can make.</summary>
    public Label? recipe_list;

    public SoundClip? mix_sound;

    /// <summary>Played when the ingredients make nothing.</summary>
    public SoundClip? fail_sound;

    private PlayerCharacter? player;
    private MixingPot? mixing_pot;
    private ItemData? crafed_item;

    public static MixingPanel? Get() => _instance.IfExists();

    public void ShowMixing(PlayerCharacter player, MixingPot pot, string uid)
    {
        if (string.IsNullOrEmpty(uid))
            return;

        // Comes before the fields change, so that a waiting dish goes to the player recorded so
        // far and not to the one who opens the next pot.
        if (pot != mixing_pot)
            HandOverResult();

        (this.player, mixing_pot) = (player, pot);
        recipe_list?.Text = string.Join('\n', pot.recipes.Select(Describe));
        Open(player, pot.GetSelectable(), uid, pot.max_items);
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        HandOverResult();
    }

    public void OnClickMix()
    {
        if (CanMix())
            MixItems();
    }

    public bool CanMix() => mixing_pot != null && crafed_item == null && GetInventory()?.items.Count > 0;

    /// <summary>What pays for a named item does not count again for a group that it belongs to.</summary>
    public bool CanCraft(CraftData? item) =>
        item?.GetCraftCost() is { } cost
        && cost.craft_items.All(need => HasItem(need.Key, need.Value))
        && cost.craft_fillers.All(filler => HasItemInGroup(
            filler.Key,
            filler.Value + cost.craft_items.Where(need => need.Key.HasGroup(filler.Key)).Sum(need => need.Value)));

    public bool HasItem(ItemData item, int quantity) => GetInventory()?.HasItem(item.id, quantity) == true;

    /// <summary>
    /// CanCraft asks here for the group's own share plus the named items that belong to it: 2 of a
    /// named item and 1 of its group make 3, so nothing is counted twice.
    /// </summary>
    public bool HasItemInGroup(GroupData group, int quantity) =>
        GetInventory()?.HasItemInGroup(group, quantity) == true;

    public void PayCraftingCost(CraftData item)
    {
        CraftCostData cost = item.GetCraftCost();
        // Named items are paid first. A group takes whatever matches in slot order, and could
        // otherwise use up a named item that is still owed.
        foreach (var (needed, quantity) in cost.craft_items)
            RemoveItem(needed, quantity);
        foreach (var (group, quantity) in cost.craft_fillers)
            RemoveItemInGroup(group, quantity);
    }

    public void RemoveItem(ItemData item, int quantity) => Remove(held => held == item, quantity);

    public void RemoveItemInGroup(GroupData group, int quantity) => Remove(held => held.HasGroup(group), quantity);

    public void RemoveAll() => GetInventory()?.items.Clear();

    /// <summary>
    /// Expects CanMix to hold, as OnClickMix checks, because a dish still waiting would be
    /// overwritten. If several recipes can be made, their order in the pot decides.
    /// </summary>
    public void MixItems()
    {
        if (mixing_pot?.recipes.FirstOrDefault(CanCraft) is not { } recipe)
        {
            TheAudio.Play(TheUI.SoundChannel, fail_sound);
            return;
        }

        PayCraftingCost(recipe);
        if (mixing_pot.clear_on_mix)
            RemoveAll();

        crafed_item = recipe;
        TheAudio.Play(TheUI.SoundChannel, mix_sound);
        RefreshSlots();
    }

    protected override void RefreshSlots()
    {
        base.RefreshSlots();
        result_slot.SetSlot(crafed_item, 1);
        mix_button.Interactable = CanMix();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
        result_slot.onClick += OnClickResult;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        TheGame.Get().beforeSave += _ => HandOverResult();
    }

    /// <summary>
    /// A quantity of 1 is left out and only the ingredients are put in lower case: 2 Carrot and 1
    /// Water for Stew read "Stew: 2 carrot, water".
    /// </summary>
    private static string Describe(ItemData recipe)
    {
        CraftCostData cost = recipe.GetCraftCost();
        var parts = cost.craft_items.Select(need => (need.Key.displayTitle, need.Value))
            .Concat(cost.craft_fillers.Select(need => (need.Key.displayTitle, need.Value)))
            .Select(need => need.Value > 1 ? $"{need.Value} {need.displayTitle}" : need.displayTitle);
        return $"{recipe.displayTitle}: {string.Join(", ", parts).ToLowerInvariant()}";
    }

    private void OnClickResult(UISlot slot) => HandOverResult();

    // The dish is paid for but in no record, so it must not wait here through a save or for another pot.
    private void HandOverResult()
    {
        if (crafed_item is not { } dish || !player.Exists())
            return;

        // Cleared before the gain, so that a call that comes back here meanwhile finds no dish to
        // give twice.
        crafed_item = null;
        player.Inventory.GainItem(dish, 1);
        RefreshSlots();
    }

    /// <summary>
    /// Spreads the quantity over the matching slots in order: 5 from stacks of 3 and 4 takes 3,
    /// then 2. A shortfall is not reported, so check the amount first.
    /// </summary>
    private void Remove(Func<ItemData, bool> matches, int quantity)
    {
        foreach (ItemSlot slot in slots)
        {
            if (slot.GetInventoryItem() is not { } stack || stack.GetItem() is not { } held || !matches(held))
                continue;

            int taken = Math.Min(quantity, stack.quantity);
            UseItem(slot, taken);
            quantity -= taken;
        }
    }
}
