namespace Loomwork.Core;

/// <summary>Runs steps in order. A step that throws is logged and ends the list.</summary>
public sealed class IActionsList : Behaviour
{
    private const int End = int.MaxValue;

    /// <summary>
    /// Steps that start lists, one inside another, within one call. No content nests that deeper than one; a list
    /// that starts itself with no wait between would go on until the program runs out of stack.
    /// </summary>
    private const int DeepestNesting = 32;

    /// <summary>Timed steps that are starting, one inside another, further up this call.</summary>
    private static int startingSteps;

    public IAction?[] actions = [];

    private ActionCoroutine? actionCoroutine;
    private bool cancelExecution;

    /// <summary>The step being run; -1 when idle.</summary>
    public int executingIndex { get; private set; } = -1;

    public bool isExecuting { get; private set; }

    /// <summary>Instant steps run inside this call; a list of nothing else allocates nothing.</summary>
    public void Execute(SceneObject? target, Action? callback, params object[] parameters)
    {
        if (CoroutinesManager.Instance is not { } host || Refuses(callback))
            return;

        int timed = Begin(target, parameters);
        if (timed == End)
            Finish(callback);
        else
            host.StartRoutine(RunFrom(timed, target, callback, parameters));
    }

    /// <summary>The same run, for a routine that wants to wait for it.</summary>
    public IEnumerator ExecuteCoroutine(SceneObject? target, Action? callback, params object[] parameters)
    {
        if (Refuses(callback))
            yield break;

        yield return RunFrom(Begin(target, parameters), target, callback, parameters);
    }

    /// <summary>Ends the list once the running step is done.</summary>
    public void Cancel() => cancelExecution |= isExecuting;

    /// <summary>Ends the list and asks the running step to end early.</summary>
    public void Stop()
    {
        Cancel();
        if (isExecuting && executingIndex >= 0)
            actions[executingIndex]?.Stop();
    }

    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.NodeList<IAction>(node, nameof(actions));

    /// <summary>
    /// A start nested too deep within one call is logged and ends at once, so that what waits for it goes on.
    /// </summary>
    private bool Refuses(Action? callback)
    {
        if (startingSteps < DeepestNesting)
            return false;

        Log.Error($"The actions of {Owner.Path} were not started: {DeepestNesting} steps were already "
            + "starting lists one inside another in this call. Does a list start itself with no wait between?");
        callback?.Invoke();
        return true;
    }

    private int Begin(SceneObject? target, object[] parameters)
    {
        cancelExecution = false;
        isExecuting = true;
        return RunInstantSteps(0, target, parameters);
    }

    /// <returns>The first step that needs time, or <see cref="End"/>.</returns>
    private int RunInstantSteps(int from, SceneObject? target, object[] parameters)
    {
        for (int i = from; i < actions.Length && !cancelExecution; i++)
        {
            if (actions[i].IfExists() is not { } step)
                continue;

            executingIndex = i;
            try
            {
                if (!step.InstantExecute(target.IfExists(), actions, i, parameters))
                    return i;
            }
            catch (Exception error)
            {
                Log.Error(error, step);
                break;
            }
        }

        return End;
    }

    private IEnumerator RunFrom(int timed, SceneObject? target, Action? callback, object[] parameters)
    {
        while (timed != End)
        {
            var step = actionCoroutine = new ActionCoroutine(StepRoutine(timed, target, parameters));
            yield return step.coroutine;
            if (step.coroutine is not { Failed: false })
                break;

            long next = timed + 1L + (step.result as int? ?? 0);
            timed = RunInstantSteps((int)long.Clamp(next, 0, End), target, parameters);
        }

        Finish(callback);
    }

    // A routine of its own, so that a step which throws before its first wait fails like any other.
    private IEnumerator StepRoutine(int index, SceneObject? target, object[] parameters)
    {
        for (var steps = actions[index]!.Execute(target.IfExists(), actions, index, parameters); steps.MoveNext();)
            yield return steps.Current;
    }

    private void Finish(Action? callback)
    {
        executingIndex = -1;
        isExecuting = false;
        callback?.Invoke();
    }

    /// <summary>Runs a timed step on the routine host and keeps the last value that it yields.</summary>
    public sealed class ActionCoroutine
    {
        private readonly IEnumerator target;

        public ActionCoroutine(IEnumerator target)
        {
            this.target = target;
            // A step runs to its first wait in here, and any list that it starts runs inside it.
            startingSteps++;
            try
            {
                coroutine = CoroutinesManager.Instance?.StartRoutine(Run());
            }
            finally
            {
                startingSteps--;
            }
        }

        public Routine? coroutine { get; }

        public object? result { get; private set; }

        public void Stop() => coroutine?.Stop();

        private IEnumerator Run()
        {
            while (target.MoveNext())
                yield return result = target.Current;
        }
    }
}
