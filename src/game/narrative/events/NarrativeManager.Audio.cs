namespace Talewright;

// The story's sounds go to whoever listens, and to the package's own channels unless the game has taken them over.
public partial class NarrativeManager
{
    /// <summary>Sounds go to the callbacks only.</summary>
    public bool use_custom_audio;

    /// <summary>Channel, clip and volume.</summary>
    public Action<string, SoundClip?, float>? onPlaySFX;
    public Action<string, SoundClip?, float>? onPlayMusic;
    public Action<string>? onStopMusic;

    private TheAudio? OwnAudio => use_custom_audio ? null : TheAudio.Get();

    public void PlaySFX(string channel, SoundClip? clip, float volume = 0.8f)
    {
        onPlaySFX?.Invoke(channel, clip, volume);
        OwnAudio?.PlaySFX(channel, clip, volume);
    }

    public void PlayMusic(string channel, SoundClip? clip, float volume = 0.4f)
    {
        onPlayMusic?.Invoke(channel, clip, volume);
        OwnAudio?.PlayMusic(channel, clip, volume);
    }

    public void StopMusic(string channel)
    {
        onStopMusic?.Invoke(channel);
        OwnAudio?.StopMusic(channel);
    }
}
