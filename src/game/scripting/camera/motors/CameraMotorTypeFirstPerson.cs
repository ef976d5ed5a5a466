using Loomwork.Characters;
using Loomwork.Core.Hooks;

namespace Loomwork.Camera;

/// <summary>Looks out of the player's eyes.</summary>
public sealed class CameraMotorTypeFirstPerson() : RotatingMotor(sensitivity: 2)
{
    /// <summary>The eyes, in the player's axes.</summary>
    public Vector3 positionOffset = new(0, 2, 0);

    public RotateInput rotateInput;

    /// <summary>Roughly the seconds by which the view lags behind the mouse.</summary>
    public float smoothRotation = 0.1f;

    /// <summary>Seconds for each radian of the running bob; 0 is no bob.</summary>
    public float headbobPeriod = 0.25f;

    public Vector3 headbobAmount = new(0.1f, 0.05f, 0.01f);
    public ModelManipulator modelManipulator = ModelManipulator.Hide3DModel;

    // What was done to the model, which the field above may no longer say when it is time to undo it.
    private ModelManipulator applied;

    private float rotationX;
    private float rotationY;
    private float rotationXVelocity;
    private float rotationYVelocity;

    public enum RotateInput { MouseMove, HoldLeftMouse, HoldRightMouse, HoldMiddleMouse }

    public enum ModelManipulator { None, Hide3DModel, StiffSpineAnimation }

    private static Character? Player => HookPlayer.Instance?.Get<Character>();

    public override void EnableMotor()
    {
        base.EnableMotor();
        if (HookPlayer.Instance is { } hook)
            StartFrom(hook.Owner.Rotation);
        (rotationX, rotationY) = (targetRotationX, targetRotationY);
        applied = modelManipulator;
        ManipulateModel(true);
    }

    public override void DisableMotor() => ManipulateModel(false);

    public override Vector3 GetPosition(CameraController camera, bool withoutSmoothing = false) =>
        HookPlayer.Instance?.Owner is { } body
            ? body.Position + body.DirectionToWorld(positionOffset + HeadBob()) : MotorPosition;

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing = false)
    {
        if (Player?.IsControllable() == false)
            return camera.Owner.Forward;
        if (withoutSmoothing && HookPlayer.Instance?.Owner.Rotation.Euler is { } angles)
            return Direction(angles.Y, angles.X);

        rotationX = Approach(rotationX, targetRotationX, ref rotationXVelocity);
        rotationY = Approach(rotationY, targetRotationY, ref rotationYVelocity);
        ReadInput((int)rotateInput);
        LimitAngles();
        return Direction(rotationX, rotationY);
    }

    /// <summary>Here a positive pitch looks up.</summary>
    private static Vector3 Direction(float yaw, float pitch) => Quaternion.FromEuler(-pitch, yaw, 0) * Vector3.Forward;

    private float Approach(float angle, float wanted, ref float velocity) =>
        Maths.DampAngle(angle, wanted, ref velocity, smoothRotation, Clock.Delta) is var next && float.IsNaN(next)
            ? wanted : next;

    private void ManipulateModel(bool on)
    {
        if (applied == ModelManipulator.Hide3DModel)
            Player?.GetCharacterAnimator()?.SetVisibility(!on);
        else if (applied == ModelManipulator.StiffSpineAnimation)
            Player?.GetCharacterAnimator()?.stiffBody = on;
    }

    /// <summary>Sets in at half the running speed.</summary>
    private Vector3 HeadBob()
    {
        if (headbobPeriod == 0 || Player is not { } player || !player.IsGrounded())
            return Vector3.Zero;

        float run = player.characterLocomotion.runSpeed;
        float intensity = Maths.Fraction(run / 2, run, player.characterState.forwardSpeed.Length());
        float phase = Clock.Time / headbobPeriod;
        return intensity * headbobAmount * new Vector3(MathF.Sin(2 * phase), MathF.Sin(phase), MathF.Sin(phase));
    }
}
