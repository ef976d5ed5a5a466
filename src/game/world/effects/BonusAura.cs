namespace Thornvale;

/// <summary>Gives its bonus to every player strictly within range.</summary>
public class BonusAura : Behaviour
{
    private static readonly Registry<BonusAura> aura_list = [];

    public BonusEffectData? effect;
    public float range = 5f;

    public static List<BonusAura> GetAll() => aura_list;

    protected override void OnWake() => aura_list.Add(this);

    protected override void OnDestroyed() => aura_list.Leave(this);
}
