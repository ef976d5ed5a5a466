/*
 * Lets a timeline start action lists, condition sets and triggers. For each of the three, a track
 * fixes the type of the bound component, its clip asset creates the behaviour with the owner it is
 * given, and the behaviour makes the one call that differs: Execute for Actions and Trigger,
 * Interact for Conditions. The shared base turns the clip start into a flag, which the first frame
 * with a fitting bound object uses up.
 */
using Loomwork.Core;

namespace Loomwork.Playables;

/// <summary>
/// Runs the track's bound component once each time its clip starts, with the timeline's object as invoker.
/// </summary>
public abstract class IGenericBehavior<T>(SceneObject invoker) : TimelineBehaviour where T : Component
{
    private bool execute;

    public sealed override void OnClipStart() => execute = true;

    public sealed override void OnClipFrame(object? bound)
    {
        // The bound object comes only with a frame, so the start has to be remembered until here.
        // While nothing of type T is bound the flag stays set, and a later frame can still run it.
        if (!execute || bound is not T interactable)
            return;

        // Cleared before the call, so that a run which throws is not tried again on the next
        // frame.
        execute = false;
        Execute(interactable, invoker);
    }

    protected abstract void Execute(T interactable, SceneObject invoker);
}

public sealed class ActionsTrack : TimelineTrack<Actions, ActionsAsset>;

public sealed class ActionsAsset : TimelineClip
{
    public override TimelineBehaviour CreatePlayable(TimelinePlayer player, SceneObject owner) =>
        new ActionsBehavior(owner);
}

public sealed class ActionsBehavior(SceneObject owner) : IGenericBehavior<Actions>(owner)
{
    protected override void Execute(Actions interactable, SceneObject invoker) => interactable.Execute(invoker, []);
}

public sealed class ConditionsTrack : TimelineTrack<Conditions, ConditionsAsset>;

public sealed class ConditionsAsset : TimelineClip
{
    public override TimelineBehaviour CreatePlayable(TimelinePlayer player, SceneObject owner) =>
        new ConditionsBehavior(owner);
}

public sealed class ConditionsBehavior(SceneObject owner) : IGenericBehavior<Conditions>(owner)
{
    protected override void Execute(Conditions interactable, SceneObject invoker) => interactable.Interact(invoker, []);
}

public sealed class TriggerTrack : TimelineTrack<Trigger, TriggerAsset>;

public sealed class TriggerAsset : TimelineClip
{
    public override TimelineBehaviour CreatePlayable(TimelinePlayer player, SceneObject owner) =>
        new TriggerBehavior(owner);
}

public sealed class TriggerBehavior(SceneObject owner) : IGenericBehavior<Trigger>(owner)
{
    protected override void Execute(Trigger interactable, SceneObject invoker) => interactable.Execute(invoker, []);
}
