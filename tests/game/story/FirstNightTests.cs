using Talewright;

namespace Thornvale.Tests;

/// <summary>The first day and night in the vale, played once as the quests teach and once against them.</summary>
public sealed class FirstNightTests
{
    private const int Seed = 11;

    [Fact]
    public void A_newcomer_who_follows_the_quests_sees_the_second_morning_and_no_sleeper_starves_in_bed()
    {
        using var game = Playtest.NewGame(Seed);
        var me = new Wanderer(game);
        var tale = new Tale(game, me, tend: false);
        tale.Arrive();
        tale.BareHands();
        tale.AnEdge();
        tale.FireAndBed();

        // The day goes by at the camp; at dusk the fire is fed and the bed taken, as the warden said.
        WaitUntil(game, () => PlayerData.Get().day_time >= 19f);
        tale.Stoke();
        me.Use("bedroll", game.Player.IsSleeping, action: "Sleep and save");
        game.RunUntil(() => PlayerData.Get() is { day: 2, day_time: >= 7f }, seconds: 200, what: "the second morning");

        Assert.False(game.Player.IsDead());
        Assert.True(game.Vital(AttributeType.Health) > 50, $"Health {game.Vital(AttributeType.Health)}");
        Assert.True(PlayerData.HasLastSave());

        // One who sleeps on past the morning is woken by hunger, not starved in bed.
        game.RunUntil(() => !game.Player.IsSleeping(), seconds: 300, what: "waking");
        Assert.False(game.Player.IsDead());
        Assert.True(game.Vital(AttributeType.Health) > 50, $"Woke with health {game.Vital(AttributeType.Health)}");
    }

    [Fact]
    public void One_who_ignores_hunger_and_cold_is_dead_before_the_second_morning()
    {
        using var game = Playtest.NewGame(Seed);
        new Wanderer(game).Listen();
        Assert.True(QuestData.Get("arrival")!.IsActive());

        (int day, float time) last = (1, 6f);
        WaitUntil(game, () =>
        {
            if (game.Player.IsDead())
                return true;
            last = (PlayerData.Get().day, PlayerData.Get().day_time);
            return last is { day: 2, time: >= 6f };
        });
        Assert.True(game.Player.IsDead(), $"Alive on the second morning with health {game.Vital(AttributeType.Health)}");
        Assert.True(last.day == 2 || last.time >= 18f, $"Dead already on the first day at {last.time:0.0}");
    }

    /// <summary>Stands where the player is while game hours fly by.</summary>
    private static void WaitUntil(Playtest game, Func<bool> done)
    {
        TheGame.Get().SetGameSpeedMultiplier(30);
        game.RunUntil(done, seconds: 60);
        TheGame.Get().SetGameSpeedMultiplier(1);
    }
}
