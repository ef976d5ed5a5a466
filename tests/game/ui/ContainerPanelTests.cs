/*
 * Opens chests, racks and pots in a small yard and checks what their panels accept, hand back and
 * close on. Open returns the container's inventory, which Fill can stock and whose uid leads to
 * its panel. Contents are written as text such as "wood 2" and read back through Shown in the same
 * form. A selected slot carries over to the next click, so the order of clicks within a test
 * matters.
 */
using static Thornvale.Tests.Pockets;

namespace Thornvale.Tests;

public sealed class ContainerPanelTests
{
    [Theory]
    [InlineData("Chest", "its close button")]
    [InlineData("Chest", "walking away")]
    [InlineData("Chest", "its destruction")]
    [InlineData("Pot", "walking away")]
    [InlineData("Pot", "its destruction")]
    public void A_containers_panel_is_closed_by(string container, string cause)
    {
        using var game = Playtest.InYard($"{Chest}\n{Pot}");
        // Looked up while the container still stands, so that the panel can be asked about after
        // the container is destroyed.
        var panel = ItemSlotPanel.Get(game.Open(container).uid)!;
        game.Run(1);
        Assert.True(panel.IsVisible());

        if (cause == "its close button")
            game.ClickWidget(panel.Owner.Child("Close")!);
        else if (cause == "walking away")
            game.Hold(Key.S, 1);
        else
            game.Nearest(container).GetDestructible()!.Kill();
        game.Run(0.2f);
        // Checks both, since a panel that is out of sight but still counted as open would go on
        // blocking.
        Assert.False(panel.IsVisible() || TheUI.Get()!.IsBlockingPanelOpened());
    }

    [Fact]
    public void Selecting_in_one_panel_lets_go_of_the_slot_whose_menu_was_open_in_another()
    {
        using var game = Playtest.InYard(Chest);
        game.Fill("wood 2");
        game.Fill("stone 2", game.Open("Chest"));
        game.ClickSlot(At(0), Key.MouseRight);
        game.ClickSlot(Playtest.Slot<StoragePanel>(0));
        Assert.False(At(0).IsSelected());
        // The chest's slot is the selected one by now, so this click brings the stone into the
        // pocket and the wood leaves it. Had the wood's slot stayed selected, the result would
        // differ.
        game.ClickSlot(At(0));
        Assert.Equal("stone 2", Shown<InventoryPanel>());
    }

    [Fact]
    public void A_weapon_rack_takes_nothing_else_by_any_way()
    {
        using var game = Playtest.InYard(Rack);
        game.Fill("watering-can, wood 5, spear");
        game.UseItem("watering-can", "Equip");
        game.ToggleGear();
        game.Open("Rack");
        var (first, second) = (Playtest.Slot<StoragePanel>(0), Playtest.Slot<StoragePanel>(1));
        // The can has gone from pocket 0 to the hand, the wood is in pocket 1 and the spear in
        // pocket 2. The spear goes into the rack first, so that later moves meet both a full slot
        // and an empty one.
        game.DragSlot(At(2), first);

        (ItemSlot, ItemSlot)[] ways =
            [(At(1), second), (first, At(1)), (second, At(1)),
                (Worn(EquipSlot.Hand), second), (first, Worn(EquipSlot.Hand))];
        // Each pair is tried by dragging and then by two clicks. Moves out of the rack are tried
        // as well, because an exchange would bring the wood or the can in.
        foreach (var (from, to) in ways)
        {
            game.DragSlot(from, to);
            game.ClickSlot(from);
            game.ClickSlot(to);
            // Drops any selection that the clicks left behind, which would otherwise change what
            // the next pair does.
            PlayerUI.GetFirst()!.CancelSelection();
            Assert.Equal("spear", Shown<StoragePanel>());
        }

        game.ClickSlot(first, Key.MouseRight);
        Assert.DoesNotContain("Equip", Playtest.OfferedActions());
    }

    /// <summary>
    /// The pie costs 2 berries, 1 wheat and 1 egg, so 5, 2 and 1 leave 3, 1 and none. Berries in
    /// two stacks count together. With clears set, the surplus and the stray stone go too, but a
    /// single berry is too few, and then the pot keeps everything.
    /// </summary>
    [Theory]
    [InlineData("berries 5, wheat 2, egg", false, "berries 3, wheat", 1)]
    [InlineData("berries, egg, berries, wheat", false, "", 1)]
    [InlineData("berries 5, wheat 2, egg, stone", true, "", 1)]
    [InlineData("berries, wheat, egg", true, "berries, wheat, egg", 0)]
    public void A_pot_takes_only_what_the_recipe_needs(string ingredients, bool clears, string left, int pies)
    {
        using var game = Playtest.InYard(Pot);
        game.Nearest("Pot").RequireSibling<MixingPot>().clear_on_mix = clears;
        game.Fill(ingredients, game.Open("Pot"));
        game.ClickWidget("Mix");
        // Checked before the result is taken: the button is off while a pie waits, and stays on
        // when nothing was made.
        Assert.Equal(pies == 0, MixingPanel.Get()!.mix_button.CanInteract);
        game.ClickSlot(MixingPanel.Get()!.result_slot);
        Assert.Equal((left, pies), (Shown<MixingPanel>(), game.Count("berry-pie")));
    }

    [Fact]
    public void An_ingredient_does_not_pay_twice_in_a_pot()
    {
        using var game = Playtest.InYard(Pot);
        var carrot = Playtest.Item("carrot");
        // The recipe asks for a carrot by name and for something of the carrot's first group. One
        // carrot fits either cost but may pay only one of them, so two are needed.
        var recipe = new ItemData { craft_items = [carrot], craft_fillers = [carrot.groups[0]] };
        var pot = game.Open("Pot");
        game.Fill("carrot", pot);
        Assert.False(MixingPanel.Get()!.CanCraft(recipe));
        game.Fill("carrot 2", pot);
        Assert.True(MixingPanel.Get()!.CanCraft(recipe));
    }

    [Theory]
    [InlineData("the panel closes")]
    [InlineData("another pot opens")]
    [InlineData("the game is saved")]
    public void A_dish_that_waits_is_handed_over_when(string happens)
    {
        // The second pot is the first one's text with another name, the opposite side of the yard
        // and a different last word, so both can stand in one scene.
        using var game = Playtest.InYard(
            $"{Pot}\n{Pot.Replace("Pot:", "Other:").Replace("-1.6", "1.6").Replace("pot }", "other }")}");
        game.Fill("berries 2, wheat, egg", game.Open("Pot"));
        game.ClickWidget("Mix");
        // The finished pie lies in the result slot and is not yet carried, which is what the three
        // events are tested on.
        Assert.Equal(0, game.Count("berry-pie"));

        if (happens == "the panel closes")
            game.ClickWidget("Mixing/Close");
        else if (happens == "another pot opens")
            game.Open("Other");
        else
            game.SaveAndRestart();
        // Exactly one pie and an empty slot: the dish is neither lost nor handed over twice.
        Assert.Equal((1, null), (game.Count("berry-pie"), MixingPanel.Get()!.result_slot.GetItem()));
    }

    [Fact]
    public void Nothing_is_dropped_on_a_result_a_recipe_or_a_cost()
    {
        using var game = Playtest.InYard(Pot);
        game.Fill("pumpkin, wood 5");
        game.Open("Pot");
        game.OpenRecipe("flint-knife");
        var details = CraftInfoPanel.Get(0)!;
        UISlot[] targets =
            [MixingPanel.Get()!.result_slot, details.slot, details.craft_slots[0], CraftSubPanel.Get(0)!.slots[2]];
        foreach (var target in targets)
        {
            // Two kinds of item go to four targets, eight drags in all. Points are used because
            // these targets are not slots meant for dropping.
            foreach (var from in new[] { At(0), At(1) })
            {
                game.Drag(HeadlessHost.PointOn(from.Owner), target.GetRect().ScreenArea.Center);
                game.Run(1);
            }
        }

        // The text gives order and amounts, so an item that was lost, split or moved between
        // pockets would show.
        Assert.Equal(("pumpkin, wood 5", ""), (Shown<InventoryPanel>(), Shown<MixingPanel>()));
    }
}
