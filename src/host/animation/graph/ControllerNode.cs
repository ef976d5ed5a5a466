/*
 * Runs a controller's layers as one node of a motion graph. The constructor binds each layer to
 * the rig and fills in the parameter values, which all layers share. Advance moves the layers in
 * order, and Sample then lays their poses over each other in that same order, so later layers
 * cover earlier ones.
 */
namespace Thornvale.Host;

/// <summary>Plays one controller, starting with the parameter values that its animator has been given.</summary>
public sealed class ControllerNode : MotionNode
{
    public ControllerNode(MotionGraph graph, MotionController controller)
        : base(graph)
    {
        Values = new ParameterValues(controller.Parameters);
        Layers = [.. controller.Layers.Select(layer => new LayerPlayback(layer, graph.Rig, FindClip))];
        graph.Animator.CopyParametersTo(Values);

        // The controller's own clips come first, then those it overrides, then the model's takes;
        // a missing clip fails here, at construction, and not during play.
        MotionClip FindClip(string name) => controller.FindClip(name, graph.Animator.takes)
            ?? throw new ContentException($"{controller} needs a clip \"{name}\", which {graph.Animator} lacks");
    }

    /// <summary>The current state of the first layer.</summary>
    public string StateName => Layers[0].Current.Name;

    /// <summary>Seconds.</summary>
    public float LongestClip => Layers.Max(layer => layer.LongestClip);

    internal ParameterValues Values { get; }
    internal LayerPlayback[] Layers { get; }

    /// <summary>Sets a parameter of this node alone.</summary>
    public void Set(int id, float value) => Values[id] = value;

    /// <summary>Takes over another node's time and, where both play the same states, its place in them.</summary>
    public void CatchUpWith(ControllerNode other)
    {
        Time = other.Time;
        // Layers are matched by reference. A controller that overrides another uses that one's
        // layer objects, so swapping between the two keeps the states and fades running.
        foreach (var (own, theirs) in Layers.Zip(other.Layers).Where(pair => pair.First.Layer == pair.Second.Layer))
        {
            own.CopyProgress(theirs);
        }
    }

    internal void Restart()
    {
        // Lowers triggers and raised bools; numbers set through Set keep their values.
        Values.LowerAll();
        foreach (var layer in Layers)
        {
            layer.Restart();
        }
    }

    private protected override bool Advance(double from)
    {
        var changed = false;
        foreach (var layer in Layers)
        {
            // The |= evaluates its right side even once changed is true, so no layer misses a
            // step, and one at weight 0 keeps its time.
            changed |= layer.Advance((float)(Time - from), Values, Influence * layer.Weight, Graph.Events);
        }

        return changed;
    }

    internal override void Sample(Span<Vector4> pose)
    {
        Span<Vector4> sampled = stackalloc Vector4[pose.Length];
        foreach (var layer in Layers)
        {
            if (layer.Weight >= 1 && layer.Layer.mask == null)
            {
                layer.Sample(pose);
            }
            else if (layer.Weight > 0)
            {
                // The layer works on a copy, so the blend can mix its result with the untouched
                // pose by weight and mask.
                pose.CopyTo(sampled);
                layer.Sample(sampled);
                Graph.Rig.Blend(pose, sampled, layer.Weight, layer.Layer.mask);
            }
        }
    }
}
