/*
 * Lets scripts retune camera motors during play. Each MotorAction subclass names the motor type it
 * suits; the sealed Run picks the main motor or the given one, checks its type and calls Tune,
 * which puts the action's settings on the motor. ActionCameraRotate and ActionAdventureCamera
 * stand outside that base but choose their motor in the same way: the first adds angles, the
 * second sets switches and then animates offsets.
 */
using Loomwork.Core;
using Loomwork.Variables;

namespace Loomwork.Camera;

/// <summary>
/// Retunes a motor, and does nothing to one of another kind. A target given as the invoker is this list's invoker:
/// the motor resolves its targets from its own object, and would otherwise chase itself.
/// </summary>
public abstract class MotorAction<TMotor> : InstantAction where TMotor : ICameraMotorType
{
    public bool mainCameraMotor;
    public CameraMotor? cameraMotor;

    protected sealed override void Run(SceneObject? invoker)
    {
        // One test covers no motor, no motor type and a type of another kind: in each case nothing
        // is changed.
        if (CameraMotor.Chosen(mainCameraMotor, cameraMotor)?.cameraMotorType is TMotor motor)
            Tune(motor, invoker);
    }

    protected abstract void Tune(TMotor motor, SceneObject? invoker);

    /// <summary>
    /// Only Invoker is replaced; other targets go on as they are for the motor to resolve. An
    /// invoker that no longer exists becomes null here.
    /// </summary>
    protected static TargetGameObject Pinned(TargetGameObject target, SceneObject? invoker) =>
        target.target == TargetGameObject.Target.Invoker ? new() { gameObject = invoker.IfExists() } : target;

    /// <summary>
    /// The replacement is a new target, so the offset has to be carried over by hand. With no
    /// invoker, an offset of (0, 2, 0) becomes the fixed point (0, 2, 0).
    /// </summary>
    protected static TargetPosition Pinned(TargetPosition target, SceneObject? invoker)
    {
        if (target.target != TargetPosition.Target.Invoker)
            return target;

        // A missing invoker reads as the origin.
        return invoker.IfExists() is { } item
            ? new(TargetPosition.Target.Transform) { targetTransform = item, offset = target.offset }
            : new(TargetPosition.Target.Position) { targetPosition = target.offset };
    }
}

public sealed class ActionFixedCamera : MotorAction<CameraMotorTypeFixed>
{
    public TargetDirection lookAt = new();

    protected override void Tune(CameraMotorTypeFixed motor, SceneObject? invoker) => motor.lookAt = lookAt;
}

public sealed class ActionFollowCamera : MotorAction<CameraMotorTypeFollow>
{
    /// <summary>
    /// Left at its default, this makes the motor follow the object that invoked the script: Pinned
    /// swaps it in before the motor sees the target.
    /// </summary>
    public TargetGameObject anchor = new(TargetGameObject.Target.Invoker);
    public TargetDirection lookAt = new(TargetDirection.Target.Player);

    protected override void Tune(CameraMotorTypeFollow motor, SceneObject? invoker) =>
        (motor.anchor, motor.lookAt) = (Pinned(anchor, invoker), lookAt);
}

public sealed class ActionRailwayCamera : MotorAction<CameraMotorTypeRailway>
{
    public TargetPosition target = new(TargetPosition.Target.Invoker);

    protected override void Tune(CameraMotorTypeRailway motor, SceneObject? invoker) =>
        motor.target = Pinned(target, invoker);
}

public sealed class ActionTargetCamera : MotorAction<CameraMotorTypeTarget>
{
    /// <summary>
    /// All four values are written on every run, so a field left alone still replaces the motor's
    /// own setting with the default here.
    /// </summary>
    public float anchorDistance = 3;
    public float horizontalOffset = 0.5f;
    public TargetGameObject anchor = new(TargetGameObject.Target.Player);
    public TargetPosition target = new(TargetPosition.Target.Invoker);

    protected override void Tune(CameraMotorTypeTarget motor, SceneObject? invoker)
    {
        (motor.anchorDistance, motor.horizontalOffset) = (anchorDistance, horizontalOffset);
        (motor.anchor, motor.target) = (Pinned(anchor, invoker), Pinned(target, invoker));
    }
}

public sealed class ActionFPSCamera : MotorAction<CameraMotorTypeFirstPerson>
{
    public Vector3 positionOffset = new(0, 2, 0);
    /// <summary>
    /// Goes, with amount, to the motor's headbob settings.
    /// </summary>
    public float period = 0.5f;
    public Vector3 amount = new(0.05f, 0.05f, 0.01f);

    /// <summary>Takes effect when the camera next takes the motor up.</summary>
    public CameraMotorTypeFirstPerson.ModelManipulator modelManipulator =
        CameraMotorTypeFirstPerson.ModelManipulator.StiffSpineAnimation;

    protected override void Tune(CameraMotorTypeFirstPerson motor, SceneObject? invoker)
    {
        (motor.positionOffset, motor.modelManipulator) = (positionOffset, modelManipulator);
        (motor.headbobPeriod, motor.headbobAmount) = (period, amount);
    }
}

/// <summary>Adds to the angles of an orbiting or first-person motor, which then turns there by itself.</summary>
public sealed class ActionCameraRotate : InstantAction
{
    public bool mainCamera = true;
    public CameraMotor? cameraMotor;
    public NumberProperty pitch = new(10);
    public NumberProperty yaw = new();
    public NumberProperty roll = new();

    /// <summary>
    /// AddRotation takes yaw first, then pitch and roll, unlike the order of the fields. For a
    /// motor that is no RotatingMotor the cast gives null, and nothing happens.
    /// </summary>
    protected override void Run(SceneObject? invoker) =>
        (CameraMotor.Chosen(mainCamera, cameraMotor)?.cameraMotorType as RotatingMotor)
        ?.AddRotation(yaw.GetValue(invoker), pitch.GetValue(invoker), roll.GetValue(invoker));
}

/// <summary>Sets an orbiting motor's switches at once, and glides its offsets to new ones.</summary>
public sealed class ActionAdventureCamera : TimedAction
{
    public bool mainCameraMotor;
    public CameraMotor? cameraMotor;
    public bool allowOrbitInput = true;
    public bool allowZoom = true;
    public bool avoidWallClip = true;
    public bool changeTargetOffset;
    public bool changePivotOffset;
    public float duration = 0.2f;
    public Vector3 targetOffset;
    public Vector3 pivotOffset;

    protected override bool RunsToEnd => true;

    /// <summary>
    /// Looked up on each use, so Run finds the motor afresh and ends quietly if there is none by
    /// then.
    /// </summary>
    private CameraMotorTypeAdventure? Motor =>
        CameraMotor.Chosen(mainCameraMotor, cameraMotor)?.cameraMotorType as CameraMotorTypeAdventure;

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (Motor is not { } motor)
            return true;

        (motor.allowOrbitInput, motor.allowZoom, motor.avoidWallClip) = (allowOrbitInput, allowZoom, avoidWallClip);
        // With no offset to change, the switches were the whole job and the answer is true.
        // Otherwise the offsets are left to Run, whatever the duration.
        return !changeTargetOffset && !changePivotOffset;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (Motor is not { } motor)
            yield break;

        // Kept from before the glide, so that each step mixes from the same start and not from an
        // offset already moved.
        var (fromTarget, fromPivot) = (motor.targetOffset, motor.pivotOffset);
        yield return Animate(motor, duration, progress =>
        {
            // A switch left off keeps its offset out of the glide, so a value set elsewhere
            // meanwhile is not overwritten.
            if (changeTargetOffset)
                motor.targetOffset = Vector3.Mix(fromTarget, targetOffset, progress);
            if (changePivotOffset)
                motor.pivotOffset = Vector3.Mix(fromPivot, pivotOffset, progress);
        });
    }

    /// <summary>
    /// Pairs each offset with the switch that Run tests, since an offset has no effect while its
    /// switch is off.
    /// </summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.SwitchOn(
        node, (nameof(targetOffset), nameof(changeTargetOffset)), (nameof(pivotOffset), nameof(changePivotOffset)));
}
