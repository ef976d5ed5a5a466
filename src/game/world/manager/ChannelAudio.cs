namespace Thornvale;

/// <summary>
/// Plays sounds on named channels. A channel plays one sound at a time, so its name stands for a kind of sound that
/// should never pile up. Sound channels and music channels are separate.
/// </summary>
public abstract class ChannelAudio : Behaviour
{
    public const float SoundVolume = 0.8f;
    protected const float MusicVolume = 0.4f;

    private readonly Dictionary<string, SoundSource> channels_sfx = [];
    private readonly Dictionary<string, SoundSource> channels_music = [];

    /// <summary>The volume last asked for under each name, of either kind.</summary>
    private readonly Dictionary<string, float> channels_volume = [];

    protected abstract float MasterLevel { get; }

    protected abstract float SoundLevel { get; }

    protected abstract float MusicLevel { get; }

    /// <summary>Without <paramref name="priority"/> the sound is dropped when the channel is busy.</summary>
    public void PlaySFX(string channel, SoundClip? sound, float vol = SoundVolume, bool priority = true)
    {
        if (sound != null && Open(channels_sfx, channel, vol) is { } source && (priority || !source.IsPlaying))
            Start(source, sound, SoundLevel * vol, false);
    }

    /// <summary>A piece that the channel is already playing goes on undisturbed.</summary>
    public void PlayMusic(string channel, SoundClip? music, float vol = MusicVolume, bool loop = true)
    {
        if (music != null && Open(channels_music, channel, vol) is { } source && !(source.IsPlaying
            && source.Clip == music))
            Start(source, music, MusicLevel * vol, loop);
    }

    public void StopMusic(string channel) => GetMusicChannel(channel)?.Stop();

    public bool IsMusicPlaying(string channel) => GetMusicChannel(channel)?.IsPlaying == true;

    /// <summary>Applies the three levels again.</summary>
    public void RefreshVolume()
    {
        SoundOutput.Volume = MasterLevel;
        foreach (var (channel, source) in channels_sfx)
            source.IfExists()?.Volume = channels_volume[channel] * SoundLevel;
        foreach (var (channel, source) in channels_music)
            source.IfExists()?.Volume = channels_volume[channel] * MusicLevel;
    }

    public SoundSource? GetChannel(string channel) => channels_sfx.GetValueOrDefault(channel).IfExists();

    public SoundSource? GetMusicChannel(string channel) => channels_music.GetValueOrDefault(channel).IfExists();

    public bool DoesChannelExist(string channel) => channels_sfx.ContainsKey(channel);

    public bool DoesMusicChannelExist(string channel) => channels_music.ContainsKey(channel);

    /// <summary>Makes a source for a channel without entering it under that name.</summary>
    public SoundSource? CreateChannel(string channel, int priority = 128) => string.IsNullOrEmpty(channel)
        ? null
        : new SceneObject("AudioChannel-" + channel, Owner).Add<SoundSource>(source => source.Priority = priority);

    protected override void OnFirstFrame() => SoundOutput.Volume = MasterLevel;

    private static void Start(SoundSource source, SoundClip clip, float volume, bool loop)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = loop;
        source.Play();
    }

    private SoundSource? Open(Dictionary<string, SoundSource> channels, string channel, float volume)
    {
        if (string.IsNullOrEmpty(channel))
            return null;

        channels_volume[channel] = volume;
        return channels[channel] = channels.GetValueOrDefault(channel).IfExists() ?? CreateChannel(channel)!;
    }
}
