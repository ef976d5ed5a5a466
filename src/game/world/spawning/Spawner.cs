namespace Thornvale;

/// <summary>Makes something around itself every few game hours, until enough of it stands nearby.</summary>
public class Spawner : Behaviour
{
    /// <summary>How far above and below the spawner the floor is looked for.</summary>
    private const float FloorSearch = 100f;

    /// <summary>Game hours between attempts.</summary>
    public float spawn_interval = 8f;
    public float spawn_radius = 10f;

    /// <summary>Nothing is made while this many stand within <see cref="spawn_max_radius"/>.</summary>
    public int spawn_max = 1;
    public float spawn_max_radius = 10f;
    public LayerMask valid_floor_layer = LayerMask.Of(Layers.Floor);

    /// <summary>One of these is drawn for each attempt.</summary>
    public CraftData[] spawn_data = [];

    private float spawn_timer;
    private UniqueID? unique_id;

    public void SpawnIfNotMax()
    {
        if (!IsFull())
            Spawn();
    }

    public void Spawn()
    {
        if (spawn_data.Length == 0)
            return;

        CraftData data = Rng.Pick(spawn_data);
        Vector3 candidate = Owner.Position + Rng.Range(0f, spawn_radius) * Rng.GroundDirection();
        if (PhysicsTool.FindGroundPosition(candidate, FloorSearch, valid_floor_layer, out Vector3 ground))
            CraftData.Create(data, ground);
    }

    public bool IsFull() => CountObjectsInRange() >= spawn_max;

    public int CountObjectsInRange()
    {
        int count = 0;
        foreach (CraftData data in spawn_data)
            count += CraftData.CountObjectInRadius(data, Owner.Position, spawn_max_radius);

        return count;
    }

    public string GetTimerUID() => unique_id?.GetSubUID("timer") ?? "";

    protected override void OnWake() => unique_id = Sibling<UniqueID>();

    protected override void OnFirstFrame() => spawn_timer = PlayerData.Get().GetCustomFloat(GetTimerUID());

    protected override void OnFrame()
    {
        TheGame game = TheGame.Get();
        if (game.IsPaused())
            return;

        spawn_timer += game.GetFrameHours();
        PlayerData.Get().SetCustomFloat(GetTimerUID(), spawn_timer);
        if (spawn_timer > spawn_interval)
        {
            spawn_timer = 0f;
            SpawnIfNotMax();
        }
    }
}
