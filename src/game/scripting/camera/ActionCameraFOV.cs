/*
 * Changes the camera's field of view, at once or as an eased glide. InstantExecute deals with a
 * duration of 0 or less and returns true; otherwise it returns false and leaves the change to Run.
 */
using Loomwork.Core.Hooks;
using Loomwork.Variables;

namespace Loomwork.Core;

[Shorthand(nameof(fieldOfView))]
public sealed class ActionCameraFOV : TimedAction
{
    public float duration = 0.5f;
    public NumberProperty fieldOfView = new(60);

    protected override bool RunsToEnd => true;

    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (duration <= 0)
            HookCamera.Camera?.FieldOfView = fieldOfView.GetValue(target);
        return duration <= 0;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (HookCamera.Camera is not { } lens)
            yield break;

        // Both ends are read once: reading the lens inside the callback would ease from a value
        // already moved.
        var (from, to) = (lens.FieldOfView, fieldOfView.GetValue(invoker));
        yield return Animate(lens, duration, progress => lens.FieldOfView = Easing.ExpoInOut(from, to, progress));
    }
}
