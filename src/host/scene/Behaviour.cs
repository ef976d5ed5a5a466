namespace Thornvale.Host;

/// <summary>
/// A component with a part in the frame loop: the base of the game's scripts. Unused hooks cost nothing.
/// </summary>
public abstract class Behaviour : Component
{
    private List<Routine>? routines;
    private bool idleFrames;

    internal bool HadFirstFrame { get; set; }

    /// <summary>The scheduler's lists that hold this behaviour at the moment.</summary>
    internal Hooks Listed { get; set; }

    internal bool SkipsFrames => idleFrames;

    /// <summary>
    /// While set, <see cref="OnFrame"/> is not called and costs nothing; the other hooks, routines and direct calls go
    /// on. For the thousands of things that have something to do only now and then: they set it when they have done.
    /// </summary>
    protected bool IdleFrames
    {
        get => idleFrames;
        set
        {
            if (idleFrames == value)
                return;

            idleFrames = value;
            if (!value && IsRunning && HadFirstFrame)
                Scheduler.Admit(this);
        }
    }

    /// <summary>
    /// Runs a routine at once up to its first wait. It outlasts the behaviour being disabled, and ends when the object
    /// is deactivated or destroyed. On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!Owner.IsActive || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static r => r.IsDone);
        routines.Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after some scaled seconds, as a routine of this behaviour.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        if (routines == null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Runs once, before any other frame hook; by then everything loaded with it has woken.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after routines and animation, just before drawing.</summary>
    protected virtual void AfterFrame() { }

    /// <summary>Runs before each physics step; <see cref="Clock.Delta"/> is then the step's length.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Runs when the program is about to end, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.FirstFrame: OnFirstFrame(); break;
                case Hooks.Frame: OnFrame(); break;
                case Hooks.AfterFrame: AfterFrame(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    internal sealed override void EndRoutines() => StopRoutines();

    private protected sealed override void JoinFrameLoop() => Scheduler.Admit(this);
}
