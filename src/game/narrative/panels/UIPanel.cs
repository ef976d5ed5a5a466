namespace Talewright;

/// <summary>The base of the story's panels, which fade more gently than the game's.</summary>
public class UIPanel : Thornvale.UIPanel
{
    public UIPanel() => display_speed = 2f;
}
