namespace Thornvale;

/// <summary>A plain world object that can be spawned or regrown.</summary>
public class SpawnData : IdData
{
    private static readonly DataRegistry<SpawnData> Definitions = new();

    public Template? prefab;

    public static List<SpawnData> spawn_data => Definitions.All;

    public static void Load() => Definitions.Load();

    public static SpawnData? Get(string? id) => Definitions.Get(id);

    public static List<SpawnData> GetAll() => spawn_data;
}
