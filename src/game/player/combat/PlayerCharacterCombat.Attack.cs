/*
 * Runs the player's attacks, begun by OnFrame once the cooldown is over or requested through
 * DoAttack and DoAttackNoTarget. All of them go through StartAttack, which starts RunAttack as a
 * routine: it waits for the windup, strikes or shoots at intervals, then waits for the windout.
 * While it runs, the character is marked as doing an action, which keeps OnFrame from counting the
 * cooldown and StartAttack from beginning another attack. CancelAttack ends it early and must undo
 * that mark itself.
 */
namespace Thornvale;

// An attack: windup, strikes at an interval, windout.
public partial class PlayerCharacterCombat
{
    /// <summary>What the timer holds during an attack, so that no cooldown can count as over.</summary>
    private const float TimerDuringAttack = -10f;

    /// <summary>How far in front of the camera a free-look shot is aimed.</summary>
    private const float AimDistance = 10f;

    private Routine? attack_routine;

    /// <summary>Seconds since the last attack ended.</summary>
    private float attack_timer;
    private bool is_attacking;

    public bool IsAttacking() => is_attacking;

    public void DoAttack(Destructible target) => StartAttack(target);

    /// <summary>Shoots straight ahead.</summary>
    public void DoAttackNoTarget()
    {
        if (HasRangedWeapon())
            StartAttack(null);
    }

    public void CancelAttack()
    {
        if (!is_attacking)
            return;

        attack_routine?.Stop();
        attack_timer = 0f;
        // The stopped routine never reaches its own last line, so the mark it set has to be
        // cleared here.
        SetAttacking(false);
        character.StopAutoMove();
    }

    /// <summary>
    /// Tries the weapon's muzzle, then the hand that holds the weapon, and last a point one unit
    /// above the player's position.
    /// </summary>
    public Vector3 GetProjectileSpawnPos()
    {
        var inventory = character.Inventory;
        if (inventory.GetEquippedWeaponMesh()?.Owner.GetInChildren<WeaponMuzzle>() is { } muzzle)
            return muzzle.GetPosition();
        if (Weapon is { } weapon && inventory.GetEquipAttachment(weapon.equip_slot, weapon.equip_side) is { } hand)
            return hand.Owner.Position;
        return Owner.Position + Vector3.Up;
    }

    protected override void OnFrame()
    {
        if (!character.IsInPlay || character.IsDoingAction())
            return;

        // Reached only between actions, so time spent on an action does not count towards the
        // cooldown.
        attack_timer += Clock.Delta;
        var target = character.GetAutoAttackTarget();
        if (!IsAttackTargetInRange(target))
            return;

        // Done on every frame in reach, so the player stands facing the target while the cooldown
        // runs out.
        character.FaceTorward(target.Owner.Position);
        character.PauseAutoMove();
        if (attack_timer > GetAttackCooldown())
            DoAttack(target);
    }

    private void StartAttack(Destructible? target)
    {
        if (character.IsDoingAction())
            return;

        attack_timer = TimerDuringAttack;
        attack_routine = StartRoutine(RunAttack(target));
    }

    private void SetAttacking(bool attacking)
    {
        is_attacking = attacking;
        character.SetDoingAction(attacking);
    }

    private IEnumerator RunAttack(Destructible? target)
    {
        bool ranged = target == null || CanWeaponAttackRanged(target);
        SetAttacking(true);
        onAttack?.Invoke(target, ranged);
        if (target != null)
            character.FaceTorward(target.Owner.Position);
        else if (TheCamera.Get().IsFreeRotation())
            character.FaceTorward(Owner.Position + TheCamera.Get().GetFacingFront());
        yield return Wait.Seconds(GetAttackWindup());

        int strikes = target == null ? GetAttackStrikes() : GetAttackStrikes(target);
        float interval = target == null ? GetAttackStikesInterval() : GetAttackStikesInterval(target);
        // Wear is charged once per attack, however many strikes follow.
        character.Inventory.UpdateAllEquippedItemsDurability(weapons: true, -1f);
        for (; strikes > 0; strikes--)
        {
            if (target == null)
                ShootAhead();
            else
                Strike(target, ranged);
            yield return Wait.Seconds(interval);
        }

        attack_timer = 0f;
        yield return Wait.Seconds(GetAttackWindout());
        SetAttacking(false);
    }

    /// <summary>
    /// Range is tested again here, so a target that moved out of reach during the windup escapes a
    /// direct hit. A ranged attack whose weapon is no longer held is handled as a direct hit too.
    /// </summary>
    private void Strike(Destructible target, bool ranged)
    {
        if (ranged && Weapon != null)
        {
            // Checked for each shot, as each one uses up an item: with two left, a three-strike
            // attack shoots twice.
            if (CanWeaponAttackRanged(target))
                Shoot(target.GetCenter() - GetProjectileSpawnPos());
        }
        else if (IsAttackTargetInRange(target))
        {
            target.TakeDamage(character, GetAttackDamage(target));
            onAttackHit?.Invoke(target);
        }
    }

    private void ShootAhead()
    {
        var camera = TheCamera.Get();
        if (camera.IsFreeRotation())
            Shoot(camera.GetFacingDir())?.SetInitialCurve(camera.GetAimDir(character, AimDistance), AimDistance);
        else
            Shoot(Owner.Forward);
    }

    private Projectile? Shoot(Vector3 direction)
    {
        if (Weapon is not { } weapon || !weapon.IsRangedWeapon()
            || character.Inventory.GetFirstItemInGroup(weapon.projectile_group)?.GetItem() is not { } shot)
            return null;

        character.Inventory.UseItem(shot);
        var launched = shot.projectile_prefab?.Create(GetProjectileSpawnPos(), Quaternion.LookAlong(direction));
        if (launched?.Get<Projectile>() is not { } projectile)
            return null;

        projectile.shooter = character;
        // Projectile multiplies this by its speed, so it needs a length of 1: unnormalised, a
        // target 8 units away would turn a speed of 10 into 80.
        projectile.dir = direction.Normalized;
        projectile.damage = weapon.damage;
        return projectile;
    }
}
