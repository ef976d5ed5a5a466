namespace Thornvale;

/// <summary>A fire that burns fuel. Only while lit does it warm, and count as a member of its fire group.</summary>
public class Firepit : Behaviour
{
    private static readonly Registry<Firepit> firepit_list = [];

    public GroupData? fire_group;

    /// <summary>The flames.</summary>
    public SceneObject? fire_fx;

    /// <summary>The logs.</summary>
    public SceneObject? fuel_model;

    public float start_fuel = 10f;

    /// <summary>Fuel burnt per game hour.</summary>
    public float fuel_per_hour = 1f;

    /// <summary>Fuel gained for each item thrown in.</summary>
    public float wood_add_fuel = 2f;

    private Selectable select = null!;
    private Buildable buildable = null!;
    private UniqueID unique_id = null!;
    private HeatSource? heat_source;
    private bool is_on;
    private float fuel;

    public static Firepit? GetNearest(Vector3 pos, float range = 999f) => firepit_list.Nearest(pos, range);

    public static List<Firepit> GetAll() => firepit_list;

    public void AddFuel(float value)
    {
        fuel += value;
        is_on = fuel > 0f;
        PlayerData.Get().SetCustomFloat(GetFireUID(), fuel);
    }

    public bool IsOn() => is_on;

    public string GetFireUID() => unique_id.GetSubUID("fire");

    protected override void OnWake()
    {
        firepit_list.Add(this);
        select = RequireSibling<Selectable>();
        unique_id = RequireSibling<UniqueID>();
        heat_source = Sibling<HeatSource>();
        fire_fx?.SetActive(false);
        fuel_model?.SetActive(false);

        // Now, since a fire that is created built has finished before its first frame.
        buildable = RequireSibling<Buildable>();
        buildable.onBuild += OnBuild;
    }

    protected override void OnFirstFrame()
    {
        select.RemoveGroup(fire_group);
        if (!RequireSibling<Construction>().was_spawned && !buildable.IsBuilding())
            fuel = start_fuel;
        if (PlayerData.Get().HasCustomFloat(GetFireUID()))
            fuel = PlayerData.Get().GetCustomFloat(GetFireUID());
    }

    protected override void OnFrame()
    {
        if (TheGame.Get().IsPaused())
            return;

        if (is_on)
            AddFuel(-fuel_per_hour * TheGame.Get().GetFrameHours());

        is_on = fuel > 0f;
        fire_fx?.SetActive(is_on);
        fuel_model?.SetActive(is_on);
        heat_source?.Enabled = is_on;
        if (is_on)
            select.AddGroup(fire_group);
        else
            select.RemoveGroup(fire_group);
    }

    protected override void OnDestroyed() => firepit_list.Leave(this);

    private void OnBuild() => fuel = start_fuel;
}
