/*
 * Plays a clip bound to the graph's rig, turning the node's time into a phase in clip lengths for
 * both markers and pose.
 */
namespace Thornvale.Host;

/// <summary>Plays one clip.</summary>
public sealed class ClipNode(MotionGraph graph, MotionClip clip, bool loops) : MotionNode(graph)
{
    private readonly BoundClip bound = graph.Rig.Bind(clip);

    public MotionClip Clip => clip;

    private protected override bool Advance(double from)
    {
        bound.PassMarkers(PhaseAt(from), PhaseAt(Time), loops, Influence, Graph.Events);
        return true;
    }

    internal override void Sample(Span<Vector4> pose) => bound.Sample(pose, PhaseAt(Time), loops);

    /// <summary>
    /// A clip without length stays at phase 0, which avoids dividing by zero.
    /// </summary>
    private double PhaseAt(double time) => bound.Length > 0 ? time / bound.Length : 0;
}
