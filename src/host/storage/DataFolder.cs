namespace Thornvale.Host;

/// <summary>The user's folder for saves, settings and the log.</summary>
public static class DataFolder
{
    public static string Location { get; private set; } = "";

    /// <summary>Where the system's convention puts it: <c>$XDG_DATA_HOME/thornvale</c> on Linux.</summary>
    public static string SystemLocation => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "thornvale");

    public static string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>Replaces a file as a whole: a crash at any moment leaves either the old contents or the new.</summary>
    public static void WriteSafely(string path, Action<Stream> write)
    {
        string draft = WriteDraft(path, write);
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            Discard(draft);
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file's next contents beside it, all the way to the disk, and gives their path.</summary>
    internal static string WriteDraft(string path, Action<Stream> write)
    {
        string draft = path + ".tmp";
        try
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16);
            write(stream);
            stream.Flush(flushToDisk: true);
            return draft;
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    internal static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"A half-written file cannot be removed: {error.Message}");
        }
    }

    internal static void Open(string location)
    {
        Location = location;
        try
        {
            Directory.CreateDirectory(location);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"The data folder cannot be made: {error.Message}");
        }
    }
}
