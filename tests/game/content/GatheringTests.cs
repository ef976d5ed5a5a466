/*
 * Plays whole interactions from a click to their result, so walking, reach, collider, tool and
 * action all have to work together. Each test builds a small yard from inline content, finds the
 * target by name and clicks it. RunUntil then waits for the outcome, and where no assert follows,
 * its time limit is what decides the case.
 */
namespace Thornvale.Tests;

/// <summary>Colliders, reaches and actions have to fit together before a click gives anything.</summary>
public sealed class GatheringTests
{
    [Theory]
    [InlineData("birch-1", null, "wood")]
    [InlineData("elder-1", "stone-axe", "wood")]
    [InlineData("log-1", null, "wood")]
    [InlineData("crag-1", "stone-pickaxe", "flint")]
    [InlineData("crystal-1", "iron-pickaxe", "crystal")]
    [InlineData("bramble", null, "stick")]
    [InlineData("apple-tree", null, "apple")]
    [InlineData("flax", null, "fibre")]
    [InlineData("clay-bank", "shovel", "clay")]
    [InlineData("wild-carrot", null, "carrot-seeds")]
    [InlineData("wild-wheat", null, "wheat")]
    public void A_click_with_the_right_tool_gathers(string source, string? tool, string yield)
    {
        using var game = Playtest.InYard($"Source: {{ extends: nature/{source}, name: Source, position: [3, 0, 3] }}");
        // The tool goes straight into the equipment, past the pack and the Equip action, so a
        // failure points to the gathering. Null means bare hands.
        if (tool != null)
            game.Player.Inventory.GainItem(game.Player.Inventory.EquipData, Playtest.Item(tool), 1);
        game.Run(1);

        game.Click(game.Nearest("Source"));

        // Some sources give into the pack and others drop on the ground, so either place counts.
        game.RunUntil(() => game.Count(yield) > 0 || game.Dropped(yield).Any(), seconds: 20);
    }

    [Fact]
    public void The_lookout_ladder_leads_to_the_chest_with_the_scroll()
    {
        // The chest is given an id here because both its panel and its stored items are looked up
        // by GetUID below.
        using var game = Playtest.InYard("""
            Rock:
              extends: nature/lookout-rock
              position: [0, 0, 5]
              children: { Chest: { components: { UniqueID: { unique_id: loot } } } }
            """);

        game.Click(game.Nearest("Ladder"));
        game.RunUntil(game.Player.IsClimbing);
        // The climb is held for 1.8 seconds, and one more second lets the player come to rest
        // before the height is read.
        game.Hold(Key.W, seconds: 1.8f);
        game.Run(1);
        Assert.Equal(3, game.Player.Owner.Position.Y, 0.2f);

        var chest = game.Nearest("Chest");
        game.Click(chest);
        game.RunUntil(() => ItemSlotPanel.Get(chest.GetUID())?.IsVisible() == true);
        Assert.Equal(1, InventoryData.Get(InventoryType.Storage, chest.GetUID())!.CountItem("smiths-scroll"));
    }

    [Theory]
    [InlineData("workbench")]
    [InlineData("bed")]
    [InlineData("stone-wall")]
    public void Only_a_mallet_takes_a_construction_apart(string kind)
    {
        using var game = Playtest.InYard($"Built: {{ extends: built/{kind}, position: [3, 0, 3] }}");
        var inventory = game.Player.Inventory;
        var built = game.Nearest("Built");
        inventory.GainItem(inventory.EquipData, Playtest.Item("iron-axe"), 1);
        // Checked before the mallet is given, so the later collapse can be put down to the mallet
        // and not to any tool at all.
        Assert.False(game.Player.Combat.CanAttack(built.GetDestructible()));

        inventory.GainItem(inventory.EquipData, Playtest.Item("mallet"), 1);
        game.Click(built);

        game.RunUntil(() => !built.Exists(), seconds: 20);
        // Taking a thing apart has to leave something on the ground, not just remove it.
        Assert.NotEmpty(Item.GetAll());
    }
}
