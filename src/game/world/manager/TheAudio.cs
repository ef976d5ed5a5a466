namespace Thornvale;

/// <summary>The game's sound channels, at the volumes that the saved game holds.</summary>
public class TheAudio : ChannelAudio
{
    private static TheAudio? _instance;

    protected override float MasterLevel => PlayerData.player_data?.master_volume ?? 1f;

    protected override float SoundLevel => PlayerData.player_data?.sfx_volume ?? 1f;

    protected override float MusicLevel => PlayerData.player_data?.music_volume ?? 1f;

    /// <summary>The scene's audio manager. Every game scene has one; elsewhere there is none.</summary>
    public static TheAudio Get() => _instance.IfExists()!;

    /// <summary>Plays a sound at the game's usual volume, cutting off what the channel was playing.</summary>
    public static void Play(string channel, SoundClip? sound) => SFX(channel, sound, SoundVolume);

    public static void SFX(string channel, SoundClip? sound, float volume = 1f) =>
        Get()?.PlaySFX(channel, sound, volume);

    public static void Music(string channel, SoundClip? music, float volume = 1f) =>
        Get()?.PlayMusic(channel, music, volume);

    public static void Stop(string channel) => Get()?.StopMusic(channel);

    protected override void OnWake() => _instance = this;
}
