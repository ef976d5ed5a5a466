/*
 * Changes settings that reach beyond one object, such as language, time scale and gravity, reads
 * what is under the pointer, and captures reflection probes. Most steps make one call, and those
 * that go through a manager do nothing while it has no instance. The probe step starts its capture
 * in InstantExecute and may then wait for it in Run.
 */
using Loomwork.Core.Hooks;
using Loomwork.Localization;
using Loomwork.Variables;

namespace Loomwork.Core;

[Shorthand(nameof(language))]
public sealed class ActionChangeLanguage : InstantAction
{
    public Language language = Language.English;

    protected override void Run(SceneObject? invoker) => LocalizationManager.Instance?.ChangeLanguage(language);
}

[Shorthand(nameof(timeScale))]
public sealed class ActionTimescale : InstantAction
{
    public NumberProperty timeScale = new(1);

    protected override void Run(SceneObject? invoker) =>
        TimeManager.Instance?.SetTimeScale(timeScale.GetValue(invoker));
}

[Shorthand(nameof(gravity))]
public sealed class ActionGravity : InstantAction
{
    public Vector3Property gravity = new(new Vector3(0, -9.81f, 0));

    protected override void Run(SceneObject? invoker) => Physics.Gravity = gravity.GetValue(invoker);
}

/// <summary>Stores what lies under the pointer. When nothing does, the variables keep their values.</summary>
public sealed class ActionStoreRaycastMouse : InstantAction
{
    public VariableProperty storePoint = new();
    public VariableProperty storeGameObject = new();

    protected override void Run(SceneObject? invoker)
    {
        // Leaves before either variable is written, so the stored point and object come from the
        // same hit.
        if (!HookCamera.CastThroughPointer(out var hit))
            return;

        storePoint.Set(hit.Point, invoker);
        storeGameObject.Set(hit.Collider.Owner, invoker);
    }
}

[Shorthand(nameof(reflectionProbe))]
public sealed class ActionReflectionProbes : TimedAction
{
    public ReflectionProbe? reflectionProbe;
    public bool waitTillComplete = true;

    /// <summary>
    /// Carries the number of the capture from InstantExecute, where it begins, to Run, which asks
    /// whether it is done.
    /// </summary>
    private int renderID;

    /// <summary>
    /// The capture starts here whether or not the step waits. True ends the step at once, and false
    /// sends it on to Run; a missing probe has nothing to wait for.
    /// </summary>
    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (!reflectionProbe.Exists())
            return true;

        renderID = reflectionProbe.Capture();
        return !waitTillComplete;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        // A probe that disappears during the capture counts as done, since otherwise the list
        // would wait forever.
        yield return Wait.Until(() => reflectionProbe.IfExists()?.IsDone(renderID) ?? true);
    }
}
