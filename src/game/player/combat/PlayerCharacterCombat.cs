/*
 * Works out whether the player can attack a target, from how far, how fast and how hard, and
 * applies damage and death to the player. Reach, damage and strikes depend on the target:
 * WeaponAgainst yields the held weapon only if it can hit that target, and otherwise the unarmed
 * values apply. The figures are worked out at each call, so equipment and bonuses count as they
 * are at that moment. Once Kill has set is_dead, TakeDamage and Kill do nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Thornvale;

/// <summary>What the player can attack and how hard, and being hurt and killed.</summary>
public partial class PlayerCharacterCombat : PlayerModule
{
    private const float ShortestStrikeInterval = 0.01f;

    /// <summary>An invulnerability bonus up to this softens a hit by its fraction; a greater one ignores it.</summary>
    private const float MostSoftening = 0.5f;

    public bool can_attack = true;

    /// <summary>Damage without a weapon that can hit the target.</summary>
    public int hand_damage = 5;
    public int base_armor;

    /// <summary>Reach without such a weapon.</summary>
    public float attack_range = 1.2f;

    /// <summary>Seconds between attacks without a weapon.</summary>
    public float attack_cooldown = 1f;

    /// <summary>Seconds from the start of an attack to its first strike.</summary>
    public float attack_windup = 0.7f;

    /// <summary>Seconds from its last strike to its end.</summary>
    public float attack_windout = 0.4f;
    public float attack_energy = 1f;

    public Template? hit_fx;
    public Template? death_fx;
    public SoundClip? hit_sound;
    public SoundClip? death_sound;

    /// <summary>An attack begins: its target, if any, and whether it is ranged.</summary>
    public Action<Destructible?, bool>? onAttack;
    /// <summary>
    /// Raised for direct hits after the damage is dealt; a projectile that lands does not raise it.
    /// </summary>
    public Action<Destructible>? onAttackHit;
    public Action? onDamaged;
    public Action? onDeath;

    private bool is_dead;

    private PlayerCharacterAttribute character_attr => character.Attributes;

    private ItemData? Weapon => character.EquipData.GetEquippedWeaponData();

    public bool IsDead() => is_dead;

    /// <summary>A target that needs a tool can be attacked with that tool, even when it is an ally.</summary>
    public bool CanAttack([NotNullWhen(true)] Destructible? target) =>
        can_attack && target.Exists() && target.CanBeAttacked()
        && (target.required_item == null
            ? target.attack_group != AttackGroup.Ally
            : character.EquipData.HasItemInGroup(target.required_item));

    /// <summary>Whether a tap on it means an attack rather than a use.</summary>
    public bool CanAutoAttack([NotNullWhen(true)] Destructible? target) =>
        CanAttack(target)
        && (target.required_item != null || target.attack_group == AttackGroup.Enemy
            || target.Sibling<Selectable>()?.CanAutoInteract() != true);

    public bool HasRangedWeapon() => Weapon?.IsRangedWeapon() ?? false;

    public bool HasRangedProjectile() =>
        HasRangedWeapon()
        && character.InventoryData.GetFirstItemInGroup(Weapon!.projectile_group)?.GetItem() is { } shot
        && character.Inventory.HasItem(shot);

    public bool CanWeaponAttackRanged(Destructible? target) =>
        target.Exists() && target.CanAttackRanged() && HasRangedProjectile();

    /// <summary>
    /// A melee weapon passes for any target, even null. A ranged one needs a target that can be
    /// shot and a projectile in stock; a bow without arrows therefore falls back to the hand
    /// values, by default 5 damage at a reach of 1.2.
    /// </summary>
    public bool CanWeaponHitTarget(Destructible? target) =>
        Weapon?.IsMeleeWeapon() == true || CanWeaponAttackRanged(target);

    public bool IsAttackTargetInRange([NotNullWhen(true)] Destructible? target) =>
        target.Exists() && Vector3.Distance(Owner.Position, target.Owner.Position) < GetTargetAttackRange(target);

    /// <summary>
    /// The distance runs between the two positions, so hit_range makes up for a target's width:
    /// with a reach of 1.2 and a hit_range of 1, the player can strike from just under 2.2 units.
    /// </summary>
    public float GetTargetAttackRange(Destructible target) => GetAttackRange(target) + target.hit_range;

    public float GetAttackRange(Destructible? target) => WeaponAgainst(target)?.range ?? attack_range;

    /// <summary>
    /// The weapon's own cooldown applies even when it cannot hit the target. A multiplier of 2
    /// turns 1 second into 0.5.
    /// </summary>
    public float GetAttackCooldown() => (Weapon?.attack_cooldown ?? attack_cooldown) / character_attr.GetAttackMult();

    public int GetAttackDamage(Destructible? target)
    {
        int damage = WeaponAgainst(target)?.damage ?? hand_damage;
        return Maths.RoundToInt((1f + character_attr.GetBonusEffectTotal(BonusType.AttackBoost)) * damage);
    }

    public int GetAttackStrikes(Destructible? target) => CanWeaponHitTarget(target) ? GetAttackStrikes() : 1;

    public int GetAttackStrikes() => Math.Max(Weapon?.strike_per_attack ?? 1, 1);

    public float GetAttackStikesInterval(Destructible? target) =>
        CanWeaponHitTarget(target) ? GetAttackStikesInterval() : ShortestStrikeInterval;

    public float GetAttackStikesInterval() => MathF.Max(Weapon?.strike_interval ?? 0f, ShortestStrikeInterval);

    /// <summary>
    /// A weapon's speed of 0.01 or less counts as 1, since windup and windout are divided by the
    /// result. At a result of 2, the default windup of 0.7 seconds takes 0.35.
    /// </summary>
    public float GetAttackAnimSpeed() =>
        (Weapon is { attack_anim_speed: > 0.01f } weapon ? weapon.attack_anim_speed : 1f)
        * character_attr.GetAttackMult();

    public float GetAttackWindup() => (TimedModel()?.attack_windup ?? attack_windup) / GetAttackAnimSpeed();

    public float GetAttackWindout() => (TimedModel()?.attack_windout ?? attack_windout) / GetAttackAnimSpeed();

    public int GetArmor()
    {
        int armor = base_armor + character.EquipData.items.Values.Sum(worn => worn.GetItem()?.armor ?? 0);
        // The boost covers base armour too: 2 base and 8 worn with a boost of 0.2 give 12.
        return armor + Maths.RoundToInt(character_attr.GetBonusEffectTotal(BonusType.ArmorBoost) * armor);
    }

    public int CountTotalKilled(CraftData? craftable) =>
        craftable == null ? 0 : character.Data.GetKillCount(craftable.id);

    public void ResetKillCount(CraftData? craftable)
    {
        if (craftable != null)
            character.Data.ResetKillCount(craftable.id);
    }

    public void ResetKillCount() => character.Data.ResetKillCount();

    public void TakeDamage(int damage)
    {
        float softening = character_attr.GetBonusEffectTotal(BonusType.Invulnerable);
        if (is_dead || softening > MostSoftening)
            return;

        // At least 1 gets through the armour. Of 20 damage against 12 armour, 8 remain; a
        // softening of 0.25 then takes off 2, so health drops by 6.
        int harm = Math.Max(damage - GetArmor(), 1);
        harm -= Maths.RoundToInt(softening * harm);
        // A hit softened to nothing has no side effects: no wear, no waking, no event.
        if (harm < 1)
            return;

        character_attr.AddAttribute(AttributeType.Health, -harm);
        character.Inventory.UpdateAllEquippedItemsDurability(weapons: false, -1f);
        character.StopSleep();
        TheCamera.Get().Shake(2f, 0.5f);
        Show(hit_sound, hit_fx);
        onDamaged?.Invoke();
    }

    /// <summary>Death is final: it deletes the saved game.</summary>
    public void Kill()
    {
        if (is_dead)
            return;

        // Stops the attack routine, so that no pending strike lands after death.
        CancelAttack();
        character.StopFishing();
        character.StopMove();
        is_dead = true;
        Show(death_sound, death_fx);
        onDeath?.Invoke();
        // Comes after onDeath, so its listeners are called before the save is removed.
        PlayerData.Delete(PlayerData.GetLastSave());
    }

    private ItemData? WeaponAgainst(Destructible? target) => CanWeaponHitTarget(target) ? Weapon : null;

    /// <summary>
    /// The held weapon's model supplies the timings only if its override_timing is set; null leaves
    /// this class's own fields in force.
    /// </summary>
    private EquipItem? TimedModel() =>
        character.Inventory.GetEquippedWeaponMesh() is { override_timing: true } model ? model : null;

    private void Show(SoundClip? sound, Template? effect)
    {
        TheAudio.Play("player", sound);
        effect?.Create(Owner.Position, Quaternion.Identity);
    }
}
