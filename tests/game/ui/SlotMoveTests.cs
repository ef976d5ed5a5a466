/*
 * Checks what clicks, drags, keys and menu choices do to the items in the slots of the inventory,
 * gear, bag and storage panels. The tests write a starting arrangement with Fill, act on slot
 * widgets with the mouse or keys, and compare what Shown reads back. The last test plays long
 * random runs of moves instead, and compares Holdings, a sorted total of the items still within
 * reach, before and after each one.
 */
using static Thornvale.Tests.Pockets;

namespace Thornvale.Tests;

public sealed class SlotMoveTests
{
    /// <summary>
    /// 5 and 3 join into 8, and different items change places. 20 and 20 must read the same
    /// afterwards, so no part of one stack may pass to the other.
    /// </summary>
    [Theory]
    [InlineData("wood 5, -", "-, wood 5")]
    [InlineData("wood 5, wood 3", "-, wood 8")]
    [InlineData("wood 20, wood 20", "wood 20, wood 20")]
    [InlineData("wood 5, stone 2", "stone 2, wood 5")]
    public void Two_clicks_or_a_drag_move_stack_or_swap(string before, string after)
    {
        using var game = Playtest.InYard();
        game.Fill(before);
        game.ClickSlot(At(0));
        Assert.True(At(0).highlight!.Enabled && At(0).title!.Enabled);
        game.ClickSlot(At(1));
        Assert.Equal(after, Shown<InventoryPanel>());
        Assert.Null(ItemSlotPanel.GetSelectedSlotInAllPanels());

        // Filled again, so that the drag starts from the same arrangement as the two clicks and
        // has to end in the same one.
        game.Fill(before);
        game.DragSlot(At(0), At(1));
        Assert.Equal(after, Shown<InventoryPanel>());
    }

    [Fact]
    public void One_item_is_used_on_another_and_on_the_world()
    {
        using var game = Playtest.InYard("Fire: { extends: built/campfire, position: [1.5, 0, 0] }");
        game.Fill("flint-knife, pumpkin, raw-meat");
        game.DragSlot(At(0), At(1));
        game.Run(3);
        Assert.Equal((0, true), (game.Count("pumpkin"), game.Count("pumpkin-slice") > 0));

        game.DragOnto("raw-meat", game.Nearest("Fire"));
        game.RunUntil(() => game.Count("roast-meat") == 1);
    }

    [Fact]
    public void Number_keys_select_and_a_second_click_lets_go()
    {
        using var game = Playtest.InYard();
        // The eight empty slots put the stone in slot 9, the tenth, which the key 0 selects, while
        // the key 1 selects slot 0.
        game.Fill("wood, -, -, -, -, -, -, -, -, stone");
        game.Press(Key.Digit1);
        Assert.Equal(At(0), ItemSlotPanel.GetSelectedSlotInAllPanels());
        game.Press(Key.Digit0);
        Assert.Equal(At(9), ItemSlotPanel.GetSelectedSlotInAllPanels());
        game.ClickSlot(At(9));
        Assert.Null(ItemSlotPanel.GetSelectedSlotInAllPanels());
    }

    [Fact]
    public void A_double_click_a_long_press_and_a_right_click_open_the_menu()
    {
        using var game = Playtest.InYard();
        game.Fill("wood 16");
        // Two clicks in a row on one slot make the double click.
        game.ClickWidget(At(0).Owner);
        game.ClickWidget(At(0).Owner);
        game.Choose("Split");

        game.MoveMouse(HeadlessHost.PointOn(At(0).Owner));
        game.Hold(Key.MouseLeft, 0.6f);
        game.Choose("Split");

        game.UseItem("wood", "Split");
        // Each split halves a stack of wood and puts the other half in a free slot: 16 gives 8, 8;
        // then 4, 8, 4; then 2, 8, 4, 2.
        Assert.Equal("wood 2, wood 8, wood 4, wood 2", Shown<InventoryPanel>());
    }

    [Theory]
    [InlineData("the stack changes")]
    [InlineData("the panel closes")]
    public void The_item_menu_closes_when(string happens)
    {
        using var game = Playtest.InYard(Chest);
        var chest = game.Open("Chest");
        game.Fill("wood 4", chest);
        game.ClickSlot(Playtest.SlotOf("wood"), Key.MouseRight);
        Assert.Equal(["Split", "Drop"], Playtest.OfferedActions());

        if (happens == "the stack changes")
            game.Fill("stone 4", chest);
        else
            game.Hold(Key.A, 1);
        Assert.Empty(Playtest.OfferedActions());
    }

    [Fact]
    public void Gear_goes_to_its_own_cell_and_a_bag_brings_its_panel()
    {
        using var game = Playtest.InYard();
        game.Fill("stone-axe, backpack, wood 3");
        game.ToggleGear();
        // The axe is dropped on the wrong cell on purpose: it must still end up in the hand.
        game.DragSlot(At(0), Worn(EquipSlot.Feet));
        Assert.Equal("stone-axe", Worn(EquipSlot.Hand).GetItem()?.id);
        Assert.Equal(Playtest.Item("stone-axe").icon, PlayerUI.GetFirst()!.hand_equip_icon!.Sprite);

        game.UseItem("backpack", "Equip");
        game.DragSlot(At(2), Playtest.Slot<BagPanel>(1));
        // The bag is dragged into one of its own slots, which must change nothing, or its contents
        // would go out of reach with it.
        game.DragSlot(Worn(EquipSlot.Backpack), Playtest.Slot<BagPanel>(0));
        Assert.Equal("-, wood 3", Shown<BagPanel>());

        game.UseItem("backpack", "Take off");
        game.DragSlot(Worn(EquipSlot.Hand), At(3));
        // The bag comes back to slot 0, which was free since the axe left it, and the axe goes to
        // slot 3, where it was dropped.
        Assert.Equal("backpack, -, -, stone-axe", Shown<InventoryPanel>());
        Assert.False(BagPanel.Get(0)!.IsVisible());
    }

    /// <summary>
    /// The berries' rows stand on either side of the limit for the writing, 51 and 50, and go on to
    /// 39, where the tint has joined it. The axe at 10 is written but not tinted, so a low number
    /// alone does not bring the tint.
    /// </summary>
    [Theory]
    [InlineData("berries", 51, false, false)]
    [InlineData("berries", 50, true, false)]
    [InlineData("berries", 39, true, true)]
    [InlineData("stone-axe", 100, false, false)]
    [InlineData("stone-axe", 10, true, false)]
    public void Wear_and_spoilage_show_on_the_slot(string item, int percent, bool written, bool tinted)
    {
        using var game = Playtest.InYard();
        game.Fill(item);
        At(0).GetInventoryItem()!.durability = Playtest.Item(item).durability * percent / 100;
        game.Run(0.15f);
        // The text is compared in every row, so it has to be right even while it is switched off.
        Assert.Equal(($"{percent}%", written, tinted), (At(0).dura!.Text, At(0).dura!.Enabled, At(0).filter!.Enabled));
    }

    [Fact]
    public void A_panel_that_takes_one_at_a_time_keeps_the_rest_selected()
    {
        using var game = Playtest.InYard(Chest);
        game.Fill("wood 3");
        game.Open("Chest");
        StoragePanel.Get(0)!.limit_one_item = true;
        game.ClickSlot(At(0));
        // The stack is picked up once. Each click lays down one piece and keeps the rest selected,
        // 3, 2, 1, until the last one ends the selection.
        for (int i = 0; i < 3; i++)
            game.ClickSlot(Playtest.Slot<StoragePanel>(i));

        Assert.Equal(("", "wood, wood, wood"), (Shown<InventoryPanel>(), Shown<StoragePanel>()));
        Assert.Null(ItemSlotPanel.GetSelectedSlotInAllPanels());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void No_run_of_moves_makes_or_loses_an_item(int seed, bool oneAtATime)
    {
        using var game = Playtest.InYard($"{Chest}\n{Pot}");
        // Of the two backpacks one is worn below and the other stays among the items, so bags can
        // be moved into bags.
        game.Fill("backpack, backpack, wood 25, wood 9, wood, stone 7, stone-axe, spear, straw-hat, fur-hood, shield");
        game.UseItem("backpack", "Equip");
        game.Open("Pot");
        game.Fill("fur-boots, stone 29, torch", game.Open("Chest"));
        game.ToggleGear();
        // Set only after the pot, the chest, the bag and the gear have been opened, so that it
        // reaches the panels in play.
        ItemSlotPanel.GetAll().ForEach(panel => panel.limit_one_item = oneAtATime);
        // A fixed seed repeats the same moves on each run.
        var random = new Random(seed);
        string owned = Holdings(game);
        HashSet<string> arrangements = [];

        for (int move = 0; move < 400; move++)
        {
            // Quick moves, so that slots are caught between two redraws; filled slots come up more often.
            ItemSlot[] slots = [.. Scenes.FindAll<ItemSlot>()];
            ItemSlot[] filled = [.. slots.Where(slot => slot.GetItem() != null)];
            // Two times in three the slot comes from the filled ones, otherwise from them all.
            game.MoveMouse(Middle(random.GetItems(random.Next(3) > 0 ? filled : slots, 1)[0]));
            InputFeed.Press(Key.MouseLeft);
            game.Step();
            // Half of the moves go to a random slot before the release and become drags, while the
            // rest are plain clicks.
            if (random.Next(2) == 0)
                game.MoveMouse(Middle(random.GetItems(slots, 1)[0]));
            InputFeed.Release(Key.MouseLeft);
            game.Step();
            // A quick second click on a slot can open its menu, which would stay in the way of the
            // next move.
            ActionSelectorUI.Get(0)!.Hide(true);
            game.Step();

            // Compared after each move, so a failure points to the very move that made or lost an
            // item.
            Assert.Equal(owned, Holdings(game));
            arrangements.Add(Shown<InventoryPanel>() + Shown<EquipPanel>());
        }

        // Guards against moves that do nothing: at least 60 different arrangements must have come
        // up. One is added per move, so 400 is the ceiling.
        Assert.InRange(arrangements.Count, 60, 400);
    }

    private static Vector2 Middle(UISlot slot) => slot.GetRect().ScreenArea.Center;

    /// <summary>All that can still be got at: a bag's contents count only while the bag itself can be.</summary>
    private static string Holdings(Playtest game)
    {
        string[] places = [game.Player.InventoryData.uid, game.Player.EquipData.uid, "chest", "pot"];
        // Items lying on the ground are counted with the stored ones, so dropping something is no
        // loss.
        var stacks = places.SelectMany(StacksIn).Select(stack => (stack.item_id, stack.quantity))
            .Concat(Item.GetAll().Select(lying => (item_id: lying.data!.id, lying.quantity)));
        // Totals by item and in a fixed order, so only amounts matter and not places: stacks of
        // 25, 9 and 1 wood come out as "wood 35".
        return string.Join(", ", stacks.GroupBy(stack => stack.item_id)
            .Select(g => $"{g.Key} {g.Sum(stack => stack.quantity)}").Order());

        // Looks up an inventory and, for each stack in it, one under the stack's own uid, which is
        // how a bag's contents are reached. An id without an inventory yields nothing and ends the
        // descent. A bag put inside itself could not be reached from any of the places, so its
        // loss would show in the total.
        IEnumerable<InventoryItemData> StacksIn(string uid) =>
            game.Record.inventories.GetValueOrDefault(uid)?.items.Values
            .SelectMany(stack => StacksIn(stack.uid).Prepend(stack)) ?? [];
    }
}
