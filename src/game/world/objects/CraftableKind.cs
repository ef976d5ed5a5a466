namespace Thornvale;

/// <summary>
/// What items, plants and constructions share: a registry for each kind, and two ways of being saved. One made during
/// play owns a record; one placed in a scene has none, and its id is marked removed when it goes.
/// </summary>
public abstract class CraftableKind<TSelf, TData> : Craftable
    where TSelf : CraftableKind<TSelf, TData>
    where TData : CraftData
{
    public TData? data;

    /// <summary>Made during play, and so the owner of a record.</summary>
    [Runtime]
    public bool was_spawned;

    protected Selectable? selectable;
    protected UniqueID unique_id = null!;

    protected static Registry<TSelf> Live { get; } = [];

    /// <summary>Whether the nearest and counting queries see it.</summary>
    protected abstract bool IsFindable { get; }

    public static new List<TSelf> GetAll() => Live;

    public static List<TSelf> GetAllOf(TData? data) => Live.FindAll(one => one.data == data);

    public static new TSelf? GetNearest(Vector3 pos, float range = 999f) =>
        Live.Nearest(pos, range, static one => one.IsFindable);

    public static int CountInRange(Vector3 pos, float range) =>
        Live.CountInRange(pos, range, static one => one.IsFindable);

    public static int CountInRange(TData? data, Vector3 pos, float range) =>
        Live.CountInRange(pos, range, data, static (one, wanted) => one.data == wanted && one.IsFindable);

    public static TSelf? GetByUID(string? uid) =>
        string.IsNullOrEmpty(uid) ? null : Live.Find(uid, static (one, wanted) => one.GetUID() == wanted);

    public override TData? GetData() => data;

    public string GetUID() => unique_id.unique_id;

    public bool HasUID() => unique_id.HasUID();

    public bool HasGroup(GroupData? group) => data?.HasGroup(group) == true || selectable?.HasGroup(group) == true;

    public Selectable? GetSelectable() => selectable;

    /// <summary>Makes one during play. Without a rotation it has the template's.</summary>
    /// <param name="uid">That of its record; empty until it has one.</param>
    protected static TSelf? Make(
        TData data,
        Template? template,
        Vector3 pos,
        Quaternion? rot = null,
        string uid = "",
        SceneObject? parent = null)
    {
        if (!CanMake(data, template))
            return null;

        TSelf made = template.Create(pos, rot, parent).Require<TSelf>();
        made.data = data;
        made.was_spawned = true;
        made.unique_id.SetUID(uid);
        return made;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Live.Add((TSelf)this);
        selectable = Sibling<Selectable>();
        unique_id = RequireSibling<UniqueID>();
    }

    protected sealed override void OnFirstFrame()
    {
        if (!was_spawned && PlayerData.Get().IsObjectRemoved(GetUID()))
            Owner.DestroyLater();
        else
            Begin();
    }

    /// <summary>The first frame of an object that the saved game has not removed.</summary>
    protected virtual void Begin()
    {
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Live.Leave((TSelf)this);
    }

    protected void MarkRemovedIfPlaced()
    {
        if (!was_spawned)
            PlayerData.Get().RemoveObject(GetUID());
    }

    /// <summary>A death counts for every player, whoever caused it.</summary>
    protected void CountKill()
    {
        if (data == null)
            return;

        foreach (PlayerCharacter player in PlayerCharacter.GetAll())
            player.Data.AddKillCount(data.id);
    }
}
