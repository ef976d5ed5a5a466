using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Thornvale.Host;

/// <summary>A glTF file under the assets' models folder, read once. In content it is written as its id.</summary>
public sealed class Model : IShared
{
    [KeptForProcess]
    private static readonly Dictionary<string, Model> Loaded = [];

    private Model(string id, ModelRoot gltf)
    {
        (Id, Gltf) = (id, gltf);
        Meshes = [.. gltf.LogicalMeshes.Select(GltfMeshes.Read)];
        Materials = [.. gltf.LogicalMeshes.Select(mesh => mesh.Primitives.Select(GltfMeshes.MaterialOf).ToArray())];
    }

    public string Id { get; }

    /// <summary>
    /// The file as it stands, right-handed: what is taken from it must go through <see cref="Mirror(Vector3)"/>.
    /// </summary>
    public ModelRoot Gltf { get; }

    public Mesh[] Meshes { get; }

    public ModelTakes Takes => field ??= new ModelTakes(Gltf);

    /// <summary>For each mesh, the material of each of its parts.</summary>
    internal Material[][] Materials { get; }

    public static Model Load(string id) => Read(ContentNode.Of(id, "code", 0));

    public static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    public static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    /// <summary>
    /// Makes the model's nodes as children of <paramref name="parent"/>, with a visual for each mesh.
    /// A model with clips also gives the parent an <see cref="Animator"/>.
    /// </summary>
    public void AddTo(SceneObject parent)
    {
        Dictionary<Node, SceneObject> made = [];
        foreach (Node node in Gltf.DefaultScene.VisualChildren)
            AddNode(node, parent, made);

        foreach (var (node, item) in made.Where(pair => pair.Key.Mesh != null))
        {
            Mesh mesh = Meshes[node.Mesh.LogicalIndex];
            Material[] materials = [.. Materials[node.Mesh.LogicalIndex]];
            if (mesh.Skin == null && mesh.Shapes.Length == 0)
            {
                item.Add<MeshVisual>(visual => (visual.Mesh, visual.Materials) = (mesh, materials));
                continue;
            }

            SceneObject[] bones = [.. node.Skin?.Joints.Select(joint => made[joint]) ?? []];
            item.Add<SkinnedVisual>(visual => (visual.Mesh, visual.Materials, visual.Bones) = (mesh, materials, bones));
        }

        if (Gltf.LogicalAnimations.Count > 0)
            parent.GetOrAdd<Animator>().takes = Takes;
    }

    public override string ToString() => Id;

    [ContentReader]
    internal static Model Read(ContentNode node) =>
        Loaded.TryGetValue(node.Text, out Model? known) ? known : Loaded[node.Text] = ReadFile(node);

    internal static Model ReadFile(ContentNode node)
    {
        string file = node.AssetFile("models", ".glb");
        try
        {
            var gltf = ModelRoot.Load(file, new ReadSettings { Validation = ValidationMode.Skip });
            return new Model(node.Text, gltf);
        }
        catch (Exception error) when (error is ModelException || DataFolder.IsFileError(error))
        {
            throw node.Error($"the model {node.Text} cannot be read: {error.Message}");
        }
    }

    private static void AddNode(Node node, SceneObject parent, Dictionary<Node, SceneObject> made)
    {
        var place = node.LocalTransform.GetDecomposed();
        var item = made[node] = new SceneObject(node.Name ?? "Node", parent)
        {
            IsModelPart = true,
            Layer = parent.Layer,
            LocalPosition = Mirror(place.Translation),
            LocalRotation = Mirror(place.Rotation),
            LocalScale = place.Scale,
        };

        foreach (Node child in node.VisualChildren)
            AddNode(child, item, made);
    }
}
