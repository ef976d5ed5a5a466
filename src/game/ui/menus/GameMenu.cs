namespace Thornvale;

/// <summary>A full-screen menu from which the last save is loaded or a new game begun.</summary>
public abstract class GameMenu : UISlotPanel
{
    /// <summary>Seconds of black screen before the scene changes.</summary>
    private const float LeaveSeconds = 1f;

    private Routine? leaving;

    /// <summary>Begins a new game when there is no save, as after a death.</summary>
    public void OnClickLoad() => Leave(load: PlayerData.HasLastSave());

    public void OnClickNew() => Leave(load: false);

    private void Leave(bool load)
    {
        if (leaving is { IsDone: false })
            return;

        // The wait runs on the root: the pause key can still switch this panel off.
        BlackPanel.Get()?.Show();
        leaving = TheUI.Get()!.After(LeaveSeconds, () =>
        {
            string save = PlayerData.GetLastSave();
            if (!(load ? TheGame.Load(save) : TheGame.NewGame(save, SceneNav.GetCurrentScene())))
                BlackPanel.Get()?.Hide();
        });
    }
}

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

public class GameOverPanel : GameMenu
{
    private static GameOverPanel? _instance;

    public static GameOverPanel? Get() => _instance.IfExists();

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
    }
}
