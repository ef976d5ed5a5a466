/*
 * Turns a left-button drag into a virtual joystick, and two touches into zoom and twist values for
 * the current frame. OnFrame settles press_taken, then calls SampleJoystick and after it
 * SampleTwoFingers; the order matters, because the second switches off a joystick that the first
 * may just have switched on.
 */
namespace Thornvale;

// The joystick that a drag makes, and the pinch and twist of two fingers.
public partial class PlayerControlsMouse
{
    private const float MostTwistPerFrame = 45f;

    private bool joystick_active;
    /// <summary>
    /// Fixed at the press, so a drag that began over the interface stays ignored after it has left
    /// it.
    /// </summary>
    private bool joystick_over_ui;
    private Vector2 joystick_pos;
    private Vector2 joystick_dir;

    private float zoom_value;
    private float rotate_value;
    private bool is_zoom_mode;
    private Vector2 prev_touch1;
    private Vector2 prev_touch2;

    public bool IsJoystickActive() => joystick_active;

    /// <summary>The pixel where the drag began.</summary>
    public Vector2 GetJoystickPos() => joystick_pos;

    /// <summary>At most 1 long.</summary>
    public Vector2 GetJoystickDir() => joystick_dir;

    public bool IsDoubleTouch() => Touches.Count > 1;

    /// <summary>This frame's change in the fingers' distance, as a fraction of the screen's height.</summary>
    public float GetTouchZoom() => zoom_value;

    /// <summary>This frame's twist in degrees, anticlockwise.</summary>
    public float GetTouchRotate() => rotate_value;

    private void SampleJoystick()
    {
        if (Keyboard.WasPressed(Key.MouseLeft))
            (joystick_pos, joystick_active, joystick_over_ui) = (Mouse.Position, false, IsMouseOverUI());

        if (!Keyboard.IsDown(Key.MouseLeft) || joystick_over_ui || press_taken)
        {
            (joystick_active, joystick_dir) = (false, Vector2.Zero);
            return;
        }

        // Both axes are divided by the height, so a drag counts the same in each direction. On a
        // screen 1000 pixels high, 50 pixels give 0.05, past the default threshold of 0.02, and a
        // deflection of 0.05 / 0.08 = 0.625.
        var drag = (Mouse.Position - joystick_pos) / Screen.Height;
        joystick_active |= drag.Length() > mobile_joystick_threshold;
        joystick_dir = drag.Length() < mobile_joystick_threshold
            ? Vector2.Zero
            : (drag / mobile_joystick_sensitivity).Limited(1f);
    }

    private void SampleTwoFingers()
    {
        zoom_value = rotate_value = 0f;
        // The first frame with two fingers only records their positions, since the stored ones
        // belong to an earlier gesture.
        bool continues = is_zoom_mode;
        is_zoom_mode = Touches.Count == 2;
        if (!is_zoom_mode)
            return;

        var (touch1, touch2) = (Touches.At(0).Position, Touches.At(1).Position);
        if (continues)
        {
            Vector3 before = new(prev_touch2 - prev_touch1, 0f), now = new(touch2 - touch1, 0f);
            zoom_value = (now.Length() - before.Length()) / Screen.Height;
            float twist = Vector3.SignedAngle(before, now, Vector3.UnitZ);
            rotate_value = Math.Clamp(twist, -MostTwistPerFrame, MostTwistPerFrame);
        }

        (prev_touch1, prev_touch2, joystick_active) = (touch1, touch2, false);
    }
}
