/*
 * Chooses a target and turns it into an attack or a flight. SlowUpdate looks for threats while the
 * animal wanders and enters Alerted on finding one; Watch faces it until reaction_time has passed,
 * and ReactToThreat picks the action that React starts. A blow, through OnHitBy, skips the
 * watching, and AttackTarget and EscapeTarget skip the behaviour tests too. They share
 * player_target and attack_target, which GetTarget reads as one, and ShouldGiveUp tells when to
 * let go.
 */
namespace Thornvale;

// Noticing a threat, reacting to it, and giving up on it.
public partial class AnimalWild
{
    /// <summary>Seconds for which a new state holds against blows, so that a pack cannot spin it round.</summary>
    private const float Composure = 2f;

    /// <summary>How far off it notices a threat; also the distance at which it gives up.</summary>
    public float detect_range = 5f;

    /// <summary>The whole view cone, in degrees.</summary>
    public float detect_angle = 360f;

    /// <summary>Within this a threat is noticed whatever the angle.</summary>
    public float detect_360_range = 1f;

    private PlayerCharacter? player_target;
    private Destructible? attack_target;

    /// <summary>
    /// The player comes first if both are set. A destroyed target counts as none, which
    /// ShouldGiveUp takes as a reason to stop.
    /// </summary>
    public SceneObject? GetTarget() => player_target.IfExists()?.Owner ?? attack_target.IfExists()?.Owner;

    public void AttackTarget(PlayerCharacter? target) => Force(AnimalState.Attack, target, null);

    public void AttackTarget(Destructible? target) => Force(AnimalState.Attack, null, target);

    public void EscapeTarget(PlayerCharacter? target) => Force(AnimalState.Escape, target, null);

    public void EscapeTarget(Destructible? target) => Force(AnimalState.Escape, null, target);

    /// <summary>Takes the nearest threat in view for its target; without one the old target stays.</summary>
    public void DetectThreat(float range)
    {
        // The range shrinks to each threat found, so a later one must be nearer. Starting from 5,
        // a threat at 4 is taken, one at 4.5 is passed over and one at 3 replaces the first. On a
        // tie the earlier stays, so a player wins over a creature.
        foreach (PlayerCharacter player in PlayerCharacter.GetAll())
        {
            if (Notices(player.Owner))
                (player_target, attack_target, range) = (player, null, DistanceTo(player.Owner));
        }

        foreach (Selectable other in Selectable.GetAllActive())
        {
            if (other != selectable && IsThreat(other) && Notices(other.Owner))
                (player_target, attack_target, range) = (null, other.GetDestructible(), DistanceTo(other.Owner));
        }

        bool Notices(SceneObject other) => DistanceTo(other) < range && IsInView(other, detect_angle, detect_360_range);
    }

    public void ReactToThreat()
    {
        if (HasAttackBehavior())
            React(AnimalState.Attack);
        else if (HasEscapeBehavior())
            React(AnimalState.Escape);
    }

    private bool IsThreat(Selectable other)
    {
        if (other.GetDestructible() is not { } body || body.IsDead())
            return false;

        // Settles the answer alone for an animal that flees: the other must have a character that
        // calls itself a threat to this one. The groups below matter only to attackers.
        if (HasEscapeBehavior())
            return other.GetCharacter()?.IsThreatTo(destruct) == true;

        return HasAttackBehavior() && (body.attack_group == AttackGroup.Ally
            || (body.attack_group == AttackGroup.Enemy && body.team_group != destruct.team_group));
    }

    /// <summary>
    /// Calls React directly, so the action is taken whatever the behaviour. While force_action is
    /// set, neither time nor distance makes ShouldGiveUp end it, only the loss of the target.
    /// </summary>
    private void Force(AnimalState action, PlayerCharacter? player, Destructible? other)
    {
        if (!player.Exists() && !other.Exists())
            return;

        (player_target, attack_target, force_action) = (player, other, true);
        React(action);
    }

    private void React(AnimalState action)
    {
        if (GetTarget() is not { } threat || IsDead())
            return;

        ChangeState(action);
        if (action == AnimalState.Escape)
            character.Escape(threat);
        else if (player_target.Exists())
            character.Attack(player_target);
        else
            character.Attack(attack_target);
    }

    private void OnHitBy(PlayerCharacter? player, Destructible? creature)
    {
        // A mount leaves the steering to its rider.
        if (IsDead() || state_timer < Composure || !Enabled)
            return;

        (player_target, attack_target) = (player, creature);
        ReactToThreat();
    }

    /// <summary>
    /// Needs an existing target: GetTarget() is used without a null test, so the caller has to rule
    /// that out first.
    /// </summary>
    private void Watch()
    {
        character.FaceTorward(GetTarget()!.Position);
        if (state_timer > reaction_time)
            ReactToThreat();
    }

    private bool ShouldGiveUp()
    {
        if (GetTarget() is not { } threat)
            return true;
        // An unforced action lasts at least action_duration, however far off the target gets.
        if (force_action || state_timer <= action_duration)
            return false;

        // With a detect_range of 5, an attacker 6 away from start_pos gives up even if its target
        // is 1 away; a VeryAggressive one goes on at any distance. Flight is measured along the
        // ground, so height alone does not end it.
        return state switch
        {
            AnimalState.Escape => (threat.Position - Owner.Position).Flat.Length() > detect_range,
            AnimalState.Attack => behavior != AnimalBehavior.VeryAggressive
                && (DistanceTo(threat) > detect_range || Vector3.Distance(Owner.Position, start_pos) > detect_range),
            _ => false,
        };
    }

    private void SlowUpdate()
    {
        if (state == AnimalState.Wander
            && behavior is AnimalBehavior.Escape or AnimalBehavior.Aggressive or AnimalBehavior.VeryAggressive)
        {
            DetectThreat(detect_range);
            if (GetTarget() != null)
            {
                character.Stop();
                ChangeState(AnimalState.Alerted);
            }
        }
        else if (state == AnimalState.Attack && character.IsStuck() && !character.IsAttacking() && state_timer > 1)
        {
            // A stuck attacker looks for the nearest threat in view, which may be easier to reach.
            // If none is noticed, the old target stays and the attack on it is started again.
            DetectThreat(detect_range);
            ReactToThreat();
        }
    }
}
