/*
 * Turns a jointed figure into a still shape or a skinned, animated glTF model. The constructor
 * copies the skeleton into a tree of parts, for which the writer must hold nodes before
 * WriteExtras looks them up. Posed bends the meshes itself, while WriteExtras leaves them at rest,
 * binds them to a skin and samples each clip into keys on the joint nodes. Joint.Index ties it
 * together: bones, nodes, solved placements and the skin's joint numbers all follow that order.
 */
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using static Thornvale.Art.GlbWriter;

namespace Thornvale.Art;

/// <summary>A model that moves: a skeleton, named meshes skinned to it, and clips.</summary>
public sealed class Figure : Model
{
    private const float KeysPerSecond = 30;

    private readonly Skeleton skeleton;
    private readonly (string Name, Shape Shape)[] meshes;
    private readonly Part[] bones;

    public Figure(Skeleton skeleton, params (string Name, Shape Shape)[] meshes)
    {
        this.skeleton = skeleton;
        this.meshes = meshes;
        // Kept in joint order, so that bones[joint.Index] finds a joint's part. Positions are
        // relative to the parent because the parts nest.
        bones = [.. skeleton.Joints.Select(joint => new Part(joint.Name) { Position = joint.FromParent })];
        Parts.Add(new Part("Figure"));
        foreach (var joint in skeleton.Joints)
            (joint.Parent is null ? Parts[0] : bones[joint.Parent.Index]).Children.Add(bones[joint.Index]);
    }

    public IReadOnlyList<Clip> Clips { get; init; } = [];

    /// <summary>
    /// The name of the morph target made by <see cref="Skinning.Morphing"/>, if the game is to have it.
    /// </summary>
    public string? Expression { get; init; }

    public override Shape Flatten() => Posed(Clips.Count > 0 ? Clips[0].At(0) : Pose.Rest);

    /// <summary>
    /// Solve gives one placement a joint, and each corner is then mixed between the placements of
    /// the two joints in its binding.
    /// </summary>
    public Shape Posed(Pose pose) => Join(meshes.Select(mesh => mesh.Shape)).Posed(skeleton.Solve(pose));

    public override void WriteExtras(GlbWriter writer)
    {
        Node[] nodes = [.. bones.Select(writer.NodeOf)];
        var skin = writer.File.CreateSkin();
        // No joint is turned at rest, so undoing the rest placement takes only a shift back by its
        // position.
        skin.BindJoints([.. skeleton.Joints.Select(joint =>
            (nodes[joint.Index], Matrix4x4.CreateTranslation(-Mirror(joint.Rest))))]);

        foreach (var (name, shape) in meshes)
        {
            // The node stays at the scene's root, since the joints alone place a skinned mesh.
            var node = writer.File.DefaultScene.CreateNode(name);
            node.Mesh = WriteMesh(writer, name, shape);
            node.Skin = skin;
        }

        foreach (var clip in Clips)
            WriteClip(writer.File.CreateAnimation(clip.Name), clip, nodes);
    }

    private Mesh WriteMesh(GlbWriter writer, string name, Shape shape)
    {
        bool morphs = Expression is not null && shape.Faces.Any(face => face.A.Morph != Vector3.Zero);
        var mesh = writer.AddMesh(name, shape, (primitive, corners) =>
        {
            var influences = corners.Select(corner => Influences(corner.Binding)).ToList();
            var fourBytes = new AttributeFormat(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE);
            primitive.SetVertexAccessor("JOINTS_0", writer.AddAttribute(influences.Select(i => i.Joints), fourBytes));
            primitive.SetVertexAccessor(
                "WEIGHTS_0", writer.AddAttribute(influences.Select(i => i.Weights), AttributeFormat.Float4));
            if (morphs)
            {
                // Morph is already an offset from the resting corner, which is what a glTF target
                // stores.
                var moves = writer.AddVectors(corners.Select(corner => Mirror(corner.Morph)));
                primitive.SetMorphTargetAccessors(0, new Dictionary<string, Accessor> { ["POSITION"] = moves });
            }
        });
        // The format has no field for target names; by custom, loaders read them from the mesh's
        // extras.
        if (morphs)
            mesh.Extras = new JsonObject { ["targetNames"] = new JsonArray(Expression) };

        return mesh;
    }

    // The joints are packed a byte each. The standard wants an influence without weight to name joint 0.
    private static (int Joints, Vector4 Weights) Influences(Binding binding) => binding.Share switch
    {
        < 0.01f => (binding.First.Index, Vector4.UnitX),
        > 0.99f => (binding.Second.Index, Vector4.UnitX),
        _ => (binding.First.Index | binding.Second.Index << 8, new(1 - binding.Share, binding.Share, 0, 0)),
    };

    private void WriteClip(Animation animation, Clip clip, Node[] nodes)
    {
        // The step is stretched to end exactly on the clip's last moment: 0.52 seconds makes 15.6,
        // so 16 steps of 0.0325 seconds and 17 keys.
        int steps = (int)MathF.Round(clip.Seconds * KeysPerSecond);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => clip.Seconds * step / steps)];
        // Feet are planted here, at each key, so whoever plays the file needs no leg solving.
        Placement[][] frames = [.. times.Select(time => skeleton.Solve(clip.At(time)))];
        foreach (var joint in skeleton.Joints)
        {
            // Solve answers in the model's space, but a channel moves its node relative to the
            // parent.
            Placement[] track = [.. frames.Select(frame =>
                joint.Parent is null ? frame[joint.Index] : frame[joint.Index].RelativeTo(frame[joint.Parent.Index]))];

            // Only the root ever leaves its place, and a joint with no track is at rest.
            if (joint.Parent is null)
                animation.CreateTranslationChannel(nodes[joint.Index], Keys(track.Select(at => Mirror(at.Position))));

            // W is the cosine of half the angle, so a track that stays within about half a degree
            // of rest is left out.
            if (track.Any(at => MathF.Abs(at.Rotation.W) < 0.99999f))
                animation.CreateRotationChannel(nodes[joint.Index], Keys(Unflipped(track).Select(Mirror)));
        }

        Dictionary<float, T> Keys<T>(IEnumerable<T> values) => times.Zip(values).ToDictionary();
    }

    // A rotation and its negative are the same; each key takes the one nearer the key before.
    private static IEnumerable<Quaternion> Unflipped(Placement[] track)
    {
        // It remembers the key as handed out, not as solved, so a flip carries on: q, -q, -q comes
        // out as q three times.
        var last = Quaternion.Identity;
        foreach (var (_, rotation) in track)
            yield return last = Quaternion.Dot(last, rotation) < 0 ? -rotation : rotation;
    }
}
