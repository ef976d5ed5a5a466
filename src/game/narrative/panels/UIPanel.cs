namespace Talewright;

/// <summary>The base of the story's panels, which fade more gently than the game's.</summary>
public class UIPanel : Thornvale.UIPanel
{
    public UIPanel() => display_speed = 2f;
}

/// <summary>The root of the story's canvas.</summary>
public class TheUI : Behaviour
{
    private static TheUI? _instance;

    public Canvas canvas => RequireSibling<Canvas>();

    public CanvasRect? rect => Sibling<CanvasRect>();

    public static TheUI? Get() => _instance.IfExists();

    protected override void OnWake() => _instance = this;

    protected override void OnFirstFrame() => canvas.Camera = SceneCamera.Main;
}
