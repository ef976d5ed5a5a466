namespace Thornvale;

/// <summary>Shown for as long as the player has paused the game.</summary>
public class PausePanel : GameMenu
{
    /// <summary>A master volume up to this counts as off.</summary>
    private const float Silent = 0.1f;

    private static PausePanel? _instance;

    /// <summary>The picture of the sound switch, and its two faces.</summary>
    public Picture? speaker_btn;

    public Sprite? speaker_on, speaker_off;

    public static PausePanel? Get() => _instance.IfExists();

    public void OnClickSave()
    {
        // Death has wiped the record; saving now would write a blank one.
        if (GetPlayer()?.IsDead() != true && TheGame.Get().Save())
            Notifications.Show("存档成功");
    }

    public void OnClickMusicToggle()
    {
        PlayerData.Get().master_volume = PlayerData.Get().master_volume > Silent ? 0f : 1f;
        TheAudio.Get().RefreshVolume();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        speaker_btn?.Sprite = PlayerData.Get().master_volume > Silent ? speaker_on : speaker_off;
    }
}
