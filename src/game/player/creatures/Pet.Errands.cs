namespace Thornvale;

// What it does of its own accord near its master: fighting and digging.
public partial class Pet
{
    private const float DigReach = 1f;
    private const float DigSeconds = 1f;

    /// <summary>Seconds after which a spot it cannot reach is given up.</summary>
    private const float DigPatience = 10f;

    /// <summary>A target this far above it is out of reach.</summary>
    private const float HighestTarget = 10f;

    /// <summary>How far it looks for errands; it looks only while its master is this near.</summary>
    public float detect_range = 5f;

    /// <summary>Seconds of attacking before it may give up.</summary>
    public float action_duration = 10f;

    public bool can_attack;
    public bool can_dig;

    private Destructible? attack_target;
    private SceneObject? action_target;
    private Routine? digging;

    public void AttackTarget(Destructible? target)
    {
        if (target.Exists())
            Attack(target, forced: true);
    }

    private void DetectAction()
    {
        if (PlayerIsFar(detect_range))
            return;

        foreach (Selectable other in Selectable.GetAllActive())
        {
            if (other.Owner == Owner || DistanceTo(other.Owner) >= detect_range || other.IsDead())
                continue;

            if (can_attack && other.GetDestructible() is { attack_group: AttackGroup.Enemy, required_item: null } enemy)
            {
                Attack(enemy, forced: false);
                return;
            }

            if (can_dig && other.Sibling<DigSpot>() != null)
            {
                Begin(PetState.Dig);
                action_target = other.Owner;
                character.MoveTo(action_target.Position);
                return;
            }
        }
    }

    private void Attack(Destructible target, bool forced)
    {
        Begin(PetState.Attack, forced);
        attack_target = target;
        character.Attack(target);
    }

    private bool ShouldGiveUpAttack() =>
        !attack_target.Exists() || attack_target.IsDead()
        || attack_target.Owner.Position.Y > Owner.Position.Y + HighestTarget
        || (!force_action && state_timer > action_duration
            && (DistanceTo(attack_target.Owner) > detect_range || PlayerIsFar(2 * detect_range)));

    private void Dig()
    {
        if (!action_target.Exists() || state_timer > DigPatience)
        {
            StopAction();
        }
        else if (digging == null && DistanceTo(action_target) < DigReach)
        {
            character.Stop();
            character.FaceTorward(action_target.Position);
            animator?.Fire("Dig");
            digging = StartRoutine(DigRoutine());
        }
    }

    private IEnumerator DigRoutine()
    {
        yield return Wait.Seconds(DigSeconds);
        action_target.IfExists()?.Get<DigSpot>()?.Dig();
        StopAction();
    }
}
