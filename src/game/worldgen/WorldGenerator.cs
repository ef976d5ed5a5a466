namespace Thornvale.WorldGen;

public enum WorldGeneratorMode
{
    /// <summary>The scene is laid out by hand, and nothing is generated.</summary>
    Editor = 0,
    Runtime = 10,
}

/// <summary>Rebuilds the world from the saved game's seed at every start of its scene.</summary>
public partial class WorldGenerator : Behaviour, ISelfChecking
{
    /// <summary>Seconds between the heavy steps, in which the loading screen shows its progress.</summary>
    private const float StepPause = 1f;

    /// <summary>The thickness and the height of the boundary walls.</summary>
    private const float WallSize = 20f;

    private static WorldGenerator? _instance;

    public WorldGeneratorMode mode;
    public int seed;

    /// <summary>Half the width of the square map.</summary>
    public float map_size = 200f;

    public float nb_zones = 100f;
    public BiomeData[] biomes = [];

    /// <summary>Placement tries for each spawn group of a zone.</summary>
    public int iterations = 1000;

    public Material? walls_mat;

    /// <summary>What a lake offers, and the group it is in.</summary>
    public SAction? water_action;
    public GroupData? water_group;

    /// <summary>Nothing is scattered this near the origin, which leaves room for what the scene places there.</summary>
    public float clearing_radius;

    /// <summary>
    /// Every zone that comes this near the origin gets the starting biome, so no seed floods the clearing.
    /// </summary>
    public float starting_radius;

    [Runtime]
    public SceneObject? world;

    public readonly List<BiomeZone> zones = [];

    /// <summary>The zones' corners, each once, in order of first use.</summary>
    public readonly List<SceneObject> points = [];

    public readonly List<SceneObject> walls = [];
    public Action? afterWorldGen;

    private readonly Dictionary<Vector3, SceneObject> points_link = [];

    /// <summary>Whether the build under way has let the game go on, which it does once.</summary>
    private bool released;

    public static WorldGenerator? Get() => _instance = _instance.IfExists() ?? Scenes.Find<WorldGenerator>();

    public void GenerateRandomWorld() => Build(Rng.Range(int.MinValue, int.MaxValue));

    public IEnumerator GenerateRandomWorld(int seed)
    {
        released = false;
        this.seed = seed;
        AnnounceStep("Terrain");
        yield return Wait.Seconds(StepPause);

        GenerateZones();
        GenerateAllTerrain();
        GenerateWalls();
        Sibling<Landscape>()?.Dress(this);
        AnnounceStep("Object");
        yield return Wait.Seconds(StepPause);

        GenerateAllBiomesObjects();
        GenerateAllUID();

        // Left on the last zone's seed, every run would draw the same ids and overwrite the records of the one before.
        Rng.SeedFromEntropy();
        GenerateNavmesh();
        SaveWorld();
        Release();
        afterWorldGen?.Invoke();
    }

    public bool AreZonesGenerated() => zones.Count > 0 && world.Exists();

    public void ClearWorld()
    {
        zones.Clear();
        points.Clear();
        points_link.Clear();
        for (int i = Owner.Children.Count - 1; i >= 0; i--)
            Owner.Children[i].DestroyNow();

        world?.DestroyNow();
        world = null;
    }

    public void ClearTerrain()
    {
        zones.ForEach(zone => zone.ClearTerrain());
        ClearWalls();
    }

    public void GenerateAllTerrain()
    {
        if (!AreZonesGenerated())
            return;

        foreach (BiomeZone zone in zones)
        {
            zone.iterations = iterations;
            zone.GenerateTerrain();
        }
    }

    public void GenerateWalls()
    {
        if (!AreZonesGenerated())
            return;

        ClearWalls();
        Vector3 eastWest = new(WallSize, WallSize, 2f * (map_size + WallSize));
        Vector3 northSouth = new(2f * map_size, WallSize, WallSize);
        walls.Add(GenerateWall(Vector3.Right * map_size, eastWest));
        walls.Add(GenerateWall(Vector3.Left * map_size, eastWest));
        walls.Add(GenerateWall(Vector3.Forward * map_size, northSouth));
        walls.Add(GenerateWall(Vector3.Back * map_size, northSouth));
    }

    public void GenerateAllBiomesObjects()
    {
        zones.ForEach(zone => zone.ClearBiomeObjects());
        foreach (BiomeZone zone in zones)
        {
            zone.iterations = iterations;
            zone.clearing_radius = clearing_radius;
            zone.GenerateBiomeObjects();
        }
    }

    public void GenerateAllUID() => zones.ForEach(zone => zone.GenerateUIDs());

    public void GenerateNavmesh() =>
        (Scenes.Find<NavSurface>() ?? new SceneObject("NavMesh", world).Add<NavSurface>()).Build();

    public void SaveWorld() => PlayerData.Get().world_seed = seed;

    protected override void OnFirstFrame()
    {
        if (mode != WorldGeneratorMode.Runtime)
        {
            EventBus.Emit("FinishCreateWorld");
            return;
        }

        // The pause holds until the world stands: nothing may move, or save where it is, while there is no floor.
        TheGame.Get().PauseScripts();
        BlackPanel.Get()?.Show(true);
        if (PlayerData.Get().IsWorldGenerated())
            Build(PlayerData.Get().world_seed);
        else
            GenerateRandomWorld();
    }

    void ISelfChecking.Check(ContentNode source)
    {
        if (mode == WorldGeneratorMode.Runtime && biomes.Length == 0)
            throw source.Error("a generator that builds the world at run time needs biomes");
    }

    private void Build(int seed) => StartRoutine(ReleasedOnFailure(GenerateRandomWorld(seed)));

    /// <summary>
    /// A build that fails is logged and ends as one in a hand-built scene does, with the game running and the screen
    /// clear; the player is not let into a world that is not there.
    /// </summary>
    private IEnumerator ReleasedOnFailure(IEnumerator build)
    {
        while (true)
        {
            try
            {
                if (!build.MoveNext())
                    yield break;
            }
            catch (Exception error)
            {
                Log.Error(error, this);
                Release();
                yield break;
            }

            yield return build.Current;
        }
    }

    private void Release()
    {
        if (released)
            return;

        released = true;
        TheGame.Get().UnpauseScripts();
        EventBus.Emit("FinishCreateWorld");
        BlackPanel.Get()?.Hide(false);
    }

    private static void AnnounceStep(string step)
    {
        EventBus.SetData("CreateWorldStep", step);
        EventBus.Emit("CreateWorld");
    }

    private void ClearWalls()
    {
        walls.ForEach(wall => wall.DestroyNow());
        walls.Clear();
    }

    private SceneObject GenerateWall(Vector3 edgePoint, Vector3 size)
    {
        var wall = new SceneObject("wall", world)
        {
            Position = edgePoint + edgePoint.Normalized * size.Flat / 2f,
            LocalScale = size,
        };
        wall.Add<BoxCollider>();
        wall.Add<MeshVisual>(visual => (visual.Mesh, visual.Material) = (Mesh.Cube, walls_mat));
        return wall;
    }
}
