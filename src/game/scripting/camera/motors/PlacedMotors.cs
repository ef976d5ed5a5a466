using Loomwork.Core;

namespace Loomwork.Camera;

public sealed class CameraMotorTypeFixed : ICameraMotorType
{
    public TargetDirection lookAt = new();

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing = false) =>
        lookAt.GetDirection(Owner);
}

/// <summary>Keeps a fixed offset, in the world's axes, from an anchor.</summary>
public sealed class CameraMotorTypeFollow : ICameraMotorType
{
    public TargetGameObject anchor = new(TargetGameObject.Target.Player);
    public Vector3 anchorOffset = new(0, 2, -3);
    public TargetDirection lookAt = new(TargetDirection.Target.Player);

    public override void EnableMotor() => UpdateMotor();

    public override void UpdateMotor()
    {
        if (anchor.GetGameObject(Owner) is not { } followed)
            return;

        Owner.Position = followed.Position + anchorOffset;
        Owner.LookAt(Owner.Position + lookAt.GetDirection(Owner));
    }

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing = false) =>
        lookAt.GetDirection(Owner);
}

/// <summary>Looks over an anchor's shoulder at a target.</summary>
public sealed class CameraMotorTypeTarget : ICameraMotorType
{
    public float anchorDistance = 3;
    public float horizontalOffset = 0.5f;
    public TargetGameObject anchor = new(TargetGameObject.Target.Player);

    /// <summary>In the anchor's axes.</summary>
    public Vector3 anchorOffset;

    public TargetPosition target = new(TargetPosition.Target.Player);

    public override void UpdateMotor()
    {
        if (anchor.GetGameObject(Owner) is not { } shoulder)
            return;

        var watched = target.GetPosition(Owner);
        Owner.Position = shoulder.Position + shoulder.DirectionToWorld(anchorOffset);
        Owner.LookAt(watched);
        Owner.Position += (Owner.Position - watched).Normalized * anchorDistance + Owner.Right * horizontalOffset;
    }
}

/// <summary>Carries the camera on a head that slides from the motor's place to an end point.</summary>
public abstract class SlidingMotor(TargetDirection.Target looksAt) : ICameraMotorType
{
    /// <summary>In the world.</summary>
    public Vector3 cameraEndPoint = new(5, 0, 0);

    public TargetDirection lookAt = new(looksAt);

    private SceneObject cameraHead => field ??= new SceneObject("Motor Head", Owner);

    public sealed override void UpdateMotor() =>
        cameraHead.Position = Vector3.Lerp(MotorPosition, cameraEndPoint, Travel());

    public override Vector3 GetPosition(CameraController camera, bool withoutSmoothing = false) => cameraHead.Position;

    public override Vector3 GetDirection(CameraController camera, bool withoutSmoothing = false) =>
        lookAt.GetDirection(cameraHead);

    /// <summary>How far along the head is: 0 at the motor, 1 at the end point.</summary>
    protected abstract float Travel();
}

/// <summary>Slides as far along its way as the target has come along another.</summary>
public sealed class CameraMotorTypeRailway() : SlidingMotor(TargetDirection.Target.Player)
{
    /// <summary>The two ends of the target's way, in the world.</summary>
    public Vector3[] targetPoints = [new(0, -5, 0), new(5, -5, 0)];

    public TargetPosition target = new(TargetPosition.Target.Player);

    protected override float Travel()
    {
        var rail = targetPoints[1] - targetPoints[0];
        return Maths.Fraction(0, rail.LengthSquared(), Vector3.Dot(target.GetPosition(Owner) - targetPoints[0], rail));
    }
}

/// <summary>Slides along its way over a time, starting anew whenever the camera takes it up.</summary>
public sealed class CameraMotorTypeTween() : SlidingMotor(TargetDirection.Target.CurrentDirection)
{
    public float duration = 2;
    public Easing.EaseType easing;

    private float beginTime;

    public override void EnableMotor()
    {
        beginTime = Clock.Time;
        UpdateMotor();
    }

    protected override float Travel() => Easing.GetEase(easing, 0, 1, Maths.Progress(Clock.Time - beginTime, duration));
}
