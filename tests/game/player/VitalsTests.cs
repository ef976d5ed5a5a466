/*
 * Checks how hunger, thirst, gear, auras and meals change the player's health, speed and
 * resistance. The expected numbers are computed from the loaded data, not written out, so
 * rebalancing the content does not break the tests.
 */
namespace Thornvale.Tests;

public sealed class VitalsTests
{
    [Fact]
    public void Depleted_attributes_slow_the_player_together_and_drain_health_until_they_are_filled()
    {
        using var game = Playtest.InYard();
        var vitals = game.Player.Attributes;
        var (hunger, thirst) = (vitals.GetAttribute(AttributeType.Hunger)!, vitals.GetAttribute(AttributeType.Thirst)!);
        vitals.SetAttribute(AttributeType.Hunger, 0);
        vitals.SetAttribute(AttributeType.Thirst, 0);
        float start = game.Record.GetTotalTime();
        game.Run(5);

        // The losses of both empty attributes and the natural change of health add up per hour of
        // game time, whereas the two speed factors below are multiplied.
        float perHour = hunger.deplete_hp_loss + thirst.deplete_hp_loss
            + vitals.GetAttribute(AttributeType.Health)!.value_per_hour;
        Assert.Equal(100 + perHour * (game.Record.GetTotalTime() - start), game.Vital(AttributeType.Health), 0.05f);
        Assert.Equal(hunger.deplete_move_mult * thirst.deplete_move_mult, vitals.GetSpeedMult());

        game.Give("apple");
        game.UseItem("apple", "Eat");
        // One apple lifts both hunger and thirst above zero, since either one left empty would
        // keep the drain or the slower pace.
        Assert.Equal((false, game.Player.move_speed), (vitals.IsDepletingHP(), game.Player.GetMoveSpeed()));
    }

    [Fact]
    public void Bonuses_of_gear_auras_in_range_and_meals_add_up()
    {
        using var game = Playtest.InYard("""
            Near: { position: [0, 0, 2], components: { BonusAura: { effect: bonuses/warm, range: 3 } } }
            Far: { position: [0, 0, 4], components: { BonusAura: { effect: bonuses/warm, range: 3 } } }
            """);
        var coat = Playtest.Item("fur-coat");
        game.Player.Inventory.GainItem(game.Player.EquipData, coat);
        game.Fill("herb-tea");
        game.Player.Inventory.EatItem(0);

        float warm = Content.Load<BonusEffectData>("bonuses/warm").value;
        // Two shares of the warm bonus are expected: one from the tea and one from Near, 2 away
        // with a range of 3. Far is 4 away and must add nothing.
        Assert.Equal(
            coat.equip_bonus.Sum(bonus => bonus.value) + 2 * warm,
            game.Player.Attributes.GetBonusEffectTotal(BonusType.ColdResist),
            0.001f);
    }
}
