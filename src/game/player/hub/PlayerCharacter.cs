namespace Thornvale;

/// <summary>
/// The centre of a player object: it holds the modules together and turns input into walks and actions.
/// </summary>
public partial class PlayerCharacter : Behaviour
{
    private static readonly Registry<PlayerCharacter> players_list = [];
    private static PlayerCharacter? player_first;
    private static Action<PlayerCharacter>? awaiting;

    /// <summary>0 or more; -1 is reserved to mean no player.</summary>
    public int player_id;

    /// <summary>Units per second.</summary>
    public float move_speed = 4f;

    /// <summary>The rate per second at which the velocity eases towards the wanted one.</summary>
    public float move_accel = 8f;

    /// <summary>Degrees per second.</summary>
    public float rotate_speed = 180f;

    /// <summary>The speed that a fall tends to.</summary>
    public float fall_speed = 20f;

    /// <summary>How fast a fall gets there, in units per second squared.</summary>
    public float fall_gravity = 40f;

    /// <summary>The steepest ground to stand on, in degrees.</summary>
    public float slope_angle_max = 45f;

    /// <summary>
    /// The fraction of the speed that counts as moving; twice this is how near a walk comes to its point.
    /// </summary>
    public float moving_threshold = 0.15f;

    /// <summary>How far below the capsule the ground is felt.</summary>
    public float ground_detect_dist = 0.1f;

    public LayerMask ground_layer = LayerMask.All;

    /// <summary>Walk round obstacles rather than straight at the target.</summary>
    public bool use_navmesh;

    /// <summary>An animation's name and its duration in seconds.</summary>
    public Action<string, float>? onTriggerAnim;
    public Action<ActionFish>? onDoFishAction;
    public Action? onStopFishing;
    public Action<Selectable>? onNearbyItem;
    public Action<ItemData>? onCookItem;

    /// <summary>True when falling asleep, false when waking.</summary>
    public Action<bool>? onSleep;
    public Action? onDrink;
    public Action? onEat;

    private Body rigid = null!;
    private CapsuleCollider collide = null!;
    private PlayerCharacterAttribute character_attr = null!;
    private PlayerCharacterCombat character_combat = null!;
    private PlayerCharacterCraft character_craft = null!;
    private PlayerCharacterInventory character_inventory = null!;
    private PlayerCharacterJump? character_jump;
    private PlayerCharacterSwim? character_swim;
    private PlayerCharacterClimb? character_climb;
    private PlayerCharacterRide? character_ride;
    private PlayerCharacterAnim? character_anim;

    private bool controls_enabled = true;
    private bool movement_enabled = true;

    public PlayerCharacterAttribute Attributes => character_attr;

    public PlayerCharacterCombat Combat => character_combat;

    public PlayerCharacterCraft Crafting => character_craft;

    public PlayerCharacterInventory Inventory => character_inventory;

    public PlayerCharacterJump? Jumping => character_jump;

    public PlayerCharacterSwim? Swimming => character_swim;

    public PlayerCharacterClimb? Climbing => character_climb;

    public PlayerCharacterRide? Riding => character_ride;

    public PlayerCharacterAnim? Animation => character_anim;

    public PlayerCharacterData Data => PlayerCharacterData.Get(player_id);

    public PlayerCharacterData SaveData => Data;

    public InventoryData InventoryData => character_inventory.InventoryData;

    public InventoryData EquipData => character_inventory.EquipData;

    public PlayerControls? Controls => PlayerControls.Get(player_id);

    /// <summary>Neither paused nor dead: the state in which the player and its modules do their work.</summary>
    public bool IsInPlay => !TheGame.Get().IsPaused() && !IsDead();

    private AnimalRide? Mount => IsRiding() ? character_ride!.GetAnimal().IfExists() : null;

    public static PlayerCharacter? Get(int player_id = 0) =>
        players_list.Find(player_id, static (player, id) => player.player_id == id);

    public static PlayerCharacter? GetFirst() => player_first.IfExists();

    public static PlayerCharacter? GetNearest(Vector3 pos, float range = 999f) => players_list.Nearest(pos, range);

    public static List<PlayerCharacter> GetAll() => players_list;

    /// <summary>
    /// Calls back with the first player: at once when there is one, else when it appears, which in a generated world is
    /// seconds after the scene has started. A caller that is gone by then is not called.
    /// </summary>
    public static void WhenPresent(Component caller, Action<PlayerCharacter> callback)
    {
        if (GetFirst() is { } present)
        {
            callback(present);
            return;
        }

        awaiting += player =>
        {
            if (caller.Exists())
                callback(player);
        };
    }

    public bool IsDead() => character_combat.IsDead();

    public bool IsRiding() => character_ride?.IsRiding() ?? false;

    public bool IsSwimming() => character_swim?.IsSwimming() ?? false;

    public bool IsClimbing() => character_climb?.IsClimbing() ?? false;

    public bool IsJumping() => character_jump?.IsJumping() ?? false;

    public bool IsControlsEnabled() => controls_enabled && TheUI.Get()?.IsFullPanelOpened() != true;

    public bool IsMovementEnabled() => movement_enabled && !is_action && !IsRiding() && !IsClimbing();

    /// <summary>The mount's position while riding.</summary>
    public Vector3 GetPosition() => (Mount?.Owner ?? Owner).Position;

    public bool IsNearGroup(GroupData group) =>
        Selectable.GetNearestGroup(group, Owner.Position)?.IsInUseRange(Owner.Position) ?? false;

    public void Kill() => character_combat.Kill();

    public void EnableControls() => controls_enabled = true;

    public void DisableControls()
    {
        controls_enabled = false;
        StopAutoMove();
    }

    public void EnableMovement() => movement_enabled = true;

    public void DisableMovement()
    {
        movement_enabled = false;
        StopAutoMove();
    }

    public void EnableCollider() => collide.Enabled = true;

    public void DisableCollider() => collide.Enabled = false;

    protected override void OnWake()
    {
        if (!player_first.Exists() || player_id < player_first.player_id)
            player_first = this;
        players_list.Add(this);

        rigid = RequireSibling<Body>();
        collide = Owner.GetInChildren<CapsuleCollider>() ?? RequireSibling<CapsuleCollider>();
        character_attr = RequireSibling<PlayerCharacterAttribute>();
        character_combat = RequireSibling<PlayerCharacterCombat>();
        character_craft = RequireSibling<PlayerCharacterCraft>();
        character_inventory = RequireSibling<PlayerCharacterInventory>();
        character_jump = Sibling<PlayerCharacterJump>();
        character_swim = Sibling<PlayerCharacterSwim>();
        character_climb = Sibling<PlayerCharacterClimb>();
        character_ride = Sibling<PlayerCharacterRide>();
        character_anim = Sibling<PlayerCharacterAnim>();

        facing = Owner.Forward;
        prev_pos = Owner.Position;
        fall_vect = Vector3.Down * fall_speed;
    }

    protected override void OnFirstFrame()
    {
        ListenToPointer(PlayerControlsMouse.Get());
        TheGame.Get().onPause += OnPause;
        if (player_id < 0)
            Log.Error("Player ID should be 0 or more: -1 is reserved to indicate neutral (no player)");

        (var waiting, awaiting) = (awaiting, null);
        waiting.RaiseGuarded(callback => callback(this));
    }

    protected override void OnFrame()
    {
        if (!IsInPlay)
            return;

        Data.position = GetPosition();
        ActOnArrival();
        if (!character_combat.CanAttack(auto_move_attack))
            auto_move_attack = null;

        if (IsControlsEnabled() && Controls is { } controls)
            ActOnKeys(controls);
    }

    protected override void OnDestroyed() => players_list.Leave(this);

    private void OnPause(bool paused)
    {
        if (paused)
            rigid.Velocity = Vector3.Zero;
    }
}
