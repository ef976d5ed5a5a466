/*
 * Times three stages of path finding on a generated map: making the colliders, building the
 * navigation surface, and searching for paths. They run in that order within one host, as each
 * relies on what the last left in the scene. The map and the paths draw on one sequence with a
 * fixed seed, so adding, dropping or moving a draw changes everything drawn after it, and the
 * figures with it.
 */
namespace Thornvale.Benchmarks;

/// <summary>A map of 400 by 400 units, with lakes to go round and 6,000 trees and rocks.</summary>
internal sealed class NavigationBenchmark : IBenchmark
{
    private const int TilesPerSide = 10;
    private const float TileSize = 40;
    /// <summary>
    /// Ten tiles of 40 make 400 units, so the map runs from -200 to 200 on both axes.
    /// </summary>
    private const float HalfMap = TilesPerSide * TileSize / 2;
    private const int Obstacles = 6000;
    private const int Paths = 1000;
    private const float PathLength = 50;

    private readonly RandomSequence dice = new(7);

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = new HeadlessHost();
        yield return ("colliders_build_ms", Timing.Milliseconds(() =>
        {
            LayOutMap();
            host.Step(2);
        }));

        var surface = new SceneObject("NavMesh").Add<NavSurface>();
        yield return ("nav_build_ms", Timing.Milliseconds(surface.Build));

        var path = new NavPath();
        List<double> times = [];
        // Only complete paths count, so this runs until 1,000 are found, however many tries that
        // takes.
        while (times.Count < Paths)
        {
            var from = Anywhere();
            var to = from + dice.InCircle.Normalized.OnGround * PathLength;
            double time = Timing.Milliseconds(() => Navigation.FindPath(from, to, path));
            if (path.IsComplete)
                times.Add(time);
        }

        yield return ("path_p95_ms", times.Percentile(95));
    }

    private Vector3 Anywhere() => new(dice.Range(-HalfMap, HalfMap), 0, dice.Range(-HalfMap, HalfMap));

    private void LayOutMap()
    {
        for (int tile = 0; tile < TilesPerSide * TilesPerSide; tile++)
        {
            // A lake is walled off by a slab that stands out of the ground.
            float top = dice.Value < 0.1f ? 5 : 0;
            // Tile 23 is column 3 of row 2: (3.5, 2.5) * 40 - 200 puts its middle at (-60, -100).
            var middle =
                new Vector2(tile % TilesPerSide + 0.5f, tile / TilesPerSide + 0.5f) * TileSize - new Vector2(HalfMap);
            var slab = new SceneObject("floor") { Position = middle.OnGround with { Y = top - 5 } };
            slab.LocalScale = new Vector3(TileSize, 10, TileSize);
            slab.Add<MeshCollider>(floor => (floor.Mesh, floor.Convex) = (Mesh.Cube, true));
        }

        for (int i = 0; i < Obstacles; i++)
        {
            var thing = new SceneObject("obstacle") { Position = Anywhere() };
            thing.Rotation = Quaternion.FromYaw(dice.Range(0f, 360f));
            if (i % 3 == 0)
                thing.Add<BoxCollider>(rock => rock.Size = new Vector3(dice.Range(1f, 3f), 2, dice.Range(1f, 3f)));
            else
                thing.Add<CapsuleCollider>(tree => (tree.Radius, tree.Height) = (dice.Range(0.2f, 0.6f), 8));
        }
    }
}
