namespace Thornvale;

/// <summary>
/// The body of every creature: it walks, follows, flees and strikes as it is told. The will comes from a component
/// beside it: <see cref="AnimalWild"/>, <see cref="AnimalRide"/>, <see cref="Bird"/> or <see cref="Pet"/>.
/// </summary>
public partial class Character : CraftableKind<Character, CharacterData>
{
    public Action? onDamaged;
    public Action? onDeath;

    private Body rigid = null!;
    private Destructible destruct = null!;
    private Buildable? buildable;
    private Collider[] colliders = [];
    private string current_scene = "";

    public static List<Character> character_list => Live;

    /// <summary>The record of one that was made during play or tamed.</summary>
    public TrainedCharacterData? SaveData => PlayerData.Get().GetCharacter(GetUID());

    protected override bool IsFindable => !IsDead();

    private bool IsHeldStill => TheGame.Get().IsPaused() || buildable?.IsBuilding() == true;

    /// <summary>The dead count here too.</summary>
    public static new Character? GetNearest(Vector3 pos, float range = 999f) => Live.Nearest(pos, range);

    /// <summary>Makes the creature for the player to place, without a record.</summary>
    public static Character? CreateBuildMode(CharacterData data, Vector3 pos) => Make(data, data.character_prefab, pos);

    public static Character? Create(CharacterData data, Vector3 pos, Quaternion? rot = null)
    {
        Character? made = Make(data, data.character_prefab, pos, rot ?? Quaternion.FromYaw(180));
        made?.StartRecord();
        return made;
    }

    /// <summary>Brings back the creature of a record that belongs to this scene.</summary>
    public static Character? Spawn(string uid, SceneObject? parent = null) =>
        PlayerData.Get().GetCharacter(uid) is { } record
        && SceneNav.IsCurrent(record.scene)
        && CharacterData.Get(record.character_id) is { } data
            ? Make(data, data.character_prefab, record.pos, record.rot, uid, parent)
            : null;

    public void Kill() => destruct.Kill();

    public bool IsDead() => destruct.IsDead();

    /// <summary>Able to attack and on another team.</summary>
    public bool IsThreatTo(Destructible other) => attack_enabled && destruct.team_group != other.team_group;

    public string GetSubUID(string tag) => unique_id.GetSubUID(tag);

    public Destructible GetDestructible() => destruct;

    public Buildable? GetBuildable() => buildable;

    /// <summary>Gives the creature a record of its own, and that record's id.</summary>
    internal void StartRecord()
    {
        if (data != null)
            unique_id.SetUID(PlayerData.Get().AddCharacter(data.id, current_scene, Owner.Position, Owner.Rotation).uid);
    }

    internal void EnableColliders(bool enabled)
    {
        foreach (Collider collider in colliders)
            collider.Enabled = enabled;
    }

    protected override void OnWake()
    {
        base.OnWake();
        rigid = RequireSibling<Body>();
        destruct = RequireSibling<Destructible>();
        buildable = Sibling<Buildable>();
        colliders = Owner.GetAllInChildren<Collider>();

        avoid_side = Rng.Value < 0.5f ? 1 : -1;
        facing = Owner.Forward;
        use_navmesh &= move_enabled;
        current_scene = SceneNav.GetCurrentScene();
        move_target = move_target_avoid = prev_pos = Owner.Position;

        destruct.onDamaged += OnDamaged;
        destruct.onDeath += OnDeath;
        buildable?.onBuild += OnBuild;
        MeasureBounds();
    }

    protected override void Begin()
    {
        if (PlayerData.Get().GetSceneObject(GetUID()) is { } saved && saved.scene == current_scene)
        {
            move_target = prev_pos = Owner.Position = saved.pos;
            TurnAtOnce(saved.rot);
        }

        DetectGrounded();
    }

    protected override void OnFrame()
    {
        if (IsHeldStill || IsDead())
            return;

        attack_timer += Clock.Delta;
        move_timer += Clock.Delta;
        navmesh_timer += Clock.Delta;
        UpdateProbes();
        PlayerData.Get().SetCharacterPosition(GetUID(), current_scene, Owner.Position, Owner.Rotation);

        if (is_moving && !HasTarget() && HasReachedMoveTarget())
            Stop();

        UpdateFollowEscape();
        UpdateAttacking();
        CalculateAvoidObstacle();
    }

    protected override void OnActivate() => rigid.IsKinematic = IsDead();

    /// <summary>
    /// Culled, it is fixed in place: with nobody to steer it, it would glide on, or away at the first bump.
    /// </summary>
    protected override void OnDeactivate()
    {
        Halt();
        rigid.IsKinematic = true;
    }

    private void OnDamaged() => onDamaged?.Invoke();

    private void OnBuild()
    {
        facing = Owner.Forward;
        StartRecord();
    }

    private void OnDeath()
    {
        Stop();
        Halt();
        rigid.IsKinematic = true;
        EnableColliders(false);
        onDeath?.Invoke();

        CountKill();
        PlayerData.Get().RemoveCharacter(GetUID());
        MarkRemovedIfPlaced();
    }
}
