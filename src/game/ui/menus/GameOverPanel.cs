namespace Thornvale;

/// <summary>Comes up after the first player has died, and stays until one of its buttons is used.</summary>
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
