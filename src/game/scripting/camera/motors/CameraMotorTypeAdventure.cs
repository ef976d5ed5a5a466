/*
 * Keeps a third-person camera in orbit around a target. OnWake hangs a pivot from the motor's
 * object, EnableMotor sets the first angles and pose, and UpdateMotor then turns input into target
 * angles, eases the object towards them and slides the pivot in or out. OnPhysicsStep works apart
 * from that: it looks for walls and leaves the result in wallConstrainZoom, which the next
 * UpdateZoom obeys. The camera reads the outcome through GetPosition and GetDirection. The angles
 * live in RotatingMotor, where targetRotationX is the yaw and targetRotationY the pitch.
 */
using Loomwork.Core;
using Loomwork.Core.Hooks;

namespace Loomwork.Camera;

/// <summary>
/// Orbits a target. The motor's object sits on the target and points at the camera, which rides its pivot.
/// </summary>
public sealed class CameraMotorTypeAdventure() : RotatingMotor(sensitivity: 10)
{
    private const float DefaultFollowTime = 0.1f;

    public TargetGameObject target = new(TargetGameObject.Target.Player);
    public Vector3 targetOffset = new(0, 1, 0);
    public Vector3 pivotOffset;

    /// <summary>Whose heading the camera starts behind.</summary>
    public InitDirection initialDirection;

    public bool allowOrbitInput = true;
    public OrbitInput orbitInput;
    public float orbitSpeed = 25;

    public bool allowZoom = true;
    public float zoomSpeed = 25;
    public float initialZoom = 3;
    public float zoomSensitivity = 5;

    /// <summary>The least and the greatest distance from the target.</summary>
    public Vector2 zoomLimits = new(1, 10);

    public bool avoidWallClip = true;
    public float wallClipRadius = 0.4f;
    public LayerMask wallClipLayerMask = LayerMask.Raycastable;

    /// <summary>Swings back behind the target once the player has left the camera alone for the timeout.</summary>
    public bool autoRepositionBehind = true;

    public float autoRepositionTimeout = 1.5f;

    /// <summary>Roughly the seconds that the swing takes.</summary>
    public float autoRepositionSpeed = 2.5f;

    private readonly List<RayHit> hitsBuffer = new(50);
    private SceneObject pivot = null!;
    private bool motorEnabled;
    /// <summary>
    /// Starts far in the past, so that the timeout counts as over and the camera may swing behind
    /// the target before any input.
    /// </summary>
    private float orbitInputTime = -1000;
    /// <summary>
    /// The greatest distance that the last physics step left free. It caps desiredZoom, the
    /// distance asked for, and targetZoom eases towards the smaller of them.
    /// </summary>
    private float wallConstrainZoom;
    private float desiredZoom;
    private float targetZoom;
    private float recoverSpeedX;
    private float recoverSpeedY;
    private Vector3 _velocityPosition;

    public enum InitDirection { TargetDirection, MotorDirection, CameraDirection }

    public enum OrbitInput { MouseMove, HoldLeftMouse, HoldRightMouse, HoldMiddleMouse }

    private Quaternion TargetRotation => Quaternion.FromEuler(targetRotationY, targetRotationX, targetRotationZ);

    public override void EnableMotor()
    {
        base.EnableMotor();
        (motorEnabled, wallConstrainZoom, desiredZoom) = (true, zoomLimits.Y, initialZoom);
        if (target.GetGameObject(Owner) is not { } orbited)
            return;

        // Without a camera hook, CameraDirection falls back to the target's own heading.
        var heading = initialDirection switch
        {
            InitDirection.MotorDirection => Owner,
            InitDirection.CameraDirection => HookCamera.Instance?.Owner ?? orbited,
            _ => orbited,
        };
        // The object faces the camera, hence the half turn: a target heading 90 gives a yaw of
        // 270, and the negated forward in GetDirection looks along 90 again.
        StartFrom(heading.Rotation, extraYaw: 180);
        Owner.Position = orbited.Position + targetOffset;
        Owner.Rotation = Quaternion.FromEuler(targetRotationY, targetRotationX, 0);
    }

    /// <summary>
    /// Ends only the wall sweeps, since OnPhysicsStep alone reads the flag.
    /// </summary>
    public override void DisableMotor() => motorEnabled = false;

    public override void UpdateMotor()
    {
        if (target.GetGameObject(Owner) is not { } orbited)
            return;

        // ReadInput turns the angles as it reads, so allowOrbitInput has to be tested first.
        // Clearing the speeds lets the next swing start from rest.
        if (allowOrbitInput && ReadInput((int)orbitInput))
            (orbitInputTime, recoverSpeedX, recoverSpeedY) = (Clock.Time, 0, 0);
        if (autoRepositionBehind && orbitInputTime + autoRepositionTimeout < Clock.Time)
            SwingBehind(orbited.Rotation.Euler);
        // Comes after both input and swing, so that neither can carry the pitch past half of
        // maxPitch, 60 degrees either way by default.
        LimitAngles();

        float followTime =
            HookCamera.Instance?.Get<CameraController>()?.cameraSmoothTime.positionDuration ?? DefaultFollowTime;
        Owner.Position = Vector3.Damp(
            Owner.Position, orbited.PointToWorld(targetOffset), ref _velocityPosition, followTime, Clock.Delta);
        // At a speed of 25, a frame of 0.02 seconds covers half of the remaining turn. The clamp
        // keeps a frame longer than 0.04 seconds from overshooting.
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, TargetRotation, Maths.Clamp01(Clock.Delta * orbitSpeed));
        UpdateZoom();
    }

    public override Vector3 GetPosition(CameraController camera, bool withoutSmoothing = false) => pivot.Position;

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing = false) => -Owner.Forward;

    protected override void OnWake()
    {
        (desiredZoom, targetZoom, wallConstrainZoom) = (initialZoom, initialZoom, zoomLimits.Y);
        pivot = new SceneObject($"{Owner.Name} Pivot", Owner);
        pivot.LocalPosition = pivotOffset + Vector3.Forward * initialZoom;
    }

    protected override void OnPhysicsStep()
    {
        // Opened up again at each step, or the camera would stay close after the wall is gone.
        wallConstrainZoom = zoomLimits.Y;
        if (!motorEnabled || !avoidWallClip || HookCamera.Instance == null)
            return;

        var (back, orbited) = (pivot.Forward, target.GetGameObject(Owner));
        // The sphere starts one radius out from the target, so that radius is added back below: a
        // hit at 2 means a distance of 2.4.
        Physics.SweepSphere(
            Owner.Position + back * wallClipRadius, wallClipRadius, back, zoomLimits.Y, hitsBuffer, wallClipLayerMask);
        foreach (var hit in hitsBuffer)
        {
            // The target's own colliders don't count. The running value is the upper bound, so the
            // nearest hit wins in whatever order they come: 5 and then 3 gives 3, and so does 3
            // and then 5.
            if (orbited == null || !hit.Collider.Owner.IsWithin(orbited))
                wallConstrainZoom = Maths.Clamp(hit.Distance + wallClipRadius, zoomLimits.X, wallConstrainZoom);
        }
    }

    private void SwingBehind(Vector3 angles)
    {
        targetRotationX =
            Maths.DampAngle(targetRotationX, angles.Y + 180, ref recoverSpeedX, autoRepositionSpeed, Clock.Delta);
        targetRotationY =
            Maths.DampAngle(targetRotationY, angles.X, ref recoverSpeedY, autoRepositionSpeed, Clock.Delta);
    }

    private void UpdateZoom()
    {
        if (allowZoom)
            desiredZoom =
                Maths.Clamp(desiredZoom - Axes.Read("Mouse ScrollWheel") * zoomSensitivity, zoomLimits.X, zoomLimits.Y);

        // The wall shortens only this frame's distance and leaves desiredZoom alone, so the camera
        // returns by itself once the way is free. The lower limit matters when allowZoom is off,
        // as initialZoom is then not clamped above.
        float currentZoom = MathF.Min(MathF.Max(desiredZoom, zoomLimits.X), wallConstrainZoom);
        targetZoom = Maths.Mix(targetZoom, currentZoom, Clock.Delta * zoomSpeed);
        pivot.LocalPosition = pivotOffset + Vector3.Forward * targetZoom;
    }
}
