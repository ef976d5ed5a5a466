/*
 * Drives CharacterAnimation without a character and reads the result as a height. The constructor
 * builds a model whose rest state moves nothing, so the dial stands at 0 unless a clip lifts it.
 * After steps the animation and then the host, and gives the height, so each expected number is a
 * weighted mean of clip heights. Time adds up over the calls within a test.
 */
using Loomwork.Characters;

namespace Loomwork.Tests;

/// <summary>Every clip here holds a dial at one height, so the dial reads out the blend.</summary>
public sealed class CharacterAnimationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject dial;
    private readonly CharacterAnimation animation;

    public CharacterAnimationTests()
    {
        var model = host.Create(
            "{ components: { Animator: { controller: { states: { rest: {} } } } }, children: { Dial: {} } }");
        dial = model.Child("Dial")!;
        animation = new CharacterAnimation(model.Require<Animator>());
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void HigherLayersCoverLowerOnesInWhateverOrderTheyWereSet()
    {
        animation.SetState(Clip(30), null, 0.5f, 0, 1, layer: 2);
        animation.SetState(Clip(10), null, 1, 0, 1, layer: 0);
        // Layer 2 covers layer 0 by half: 10 + (30 - 10) * 0.5 = 20. A full layer 1 at 20 then
        // hides layer 0, which gives 20 + (30 - 20) * 0.5 = 25.
        Assert.Equal(20, After(0.1f), 0.01f);

        animation.SetState(Clip(20), null, 1, 0, 1, layer: 1);
        Assert.Equal(25, After(0.1f), 0.01f);

        animation.ChangeStateWeight(2, 0);
        animation.ResetState(1, layer: 1);
        // With layer 2 at no weight, layer 1 is halfway through its one-second fade from 20 to 10.
        Assert.Equal(15, After(0.5f), 0.3f);
        Assert.Equal(10, After(0.6f), 0.01f);
    }

    [Fact]
    public void AStateReplacesItsPredecessorAndLeavesByItsExitClip()
    {
        Content.Define("crouch", """
            asset: CharacterState
            exitClip: { length: 1, tracks: { target: Dial, property: position, keys: [[0, 99]] } }
            rtcSimple:
              clips: { low: { tracks: { target: Dial, property: position, keys: [[0, 20]] } } }
              states: { low: { clip: low } }
            """);
        var crouch = Content.Load<CharacterState>("crouch");
        animation.SetState(Clip(10), null, 1, 0, 1, 0);
        animation.SetState(crouch, null, 1, 1, 1, 0, []);
        Assert.Equal(15, After(0.5f), 0.3f);
        // Halfway through the transition the layer does not report the new state yet; it does once
        // the second is over.
        Assert.Null(animation.GetState(0));
        Assert.Equal(20, After(0.6f), 0.01f);
        Assert.Same(crouch, animation.GetState(0));

        animation.ResetState(0.25f, 0);
        // The exit clip is past its fade of 0.25 seconds and covers everything. After 1.1 seconds
        // it has run out.
        Assert.Equal(99, After(0.5f), 0.01f);
        Assert.Equal(0, After(0.6f));
    }

    [Fact]
    public void PlayingAGestureCutsTheOldOneOffWhileCrossFadingFreezesIt()
    {
        animation.PlayGesture(Clip(10), null, 0, 0, 1);
        Assert.Equal(10, After(0.2f));
        animation.PlayGesture(Clip(20), null, 0.5f, 0, 1);
        // Half of 20 over a resting 0 gives 10. Had the first gesture gone on below, this would be
        // about 15.
        Assert.Equal(10, After(0.25f), 0.8f);

        After(0.6f);
        animation.CrossFadeGesture(Clip(40), null, 0.8f, 0, 1);
        // Halfway from a held 20 to 40. The old clip had only 0.15 seconds left to run, so without
        // the freeze it would have ended by now.
        Assert.Equal(30, After(0.4f), 0.8f);
        Assert.Equal(0, After(0.7f));
    }

    [Fact]
    public void AGestureShowsEvenWhenOnlyCutOffOnesAreLeftBeforeIt()
    {
        animation.PlayGesture(Clip(10), null, 0, 0, 1);
        // At ten times the speed the clip is over in 0.1 seconds, long before its fade is.
        animation.PlayGesture(Clip(20), null, 0.9f, 0, speed: 10);
        After(0.2f);
        animation.CrossFadeGesture(Clip(30), null, 0, 0, 1);
        Assert.Equal(30, After(0.1f));

        animation.ChangeRuntimeController(null);
        Assert.Equal(0, After(0.1f));
    }

    private static MotionClip Clip(float height) => new()
    {
        length = 1,
        tracks = [new MotionTrack { target = "Dial", property = "position", keys = [[0, height]] }],
    };

    private float After(float seconds)
    {
        // Counts 60 frames to the second, so 0.5 gives 30.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            animation.Update();
            host.Step();
        }

        return dial.Position.Y;
    }
}
