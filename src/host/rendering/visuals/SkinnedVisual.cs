/*
 * Poses a mesh on the processor and streams the result, already in world space, to the draw list.
 * Draw calls Pose, which adds the blend shapes to the resting vertices and then moves them by
 * their bones, and copies the outcome out corner by corner. The shape weights belong to each
 * visual, but the posing buffer is shared by them all.
 */
namespace Thornvale.Host;

/// <summary>Shows a mesh bent by bones and blend shapes. It is posed only in frames that draw it.</summary>
public sealed class SkinnedVisual : Visual
{
    /// <summary>Metres that a pose may reach beyond the mesh at rest, besides half its size.</summary>
    private const float PoseReach = 1f;

    /// <summary>
    /// Holds one visual's pose only until the next call to Pose, so Draw must copy it out before
    /// another visual is drawn. It only grows, and may be longer than the mesh at hand.
    /// </summary>
    [KeptForProcess]
    private static MeshVertex[] posed = [];

    /// <summary>In the order of the skin's joints; any mesh rigged in that order can be swapped in.</summary>
    public SceneObject[] Bones = [];

    private float[] shapeWeights = [];

    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            // Weights at indices that both meshes have survive a swap; added ones start at 0.
            Array.Resize(ref shapeWeights, value?.Shapes.Length ?? 0);
            NoteNewBounds();
        }
    }

    public override Bounds Bounds
    {
        get
        {
            Bounds rest = (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld);
            return rest.Grown(PoseReach + rest.Extents.Length() / 2f);
        }
    }

    public float GetShapeWeight(int shape) => shapeWeights[shape];

    /// <summary>0 is the mesh as modelled and 1 the whole shape.</summary>
    public void SetShapeWeight(int shape, float weight) => shapeWeights[shape] = weight;

    internal override void Draw(DrawList list, Passes passes)
    {
        if (Mesh is not { } mesh)
            return;

        Pose(mesh);
        int start = list.StreamLength;
        // The stream has no index list, so each triangle corner gets its own copy of its vertex.
        Span<MeshVertex> corners = list.Append(mesh.Triangles.Length);
        for (int i = 0; i < corners.Length; i++)
            corners[i] = posed[mesh.Triangles[i]];

        for (int i = 0; i < mesh.PartCount; i++)
        {
            Material material = MaterialAt(i);
            // Parts count from the start of their mesh. If the stream already held 300 corners, a
            // part that begins at 12 now begins at 312.
            MeshPart part = mesh.Part(i) with { First = start + mesh.Part(i).First };
            list.AddStream(part, DrawStyle.Of(material, ReceivesShadows), material.Color, Owner.Position, passes);
        }
    }

    private void Pose(Mesh mesh)
    {
        ReadOnlySpan<MeshVertex> rest = mesh.Vertices;
        if (posed.Length < rest.Length)
            posed = new MeshVertex[rest.Length * 2];

        rest.CopyTo(posed);
        for (int shape = 0; shape < shapeWeights.Length; shape++)
        {
            // A weight of 0 ends the loop at once, sparing the walk over the vertices.
            for (int i = 0; shapeWeights[shape] != 0f && i < rest.Length; i++)
                posed[i].Position += mesh.Shapes[shape].Offsets[i] * shapeWeights[shape];
        }

        Skin? skin = mesh.Skin;
        Span<Matrix4x4> bones = stackalloc Matrix4x4[skin?.RestInverses.Length ?? 0];
        // The inverse takes a vertex from the mesh at rest into the joint's space, and the bone
        // then carries it into the world. A joint with no bone follows the owner instead.
        for (int i = 0; i < bones.Length; i++)
            bones[i] = i < Bones.Length ? skin!.RestInverses[i] * Bones[i].LocalToWorld : Owner.LocalToWorld;

        for (int i = 0; i < rest.Length; i++)
        {
            Matrix4x4 toWorld = skin == null ? Owner.LocalToWorld : Blend(bones, skin.Joints[i], skin.Weights[i]);
            posed[i].Position = Vector3.Transform(posed[i].Position, toWorld);
            posed[i].Normal = Vector3.TransformNormal(posed[i].Normal, toWorld);
        }
    }

    /// <summary>
    /// A vertex wholly on its first joint skips the sum. Otherwise the weights are used as they
    /// stand, and must add up to 1 to keep the vertex in its place.
    /// </summary>
    private static Matrix4x4 Blend(ReadOnlySpan<Matrix4x4> bones, Vector4 joints, Vector4 weights) => weights.X == 1f
        ? bones[(int)joints.X]
        : bones[(int)joints.X] * weights.X + bones[(int)joints.Y] * weights.Y
            + bones[(int)joints.Z] * weights.Z + bones[(int)joints.W] * weights.W;
}
