/*
 * Keeps a list of registered participants and, by name, their latest records, and moves these
 * between memory and RecordStore. Save collects a record from each living participant, then writes
 * all that are held, including those of destroyed ones, and notes their keys for a later deletion.
 * Load empties the held records and starts a routine that opens the saved scenes, then resets and
 * loads participants by priority. IsLoading is up throughout, which keeps Initialize and
 * OnDestroyIGameSave from mixing old state with new. OnWake must have run before saves or scenes
 * are asked for.
 */
namespace Loomwork.Core;

/// <summary>Saves and loads the records of all participants under numbered profiles.</summary>
public sealed class SaveLoadManager : Singleton<SaveLoadManager>
{
    public Action<int>? onSave;
    public Action<int>? onLoad;
    public ProfileEvent? eventOnChangeProfile;

    private readonly KeysData keysData = new();
    private readonly List<Storage> storage = [];

    // The latest record of each name, also of participants that have since been destroyed.
    private readonly Dictionary<string, object> data = [];

    private SavesData savesData = null!;
    private ScenesData scenesData = null!;

    public delegate void ProfileEvent(int previous, int next);

    /// <summary>A load resets and loads participants with smaller numbers first.</summary>
    public enum Priority { High = 0, Normal = 50, Low = 100 }

    public static bool IsLoading { get; private set; }

    /// <summary>
    /// Turns true when the first load ends and stays so; saving does not set it.
    /// </summary>
    public static bool IsProfileLoaded { get; private set; }

    public static int ActiveProfile { get; private set; }

    public static int LoadedProfile { get; private set; }

    /// <summary>
    /// Profile 3 and "scenes-data" give "gamedata:03:scenes-data".
    /// </summary>
    public static string GetKeyName(int profile, string key) => $"gamedata:{profile:D2}:{key}";

    /// <summary>Registers a participant and, unless <paramref name="limitOnLoad"/>, hands it its last record.</summary>
    public void Initialize(IGameSave gameSave, int priority = (int)Priority.Normal, bool limitOnLoad = false)
    {
        string name = gameSave.GetUniqueName();
        // A name has one entry, so an object that returns under its old id takes the place of its
        // former self.
        storage.RemoveAll(entry => !entry.target.Exists() || entry.name == name);
        storage.Add(new Storage(gameSave, priority, name));
        if (limitOnLoad)
            return;

        // A record in memory may be newer than the stored one, so it goes first. The store is
        // asked only outside a load, because LoadRoutine gets to new entries itself.
        if (data.TryGetValue(name, out object? record))
            gameSave.OnLoad(record);
        else if (IsProfileLoaded && !IsLoading)
            LoadItem(gameSave, ActiveProfile);
    }

    /// <summary>
    /// Keeps the last state of a participant that is being destroyed, for the next save or its return.
    /// </summary>
    public void OnDestroyIGameSave(IGameSave gameSave)
    {
        // During a load, what is destroyed is the state being left behind.
        if (!isExiting && !IsLoading && gameSave.GetSaveData() is { } record)
            data[gameSave.GetUniqueName()] = record;
    }

    public void SetCurrentProfile(int profile)
    {
        int previous = ActiveProfile;
        ActiveProfile = profile;
        if (previous != profile)
            eventOnChangeProfile?.Invoke(previous, profile);
    }

    public int GetCurrentProfile() => ActiveProfile;

    public int GetSavesCount() => savesData.GetSavesCount();

    public SavesData.Profile? GetProfileInfo(int profile) => savesData.GetProfileInfo(profile);

    public void Save(int profile)
    {
        // Listeners run before records are collected, so what they change is still saved.
        onSave.RaiseGuarded(listener => listener(profile));
        SetCurrentProfile(profile);
        if (DatabaseGeneral.Load().saveScenes)
            data[scenesData.GetUniqueName()] = scenesData.GetSaveData();

        storage.RemoveAll(entry => !entry.target.Exists());
        foreach (var entry in storage.ToArray())
        {
            // No record leaves the name's earlier one in place. The type check comes before the
            // writing loop, so a refused type stops the save before any of these records is
            // written.
            if (entry.target.GetSaveData() is { } record)
                data[entry.name] =
                    IsSerializable(record.GetType()) ? record : throw new NonSerializableException(record);
        }

        foreach (var (name, record) in data)
            RecordStore.Write(GetKeyName(profile, name), record);
        // Update adds to the keys known already, so DeleteProfile also finds records written by
        // earlier saves.
        keysData.Update(profile, data.Keys.Select(name => GetKeyName(profile, name)));
    }

    public void Load(int profile, Action? callback = null)
    {
        SetCurrentProfile(profile);
        IsLoading = true;
        LoadedProfile = profile;
        // Otherwise Initialize would hand records of the state being left to objects of the scenes
        // being opened.
        data.Clear();
        StartRoutine(LoadRoutine(profile, callback));
    }

    /// <summary>Does nothing, and does not call back, when no profile has been saved.</summary>
    public void LoadLast(Action? callback = null)
    {
        if (GetSavesCount() > 0)
            Load(savesData.GetLastSave(), callback);
    }

    public void DeleteProfile(int profile)
    {
        keysData.Delete(profile);
        savesData.Delete(profile);
        if (profile == ActiveProfile)
            data.Clear();
    }

    protected override void OnWake()
    {
        savesData = new SavesData(this);
        scenesData = new ScenesData();
        Scenes.Loaded += scenesData.OnSceneLoaded;
        Scenes.Unloaded += scenesData.OnSceneUnloaded;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Scenes.Loaded -= scenesData.OnSceneLoaded;
        Scenes.Unloaded -= scenesData.OnSceneUnloaded;
    }

    [AtStart]
    private static void CreateAtStart() => Instance?.WakeUp();

    private static bool IsSerializable(Type type) =>
        type.IsEnum || type.IsDefined(typeof(SerializableAttribute), false);

    private static void LoadItem(IGameSave gameSave, int profile)
    {
        if (RecordStore.Read(GetKeyName(profile, gameSave.GetUniqueName()), gameSave.GetSaveDataType()) is { } record)
            gameSave.OnLoad(record);
    }

    private IEnumerator LoadRoutine(int profile, Action? callback)
    {
        // Scenes come first, so that their objects are there to register and be loaded.
        if (DatabaseGeneral.Load().saveScenes
            && RecordStore.Read<ScenesData>(GetKeyName(profile, scenesData.GetUniqueName())) is { } scenes)
            yield return scenesData.OnLoad(scenes);

        // Loading one participant may bring another into being, which then needs its turn too.
        HashSet<Storage> done = [];
        // The smallest priority is sought anew each time: with 50 and 100 waiting, loading the 50
        // may register a 0, which then goes before the 100. Equal priorities go in order of
        // registration.
        while (storage.Where(entry => !done.Contains(entry)).MinBy(entry => entry.priority) is { } next)
        {
            done.Add(next);
            if (next.target.Exists())
                Reload(next.target, profile);
        }

        // Lowered before the callbacks, so that they see a finished load.
        IsLoading = false;
        IsProfileLoaded = true;
        callback?.Invoke();
        onLoad.RaiseGuarded(listener => listener(profile));
    }

    private static void Reload(IGameSave gameSave, int profile)
    {
        // One participant that fails is logged and does not keep the rest from loading.
        try
        {
            gameSave.ResetData();
            LoadItem(gameSave, profile);
        }
        catch (Exception error)
        {
            Log.Error(error, gameSave);
        }
    }

    public sealed class NonSerializableException(object record)
        : Exception($"Unable to serialize: {record.GetType().Name}. Mark the type as [Serializable].");

    private sealed record Storage(IGameSave target, int priority, string name);
}
