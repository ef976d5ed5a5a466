/*
 * Gives access to the story's canvas and its rectangle, and hands the canvas the main camera in
 * the first frame.
 */
namespace Talewright;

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
