/*
 * Checks that the warden's lines fit the clock. Tale plays the chapters and calls BeforeReport
 * with a quest's id before it is reported, which is where the tests move the hour. What was said
 * is then read from the dialogue history.
 */
using Talewright;

namespace Thornvale.Tests;

/// <summary>What is said holds at whatever hour the player comes to hear it.</summary>
public sealed class HourTests
{
    private const string Dusk = "The light is going";

    private static List<DialogueMessageData> History => NarrativeData.Get().dialogue_history;

    [Theory]
    [InlineData("arrival", 21f, "nightfall")]
    [InlineData("bare-hands", 21f, "before dark")]
    [InlineData("fire-and-bed", 15f, "the morning")]
    public void One_who_comes_late_to_the_warden_hears_nothing_that_the_hour_belies(
        string quest, float hour, params string[] belied)
    {
        using var game = Playtest.NewGame();
        int from = -1;
        var tale = new Tale(game, new Wanderer(game))
        {
            BeforeReport = ready =>
            {
                if (ready != quest)
                    return;
                PassTo(game, hour);
                // Marks where the history stands after the hours have passed, so that only lines
                // spoken from the report on are judged.
                from = History.Count;
            },
        };

        // Chapters build on one another, so the earlier ones are played first and the loop stops
        // after the one under test.
        foreach (var (chapter, play) in new (string, Action)[]
            { ("arrival", tale.Arrive), ("bare-hands", tale.BareHands), ("an-edge", tale.AnEdge), ("fire-and-bed", tale.FireAndBed) })
        {
            play();
            if (chapter == quest)
                break;
        }

        var said = History.Skip(from).ToList();
        // Guards against an empty result, which would let the loop below pass unseen.
        Assert.Contains(said, line => line.actor_id == "warden");
        foreach (var line in said)
            Assert.False(belied.Any(words => line.text.Contains(words, StringComparison.Ordinal)), $"At {hour}: {line.text}");
    }

    [Fact]
    public void The_warning_at_dusk_waits_for_a_dusk_when_the_warden_is_met_after_dark()
    {
        using var game = Playtest.NewGame();
        var tale = new Tale(game, new Wanderer(game)) { BeforeReport = _ => PassTo(game, 21f) };
        tale.Arrive();
        game.Run(3);
        Assert.DoesNotContain(History, line => line.text.StartsWith(Dusk));

        // From about 21 to 18.5 the difference is -2.5, which PassTo wraps to 21.5 hours, so this
        // is the next day's dusk.
        PassTo(game, 18.5f);
        game.Run(3);
        Assert.Contains(History, line => line.text.StartsWith(Dusk));
    }

    /// <summary>Lets the hours go by until the clock shows this hour.</summary>
    private static void PassTo(Playtest game, float hour) => game.PassHours(((hour - game.Record.day_time) % 24f + 24f) % 24f);
}
