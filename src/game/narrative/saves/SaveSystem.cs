/*
 * Gives the story's saves one fixed access point by passing each call to a single SaveStore, set
 * up with the story's own extension and last-save name.
 */
namespace Talewright;

/// <summary>The files of the story, by save name.</summary>
public static class SaveSystem
{
    public const string extension = ".tw";
    public const string last_save_id = "last_save_tw";

    private static readonly SaveStore<NarrativeData> Store = new(extension, last_save_id);

    public static bool IsValidFilename(string? filename) => Store.IsValidName(filename);

    /// <returns>Whether the file was written.</returns>
    public static bool SaveFile(string filename, NarrativeData data) => Store.Write(filename, data);

    /// <summary>
    /// Null means that no record could be read; NarrativeData.AutoLoad then begins a new story.
    /// </summary>
    public static NarrativeData? LoadFile(string filename) => Store.Read(filename);

    public static bool DoesFileExist(string filename) => Store.Exists(filename);

    public static void DeleteFile(string filename) => Store.Delete(filename);

    public static void SetLastSave(string filename) => Store.LastName = filename;

    /// <summary>
    /// May be empty, in which case NarrativeData falls back to its default name.
    /// </summary>
    public static string GetLastSave() => Store.LastName;

    public static List<string> GetAllSave() => Store.ListNames();
}
