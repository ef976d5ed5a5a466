/*
 * Takes the opening of the story off its usual course. One test starts in the cave and expects the
 * opening to play outside after a save and a change of scene. The other saves at three moments and
 * checks that clock, movement, quest and guide line work after the restart. Wanderer acts for the
 * player.
 */
using Talewright;

namespace Thornvale.Tests;

/// <summary>The story goes on for a player who does not take the expected road.</summary>
public sealed class DetourTests
{
    [Fact]
    public void A_game_begun_in_the_cave_finds_its_opening_outside()
    {
        using var game = Playtest.NewGame(scene: "cave");
        var me = new Wanderer(game);
        me.TalkTo("hermit");
        game.SaveAndRestart();
        me.ChangeScene();

        me.Listen();
        me.TalkTo("warden", "How do I stay alive");
        game.RunUntil(QuestData.Get("bare-hands")!.IsActive);
    }

    [Theory]
    [InlineData("during the flight")]
    [InlineData("on the way to the warden")]
    [InlineData("in the middle of his lesson")]
    public void A_save_in_the_opening_resumes_with_clock_controls_and_path(string moment)
    {
        using var game = Playtest.NewGame();
        var me = new Wanderer(game);
        // In this case the game is saved before the opening has been heard, so Listen follows the
        // restart, and the save below comes on top.
        if (moment.Contains("flight"))
            game.SaveAndRestart();
        me.Listen();
        if (moment.Contains("lesson"))
        {
            Scenes.FindNamed("Lesson")!.Require<NarrativeEvent>().TriggerImmediately(Actor.GetPlayerActor());
            game.Step(5);
        }

        game.SaveAndRestart();
        float hour = game.Record.day_time;
        game.Hold(Key.S, seconds: 0.5f);
        Assert.True(game.Record.day_time > hour && game.Player.GetPosition().Z < -1);
        // Single also demands that no second quest is active.
        Assert.Equal(moment.Contains("lesson") ? "bare-hands" : "arrival", QuestData.GetAllActive().Single().quest_id);
        if (!moment.Contains("lesson"))
        {
            var line = Scenes.Find<NavmeshPathDraw>()!.RequireSibling<LineVisual>();
            // The guide line must end within one unit of Home.
            Assert.True(Vector3.Distance(line.Points[^1], Scenes.FindNamed("Home")!.Position) < 1);
        }
    }
}
