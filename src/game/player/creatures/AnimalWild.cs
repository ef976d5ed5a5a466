namespace Thornvale;

public enum AnimalState
{
    Wander = 0,
    Alerted = 2,
    Escape = 4,
    Attack = 6,
    MoveTo = 10,
    Dead = 20,
}

public enum AnimalBehavior
{
    None = 0,

    /// <summary>Flees on sight.</summary>
    Escape = 5,

    /// <summary>Flees when hit.</summary>
    PassiveEscape = 10,

    /// <summary>Fights back when hit.</summary>
    PassiveDefense = 15,

    /// <summary>Attacks on sight, and gives up after a while.</summary>
    Aggressive = 20,

    /// <summary>Attacks on sight, and never gives up.</summary>
    VeryAggressive = 25,
}

/// <summary>The will of a wild animal: it wanders, and by its temperament flees from threats or attacks them.</summary>
public partial class AnimalWild : CreatureMind<AnimalState>
{
    public AnimalBehavior behavior = AnimalBehavior.PassiveEscape;

    /// <summary>Units per second while calm.</summary>
    public float wander_speed = 2f;

    /// <summary>Units per second while fleeing or attacking.</summary>
    public float run_speed = 5f;

    /// <summary>Seconds spent alerted before it reacts.</summary>
    public float reaction_time = 0.5f;

    /// <summary>Seconds of fleeing or attacking before it may give up.</summary>
    public float action_duration = 10f;

    public Action? onAttack;
    public Action? onDamaged;
    public Action? onDeath;

    private Selectable selectable = null!;
    private Animator? animator;
    private Vector3 start_pos;
    private bool is_running;
    private bool is_active;

    /// <summary>The action was ordered from outside and has no time limit.</summary>
    private bool force_action;

    public void MoveToTarget(Vector3 pos, bool run)
    {
        (is_running, force_action) = (run, true);
        ChangeState(AnimalState.MoveTo);
        character.MoveTo(pos);
    }

    public override void ChangeState(AnimalState state)
    {
        base.ChangeState(IsDead() ? AnimalState.Dead : state);
        lure_interest = FullLureInterest;
    }

    public void StopAction()
    {
        character.Stop();
        is_running = force_action = false;
        (player_target, attack_target) = (null, null);
        ChangeState(AnimalState.Wander);
    }

    /// <summary>Moving at a run.</summary>
    public new bool IsRunning() => IsMoving() && is_running;

    /// <summary>False while it stands idle far from the camera, and so thinks of nothing.</summary>
    public bool IsActive() => is_active;

    public bool HasAttackBehavior() =>
        behavior is AnimalBehavior.PassiveDefense or AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive;

    public bool HasEscapeBehavior() => behavior is AnimalBehavior.Escape or AnimalBehavior.PassiveEscape;

    protected override void OnWake()
    {
        base.OnWake();
        selectable = RequireSibling<Selectable>();
        animator = Owner.GetInChildren<Animator>();
        start_pos = Owner.Position;
        state_timer = 99;
        update_timer = Rng.Range(-1f, 1f);
        if (wander != WanderBehavior.None)
            character.FaceAnywhere();
        Sibling<Buildable>()?.onBuild += SettleHere;
    }

    protected override void OnFirstFrame()
    {
        character.onAttack += OnAttack;
        destruct.onDamaged += OnDamaged;
        destruct.onDamagedByCharacter += attacker => OnHitBy(null, attacker.GetDestructible());
        destruct.onDamagedByPlayer += player => OnHitBy(player, null);
        destruct.onDeath += OnDeath;
    }

    protected override void OnPhysicsStep()
    {
        if (TheGame.Get().IsPaused())
            return;

        is_active = state is not (AnimalState.Wander or AnimalState.Dead) || IsMoving()
            || selectable.IsNearCamera(MathF.Max(2 * detect_range, 0.8f * selectable.active_range));
    }

    protected override void OnFrame()
    {
        bool paused = TheGame.Get().IsPaused();
        animator?.Enabled = !paused;
        if (paused || state == AnimalState.Dead || behavior == AnimalBehavior.None)
            return;

        if (is_active)
            Think();

        animator?.Set("Move", IsMoving() && is_active);
        animator?.Set("Run", IsRunning() && is_active);
    }

    private void Think()
    {
        state_timer += Clock.Delta;
        if (state != AnimalState.MoveTo)
            is_running = state is AnimalState.Escape or AnimalState.Attack;
        character.move_speed = is_running ? run_speed : wander_speed;

        if (state == AnimalState.Wander)
            Wander();
        else if (state == AnimalState.MoveTo ? character.HasReachedMoveTarget() : ShouldGiveUp())
            StopAction();
        else if (state == AnimalState.Alerted)
            Watch();

        if (IsTimeToThink())
            SlowUpdate();
    }

    /// <summary>The home of one that the player puts down is where it lands, not where the placing began.</summary>
    private void SettleHere()
    {
        start_pos = Owner.Position;
        StopAction();
    }

    private void OnAttack()
    {
        animator?.Fire("Attack");
        onAttack?.Invoke();
    }

    private void OnDamaged()
    {
        if (IsDead())
            return;

        onDamaged?.Invoke();
        animator?.Fire("Damaged");
    }

    private void OnDeath()
    {
        state = AnimalState.Dead;
        onDeath?.Invoke();
        animator?.Fire("Death");
    }
}
