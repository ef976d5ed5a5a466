/*
 * Pairs a kind of bonus with its strength, and maps a vital attribute to the kind of bonus that
 * raises it. Heat maps to ColdResist, while None and Attribute5 to Attribute9 fall through to
 * BonusType.None, so callers must expect an attribute without a bonus.
 */
namespace Thornvale;

public enum BonusType
{
    None = 0,
    SpeedBoost = 5,
    AttackBoost = 7,
    ArmorBoost = 8,
    HealthUp = 10,
    HungerUp = 11,
    ThirstUp = 12,
    HappyUp = 13,
    EnergyUp = 14,
    Invulnerable = 20,
    ColdResist = 30,
}

/// <summary>A bonus given by equipment, food or an aura.</summary>
public class BonusEffectData : DataAsset
{
    public string effect_id = "";
    public BonusType type;
    public float value;

    /// <summary>The bonus that raises an attribute.</summary>
    public static BonusType GetAttributeBonusType(AttributeType type) => type switch
    {
        AttributeType.Health => BonusType.HealthUp,
        AttributeType.Energy => BonusType.EnergyUp,
        AttributeType.Happiness => BonusType.HappyUp,
        AttributeType.Hunger => BonusType.HungerUp,
        AttributeType.Thirst => BonusType.ThirstUp,
        AttributeType.Heat => BonusType.ColdResist,
        _ => BonusType.None,
    };
}
