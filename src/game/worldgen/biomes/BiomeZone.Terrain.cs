/*
 * Builds a zone's ground as a closed prism from its corner points: a fan on top, a mirrored fan
 * below and a quad for each side. A water biome keeps the prism as its visible surface, without
 * collision, and gets an obstacle, a bed and a drinking trigger as separate prisms. Faces must be
 * added in the order top, bottom, sides, because the sides read their corners back by index.
 */
namespace Thornvale.WorldGen;

// The prism that a zone stands on, and a lake's three hidden volumes.
public partial class BiomeZone
{
    /// <summary>The size of one palette cell in texture coordinates.</summary>
    public const float COLOR_INDEX_RATE = 0.0625f;

    private const float FloorBottom = -10f;

    [Runtime]
    public SceneObject? floor;

    public bool IsTerrainGenerated() => floor.Exists();

    public void GenerateTerrain()
    {
        // While the zone's objects stand, the call changes nothing, so the floor is not replaced
        // beneath them.
        if (AreObjectsGenerated())
            return;

        ClearTerrain();
        Owner.Name = data.id;
        floor = CreatePrism("floor", Owner, Layers.Floor, 0f, FloorBottom);
        floor.Add<MeshVisual>(visual =>
        {
            visual.Mesh = floor.Require<MeshCollider>().Mesh;
            visual.Material = data.global_material;
        });

        if (data.is_water)
        {
            // The surface is only looked at; the prisms made in GenerateWater take over its
            // collisions.
            floor.Require<MeshCollider>().Enabled = false;
            GenerateWater(floor);
        }
    }

    public void ClearTerrain()
    {
        floor = null;
        ClearBiomeObjects();
    }

    /// <summary>
    /// The top lies <paramref name="offset"/> above the biome's elevation; the bottom's height is absolute.
    /// </summary>
    public void CreateFloorMesh(Mesh mesh, float offset, float bottom)
    {
        AddMeshFace(mesh, Vector3.Up, data.elevation + offset);
        AddMeshFace(mesh, Vector3.Down, bottom);
        AddMeshEdge(mesh);
    }

    public Vector3 FindZoneCenter() =>
        points.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / points.Count;

    /// <summary>
    /// The row is counted from the top but v grows upward, hence the subtraction: cell (3, 2) gives
    /// (0.1875, 0.875).
    /// </summary>
    public Vector2 FindUV() => new(data.color_index.X * COLOR_INDEX_RATE, 1f - data.color_index.Y * COLOR_INDEX_RATE);

    private void GenerateWater(SceneObject surface)
    {
        surface.Layer = Layers.Water;
        // At elevation 0 the obstacle spans -10 to 5, the bed -1.5 to -1 and the drinking volume
        // -1 to 1. The bottoms are absolute, so another elevation moves only the tops.
        CreatePrism("water-collider", surface, Layers.WaterObstacle, 5f, FloorBottom);
        CreatePrism("water-floor", surface, Layers.Floor, -1f, -1.5f);
        SceneObject drink = CreatePrism("water-drink", surface, Layers.Water, 1f, -1f);
        drink.Require<MeshCollider>().IsTrigger = true;
        drink.Add<Selectable>(selectable =>
        {
            selectable.type = SelectableType.InteractSurface;

            // It is culled by the distance to its site, which can lie far from where the player stands on the shore.
            selectable.active_range += points.Max(corner => Vector3.Distance(corner.Position, Owner.Position));
            // Without a generator the selectable keeps the actions and groups it has; with one, an
            // unset action or group gives an empty list.
            if (WorldGenerator.Get() is { } generator)
            {
                selectable.actions = generator.water_action is { } action ? [action] : [];
                selectable.groups = generator.water_group is { } group ? [group] : [];
            }
        });
    }

    private SceneObject CreatePrism(string name, SceneObject parent, int layer, float offset, float bottom)
    {
        var mesh = new Mesh(name);
        CreateFloorMesh(mesh, offset, bottom);
        var prism = new SceneObject(name, parent) { Layer = layer };
        // A convex collider fits the shape, since a Voronoi cell has no inward corners.
        prism.Add<MeshCollider>(collider => (collider.Mesh, collider.Convex) = (mesh, true));
        return prism;
    }

    private void AddMeshFace(Mesh mesh, Vector3 normal, float height)
    {
        List<int> triangles = [];
        for (int i = 0; i < points.Count; i++)
        {
            // Vertex 0 is the centre and the corners start at 1. The remainder closes the fan:
            // with four corners the last triangle joins 0, 4 and 1. The lower face swaps two
            // indices so that it is wound to face down.
            int corner = 1 + i, next = 1 + (i + 1) % points.Count;
            triangles.AddRange(normal.Y > 0f ? [0, corner, next] : [0, next, corner]);
        }

        IEnumerable<Vector3> fan = points.Select(corner => corner.Position).Prepend(FindZoneCenter());
        // Only x and z become relative to the zone's object; the height is written as given.
        Append(mesh, [.. fan.Select(place => (place - Owner.Position) with { Y = height })], normal, triangles);
    }

    /// <summary>The sides have vertices of their own, which gives the prism hard edges.</summary>
    private void AddMeshEdge(Mesh mesh)
    {
        // Taken before the sides are appended, this holds the top face and then the bottom one,
        // each a centre followed by its corners. With five corners, top corner 1 has its lower
        // twin at 1 + 5 + 1 = 7.
        Vector3[] faces = mesh.Positions;
        int count = points.Count;
        for (int i = 0; i < count; i++)
        {
            int top = 1 + i, nextTop = 1 + (i + 1) % count;
            // The side's normal is the mean of the directions from the centre to its two corners,
            // an approximation of the true perpendicular.
            Vector3 normal = (Outward(top) + Outward(nextTop)).Normalized;
            Vector3[] side = [faces[top], faces[top + count + 1], faces[nextTop], faces[nextTop + count + 1]];
            Append(mesh, side, normal, [0, 1, 3, 0, 3, 2]);
        }

        Vector3 Outward(int corner) => (faces[corner] - faces[0]).Flat.Normalized;
    }

    private void Append(Mesh mesh, Vector3[] vertices, Vector3 normal, List<int> triangles)
    {
        // Read before the positions grow, this shifts the caller's zero-based indices: with 12
        // vertices present, 0, 1, 3 become 12, 13, 15.
        int first = mesh.Positions.Length;
        mesh.Positions = [.. mesh.Positions, .. vertices];
        mesh.Triangles = [.. mesh.Triangles, .. triangles.Select(index => first + index)];
        mesh.Normals = [.. mesh.Normals, .. Enumerable.Repeat(normal, vertices.Length)];
        mesh.Uvs = [.. mesh.Uvs, .. Enumerable.Repeat(FindUV(), vertices.Length)];
    }
}
