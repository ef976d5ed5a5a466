namespace Thornvale.WorldGen;

/// <summary>
/// Beside a world generator, dresses its bare prisms and walls: painted ground, banks round the lakes, grass and
/// flowers, and cliffs at the world's edge.
/// </summary>
public class Landscape : Component
{
    private const float CoverSquare = 16f;
    private const float CliffSpacing = 9.5f;

    /// <summary>Metres of ground laid beyond the walls, for a camera that looks over them.</summary>
    private const float Apron = 100f;

    /// <summary>Each row of cliffs: how far beyond the edge it stands, and its scale.</summary>
    private static readonly (float Distance, float Scale)[] CliffRows = [(0.8f, 0.55f), (6f, 0.7f), (24f, 1.3f)];

    /// <summary>For the banks and the ground beyond the edge.</summary>
    public Material ground = null!;

    public void Dress(WorldGenerator generator)
    {
        if (!generator.AreZonesGenerated())
            return;

        var root = new SceneObject("Landscape", generator.world);
        var shoreline = new Shoreline(generator);
        var map = new LandMap(generator, shoreline);
        Material painted = Painted(ground, map);
        foreach (MeshVisual floor in generator.zones.Select(zone => zone.floor!.Require<MeshVisual>()))
            floor.Material = Painted(floor.Material ?? ground, map);

        foreach (Shoreline.Stretch stretch in shoreline.Stretches)
            AddGround(new SceneObject("bank", root), shoreline.BankOf(stretch), painted);

        AddCover(root, map, generator.map_size, generator.seed);
        for (int side = 0; side < 4; side++)
            AddEdge(root, Quaternion.FromYaw(90f * side), map, generator.map_size, painted);

        // The cliffs stand in for the walls, which go on stopping whoever walks there.
        generator.walls.ForEach(wall => wall.Require<MeshVisual>().Enabled = false);
    }

    private static Material Painted(Material material, LandMap map)
    {
        Material copy = material.Copy();
        (copy.Texture, copy.MapSpan) = (map.Picture, map.Span);
        return copy;
    }

    private static void AddGround(SceneObject item, Mesh mesh, Material material) =>
        item.Add<MeshVisual>(visual => (visual.Mesh, visual.Material) = (mesh, material));

    /// <param name="facing">From the edge toward the middle of the map.</param>
    private static void AddEdge(SceneObject root, Quaternion facing, LandMap map, float halfWidth, Material painted)
    {
        var edge = new SceneObject("edge", root) { Rotation = facing, Position = facing * Vector3.Back * halfWidth };
        var apron = new SceneObject("apron", edge)
        {
            LocalPosition = new Vector3(Apron / 2f, -0.5f, -Apron / 2f),
            LocalScale = new Vector3(2f * halfWidth + Apron, 1f, Apron),
        };
        AddGround(apron, Mesh.Cube, painted);

        foreach (var (distance, scale) in CliffRows)
        {
            for (float along = -halfWidth - distance; along < halfWidth + distance; along += CliffSpacing * scale)
            {
                Vector3 place = new(along, -0.4f, -distance);
                Vector3 world = edge.PointToWorld(place);
                Model[] models = map.BiomeAt(world).look.cliffs;
                if (models.Length == 0)
                    continue;

                var cliff = new SceneObject("cliff", edge)
                {
                    LocalPosition = place,
                    LocalRotation = Quaternion.FromYaw(12f * Chance(0) - 6f),
                    LocalScale = new Vector3(1f, 0.75f + 0.4f * Chance(1), 1f) * scale,
                };
                models[(int)(Chance(2) * models.Length)].AddTo(cliff);

                float Chance(int salt) => Scramble.Unit((int)world.X, (int)world.Z, salt);
            }
        }
    }

    private static void AddCover(SceneObject root, LandMap map, float halfWidth, int seed)
    {
        Func<Bounds, Sprig[]> sow = square => CoverKind.Sow(square, map, seed);
        for (float x = -halfWidth; x < halfWidth; x += CoverSquare)
        {
            for (float z = -halfWidth; z < halfWidth; z += CoverSquare)
            {
                Vector3 middle = new(x + CoverSquare / 2f, 0f, z + CoverSquare / 2f);
                new SceneObject("cover", root) { Position = middle }
                    .Add<CoverVisual>(cover => (cover.Width, cover.Sow) = (CoverSquare, sow));
            }
        }
    }
}
