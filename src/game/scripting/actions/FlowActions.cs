/*
 * Controls the order in which lists run: steps here start or cancel another list, run a branch,
 * wait, fire a trigger or raise an event. Those that refer to a list or branch find it through a
 * direct reference or through an object held in a variable, as their source field says. The timed
 * ones can hold up the current list by yielding the routine of what they started. The others do
 * their work in one call, and a missing target is passed over.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Runs another list for the same invoker.</summary>
[Shorthand(nameof(actions))]
public sealed class ActionActions : TimedAction
{
    public Source source;
    public Actions? actions;
    public VariableProperty variable = new(Variable.VarType.LocalVariable);
    public bool waitToFinish;

    public enum Source { Actions, Variable }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        // Get looks on the variable's object itself. If no list is found, nested is null and the
        // step ends without running anything.
        var nested = source == Source.Actions ? actions.IfExists() : variable.GetObject(invoker)?.Get<Actions>();
        // Waiting yields until the nested list is through. Otherwise that list is started and this
        // step ends at once, so the two lists overlap.
        if (nested != null && waitToFinish)
            yield return RunAndWait(nested, invoker);
        else
            nested?.actionsList.Execute(invoker, null);
    }
}

[Shorthand(nameof(actions))]
public sealed class ActionCancelActions : InstantAction
{
    public Source source;
    public Actions? actions;
    public VariableProperty variable = new(Variable.VarType.LocalVariable);

    /// <summary>Also cuts the running step short, which otherwise gets to finish.</summary>
    public bool stopImmidiately;

    public enum Source { Actions, Variable }

    protected override void Run(SceneObject? invoker)
    {
        // Unlike ActionActions, this also finds a list on a child of the variable's object.
        var other =
            source == Source.Actions ? actions.IfExists() : variable.GetObject(invoker)?.GetInChildren<Actions>();
        if (stopImmidiately)
            other?.Stop();
        else
            other?.actionsList.Cancel();
    }
}

/// <summary>Runs a branch for the same invoker.</summary>
[Shorthand(nameof(conditions))]
public sealed class ActionConditions : TimedAction
{
    public Source source;
    public Conditions? conditions;
    public VariableProperty variable = new(Variable.VarType.LocalVariable);
    public bool waitToFinish = true;

    public enum Source { Conditions, Variable }

    /// <summary>
    /// Without waiting, the branch is started here and true marks the step as done, so Run is not
    /// needed. With waiting, false leaves the work to Run, which yields until the branch ends. Keep
    /// the two apart, or the branch would run twice.
    /// </summary>
    public override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        if (!waitToFinish)
            Resolve(target)?.Interact(target);
        return !waitToFinish;
    }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (Resolve(invoker) is { } branch)
            yield return branch.InteractCoroutine(invoker);
    }

    private Conditions? Resolve(SceneObject? invoker) =>
        source == Source.Conditions ? conditions.IfExists() : variable.GetObject(invoker)?.Get<Conditions>();
}

public sealed class ActionRestartActions : IAction
{
    /// <summary>
    /// Overrides Execute itself, so that the bare number reaches whatever runs the list. The step
    /// does nothing else; its effect lies in how the runner reads int.MinValue.
    /// </summary>
    public override IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
    {
        yield return int.MinValue;
    }
}

[Shorthand(nameof(waitTime))]
public sealed class ActionWait : TimedAction
{
    /// <summary>Scaled seconds.</summary>
    public float waitTime;

    protected override IEnumerator Run(SceneObject? invoker)
    {
        yield return Pause(waitTime);
    }
}

[Shorthand(nameof(trigger))]
public sealed class ActionTrigger : InstantAction
{
    public Trigger? trigger;

    protected override void Run(SceneObject? invoker) => trigger.IfExists()?.Execute(invoker, []);
}

/// <summary>Makes calls that are wired in content.</summary>
[Shorthand(nameof(events))]
public sealed class ActionMethods : InstantAction
{
    public SceneEvent events = new();

    /// <summary>
    /// The wired calls are raised without the invoker, unlike the event that ActionDispatchEvent
    /// sends.
    /// </summary>
    protected override void Run(SceneObject? invoker) => events.Raise();
}

[Shorthand(nameof(eventName))]
public sealed class ActionDispatchEvent : InstantAction
{
    public string eventName = "my-event";

    protected override void Run(SceneObject? invoker) => EventDispatchManager.Instance?.Dispatch(eventName, invoker);
}
