/*
 * Exercises the actions an item offers from its slot or on a target: split, learn, read, open,
 * place, drink, fill, fish and dig. The tests choose the action by its label through Playtest, let
 * the game run until it is done, and compare what the player then holds. Several of them use a
 * warden's note they never give, since a new player already carries one. Actions that finish later
 * are disturbed on purpose by swapping slots in between, to show that the cost falls on the right
 * item.
 */
namespace Thornvale.Tests.World;

public class ItemActionTests
{
    [Fact]
    public void A_stack_splits_into_two_with_ids_of_their_own_and_a_blade_cuts_a_pumpkin()
    {
        using var game = Playtest.InYard();
        game.Give("pumpkin", 5);
        game.Give("flint-knife");

        game.UseItem("pumpkin", "Split");
        InventoryItemData[] stacks = [.. game.Player.InventoryData.items.Values.Where(held =>
            held.item_id == "pumpkin")];
        // An odd stack leaves the larger half first: 5 becomes 3 and 2.
        Assert.Equal([3, 2], stacks.Select(stack => stack.quantity));
        Assert.NotEqual(stacks[0].uid, stacks[1].uid);

        game.ClickSlot(Playtest.SlotOf("flint-knife"));
        game.ClickSlot(Playtest.SlotOf("pumpkin"));
        // One pumpkin of the five becomes a slice, and the knife is not used up.
        Assert.Equal((4, 1, 1), (game.Count("pumpkin"), game.Count("pumpkin-slice"), game.Count("flint-knife")));
    }

    [Fact]
    public void A_scroll_is_learnt_for_good_and_notes_and_maps_are_read()
    {
        using var game = Playtest.InYard();
        game.Give("smiths-scroll");
        game.Give("valley-map");

        game.UseItem("smiths-scroll", "Learn");
        game.UseItem("wardens-note", "Read");
        Assert.Equal(Playtest.Item("wardens-note").displayDesc, ReadPanel.Get(0)!.desc!.Text);
        // The restart comes before the checks, so the recipe must be known from the save and not
        // just from memory.
        game.SaveAndRestart();
        game.UseItem("valley-map", "Read");

        Assert.True(ReadPanel.Get(1)!.IsVisible());
        Assert.Equal(0, game.Count("smiths-scroll"));
        Assert.Contains(
            Playtest.Item("iron-sword"),
            CraftData.GetAllCraftableInGroup(game.Player, Content.Load<GroupData>("groups/smithing")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_coffer_opens_after_the_video_unless_it_has_left_its_slot(bool moved, int coffersLeft)
    {
        using var game = Playtest.InYard();
        InventoryData pockets = game.Player.InventoryData;
        game.Give("old-coffer");

        game.UseItem("old-coffer", "Open");
        // Opening does not take the coffer yet; it is paid for when the video ends, which leaves
        // time to move it.
        Assert.Equal(1, game.Count("old-coffer"));
        if (moved)
            pockets.SwapItemSlots(Playtest.SlotOf("old-coffer").index, Playtest.SlotOf("wardens-note").index);
        game.Run(Ads.VideoSeconds + 0.1f);

        // Two slots are filled in either case: the note and the reward if the coffer was opened,
        // the note and the coffer itself if it had been moved.
        Assert.Equal((coffersLeft, 1, 2), (game.Count("old-coffer"), game.Count("wardens-note"), pockets.items.Count));
    }

    [Fact]
    public void A_coffer_with_nothing_to_give_is_kept()
    {
        using var game = Playtest.InYard();
        // Empties the reward list in the item's own data, which the action reads when the coffer
        // is opened.
        Playtest.Item("old-coffer").actions.OfType<ActionOpen>().Single().items = [];
        game.Give("old-coffer");

        game.UseItem("old-coffer", "Open");
        game.Run(Ads.VideoSeconds + 0.1f);

        Assert.Equal(1, game.Count("old-coffer"));
    }

    [Theory]
    [InlineData("trap")]
    [InlineData("caught-hen")]
    public void Placing_is_paid_with_the_item_that_began_it_wherever_that_has_gone(string id)
    {
        using var game = Playtest.InYard();
        game.Give(id);

        game.UseItem(id, "Place");
        // The note now lies in the slot where placing began, so a payment by slot number would
        // take the note and leave the item.
        game.Player.InventoryData.SwapItemSlots(Playtest.SlotOf(id).index, Playtest.SlotOf("wardens-note").index);
        game.PlaceAt(new Vector3(3, 0, 1));

        Assert.Equal((0, 1), (game.Count(id), game.Count("wardens-note")));
    }

    [Fact]
    public void A_worn_trap_is_set_down_just_as_worn()
    {
        using var game = Playtest.InYard();
        game.Give("trap");
        Playtest.SlotOf("trap").GetInventoryItem()!.durability = 4.5f;

        game.UseItem("trap", "Place");
        game.PlaceAt(new Vector3(3, 0, 1));

        Assert.Equal(4.5f, Assert.Single(game.Record.built_constructions).Value.durability);
    }

    [Fact]
    public void Water_is_drunk_and_jugs_are_filled_at_a_barrel_and_at_a_hive_until_it_is_empty()
    {
        using var game = Playtest.InYard(Yard.Place("built/rain-barrel", -2, 1) + Yard.Place("nature/wild-hive", 2, 1));
        game.Player.Attributes.SetAttribute(AttributeType.Thirst, 20);
        game.Give("jug", 3);

        game.Use(game.Nearest("rain-barrel"), "Drink");
        // Drinking has to finish before the next order, or filling the jug could cut it short.
        game.AwaitIdle();
        game.UseOn("jug", game.Nearest("rain-barrel"));
        game.UseOn("jug", game.Nearest("wild-hive"));
        game.UseOn("jug", game.Nearest("wild-hive"));

        // A range, because thirst keeps changing while the player walks and fills the jugs.
        Assert.InRange(game.Vital(AttributeType.Thirst), 53, 55);
        // Of three jugs one holds water and one honey; the second try at the hive finds it empty
        // and leaves the last jug as it was.
        Assert.Equal((1, 1, 1), (game.Count("water-jug"), game.Count("honey"), game.Count("jug")));
    }

    [Fact]
    public void Worms_dug_up_with_a_shovel_catch_fish()
    {
        using var game = Playtest.InYard(
            Yard.Place("nature/worm-mound", -2, 1) + Yard.Place("nature/fishing-spot", 4, 2));
        game.Give("shovel");
        game.Give("fishing-rod");
        game.UseItem("shovel", "Equip");

        game.Use(Yard.The<DigSpot>());
        Assert.Equal(Playtest.Item("shovel").durability - 1, game.Player.EquipData.GetEquippedWeapon()!.durability);
        game.Use(game.Dropped("earthworm").First());
        // A dig yields one or two worms, so the number is noted and compared with the catch below:
        // each worm must bring in one fish or one coffer.
        int bait = game.Count("earthworm");

        game.UseItem("fishing-rod", "Equip");
        game.Use(game.Nearest("fishing-spot"), "Fish");
        game.RunUntil(() => !game.Player.IsFishing(), seconds: 30);

        Assert.InRange(bait, 1, 2);
        Assert.Equal((0, bait), (game.Count("earthworm"), game.Count("raw-fish") + game.Count("old-coffer")));
    }

    [Fact]
    public void An_equipped_shovel_digs_the_spot_before_the_plant_beside_it()
    {
        // The mound is farther from the player than the wheat, 1.5 against 1, so choosing the
        // nearest target would dig up the plant first.
        using var game = Playtest.InYard(Yard.Place("nature/worm-mound", -1.5f, 0) + Yard.Place("crops/wheat-2", 1, 0));
        game.Give("shovel");
        game.UseItem("shovel", "Equip");
        game.Press(Key.Tab);
        game.Run(0.5f);

        game.UseItem("shovel", "Dig");
        game.Run(2);
        Assert.Equal((0, 1), (DigSpot.GetAll().Count, Plant.GetAll().Count));

        // With the mound gone, the same action now falls to the plant.
        game.UseItem("shovel", "Dig");
        game.Run(2);
        Assert.Empty(Plant.GetAll());
    }
}
