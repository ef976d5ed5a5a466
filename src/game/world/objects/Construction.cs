/*
 * Ties a structure to its save record through events of its sibling components. Create and
 * CreateBuildMode both begin with an object that has no id; the buildable's onBuild leads to
 * OnBuild, which adds the record and takes over its id. Spawn goes the other way, from an existing
 * record to an object. The selectable's onDestroy leads to OnDeath, which drops the record again.
 */
namespace Thornvale;

/// <summary>Something built. It writes its record when its placement finishes.</summary>
public class Construction : CraftableKind<Construction, ConstructionData>
{
    private Destructible? destruct;
    private Buildable buildable = null!;

    public static List<Construction> construct_list => Live;

    public BuiltConstructionData? SaveData => PlayerData.Get().GetConstructed(GetUID());

    protected override bool IsFindable => IsBuilt();

    /// <summary>Makes the object for the player to place: not built, and without a record.</summary>
    public static Construction? CreateBuildMode(ConstructionData data, Vector3 pos) =>
        Make(data, data.construction_prefab, pos);

    public static Construction? Create(ConstructionData data, Vector3 pos, Quaternion? rot = null)
    {
        Construction? made = Make(data, data.construction_prefab, pos, rot);
        // Must come after Make, since OnBuild does nothing while data is null and Make's own
        // SetUID would wipe the id of the new record.
        made?.buildable.FinishBuild();
        return made;
    }

    /// <summary>Brings back the construction of a record that belongs to this scene.</summary>
    public static Construction? Spawn(string uid, SceneObject? parent = null) =>
        PlayerData.Get().GetConstructed(uid) is { } record
        && SceneNav.IsCurrent(record.scene)
        && ConstructionData.Get(record.construction_id) is { } data
            ? Make(data, data.construction_prefab, record.pos, record.rot, uid, parent)
            : null;

    public void Kill()
    {
        // The destructible comes first because its Kill also drops loot and stored contents and
        // gives experience.
        if (destruct != null)
            destruct.Kill();
        else if (selectable != null)
            selectable.Destroy();
        else
            Owner.DestroyLater();
    }

    /// <summary>
    /// Decides IsFindable too, so one still being placed is missed by the nearest and counting
    /// queries.
    /// </summary>
    public bool IsBuilt() => !IsDead() && !buildable.IsBuilding();

    public bool IsDead() => destruct?.IsDead() == true;

    public Destructible? GetDestructible() => destruct;

    public Buildable GetBuildable() => buildable;

    protected override void OnWake()
    {
        // The base call has to come first, as it finds the selectable used below.
        base.OnWake();
        destruct = Sibling<Destructible>();
        buildable = RequireSibling<Buildable>();
        buildable.onBuild += OnBuild;
        selectable?.onDestroy += OnDeath;
    }

    private void OnBuild()
    {
        if (data == null)
            return;

        string scene = SceneNav.GetCurrentScene();
        unique_id.SetUID(
            PlayerData.Get().AddConstruction(data.id, scene, Owner.Position, Owner.Rotation, data.durability).uid);
    }

    private void OnDeath()
    {
        CountKill();
        PlayerData.Get().RemoveConstruction(GetUID());
        MarkRemovedIfPlaced();
    }
}
