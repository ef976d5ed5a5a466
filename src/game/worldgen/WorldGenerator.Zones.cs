/*
 * Cuts the map into Voronoi cells and turns each usable one into a zone with a biome, a seed of
 * its own and corner objects shared with its neighbours, then corrects the biomes around the
 * start. The generator's seed is set before the first draw, so the same seed and settings repeat
 * the layout.
 */
namespace Thornvale.WorldGen;

// The layout. Saves hold only the seed, so the number and order of the draws here must never change.
public partial class WorldGenerator
{
    private const float StartingZoneRange = 999f;

    public void GenerateZones()
    {
        // This must also empty the corner lookup, or the new zones would be handed destroyed
        // corner objects.
        ClearWorld();
        Rng.Seed(seed);
        Voronoi.Generate(map_size, nb_zones);
        world = new SceneObject("World");
        // Fewer than three corners enclose no area to build a floor on.
        foreach (VoronoiCell cell in Voronoi.cells.Where(cell => cell.borderCoordinates.Count >= 3))
        {
            BiomeZone zone = new SceneObject("zone", world) { Position = cell.sitePos }.Add<BiomeZone>();
            zone.SetBiome(GetRandomBiome());
            zone.iterations = iterations;
            zone.seed = Rng.Range(int.MinValue, int.MaxValue);
            zone.points.AddRange(cell.borderCoordinates.Select(corner => AddEdgePoint(Owner, corner)));
            zones.Add(zone);
        }

        FixStartingZone();
    }

    /// <summary>
    /// When the weighted pick gives nothing, the last biome with a positive weight is used, then
    /// the last of all; only an empty list throws.
    /// </summary>
    private BiomeData GetRandomBiome() =>
        Rng.PickWeighted(biomes, biome => biome.probability)
        ?? biomes.LastOrDefault(biome => biome.probability > 0f)
        ?? biomes.LastOrDefault()
        ?? throw new InvalidOperationException("The world generator has no biomes.");

    /// <summary>
    /// The first cell to name a position creates its corner and later cells reuse it.
    /// </summary>
    private SceneObject AddEdgePoint(SceneObject parent, Vector3 position)
    {
        if (!points_link.TryGetValue(position, out SceneObject? corner))
        {
            corner = points_link[position] = new SceneObject("edge", parent) { Position = position };
            points.Add(corner);
        }

        return corner;
    }

    private void FixStartingZone()
    {
        BiomeData[] candidates = Array.FindAll(biomes, biome => biome.starting_zone);
        if (candidates.Length == 0)
            return;

        BiomeData starting = Rng.Pick(candidates);
        Vector3 start = PlayerCharacter.GetFirst()?.Owner.Position ?? Vector3.Zero;
        BiomeZone? nearest = zones.Where(zone => DistanceTo(zone) < StartingZoneRange).MinBy(DistanceTo);
        // Zones that already have a starting biome keep it, even if it is not the one picked.
        foreach (BiomeZone zone in zones.Where(zone => !zone.data.starting_zone))
        {
            // The nearest zone is measured from the player, the radius from the origin. With a
            // radius of 0 only the nearest can change.
            if (zone == nearest || WorldGenTool.GetBorderDist(Vector3.Zero, zone.points) < starting_radius)
                zone.SetBiome(starting);
        }

        float DistanceTo(BiomeZone zone) => Vector3.Distance(zone.Owner.Position, start);
    }
}
