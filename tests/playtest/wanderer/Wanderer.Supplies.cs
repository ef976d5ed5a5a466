/*
 * Supplies the wanderer with items by repeating rounds until enough are held. Each round of Obtain
 * frees pockets, then gathers from a source in the world or, when nothing there yields the item,
 * crafts it. Crafting recurses: Prepare calls Obtain for the ingredients before it walks to where
 * the recipe can be made. Sources that failed stay in givenUp, which makes them dearer in later
 * rounds without ruling them out.
 */
namespace Thornvale.Testing;

// Getting things: picking up, gathering, hunting, crafting and building.
public sealed partial class Wanderer
{
    /// <summary>What to leave behind when the pockets are full, the least missed first.</summary>
    private static readonly string[] Spare =
    [
        "wardens-note", "wool", "feather", "hide", "acorn", "old-coffer", "coal", "compost", "carrot-seeds", "full-watering-can",
        "raw-meat", "roast-meat", "spear", "plank", "flint", "earthworm", "iron-ore", "clay",
    ];

    private readonly HashSet<Selectable> givenUp = [];

    /// <summary>Has at least that many of an item by the end, by crafting it when the world does not yield it.</summary>
    public void Obtain(string id, int quantity = 1)
    {
        var item = Playtest.Item(id);
        for (int tries = 0; game.Count(id) < quantity; tries++)
        {
            // A single item gets 17 rounds, tries 0 to 16, since a round may end without bringing
            // anything.
            if (tries > quantity * 6 + 10)
                throw new InvalidOperationException($"Could not get {quantity} {id}, standing at {Here}.");

            MakeRoom(keep: id);
            if (item.craftable && !Selectable.GetAll().Exists(source => Yields(source, item)))
            {
                Prepare(item);
                game.Craft(id);
            }
            else
            {
                Gather(item);
            }
        }
    }

    public void Equip(string id)
    {
        if (!Player.EquipData.HasItem(id))
            game.UseItem(id, "Equip");
    }

    public void Build(string id, Vector3 point)
    {
        Insist($"build the {id}", () =>
        {
            Prepare(CraftData.Get(id)!);
            if (Vector3.Distance(Here, point) > 5f)
                WalkTo(point, within: 3f);
            game.Run(0.5f);
            bool stands = game.TryBuild(id, point);
            // The lambda captures the parameter, so the shift carries over: a third attempt aims
            // 1.4 to the left of the point first asked for.
            point += Vector3.Left * 0.7f;
            return stands;
        });
    }

    /// <summary>Keeps two pockets free for gifts and finds.</summary>
    public void MakeRoom(string keep = "")
    {
        foreach (string id in Spare.Where(id => id != keep))
        {
            // With 12 pockets, dropping stops once 10 are filled. If no spare item is held, the
            // method returns with fewer than two free.
            if (Player.InventoryData.items.Count <= Player.InventoryData.size - 2)
                return;
            if (Player.InventoryData.HasItem(id))
                game.UseItem(id, "Drop");
        }
    }

    /// <summary>
    /// The first kind that matches decides alone, so a lying item is judged by its own data only.
    /// Loot with a probability of 0.5 does not count, which keeps Gather from relying on luck.
    /// </summary>
    private static bool Yields(Selectable source, ItemData item) =>
        source.Sibling<Item>() is { } lying ? lying.data == item
        : source.Sibling<ItemProvider>() is { auto_take: true } provider ? provider.HasItem() && provider.items.Contains(item)
        : source.GetDestructible() is { } target && !target.IsDead() && source.Sibling<Construction>() == null
            && target.loots.Any(loot => loot == item || loot is LootData { probability: >= 1 } roll && roll.item == item);

    private void Prepare(CraftData recipe)
    {
        // Twice, since making one ingredient may use up another.
        var cost = recipe.GetCraftCost().craft_items;
        // Obtain compares with what is held, so the second pass costs nothing for ingredients that
        // are still there.
        foreach (var (ingredient, quantity) in cost.Concat(cost))
            Obtain(ingredient.id, quantity);

        // Without a station the comparison with false fails on null and the player stays put; only
        // a station that lacks the recipe's groups is walked away from.
        if (!recipe.HasGroup([.. Player.Crafting.craft_groups]))
            WalkTo(game.Nearest("workbench").GetPosition(), within: 1.9f);
        else if (Player.Crafting.GetCraftStation()?.craft_groups.Any(recipe.HasGroup) == false)
            WalkTo(Vector3.Zero);
        game.Run(0.4f);
    }

    private void Gather(ItemData item)
    {
        // A source that needs a tool counts only if one is already held; no tool is fetched here.
        var source = Selectable.GetAll()
            .Where(candidate => candidate.Owner.IsActive && Yields(candidate, item))
            .Where(candidate => ToolGroupFor(candidate) is not { } group || ToolIn(group) != null)
            .Where(candidate => candidate.Sibling<AnimalWild>() is not { behavior: AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive })
            .Where(candidate => candidate.Sibling<Bird>() == null && candidate.Sibling<AnimalRide>() == null)
            .MinBy(Trouble)
            ?? throw new InvalidOperationException($"Nothing here yields {item.id}.");

        if (ToolFor(source) is { } tool)
            Equip(tool);

        int before = game.Count(item.id);
        // Also true when the source is gone or dead without a gain, so Obtain has to count again.
        bool Got() => game.Count(item.id) > before || !source.Exists() || source.GetDestructible()?.IsDead() == true;
        if (!TryClick(source))
        {
            // Something hides it; the action key takes whatever is nearest.
            TryWalkTo(source.GetPosition, within: 0.6f);
            game.Press(Key.Space);
            game.Run(1f);
            givenUp.Add(source);
            return;
        }

        for (int seconds = 0; !game.TryRunUntil(Got, seconds: 1); seconds++)
        {
            if (Playtest.OfferedActions().Contains("Attack"))
                game.Choose("Attack");
            // An idle player ends the wait after its first second, a busy one after about 26.
            if (seconds < 25 && (Player.IsAutoMove() || Player.IsDoingAction() || Player.GetAutoAttackTarget() != null))
                continue;

            // A click-walk stops at what has been built since the world was mapped.
            TryWalkTo(source.GetPosition, within: 1.2f);
            givenUp.Add(source);
            return;
        }

        // The item can arrive while the action is still running, and the next round should start
        // from rest.
        game.RunUntil(() => !Player.IsDoingAction());
        game.Run(0.3f);
    }

    /// <summary>In metres of walking. What has only to be picked up is easier; what has failed comes last.</summary>
    private float Trouble(Selectable source) =>
        Vector3.Distance(source.GetPosition(), Here)
        + (source.Sibling<Item>() == null ? 6f : 0f)
        + (givenUp.Contains(source) ? 1000f : 0f);

    private static GroupData? ToolGroupFor(Selectable source) =>
        source.Sibling<DigSpot>() != null ? Content.Load<GroupData>("groups/shovel") : source.GetDestructible()?.required_item;

    private string? ToolIn(GroupData group) => Player.Inventory.GetFirstItemInGroup(group)?.item_id;

    /// <summary>
    /// A required group comes first. Null leaves the equipment as it is.
    /// </summary>
    private string? ToolFor(Selectable source) =>
        ToolGroupFor(source) is { } group ? ToolIn(group)
        : source.GetCharacter() != null ? new[] { "spear", "stone-axe" }.FirstOrDefault(weapon => game.Count(weapon) > 0)
        : source.Sibling<Item>() == null && game.Count("stone-axe") > 0 ? "stone-axe"
        : null;
}
