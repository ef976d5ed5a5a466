namespace Thornvale.Host;

/// <summary>
/// Plays one clip at a time from its object's place. It keeps time by itself, with or without a device.
/// </summary>
public sealed class SoundSource : Component
{
    private static int plays;

    private float elapsed;
    private int playNumber;

    [Authored]
    public SoundClip? Clip { get; set; }

    [Authored]
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    [Authored]
    public float Pitch { get; set; } = 1;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool PlayOnActivate { get; set; }

    /// <summary>0 is heard alike everywhere; 1 fades with distance and comes from its side.</summary>
    [Authored]
    public float SpatialBlend { get; set; }

    /// <summary>The distance at which a spatial sound has faded to nothing.</summary>
    [Authored]
    public float Range { get; set; } = 40;

    /// <summary>When there are too many sounds at once, those with the lowest numbers are heard.</summary>
    [Authored]
    public int Priority { get; set; } = 128;

    [Authored]
    public MixerGroup? Group { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;

        (IsPlaying, elapsed, playNumber) = (true, 0, ++plays);
        SoundOutput.Playing.Add(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        SoundOutput.Playing.Remove(this);
    }

    protected override void OnActivate()
    {
        if (PlayOnActivate)
            Play();
    }

    protected override void OnDeactivate() => Stop();

    internal void Advance(float seconds)
    {
        elapsed += seconds * MathF.Abs(Pitch);
        if (Clip == null || (!Loop && elapsed >= Clip.Length))
            Stop();
    }

    internal Voice AsHeardBy(SceneObject? listener)
    {
        var offset = listener?.DirectionToLocal(Owner.Position - listener.Position) ?? Vector3.Zero;
        float nearness = 1 - Maths.Progress(offset.Length(), Range);
        float gain = Volume * Maths.Mix(1, nearness, SpatialBlend) * (Group?.Gain ?? 1) * SoundOutput.Volume;
        float pan = offset.Normalized.X * Maths.Clamp01(SpatialBlend);
        return new Voice(playNumber, Clip!, elapsed, Maths.Clamp01(gain), pan, MathF.Abs(Pitch), Loop, Priority);
    }
}

/// <summary>The ears: spatial sounds are heard from the one activated last.</summary>
public sealed class SoundListener : Component
{
    protected override void OnActivate() => SoundOutput.Listeners.Add(this);

    protected override void OnDeactivate() => SoundOutput.Listeners.Remove(this);
}
