/*
 * Runs an iterator in stretches, pausing at what it yields and going on in a later turn.
 * RoutineRunner starts it at once, lists it if it has not ended, and gives listed routines their
 * turn in each phase. Nested iterators sit on a stack, the innermost on top, and a routine that
 * ends in its own turn resumes those waiting for it.
 */
namespace Thornvale.Host;

/// <summary>The handle of a running routine. Another routine can yield it to go on when this one ends.</summary>
public sealed class Routine : Wait
{
    private readonly Behaviour owner;
    private readonly Stack<IEnumerator> calls = new();
    private Wait? wait;
    private long pausedInFrame;
    private List<Routine>? waiters;
    private bool done;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    public override bool IsDone => done;

    /// <summary>The routine ended because it threw; the error has been logged.</summary>
    public bool Failed { get; private set; }

    /// <summary>Ends the routine where it stands. Harmless when it has ended already.</summary>
    public void Stop() => done = true;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        // With no wait stored, as after a yielded null, the frame phase applies. There the frame
        // number stops a routine that has already run in this frame from going on before the next.
        bool due = phase == (wait?.Phase ?? RoutinePhase.Frame)
            && (phase != RoutinePhase.Frame || pausedInFrame != Clock.Frame);
        if (due && !done)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (wait is { IsDone: false })
                return;
            RunToNextWait();
        }
        catch (Exception error)
        {
            done = Failed = true;
            Log.Error(error, owner);
        }

        // A routine stopped between turns does not come through here; its waiters find it done at
        // their own next turn.
        if (!done || waiters == null)
            return;

        foreach (var waiter in waiters)
        {
            if (!waiter.done && waiter.wait == this)
                waiter.Resume();
        }
    }

    private void RunToNextWait()
    {
        wait = null;
        pausedInFrame = Clock.Frame;
        while (!done)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop();
                // Keeps done set if the routine stopped itself during MoveNext.
                done |= calls.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else if (steps.Current is not Wait { CanBeSkipped: true, IsDone: true })
            {
                wait = steps.Current as Wait;
                if (wait is Routine awaited)
                    (awaited.waiters ??= []).Add(this);
                return;
            }
        }
    }
}

internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        routine.Resume();
        if (!routine.IsDone)
            Running.Add(routine);
    }

    public static void Resume(RoutinePhase phase)
    {
        // The count is fixed first, so routines started during this pass, which have just run, are
        // left for a later one. Removal waits until the indexes are no longer in use.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(phase);
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
