namespace Thornvale.Host;

/// <summary>
/// A piece of a scene object. The host's own pieces (renderers, colliders, widgets) derive from this and wake before
/// the <see cref="Behaviour"/>s beside them, so that they already work inside a script's wake-up.
/// </summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool waking;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component still wakes and takes direct calls.</summary>
    [Authored]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            UpdateRunning();
        }
    }

    /// <summary>Awake, enabled and on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    /// <summary>
    /// Set, <see cref="OnMoved"/> comes from waking to destruction, whether the component runs or not, for one that
    /// keeps track of where things are.
    /// </summary>
    protected bool HearsMovesWhileOff { get; init; }

    internal bool HearsMoves => HearsMovesWhileOff && IsAwake && DestroyCause == null;

    /// <summary>
    /// Why this is being destroyed; for use in <see cref="OnDeactivate"/> and <see cref="OnDestroyed"/>.
    /// </summary>
    public DestroyCause? DestroyCause { get; private set; }

    /// <summary>The first component of the type on the same object.</summary>
    public T? Sibling<T>() where T : class => Owner.Get<T>();

    /// <summary>A component that must be on the same object; its absence is a fault in the content.</summary>
    public T RequireSibling<T>() where T : class => Owner.Require<T>();

    public sealed override void DestroyNow()
    {
        if (DestroyCause != null)
            return;

        BeginDestruction(Host.DestroyCause.Requested);
        FinishDestruction();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Runs once, when the object is first active in a loaded scene.</summary>
    protected virtual void OnWake() { }

    /// <summary>Runs whenever <see cref="IsRunning"/> turns true.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Runs whenever <see cref="IsRunning"/> turns false, also just before destruction.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Runs once at destruction, for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>
    /// Tells a running component that the object's place in the world has changed since it was last read. It comes in
    /// the middle of the move: note it, and read the new place later.
    /// </summary>
    protected internal virtual void OnMoved() { }

    /// <summary>Tells a running component that its object has a new layer, parent, or list of children.</summary>
    protected internal virtual void OnRearranged() { }

    internal void FollowOwner()
    {
        if (!IsAwake && Owner.IsActive && DestroyCause == null)
        {
            IsAwake = waking = true;
            Guarded(static c => c.OnWake());
            waking = false;
        }

        UpdateRunning();
    }

    internal void BeginDestruction(DestroyCause cause)
    {
        if (DestroyCause != null)
            return;

        DestroyCause = cause;
        UpdateRunning();
        if (IsAwake)
            Guarded(static c => c.OnDestroyed());
    }

    internal void FinishDestruction()
    {
        IsDestroyed = true;
        EndRoutines();
        ComponentIndex.NoteDestroyed(this);
    }

    /// <summary>Calls a hook so that its failure is logged and stops nothing else.</summary>
    internal void Guarded(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    internal virtual void EndRoutines() { }

    private protected virtual void JoinFrameLoop() { }

    private void UpdateRunning()
    {
        bool run = IsAwake && !waking && enabled && Owner.IsActive && DestroyCause == null;
        if (run == IsRunning)
            return;

        IsRunning = run;
        if (run)
        {
            Owner.RefreshWorld();
            JoinFrameLoop();
            Guarded(static c => c.OnActivate());
        }
        else
        {
            Guarded(static c => c.OnDeactivate());
        }
    }
}
