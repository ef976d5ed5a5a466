/*
 * Gives BiomeScatter a polygon to work in: random picks fall in its bounding box, those outside
 * the corners are dropped, and the rest are tested against its edges.
 */
namespace Thornvale.WorldGen;

/// <summary>One cell of the map: a convex polygon of one biome.</summary>
public partial class BiomeZone : BiomeScatter
{
    /// <summary>The corners, clockwise seen from above.</summary>
    public readonly List<SceneObject> points = [];

    protected override float Area => WorldGenTool.AreaSizePolygon(points);

    protected override Bounds Extent => new(WorldGenTool.GetPolygonMin(points), WorldGenTool.GetPolygonMax(points));

    public void SetBiome(BiomeData biome)
    {
        data = biome;
        Owner.Name = biome.id;
    }

    /// <summary>
    /// The floor counts as one child, and each group spawned adds a parent even if nothing finds
    /// room.
    /// </summary>
    public bool AreObjectsGenerated() => Owner.Children.Count > 1;

    public override void GenerateBiomeObjects()
    {
        if (IsTerrainGenerated())
            base.GenerateBiomeObjects();
    }

    public override bool IsInsideZone(Vector3 position) => WorldGenTool.IsPointInPolygon(position, points);

    public override bool IsNearPolyEdge(Vector3 position, float size)
    {
        // A size under 0.01 skips the loop and gives false, even on the border.
        for (int i = 0; size >= 0.01f && i < points.Count; i++)
        {
            var (a, b) = WorldGenTool.Edge(points, i);
            if (WorldGenTool.GetEdgeDist(position, a, b) < size)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Keeps ClearBiomeObjects from destroying the floor.
    /// </summary>
    protected override bool IsScattered(SceneObject child) => child != floor;
}
