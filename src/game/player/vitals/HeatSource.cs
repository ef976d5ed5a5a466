namespace Thornvale;

/// <summary>Warms, or chills, its neighbourhood while it is enabled.</summary>
public class HeatSource : Behaviour
{
    private static readonly Registry<HeatSource> heat_list = [];

    public float heat = 50f;

    /// <summary>Its weight in the average with the surroundings and other sources.</summary>
    public float heat_weight = 1f;
    public float heat_range = 5f;

    public static HeatSource? GetNearest(Vector3 pos, float range = 999f) => heat_list.Nearest(pos, range);

    public static List<HeatSource> GetAll() => heat_list;

    protected override void OnWake() => heat_list.Add(this);

    protected override void OnDestroyed() => heat_list.Leave(this);
}
