namespace Thornvale;

/// <summary>Moves the player's body heat towards that of the surroundings, and lets the cold hurt.</summary>
public class PlayerCharacterHeat : PlayerModule
{
    /// <summary>Body heat this near to the surroundings stays as it is.</summary>
    private const float Settled = 0.1f;

    private static readonly Registry<PlayerCharacterHeat> character_list = [];

    /// <summary>The heat of the surroundings without any source.</summary>
    public float global_heat = 25f;

    /// <summary>Its weight in the average with the sources in range.</summary>
    public float global_heat_weight = 1f;

    /// <summary>Units of heat per game hour.</summary>
    public float heat_change_speed = 25f;

    /// <summary>Cooling is divided by one plus this and the player's bonus.</summary>
    public float cold_resist;

    public float cold_threshold = 10f;
    public float damage_threshold = 5f;

    /// <summary>The change of health per game hour below <see cref="damage_threshold"/>.</summary>
    public float damage_hp_loss = -20f;

    private float Heat => character.Attributes.GetAttributeValue(AttributeType.Heat);

    public static PlayerCharacterHeat? Get(int player_id = 0) =>
        character_list.Find(player_id, static (module, id) => module.character.player_id == id);

    public static List<PlayerCharacterHeat> GetAll() => character_list;

    public static void SetGlobalHeat(float value) => character_list.ForEach(module => module.global_heat = value);

    public bool IsCold() => Heat < cold_threshold + PlayerCharacterAttribute.Depleted;

    public bool IsColdDamage() => Heat < damage_threshold + PlayerCharacterAttribute.Depleted;

    protected override void OnWake() => character_list.Add(this);

    protected override void OnFrame()
    {
        // Death has already replaced the record: the next game must not inherit this body's cold.
        if (!character.IsInPlay)
            return;

        var vitals = character.Attributes;
        float hours = TheGame.Get().GetFrameHours();
        float difference = AmbientHeat() - Heat;
        float rate = difference < 0f
            ? -heat_change_speed / (1f + cold_resist + vitals.GetBonusEffectTotal(BonusType.ColdResist))
            : heat_change_speed;

        if (MathF.Abs(difference) > Settled)
            vitals.AddAttribute(AttributeType.Heat, hours * rate);
        if (IsColdDamage())
        {
            vitals.AddAttribute(AttributeType.Health, hours * damage_hp_loss);
            character.StopSleep();
        }
    }

    protected override void OnDestroyed() => character_list.Leave(this);

    private float AmbientHeat()
    {
        float sum = global_heat * global_heat_weight, weight = global_heat_weight;
        foreach (var source in HeatSource.GetAll())
        {
            if (source.Enabled && Vector3.Distance(source.Owner.Position, Owner.Position) < source.heat_range)
            {
                sum += source.heat * source.heat_weight;
                weight += source.heat_weight;
            }
        }

        return weight == 0f ? Heat : sum / weight;
    }
}
