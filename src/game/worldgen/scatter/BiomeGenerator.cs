namespace Thornvale.WorldGen;

/// <summary>
/// Scatters one biome within the collider beside it, for a patch of a scene that is laid out by hand.
/// </summary>
public class BiomeGenerator : BiomeScatter
{
    /// <summary>Added to the world's seed, so that two patches of one world differ.</summary>
    public int base_seed;

    protected override float Area => Extent.Size.X * Extent.Size.Z;

    protected override Bounds Extent => RequireSibling<Collider>().Bounds;

    public override bool IsInsideZone(Vector3 position)
    {
        Vector3 level = position with { Y = Extent.Center.Y };
        List<Collider> around = [];
        Physics.OverlapSphere(level, 0.01f, around, Physics.AllLayers, triggers: true);
        return around.Contains(RequireSibling<Collider>());
    }

    public override bool IsNearPolyEdge(Vector3 position, float size) =>
        size >= 0.01f && !((Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
            .All(way => IsInsideZone(position + way * size));

    protected override void OnFirstFrame()
    {
        PlayerData save = PlayerData.Get();
        if (!save.IsWorldGenerated())
            save.world_seed = Rng.Range(int.MinValue, int.MaxValue);

        seed = unchecked(base_seed + save.world_seed);
        GenerateBiomeObjects();
        GenerateUIDs();
        Rng.SeedFromEntropy();
    }
}
