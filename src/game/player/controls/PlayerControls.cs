using Talewright;

namespace Thornvale;

/// <summary>
/// One player's keyboard, sampled once a frame. The rest of the game reads this rather than the keys.
/// </summary>
public class PlayerControls : Behaviour
{
    /// <summary>How far a direction must be pushed to make a step in a menu.</summary>
    private const float StepPush = 0.5f;

    private static readonly Registry<PlayerControls> controls = [];
    private static PlayerControls? control_first;

    public int player_id;

    public Key action_key = Key.Space;
    public Key attack_key = Key.LeftShift;
    public Key jump_key = Key.LeftControl;
    public Key cam_rotate_left = Key.Q;
    public Key cam_rotate_right = Key.E;
    public Key craft_key = Key.C;
    public Key ui_select = Key.Return;
    public Key ui_use = Key.RightShift;
    public Key ui_cancel = Key.Backspace;
    public Key menu_accept = Key.Return;
    public Key menu_cancel = Key.Backspace;
    public Key menu_pause = Key.Escape;

    /// <summary>
    /// The interface is driven from slot to slot rather than by the pointer. The game leaves this off.
    /// </summary>
    [Runtime]
    public bool gamepad_controls;

    private Vector3 move;
    private Vector2 freelook;
    private Vector2 menu_move;
    private Vector2 ui_move;
    private bool menu_moved;
    private bool ui_moved;
    private float rotate_cam;

    private bool press_action;
    private bool press_attack;
    private bool press_jump;
    private bool press_craft;
    private bool press_accept;
    private bool press_cancel;
    private bool press_pause;
    private bool press_ui_select;
    private bool press_ui_use;
    private bool press_ui_cancel;

    public static PlayerControls? Get(int player_id = 0) =>
        controls.Find(player_id, static (control, id) => control.player_id == id);

    public static PlayerControls? GetFirst() => control_first.IfExists();

    public static List<PlayerControls> GetAll() => controls;

    public static bool IsAnyGamePad() => controls.Exists(static control => control.gamepad_controls);

    public bool IsGamePad() => gamepad_controls;

    /// <summary>On the ground plane, at most 1 long.</summary>
    public Vector3 GetMove() => move;

    public Vector2 GetFreelook() => freelook;

    public float GetRotateCam() => rotate_cam;

    public Vector2 GetUIMove() => ui_move;

    public Vector2 GetMenuMove() => menu_move;

    public bool IsMoving() => move.Length() > 0.1f;

    public bool IsPressAction() => press_action;

    public bool IsPressAttack() => press_attack;

    public bool IsPressJump() => press_jump;

    public bool IsPressCraft() => press_craft;

    public bool IsPressMenuAccept() => press_accept;

    public bool IsPressMenuCancel() => press_cancel;

    public bool IsPressPause() => press_pause;

    public bool IsPressUISelect() => press_ui_select;

    public bool IsPressUIUse() => press_ui_use;

    public bool IsPressUICancel() => press_ui_cancel;

    public bool IsUIPressAny() => ui_move.Length() > StepPush;

    public bool IsUIPressLeft() => ui_move.X < -StepPush;

    public bool IsUIPressRight() => ui_move.X > StepPush;

    public bool IsUIPressUp() => ui_move.Y > StepPush;

    public bool IsUIPressDown() => ui_move.Y < -StepPush;

    public bool IsMenuPressLeft() => menu_move.X < -StepPush;

    public bool IsMenuPressRight() => menu_move.X > StepPush;

    public bool IsMenuPressUp() => menu_move.Y > StepPush;

    public bool IsMenuPressDown() => menu_move.Y < -StepPush;

    protected override void OnWake()
    {
        controls.Add(this);
        if (!control_first.Exists() || player_id < control_first.player_id)
            control_first = this;
    }

    protected override void OnFrame()
    {
        // Cleared first, so that none is left over from the last frame whatever happens below.
        press_action = press_attack = press_jump = press_craft = press_accept = false;
        press_cancel = press_pause = press_ui_select = press_ui_use = press_ui_cancel = false;

        var keys = new Vector2(Keyboard.Axis(Key.A, Key.D), Keyboard.Axis(Key.S, Key.W));
        var arrows = new Vector2(Keyboard.Axis(Key.Left, Key.Right), Keyboard.Axis(Key.Down, Key.Up));
        move = keys.Limited(1f).OnGround;
        freelook = Vector2.Zero;
        menu_move = Step(keys + arrows, ref menu_moved);
        ui_move = Step(arrows, ref ui_moved);
        rotate_cam = Keyboard.Axis(cam_rotate_left, cam_rotate_right)
            + (ScreenButtons.IsHeld("RightButton") ? 1 : 0) - (ScreenButtons.IsHeld("LeftButton") ? 1 : 0);

        press_action = WasPressed(action_key);
        press_attack = WasPressed(attack_key);
        press_jump = WasPressed(jump_key);
        press_craft = WasPressed(craft_key);
        press_accept = WasPressed(menu_accept);
        press_cancel = WasPressed(menu_cancel);
        press_pause = WasPressed(menu_pause);
        press_ui_select = WasPressed(ui_select);
        press_ui_use = WasPressed(ui_use);
        press_ui_cancel = WasPressed(ui_cancel);
    }

    protected override void OnDestroyed() => controls.Leave(this);

    // A press that the dialogue box has acted on is not also one in the world.
    private static bool WasPressed(Key key) => Keyboard.WasPressed(key) && !NarrativeControls.IsTaken(key);

    /// <summary>The push in the frame in which it begins, and zero for as long as it is held after that.</summary>
    private static Vector2 Step(Vector2 push, ref bool latched)
    {
        bool wasLatched = latched;
        latched = push.Length() > StepPush;
        return latched && !wasLatched ? push : Vector2.Zero;
    }
}
