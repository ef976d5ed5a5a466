namespace Thornvale;

/// <summary>The black screen behind which scenes change and worlds are made.</summary>
public class BlackPanel : UIPanel
{
    private static BlackPanel? _instance;

    public Label? text;

    public static BlackPanel? Get() => _instance.IfExists();

    public void ShowText(string text, bool instant = false)
    {
        this.text?.Text = text;
        Show(instant);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
    }
}
