/*
 * Tests services that work beside the scene: events, texts, rewarded videos, the video player and
 * the debug console. Each test sets up a small fixture in a fresh host, drives it by calls,
 * clicks, keys or elapsed time, and checks what a listener or player would notice. Errors provoked
 * on purpose are logged, not thrown to the test, and are claimed by part of their text.
 */
using System.ComponentModel;

namespace Thornvale.Host.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_event_reaches_those_who_listened_when_it_came_though_one_leaves_and_fails()
    {
        List<string> told = [];
        // Leaver listens first, so its leaving and its failure both happen before stayer has its
        // turn in the same round.
        EventBus.Listen("dawn", Leaver);
        EventBus.Listen("dawn", () => told.Add("stayer"));

        EventBus.Emit("dawn");
        EventBus.Emit("dawn");

        host.ClaimError("on purpose");
        Assert.Equal(["leaver", "stayer", "stayer"], told);

        void Leaver()
        {
            told.Add("leaver");
            // It must leave before it throws, or it would still be listening at the second emit.
            EventBus.StopListening("dawn", Leaver);
            throw new InvalidOperationException("on purpose");
        }
    }

    [Fact]
    public void A_text_quotes_those_it_knows_and_never_without_end()
    {
        Content.Define("texts/fixture", """
            asset: TextTable
            texts: { Place: Thornvale, Greeting: "To [Place], [stranger]", Echo: "[Echo]!" }
            """);

        // A name in brackets that the table lacks stays as it stands, brackets included.
        Assert.Equal("To Thornvale, [stranger]", Texts.Find("Greeting"));
        // Echo is put into itself once: "[Echo]!" replaces the quote and the outer "!" follows,
        // which gives "[Echo]!!". The quote inside is left alone.
        Assert.Equal("[Echo]!!", Texts.Find("Echo"));
        Assert.Null(Texts.Find("Farewell"));
    }

    [Fact]
    public void A_rewarded_video_completes_once_even_when_asked_for_twice_with_time_stopped()
    {
        int rewards = 0;
        Ads.OnVideoCompleted = () => rewards++;
        // The video has to run in real time, since scaled time stands still.
        Clock.Scale = 0;
        Ads.Send("reward_show");
        host.Run(Ads.VideoSeconds - 1);
        // Asked again one second before the end, this must neither restart the video nor queue
        // another.
        Ads.Send("reward_show");
        Assert.Equal(0, rewards);

        // Long enough for a second video to finish, had one been queued.
        host.Run(2 * Ads.VideoSeconds);
        Assert.Equal(1, rewards);
        Assert.Null(Scenes.Find<VideoInterlude>());
    }

    [Fact]
    public void A_video_holds_its_picture_while_paused_and_rewinds_at_its_end()
    {
        var video = host.Create("""
            components:
              Picture: {}
              VideoPlayer: { screen: ., frames: [ui/disc, ui/ring], framesPerSecond: 1 }
            """).Require<VideoPlayer>();
        video.Play();
        // At one frame per second, 1.5 seconds lead into the second frame, and the 5 paused
        // seconds must not count.
        host.Run(1.5f);
        video.Pause();
        host.Run(5);
        Assert.Same(video.frames[1], video.screen.Sprite);

        video.Play();
        // Half a second was left of the two, so 0.6 passes the end: the player stops and shows its
        // first frame again.
        host.Run(0.6f);
        Assert.Equal((false, video.frames[0]), (video.IsPlaying, video.screen.Sprite));
    }

    [Fact]
    public void The_console_opens_on_F1_and_edits_its_options_keeping_the_last_good_value()
    {
        var options = new Options();
        DebugConsole.Register(options);
        host.Press(Key.F1);
        Assert.True(DebugConsole.IsOpen);
        Assert.Equal(["Loud", "Bell count", "Ring the bell", "Mumble"], new[] { "Properties", "Methods" }
            .SelectMany(list => HeadlessHost.FindWidget(list).Children)
            .Select(row => row.GetInChildren<Label>()!.Text));

        host.ClickWidget("Loud");
        // Widgets are found by member name, not by the label, which reads "Ring the bell".
        host.ClickWidget("Ring");
        Assert.Equal((true, 1), (options.Loud, options.Rings));
        Assert.Equal("The bell rings.", Status());

        host.ClickWidget("BellCount/Field");
        // The field now reads "3x", which is no number, so the property keeps 3. Removing the "x"
        // and typing "0" makes it "30", and the message disappears.
        InputFeed.Type("x");
        host.Step();
        Assert.Equal((3, "Bell count is still 3."), (options.BellCount, Status()));
        host.Press(Key.Backspace);
        InputFeed.Type("0");
        host.Step();
        Assert.Equal((30, ""), (options.BellCount, Status()));

        host.ClickWidget("Mumble");
        host.ClaimError("on purpose");
        // The console still answers after a method has thrown.
        host.Press(Key.F1);
        Assert.False(DebugConsole.IsOpen);

        static string Status() => HeadlessHost.FindWidget("Status").Require<Label>().Text;
    }

    /// <summary>
    /// Gives the console members to list and to leave out. Rings has a private setter, Unlisted has
    /// none and RingOften needs an argument, so they get no row; the others do.
    /// </summary>
    private sealed class Options
    {
        public bool Loud { get; set; }

        public int BellCount { get; set; } = 3;

        public int Rings { get; private set; }

        public int Unlisted => Rings;

        [DisplayName("Ring the bell")]
        public void Ring()
        {
            Rings++;
            // The log entry has two lines, of which the status shows the first.
            Log.Info("The bell rings.\nIt rings again.");
        }

        public void Mumble() => throw new InvalidOperationException("on purpose");

        public void RingOften(int times) => Rings += times;
    }
}
