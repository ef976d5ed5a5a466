namespace Talewright;

/// <summary>The story's own sound channels, for a scene in which the game's have not taken over.</summary>
public class TheAudio : Thornvale.ChannelAudio
{
    private static TheAudio? _instance;

    public float master_volume = 1f;
    public float sfx_volume = 1f;
    public float music_volume = 1f;

    protected override float MasterLevel => master_volume;

    protected override float SoundLevel => sfx_volume;

    protected override float MusicLevel => music_volume;

    public static TheAudio? Get() => _instance.IfExists();

    protected override void OnWake() => _instance = this;

    // There is one master volume. Once the game has taken the sounds over, it is the player's setting.
    protected override void OnFirstFrame()
    {
        if (NarrativeManager.Get() is not { use_custom_audio: true })
            base.OnFirstFrame();
    }
}
