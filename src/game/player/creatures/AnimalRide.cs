/*
 * Lends a creature to a player and takes it back. SetRider swaps the character's speed and path
 * settings for those of riding and disables AnimalWild; StopRide restores the settings that OnWake
 * read. While there is a rider, OnFrame steers from the joystick or the rider's controls, and the
 * pointer handlers send the mount to clicked points. Each animal hears the same pointer events,
 * and one without a rider lets them pass.
 */
namespace Thornvale;

/// <summary>
/// Makes a creature rideable. While it is ridden, the rider's controls take the place of its wild will.
/// </summary>
public class AnimalRide : Behaviour
{
    /// <summary>A long click this near the animal dismounts.</summary>
    private const float DismountRange = 2f;

    private static readonly Registry<AnimalRide> animal_list = [];

    /// <summary>Units per second while ridden.</summary>
    public float ride_speed = 5f;

    /// <summary>Where the rider sits.</summary>
    public SceneObject? ride_root;

    /// <summary>Follows paths to where the rider clicks.</summary>
    public bool use_navmesh = true;

    private Character character = null!;
    private AnimalWild? wild;
    private Animator? animator;
    private PlayerControlsMouse? pointer;
    /// <summary>
    /// This and the two defaults below are the character's own settings, read once in OnWake and
    /// put back by StopRide.
    /// </summary>
    private float regular_speed;
    private bool default_avoid;
    private bool default_navmesh;
    private PlayerCharacter? rider;

    public static AnimalRide? GetNearest(Vector3 pos, float range = 999f) => animal_list.Nearest(pos, range);

    public static List<AnimalRide> GetAll() => animal_list;

    public void SetRider(PlayerCharacter player)
    {
        // The first rider keeps the mount; another is ignored until StopRide has run.
        if (rider != null)
            return;

        rider = player;
        (character.move_speed, character.avoid_obstacles, character.use_navmesh) = (ride_speed, false, use_navmesh);
        character.Stop();
        // AnimalWild also tests Enabled before it reacts to a blow, so a mount that is hit does
        // not turn on its attacker or bolt.
        wild?.Enabled = false;
    }

    public void StopRide()
    {
        if (rider == null)
            return;

        rider = null;
        (character.move_speed, character.avoid_obstacles, character.use_navmesh) =
            (regular_speed, default_avoid, default_navmesh);
        // Drops the path that the rider chose before the wild behaviour is switched on again.
        StopMove();
        wild?.Enabled = true;
    }

    public void StopMove()
    {
        character.Stop();
        ShowGallop(false);
    }

    /// <summary>
    /// Goes through the rider's Riding instead of calling StopRide here, so the ride is ended from
    /// the player's side.
    /// </summary>
    public void RemoveRider() => rider?.Riding?.StopRide();

    public Vector3 GetRideRoot() => (ride_root ?? Owner).Position;

    public Character GetCharacter() => character;

    public Vector3 GetMove() => character.GetMove();

    public Vector3 GetFacing() => character.GetFacing();

    public bool IsMoving() => character.IsMoving();

    public bool IsDead() => character.IsDead();

    protected override void OnWake()
    {
        animal_list.Add(this);
        character = RequireSibling<Character>();
        wild = Sibling<AnimalWild>();
        animator = Owner.GetInChildren<Animator>();
        (regular_speed, default_avoid, default_navmesh) =
            (character.move_speed, character.avoid_obstacles, character.use_navmesh);
    }

    protected override void OnFirstFrame()
    {
        pointer = PlayerControlsMouse.Get();
        pointer.onClickFloor += OnClickFloor;
        pointer.onClickObject += OnClickObject;
        pointer.onHold += OnHold;
        pointer.onLongClick += OnLongClick;
        pointer.onRightClick += OnRightClick;
        character.onDeath += () => animator?.Fire("Death");
    }

    protected override void OnDestroyed()
    {
        animal_list.Leave(this);
        // Still null if the animal is destroyed before its first frame, when nothing has been
        // subscribed.
        if (pointer == null)
            return;

        // The pointer would otherwise go on calling the handlers of a destroyed animal.
        pointer.onClickFloor -= OnClickFloor;
        pointer.onClickObject -= OnClickObject;
        pointer.onHold -= OnHold;
        pointer.onLongClick -= OnLongClick;
        pointer.onRightClick -= OnRightClick;
    }

    protected override void OnFrame()
    {
        if (IsDead())
            return;

        bool paused = TheGame.Get().IsPaused();
        if (rider != null && !paused)
            Steer(rider);

        // At liberty, a wild animal sets its own gait.
        if (rider != null || wild == null)
            ShowGallop(IsMoving() && !paused);
    }

    private void Steer(PlayerCharacter player)
    {
        Vector3 input = pointer!.IsJoystickActive()
            ? pointer.GetJoystickDir().OnGround
            : player.Controls?.GetMove() ?? Vector3.Zero;
        // Turned by the camera's yaw, so that forward input leads away from the viewer. The limit
        // below applies after scaling: at a ride_speed of 5, input of length 0.01 gives 0.05 and
        // is ignored, while 0.1 gives 0.5 and moves.
        Vector3 move = TheCamera.Get().GetRotation() * input * ride_speed;
        if (move.Length() > 0.1f)
            character.DirectMoveToward(move);
        else if (character.IsStuck())
            character.Stop();
    }

    private void ShowGallop(bool galloping)
    {
        animator?.Set("Move", galloping);
        animator?.Set("Run", galloping);
    }

    private void OnClickFloor(Vector3 pos)
    {
        if (rider != null)
            character.MoveTo(pos);
    }

    /// <summary>
    /// Heads for the object's own position, not for the spot that was clicked on it.
    /// </summary>
    private void OnClickObject(Selectable select, Vector3 pos) => OnClickFloor(select.GetPosition());

    private void OnHold(Vector3 pos)
    {
        if (rider != null && !TheGame.IsMobile())
            character.DirectMoveTo(pos);
    }

    private void OnLongClick(Vector3 pos)
    {
        // Measured from this animal, so a long click farther off leaves the rider mounted.
        if (Vector3.Distance(pos, Owner.Position) < DismountRange)
            RemoveRider();
    }

    private void OnRightClick(Vector3 pos) => RemoveRider();
}
