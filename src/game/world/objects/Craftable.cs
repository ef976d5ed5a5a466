namespace Thornvale;

/// <summary>
/// An item, plant, construction or creature in the world. The statics go to the right kind by definition.
/// </summary>
public abstract class Craftable : SObject
{
    private static readonly Registry<Craftable> craftable_list = [];

    private Selectable? cselect;

    public static Craftable? GetNearest(Vector3 pos, float range = 999f) => craftable_list.Nearest(pos, range);

    public static List<Craftable> GetAll() => craftable_list;

    public static int CountSceneObjects(CraftData? data) => CountSceneObjects(data, Vector3.Zero, float.MaxValue);

    /// <summary>Counts the living and built; a stack of items counts as one.</summary>
    public static int CountSceneObjects(CraftData? data, Vector3 pos, float range) => data switch
    {
        ItemData item => Item.CountInRange(item, pos, range),
        PlantData plant => Plant.CountInRange(plant, pos, range),
        ConstructionData construction => Construction.CountInRange(construction, pos, range),
        CharacterData creature => Character.CountInRange(creature, pos, range),
        _ => 0,
    };

    public static int CountObjectInRadius(CraftData? data, Vector3 pos, float radius) =>
        CountSceneObjects(data, pos, radius);

    public static List<SceneObject> GetAllObjectsOf(CraftData? data)
    {
        IEnumerable<Craftable> found = data switch
        {
            ItemData item => Item.GetAllOf(item),
            PlantData plant => Plant.GetAllOf(plant),
            ConstructionData construction => Construction.GetAllOf(construction),
            CharacterData creature => Character.GetAllOf(creature),
            _ => [],
        };
        return [.. found.Select(craftable => craftable.Owner)];
    }

    /// <summary>A plant comes from its definition's main template, at that template's own stage.</summary>
    public static SceneObject? Create(CraftData? data, Vector3 pos) => data switch
    {
        ItemData item => Item.Create(item, pos, 1)?.Owner,
        PlantData plant => Plant.Create(plant, pos, -1)?.Owner,
        ConstructionData construction => Construction.Create(construction, pos)?.Owner,
        CharacterData creature => Character.Create(creature, pos)?.Owner,
        _ => null,
    };

    public abstract override CraftData? GetData();

    /// <summary>Removes the object in the way of its kind, with its loot.</summary>
    public void Destroy()
    {
        if (Sibling<Destructible>() is { } destruct)
            destruct.Kill();
        else if (this is Item item)
            item.DestroyItem();
        else
            cselect?.Destroy();
    }

    protected override void OnWake()
    {
        craftable_list.Add(this);
        cselect = Sibling<Selectable>();
    }

    protected override void OnDestroyed() => craftable_list.Leave(this);
}
