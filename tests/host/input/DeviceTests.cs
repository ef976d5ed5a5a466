namespace Thornvale.Host.Tests;

public sealed class DeviceTests
{
    [Fact]
    public void A_click_quicker_than_a_frame_is_seen_where_it_was_made()
    {
        using var host = new HeadlessHost();
        InputFeed.MoveMouse(new Vector2(10, 20));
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
    public void A_sound_plays_for_its_length_without_a_device()
    {
        using var host = new HeadlessHost();
        var source = host.Create("components: { SoundSource: { clip: world/tree-fall, playOnActivate: true } }")
            .Require<SoundSource>();
        host.Run(source.Clip!.Length - 0.1f);
        Assert.True(source.IsPlaying);
        host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }
}
