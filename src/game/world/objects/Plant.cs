namespace Thornvale;

/// <summary>A plant. Each stage of its growth is an object of its own, which replaces the one before.</summary>
public partial class Plant : CraftableKind<Plant, PlantData>
{
    public int growth_stage;

    /// <summary>Game hours to the next stage.</summary>
    public float grow_time = 8f;

    /// <summary>Extra speed of growth while watered: 1 doubles it.</summary>
    public float water_grow_boost = 1f;

    /// <summary>Game hours that a watering lasts.</summary>
    public float water_duration = 4f;

    /// <summary>At its death a seedling takes its place.</summary>
    public bool regrow_on_death;

    public ItemData? fruit;

    /// <summary>Game hours to bear a fruit.</summary>
    public float fruit_grow_time;

    /// <summary>Shown while it bears one.</summary>
    public SceneObject? fruit_model;
    public bool death_on_harvest;
    public Template? gather_fx;
    public SoundClip? gather_audio;

    private Buildable buildable = null!;
    private Destructible destruct = null!;
    private bool is_built;

    public static List<Plant> plant_list => Live;

    public SowedPlantData? SaveData => PlayerData.Get().GetSowedPlant(GetUID());

    protected override bool IsFindable => IsBuilt();

    /// <summary>Makes the object for the player to place: not built, and without a record.</summary>
    public static Plant? CreateBuildMode(PlantData data, Vector3 pos, int stage)
    {
        Plant? plant = Make(data, data.GetStagePrefab(stage), pos);
        if (data.HasStage(stage))
            plant?.growth_stage = stage;

        return plant;
    }

    public static Plant? Create(PlantData data, Vector3 pos, int stage) => Create(data, pos, null, stage);

    public static Plant? Create(PlantData data, Vector3 pos, Quaternion? rot, int stage)
    {
        Plant? plant = CreateBuildMode(data, pos, stage);
        plant?.Owner.Rotation = rot ?? plant.Owner.Rotation;
        plant?.buildable.FinishBuild();
        return plant;
    }

    /// <summary>Brings back the plant of a record that belongs to this scene.</summary>
    public static Plant? Spawn(string uid, SceneObject? parent = null)
    {
        SowedPlantData? record = PlayerData.Get().GetSowedPlant(uid);
        if (record == null || !SceneNav.IsCurrent(record.scene) || PlantData.Get(record.plant_id) is not { } data)
            return null;

        Plant? plant = Make(data, data.GetStagePrefab(record.growth_stage), record.pos, record.rot, uid, parent);
        plant?.growth_stage = record.growth_stage;
        return plant;
    }

    public void Harvest(PlayerCharacter character)
    {
        if (fruit == null || !has_fruit || IsDead() || !character.Inventory.CanTakeItem(fruit, 1))
            return;

        character.Inventory.GainItem(fruit, 1, (fruit_model ?? Owner).Position);
        RemoveFruit();
        if (death_on_harvest)
            Kill();

        TheAudio.Play("plant", gather_audio);
        gather_fx?.Create(Owner.Position, Quaternion.Identity);
    }

    public void Kill() => destruct.Kill();

    public void KillNoLoot() => destruct.KillNoLoot();

    public bool IsBuilt() => !IsDead() && !buildable.IsBuilding();

    /// <summary>Keeps what <see cref="IsBuilt"/> says, so that a frame need not look at two more objects.</summary>
    private void NoteBuilt() => is_built = IsBuilt();

    public bool IsDead() => destruct.IsDead();

    public string GetSubUID(string tag) => unique_id.GetSubUID(tag);

    public Destructible GetDestructible() => destruct;

    public Buildable GetBuildable() => buildable;

    protected override void OnWake()
    {
        base.OnWake();
        buildable = RequireSibling<Buildable>();
        destruct = RequireSibling<Destructible>();
        RequireSibling<Selectable>().onDestroy += OnDeath;
        buildable.onBuild += OnBuild;
        buildable.onBuildModeChange += NoteBuilt;
        destruct.onDeath += NoteBuilt;
        NoteBuilt();
        nb_stages = Math.Max(data?.growth_stage_prefabs.Length ?? 1, 1);
    }

    private SowedPlantData AddRecord(PlantData kind, int stage) =>
        PlayerData.Get().AddPlant(kind.id, SceneNav.GetCurrentScene(), Owner.Position, Owner.Rotation, stage);

    private void OnBuild()
    {
        if (data != null)
            unique_id.SetUID(AddRecord(data, growth_stage).uid);
    }

    private void OnDeath()
    {
        CountKill();
        PlayerData.Get().RemovePlant(GetUID());
        MarkRemovedIfPlaced();

        if (has_fruit && fruit != null)
            Item.Create(fruit, Owner.Position, 1);
        if (regrow_on_death && data != null)
            Create(data, Owner.Position, Owner.Rotation, 0);
    }
}
