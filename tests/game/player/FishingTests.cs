/*
 * Checks that fishing stops exactly once, whatever ends it, and that nothing is caught afterwards.
 */
namespace Thornvale.Tests;

public sealed class FishingTests
{
    /// <summary>
    /// The ending is both the case's name and its switch: the words in it choose which steps below
    /// run, so rewording it can change the test. The first matches none, and the two worms then
    /// give two fish.
    /// </summary>
    [Theory]
    [InlineData("the bait runs out", 2)]
    [InlineData("the action is cancelled", 0)]
    [InlineData("the bait is dropped", 0)]
    [InlineData("a second cast is made, then a step", 0)]
    [InlineData("another action comes between, then a step", 0)]
    public void Fishing_ends_once_and_for_good_when(string ending, int catches)
    {
        using var game = Playtest.InYard("""
            Spot:
              extends: nature/fishing-spot
              position: [0, 0, 3]
              components: { ItemProvider: { items: items/raw-fish } }
            """);
        int stops = 0;
        game.Player.onStopFishing += () => stops++;
        game.Give("earthworm", 2);
        game.Player.FishItem(Scenes.Find<ItemProvider>(), 1);
        game.Run(1);

        if (ending.Contains("cancelled"))
            game.Player.CancelAction();
        if (ending.Contains("dropped"))
            game.UseItem("earthworm", "Drop");
        if (ending.Contains("another"))
            game.Player.TriggerAction(0.1f);
        if (ending.Contains("second cast"))
            game.Player.FishItem(Scenes.Find<ItemProvider>(), 1);
        if (ending.Contains("a step"))
            game.Hold(Key.S, seconds: 0.8f);

        // Thirty seconds give a cast that was not properly ended time to land a fish or report a
        // second stop.
        game.Run(30);
        Assert.Equal((1, catches, false), (stops, game.Count("raw-fish"), game.Player.IsFishing()));
    }
}
