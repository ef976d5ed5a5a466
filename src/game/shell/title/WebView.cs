namespace Thornvale;

/// <summary>For a button that opens a link in the player's browser.</summary>
public class WebView : Behaviour
{
    public string Url = "";

    public void OnClick()
    {
        if (Browser.Opener != null)
            Browser.Open(Url);
        else
            Log.Error("The current platform or device does not support a browser tab.");
    }
}
