/*
 * Checks the fighting rules in small yards holding only what each case needs: how arrows choose
 * their victims, how armour and bonuses reduce a blow, what a click attack costs the weapon, and
 * whether a health bar blocks clicks. Each test builds its own game in a using declaration, acts
 * through input or directly on the player, then reads back health, item counts or durability.
 */
namespace Thornvale.Tests;

public sealed class CombatTests
{
    [Fact]
    public void An_arrow_passes_what_cannot_be_attacked_and_hurts_one_target_once()
    {
        using var game = Playtest.InYard($"""
            {Dummy("Ghost", 3, "CantAttack")}
            {Dummy("Target", 6, "Neutral")}
            """);
        // Two arrows are given so that the count of one left shows a single shot. Both dummies
        // stand in its line, at z 3 and 6, and carry two colliders each, so a target hurt once per
        // collider would lose twice the bow's damage.
        game.Give("bow");
        game.Give("arrow", 2);
        game.UseItem("bow", "Equip");
        game.Press(Key.LeftShift);
        game.Run(2);

        Assert.Equal(1, game.Count("arrow"));
        Assert.Equal([100, 100 - Playtest.Item("bow").damage],
            Scenes.FindAll<Destructible>().Select(target => target.hp));

        static string Dummy(string name, int z, string group) => $$"""
            {{name}}:
              position: [0, 0, {{z}}]
              components:
                BoxCollider#1: { size: [3, 4, 1] }
                BoxCollider#2: { size: [3, 4, 1] }
                Selectable: {}
                UniqueID: {}
                Destructible: { hp: 100, attack_melee_only: false, attack_group: {{group}} }
            """;
    }

    /// <summary>
    /// Armour 3 against a blow of 2 still hurts for 1. With a bonus of 0.5 it is the absorbed part
    /// that is rounded: 1.5 and 2.5 both become 2, leaving 3 - 2 = 1 and 5 - 2 = 3. At 0.6 even a
    /// blow of 50 does nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, 2, 1)]
    [InlineData(0, 0.5f, 3, 1)]
    [InlineData(0, 0.5f, 5, 3)]
    [InlineData(0, 0.6f, 50, 0)]
    public void Armour_and_invulnerability_soften_a_blow_with_ties_to_even(int armour, float bonus, int blow, int harm)
    {
        using var game = Playtest.InYard();
        game.Player.Combat.base_armor = armour;
        game.Player.Data.AddTimedBonus(BonusType.Invulnerable, bonus, 1);
        game.Player.Combat.TakeDamage(blow);
        Assert.Equal(100 - harm, game.Vital(AttributeType.Health));
    }

    [Theory]
    [InlineData("", 0.5f, 8)]
    [InlineData("spear", 0.5f, 26)]
    [InlineData("bow", 0f, 5)]
    public void A_click_strikes_with_what_can_hit_the_target_and_wears_it(string weapon, float boost, int harm)
    {
        using var game = Playtest.InYard("""
            Post:
              position: [0, 0, 4]
              components:
                BoxCollider: { size: [0.5, 3, 0.5] }
                Selectable: {}
                UniqueID: {}
                Destructible: { hp: 100, attack_melee_only: true }
            """);
        var post = Scenes.Find<Destructible>()!;
        // The post takes melee only, so even with the bow in hand this arrow must still be there
        // afterwards.
        game.Give("arrow");
        game.Player.Inventory.GainItem(game.Player.EquipData, ItemData.Get(weapon));
        game.Player.Data.AddTimedBonus(BonusType.AttackBoost, boost, 1);

        game.Click(post);
        game.RunUntil(() => post.hp < 100);
        Assert.Equal((100 - harm, 1), (post.hp, game.Count("arrow")));
        // With an empty hand on both sides the null operators make this compare null with null;
        // otherwise one blow costs one point of durability.
        Assert.Equal(ItemData.Get(weapon)?.durability - 1, game.Player.EquipData.GetEquippedWeapon()?.durability);
    }

    [Fact]
    public void A_health_bar_does_not_catch_the_clicks_meant_for_the_world_behind_it()
    {
        using var game = Playtest.InYard(Player.Menagerie.Place("sheep", 2, 2, "AnimalWild: { behavior: None }"));
        // A point of damage brings up the bar whose pixel is clicked below.
        game.Nearest("sheep").GetDestructible()!.TakeDamage(game.Player, 1);
        game.Run(1);
        game.Click(Playtest.PixelOf(Scenes.Find<HPBar>()!.Owner.GetInChildren<Canvas>()!.Owner.Position));
        Assert.True(game.Player.IsAutoMove());
    }
}
