/*
 * Plays the quest chain up to a chosen chapter, lets time pass just before the player reports to
 * the warden, and checks the lines that then enter the dialogue history. ReportLate does the
 * playing, using Tale's BeforeReport hook for the wait, and returns what the warden says from that
 * moment on. PassTo turns an hour on the clock into a length of waiting. The last test skips the
 * chain and starts its quest directly.
 */
using Talewright;

namespace Thornvale.Tests;

/// <summary>What is said holds at whatever moment the player comes to hear it.</summary>
public sealed class MomentTests
{
    private const string Dusk = "The light is going";

    private static List<DialogueMessageData> History => NarrativeData.Get().dialogue_history;

    [Theory]
    [InlineData("arrival", 21f, "nightfall")]
    [InlineData("bare-hands", 21f, "before dark")]
    [InlineData("fire-and-bed", 15f, "the morning")]
    public void One_who_comes_late_to_the_warden_hears_nothing_that_the_hour_belies(
        string quest, float hour, string belied)
    {
        using var game = Playtest.NewGame();
        var said = ReportLate(game, quest, () => PassTo(game, hour));
        Assert.DoesNotContain(said, line => line.Contains(belied, StringComparison.Ordinal));
    }

    [Fact]
    public void One_who_comes_back_when_the_carrots_are_up_is_not_told_to_wait_for_them()
    {
        using var game = Playtest.NewGame();
        var said = ReportLate(game, "seeds-and-water", () => game.PassHours(9));
        // Guards the next check: unless a carrot plant has really ripened in the nine hours, the
        // missing line would prove nothing.
        Assert.Contains(Plant.plant_list, plant => plant.data?.id == "carrot-plant" && plant.IsFullyGrown());
        Assert.DoesNotContain(said, line => line.Contains("will have carrots", StringComparison.Ordinal));
    }

    [Fact]
    public void The_warning_at_dusk_waits_for_a_dusk_when_the_warden_is_met_after_dark()
    {
        using var game = Playtest.NewGame();
        ReportLate(game, "arrival", () => PassTo(game, 21f));
        game.Run(3);
        Assert.DoesNotContain(History, line => line.text.StartsWith(Dusk));

        // From a little after 21:00 this waits about 21.5 hours, (18.5 - 21 + 24) % 24, into the
        // next dusk. History keeps old lines, so the absence had to be checked first.
        PassTo(game, 18.5f);
        game.Run(3);
        Assert.Contains(History, line => line.text.StartsWith(Dusk));
    }

    [Fact]
    public void The_heartstone_is_given_at_the_shrine_only_from_the_hand()
    {
        using var game = Playtest.NewGame();
        var me = new Wanderer(game);
        me.Listen();
        QuestData.Get("the-last-ember")!.Start();
        var shrine = Scenes.FindNamed("Shrine")!.Position;

        // Not in hand, as when it has been left in a chest.
        me.WalkTo(shrine, within: 1.5f);
        game.Run(2);
        Assert.DoesNotContain(History, line => line.text.Contains("The heartstone beats in my hand"));

        game.Give("heartstone");
        // Steps eight units away and back, so that the shrine is approached afresh with the stone
        // in hand.
        me.WalkTo(shrine + new Vector3(0, 0, -8));
        me.WalkTo(shrine, within: 1.5f);
        me.Listen("Light the shrine");
        Assert.Equal((0, 1), (game.Count("heartstone"), game.Count("crystal-amulet")));
    }

    /// <summary>Plays the chain to the quest, waits before going back to the warden with it, and gives what the warden
    /// says then.</summary>
    private static List<string> ReportLate(Playtest game, string quest, Action wait)
    {
        // The hook sets this during play(). If it stayed at -1, Skip would drop nothing and lines
        // from before the wait would count too.
        int from = -1;
        var tale = new Tale(game, new Wanderer(game))
        {
            BeforeReport = ready =>
            {
                if (ready != quest)
                    return;
                wait();
                from = History.Count;
            },
        };

        (string, Action)[] chain =
        [
            ("arrival", tale.Arrive), ("bare-hands", tale.BareHands), ("an-edge", tale.AnEdge),
            ("fire-and-bed", tale.FireAndBed), ("a-proper-camp", tale.AProperCamp), ("supper", tale.Supper),
            ("seeds-and-water", tale.SeedsAndWater),
        ];
        // Chapters run in story order, since each waits for its own quest to begin; the loop ends
        // with the one asked for.
        foreach (var (chapter, play) in chain)
        {
            play();
            if (chapter == quest)
                break;
        }

        var said = History.Skip(from).Where(line => line.actor_id == "warden").Select(line => line.text).ToList();
        // Callers mostly assert that a line is absent, which an empty list would satisfy.
        Assert.NotEmpty(said);
        return said;
    }

    /// <summary>Lets the hours go by until the clock shows this hour.</summary>
    private static void PassTo(Playtest game, float hour) =>
        game.PassHours(((hour - game.Record.day_time) % 24f + 24f) % 24f);
}
