namespace Thornvale;

public enum FreelookMode
{
    /// <summary>While the right button is held.</summary>
    Hold = 0,

    /// <summary>The right button switches it on and off.</summary>
    Toggle = 10,
    Always = 20,
    Never = 30,
}

/// <summary>Keeps the camera at an offset from the player that keys, wheel and free look turn and scale.</summary>
public class TheCamera : Behaviour
{
    /// <summary>Free look stops where the view's up axis has less height than this.</summary>
    private const float LeastUpright = 0.2f;

    private static TheCamera? _instance;

    /// <summary>The rate per second at which the camera catches up.</summary>
    public float move_speed = 10f;

    /// <summary>Degrees per second while a turning key is held.</summary>
    public float rotate_speed = 90f;

    /// <summary>The change of zoom for a notch of the wheel.</summary>
    public float zoom_speed = 0.5f;

    /// <summary>The fraction by which zooming can shorten the offset.</summary>
    public float zoom_in_max = 0.5f;

    /// <summary>The fraction by which it can lengthen it.</summary>
    public float zoom_out_max = 1f;

    public bool inverted_rotate;
    public bool smooth_camera = true;

    /// <summary>Degrees per second for a degree of two-finger twist.</summary>
    public float rotate_speed_touch = 10f;
    public float zoom_speed_touch = 1f;

    public FreelookMode freelook_mode = FreelookMode.Hold;

    /// <summary>Degrees per second for a unit of pointer movement.</summary>
    public float freelook_speed_x;
    public float freelook_speed_y;

    /// <summary>The first player is followed when this is not set.</summary>
    public SceneObject? follow_target;
    public Vector3 follow_offset;

    private SceneCamera cam = null!;
    private SceneObject target_transform = null!;
    private Vector3 current_vel;
    private Vector3 rotated_offset;
    private Vector3 current_offset;
    private float current_rotate;
    private float current_zoom;
    private bool is_locked;

    /// <summary>
    /// The frame in which free look last locked. The cursor is captured before the next frame, so only from then on is
    /// the pointer's movement made in free look: that of the frame that locks came before, as from a tool that puts
    /// the pointer at a spot and clicks there at once.
    /// </summary>
    private int locked_frame;

    private Vector3 shake_vector;
    private float shake_timer;
    private float shake_intensity = 1f;

    public static TheCamera Get() => _instance!;

    public static SceneCamera GetCamera() => _instance.Exists() ? _instance.cam : SceneCamera.Main!;

    public SceneCamera GetCam() => cam;

    public bool IsLocked() => is_locked;

    public bool IsFreeRotation() =>
        freelook_mode != FreelookMode.Never && (is_locked || PlayerControls.GetFirst()?.IsGamePad() == true);

    public void SetLockMode(bool locked)
    {
        if (is_locked == locked)
            return;

        is_locked = locked;
        if (locked)
            locked_frame = Clock.Frame;
        Cursor.Lock = locked ? CursorLock.Locked : CursorLock.None;
        Cursor.Visible = !locked;
    }

    public void ToggleLock()
    {
        if (freelook_mode == FreelookMode.Toggle)
            SetLockMode(!is_locked);
    }

    public void MoveToTarget(Vector3 target) => Owner.Position = target + current_offset;

    public void Shake(float intensity = 2f, float duration = 0.5f) =>
        (shake_intensity, shake_timer) = (intensity, duration);

    /// <summary>The followed point as seen from where the camera is now, lag and shake included.</summary>
    public Vector3 GetTargetPos() => Owner.Position - current_offset;

    public Vector3 GetTargetPosOffsetFace(float dist) => GetTargetPos() + GetFacingFront() * dist;

    /// <summary>The camera's yaw alone, which turns input into directions in the world.</summary>
    public Quaternion GetRotation() => Quaternion.FromYaw(Owner.Rotation.Euler.Y);

    public Vector3 GetFacingFront() => Owner.Forward.Flat.Normalized;

    public Vector3 GetFacingRight() => Owner.Right.Flat.Normalized;

    public Vector3 GetFacingDir() => Owner.Forward;

    public Quaternion GetFacingRotation() => Quaternion.LookAlong(GetFacingFront());

    /// <summary>From the player's middle to the point that far in front of the camera.</summary>
    public Vector3 GetAimDir(PlayerCharacter character, float distance = 10f) =>
        (Owner.Position + Owner.Forward * distance - character.GetColliderCenter()).Normalized;

    protected override void OnWake()
    {
        _instance = this;
        cam = RequireSibling<SceneCamera>();
        rotated_offset = current_offset = follow_offset;
        target_transform = new SceneObject("CameraTarget") { Position = Owner.Position, Rotation = Owner.Rotation };
    }

    protected override void OnFirstFrame() => PlayerControlsMouse.Get().onRightClick += _ => ToggleLock();

    protected override void AfterFrame()
    {
        if (!follow_target.Exists())
        {
            follow_target = PlayerCharacter.GetFirst()?.Owner;
            return;
        }

        var pointer = PlayerControlsMouse.Get();
        var controls = PlayerControls.GetFirst();
        ReadInput(pointer, controls);
        if (IsFreeRotation())
        {
            var moved = is_locked && locked_frame < Clock.Frame ? pointer.GetMouseDelta() : default;
            LookFreely(moved + (controls?.GetFreelook() ?? default));
        }
        else
            Turn(Vector3.Up, current_rotate * Clock.Delta);
        Follow(follow_target);

        if (is_locked && freelook_mode == FreelookMode.Toggle && TheUI.Get()?.IsBlockingPanelOpened() == true)
            SetLockMode(false);
        ApplyShake();
    }

    // The cursor belongs to the process and would stay captured in the next scene.
    protected override void OnDestroyed() => SetLockMode(false);

    private void ReadInput(PlayerControlsMouse pointer, PlayerControls? controls)
    {
        current_rotate = (controls?.GetRotateCam() ?? 0f) * (inverted_rotate ? -rotate_speed : rotate_speed)
            + pointer.GetTouchRotate() * rotate_speed_touch;
        current_zoom += pointer.GetTouchZoom() * zoom_speed_touch + pointer.GetMouseScroll() * zoom_speed;
        current_zoom = Maths.Clamp(current_zoom, -zoom_out_max, zoom_in_max);

        if (freelook_mode != FreelookMode.Toggle)
            SetLockMode(freelook_mode == FreelookMode.Always
                || (freelook_mode == FreelookMode.Hold && pointer.IsMouseHoldRight()));
        if (controls?.IsGamePad() == true)
            Cursor.Visible = !is_locked && pointer.IsUsingMouse();
    }

    /// <summary>The view pitches twice as far as the camera swings, so that one can look at the horizon.</summary>
    private void LookFreely(Vector2 amount)
    {
        var (rotation, offset) = (target_transform.Rotation, rotated_offset);
        Turn(target_transform.Right, -amount.Y * freelook_speed_y * Clock.Delta, swing: 0.5f);
        Turn(Vector3.Up, amount.X * freelook_speed_x * Clock.Delta);
        if (target_transform.Up.Y < LeastUpright)
            (target_transform.Rotation, rotated_offset) = (rotation, offset);
    }

    private void Turn(Vector3 axis, float degrees, float swing = 1f)
    {
        rotated_offset = Quaternion.About(axis, degrees * swing) * rotated_offset;
        target_transform.Rotation = Quaternion.About(axis, degrees) * target_transform.Rotation;
    }

    private void Follow(SceneObject target)
    {
        cam.Subject = target;
        current_offset = rotated_offset * (1f - current_zoom);
        target_transform.Position = target.Position + current_offset;

        var (position, rotation) = (target_transform.Position, target_transform.Rotation);
        if (smooth_camera)
        {
            position = Vector3.Damp(Owner.Position, position, ref current_vel, 1f / move_speed, Clock.Delta);
            rotation = Quaternion.Mix(Owner.Rotation, rotation, move_speed * Clock.Delta);
        }

        (Owner.Position, Owner.Rotation) = (position, rotation);
    }

    private void ApplyShake()
    {
        if (shake_timer <= 0f)
            return;

        shake_timer -= Clock.Delta;
        shake_vector = new Vector3(float.CosPi(8f * shake_timer), float.SinPi(7f * shake_timer), 0f) * 0.02f;
        Owner.Position += shake_vector * shake_intensity;
    }
}
