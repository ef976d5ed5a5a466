/*
 * Passes each entry to a file, if one is open, and then to the listeners of Written. All levels
 * meet in the private Write, which also works before WriteTo and after Close, when only the
 * listeners are reached. RaiseGuarded feeds the exceptions of other events' listeners into the
 * same path.
 */
namespace Thornvale.Host;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => Level == LogLevel.Info ? Text : $"{Level}: {Text}";
}

/// <summary>The program's log, also written to a file in the data folder.</summary>
public static class Log
{
    // A fault that recurs every frame must not fill the player's disk.
    private const int MostLinesInFile = 20_000;

    private static StreamWriter? file;
    private static int lines;

    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogLevel.Error, text));

    public static void Error(Exception error, object? where) =>
        Error($"{where}: {(error is ContentException ? error.Message : error)}");

    /// <summary>Calls each listener of an event so that one's failure is logged and stops no other.</summary>
    public static void RaiseGuarded<T>(this T? listeners, Action<T> call) where T : Delegate
    {
        // A null delegate, an event without listeners, yields nothing to call.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception error)
            {
                // A static method has no target, so the method itself is named then.
                Error(error, listener.Target ?? listener.Method);
            }
        }
    }

    internal static void WriteTo(string path)
    {
        try
        {
            // Starts the file afresh; flushing after each line keeps the last entries when the
            // process crashes.
            file = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Warning($"The log cannot be written: {error.Message}");
        }
    }

    internal static void Close()
    {
        file?.Dispose();
        file = null;
    }

    private static void Write(LogEntry entry)
    {
        try
        {
            // Counts entries, not lines of text, and counts them even while no file is open.
            if (++lines <= MostLinesInFile)
                file?.WriteLine($"{Clock.Calendar:HH:mm:ss} {entry}");
        }
        catch (IOException)
        {
            file = null;
        }

        // Not raised through RaiseGuarded: that logs failures through here, so a listener that
        // fails each time would be called without end.
        Written?.Invoke(entry);
    }
}
