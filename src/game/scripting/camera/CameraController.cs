/*
 * Moves the camera each frame to where its current motor asks. AfterFrame sets position, rotation
 * and lens in turn and adds the shakes last, since the earlier steps would overwrite them. While a
 * transition runs, the pose is blended from the one stored when the motor changed; afterwards it
 * follows the motor, damped if the motor wants that. Without a motor none of this happens, shakes
 * included. Change motors in play through ChangeCameraMotor, which disables the old one and
 * enables the new.
 */
namespace Loomwork.Camera;

/// <summary>Puts the camera where its motor wants it: blending between motors, smoothing and shaking.</summary>
public sealed class CameraController : Behaviour
{
    public CameraMotor? currentCameraMotor;
    public CameraSmoothTime cameraSmoothTime = new();

    private readonly List<CameraShake> shakes = [];
    private CameraShake? sustainShake;
    /// <summary>
    /// Far in the past, so that no transition seems to begin at start-up: at time 0 the elapsed
    /// time is already 1000 seconds, and the rotation is updated too.
    /// </summary>
    private float transitionTime = -1000;
    private float transitionDuration;
    private Vector3 transitionInitPosition;
    private Vector3 transitionInitDirection;

    private ICameraMotorType? Motor => currentCameraMotor.IfExists()?.cameraMotorType;

    /// <summary>With no motor the camera stays where it is.</summary>
    public void ChangeCameraMotor(CameraMotor? cameraMotor, float transitionDuration = 0)
    {
        if (cameraMotor == currentCameraMotor)
            return;

        // Motor reads currentCameraMotor, so the old motor must be disabled before the assignment
        // and the new one enabled after it.
        Motor?.DisableMotor();
        currentCameraMotor = cameraMotor;
        Motor?.EnableMotor();
        // A cut moves the camera first, so the pose stored below is already the new motor's. A
        // blend stores the present pose, even one halfway through another transition.
        if (transitionDuration <= 0)
            JumpToMotor(withoutSmoothing: false);

        (transitionTime, this.transitionDuration) = (Clock.Time, transitionDuration);
        (transitionInitPosition, transitionInitDirection) = (Owner.Position, Owner.Forward);
    }

    public void AddShake(CameraShake shake) => shakes.Add(shake);

    public void SetSustainShake(CameraShake shake) => sustainShake = shake;

    public void StopSustainShake(float fadeTime)
    {
        // The copy keeps the seed and the noise position, so the shake carries on without a jump
        // while the timed list eases it out.
        if (sustainShake != null)
            AddShake(new CameraShake(fadeTime, sustainShake));
        sustainShake = null;
    }

    protected override void OnFirstFrame()
    {
        Motor?.EnableMotor();
        JumpToMotor(withoutSmoothing: true);
    }

    protected override void AfterFrame()
    {
        if (Motor is not { } motor)
            return;

        float elapsed = MathF.Max(Clock.Time - transitionTime, 0);
        float progress = Maths.Progress(elapsed, transitionDuration);
        UpdatePosition(motor, progress);
        if (elapsed > 0)
            UpdateRotation(motor, progress);
        if (motor.setCameraProperties && Sibling<SceneCamera>() is { } lens)
            UpdateProperties(motor, lens, progress);
        UpdateShake();
    }

    private static void UpdateProperties(ICameraMotorType motor, SceneCamera lens, float progress)
    {
        bool orthographic = motor.projection == ICameraMotorType.Projection.Orthographic;
        // Compared before the projection is overwritten: a changed projection takes its size at
        // once. Otherwise each frame mixes from what the last one left: going from 60 to 40,
        // progress 0.5 gives 50 and a following 0.6 gives 44.
        float share = lens.Orthographic == orthographic ? progress : 1;
        lens.Orthographic = orthographic;
        if (orthographic)
            lens.OrthographicSize = Maths.Mix(lens.OrthographicSize, motor.cameraSize, share);
        else
            lens.FieldOfView = Maths.Mix(lens.FieldOfView, motor.fieldOfView, share);
    }

    private void JumpToMotor(bool withoutSmoothing)
    {
        if (Motor is not { } motor)
            return;

        Owner.Position = motor.GetPosition(this, withoutSmoothing);
        LookAlong(motor.GetDirection(this, withoutSmoothing));
    }

    private void UpdatePosition(ICameraMotorType motor, float progress)
    {
        var (wanted, smooth) = (motor.GetPosition(this), cameraSmoothTime);
        // The start is fixed but the goal is asked for each frame, so a blend still ends on a
        // motor that moves.
        Owner.Position =
            progress < 1 ? Vector3.Mix(transitionInitPosition, wanted, progress)
            : !motor.UseSmoothPosition() ? wanted
            : Vector3.Damp(Owner.Position, wanted, ref smooth.positionVelocity, smooth.positionDuration, Clock.Delta);
    }

    private void UpdateRotation(ICameraMotorType motor, float progress)
    {
        var (from, wanted, smooth) = (transitionInitDirection, motor.GetDirection(this), cameraSmoothTime);
        // Turns by a share of the whole angle: with 90 degrees between the two, progress 0.25 is
        // 22.5 degrees from the start.
        LookAlong(
            progress < 1 ? Vector3.TurnTowards(from, wanted, Vector3.Angle(from, wanted) * progress)
            : !motor.UseSmoothRotation() ? wanted
            : Vector3.Damp(Owner.Forward, wanted, ref smooth.rotationVelocity, smooth.rotationDuration, Clock.Delta));
    }

    private void LookAlong(Vector3 direction)
    {
        // A zero direction points nowhere, so the rotation is left alone.
        if (direction.Normalized != Vector3.Zero)
            Owner.Rotation = Quaternion.LookAlong(direction);
    }

    private void UpdateShake()
    {
        if (sustainShake != null)
            Jolt(sustainShake, 1);

        // Runs backwards because RemoveAt shifts the later items down, and a forward loop would
        // skip one.
        for (int i = shakes.Count - 1; i >= 0; i--)
        {
            Jolt(shakes[i], shakes[i].GetEasing());
            if (shakes[i].IsComplete())
                shakes.RemoveAt(i);
        }
    }

    private void Jolt(CameraShake shake, float strength)
    {
        // Update also advances the noise, so a second call in a frame would speed the shake up.
        var offset = shake.Update(this) * strength;
        Owner.LocalPosition += offset * shake.GetInfluencePosition() * CameraShake.COEF_SHAKE_POSITION;
        Owner.LocalRotation = Quaternion.FromEuler(
            Owner.LocalRotation.Euler + offset * shake.GetInfluenceRotation() * CameraShake.COEF_SHAKE_ROTATION);
    }

    /// <summary>Roughly the seconds by which the camera lags behind a motor that asks for smoothing.</summary>
    public sealed class CameraSmoothTime
    {
        public float positionDuration = 0.1f;
        public float rotationDuration = 0.1f;

        internal Vector3 positionVelocity;
        internal Vector3 rotationVelocity;
    }
}
