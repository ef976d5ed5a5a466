namespace Thornvale;

/// <summary>Offers its own craft categories to a player who stands near, and opens the craft panel on use.</summary>
public class CraftStation : Behaviour
{
    private const float SearchRange = 99f;

    private static readonly Registry<CraftStation> station_list = [];

    public GroupData[] craft_groups = [];

    /// <summary>A player nearer than this is at the station.</summary>
    public float range = 3f;

    private Buildable? buildable;

    public static CraftStation? GetNearestInRange(Vector3 pos) =>
        station_list.Nearest(pos, SearchRange, pos, static (station, from) =>
            station.buildable?.IsBuilding() != true && Vector3.Distance(station.Owner.Position, from) < station.range);

    public static List<CraftStation> GetAll() => station_list;

    public bool HasCrafting() => craft_groups.Length > 0;

    protected override void OnWake()
    {
        station_list.Add(this);
        buildable = Sibling<Buildable>();
        RequireSibling<Selectable>().onUse += OnUse;
    }

    protected override void OnDestroyed() => station_list.Leave(this);

    private static void OnUse(PlayerCharacter character)
    {
        if (CraftPanel.Get(character.player_id) is { } panel && !panel.IsVisible())
            panel.Show(false);
    }
}
