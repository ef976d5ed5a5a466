namespace Thornvale;

// The attack cycle: approach, wind up, strike, recover, and again until the target dies or another order comes.
public partial class Character
{
    /// <summary>Strikes are heard this far from the camera's focus.</summary>
    private const float Earshot = 20f;

    public bool attack_enabled = true;
    public int attack_damage = 10;

    /// <summary>The reach of a strike. A destructible's own hit range adds to it.</summary>
    public float attack_range = 1f;

    /// <summary>Seconds from the end of one attack to the start of the next.</summary>
    public float attack_cooldown = 3f;

    /// <summary>Seconds from the start of an attack to its strike.</summary>
    public float attack_windup = 0.5f;

    /// <summary>Seconds that an attack lasts.</summary>
    public float attack_duration = 1f;

    public SoundClip? attack_audio;

    /// <summary>Raised when an attack starts.</summary>
    public Action? onAttack;

    private Destructible? attack_target;
    private PlayerCharacter? attack_player;
    private float attack_timer;
    private bool is_attacking;
    private bool attack_hit;

    /// <summary>It stops a little inside its reach.</summary>
    private float StandingRange => 0.8f * GetAttackTargetHitRange();

    private float TargetDistance => Vector3.Distance(Owner.Position, target!.Position);

    public void Attack(Destructible? target)
    {
        if (!attack_enabled || !target.Exists() || target == destruct || !target.CanBeAttacked())
            return;

        Follow(target.Owner);
        attack_target = target;
    }

    public void Attack(PlayerCharacter? target)
    {
        if (!attack_enabled || !target.Exists() || target.IsDead())
            return;

        Follow(target.Owner);
        attack_player = target;
    }

    public void StartAttackStrike()
    {
        is_attacking = true;
        is_moving = attack_hit = false;
        attack_timer = 0;
        onAttack?.Invoke();
    }

    public SceneObject? GetAttackTarget() => attack_player.IfExists()?.Owner ?? attack_target.IfExists()?.Owner;

    public bool HasAttackTarget() => attack_enabled && HasTarget() && GetAttackTarget() != null;

    public float GetAttackTargetHitRange() => attack_range + (attack_target.IfExists()?.hit_range ?? 0);

    /// <summary>Has an attack target within reach.</summary>
    public bool IsAttacking() => HasAttackTarget() && TargetDistance < GetAttackTargetHitRange();

    private void UpdateAttacking()
    {
        if (!HasAttackTarget())
        {
            if (is_attacking)
                Stop();
            return;
        }

        if (!is_attacking && attack_timer > attack_cooldown && IsAttacking())
            StartAttackStrike();

        if (is_attacking)
            ContinueAttack();
        else if (!is_moving && !IsAttacking())
            Pursue();

        if (attack_target?.IsDead() == true || attack_player?.IsDead() == true)
            Stop();
        else if (HasTarget() && TargetDistance < StandingRange)
            StopMove();
    }

    private void ContinueAttack()
    {
        move_target = move_target_avoid = Owner.Position;
        FaceTorward(target!.Position);
        if (!attack_hit && attack_timer > attack_windup)
            DoAttackStrike();

        if (attack_timer > attack_duration)
        {
            is_attacking = false;
            attack_timer = 0;
            Pursue();
        }
    }

    private void Pursue()
    {
        if (attack_player != null)
            Attack(attack_player);
        else
            Attack(attack_target);
    }

    private void DoAttackStrike()
    {
        attack_hit = true;
        if (IsAttacking())
        {
            attack_target?.TakeDamage(this, attack_damage);
            attack_player?.Combat.TakeDamage(attack_damage);
        }

        if (selectable?.IsNearCamera(Earshot) == true)
            TheAudio.Play("character", attack_audio);
    }
}
