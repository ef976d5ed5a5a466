using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Thornvale.Testing;

/// <summary>
/// On Linux without a display, starts an Xvfb for this process and those it starts; elsewhere does nothing.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly string? before = Environment.GetEnvironmentVariable("DISPLAY");
    private readonly Process? server;

    /// <param name="always">Also when there is a display, for a test that moves the pointer and presses keys.</param>
    public VirtualDisplay(bool always = false)
    {
        if (!OperatingSystem.IsLinux() || !(always || string.IsNullOrEmpty(before)))
            return;

        // Xvfb picks a free number and prints it once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x720x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        string display = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SetNativeVariable("DISPLAY", display, 1);
    }

    public void Dispose()
    {
        if (server == null)
            return;

        Environment.SetEnvironmentVariable("DISPLAY", before);
        SetNativeVariable("DISPLAY", before ?? "", 1);
        server.Kill();
        server.Dispose();
    }

    // The runtime keeps its own copy of the environment, which native libraries do not see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
