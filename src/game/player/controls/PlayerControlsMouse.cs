using Talewright;

namespace Thornvale;

/// <summary>Turns the mouse, or the primary touch, into clicks, holds and releases on the world.</summary>
public partial class PlayerControlsMouse : Behaviour
{
    private const float LongClickSeconds = 0.5f;
    private const float HoldSeconds = 0.2f;

    /// <summary>A press that strays this many pixels is a drag and no long click.</summary>
    private const float LongClickSlack = 5f;

    private static PlayerControlsMouse? _instance;

    public LayerMask selectable_layer = LayerMask.All;
    public LayerMask floor_layer = LayerMask.Of(Layers.Floor);

    /// <summary>The drag that gives the joystick its full deflection, as a fraction of the screen's height.</summary>
    public float mobile_joystick_sensitivity = 0.08f;

    /// <summary>The drag that wakes the joystick, in the same measure.</summary>
    public float mobile_joystick_threshold = 0.02f;

    /// <summary>Any click on the world, with the clicked object's position or else the floor point.</summary>
    public Action<Vector3>? onClick;
    public Action<Selectable, Vector3>? onClickObject;
    public Action<Vector3>? onClickFloor;
    public Action<Vector3>? onRightClick;
    public Action<Vector3>? onLongClick;
    public Action<Vector3>? onHold;
    public Action<Vector3>? onRelease;

    private float mouse_scroll;
    private Vector2 mouse_delta;
    private bool mouse_hold_left;
    private bool mouse_hold_right;

    /// <summary>Seconds since the pointer last moved or was held.</summary>
    private float using_timer = 1f;
    private bool has_mouse;
    private Vector2 last_pos;

    private bool is_holding;
    private bool can_long_click;
    private float hold_timer;
    private float hold_total_timer;
    private Vector2 hold_start;

    /// <summary>The press that the left button holds down was the story's.</summary>
    private bool press_taken;

    public static PlayerControlsMouse Get() => _instance!;

    public bool IsMouseOverUI() => Canvas.HitTest(Mouse.Position) != null;

    /// <summary>The pointer's place as fractions of the screen.</summary>
    public Vector2 GetScreenPos() => Mouse.Position / Screen.Size;

    public Vector2 GetClampMousePos() => Vector2.Clamp(Mouse.Position, Vector2.Zero, Screen.Size);

    public bool HasMouse() => has_mouse;

    public bool IsUsingMouse() => IsMovingMouse(1f);

    public bool IsMovingMouse(float offset = 0.1f) => using_timer <= offset;

    public float GetTimeSinceLastMouseMove() => using_timer;

    public bool IsMouseHold() => mouse_hold_left;

    public bool IsMouseHoldRight() => mouse_hold_right;

    public float GetMouseHoldDuration() => hold_total_timer;

    public float GetMouseScroll() => mouse_scroll;

    public Vector2 GetMouseDelta() => mouse_delta;

    protected override void OnWake() => (_instance, last_pos) = (this, Mouse.Position);

    protected override void OnFrame()
    {
        // A press that the dialogue box has acted on is not also one in the world: no click, no hold and no drag.
        if (Keyboard.WasPressed(Key.MouseLeft))
        {
            press_taken = NarrativeControls.IsTaken(Key.MouseLeft);
            if (!press_taken)
            {
                hold_start = Mouse.Position;
                is_holding = can_long_click = true;
                hold_timer = hold_total_timer = 0f;
                Click();
            }
        }

        if (Keyboard.WasReleased(Key.MouseLeft))
            RaiseAtFloor(onRelease);
        if (Keyboard.WasPressed(Key.MouseRight) && !NarrativeControls.IsTaken(Key.MouseRight))
            RaiseAtFloor(onRightClick);

        SampleMovement();
        FollowHold();
        SampleJoystick();
        SampleTwoFingers();
    }

    private void SampleMovement()
    {
        mouse_scroll = Mouse.Wheel;
        mouse_delta = new Vector2(Axes.Read("Mouse X"), Axes.Read("Mouse Y"));
        if (Vector2.Distance(Mouse.Position, last_pos) > 0.01f)
            (using_timer, last_pos) = (0f, Mouse.Position);

        mouse_hold_left = Keyboard.IsDown(Key.MouseLeft) && !IsMouseOverUI();
        mouse_hold_right = Keyboard.IsDown(Key.MouseRight) && !IsMouseOverUI();
        if (mouse_hold_left || mouse_hold_right)
            using_timer = 0f;
        using_timer += Clock.Delta;
        has_mouse |= IsUsingMouse();
    }

    private void FollowHold()
    {
        is_holding &= mouse_hold_left;
        can_long_click &= mouse_hold_left && Vector2.Distance(Mouse.Position, hold_start) < LongClickSlack;
        if (!is_holding)
            return;

        hold_timer += Clock.Delta;
        hold_total_timer += Clock.Delta;
        if (can_long_click && hold_timer > LongClickSeconds)
        {
            (can_long_click, hold_timer) = (false, 0f);
            RaiseAtFloor(onLongClick);
        }
        else if (!can_long_click && hold_timer > HoldSeconds)
        {
            RaiseAtFloor(onHold);
        }
    }

    private void Click()
    {
        if (IsMouseOverUI())
            return;

        MobileCheckRaycast();
        var clicked = GetNearestRaycastList(floor_pos);
        onClick?.Invoke(clicked?.GetPosition() ?? floor_pos);
        if (clicked != null)
            onClickObject?.Invoke(clicked, floor_pos);
        else
            onClickFloor?.Invoke(floor_pos);
    }

    private void RaiseAtFloor(Action<Vector3>? listeners)
    {
        if (IsMouseOverUI())
            return;

        MobileCheckRaycast();
        listeners?.Invoke(floor_pos);
    }
}
