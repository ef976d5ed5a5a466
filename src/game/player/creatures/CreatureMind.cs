namespace Thornvale;

/// <summary>
/// What the wills of creatures share: a body to give orders to, and a state with the time spent in it.
/// </summary>
public abstract class CreatureMind<TState> : Behaviour
    where TState : struct, Enum
{
    protected Character character = null!;
    protected Destructible destruct = null!;
    protected TState state;
    protected float state_timer;
    protected float update_timer;

    public TState GetState() => state;

    public bool IsDead() => character.IsDead();

    public bool IsMoving() => character.IsMoving();

    public string GetUID() => character.GetUID();

    public virtual void ChangeState(TState state)
    {
        this.state = state;
        state_timer = 0;
    }

    protected override void OnWake()
    {
        character = RequireSibling<Character>();
        destruct = RequireSibling<Destructible>();
    }

    /// <summary>True about twice a second, at moments that differ from creature to creature.</summary>
    protected bool IsTimeToThink()
    {
        update_timer += Clock.Delta;
        if (update_timer <= 0.5f)
            return false;

        update_timer = Rng.Range(-0.1f, 0.1f);
        return true;
    }

    protected float DistanceTo(SceneObject other) => Vector3.Distance(Owner.Position, other.Position);

    /// <summary>Inside the view cone, or so near that it is noticed from any side.</summary>
    protected bool IsInView(SceneObject other, float cone, float allRoundRange) =>
        cone >= 360 || DistanceTo(other) < allRoundRange
        || Vector3.Angle(Owner.Forward, other.Position - Owner.Position) < cone / 2;
}
