/*
 * Runs a tameable creature as a state machine: each unpaused frame adds to the time in the current
 * state and takes that state's step, while orders, pats and the body's events switch states.
 * Orders and errands go through Begin, which clears the previous errand before ChangeState
 * restarts the timer. The follow flag outlives the states, so a creature that fought or dug falls
 * back to Idle and from there returns to its master. OnWake must come first, since it fetches the
 * body that the rest gives orders to; the master is recalled on the first frame.
 */
namespace Thornvale;

public enum PetState
{
    Idle = 0,
    Follow = 2,
    Attack = 5,
    Dig = 8,
    Pet = 10,
    MoveTo = 15,
    Dead = 20,
}

/// <summary>
/// The will of a creature that can be tamed. It then follows its master, and fights and digs on its own.
/// </summary>
public partial class Pet : CreatureMind<PetState>, IBusyAtTimes
{
    /// <summary>Seconds that it lingers after an action or a pat.</summary>
    private const float Linger = 2f;

    private const float SecondsBetweenStrolls = 5f;

    /// <summary>It walks after a master who is farther off than this.</summary>
    public float follow_range = 3f;

    /// <summary>How far it strolls when idle.</summary>
    public float wander_range = 4f;

    public Action? onAttack;
    public Action? onDamaged;
    public Action? onDeath;
    public Action? onPet;

    private Animator? animator;
    private Vector3 wander_target;
    /// <summary>
    /// The lasting wish to follow, set by Follow and by taming and cleared by StopFollow. Losing
    /// the master leaves it set, so Idle also asks HasMaster.
    /// </summary>
    private bool follow;

    /// <summary>The action was ordered from outside and has no time limit.</summary>
    private bool force_action;

    bool IBusyAtTimes.IsBusy => HasMaster();

    public void Follow()
    {
        if (!HasMaster())
            return;

        StopAction();
        follow = true;
        ChangeState(PetState.Follow);
    }

    public void StopFollow()
    {
        StopAction();
        follow = false;
    }

    public void PetPet()
    {
        if (IsDead())
            return;

        // Comes first to drop any errand; the state change after it restarts the timer, so a new
        // pat lingers its full two seconds.
        StopAction();
        ChangeState(PetState.Pet);
        animator?.Fire("Pet");
        onPet?.Invoke();
    }

    public void MoveToTarget(Vector3 pos)
    {
        Begin(PetState.MoveTo, forced: true);
        character.MoveTo(pos);
    }

    public void StopAction()
    {
        character.Stop();
        Begin(PetState.Idle);
    }

    /// <summary>
    /// Death overrides each request: StopAction on a dead creature leaves it Dead, not Idle.
    /// </summary>
    public override void ChangeState(PetState state) => base.ChangeState(IsDead() ? PetState.Dead : state);

    public bool IsFollow() => follow;

    protected override void OnWake()
    {
        // The base fetches character and destruct, which the subscriptions below need.
        base.OnWake();
        animator = Owner.GetInChildren<Animator>();
        wander_target = Owner.Position;
        character.onAttack += OnAttack;
        destruct.onDamaged += OnDamaged;
        destruct.onDeath += OnDeath;
        character.FaceAnywhere();
    }

    protected override void OnFirstFrame()
    {
        // Taming marks the scene's own copy as removed in the saved data, so on a later load that
        // copy destroys itself here.
        if (PlayerData.Get().IsObjectRemoved(GetUID()))
            Owner.DestroyLater();
        else
            RecallMaster();
    }

    protected override void OnFrame()
    {
        bool paused = TheGame.Get().IsPaused();
        if (!paused)
            Think();

        animator?.Set("Move", IsMoving() && !paused);
    }

    private void Think()
    {
        state_timer += Clock.Delta;
        switch (state)
        {
            case PetState.Idle:
                Idle();
                break;
            case PetState.Follow:
                KeepUp();
                break;
            case PetState.Dig:
                Dig();
                break;
            // While these guards are false no case matches, and the body simply carries on with
            // its attack or walk. Dead has no case, so no frame leads out of it.
            case PetState.Attack when ShouldGiveUpAttack():
            case PetState.MoveTo when character.HasReachedMoveTarget():
                StopAction();
                break;
            case PetState.Pet when state_timer > Linger:
                ChangeState(HasMaster() ? PetState.Follow : PetState.Idle);
                break;
        }
    }

    /// <summary>Drops whatever it was about, for something new.</summary>
    private void Begin(PetState action, bool forced = false)
    {
        // Without this stop, an abandoned dig would still finish its wait and call StopAction in
        // the middle of the new errand. Callers set their targets after Begin, as it clears them.
        digging?.Stop();
        (digging, attack_target, action_target) = (null, null, null);
        force_action = forced;
        ChangeState(action);
    }

    private void Idle()
    {
        if (state_timer > Linger && follow && HasMaster())
        {
            ChangeState(PetState.Follow);
        }
        else if (state_timer > SecondsBetweenStrolls && wander_range > 0.1f)
        {
            // The random restart varies the pause: from 0.4 the next stroll is 4.6 seconds away,
            // from -1 it is 6.
            state_timer = Rng.Range(-1f, 1f);
            FindWanderTarget();
            character.MoveTo(wander_target);
        }

        if (character.IsStuck())
            character.Stop();
    }

    /// <summary>
    /// Measured from where it stands now, not from a fixed home, so its strolls can drift.
    /// </summary>
    private void FindWanderTarget() =>
        wander_target = Owner.Position + Rng.Range(0f, wander_range) * Rng.GroundDirection();

    private void KeepUp()
    {
        if (!follow)
            ChangeState(PetState.Idle);
        // A master who is not in the scene yet leaves it waiting in this state.
        if (GetMaster() is not { } master)
            return;

        // Stuck, it asks for a new path: the master may have come ashore beyond a lake.
        if ((!IsMoving() || character.IsStuck()) && PlayerIsFar(follow_range))
            character.Follow(master.Owner);
        // Comes after the walk order, so that an attack or dig found here has the last word.
        DetectAction();
    }

    private void OnAttack()
    {
        animator?.Fire("Attack");
        onAttack?.Invoke();
    }

    private void OnDamaged()
    {
        // Hits on a body that is already dead are not passed on.
        if (!IsDead())
            onDamaged?.Invoke();
    }

    private void OnDeath()
    {
        // Ends a dig in progress and sets the state before listeners hear of the death.
        Begin(PetState.Dead);
        animator?.Fire("Death");
        onDeath?.Invoke();
    }
}
