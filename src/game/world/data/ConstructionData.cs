namespace Thornvale;

/// <summary>Something that the player can build.</summary>
public class ConstructionData : CraftData
{
    private static readonly DataRegistry<ConstructionData> Definitions = new();

    public Template? construction_prefab;

    /// <summary>What the player gets for taking it back.</summary>
    public ItemData? take_item_data;
    public DurabilityType durability_type;

    /// <summary>Uses, or game hours.</summary>
    public float durability;

    public static List<ConstructionData> construction_data => Definitions.All;

    public static new void Load() => Definitions.Load();

    public static new ConstructionData? Get(string? id) => Definitions.Get(id);

    public static new List<ConstructionData> GetAll() => construction_data;

    public bool HasDurability() => durability_type != DurabilityType.None && durability >= 0.1f;
}
