/*
 * Keeps a record for each object made during play, in one map per kind, and marks for objects that
 * were there already. Most adders generate the uid, store the record under it and return it, so
 * that the caller can give the object the same uid, as a plant does once it is built. Looking up
 * an unknown uid gives null, and removing one does nothing. The marks are numbers, where anything
 * above 0 means removed or hidden and a missing entry means neither.
 */
namespace Thornvale;

// The records of objects made during play, and the marks on the objects that scenes and the generator place.
public partial class PlayerData
{
    public DroppedItemData AddDroppedItem(string item_id, string scene, Vector3 pos, int quantity, float durability) =>
        AddDroppedItem(item_id, scene, pos, quantity, durability, UniqueID.GenerateUniqueID());

    /// <summary>
    /// The uid comes from the caller, so an item can keep the one it had. A record already stored
    /// under that uid is replaced.
    /// </summary>
    public DroppedItemData AddDroppedItem(
        string item_id, string scene, Vector3 pos, int quantity, float durability, string uid)
    {
        return dropped_items[uid] = new DroppedItemData
        {
            uid = uid,
            item_id = item_id,
            scene = scene,
            pos = pos,
            quantity = quantity,
            durability = durability,
        };
    }

    public void RemoveDroppedItem(string uid) => dropped_items.Remove(uid);

    public DroppedItemData? GetDroppedItem(string uid) => dropped_items.GetValueOrDefault(uid);

    public BuiltConstructionData AddConstruction(
        string construct_id, string scene, Vector3 pos, Quaternion rot, float durability)
    {
        string uid = UniqueID.GenerateUniqueID();
        // The assignment yields the new record itself, so the map and the caller hold the same
        // object, and a later change to its fields is a change to the save.
        return built_constructions[uid] = new BuiltConstructionData
        {
            uid = uid,
            construction_id = construct_id,
            scene = scene,
            pos = pos,
            rot = rot,
            durability = durability,
        };
    }

    public void RemoveConstruction(string uid) => built_constructions.Remove(uid);

    public BuiltConstructionData? GetConstructed(string uid) => built_constructions.GetValueOrDefault(uid);

    public SowedPlantData AddPlant(string plant_id, string scene, Vector3 pos, Quaternion rot, int stage)
    {
        string uid = UniqueID.GenerateUniqueID();
        return sowed_plants[uid] = new SowedPlantData
        {
            uid = uid,
            plant_id = plant_id,
            scene = scene,
            pos = pos,
            rot = rot,
            growth_stage = stage,
        };
    }

    /// <summary>
    /// Changes the stage in place and skips a uid without a record. Plant.Spawn chooses the prefab
    /// by this stage when it brings the plant back.
    /// </summary>
    public void GrowPlant(string plant_uid, int stage) => GetSowedPlant(plant_uid)?.growth_stage = stage;

    public void RemovePlant(string uid) => sowed_plants.Remove(uid);

    public SowedPlantData? GetSowedPlant(string uid) => sowed_plants.GetValueOrDefault(uid);

    public TrainedCharacterData AddCharacter(string character_id, string scene, Vector3 pos, Quaternion rot)
    {
        string uid = UniqueID.GenerateUniqueID();
        return trained_characters[uid] = new TrainedCharacterData
        {
            uid = uid,
            character_id = character_id,
            scene = scene,
            pos = pos,
            rot = rot,
        };
    }

    public void RemoveCharacter(string uid) => trained_characters.Remove(uid);

    public TrainedCharacterData? GetCharacter(string uid) => trained_characters.GetValueOrDefault(uid);

    public void SetCharacterPosition(string uid, string scene, Vector3 pos, Quaternion rot)
    {
        // Trained characters are tried first, and their record simply takes the new scene. Any
        // other uid gets a scene record, made on demand; an empty one gets none, and its position
        // is not kept.
        if (GetCharacter(uid) is { } trained)
            (trained.scene, trained.pos, trained.rot) = (scene, pos, rot);
        else if (GetOrCreateSceneObject(uid, scene) is { } placed)
            (placed.pos, placed.rot) = (pos, rot);
    }

    public SceneObjectData? GetOrCreateSceneObject(string uid, string scene)
    {
        // A record counts only in its own scene. When the scene differs, the code below replaces
        // it with a fresh one, whose position and rotation are still defaults until the caller
        // fills them in.
        if (GetSceneObject(uid) is { } known && known.scene == scene)
            return known;

        // An empty uid is turned away, or all objects without an id would share one record.
        return uid == "" ? null : scene_objects[uid] = new SceneObjectData { uid = uid, scene = scene };
    }

    public SceneObjectData? GetSceneObject(string uid) => scene_objects.GetValueOrDefault(uid);

    public SpawnedData AddSpawnedObject(string id, string scene, Vector3 pos, Quaternion rot, float scale)
    {
        string uid = UniqueID.GenerateUniqueID();
        return spawned_objects[uid] = new SpawnedData
        {
            id = id,
            uid = uid,
            scene = scene,
            pos = pos,
            rot = rot,
            scale = scale,
        };
    }

    public void RemoveSpawnedObject(string uid) => spawned_objects.Remove(uid);

    public SpawnedData? GetSpawnedObject(string uid) => spawned_objects.GetValueOrDefault(uid);

    /// <summary>
    /// A second regrowth under the same uid replaces the first, along with the time it had left.
    /// </summary>
    public void AddWorldRegrowth(string uid, RegrowthData data) => world_regrowth[uid] = data;

    public void RemoveWorldRegrowth(string uid) => world_regrowth.Remove(uid);

    public RegrowthData? GetWorldRegrowth(string uid) => world_regrowth.GetValueOrDefault(uid);

    public bool HasWorldRegrowth(string uid) => world_regrowth.ContainsKey(uid);

    /// <summary>
    /// Goes through Set, so an object without a uid leaves no mark.
    /// </summary>
    public void RemoveObject(string uid) => Set(removed_objects, uid, 1);

    public void ClearRemovedObject(string uid) => removed_objects.Remove(uid);

    public bool IsObjectRemoved(string uid) => removed_objects.GetValueOrDefault(uid) > 0;

    public void HideObject(string uid) => Set(hidden_objects, uid, 1);

    /// <summary>Undoes a recorded hiding; an object never hidden gets no entry.</summary>
    public void ShowObject(string uid)
    {
        // Writes 0 instead of removing the key. After hiding and showing, IsObjectHidden is false
        // but HasHiddenState stays true, which tells such an object from one that was never
        // hidden.
        if (HasHiddenState(uid))
            hidden_objects[uid] = 0;
    }

    public bool IsObjectHidden(string uid) => hidden_objects.GetValueOrDefault(uid) > 0;

    public bool HasHiddenState(string uid) => hidden_objects.ContainsKey(uid);
}
