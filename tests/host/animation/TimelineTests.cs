/*
 * Checks that a looping timeline starts each clip once per pass, even one too short to contain a
 * frame. The player drives the Tally on its own object through a TallyTrack, whose clips create
 * Counters that add to Starts.
 */
namespace Thornvale.Host.Tests;

public sealed class TimelineTests
{
    [Fact]
    public void AClipStartsOncePerLoopAndJumpHoweverShortItIs()
    {
        using var host = new HeadlessHost();
        var player = host.Create("""
            components:
              Tally: {}
              TimelinePlayer:
                playOnWake: true
                loop: true
                length: 1
                tracks:
                  - TallyTrack: { bound: ., clips: [{ start: 0.505, duration: 0.001 }, { start: 0, duration: 1 }] }
            """).Require<TimelinePlayer>();
        var tally = player.RequireSibling<Tally>();

        // The long clip starts at 0, 1 and 2 s and the short one at 0.505 and 1.505 s, which makes
        // five.
        host.Run(2.2f);
        Assert.Equal(5, tally.Starts);

        player.Pause();
        player.JumpTo(0.1f);
        host.Run(1);
        Assert.Equal(5, tally.Starts);

        player.loop = false;
        // Playing on from 0.1 starts both clips once more, hence seven.
        player.Play();
        host.Run(2);
        Assert.Equal((7, false, 0), (tally.Starts, player.IsPlaying, player.Time));
    }

    public sealed class Tally : Behaviour
    {
        public int Starts { get; set; }
    }

    public sealed class TallyTrack : TimelineTrack<Tally, TallyClip>;

    public sealed class TallyClip : TimelineClip
    {
        public override TimelineBehaviour CreatePlayable(TimelinePlayer player, SceneObject owner) => new Counter();
    }

    private sealed class Counter : TimelineBehaviour
    {
        private bool armed;

        public override void OnClipStart() => armed = true;

        public override void OnClipFrame(object? bound)
        {
            ((Tally)bound!).Starts += armed ? 1 : 0;
            // Disarming after the first frame counts a start once, however many frames the clip
            // lasts.
            armed = false;
        }
    }
}
