namespace Thornvale.Host;

/// <summary>The start and the end of the program.</summary>
public static class App
{
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The game has asked to end; whoever drives the frames then calls <see cref="Shutdown"/>.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Readies the host and runs the game's <see cref="AtStartAttribute"/> methods.</summary>
    /// <param name="dataFolder">Where saves, settings and the log go.</param>
    /// <param name="entropy">Gives a fresh seed at each call.</param>
    public static void Start(string dataFolder, Func<int> entropy)
    {
        DataFolder.Open(dataFolder);
        Log.WriteTo(DataFolder.PathOf("thornvale.log"));
        StoredSettings.Read();
        Rng.UseEntropy(entropy);
        foreach (var method in ContentTypes.StartMethods)
            method.CreateDelegate<Action>().RaiseGuarded(start => start());
    }

    public static void RequestQuit() => QuitRequested = true;

    public static void Shutdown()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        foreach (var behaviour in Scenes.FindAll<Behaviour>().Where(b => b.IsAwake))
            behaviour.Call(Hooks.Quit);

        Scenes.DestroyAllForQuit();
        StoredSettings.Flush();
        Log.Close();
    }
}

/// <summary>Marks a static method that runs when the program starts, before the first scene loads.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AtStartAttribute : Attribute;

/// <summary>
/// Marks a static cache, or a class of them, that holds nothing of the game being played. Tests put every other static
/// back to its first value between runs.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptForProcessAttribute : Attribute;
