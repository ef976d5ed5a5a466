namespace Thornvale;

public enum BuildableType
{
    Default = 0,

    /// <summary>Snaps to a grid and to quarter turns.</summary>
    Grid = 10,
}

/// <summary>
/// Lets the player place an object. In build mode it follows the pointer as a ghost, red where it may not stand;
/// finished, it is solid and raises <see cref="onBuild"/>, on which its owner makes the save record.
/// </summary>
public partial class Buildable : Behaviour
{
    /// <summary>Seconds between looks at the floor of a built object.</summary>
    private const float SlowStep = 0.5f;

    private static readonly Color ValidTint = new(1f, 1f, 1f, 0.5f);
    private static readonly Color InvalidTint = new(0.9f, 0f, 0f, 0.5f);

    public BuildableType type = BuildableType.Default;

    /// <summary>How near the player must come to build, and how high a step the object is lifted onto.</summary>
    public float build_distance = 2f;

    /// <summary>No snapping below 0.1.</summary>
    public float grid_size = 1f;
    public LayerMask floor_layer = LayerMask.Of(Layers.Floor);

    /// <summary>What can be in the way; floors never are.</summary>
    public LayerMask obstacle_layer = LayerMask.Of(Layers.Default);

    /// <summary>The radius kept clear around the object, and half the width of its footprint.</summary>
    public float build_obstacle_radius = 0.4f;

    /// <summary>How far above and below the object the floor may be.</summary>
    public float build_ground_dist = 0.4f;

    /// <summary>Needs floor under the whole footprint, not just under one point of it.</summary>
    public bool build_flat_floor;

    /// <summary>The built object dies when its floor is gone.</summary>
    public bool auto_destroy;

    public SoundClip? build_audio;
    public Template? build_fx;

    /// <summary>Raised as the last step of finishing.</summary>
    public Action? onBuild;

    /// <summary>Raised as placement starts or ends, before anything else of it is done.</summary>
    public Action? onBuildModeChange;

    private Selectable? selectable;
    private Destructible? destruct;
    private PlayerCharacter? building_character;
    private bool building_mode;
    private bool position_set;
    private bool visible_set = true;
    private Color prev_color = Color.White;
    private float manual_rotate;
    private float update_timer;

    // Most buildables are wild plants that nobody ever places, so these two are made on first need.
    private Collider[]? colliders;
    private ModelTint? model;

    private Collider[] SolidColliders =>
        colliders ??= [.. Owner.GetAllInChildren<Collider>().Where(part => part.Enabled && !part.IsTrigger)];

    private ModelTint Model => model ??= new ModelTint(Owner);

    public void StartBuild(PlayerCharacter character)
    {
        building_character = character;
        SetBuildMode(true);
        SetBuildVisible(false);
    }

    public void FinishBuild()
    {
        Owner.SetActive(true);
        building_character = null;
        SetBuildMode(false);
        SetBuildVisible(true);
        SetModelColor(Color.White, false);
        build_fx?.Create(Owner.Position, Quaternion.Identity);
        onBuild?.Invoke();
    }

    /// <summary>Tries a point without fixing it.</summary>
    public void SetBuildPositionTemporary(Vector3 pos)
    {
        if (!building_mode)
            return;

        Owner.Position = pos;
        FindAutoPosition();
    }

    public void SetBuildPosition(Vector3 pos)
    {
        if (!building_mode)
            return;

        position_set = true;
        SetBuildPositionTemporary(pos);
        SetBuildVisible(true);
    }

    public void RotateManually(float degrees)
    {
        if (building_mode)
            manual_rotate += degrees;
    }

    public void SetBuildVisible(bool visible)
    {
        if (visible != visible_set)
            Model.SetVisible(visible_set = visible);
    }

    /// <param name="replace">Use the colour in place of the materials' own, not as a factor on them.</param>
    public void SetModelColor(Color color, bool replace)
    {
        if (color != prev_color)
            Model.Apply(prev_color = color, replace);
    }

    public bool IsBuilding() => building_mode;

    public bool IsPositionSet() => position_set;

    public bool IsGrid() => type == BuildableType.Grid;

    public string GetUID() => Sibling<UniqueID>()?.unique_id ?? "";

    public Destructible? GetDestructible() => destruct;

    public Selectable? GetSelectable() => selectable;

    protected override void OnWake()
    {
        selectable = Sibling<Selectable>();
        destruct = Sibling<Destructible>();
    }

    protected override void OnFrame()
    {
        if (building_mode && building_character.Exists())
            UpdateGhost();
        else if (auto_destroy && !building_mode)
            WatchFloor();
        else
            IdleFrames = !building_mode;
    }

    private void SetBuildMode(bool building)
    {
        building_mode = building;
        onBuildModeChange?.Invoke();
        IdleFrames = false;
        position_set = !building;
        selectable?.Enabled = !building;
        destruct?.Enabled = !building;

        // As triggers they block nothing, and the object's own floor rays pass through them.
        foreach (Collider collider in SolidColliders)
            collider.IsTrigger = building;
    }

    private void UpdateGhost()
    {
        if (!position_set)
        {
            Owner.Rotation = Quaternion.FromYaw(manual_rotate) * TheCamera.Get().GetFacingRotation();
            SetBuildPositionTemporary(PlayerControlsMouse.Get().GetPointingPos());
            SetBuildVisible(true);
        }

        bool valid = CheckIfCanBuild();
        SetModelColor(valid ? ValidTint : InvalidTint, !valid);
    }

    private void WatchFloor()
    {
        update_timer += Clock.Delta;
        if (update_timer <= SlowStep)
            return;

        update_timer = Rng.Range(-0.02f, 0.02f);

        // Saved constructions come back before the generator has laid the floor.
        if (!TheGame.Get().IsAwaitingWorld() && !(CheckValidFloorBuilt() && CheckIfFlatGround()))
            destruct?.Kill();
    }
}
