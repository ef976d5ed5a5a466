/*
 * Works out what a player can ever obtain by repeating four steps until nothing changes: take what
 * the world yields, use the items held, craft what can be paid for, and learn recipes. The
 * constructor does all of this, and callers then query Obtained, IsOffered and CanPay. Obtain
 * links the steps, since a new construction, plant or creature adds its prefabs to the world and
 * so opens new yields in the next round. Amounts are ignored and nothing is used up.
 */
using Talewright;

namespace Thornvale.Tests;

/// <summary>
/// Plays the game on paper. It starts with empty hands and what the scenes hold, and goes on gathering, crafting and
/// building for as long as that brings anything new.
/// </summary>
internal sealed class Progression
{
    // A definition is only a promise: what it makes joins the world once it has been obtained.
    private readonly Census world = new(
        Content.SceneNames.Select(scene => Content.Inspect($"scenes/{scene}")),
        thing => thing is not (ItemData or ConstructionData or PlantData));

    private readonly HashSet<CraftData> learnt = [];

    public Progression()
    {
        // Both sets only grow, so an unchanged sum means that neither changed. Starting at -1
        // forces the first round.
        for (int before = -1; before != Obtained.Count + learnt.Count;)
        {
            before = Obtained.Count + learnt.Count;
            // Each query is spread into a list before Obtain runs, because Obtain changes the very
            // sets the query reads.
            Obtain([.. world.All<Component>().SelectMany(YieldOf)]);
            Obtain([.. Items.SelectMany(ProductsOf)]);
            Obtain([.. Content.All<CraftData>().Where(recipe => IsOffered(recipe) && CanPay(recipe))]);
            learnt.UnionWith(Items.SelectMany(item => item.actions.OfType<ActionLearn>()).SelectMany(a =>
                a.learn_list));
        }
    }

    public HashSet<CraftData> Obtained { get; } = [];

    private IEnumerable<ItemData> Items => Obtained.OfType<ItemData>();

    /// <summary>
    /// A recipe needs a group that the player or a station in the world so far can craft; a learnt
    /// recipe needs this too.
    /// </summary>
    public bool IsOffered(CraftData recipe) =>
        (recipe.craftable || learnt.Contains(recipe))
        && world.All<PlayerCharacterCraft>().SelectMany(player => player.craft_groups)
            .Concat(world.All<CraftStation>().SelectMany(station => station.craft_groups))
            .Any(recipe.HasGroup);

    /// <summary>
    /// One piece is enough however many the recipe asks for. What has to be near may be carried or
    /// may stand in the world.
    /// </summary>
    public bool CanPay(CraftData recipe) =>
        recipe.craft_items.Concat(recipe.craft_requirements).All(Obtained.Contains)
        && recipe.craft_fillers.All(Holds)
        && (Holds(recipe.craft_near) || Finds(recipe.craft_near));

    /// <summary>
    /// No group means no demand, so null counts as held; CanPay relies on this for recipes that can
    /// be made anywhere.
    /// </summary>
    private bool Holds(GroupData? group) => group == null || Items.Any(item => item.HasGroup(group));

    private bool Finds(GroupData? group) =>
        world.All<Selectable>().Any(place => place.groups.Contains(group))
        || world.All<Firepit>().Any(fire => fire.fire_group == group);

    private void Obtain(List<SData?> things)
    {
        // Loot is unwrapped to its item first. Nulls and things that are not CraftData drop out,
        // so callers may pass both.
        foreach (var thing in things.Select(thing => thing is LootData loot ? loot.item : thing).OfType<CraftData>())
        {
            Obtained.Add(thing);
            world.Add(thing.GetConstruction()?.construction_prefab);
            world.Add(thing.GetPlant()?.growth_stage_prefabs);
            world.Add(thing.GetCharacter()?.character_prefab);
        }
    }

    private IEnumerable<SData?> YieldOf(Component component)
    {
        SAction[] actions = component.Owner.Get<Selectable>()?.actions ?? [];
        // Fishing needs a rod of the action's group and an earthworm, both already obtained.
        bool canFish = actions.OfType<ActionFish>().Any(fish => Holds(fish.fishing_rod))
            && Items.Any(item => item.id == "earthworm");
        // A thing breaks by a blow with the required item, by a cutting or digging action on it,
        // or by being harvested when that kills the plant. The actions come from the same owner as
        // the target.
        bool CanBreak(Destructible target) =>
            (target.attack_group is AttackGroup.Neutral or AttackGroup.Enemy && Holds(target.required_item))
            || actions.Any(action =>
                action is ActionCutPlant || (action is ActionDigAuto dig && Holds(dig.required_item)))
            || target.Owner.Get<Plant>()?.death_on_harvest == true;

        // Only the first matching arm counts. A Destructible that cannot be broken yet falls
        // through to nothing and is asked again next round, when a new tool may change the answer.
        return component switch
        {
            Item item => [item.data],
            Plant plant => [plant.fruit],
            Character creature =>
                [creature.data, actions.Any(a => a is ActionTake) ? creature.data?.take_item_data : null],
            PlayerCharacterInventory player => player.starting_items,
            NarrativeEffect { type: NarrativeEffectType.GainItem } gift => [gift.value_data as SData],
            Storage chest => chest.starting_items,
            MixingPot pot => pot.recipes.Where(CanPay),
            ItemProvider source when source.auto_take || canFish => source.items,
            Destructible target when CanBreak(target) => target.loots,
            _ => [],
        };
    }

    /// <summary>
    /// Cooking, melting and filling need their target in the world, while cutting needs it among
    /// the items held. Planting and building always succeed on paper.
    /// </summary>
    private IEnumerable<SData?> ProductsOf(ItemData item) =>
        item.actions.SelectMany<SAction, SData?>(action => action switch
    {
        ActionCook cook when Finds(cook.merge_target) => [cook.cooked_item],
        ActionFurnace melt when Finds(melt.merge_target) => [melt.melt_item],
        ActionFill fill when Finds(fill.merge_target) => [fill.filled_item],
        ActionFillProvider fill when Finds(fill.merge_target) => [fill.filled_item],
        ActionCut cut when Holds(cut.merge_target) => [cut.cut_item],
        ActionOpen open => open.items,
        ActionPlant => [item.plant_data],
        ActionBuild => [item.construction_data, item.character_data],
        _ => [],
    });
}
