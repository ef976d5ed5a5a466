namespace Thornvale;

public enum AttributeType
{
    None = 0,
    Health = 2,
    Energy = 3,
    Happiness = 4,
    Hunger = 6,
    Thirst = 8,
    Heat = 10,
    Attribute5 = 50,
    Attribute6 = 60,
    Attribute7 = 70,
    Attribute8 = 80,
    Attribute9 = 90,
}

/// <summary>One of the player's vital attributes.</summary>
public class AttributeData : DataAsset
{
    public AttributeType type;
    public string title = "";
    public float start_value = 100f;
    public float max_value = 100f;

    /// <summary>Change per game hour.</summary>
    public float value_per_hour = -100f;

    /// <summary>Change of health per game hour while this attribute is empty.</summary>
    public float deplete_hp_loss = -100f;

    /// <summary>Factor on movement while empty.</summary>
    public float deplete_move_mult = 1f;

    /// <summary>Factor on attacks while empty.</summary>
    public float deplete_attack_mult = 1f;
}
