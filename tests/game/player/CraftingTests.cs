/*
 * Checks what crafting takes from the player and when: a craft is paid for as it completes, so one
 * that is cancelled costs nothing. Each case gets a new yard through the game field, gives the
 * materials, starts a craft and lets it run longer than it needs, so that a late completion would
 * show in the counts.
 */
namespace Thornvale.Tests;

public sealed class CraftingTests : IDisposable
{
    private readonly Playtest game = Playtest.InYard();

    private PlayerCharacterCraft Crafting => game.Player.Crafting;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_listed_item_cannot_also_pay_as_a_filler()
    {
        // The recipe asks for two apples and one filler from a group. Two apples cover the listed
        // items but leave nothing for the filler until the carrot comes.
        Content.Define("recipe",
            "{ asset: ItemData, craft_items: [items/apple, items/apple], craft_fillers: [groups/produce] }");
        var recipe = Content.Load<ItemData>("recipe");
        game.Give("apple", 2);
        Assert.False(Crafting.CanCraft(recipe));

        game.Give("carrot");
        Assert.True(Crafting.CanCraft(recipe));
    }

    [Fact]
    public void Cancelling_during_the_timed_build_builds_nothing_and_costs_nothing()
    {
        game.Give("wood", 2);
        game.Give("stone", 3);
        Crafting.StartCraftingOrBuilding(CraftData.Get("campfire")!);
        Crafting.StartCraftBuilding(new Vector3(0, 0, 1.5f));
        Assert.True(Crafting.IsCrafting());

        game.Press(Key.Backspace);
        Assert.Null(Scenes.Find<ActionProgress>());
        // Time goes on after the cancel to show that the build timer does not finish in the
        // background.
        game.Run(5);
        Assert.Null(Scenes.Find<Construction>());
        Assert.Equal(2, game.Count("wood"));
    }

    [Fact]
    public void A_reward_that_comes_during_a_paid_craft_does_not_make_that_one_free()
    {
        game.Give("fibre", 3);
        Crafting.StartCraftingOrBuilding(CraftData.Get("rope")!);
        // The spear is started unchecked while the rope is still being made. The rope must still
        // take its three fibres.
        Crafting.StartCraftingOrBuilding(CraftData.Get("spear")!, ignoreCheck: true);
        game.Run(5);
        Assert.Equal((1, 0), (game.Count("rope"), game.Count("fibre")));
    }

    [Fact]
    public void A_step_cancels_a_craft_unpaid_and_what_does_not_fit_falls_to_the_ground()
    {
        var rope = CraftData.Get("rope")!;
        // Three fibres pay for a rope. The fourth stays behind and keeps its slot occupied, so
        // paying for the second attempt frees no room and the rope has to fall.
        game.Give("fibre", 4);
        Crafting.StartCraftingOrBuilding(rope);
        game.Hold(Key.W, seconds: 0.2f);
        game.Run(5);
        Assert.Equal((0, 4), (game.Count("rope"), game.Count("fibre")));

        while (game.Player.Inventory.HasEmptySlot())
            game.Give("spear");
        Crafting.StartCraftingOrBuilding(rope);
        game.Run(5);
        Assert.Single(game.Dropped("rope"));
        // The total is 1 although two crafts were started, because the cancelled one does not
        // count.
        Assert.Equal((1, 1), (game.Count("fibre"), Crafting.CountTotalCrafted(rope)));
    }

    [Fact]
    public void A_creature_that_cannot_be_placed_starts_no_placement_but_can_be_set_down()
    {
        var sheep = CharacterData.Get("sheep")!;
        Crafting.CraftCharacterBuildMode(sheep, pay_craft_cost: false);
        game.Step();
        Assert.Null(Crafting.GetCurrentBuildable());
        Assert.Empty(Character.GetAll());

        // The wool is made to stand for a sheep, so that building the item sets the creature down
        // without the placement mode refused above.
        Playtest.Item("wool").character_data = sheep;
        game.Fill("wool");
        game.Player.Inventory.BuildItem(0);
        Assert.Equal((1, 0), (Character.GetAll().Count, game.Count("wool")));
    }
}
