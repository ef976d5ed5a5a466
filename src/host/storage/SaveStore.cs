using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Host;

/// <summary>
/// The save files of one kind of record in the data folder, by name, and the stored name of the last of them.
/// Errors are logged and reported through the result; an invalid name is refused without a word.
/// </summary>
/// <param name="extension">The files' ending, with its dot.</param>
/// <param name="lastNameKey">The stored setting that holds <see cref="LastName"/>.</param>
public sealed class SaveStore<T>(string extension, string lastNameKey) where T : class
{
    private readonly HashSet<string> unreadablePaths = [];

    /// <summary>Empty until one has been stored.</summary>
    public string LastName
    {
        get => StoredSettings.GetText(lastNameKey);
        set
        {
            if (!IsValidName(value))
                return;

            SaveBatch.WhenAllAreWritten(() =>
            {
                StoredSettings.Set(lastNameKey, value);
                StoredSettings.Flush();
            });
        }
    }

    /// <summary>Well within what any file system takes for a file's name, ending included.</summary>
    public const int MaxNameLength = 64;

    public bool IsValidName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Length <= MaxNameLength && !name.Contains('.')
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    public bool Exists(string? name) => IsValidName(name) && File.Exists(PathOf(name));

    /// <summary>Inside a <see cref="SaveBatch"/>, the file is replaced when the batch ends.</summary>
    /// <returns>Whether the record was written. If not, the old file is as it was.</returns>
    public bool Write(string? name, T record) => IsValidName(name) && SaveBatch.Run(() =>
    {
        string path = PathOf(name);
        string draft = SaveBatch.Draft(path, NrbfCodec<T>.Encode(record));
        SaveBatch.WhenAllAreWritten(() =>
        {
            SetAsideIfUnreadable(path);
            File.Move(draft, path, overwrite: true);
        });
        return true;
    });

    /// <returns>None when there is no such file or it cannot be read.</returns>
    public T? Read(string? name)
    {
        if (!Exists(name))
            return null;

        string path = PathOf(name!);
        try
        {
            T record = NrbfCodec<T>.Decode(File.ReadAllBytes(path));
            unreadablePaths.Remove(path);
            return record;
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFileError(error))
        {
            Log.Info($"Error Loading Data {error}");
            unreadablePaths.Add(path);
            return null;
        }
    }

    public void Delete(string? name)
    {
        if (!Exists(name))
            return;

        try
        {
            SetAsideIfUnreadable(PathOf(name!));
            File.Delete(PathOf(name!));
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The save \"{name}\" cannot be deleted: {error.Message}");
        }
    }

    public List<string> ListNames() =>
    [
        .. Directory.EnumerateFiles(DataFolder.Location)
            .Where(path => path.EndsWith(extension, StringComparison.Ordinal))
            .Select(path => Path.GetFileName(path).Split('.')[0])
            .Distinct(),
    ];

    private string PathOf(string name) => DataFolder.PathOf(name + extension);

    /// <summary>A file that we could not read may still be somebody's game: it is kept under another name.</summary>
    private void SetAsideIfUnreadable(string path)
    {
        if (unreadablePaths.Contains(path) && File.Exists(path))
        {
            string kept = path + ".unreadable";
            for (int number = 2; File.Exists(kept); number++)
                kept = $"{path}.unreadable-{number}";
            File.Move(path, kept);
        }

        unreadablePaths.Remove(path);
    }
}
