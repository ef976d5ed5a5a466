namespace Thornvale.Testing;

// Pointing at the interface.
public sealed partial class Playtest
{
    /// <summary>Long enough for a panel to fade, and for the next click on a slot not to be a double click.</summary>
    private const float Pause = 0.35f;

    /// <summary>A slot of a panel by its index.</summary>
    public static ItemSlot Slot<TPanel>(int index) where TPanel : ItemSlotPanel =>
        ItemSlotPanel.GetAll().OfType<TPanel>().Single().GetSlotByIndex(index)!;

    /// <summary>The first slot on screen that holds the item: in the pockets, the bag, then any open panel.</summary>
    public static ItemSlot SlotOf(string item) =>
        ItemSlotPanel.GetAll()
            .OrderBy(panel => panel is InventoryPanel ? 0 : panel is BagPanel ? 1 : 2)
            .SelectMany(panel => panel.slots.Cast<ItemSlot>())
            .FirstOrDefault(slot => slot.IsVisible() && slot.GetInventoryItem()?.item_id == item)
        ?? throw new InvalidOperationException($"No slot shows {item}.");

    /// <summary>The titles on the open action menu's buttons.</summary>
    public static IEnumerable<string> OfferedActions() => ActionButtons().Select(button => button.title.Text);

    public void ClickSlot(UISlot slot, Key button = Key.MouseLeft)
    {
        ClickWidget(slot.Owner, button);
        Run(Pause);
    }

    public void DragSlot(UISlot from, UISlot to)
    {
        DragWidget(from.Owner, to.Owner);
        Run(Pause);
    }

    /// <summary>Drags an item out of the pockets and lets it go over an object.</summary>
    public void DragOnto(string item, Component target)
    {
        var pixel = Aim(target) ?? throw new InvalidOperationException($"No pointer reaches {target}.");
        Drag(PointOn(SlotOf(item).Owner), pixel);
        Run(Pause);
    }

    /// <summary>Clicks a button of the action menu, once one is open.</summary>
    public void Choose(string action)
    {
        RunUntil(() => OfferedActions().Any(), what: "an action menu opens");
        Run(Pause);
        ClickSlot(ActionButtons().FirstOrDefault(button => button.title.Text == action)
            ?? throw new InvalidOperationException(
                $"The menu offers {string.Join(", ", OfferedActions())}, but not {action}."));
    }

    /// <summary>Clicks an object and, once the player is there, chooses from its menu.</summary>
    public void Use(Component target, string action)
    {
        Click(target);
        Choose(action);
    }

    /// <summary>Opens an item's menu with a right click and chooses from it.</summary>
    public void UseItem(string item, string action)
    {
        ClickSlot(SlotOf(item), Key.MouseRight);
        Choose(action);
    }

    /// <summary>Clicks through the craft screens until they show the recipe.</summary>
    public void OpenRecipe(string id)
    {
        var (categories, recipes, details) = (CraftPanel.Get(0)!, CraftSubPanel.Get(0)!, CraftInfoPanel.Get(0)!);
        var recipe = CraftData.Get(id) ?? throw new ArgumentException($"There is no recipe {id}.");
        if (!categories.IsVisible())
            Press(Key.C);
        Run(Pause);
        if (!recipe.HasGroup(recipes.GetCurrentCategory()))
        {
            ClickSlot(categories.slots.Cast<CategorySlot>()
                .FirstOrDefault(slot => slot.IsVisible() && recipe.HasGroup(slot.group))
                ?? throw new InvalidOperationException($"No category here has {id}."));
        }

        if (details.GetData() != recipe)
            ClickSlot(recipes.slots.Cast<ItemSlot>().First(slot => slot.IsVisible() && slot.GetCraftable() == recipe));
    }

    /// <summary>Crafts an item through the craft screens, waits for it and closes them.</summary>
    public void Craft(string id)
    {
        StartRecipe(id);
        RunUntil(() => !Player.Crafting.IsCrafting(), seconds: 30);
        Run(Pause);
    }

    /// <summary>
    /// Chooses a construction in the craft screens, places it at a point in sight and waits until it stands.
    /// </summary>
    public void Build(string id, Vector3 point)
    {
        if (!TryBuild(id, point))
            throw new InvalidOperationException($"The {id} cannot stand at {point}.");
    }

    /// <summary>As <see cref="Build"/>, but gives the placement up when something is in the way.</summary>
    public bool TryBuild(string id, Vector3 point)
    {
        StartRecipe(id);
        ClickGround(point);
        ClickWidget("Choices/Place");
        bool stands = TryRunUntil(() => !Player.Crafting.IsBuildMode(), seconds: 12);
        if (!stands)
            Press(Key.Backspace);
        Run(Pause);
        return stands;
    }

    /// <summary>Opens the pause menu and clicks one of its buttons: Save, Load, Sound or New.</summary>
    public void ChooseInPauseMenu(string button)
    {
        if (!TheGame.Get().IsPausedByPlayer())
            Press(Key.Escape);
        Run(Pause);
        ClickWidget($"PauseMenu/Menu/{button}");
    }

    private static IEnumerable<ActionSelectorButton> ActionButtons() => Scenes.FindAll<ActionMenu>()
        .SelectMany(menu => menu.slots.Cast<ActionSelectorButton>())
        .Where(button => button.IsVisible());

    private void StartRecipe(string id)
    {
        OpenRecipe(id);
        if (!CraftInfoPanel.Get(0)!.craft_btn!.CanInteract)
            throw new InvalidOperationException($"The player cannot pay for {id}.");

        ClickWidget("Details/Buttons/Craft");
        Press(Key.C);
        Run(Pause);
    }
}
