using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Thornvale.Window.Tests;

/// <summary>
/// The real program in a process of its own, worked from outside with xdotool and watched through its files.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly Process process;
    private readonly string window;

    public RunningGame(string dataHome)
    {
        Folder = Directory.CreateDirectory(Path.Combine(dataHome, "thornvale")).FullName;
        File.Delete(Path.Combine(Folder, "thornvale.log"));
        process = Process.Start(new ProcessStartInfo("dotnet", [ProgramPath])
        {
            Environment = { ["XDG_DATA_HOME"] = dataHome },
        })!;


        try
        {
            Await(() => Log.Contains("has started"));
            window = Run("xdotool", "search --name ^Thornvale$").Trim();
            Run("xdotool", $"windowfocus {window}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// The program's own build, in the tests' configuration; the copy here would take in their assemblies.
    /// </summary>
    private static string ProgramPath => typeof(GameWindow).Assembly.Location
        .Replace(typeof(RunningGame).Assembly.GetName().Name!, "Thornvale.Desktop");

    public string Folder { get; }

    public string Log => Read("thornvale.log");

    /// <summary>Empty while there is no such file.</summary>
    public string Read(string file)
    {
        string path = Path.Combine(Folder, file);
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>A screen may not be ready for a click, so <paramref name="attempt"/> is made until it shows.</summary>
    public void Await(
        Func<bool> done, Action? attempt = null, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(100))
        {
            Assert.False(process.HasExited || waited.Elapsed > Patience, $"It never came to {what}\n{Log}");
            attempt?.Invoke();
        }
    }

    /// <param name="pixel">As the game counts, with y up.</param>
    public void Click(Vector2 pixel) => Run("xdotool",
        $"mousemove --window {window} {(int)pixel.X} {Screen.Height - (int)pixel.Y} sleep 0.1 click 1 sleep 0.3");

    public void Hold(string key, float seconds = 0.1f) => Run("xdotool", $"keydown {key} sleep {seconds} keyup {key}");

    /// <summary>Asks the game to end, as the desktop does at logout, and checks that the run went well.</summary>
    public void Quit()
    {
        Run("kill", process.Id.ToString(CultureInfo.InvariantCulture));
        AssertEndedWell();
    }

    /// <summary>Closes the window, as its close button does, and checks that the run went well.</summary>
    public void Close()
    {
        WindowManager.AskToClose(ulong.Parse(window, CultureInfo.InvariantCulture));
        AssertEndedWell();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void AssertEndedWell()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not quit.");
        Assert.Equal(0, process.ExitCode);
        Assert.DoesNotContain("Error:", Log);
    }

    private static string Run(string program, string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{program} {arguments} failed.");
        return said;
    }
}

/// <summary>
/// What a window manager sends when the user closes a window: a request that the program may answer in its own time.
/// </summary>
internal static class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessageType = 33;

    public static void AskToClose(ulong window)
    {
        nint display = XOpenDisplay(null);
        Assert.True(display != 0, "There is no display to speak to.");
        try
        {
            var message = new ClientMessage
            {
                Type = ClientMessageType,
                Window = window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = (long)XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            Assert.NotEqual(0, XSendEvent(display, window, false, 0, ref message));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(X11)]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, ref ClientMessage sent);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>The client-message member of the event union, which is 24 longs in all.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * sizeof(long))]
    private struct ClientMessage
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong MessageType;
        public int Format;
        public long Protocol;
        public long Time;
    }
}
