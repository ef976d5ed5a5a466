namespace Thornvale.Tests;

public sealed class CraftingTests : IDisposable
{
    private readonly Playtest game = Playtest.InYard();

    private PlayerCharacterCraft Crafting => game.Player.Crafting;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_listed_item_cannot_also_pay_as_a_filler()
    {
        Content.Define("recipe", "{ asset: ItemData, craft_items: [items/apple, items/apple], craft_fillers: [groups/produce] }");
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
        game.Run(5);
        Assert.Null(Scenes.Find<Construction>());
        Assert.Equal(2, game.Count("wood"));
    }

    [Fact]
    public void A_reward_that_comes_during_a_paid_craft_does_not_make_that_one_free()
    {
        game.Give("fibre", 3);
        Crafting.StartCraftingOrBuilding(CraftData.Get("rope")!);
        Crafting.StartCraftingOrBuilding(CraftData.Get("spear")!, ignoreCheck: true);
        game.Run(5);
        Assert.Equal((1, 0), (game.Count("rope"), game.Count("fibre")));
    }
}
