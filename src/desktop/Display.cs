using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>Opens the system's window, as well as the machine can draw it.</summary>
internal static unsafe class Display
{
    private const ConfigFlags Plain = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;

    // No display; no GL; too old a GL; no pixel format that will do.
    private static readonly string[] FatalWarnings =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <summary>Returns whether the window is drawn by the processor, for want of a graphics card.</summary>
    public static bool Open(string title, int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        bool software;
        SystemComplaints.Hide();
        try
        {
            Raylib.SetConfigFlags(Plain);
            Raylib.InitWindow(width, height, title);

            // Smooth edges must be asked for before the window exists, and only a window can tell whether they are
            // cheap.
            software = Gl.IsSoftware();
            if (!software)
            {
                Raylib.CloseWindow();
                Raylib.SetConfigFlags(Plain | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
                Raylib.InitWindow(width, height, title);
            }
        }
        finally
        {
            SystemComplaints.Show();
        }

        Raylib.SetTraceLogCallback(null);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(width / 4, height / 4);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return software;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        // Raylib carries on after failing to make a window, and crashes; its warning is the only place to stop.
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (FatalWarnings.Any(fatal => text.StartsWith(fatal, StringComparison.Ordinal)))
        {
            SystemComplaints.Show();
            Console.Error.WriteLine("Thornvale cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}

/// <summary>
/// Without a display or a graphics driver, the system's GL library prints complaints of its own, in lines that say
/// less than ours. While the window is being made, they go nowhere.
/// </summary>
internal static class SystemComplaints
{
    private const int ErrorStream = 2;
    private const int WriteOnly = 1;

    private static int kept = -1;

    public static void Hide()
    {
        if (!OperatingSystem.IsLinux() || kept >= 0)
            return;

        int nowhere = OpenFile("/dev/null", WriteOnly);
        if (nowhere < 0)
            return;

        kept = Duplicate(ErrorStream);
        if (kept >= 0)
            _ = DuplicateTo(nowhere, ErrorStream);
        _ = CloseFile(nowhere);
    }

    public static void Show()
    {
        if (kept < 0)
            return;

        _ = DuplicateTo(kept, ErrorStream);
        _ = CloseFile(kept);
        kept = -1;
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int OpenFile(string path, int flags);

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int file);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int DuplicateTo(int file, int onto);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int CloseFile(int file);
}
