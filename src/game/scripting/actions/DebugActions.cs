/*
 * Writes to the log from an action list, and offers markers that do nothing when the list runs. A
 * message is prefixed with the path of the object that owns the action, while a name comes from a
 * target looked up for the invoker. Markers share MarkerAction, which reports them as finished at
 * once.
 */
namespace Loomwork.Core;

[Shorthand(nameof(message))]
public sealed class ActionDebugMessage : InstantAction
{
    public LogType logType;
    public string message = "debug message";

    public enum LogType { NORMAL, WARNING, ERROR }

    protected override void Run(SceneObject? invoker)
    {
        // NORMAL, like a number outside the enum, falls through to Log.Info, so there is a writer
        // for whatever content holds.
        Action<string> write = logType switch
        {
            LogType.WARNING => Log.Warning,
            LogType.ERROR => Log.Error,
            _ => Log.Info,
        };
        write($"{Owner.Path}: {message}");
    }
}

[Shorthand(nameof(@object))]
public sealed class ActionDebugName : InstantAction
{
    public TargetGameObject @object = new(TargetGameObject.Target.Invoker);

    protected override void Run(SceneObject? invoker)
    {
        // A target that names no object logs nothing.
        if (@object.GetGameObject(invoker) is { } item)
            Log.Info(item.Name);
    }
}

/// <summary>A mark in a list for those who work on it. The running game passes over it.</summary>
public abstract class MarkerAction : IAction
{
    public sealed override bool InstantExecute(SceneObject? target, IAction?[] actions, int index) => true;
}

[Shorthand(nameof(comment))]
public sealed class ActionComment : MarkerAction
{
    public string comment = "";
}

public sealed class ActionDebugBreak : MarkerAction
{
    public bool isEnabled = true;
}

public sealed class ActionDebugPause : MarkerAction;

public sealed class ActionDebugBeep : MarkerAction;
