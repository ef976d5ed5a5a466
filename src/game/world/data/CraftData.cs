namespace Thornvale;

public enum CraftType
{
    Normal = 0,
    Ad = 1,
    All = 2,
}

/// <summary>Something that can be crafted, with its recipe: an item, construction, plant or creature.</summary>
public abstract class CraftData : IdData
{
    private static readonly DataRegistry<CraftData> Definitions = new();

    /// <summary>The key of the title among the texts.</summary>
    public string title = "";
    public Sprite? icon;

    /// <summary>The key of the description among the texts.</summary>
    public string desc = "";

    /// <summary>Recipe categories, merge targets, and the kinds of item that it stands for in a cost.</summary>
    public GroupData[] groups = [];
    public CraftType craftType = CraftType.Normal;

    /// <summary>Listed without having to be learnt first.</summary>
    public bool craftable;

    /// <summary>How many one craft yields; below 1 the recipe is never listed.</summary>
    public int craft_quantity = 1;

    /// <summary>Seconds.</summary>
    public float craft_duration;
    public int craft_sort_order;

    /// <summary>A selectable of this group must be near the player.</summary>
    public GroupData? craft_near;

    /// <summary>Consumed, one for each listing.</summary>
    public ItemData[] craft_items = [];

    /// <summary>Any item of the group is consumed, one for each listing.</summary>
    public GroupData[] craft_fillers = [];

    /// <summary>Must be held (items) or stand in the scene (other kinds), and is not consumed.</summary>
    public CraftData[] craft_requirements = [];
    public SoundClip? craft_sound;

    public static List<CraftData> craft_data => Definitions.All;

    public virtual string displayTitle => Texts.Find(title) ?? "";

    public virtual string displayDesc => Texts.Find(desc) ?? "";

    public static void Load() => Definitions.Load();

    public static CraftData? Get(string? id) => Definitions.Get(id);

    public static List<CraftData> GetAll() => craft_data;

    public static List<CraftData> GetAllInGroup(GroupData? group) => craft_data.FindAll(data => data.HasGroup(group));

    public static List<CraftData> GetAllCraftableInGroup(PlayerCharacter character, GroupData? group) =>
        craft_data.FindAll(data =>
            data.craft_quantity >= 1 && data.HasGroup(group)
            && (data.craftable || character.Data.IsIDUnlocked(data.id)));

    public static int CountSceneObjects(CraftData? data) => Craftable.CountSceneObjects(data);

    public static int CountSceneObjects(CraftData? data, Vector3 pos, float range) =>
        Craftable.CountSceneObjects(data, pos, range);

    public static int CountObjectInRadius(CraftData? data, Vector3 pos, float radius) =>
        Craftable.CountObjectInRadius(data, pos, radius);

    public static List<SceneObject> GetAllObjectsOf(CraftData? data) => Craftable.GetAllObjectsOf(data);

    public static SceneObject? Create(CraftData? data, Vector3 pos) => Craftable.Create(data, pos);

    public bool HasGroup(GroupData? group) => GroupData.Contains(groups, group);

    public bool HasGroup(GroupData[] mgroups) => GroupData.ContainsAny(groups, mgroups);

    public ItemData? GetItem() => this as ItemData;

    public ConstructionData? GetConstruction() => this as ConstructionData;

    public PlantData? GetPlant() => this as PlantData;

    public CharacterData? GetCharacter() => this as CharacterData;

    public CraftCostData GetCraftCost()
    {
        var cost = new CraftCostData { craft_near = craft_near };
        Tally(craft_items, cost.craft_items);
        Tally(craft_fillers, cost.craft_fillers);
        Tally(craft_requirements, cost.craft_requirements);
        return cost;
    }

    private static void Tally<T>(T[] listed, Dictionary<T, int> counts) where T : notnull
    {
        foreach (T entry in listed)
            counts[entry] = counts.GetValueOrDefault(entry) + 1;
    }
}

/// <summary>A recipe with its listings counted.</summary>
public class CraftCostData
{
    public Dictionary<ItemData, int> craft_items = [];
    public Dictionary<GroupData, int> craft_fillers = [];
    public Dictionary<CraftData, int> craft_requirements = [];
    public GroupData? craft_near;
}
