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
        Raylib.SetConfigFlags(Plain);
        Raylib.InitWindow(width, height, title);

        // Smooth edges must be asked for before the window exists, and only a window can tell whether they are cheap.
        bool software = Gl.IsSoftware();
        if (!software)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(Plain | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
            Raylib.InitWindow(width, height, title);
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
            Console.Error.WriteLine("Thornvale cannot open its window: it needs a display with OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
