namespace Thornvale.Host;

/// <summary>Opens web pages outside the game.</summary>
public static class Browser
{
    /// <summary>Set by whoever owns the window; none when headless.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>Refuses all but http and https: the desktop would as gladly run a program that a path names.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Opener?.Invoke(page);
        else
            Log.Warning($"\"{address}\" is no web address, and is not opened.");
    }
}
