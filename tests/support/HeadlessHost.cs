using System.Runtime.CompilerServices;

namespace Thornvale.Testing;

/// <summary>
/// The host in a fresh process state, with no window, a manual clock and a data folder of its own. An error in the log
/// that the test has not claimed fails it.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly RandomSequence entropy;
    private readonly List<LogEntry> entries = [];
    private readonly List<string> unclaimedErrors = [];

    public HeadlessHost(int seed = 1)
    {
        entropy = new RandomSequence(seed);
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("thornvale-").FullName;

    public IReadOnlyList<LogEntry> Logged => entries;

    /// <summary>Ends the program and starts it again on the same data folder.</summary>
    public void Restart()
    {
        App.Shutdown();
        Start();
    }

    /// <summary>Loads a scene, which then has woken but not had its first frames.</summary>
    public void LoadScene(string name)
    {
        Scenes.Load(name);
        Step();
    }

    /// <summary>Loads a scene from the YAML of its objects.</summary>
    public void LoadObjects(string objects)
    {
        Content.Define("scenes/fixture", "objects:\n  " + objects.ReplaceLineEndings("\n  "));
        LoadScene("fixture");
    }

    /// <summary>Creates an object from the YAML of a template.</summary>
    public SceneObject Create(string yaml, Vector3? position = null)
    {
        Content.Define("fixture", yaml);
        return Content.Load<Template>("fixture").Create(position);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            FrameLoop.Step(FrameSeconds);
    }

    public void Run(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> done,
        float seconds = 10,
        [CallerArgumentExpression(nameof(done))] string what = "")
    {
        if (!TryRunUntil(done, seconds))
            throw new TimeoutException(
                $"Not within {seconds} s: {what}\n{string.Join('\n', unclaimedErrors.Distinct().Take(3))}");
    }

    public bool TryRunUntil(Func<bool> done, float seconds)
    {
        for (int frames = Maths.CeilToInt(seconds / FrameSeconds); !done(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Asserts that errors with this text have been logged, and keeps them from failing the test.</summary>
    public void ClaimError(string text)
    {
        if (unclaimedErrors.RemoveAll(error => error.Contains(text)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
    }

    /// <summary>Fails now, instead of at the end, if an error has been logged that the test has not claimed.</summary>
    public void RefuseErrors()
    {
        if (unclaimedErrors.Count == 0)
            return;

        string errors = string.Join('\n', unclaimedErrors.Distinct().Take(5));
        unclaimedErrors.Clear();
        throw new InvalidOperationException($"Errors were logged:\n{errors}");
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Shutdown();
        Directory.Delete(Folder, recursive: true);
        RefuseErrors();
    }

    private void Start()
    {
        ProcessState.Reset();
        Log.Written += entry =>
        {
            entries.Add(entry);
            if (entry.Level == LogLevel.Error)
                unclaimedErrors.Add(entry.Text);
        };
        App.Start(Folder, () => (int)entropy.Next());
    }
}
