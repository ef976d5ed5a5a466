/*
 * Turns activation, deactivation, a change of visibility or a direct call into ExecuteTrigger.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

public sealed class IgniterOnEnable : Igniter
{
    protected override void OnActivate() => ExecuteTrigger();
}

public sealed class IgniterOnDisable : Igniter
{
    protected override void OnDeactivate() => ExecuteTrigger();
}

/// <summary>Watches whether the camera sees the object's visual, or the first one of its model.</summary>
public abstract class VisibilityIgniter(bool firesWhenSeen) : Igniter
{
    private Visual? visual;
    /// <summary>
    /// Starts false, so an object that is out of view from the beginning does not fire
    /// IgniterInvisible until it has been seen once and lost again.
    /// </summary>
    private bool seen;

    protected override void OnFirstFrame() => visual = Owner.GetInChildren<Visual>();

    protected override void OnFrame()
    {
        if (!visual.Exists() || visual.IsVisible == seen)
            return;

        seen = !seen;
        if (seen == firesWhenSeen)
            ExecuteTrigger();
    }
}

public sealed class IgniterVisible() : VisibilityIgniter(firesWhenSeen: true);

public sealed class IgniterInvisible() : VisibilityIgniter(firesWhenSeen: false);

/// <summary>Fired by whoever calls it.</summary>
public sealed class IgniterInvoke : Igniter
{
    public VariableProperty storeInvoker = new();

    public override void ExecuteTrigger(SceneObject? target)
    {
        // Stored before the base call, so that the variable already holds the new invoker when the
        // trigger runs. A missing or destroyed target leaves the old value, yet the trigger still
        // fires.
        if (target.Exists())
            storeInvoker.Set(target, Owner);
        base.ExecuteTrigger(target);
    }
}
