namespace Thornvale;

/// <summary>
/// The saved game: everything that outlives a scene. It does not hold the world, which is rebuilt from
/// <see cref="world_seed"/>, only what has changed in it. The names and order of the fields are the save format.
/// Every pass over a map follows the dictionary's own order (insertion, with freed places reused newest first).
/// </summary>
[Serializable]
public partial class PlayerData(string name)
{
    public string filename = name;
    public string version = App.Version;
    public DateTime last_save = Clock.Calendar;

    /// <summary>0 until a world has been generated.</summary>
    public int world_seed;
    public string current_scene = "";

    /// <summary>
    /// Below 0: players start where they saved; 0: where the scene puts them; else at that exit zone.
    /// </summary>
    public int current_entry_index;

    public int day = 1;

    /// <summary>The hour of the day, 0 up to 24.</summary>
    public float day_time = 6f;

    /// <summary>Real seconds of play.</summary>
    public float play_time;

    public float master_volume = 1f;
    public float music_volume = 1f;
    public float sfx_volume = 1f;

    public Dictionary<int, PlayerCharacterData> player_characters = [];
    public Dictionary<string, InventoryData> inventories = [];

    public Dictionary<string, int> unique_ids = [];
    public Dictionary<string, float> unique_floats = [];
    public Dictionary<string, string> unique_strings = [];

    /// <summary>1 for each scene object that is gone for good.</summary>
    public Dictionary<string, int> removed_objects = [];

    /// <summary>1 hidden, 0 shown again.</summary>
    public Dictionary<string, int> hidden_objects = [];

    public Dictionary<string, DroppedItemData> dropped_items = [];
    public Dictionary<string, BuiltConstructionData> built_constructions = [];
    public Dictionary<string, SowedPlantData> sowed_plants = [];
    public Dictionary<string, TrainedCharacterData> trained_characters = [];
    public Dictionary<string, SpawnedData> spawned_objects = [];
    public Dictionary<string, SceneObjectData> scene_objects = [];

    /// <summary>By the unique id of the object that left the regrowth behind.</summary>
    public Dictionary<string, RegrowthData> world_regrowth = [];

    public bool IsWorldGenerated() => world_seed != 0;

    public bool IsNewGame() => play_time < 0.0001f;

    /// <summary>Game hours since day 1 began.</summary>
    public float GetTotalTime() => day_time + (day - 1) * 24f;

    public bool IsVersionValid() => version == App.Version;
}
