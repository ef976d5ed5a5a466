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
