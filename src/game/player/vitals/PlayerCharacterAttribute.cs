/*
 * Changes the player's attributes frame by frame and turns empty ones into penalties. OnFrame
 * first applies the hourly rates with their bonuses, then SufferDepletion takes health for what
 * has run out, and only then is health tested, so that this frame's loss can kill at once. A
 * living player is then woken if depletion is costing health, or else recovers if asleep. The
 * multipliers and the depleting flag are rebuilt on each such pass and keep their last values
 * while automatic change is off.
 */
namespace Thornvale;

/// <summary>Runs the player's vital attributes down over game time. Their values live in the saved game.</summary>
public class PlayerCharacterAttribute : PlayerModule
{
    /// <summary>An attribute is depleted below this; for health that is death.</summary>
    public const float Depleted = 0.01f;

    private const float DefaultMax = 100f;
    private const float LeastMultiplier = 0.01f;

    public AttributeData[] attributes = [];

    private float move_speed_mult = 1f;
    private float attack_mult = 1f;
    private bool depleting;

    public PlayerCharacterData CharacterData => character.Data;

    public float GetAttributeValue(AttributeType type) => CharacterData.GetAttributeValue(type);

    /// <summary>
    /// A type with no entry in attributes gets 100, so its value can still be changed within a
    /// maximum.
    /// </summary>
    public float GetAttributeMax(AttributeType type) => GetAttribute(type)?.max_value ?? DefaultMax;

    public void AddAttribute(AttributeType type, float value) =>
        CharacterData.AddAttributeValue(type, value, GetAttributeMax(type));

    public void SetAttribute(AttributeType type, float value) =>
        CharacterData.SetAttributeValue(type, value, GetAttributeMax(type));

    public AttributeData? GetAttribute(AttributeType type)
    {
        foreach (var attribute in attributes)
        {
            if (attribute.type == type)
                return attribute;
        }

        return null;
    }

    public void GainXP(int xp) => CharacterData.GainXP(xp);

    /// <summary>
    /// Penalties multiply and may reach zero: 0.5 and 0 give 0, which is returned as 0.01.
    /// </summary>
    public float GetSpeedMult() => MathF.Max(move_speed_mult, LeastMultiplier);

    public float GetAttackMult() => MathF.Max(attack_mult, LeastMultiplier);

    /// <summary>Some depleted attribute is taking health away.</summary>
    public bool IsDepletingHP() => depleting;

    /// <summary>What equipment, auras in range and timed bonuses give together.</summary>
    public float GetBonusEffectTotal(BonusType type)
    {
        float total = 0f;
        foreach (var worn in character.EquipData.items.Values)
        {
            foreach (var bonus in worn.GetItem()?.equip_bonus ?? [])
                total += bonus.type == type ? bonus.value : 0f;
        }

        foreach (var aura in BonusAura.GetAll())
        {
            // An aura without an effect compares as null and is passed over; one exactly at its
            // range no longer counts.
            if (aura.effect?.type == type && Vector3.Distance(aura.Owner.Position, Owner.Position) < aura.range)
                total += aura.effect.value;
        }

        return total + CharacterData.GetTotalTimedBonus(type);
    }

    protected override void OnFirstFrame()
    {
        // Only attributes missing from the record get their start value, so a loaded game keeps
        // its own.
        foreach (var attribute in attributes.Where(attribute => !CharacterData.HasAttribute(attribute.type)))
            SetAttribute(attribute.type, attribute.start_value);
    }

    protected override void OnFrame()
    {
        if (!character.IsInPlay || TheGame.Get().disableAttributeAutoChange)
            return;

        float hours = TheGame.Get().GetFrameHours();
        foreach (var attribute in attributes)
        {
            float bonus = GetBonusEffectTotal(BonusEffectData.GetAttributeBonusType(attribute.type));
            // The bonus is an hourly rate too: -4 per hour with a bonus of 1 over half an hour
            // changes the value by -1.5.
            AddAttribute(attribute.type, hours * (attribute.value_per_hour + bonus));
        }

        SufferDepletion(hours);
        if (GetAttributeValue(AttributeType.Health) < Depleted)
            character.Kill();
        else if (depleting)
            character.StopSleep(); // hunger and thirst wake a sleeper as a blow would, before the bed becomes a grave
        else if (character.GetSleepTarget() is { } bed)
            Recover(bed, hours);
    }

    private void SufferDepletion(float hours)
    {
        (move_speed_mult, attack_mult, depleting) = (1f, 1f, false);
        // Penalties start from 1 and pile up over all depleted attributes; one that is at 0.01 or
        // more adds none.
        foreach (var attribute in attributes)
        {
            if (GetAttributeValue(attribute.type) >= Depleted)
                continue;

            move_speed_mult *= attribute.deplete_move_mult;
            attack_mult *= attribute.deplete_attack_mult;
            // The loss is a signed rate, so it must be negative to hurt: -10 over 0.1 hours takes
            // 1 health. Zero leaves health alone and does not set the flag that wakes a sleeper.
            AddAttribute(AttributeType.Health, hours * attribute.deplete_hp_loss);
            depleting |= attribute.deplete_hp_loss < 0f;
        }
    }

    private void Recover(ActionSleep bed, float hours)
    {
        AddAttribute(AttributeType.Health, hours * bed.sleep_hp_hour);
        AddAttribute(AttributeType.Hunger, hours * bed.sleep_hunger_hour);
        AddAttribute(AttributeType.Thirst, hours * bed.sleep_thirst_hour);
        AddAttribute(AttributeType.Happiness, hours * bed.sleep_hapiness_hour);
    }
}
