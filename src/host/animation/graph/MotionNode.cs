namespace Thornvale.Host;

/// <summary>
/// A node of a <see cref="MotionGraph"/>. It has a clock of its own, which runs even when it is cut off.
/// </summary>
public abstract class MotionNode
{
    private protected MotionNode(MotionGraph graph)
    {
        Graph = graph;
        graph.Nodes.Add(this);
    }

    public MotionGraph Graph { get; }

    /// <summary>Seconds played.</summary>
    public double Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds after which the node is done and stands still. Endless unless set.</summary>
    public double Duration { get; set; } = double.PositiveInfinity;

    public bool IsDone => Time >= Duration;

    /// <summary>The mixer that this node feeds, if any.</summary>
    public MixerNode? Consumer { get; internal set; }

    /// <summary>The node's share in the final pose, 0 when it does not reach the output.</summary>
    internal float Influence { get; set; }

    /// <summary>Unplugs the node and takes it out of its graph for good.</summary>
    public virtual void Remove()
    {
        Consumer?.Disconnect(this);
        Graph.Nodes.Remove(this);
    }

    /// <summary>Runs the node's clock, and answers whether its pose may have changed.</summary>
    internal bool Tick(float seconds)
    {
        var from = Time;
        Time = Math.Min(from + seconds * Speed, Math.Max(Duration, from));
        return Advance(from);
    }

    private protected abstract bool Advance(double from);

    internal virtual void Weigh(float influence) => Influence = influence;

    /// <summary>Writes the node's pose over the one beneath it.</summary>
    internal abstract void Sample(Span<Vector4> pose);
}
