/*
 * Measures the game's canvas in three ways: whether texts and pictures are cut off, whether named
 * areas overlap, and whether panels have slots enough for the content. The first test opens as
 * much as it can and goes through recipes and readable items, calling AssertNothingCutOff for
 * each. The second compares slot counts with the largest need found in the content, so a new item,
 * recipe or station can fail it without any change to the canvas.
 */
using Talewright;
using static Thornvale.Tests.Pockets;

namespace Thornvale.Tests;

/// <summary>The game's canvas against the game's content and the sizes of window that we promise.</summary>
public sealed class CanvasFitTests
{
    /// <summary>
    /// Paths below the first PlayerUI, as AreaOf looks them up. These areas must stay clear of one
    /// another, so a new entry is checked against all the rest.
    /// </summary>
    private static readonly string[] SideBySide =
    [
        "Attributes", "Clock", "Quest", "Inventory", "Bag", "Windows/Storage", "Windows/Equipment",
        "Categories", "Recipes", "Details",
        "Buttons/Craft", "Buttons/Journal", "Buttons/Take", "Buttons/TurnLeft", "Buttons/TurnRight", "Buttons/Pause",
    ];

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void With_everything_open_nothing_is_cut_off_or_covered(int width, int height)
    {
        using var game = Playtest.InYard($"{Chest}\nBench: {{ extends: built/workbench, position: [-1.6, 0, 0.8] }}");
        Screen.Resize(width, height);
        game.Fill("backpack, wood 30");
        game.UseItem("backpack", "Equip");
        game.Open("Chest");
        game.ToggleGear();
        // Long texts on purpose: a day of three digits, and the quest with the longest
        // description.
        game.Record.day = 100;
        Content.All<QuestData>().MaxBy(quest => quest.desc.Length)!.Start();
        game.OpenRecipe("stone-axe");

        foreach (var recipe in CraftData.GetAll().Where(data => data.craft_items.Length > 0 && data.groups.Length > 0))
        {
            // The recipe list changes only when the player can use one of the recipe's groups now;
            // otherwise it keeps the category shown before, and just the details change.
            if (recipe.groups.FirstOrDefault(game.Player.Crafting.GetCraftGroups().Contains) is { } group)
                CraftSubPanel.Get(0)!.ShowCategory(group);
            CraftInfoPanel.Get(0)!.ShowData(recipe);
            game.Run(0.3f);
            AssertNothingCutOff(recipe.id);

            var areas = SideBySide.Select(name => (name, Area: AreaOf(name))).ToArray();
            // The 16 names give 240 ordered pairs, so one overlap is listed twice, as (a, b) and
            // (b, a). The test a != b keeps an area from being set against itself.
            Assert.Empty(
                from a in areas
                from b in areas
                where a != b && a.Area.Overlaps(b.Area)
                select (recipe.id, a.name, b.name));
        }

        // A remark comes while the game goes on, so it keeps clear of the quest tracker, answers and all.
        var remark = Scenes.FindAll<DialoguePanel>(includeInactive: true)
            .Single(box => box.type == DialogueMessageType.InGame);
        remark.Show();
        // All the answers are switched on, so the box is measured at its fullest.
        foreach (var answer in remark.choices)
            answer.Owner.SetActive(true);
        game.Run(0.3f);
        var tracker = AreaOf("Quest");
        Assert.Empty(remark.Owner.GetAllInChildren<PaintedWidget>().Select(widget => widget.Rect).Distinct()
            .Where(rect => rect.ScreenArea.Overlaps(tracker))
            .Select(rect => (rect.Owner.Path, rect.ScreenArea, tracker)));
        remark.Hide();

        // A drag ends on the slot within 50 units of where it is let go, so no cell may be much wider than that.
        var cells = ItemSlotPanel.GetAll().SelectMany(panel => panel.slots).Where(slot => slot.Owner.IsActive)
            .Select(slot => (slot.Owner.Path, Size: CanvasSize(slot.GetRect().ScreenArea))).ToArray();
        // Without any active cell the next check would pass unseen.
        Assert.NotEmpty(cells);
        // In canvas units, not pixels. A square of 70 is about the largest whose corners lie
        // within 50 of its centre: half of it is 35, and the root of 35² + 35² is about 49.5.
        Assert.DoesNotContain(cells, cell => cell.Size.X > 70 || cell.Size.Y > 70);

        // Further panels are brought up here because AssertNothingCutOff passes over a widget that
        // is not running.
        game.ClickSlot(Worn(EquipSlot.Backpack), Key.MouseRight);
        game.Press(Key.Escape);
        TheUI.Get()!.game_over_panel.Show();
        PlayerUI.GetFirst()!.build_panel!.SetActive(true);
        foreach (var item in ItemData.GetAll().Where(item => item.actions.Any(action => action is ActionRead)))
        {
            ReadPanel.Get(0)!.ShowPanel(item.displayTitle, item.displayDesc);
            AssertNothingCutOff(item.id);
        }
    }

    [Fact]
    public void The_panels_have_a_slot_for_everything_in_the_content()
    {
        using var game = Playtest.InYard();
        var content = Census.OfAllContent();
        var (items, recipes) = (content.All<ItemData>(), content.All<CraftData>());
        // The player's own groups are added as if they were one more station, so that crafting by
        // hand is measured too.
        var stations = content.All<CraftStation>()
            .Select(station => station.craft_groups).Append([.. game.Player.Crafting.GetCraftGroups()]).ToArray();
        // Only groups that a station or the player offers are counted; a group offered nowhere
        // needs no room.
        int largestGroup = stations.SelectMany(groups => groups).Max(group => CraftData.GetAllInGroup(group).Count);
        int mostActions = content.All<Selectable>().Max(select => CountOffered(select.actions));
        (string What, int Needed, int Slots)[] needs =
        [
            ("pockets", game.Player.InventoryData.size, InventoryPanel.Get(0)!.slots.Length),
            ("bag", items.Max(item => item.bag_size), BagPanel.Get(0)!.slots.Length),
            ("storage", content.All<Storage>().Max(storage => storage.storage_size), StoragePanel.Get(0)!.slots.Length),
            ("pot", content.All<MixingPot>().Max(pot => pot.max_items), MixingPanel.Get()!.slots.Length),
            ("categories", stations.Max(groups => groups.Length), CraftPanel.Get(0)!.slots.Length),
            ("recipes", largestGroup, CraftSubPanel.Get(0)!.slots.Length),
            ("costs", recipes.Max(CountCosts), CraftInfoPanel.Get(0)!.craft_slots.Length),
            ("item actions", items.Max(item => CountOffered(item.actions)), ActionSelectorUI.Get(0)!.slots.Length),
            ("world actions", mostActions, ActionSelector.Get(0)!.slots.Length),
        ];
        // A need equal to the number of slots passes; one more fails, and the tuple names the
        // panel.
        Assert.DoesNotContain(needs, need => need.Needed > need.Slots);

        var cells = EquipPanel.Get(0)!.slots.Cast<EquipSlotUI>().Select(cell => cell.equip_slot);
        // Except also drops duplicates, so a single None is left, from the items that are not
        // worn. A slot without a cell in the panel would show up beside it.
        Assert.Equal([EquipSlot.None], items.Select(item => item.equip_slot).Except(cells));
    }

    private static Area AreaOf(string path) => PlayerUI.GetFirst()!.Owner.Child(path)!.Require<CanvasRect>().ScreenArea;

    /// <summary>
    /// Both corners are turned into canvas units, which makes the size comparable between windows.
    /// Abs keeps it positive should an axis run the other way on the canvas.
    /// </summary>
    private static Vector2 CanvasSize(Area screen) =>
        Vector2.Abs(TheUI.Get()!.ScreenPointToCanvasPos(screen.Max) - TheUI.Get()!.ScreenPointToCanvasPos(screen.Min));

    private static int CountOffered(SAction[] actions) => actions.Count(action => !action.IsAuto());

    /// <summary>
    /// Counts kinds, not amounts: two stones, a stick and a fibre take three slots. Something the
    /// recipe must be near takes one more.
    /// </summary>
    private static int CountCosts(CraftData recipe) =>
        recipe.craft_items.Distinct().Count() + recipe.craft_fillers.Distinct().Count()
        + recipe.craft_requirements.Distinct().Count() + (recipe.craft_near == null ? 0 : 1);

    private static void AssertNothingCutOff(string showing)
    {
        // One unit of slack on each side, so a width of 1024 is taken as -1 to 1025 and rounding
        // is no fault. A picture is whole when cutting it to this window leaves its area
        // unchanged; a label is judged by its own overflow instead. The joystick is exempt.
        var window = new Area(-Vector2.One, Screen.Size + Vector2.One);
        var cut = TheUI.Get()!.Owner.GetAllInChildren<PaintedWidget>().Where(widget => widget.IsRunning
            && widget.Owner.GetInParents<JoystickMobile>() == null
            && (widget is Label { Overflows: true }
                || (widget is Picture && window.Intersect(widget.Rect.ScreenArea) != widget.Rect.ScreenArea)));
        Assert.False(cut.Any(),
            $"{showing}: {string.Join(", ", cut.Select(widget => (widget as Label)?.Text ?? widget.Owner.Path))}");
    }
}
