/*
 * Binds one shared store to the type PlayerData, the file extension and the key for the last
 * save's name, then hands each call straight to it with nothing checked or caught on the way.
 */
namespace Thornvale;

/// <summary>The files of the saved game, by save name.</summary>
public static class SaveSystem
{
    public const string extension = ".thornvale";
    public const string last_save_id = "last_save_thornvale";

    private static readonly SaveStore<PlayerData> Store = new(extension, last_save_id);

    public static bool IsValidFilename(string? filename) => Store.IsValidName(filename);

    /// <returns>Whether the file was written.</returns>
    public static bool SaveFile(string filename, PlayerData data) => Store.Write(filename, data);

    /// <summary>
    /// The result can be null, so callers must test it, and this method does not itself run FixData
    /// on what it returns.
    /// </summary>
    public static PlayerData? LoadFile(string filename) => Store.Read(filename);

    public static bool DoesFileExist(string filename) => Store.Exists(filename);

    public static void DeleteFile(string filename) => Store.Delete(filename);

    public static void SetLastSave(string filename) => Store.LastName = filename;

    public static string GetLastSave() => Store.LastName;

    public static List<string> GetAllSave() => Store.ListNames();
}
