/*
 * Turns a model's tree of parts into glTF nodes, meshes and materials, and returns the bytes of a
 * .glb. Write makes a new writer for the model, which holds the document and two lookups, from
 * part to node and from surface to material. AddPart walks the tree and calls AddMesh, which welds
 * the faces of one surface at a time and stores them through AddAttribute and AddIndices.
 * WriteExtras gets the same writer after the walk, when the nodes are there to be looked up.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Thornvale.Art;

/// <summary>
/// Writes a model as binary glTF. The game's space is left-handed and the file's right-handed, so everything that
/// crosses over goes through <see cref="Mirror(Vector3)"/>, and triangles turn their winding round.
/// </summary>
public sealed class GlbWriter
{
    private readonly Dictionary<Surface, Material> materials = [];
    private readonly Dictionary<Part, Node> nodes = [];

    public ModelRoot File { get; } = ModelRoot.CreateModel();

    public static byte[] Write(Model model)
    {
        var writer = new GlbWriter();
        writer.File.Asset.Generator = "Thornvale";
        writer.File.DefaultScene = writer.File.UseScene(0);
        foreach (var part in model.Parts)
            writer.AddPart(part, writer.File.DefaultScene);

        model.WriteExtras(writer);
        return [.. writer.File.WriteGLB()];
    }

    public static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    /// <summary>
    /// A mirror across x keeps the x part of the axis and reverses the other two: a quarter turn
    /// about y, (0, 0.71, 0, 0.71), becomes (0, -0.71, 0, 0.71).
    /// </summary>
    public static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    /// <summary>
    /// Throws KeyNotFoundException for a part that AddPart has not reached yet.
    /// </summary>
    public Node NodeOf(Part part) => nodes[part];

    /// <summary>Adds a mesh with a primitive for each kind of surface in the shape.</summary>
    /// <param name="extend">Gets each primitive and its vertices, to add joints, weights or morph targets.</param>
    public Mesh AddMesh(string name, Shape shape, Action<MeshPrimitive, IReadOnlyList<Corner>>? extend = null)
    {
        var mesh = File.CreateMesh(name);
        // Sorted by surface, so that the order of the primitives does not hang on which face the
        // shape lists first.
        foreach (var faces in shape.Faces.GroupBy(face => face.Surface).OrderBy(faces => faces.Key))
        {
            var (vertices, indices) = Weld(faces);
            var primitive = mesh.CreatePrimitive();
            primitive.Material = MaterialOf(faces.Key);
            primitive.SetVertexAccessor("POSITION", AddVectors(vertices.Select(v => Mirror(v.Corner.Position))));
            primitive.SetVertexAccessor("NORMAL", AddVectors(vertices.Select(v => Mirror(v.Normal))));
            primitive.SetVertexAccessor("COLOR_0", AddVectors(vertices.Select(v => v.Corner.Colour.ToLinear())));
            primitive.SetIndexAccessor(AddIndices(indices));
            // The corners go out in the order of the accessors but still in game space, so
            // whatever the callback derives from them must keep that order and be mirrored.
            extend?.Invoke(primitive, [.. vertices.Select(vertex => vertex.Corner)]);
        }

        return mesh;
    }

    public Accessor AddVectors(IEnumerable<Vector3> values) => AddAttribute(values, AttributeFormat.Float3);

    /// <summary>Adds one value for each vertex; <typeparamref name="T"/> must be laid out as the format says.</summary>
    public Accessor AddAttribute<T>(IEnumerable<T> values, AttributeFormat format) where T : struct
    {
        T[] array = [.. values];
        var accessor = File.CreateAccessor();
        accessor.SetVertexData(AddView(array, BufferMode.ARRAY_BUFFER), 0, array.Length, format);
        return accessor;
    }

    private void AddPart(Part part, IVisualNodeContainer parent)
    {
        var node = nodes[part] = parent.CreateNode(part.Name);
        node.LocalTransform = new(Vector3.One, Mirror(part.Rotation), Mirror(part.Position));
        // A part without faces still gets its node, to carry children and be found by NodeOf. It
        // gets no mesh, since glTF wants at least one primitive in a mesh.
        if (part.Shape.Faces.Count > 0)
            node.Mesh = AddMesh(part.Name, part.Shape);

        foreach (var child in part.Children)
            AddPart(child, node);
    }

    /// <summary>
    /// Corners are shared only where the whole corner and the face normal agree, so faces that meet
    /// at an angle keep separate vertices and a hard edge.
    /// </summary>
    private static (List<(Corner Corner, Vector3 Normal)> Vertices, ushort[] Indices) Weld(IEnumerable<Face> faces)
    {
        var vertices = new List<(Corner, Vector3)>();
        var known = new Dictionary<(Corner, Vector3), ushort>();
        var indices = new List<ushort>();
        foreach (var face in faces)
        {
            // Rounded, so that the two halves of a flat quad share their vertices.
            var normal = Vector3.Normalize(Vector3.Round(face.Normal * 512));
            // B and C change places because the mirror would otherwise turn the faces inside out.
            foreach (var corner in (Corner[])[face.A, face.C, face.B])
            {
                // The next free index is the current count. Past 65,535 the checked cast throws
                // OverflowException rather than wrapping round to a wrong vertex.
                if (known.TryAdd((corner, normal), checked((ushort)vertices.Count)))
                    vertices.Add((corner, normal));

                indices.Add(known[(corner, normal)]);
            }
        }

        return (vertices, [.. indices]);
    }

    private Accessor AddIndices(ushort[] indices)
    {
        var accessor = File.CreateAccessor();
        var view = AddView(indices, BufferMode.ELEMENT_ARRAY_BUFFER);
        accessor.SetIndexData(view, 0, indices.Length, IndexEncodingType.UNSIGNED_SHORT);
        return accessor;
    }

    private BufferView AddView<T>(T[] values, BufferMode use) where T : struct =>
        File.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: use);

    private Material MaterialOf(Surface surface)
    {
        if (materials.TryGetValue(surface, out var material))
            return material;

        material = materials[surface] = File.CreateMaterial(surface.ToString().ToLowerInvariant());
        material.InitializePBRMetallicRoughness();
        // The glTF default is 1, fully metallic. The channel has to be initialised by the line
        // above before it can be found.
        material.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0);
        return material;
    }
}
