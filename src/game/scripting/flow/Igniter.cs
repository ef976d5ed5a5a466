using Loomwork.Core.Hooks;

namespace Loomwork.Core;

/// <summary>Listens to one source and fires the trigger on its object.</summary>
public abstract class Igniter : Behaviour
{
    protected static readonly object[] NO_OBJECT = [];

    public Trigger? trigger;

    protected static bool isExitingApplication => App.IsQuitting;

    public virtual void Setup(Trigger trigger) => this.trigger = trigger;

    public virtual void ExecuteTrigger() => ExecuteTrigger(null);

    public virtual void ExecuteTrigger(SceneObject? target) => ExecuteTrigger(target, NO_OBJECT);

    /// <summary>Without a target the igniter's own object is the invoker.</summary>
    public virtual void ExecuteTrigger(SceneObject? target, object[] parameters) =>
        trigger.IfExists()?.Execute(target.IfExists() ?? Owner, parameters);

    protected static bool IsColliderPlayer(Collider collider) => collider.Owner == HookPlayer.Instance?.Owner;
}

public sealed class IgniterStart : Igniter
{
    protected override void OnFirstFrame() => ExecuteTrigger();
}
