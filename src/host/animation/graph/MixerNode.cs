namespace Thornvale.Host;

/// <summary>Lays one pose over another. With nothing in <see cref="Over"/> it passes <see cref="Under"/> on.</summary>
public sealed class MixerNode(MotionGraph graph) : MotionNode(graph)
{
    /// <summary>Plugging a node in unplugs it from the mixer it fed before.</summary>
    public MotionNode? Under
    {
        get;
        set => field = Plug(field, value);
    }

    /// <inheritdoc cref="Under"/>
    public MotionNode? Over
    {
        get;
        set => field = Plug(field, value);
    }

    /// <summary>How much of <see cref="Over"/> shows, 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Limits <see cref="Over"/> to some bones.</summary>
    public BoneMask? Mask { get; set; }

    private bool HidesUnder => Over != null && Weight >= 1 && Mask == null;

    public override void Remove()
    {
        Under = Over = null;
        base.Remove();
    }

    internal void Disconnect(MotionNode input)
    {
        if (Under == input)
        {
            Under = null;
        }
        else if (Over == input)
        {
            Over = null;
        }
    }

    private protected override bool Advance(double from) => true;

    internal override void Weigh(float influence)
    {
        Over?.Weigh(influence * Weight);
        Under?.Weigh(Over == null || Mask != null ? influence : influence * (1 - Weight));
    }

    internal override void Sample(Span<Vector4> pose)
    {
        Under?.Sample(pose);
        if (HidesUnder)
        {
            Over!.Sample(pose);
        }
        else if (Over != null && Weight > 0)
        {
            Span<Vector4> sampled = stackalloc Vector4[pose.Length];
            pose.CopyTo(sampled);
            Over.Sample(sampled);
            Graph.Rig.Blend(pose, sampled, Weight, Mask);
        }
    }

    private MotionNode? Plug(MotionNode? old, MotionNode? input)
    {
        if (old != input)
        {
            old?.Consumer = null;
            input?.Consumer?.Disconnect(input);
            input?.Consumer = this;
        }

        return input;
    }
}
