/*
 * Hands a page to the system's own choice of browser; if none can be started, a warning is logged
 * and the game goes on.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Thornvale.Desktop;

public static class SystemBrowser
{
    public static void Open(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {page}: {error.Message}");
        }
    }
}
