/*
 * Sets one creature in a fresh yard for each case and lets it feed or fight by its own behaviour.
 * RunUntil waits for the turning point within a limit of game time, and the asserts then read the
 * state it left.
 */
namespace Thornvale.Tests;

public class CreatureContentTests
{
    [Theory]
    [InlineData("rabbit", "raw-meat")]
    [InlineData("deer", "hide")]
    [InlineData("boar", "raw-meat")]
    [InlineData("wolf", "fur")]
    [InlineData("bear", "fur")]
    [InlineData("sheep", "wool")]
    [InlineData("hen", "feather")]
    [InlineData("horse", "hide")]
    [InlineData("songbird", "feather")]
    [InlineData("crow", "feather")]
    public void A_creature_settles_to_feed_and_is_seen_to_fall_before_it_goes(string kind, string loot)
    {
        using var game = Playtest.InYard($"Beast: {{ extends: creatures/{kind}, position: [0, 0, 22] }}");
        var beast = game.Nearest("Beast").Owner;
        var animator = beast.Child("Model")!.Get<Animator>()!;

        game.RunUntil(() => animator.StateName == "eat", seconds: 40);
        // The yard's ground is at height 0 here, so a bird that feeds in the air fails.
        Assert.Equal(0, beast.Position.Y, 0.35f);

        beast.Get<Destructible>()!.Kill();
        // At 1.1 seconds three things have to hold together: the dead state is reached, the body
        // is still there and the loot already lies on the ground.
        game.Run(1.1f);
        Assert.Equal("dead", animator.StateName);
        Assert.True(beast.Exists());
        Assert.NotEmpty(game.Dropped(loot));
    }

    [Theory]
    [InlineData("boar", true)]
    [InlineData("wolf", true)]
    [InlineData("bear", false)]
    public void A_spear_is_enough_for_all_but_the_bear(string kind, bool won)
    {
        using var game = Playtest.InYard($"Beast: {{ extends: creatures/{kind}, position: [0, 0, 2.8] }}");
        var beast = game.Nearest("Beast").Owner.Get<Destructible>()!;
        var player = game.Player;
        game.Give("spear");
        player.Inventory.EquipItem(player.Inventory.InventoryData.GetFirstItemSlot("spear", 15));

        game.Click(beast);
        // The fight ends with the beast's death or with the player below 30 health, so the bear's
        // case expects the second without waiting for the player to die.
        game.RunUntil(() => beast.IsDead() || game.Vital(AttributeType.Health) < 30, seconds: 40);

        Assert.Equal(won, beast.IsDead());
        // Even a won fight has to cost more than 5 points if the player began at 100.
        Assert.True(game.Vital(AttributeType.Health) < 95, "It never struck back.");
    }
}
