namespace Talewright;

// The one record that is current for the whole process, and its way to and from a file.
public partial class NarrativeData
{
    private const string DefaultSaveName = "player";

    private static NarrativeData? narrative_data;
    private static string file_loaded = "";

    /// <summary>
    /// The current record. There is one from the manager's wake-up on; before, ask <see cref="IsLoaded"/>.
    /// </summary>
    public static NarrativeData Get() => narrative_data!;

    public static bool IsLoaded() => narrative_data != null && file_loaded != "";

    public static string GetLastSave() => SaveSystem.GetLastSave() is { Length: > 0 } name ? name : DefaultSaveName;

    public static NarrativeData LoadLast() => AutoLoad(GetLastSave());

    /// <summary>
    /// The current record, whatever its name; without one, the named file; without that, a new story.
    /// </summary>
    public static NarrativeData AutoLoad(string name) => narrative_data ?? Load(name) ?? NewGame(name);

    /// <summary>Makes the named file current, unless it already is. When it cannot be read, none is current.</summary>
    public static NarrativeData? Load(string name)
    {
        if (narrative_data == null || file_loaded != name)
        {
            narrative_data = SaveSystem.LoadFile(name);
            narrative_data?.FixData();
            file_loaded = narrative_data == null ? file_loaded : name;
        }

        return narrative_data;
    }

    public static NarrativeData NewGame() => NewGame(GetLastSave());

    public static NarrativeData NewGame(string name)
    {
        (file_loaded, narrative_data) = (name, new NarrativeData(name));
        return narrative_data;
    }

    public static void Save(string name, NarrativeData? record)
    {
        if (record == null || string.IsNullOrWhiteSpace(name))
            return;

        (record.filename, record.last_save, record.version) = (name, Clock.Calendar, App.Version);
        (file_loaded, narrative_data) = (name, record);
        if (SaveSystem.SaveFile(name, record))
            SaveSystem.SetLastSave(name);
    }

    public static void Unload() => (file_loaded, narrative_data) = ("", null);

    public static void Delete(string name)
    {
        if (file_loaded == name)
            NewGame(name);
        SaveSystem.DeleteFile(name);
    }

    public void Save() => Save(file_loaded, this);
}
