namespace Loomwork.Core;

/// <summary>
/// A step of an action list. It either finishes in <c>InstantExecute</c> by answering true, or goes on in the routine
/// <c>Execute</c>, whose last value, when it is an integer, makes the list skip that many steps (back when negative).
/// The target is the invoker: the object that the list runs for.
/// </summary>
public abstract class IAction : Behaviour
{
    public virtual bool InstantExecute(SceneObject? target, IAction?[] actions, int index) => false;

    public virtual bool InstantExecute(SceneObject? target, IAction?[] actions, int index, object[] parameters) =>
        InstantExecute(target, actions, index);

    public virtual IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
    {
        yield return 0;
    }

    public virtual IEnumerator Execute(SceneObject? target, IAction?[] actions, int index, object[] parameters) =>
        Execute(target, actions, index);

    /// <summary>Asks a running <c>Execute</c> to end early.</summary>
    public virtual void Stop() { }
}

/// <summary>A step that always finishes at once.</summary>
public abstract class InstantAction : IAction
{
    public sealed override bool InstantExecute(SceneObject? target, IAction?[] actions, int index)
    {
        Run(target);
        return true;
    }

    protected abstract void Run(SceneObject? invoker);
}

/// <summary>A step that takes time, can be stopped, and is followed by the next step.</summary>
public abstract class TimedAction : IAction
{
    /// <summary>Set by <see cref="Stop"/>, and cleared whenever the step starts.</summary>
    protected bool forceStop;

    /// <summary>For a change that must not be left half done: stopping the list then waits for it.</summary>
    protected virtual bool RunsToEnd => false;

    public sealed override IEnumerator Execute(SceneObject? target, IAction?[] actions, int index)
    {
        forceStop = false;
        yield return Run(target);
        yield return 0;
    }

    public override void Stop() => forceStop = !RunsToEnd;

    protected abstract IEnumerator Run(SceneObject? invoker);

    /// <summary>Waits until some scaled seconds are past, or the step is stopped.</summary>
    protected Wait Pause(float seconds)
    {
        float end = Clock.Time + seconds;
        return Wait.Until(() => Clock.Time > end || forceStop);
    }

    /// <summary>
    /// Calls <paramref name="apply"/> every frame with the progress, the last time with exactly 1. It gives up where it
    /// stands when the step is stopped or the subject is destroyed.
    /// </summary>
    protected IEnumerator Animate(Entity subject, float duration, Action<float> apply, bool realTime = false)
    {
        float start = Now();
        while (!forceStop && subject.Exists())
        {
            float progress = Maths.Progress(Now() - start, duration);
            apply(progress);
            if (progress >= 1)
                break;
            yield return null;
        }

        float Now() => realTime ? Clock.RealTime : Clock.Time;
    }

    /// <summary>Runs another list to its end, and takes it along when this step is stopped.</summary>
    protected IEnumerator RunAndWait(Actions nested, SceneObject? invoker)
    {
        bool actionsComplete = false;
        nested.actionsList.Execute(invoker, () => actionsComplete = true);
        yield return Wait.Until(() => actionsComplete || forceStop || !nested.Exists());
        if (!actionsComplete && nested.Exists())
            nested.actionsList.Stop();
    }
}
