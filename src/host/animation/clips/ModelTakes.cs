/*
 * Turns the animations of a glTF model into clips that can be looked up by name. The constructor
 * first collects the node properties that any take moves, plus the rotation of each skin joint,
 * and then has ReadChannel build a channel for each of these in each take. All clips of a model
 * therefore cover the same properties, whichever of them a take animates itself.
 */
using SharpGLTF.Schema2;

namespace Thornvale.Host;

/// <summary>The clips stored in a model's file, by name. In content: the model's id.</summary>
public sealed class ModelTakes : IShared
{
    private readonly Dictionary<string, MotionClip> clips = [];

    internal ModelTakes(ModelRoot file)
    {
        // A take leaves out the joints that it keeps at rest, but laid over another it must still put them there.
        var moved = file.LogicalAnimations
            .SelectMany(take => take.Channels)
            .Select(channel => (Node: channel.TargetNode, Path: channel.TargetNodePath))
            .Where(part => part.Path is PropertyPath.translation or PropertyPath.rotation or PropertyPath.scale)
            .Union(file.LogicalNodes.Where(node => node.IsSkinJoint).Select(node => (node, PropertyPath.rotation)))
            .ToList();
        foreach (var take in file.LogicalAnimations)
        {
            // If one take moves an arm and another does not, the second still gets an arm channel
            // holding its rest. A later take with the same name replaces the earlier one.
            clips[take.Name] = new MotionClip([.. moved.Select(part => ReadChannel(take, part.Item1, part.Item2))]);
        }
    }

    public IEnumerable<string> Names => clips.Keys;

    /// <summary>
    /// Gives null for an unknown name, which MotionClip.FindTake turns into an error that lists
    /// Names.
    /// </summary>
    public MotionClip? Find(string name) => clips.GetValueOrDefault(name);

    [ContentReader]
    internal static ModelTakes Read(ContentNode model) => Model.Read(model).Takes;

    private static Channel ReadChannel(Animation take, Node node, PropertyPath path)
    {
        var rest = node.LocalTransform.GetDecomposed();
        // The constructor lets only three paths through, so the last case is scale.
        return path switch
        {
            PropertyPath.translation => Read(
                Channel.Position, take.FindTranslationChannel(node)?.GetTranslationSampler(), rest.Translation,
                v => Model.Mirror(v).AsVector4()),
            PropertyPath.rotation => Read(
                Channel.Rotation, take.FindRotationChannel(node)?.GetRotationSampler(), rest.Rotation,
                q => Model.Mirror(q).AsVector4()),
            _ => Read(Channel.Scale, take.FindScaleChannel(node)?.GetScaleSampler(), rest.Scale, v => v.AsVector4()),
        };

        // Without a sampler the single key at time 0 holds the resting value at all times and adds
        // nothing to the clip's length. Cubic keys keep their values but lose their tangents, so
        // they are played as straight lines.
        Channel Read<T>(string property, IAnimationSampler<T>? sampler, T resting, Func<T, Vector4> convert)
        {
            (float Time, T Value)[] keys = sampler?.InterpolationMode switch
            {
                null => [(0, resting)],
                AnimationInterpolationMode.CUBICSPLINE =>
                    [.. sampler.GetCubicKeys().Select(k => (k.Key, k.Value.Value))],
                _ => [.. sampler.GetLinearKeys()],
            };
            var ease = sampler?.InterpolationMode == AnimationInterpolationMode.STEP ? KeyEase.Step : KeyEase.Linear;
            float[] times = [.. keys.Select(key => key.Time)];
            // InDegrees stays false because rotations are quaternions here, and Relative stays
            // false because the values replace the rest.
            return new Channel(node.Name, property, times, [.. keys.Select(key => convert(key.Value))], ease);
        }
    }
}
