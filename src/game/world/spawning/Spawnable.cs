/*
 * Ties each object to a record in the save that holds its place, rotation, scale and id. Create
 * adds a new record and builds from it, while Spawn builds from a record that is already there;
 * both end in Make, which puts the record's scale and id on the object. Living objects sit in a
 * shared list from waking until destruction, and the counts and lookups search it.
 */
namespace Thornvale;

/// <summary>A plain world object that can be made during play from a <see cref="SpawnData"/>.</summary>
public class Spawnable : SObject
{
    private static readonly Registry<Spawnable> spawnable_list = [];

    public SpawnData? data;

    private UniqueID? unique_id;

    /// <summary>Makes one that faces south, the way the camera first looks at it.</summary>
    public static SceneObject? Create(SpawnData data, Vector3 pos) => Create(data, pos, Quaternion.FromYaw(180f), 1f);

    /// <summary>
    /// The check comes first, so a definition that can't be made leaves no record in the save.
    /// </summary>
    public static SceneObject? Create(SpawnData data, Vector3 pos, Quaternion rot, float scale) =>
        CanMake(data, data.prefab)
            ? Make(data.prefab, PlayerData.Get().AddSpawnedObject(data.id, SceneNav.GetCurrentScene(), pos, rot, scale))
            : null;

    /// <summary>Brings back the object of a record that belongs to this scene.</summary>
    public static SceneObject? Spawn(string uid, SceneObject? parent = null) =>
        PlayerData.Get().GetSpawnedObject(uid) is { } record
        && SceneNav.IsCurrent(record.scene)
        && SpawnData.Get(record.id)?.prefab is { } template
            ? Make(template, record, parent)
            : null;

    public static int CountInRange(SpawnData? data, Vector3 pos, float range) =>
        spawnable_list.CountInRange(pos, range, data, static (one, wanted) => one.data == wanted);

    /// <summary>
    /// An empty id is turned away because objects without a UniqueID report an empty one and would
    /// match.
    /// </summary>
    public static Spawnable? GetByUID(string? uid) =>
        string.IsNullOrEmpty(uid) ? null : spawnable_list.Find(uid, static (one, wanted) => one.GetUID() == wanted);

    public static List<Spawnable> GetAll() => spawnable_list;

    public override SpawnData? GetData() => data;

    public string GetUID() => unique_id?.unique_id ?? "";

    protected override void OnWake()
    {
        spawnable_list.Add(this);
        unique_id = Sibling<UniqueID>();
    }

    protected override void OnDestroyed() => spawnable_list.Leave(this);

    private static SceneObject Make(Template template, SpawnedData record, SceneObject? parent = null) =>
        template.Create(record.pos, record.rot, parent, made =>
        {
            // Multiplies the template's own scale: a template at 2 with a record of 0.5 ends at 1.
            made.LocalScale *= record.scale;
            made.Get<UniqueID>()?.unique_id = record.uid;
        });
}
