/*
 * Runs a list of steps and raises an event before and after it. The Execute overloads and
 * ExecuteWithTarget lead to one method, which claims the block if needed, announces the start and
 * hands OnFinish to the list as its callback. The static block is shared by all instances, and is
 * given back on finishing, on destruction or when a start handler throws.
 */
namespace Loomwork.Core;

/// <summary>An action list that can be started. A request that comes while it runs is dropped.</summary>
[Shorthand(nameof(steps))]
public class Actions : Behaviour
{
    /// <summary>Only one list that is not in the background runs at a time.</summary>
    public bool runInBackground = true;

    public bool destroyAfterFinishing;
    public ExecuteEvent onExecute = new();
    public SceneEvent onFinish = new();

    [Authored]
    private IActionsList? steps;

    private Action? finish;
    /// <summary>
    /// Marks the block as this instance's own, so that a background list that finishes can't
    /// release one held by another.
    /// </summary>
    private bool holdsBlock;

    public static bool IS_BLOCKING_ACTION_RUNNING { get; private set; }

    /// <summary>
    /// Adds a list to the owner on first use if the content gave none.
    /// </summary>
    public IActionsList actionsList => steps ??= Owner.Add<IActionsList>();

    public virtual void Execute(SceneObject? target, params object[] parameters)
    {
        if (CoroutinesManager.Instance == null || IsDestroyed || actionsList.isExecuting)
            return;

        if (!runInBackground)
        {
            if (IS_BLOCKING_ACTION_RUNNING)
                return;
            IS_BLOCKING_ACTION_RUNNING = holdsBlock = true;
        }

        Announce(target);
        actionsList.Execute(target, finish ??= OnFinish, parameters);
    }

    public virtual void Execute(object[] parameters) => Execute(null, parameters);

    public virtual void Execute() => Execute(null, []);

    public virtual void ExecuteWithTarget(SceneObject? target) => Execute(target, []);

    public virtual void OnFinish()
    {
        // A handler that throws must not leave the block held, or later foreground lists would be
        // dropped.
        try
        {
            onFinish.Raise();
        }
        finally
        {
            ReleaseBlock();
        }

        if (destroyAfterFinishing && !IsDestroyed)
            Owner.DestroyLater();
    }

    /// <summary>
    /// Uses the field, because actionsList would add a list just to stop it.
    /// </summary>
    public virtual void Stop() => steps?.Stop();

    protected override void OnDestroyed() => ReleaseBlock();

    private void Announce(SceneObject? target)
    {
        try
        {
            onExecute.Raise(target);
        }
        catch
        {
            // The list hasn't started at this point, so OnFinish won't come to release the block.
            ReleaseBlock();
            throw;
        }
    }

    private void ReleaseBlock()
    {
        if (holdsBlock)
            IS_BLOCKING_ACTION_RUNNING = holdsBlock = false;
    }

    public sealed class ExecuteEvent : SceneEvent<SceneObject?>;
}
