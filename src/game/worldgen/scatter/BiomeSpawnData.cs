namespace Thornvale.WorldGen;

/// <summary>An entry of a spawn group. In content, a template's path alone has weight 1.</summary>
[Shorthand(nameof(prefab))]
public class BiomeSpawn
{
    public Template? prefab;
    public float probability = 1f;
}

/// <summary>A group of things scattered together: area x density / (10 x variance) of them, room permitting.</summary>
public class BiomeSpawnData : DataAsset
{
    public float density = 50f;

    /// <summary>The group's objects also keep (150 - variance) / density metres from each other.</summary>
    public float variance = 50f;

    public bool random_rotation;

    /// <summary>The most that an object's scale differs from 1.</summary>
    public float random_scale;

    public BiomeSpawn[] spawns = [];

    public Template? PickRandomPrefab() => Rng.PickWeighted(spawns, spawn => spawn.probability)?.prefab;
}
