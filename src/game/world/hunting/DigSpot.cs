namespace Thornvale;

/// <summary>A place where digging turns up the loot of its <see cref="Destructible"/>.</summary>
public class DigSpot : Behaviour
{
    private static readonly Registry<DigSpot> dig_list = [];

    private Destructible destruct = null!;

    public static DigSpot? GetNearest(Vector3 pos, float range = 999f) => dig_list.Nearest(pos, range);

    public static List<DigSpot> GetAll() => dig_list;

    public void Dig() => destruct.Kill();

    protected override void OnWake()
    {
        dig_list.Add(this);
        destruct = RequireSibling<Destructible>();
    }

    protected override void OnDestroyed() => dig_list.Leave(this);
}
