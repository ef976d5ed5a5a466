namespace Thornvale.Host;

/// <summary>
/// A shape that blocks, or as a trigger only notices, what moves. It belongs to the nearest <see cref="Host.Body"/> on
/// or above its object, and without one stands still and costs nothing.
/// </summary>
public abstract class Collider : Component
{
    private Piece[] pieces = [];
    private bool shaped;

    /// <summary>Reports overlaps and blocks nothing.</summary>
    [Authored]
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The body that this moves with, if any.</summary>
    public Body? Body { get; private set; }

    /// <summary>In world space; right also while the collider is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            var all = Pieces;
            var bounds = all.Length == 0 ? new Bounds(Owner.Position, Owner.Position) : all[0].Bounds;
            foreach (var piece in all)
                bounds = bounds.Including(piece.Bounds);
            return bounds;
        }
    }

    /// <summary>The convex parts, where the object is now.</summary>
    internal Piece[] Pieces
    {
        get
        {
            // Only a running component is told of moves.
            if (!shaped || !IsRunning)
                Shape(ref pieces);
            shaped = true;
            return pieces;
        }
    }

    internal bool AwaitsFiling { get; set; }

    internal bool AwaitsMeetingCheck { get; set; }

    internal List<Meeting>? Meetings { get; set; }

    /// <summary>The physics steps that found this new or changed; from two on it counts as one that moves.</summary>
    internal int MeetingChecks { get; set; }

    internal virtual bool SetsOffTriggers => Body != null || (IsTrigger && MeetingChecks > 1);

    internal bool Matches(LayerMask layers, bool triggers) => layers.Contains(Owner.Layer) && (triggers || !IsTrigger);

    internal bool CanMeet(Collider other) =>
        other.Owner != Owner && (Body == null || Body != other.Body)
        && Physics.LayersCollide(Owner.Layer, other.Owner.Layer);

    /// <summary>Brings the pieces up to date, replacing them when their number has changed.</summary>
    private protected abstract void Shape(ref Piece[] pieces);

    /// <summary>The piece of a collider that always has just one.</summary>
    private protected Piece Only(ref Piece[] pieces, int pointCount)
    {
        if (pieces.Length == 0)
            pieces = [new Piece(this, pointCount)];
        return pieces[0];
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsRunning)
            OnRearranged();
    }

    protected override void OnActivate() => OnRearranged();

    protected override void OnDeactivate()
    {
        ColliderIndex.Withdraw(pieces);
        MeetingTracker.Check(this);
        JoinBody(null);

        // Whatever rested on this must fall, unless the whole scene is going.
        if (DestroyCause is null or Host.DestroyCause.Requested)
            Simulation.WakeAround(this);
    }

    protected internal override void OnMoved()
    {
        shaped = false;
        ColliderIndex.Refile(this);
        MeetingTracker.Check(this);
    }

    protected internal override void OnRearranged()
    {
        if (!IsRunning)
            return;

        OnMoved();
        JoinBody(Body.Above(Owner));
    }

    private void JoinBody(Body? body)
    {
        Body?.Detach(this);
        Body = body;
        Body?.Attach(this);
    }
}
