namespace Thornvale.Host;

/// <summary>Plays a flip book of pictures on a canvas, in real time.</summary>
public sealed class VideoPlayer : Behaviour
{
    public Picture screen = null!;
    public Sprite[] frames = [];
    public float framesPerSecond = 12;
    public bool loop;

    // Counted in frames of the video.
    private float position;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts, or goes on from a pause.</summary>
    public void Play() => IsPlaying = frames.Length > 0;

    public void Pause() => IsPlaying = false;

    /// <summary>Rewinds to the first picture.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Seek(0);
    }

    protected override void OnWake() => Seek(0);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        float next = position + Clock.RealDelta * framesPerSecond;
        if (loop || next < frames.Length)
            Seek(next % frames.Length);
        else
            Stop();
    }

    private void Seek(float frame)
    {
        position = frame;
        screen.Sprite = frames.ElementAtOrDefault((int)frame);
    }
}
