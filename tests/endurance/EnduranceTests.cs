/*
 * Runs short, seeded trials of the whole game: random play, kills during a save, regrowth of a
 * saved world in a second process, and damaged save files.
 */
namespace Thornvale.Endurance;

public class EnduranceTests
{
    [Fact]
    public void Random_play_breaks_nothing() => Assert.InRange(Monkey.Play(hours: 5, seed: 1)["moves"], 100, int.MaxValue);

    [Fact]
    public void A_process_killed_while_it_saves_leaves_a_whole_save() => KilledSaves.Run(times: 4, seed: 1);

    [Fact]
    public void A_saved_world_grows_again_the_same_in_another_process()
    {
        using var host = new HeadlessHost(seed: 5);
        string grown = "";
        // Listen before the scene loads, or the event could pass unheard and grown would stay
        // empty.
        EventBus.Listen("FinishCreateWorld", () => grown = GrownWorlds.Describe());
        host.LoadScene("world");
        host.RunUntil(() => grown != "", seconds: 5);
        Assert.True(TheGame.Get().Save());

        Assert.Equal(grown, GrownWorlds.GrowElsewhere(host.Folder));
    }

    [Fact]
    public void Damaged_files_are_refused_or_played()
    {
        Tally outcomes = MutatedSaves.Run(times: 120, seed: 1);

        // With 120 trials, both outcomes must turn up at least 10 times, so neither refusing nor
        // accepting every file passes.
        Assert.All(["refused", "played"], outcome => Assert.InRange(outcomes[outcome], 10, 110));
    }
}
