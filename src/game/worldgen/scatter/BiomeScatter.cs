namespace Thornvale.WorldGen;

/// <summary>
/// Fills an area with its biome's spawn groups. The seed decides everything, and saves rely on that: the number and
/// order of the draws must never change.
/// </summary>
public abstract class BiomeScatter : Behaviour
{
    /// <summary>The spacing radius of a template that does not give its own.</summary>
    private const float DefaultSize = 0.25f;

    public BiomeData data = null!;
    public int seed;

    /// <summary>Placement tries for each group.</summary>
    public int iterations = 1000;

    /// <summary>Nothing is placed this near the origin.</summary>
    public float clearing_radius;

    private readonly List<Spawned> spawned_items = [];
    private readonly List<Spawned> spawned_items_group = [];

    protected abstract float Area { get; }

    protected abstract Bounds Extent { get; }

    public abstract bool IsInsideZone(Vector3 position);

    public abstract bool IsNearPolyEdge(Vector3 position, float size);

    public virtual void GenerateBiomeObjects()
    {
        ClearBiomeObjects();
        for (int i = 0; i < data.spawns.Length; i++)
            SpawnBiomeGroup(data.spawns[i], i);
    }

    public void ClearBiomeObjects()
    {
        foreach (SceneObject child in Owner.Children.Where(IsScattered).Reverse())
            child.DestroyNow();

        spawned_items.Clear();
        spawned_items_group.Clear();
    }

    /// <summary>Gives what was scattered the ids that the saved game knows it by.</summary>
    public void GenerateUIDs()
    {
        UniqueID[] ids = [.. Owner.GetAllInChildren<UniqueID>()];
        UniqueID.ClearAll(ids);
        Rng.Seed(seed);
        UniqueID.GenerateAll(ids);
    }

    public void SpawnBiomeGroup(BiomeSpawnData group, int index)
    {
        if (group.density == 0f || group.variance == 0f)
            return;

        Rng.Seed(unchecked(seed + index));
        spawned_items_group.Clear();
        int target = Maths.RoundToInt(Area * group.density / (group.variance * 10f));
        var parent = new SceneObject(group.AssetName, Owner);
        float densityDistance = (150f - group.variance) / group.density;
        Bounds extent = Extent;

        for (int i = 0; i < iterations && spawned_items_group.Count <= target; i++)
        {
            float x = Rng.Range(extent.Min.X, extent.Max.X);
            float z = Rng.Range(extent.Min.Z, extent.Max.Z);
            Vector3 position = new(x, data.elevation, z);
            if (!IsInsideZone(position) || group.PickRandomPrefab() is not { } template)
                continue;

            WorldGenObject? needs = template.Root.Get<WorldGenObject>();
            if (HasRoom(position, needs, densityDistance))
                Place(template, position, needs, group, parent);
        }
    }

    public bool IsNearOther(Vector3 position, float size)
    {
        foreach (Spawned other in spawned_items)
        {
            if (Vector3.Distance(other.position, position) < other.collider_size + size)
                return true;
        }

        return false;
    }

    public bool IsFitDensity(Vector3 position, float densityDistance, float size)
    {
        foreach (Spawned other in spawned_items_group)
        {
            if (Vector3.Distance(other.position, position) <= MathF.Max(densityDistance, other.group_size + size))
                return false;
        }

        return true;
    }

    protected virtual bool IsScattered(SceneObject child) => true;

    /// <summary>
    /// The object stands in its place before it wakes, since an animal takes that place for its home. What it draws
    /// on waking is kept aside, or any change to a creature's script would move the things of every saved world.
    /// </summary>
    private static SceneObject InstantiatePrefab(
        Template template, SceneObject parent, Vector3 position, Quaternion? rotation, Vector3 scale) =>
        Rng.Aside(() => template.Create(position, rotation, parent, copy => copy.LocalScale = scale));

    private bool HasRoom(Vector3 position, WorldGenObject? needs, float densityDistance)
    {
        float size = needs?.size ?? DefaultSize;
        bool keepsBorderRule = needs?.type switch
        {
            WorldGenObjectType.AvoidEdge => !IsNearPolyEdge(position, needs.edge_dist),
            WorldGenObjectType.NearEdge => IsNearPolyEdge(position, needs.edge_dist) && !IsNearPolyEdge(position, size),
            _ => !IsNearPolyEdge(position, size),
        };

        return keepsBorderRule
            && (clearing_radius <= 0f || position.Flat.Length() >= clearing_radius + size)
            && IsFitDensity(position, densityDistance, needs?.size_group ?? DefaultSize)
            && !IsNearOther(position, size);
    }

    private void Place(
        Template template, Vector3 position, WorldGenObject? needs, BiomeSpawnData group, SceneObject parent)
    {
        Quaternion? rotation = group.random_rotation ? Quaternion.FromYaw(Rng.Range(0f, 360f)) : null;
        Vector3 scale = group.random_scale > 0.01f
            ? new Vector3(1f + Rng.Range(-group.random_scale, group.random_scale))
            : template.Root.LocalScale;

        SceneObject item = InstantiatePrefab(template, parent, position, rotation, scale);
        float size = needs?.size ?? item.GetInChildren<Collider>()?.Bounds.Extents.Length() ?? DefaultSize;
        var spawned = new Spawned(position, size, needs?.size_group ?? DefaultSize);
        spawned_items.Add(spawned);
        spawned_items_group.Add(spawned);
    }

    private readonly record struct Spawned(Vector3 position, float collider_size, float group_size);
}
