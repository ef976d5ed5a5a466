using SharpGLTF.Schema2;

namespace Thornvale.Host;

/// <summary>The clips stored in a model's file, by name. In content: the model's id.</summary>
[KeptForProcess]
public sealed class ModelTakes : IShared
{
    private static readonly Dictionary<string, ModelTakes> ByFile = [];

    private readonly Dictionary<string, MotionClip> clips = [];

    private ModelTakes(ModelRoot file)
    {
        // A take leaves out the joints that it keeps at rest, but laid over another it must still put them there.
        var moved = file.LogicalAnimations
            .SelectMany(take => take.Channels)
            .Where(channel => channel.TargetNodePath is PropertyPath.translation or PropertyPath.rotation or PropertyPath.scale)
            .Select(channel => (Node: channel.TargetNode, Path: channel.TargetNodePath))
            .Union(file.LogicalNodes.Where(node => node.IsSkinJoint).Select(node => (node, PropertyPath.rotation)))
            .ToList();
        foreach (var take in file.LogicalAnimations)
        {
            clips[take.Name] = new MotionClip([.. moved.Select(part => ReadChannel(take, part.Item1, part.Item2))]);
        }
    }

    public IEnumerable<string> Names => clips.Keys;

    public MotionClip? Find(string name) => clips.GetValueOrDefault(name);

    [ContentReader]
    internal static ModelTakes Read(ContentNode model)
    {
        var path = model.AssetFile("models", ".glb");
        return ByFile.TryGetValue(path, out var known) ? known : ByFile[path] = new ModelTakes(ModelRoot.Load(path));
    }

    // The file is right-handed: x is mirrored on the way in.
    private static Channel ReadChannel(Animation take, Node node, PropertyPath path)
    {
        var rest = node.LocalTransform.GetDecomposed();
        return path switch
        {
            PropertyPath.translation => Read(
                Channel.Position, take.FindTranslationChannel(node)?.GetTranslationSampler(), rest.Translation,
                v => new Vector4(-v.X, v.Y, v.Z, 0)),
            PropertyPath.rotation => Read(
                Channel.Rotation, take.FindRotationChannel(node)?.GetRotationSampler(), rest.Rotation,
                q => new Vector4(q.X, -q.Y, -q.Z, q.W)),
            _ => Read(Channel.Scale, take.FindScaleChannel(node)?.GetScaleSampler(), rest.Scale, v => v.AsVector4()),
        };

        Channel Read<T>(string property, IAnimationSampler<T>? sampler, T resting, Func<T, Vector4> convert)
        {
            (float Time, T Value)[] keys = sampler?.InterpolationMode switch
            {
                null => [(0, resting)],
                AnimationInterpolationMode.CUBICSPLINE => [.. sampler.GetCubicKeys().Select(k => (k.Key, k.Value.Value))],
                _ => [.. sampler.GetLinearKeys()],
            };
            var ease = sampler?.InterpolationMode == AnimationInterpolationMode.STEP ? KeyEase.Step : KeyEase.Linear;
            return new Channel(
                node.Name, property, [.. keys.Select(key => key.Time)], [.. keys.Select(key => convert(key.Value))], ease);
        }
    }
}
