/*
 * Drives the debug console through its widgets, once with a player in the yard and once at the
 * title with none. Results are read from the game's state, not only from the window. The private
 * Type helper focuses an option's field by a click, feeds the text and steps the game, so that a
 * later button finds the option set.
 */
namespace Thornvale.Tests.Shell;

public sealed class DebugConsoleTests
{
    [Fact]
    public void F1_edits_and_runs_the_options_and_typing_does_not_move_the_player()
    {
        using var game = Playtest.InYard();
        var place = game.Player.GetPosition();
        game.Press(Key.F1);

        Type(game, "ItemId", "woo");
        game.Hold(Key.W, 0.5f);
        Assert.True(Vector3.Distance(place, game.Player.GetPosition()) < 0.01f);
        game.ClickWidget("AddItem");
        game.ClaimError("Can't find item data by woo");
        Assert.Contains("Can't find", HeadlessHost.FindWidget("Window/Status").Require<Label>().Text);

        Type(game, "ItemId", "d");
        Type(game, "ItemCount", "4");
        // The assertion below expects 4 wood, so a letter must leave the number typed before it in
        // force.
        Type(game, "ItemCount", "x");
        game.ClickWidget("AddItem");
        game.ClickWidget("ReloadAd");
        game.ClickWidget("Methods/Save");
        Assert.Equal((4, false, true), (game.Count("wood"), DebugOptions.IsReloadAd, PlayerData.HasLastSave()));

        // The console is closed with this field still in use, and the same W that did nothing
        // before must now move the player.
        Type(game, "ItemId", "still typing");
        game.Press(Key.F1);
        game.Hold(Key.W, 0.5f);
        Assert.False(DebugConsole.IsOpen);
        Assert.True(Vector3.Distance(place, game.Player.GetPosition()) > 1);
    }

    [Fact]
    public void Without_a_player_the_options_do_no_harm_and_a_video_blocks_the_pointer_while_it_runs()
    {
        using var game = Playtest.AtTitle();
        game.Press(Key.F1);
        // The order matters: the video blocks the pointer, so the option that starts it has to be
        // clicked last.
        foreach (string option in new[] { "AddItem", "Save", "DeleteSave", "DelteSave", "WatchAdWithLoad" })
            game.ClickWidget("Methods/" + option);

        game.Run(Ads.VideoSeconds - 0.2f);
        Assert.Throws<InvalidOperationException>(() => game.ClickWidget("Window/Close"));
        Assert.False(Ads.IsVideoLoaded);

        // Together the two runs last 0.1 seconds longer than the video, so the pointer is free
        // again and the same click succeeds.
        game.Run(0.3f);
        game.ClickWidget("Window/Close");
        Assert.Equal((true, false), (Ads.IsVideoLoaded, DebugConsole.IsOpen));
    }

    private static void Type(Playtest game, string option, string text)
    {
        game.ClickWidget(option + "/Field");
        InputFeed.Type(text);
        game.Step();
    }
}
