using System.Diagnostics;
using System.Runtime.CompilerServices;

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
        Run("sh", $"-c \"kill {process.Id}\"");
        Assert.True(process.WaitForExit(Patience), "The game did not quit.");
        Assert.Equal(0, process.ExitCode);
        Assert.DoesNotContain("Error:", Log);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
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
