namespace Thornvale.Host;

/// <summary>A run of a mesh's triangle indices that is drawn with one material.</summary>
/// <param name="IsFoliage">Modelled to sway, so that an outline round it has to sway too.</param>
public readonly record struct MeshPart(int First, int Count, bool IsFoliage = false);

/// <summary>A named change of shape: how far each vertex moves at weight 1.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);

/// <summary>Which bones move each vertex, and how much.</summary>
/// <param name="Joints">Four bone indices for each vertex.</param>
/// <param name="RestInverses">For each bone, from the mesh's space to the bone's at rest.</param>
public sealed record Skin(Vector4[] Joints, Vector4[] Weights, Matrix4x4[] RestInverses);

/// <summary>Triangles, clockwise seen from the front. To change one, assign its arrays anew.</summary>
public sealed class Mesh(string name = "") : IShared
{
    private MeshVertex[]? vertices;

    public static Mesh Cube { get; } = CreateCube();

    public string Name { get; } = name;

    /// <summary>Counts the changes, so that copies kept elsewhere can tell they are stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; private set; }

    public Vector3[] Positions
    {
        get;
        set
        {
            field = Changed(value);
            Bounds = Bounds.Of(value);
        }
    } = [];

    public Vector3[] Normals { get; set => field = Changed(value); } = [];

    public Vector4[] Tangents { get; set; } = [];

    public Vector2[] Uvs { get; set => field = Changed(value); } = [];

    /// <summary>One for each vertex, or none for white.</summary>
    public Color[] Colors { get; set => field = Changed(value); } = [];

    public int[] Triangles { get; set => field = Changed(value); } = [];

    /// <summary>One for each material slot, or none when the whole mesh takes the first.</summary>
    public MeshPart[] Parts { get; init; } = [];

    public BlendShape[] Shapes { get; init; } = [];

    public Skin? Skin { get; init; }

    public int PartCount => Math.Max(Parts.Length, 1);

    /// <summary>Each vertex once, kept for meshes that are posed every frame.</summary>
    internal MeshVertex[] Vertices => vertices ??= [.. Enumerable.Range(0, Positions.Length).Select(VertexAt)];

    public MeshPart Part(int index) => Parts.Length > 0 ? Parts[index] : new MeshPart(0, Triangles.Length);

    /// <summary>The index of the blend shape of that name, or -1.</summary>
    public int ShapeIndex(string shape) => Array.FindIndex(Shapes, candidate => candidate.Name == shape);

    /// <summary>Three vertices for each triangle, as they are drawn.</summary>
    public MeshVertex[] Unfold() => Array.ConvertAll(Triangles, VertexAt);

    private MeshVertex VertexAt(int index) => new(
        Positions[index],
        index < Normals.Length ? Normals[index] : Vector3.UnitY,
        index < Colors.Length ? MeshVertex.Pack(Colors[index]) : uint.MaxValue,
        index < Uvs.Length ? Uvs[index] : Vector2.Zero);

    /// <summary>In content a mesh is "cube", or the id of a model, which stands for its first mesh.</summary>
    [ContentReader]
    private static Mesh Read(ContentNode node) =>
        node.Text == "cube" ? Cube : Model.Read(node).Meshes.FirstOrDefault() ?? throw node.Error("the model is empty");

    private static Mesh CreateCube()
    {
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        int[] quad = [0, 1, 2, 0, 2, 3];
        return new Mesh("Cube")
        {
            Positions = [.. faces.SelectMany(normal => corners.Select(corner => CornerOf(normal, corner)))],
            Normals = [.. faces.SelectMany(normal => corners.Select(_ => normal))],
            Uvs = [.. faces.SelectMany(_ => corners)],
            Triangles = [.. faces.SelectMany((_, face) => quad.Select(corner => face * 4 + corner))],
        };

        static Vector3 CornerOf(Vector3 normal, Vector2 corner)
        {
            Vector3 up = normal.Y == 0f ? Vector3.UnitY : Vector3.UnitZ;
            return normal * 0.5f + Vector3.Cross(normal, up) * (corner.X - 0.5f) + up * (corner.Y - 0.5f);
        }
    }

    private T Changed<T>(T value)
    {
        Version++;
        vertices = null;
        return value;
    }
}
