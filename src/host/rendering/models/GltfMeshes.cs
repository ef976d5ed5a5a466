/*
 * Turns the primitives of a glTF mesh into one Mesh, with a MeshPart for each primitive in file
 * order. Read builds the triangles and parts itself, while Join lays each vertex attribute end to
 * end in that same order, so indices offset by the vertices before them fit all the arrays.
 * Positions, normals and shape offsets pass through Model.Mirror, and the winding and the bind
 * matrices are changed to match. Model calls MaterialOf in the same order, which pairs its
 * materials with the parts.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using GltfMesh = SharpGLTF.Schema2.Mesh;

namespace Thornvale.Host;

/// <summary>
/// Brings a glTF mesh into the game's left-handed space, its primitives joined as the parts of one mesh.
/// </summary>
internal static class GltfMeshes
{
    public static Mesh Read(GltfMesh source)
    {
        List<int> triangles = [];
        List<MeshPart> parts = [];
        int firstVertex = 0;
        foreach (MeshPrimitive primitive in source.Primitives)
        {
            int first = triangles.Count;
            // Mirroring one axis turns a triangle inside out, so its last two corners are swapped
            // to keep its front outward. With four vertices already joined, (0, 1, 2) becomes 4,
            // 6, 5.
            foreach (var (a, b, c) in primitive.GetTriangleIndices())
                triangles.AddRange([firstVertex + a, firstVertex + c, firstVertex + b]);

            parts.Add(new MeshPart(first, triangles.Count - first, MaterialOf(primitive).Shading == Shading.Foliage));
            firstVertex += VertexCount(primitive);
        }

        return new Mesh(source.Name ?? "")
        {
            Positions = Join(source, "POSITION", Vectors, Vector3.Zero),
            Normals = Join(source, "NORMAL", Vectors, Vector3.Up),
            Colors = Join(source, "COLOR_0", colors => colors.AsColorArray().Select(FromLinear), Color.White),
            Triangles = [.. triangles],
            Parts = [.. parts],
            Shapes = ReadShapes(source),
            Skin = ReadSkin(source),
        };
    }

    /// <summary>The material's name says how it is drawn.</summary>
    public static Material MaterialOf(MeshPrimitive primitive) => new()
    {
        Color = FromLinear(primitive.Material?.FindChannel("BaseColor")?.Color ?? Vector4.One),
        Shading = primitive.Material?.Name switch
        {
            "foliage" => Shading.Foliage,
            "glow" => Shading.Unlit,
            _ => Shading.Lit,
        },
    };

    private static int VertexCount(MeshPrimitive primitive) => primitive.GetVertexAccessor("POSITION").Count;

    private static IEnumerable<Vector3> Vectors(Accessor accessor) => accessor.AsVector3Array().Select(Model.Mirror);

    private static T[] Join<T>(GltfMesh source, string attribute, Func<Accessor, IEnumerable<T>> read, T absent) =>
        Join(source, primitive => primitive.GetVertexAccessor(attribute), read, absent);

    /// <summary>
    /// A primitive without the attribute still yields one value for each of its vertices; otherwise
    /// everything after it would slip out of step with the positions.
    /// </summary>
    private static T[] Join<T>(
        GltfMesh source, Func<MeshPrimitive, Accessor?> find, Func<Accessor, IEnumerable<T>> read, T absent) =>
    [
        .. source.Primitives.SelectMany(primitive =>
            find(primitive) is { } accessor ? read(accessor) : Enumerable.Repeat(absent, VertexCount(primitive))),
    ];

    private static BlendShape[] ReadShapes(GltfMesh source)
    {
        var names = (source.Extras as JsonObject)?["targetNames"] as JsonArray;
        // The first primitive gives the number of shapes for the whole mesh. A primitive with no
        // offsets for a shape gets zeros, and so stays still.
        return [.. Enumerable.Range(0, source.Primitives[0].MorphTargetsCount).Select(shape => new BlendShape(
            names?.ElementAtOrDefault(shape)?.ToString() ?? "",
            Join(source, part => Offsets(part, shape), Vectors, Vector3.Zero)))];

        static Accessor? Offsets(MeshPrimitive part, int shape) =>
            part.GetMorphTargetAccessors(shape).GetValueOrDefault("POSITION");
    }

    /// <summary>
    /// The skin comes from the first node that shows the mesh; with none, the mesh counts as rigid.
    /// A vertex without weights follows joint 0 in full.
    /// </summary>
    private static Skin? ReadSkin(GltfMesh source)
    {
        if (source.VisualParents.FirstOrDefault()?.Skin is not { } skin)
            return null;

        // The mirror is its own inverse, so having it on both sides restates a right-handed matrix
        // in left-handed space.
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f);
        return new Skin(
            Join(source, "JOINTS_0", joints => joints.AsVector4Array(), Vector4.Zero),
            Join(source, "WEIGHTS_0", weights => weights.AsVector4Array(), Vector4.UnitX),
            [.. skin.Joints.Select((_, i) => mirror * skin.GetJoint(i).InverseBindMatrix * mirror)]);
    }

    private static Color FromLinear(Vector4 linear)
    {
        return new Color(Encode(linear.X), Encode(linear.Y), Encode(linear.Z), linear.W);

        // The sRGB curve: a linear 0.5 becomes about 0.735. Alpha is left linear.
        static float Encode(float value) =>
            value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1f / 2.4f) - 0.055f;
    }
}
