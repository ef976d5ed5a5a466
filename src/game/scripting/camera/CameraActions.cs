/*
 * Lets scripts drive the camera: switch motors, shake it, set its damping and choose the layers it
 * shows. The motor, shake and damping actions derive from ControllerAction, whose sealed Run finds
 * the CameraController on the hooked camera and passes it to Apply, so a subclass never meets a
 * missing controller. They only hand over settings, which the controller carries out frame by
 * frame. The culling mask goes to the camera itself and needs no controller.
 */
using Loomwork.Core;
using Loomwork.Core.Hooks;
using Loomwork.Variables;

namespace Loomwork.Camera;

/// <summary>Acts on the hooked camera's controller, and does nothing without one.</summary>
public abstract class ControllerAction : InstantAction
{
    protected sealed override void Run(SceneObject? invoker)
    {
        if (HookCamera.Instance?.Get<CameraController>() is { } controller)
            Apply(controller, invoker);
    }

    protected abstract void Apply(CameraController controller, SceneObject? invoker);
}

[Shorthand(nameof(cameraMotor))]
public sealed class ActionCameraChange : ControllerAction
{
    public bool mainCameraMotor;
    public CameraMotor? cameraMotor;

    /// <summary>0: No transition. Values between 0.5 and 1.5 are recommended.</summary>
    public float transitionTime;

    protected override void Apply(CameraController controller, SceneObject? invoker)
    {
        // A missing motor leaves the current one in charge. The controller would accept null and
        // hold the camera still, but this action never asks for that.
        if (CameraMotor.Chosen(mainCameraMotor, cameraMotor) is { } motor)
            controller.ChangeCameraMotor(motor, transitionTime);
    }
}

/// <summary>Changes to the motor on the object that a variable holds.</summary>
public sealed class ActionCameraChangeVariable : ControllerAction
{
    public VariableProperty variable = new();

    /// <inheritdoc cref="ActionCameraChange.transitionTime"/>
    public float transitionTime;

    protected override void Apply(CameraController controller, SceneObject? invoker)
    {
        if (variable.GetObject(invoker)?.Get<CameraMotor>() is { } motor)
            controller.ChangeCameraMotor(motor, transitionTime);
    }
}

public abstract class ShakeAction(float roughness, float magnitude) : ControllerAction
{
    /// <summary>How fast it trembles.</summary>
    public float roughness = roughness;

    public float magnitude = magnitude;
    public bool shakePosition = true;
    public bool shakeRotation = true;

    /// <summary>Lets the shake fade to nothing at <see cref="radius"/> from the origin.</summary>
    public bool setOrigin;

    public TargetGameObject origin = new(TargetGameObject.Target.Camera);
    public float radius = 10;

    /// <summary>
    /// With setOrigin off the origin is null, so the shake is equally strong everywhere and radius
    /// has no effect.
    /// </summary>
    protected CameraShake NewShake(float duration, SceneObject? invoker) => new(
        duration, roughness, magnitude, shakePosition, shakeRotation,
        setOrigin ? origin.GetGameObject(invoker) : null, radius);
}

/// <summary>
/// Bursts add up: a second one during the first shakes alongside it. At magnitude 0.5, a noise
/// value of 1 gives (1 - 0.5) * 0.5 = 0.25, which is 0.25 metres and 6.25 degrees on that axis.
/// </summary>
public sealed class ActionCameraShakeBurst() : ShakeAction(roughness: 10, magnitude: 0.5f)
{
    public float duration = 1;

    protected override void Apply(CameraController controller, SceneObject? invoker) =>
        controller.AddShake(NewShake(duration, invoker));
}

public sealed class ActionCameraShakeSustain() : ShakeAction(roughness: 5, magnitude: 0.2f)
{
    public Type type;

    /// <summary>The seconds over which a stopped shake dies away.</summary>
    public float fadeTime = 3;

    public enum Type { StartShake, StopShake }

    protected override void Apply(CameraController controller, SceneObject? invoker)
    {
        // The duration of 0 has no effect: the controller applies a sustained shake at full
        // strength without asking for its easing or its end. Starting again replaces the shake
        // that is running.
        if (type == Type.StartShake)
            controller.SetSustainShake(NewShake(0, invoker));
        else
            controller.StopSustainShake(fadeTime);
    }
}

public sealed class ActionCameraDamping : ControllerAction
{
    public float dampingTranslation = 0.1f;
    public float dampingRotation = 0.1f;

    protected override void Apply(CameraController controller, SceneObject? invoker)
    {
        // Written into the controller's existing object, so the damping stays until something
        // changes it, and the velocities of a movement under way are kept.
        controller.cameraSmoothTime.positionDuration = dampingTranslation;
        controller.cameraSmoothTime.rotationDuration = dampingRotation;
    }
}

[Shorthand(nameof(cullingMask))]
public sealed class ActionCameraCullingMask : InstantAction
{
    public LayerMask cullingMask = LayerMask.All;

    protected override void Run(SceneObject? invoker) => HookCamera.Camera?.VisibleLayers = cullingMask;
}
