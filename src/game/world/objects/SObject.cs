/*
 * Dispatches on the runtime type of a definition, so that callers can count or create world
 * objects without knowing which class makes them; a type that no arm names, null included, gives 0
 * or null.
 */
namespace Thornvale;

/// <summary>A world object that was made from a definition.</summary>
public abstract class SObject : Behaviour
{
    public static int CountSceneObjects(IdData? data) => CountSceneObjects(data, Vector3.Zero, float.MaxValue);

    /// <summary>
    /// Loot has no arm here and counts as 0, since what it leaves in the world is a plain item.
    /// </summary>
    public static int CountSceneObjects(IdData? data, Vector3 pos, float range) => data switch
    {
        CraftData craftable => Craftable.CountSceneObjects(craftable, pos, range),
        SpawnData spawn => Spawnable.CountInRange(spawn, pos, range),
        _ => 0,
    };

    /// <summary>
    /// The loot arm rolls once per call, inside its guard; a roll without an item falls through to
    /// null.
    /// </summary>
    public static SceneObject? Create(SData? data, Vector3 pos) => data switch
    {
        CraftData craftable => Craftable.Create(craftable, pos),
        SpawnData spawn => Spawnable.Create(spawn, pos),
        LootData loot when loot.Roll() is { } item => Item.Create(item, pos, loot.quantity)?.Owner,
        _ => null,
    };

    public abstract IdData? GetData();

    /// <summary>A definition without a template makes nothing, and so must leave no record either.</summary>
    protected static bool CanMake(IdData data, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Template? template)
    {
        if (template == null)
            Log.Warning($"\"{data.id}\" has no template, so it cannot be put into the world.");

        return template != null;
    }
}
