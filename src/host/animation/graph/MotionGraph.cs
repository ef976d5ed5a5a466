namespace Thornvale.Host;

/// <summary>
/// The nodes that pose one animator. They can be made, rewired and removed at any time. An animator with only a
/// controller plays a graph of one node; <see cref="Animator.NewGraph"/> hands the wiring to the caller.
/// </summary>
public sealed class MotionGraph
{
    internal MotionGraph(Animator animator, string name)
    {
        Animator = animator;
        Name = name;
    }

    public Animator Animator { get; }
    public string Name { get; }

    /// <summary>The node whose pose is shown.</summary>
    public MotionNode? Output { get; set; }

    internal List<MotionNode> Nodes { get; } = [];
    internal Rig Rig => Animator.Rig;
    internal ClipEventRouter Events => Animator.Events;

    /// <summary>Removes every node. The animator keeps its last pose.</summary>
    public void Clear()
    {
        Output = null;
        while (Nodes.Count > 0)
        {
            Nodes[^1].Remove();
        }
    }

    /// <summary>Answers whether the pose may have changed.</summary>
    internal bool Advance(float seconds)
    {
        foreach (var node in Nodes)
        {
            node.Influence = 0;
        }

        Output?.Weigh(1);
        var changed = false;
        foreach (var node in Nodes)
        {
            changed |= node.Tick(seconds);
        }

        return changed;
    }

    internal void Pose()
    {
        if (Output == null)
        {
            return;
        }

        Span<Vector4> pose = stackalloc Vector4[Rig.Count];
        Rig.FillWithRest(pose);
        Output.Sample(pose);
        Rig.Apply(pose);
    }
}
