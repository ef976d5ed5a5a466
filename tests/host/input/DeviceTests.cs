/*
 * Checks how raw device input and sound playback appear to the game frame by frame. InputFeed
 * queues what a device would send, host.Step takes it in, and Keyboard, Mouse and Touches are then
 * read for that frame. The order of feeding matters, since a press holds back the pointer moves
 * that follow it until the next step.
 */
namespace Thornvale.Host.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void A_click_quicker_than_a_frame_is_seen_where_it_was_made()
    {
        using var host = new HeadlessHost();
        InputFeed.MoveMouse(new Vector2(10, 20));
        // Press and release fall into one frame. They are spread over two steps, so that code
        // polling once a frame sees both, and the touch keeps the place of the press, not the
        // later (500, 500).
        InputFeed.Press(Key.MouseLeft);
        InputFeed.Release(Key.MouseLeft);
        InputFeed.MoveMouse(new Vector2(500, 500));

        host.Step();
        Assert.True(Keyboard.WasPressed(Key.MouseLeft));
        Assert.Equal((1, new Vector2(10, 20)), (Touches.Count, Touches.At(0).Position));
        host.Step();
        Assert.True(Keyboard.WasReleased(Key.MouseLeft));
    }

    [Fact]
    public void Where_the_system_puts_the_pointer_it_has_not_moved()
    {
        using var host = new HeadlessHost();
        // Gives the pointer a known starting place; the movement of this first step is not
        // checked.
        InputFeed.MoveMouse(new Vector2(1000, 420));
        host.Step();

        // Captured: the pointer jumps to the middle, and then the device's own movement counts.
        InputFeed.PlaceMouse(new Vector2(640, 360));
        InputFeed.MoveMouse(new Vector2(660, 360));
        host.Step();
        Assert.Equal(new Vector2(20, 0), Mouse.Delta);

        // Let go, back where it was: no movement now, nor from there on.
        InputFeed.PlaceMouse(new Vector2(1000, 420));
        host.Step();
        Assert.Equal((Vector2.Zero, new Vector2(1000, 420)), (Mouse.Delta, Mouse.Position));
        InputFeed.MoveMouse(new Vector2(1003, 420));
        host.Step();
        Assert.Equal(new Vector2(3, 0), Mouse.Delta);

        // A press keeps its place, and the jump after it waits its turn.
        InputFeed.Press(Key.MouseLeft);
        InputFeed.PlaceMouse(new Vector2(640, 360));
        InputFeed.MoveMouse(new Vector2(645, 360));
        host.Step();
        Assert.Equal((Vector2.Zero, new Vector2(1003, 420)), (Mouse.Delta, Mouse.Position));
        host.Step();
        // The delayed jump to 640 sets a new starting point, and only the 5 units moved after it
        // count as movement.
        Assert.Equal((new Vector2(5, 0), new Vector2(645, 360)), (Mouse.Delta, Mouse.Position));
    }

    [Fact]
    public void A_sound_plays_for_its_length_without_a_device()
    {
        using var host = new HeadlessHost();
        var source = host.Create("components: { SoundSource: { clip: world/tree-fall, playOnActivate: true } }")
            .Require<SoundSource>();
        // Stops 0.1 seconds before the end of the clip; the next run ends 0.1 seconds after it.
        host.Run(source.Clip!.Length - 0.1f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }
}
