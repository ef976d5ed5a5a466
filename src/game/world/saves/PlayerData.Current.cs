namespace Thornvale;

// The one record that is current for the whole process, and its way to and from a file.
public partial class PlayerData
{
    private const string DefaultSaveName = "player";

    public static string file_loaded = "";
    public static PlayerData? player_data;

    /// <summary>The current record. There is one from the game manager's wake-up on; before, ask IsLoaded.</summary>
    public static PlayerData Get() => player_data!;

    public static bool IsLoaded() => player_data != null && file_loaded != "";

    public static string GetLastSave() => SaveSystem.GetLastSave() is { Length: > 0 } name ? name : DefaultSaveName;

    public static bool HasLastSave() => HasSave(GetLastSave());

    public static bool HasSave(string filename) => SaveSystem.DoesFileExist(filename);

    public static void NewGame() => NewGame(GetLastSave());

    public static PlayerData NewGame(string filename)
    {
        file_loaded = filename;
        return player_data = new PlayerData(filename);
    }

    /// <summary>Makes the named save current, unless it already is. When it cannot be read, none is current.</summary>
    public static PlayerData? Load(string filename)
    {
        if (player_data != null && file_loaded == filename)
            return player_data;

        player_data = SaveSystem.LoadFile(filename);
        if (player_data != null)
        {
            file_loaded = filename;
            player_data.FixData();
            if (!SaveSystem.IsValidFilename(player_data.filename))
                player_data.filename = filename;
        }

        return player_data;
    }

    /// <summary>The current record; without one, the named save; without that, a new game of that name.</summary>
    public static PlayerData AutoLoad(string filename) => player_data ?? Load(filename) ?? NewGame(filename);

    public static PlayerData LoadLast() => AutoLoad(GetLastSave());

    /// <returns>Whether the file was written.</returns>
    public static bool Save(string filename, PlayerData? data)
    {
        if (data == null || string.IsNullOrEmpty(filename))
            return false;

        data.filename = filename;
        data.last_save = Clock.Calendar;
        data.version = App.Version;
        file_loaded = filename;
        player_data = data;

        if (!SaveSystem.SaveFile(filename, data))
            return false;

        SaveSystem.SetLastSave(filename);
        return true;
    }

    public bool Save() => Save(file_loaded, this);

    public static void Unload()
    {
        file_loaded = "";
        player_data = null;
    }

    public static void Delete(string filename)
    {
        if (filename == file_loaded)
            NewGame(filename);

        SaveSystem.DeleteFile(filename);
    }
}
