namespace Thornvale;

/// <summary>Clicks the button beside it at a key, for the buttons that the player's controls have no key for.</summary>
public class ButtonKey : Behaviour
{
    public Key key;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(key) && TheUI.Get()?.IsFullPanelOpened() != true)
            RequireSibling<Button>().Click();
    }
}
