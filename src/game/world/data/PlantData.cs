namespace Thornvale;

/// <summary>A plant and the stages that it grows through.</summary>
public class PlantData : CraftData
{
    private static readonly DataRegistry<PlantData> Definitions = new();

    /// <summary>Stands in for any stage that has no template of its own.</summary>
    public Template? plant_prefab;
    public Template[] growth_stage_prefabs = [];

    public static List<PlantData> plant_data => Definitions.All;

    public static new void Load() => Definitions.Load();

    public static new PlantData? Get(string? id) => Definitions.Get(id);

    public static new List<PlantData> GetAll() => plant_data;

    public bool HasStage(int stage) => stage >= 0 && stage < growth_stage_prefabs.Length;

    public Template? GetStagePrefab(int stage) => HasStage(stage) ? growth_stage_prefabs[stage] : plant_prefab;
}
