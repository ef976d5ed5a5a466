using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thornvale.Host;

/// <summary>One convex part of a collider, as filed in the search tree. Only a triangle mesh has several.</summary>
internal sealed class Piece(Collider owner, int pointCount) : Convex(pointCount), IDynamicTreeProxy, IRayCastable
{
    /// <summary>Room around a piece that has moved, so that it is not filed anew at every step.</summary>
    private const float Slack = 0.5f;

    private bool filed;

    public Collider Owner => owner;

    /// <summary>Names the piece to the solver, and orders pieces independently of the tree's shape.</summary>
    public ulong Id { get; } = Jitter2.World.RequestId();

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; private set; }

    public void File(DynamicTree tree)
    {
        var box = new JBoundingBox(Bounds.Min, Bounds.Max);
        if (!filed)
        {
            WorldBoundingBox = box;
            tree.AddProxy(this, active: false);
            filed = true;
        }
        else if (!JBoundingBox.Contains(WorldBoundingBox, box))
        {
            WorldBoundingBox = new JBoundingBox(Bounds.Grown(Slack).Min, Bounds.Grown(Slack).Max);
            tree.Update(this);
        }
    }

    public void Withdraw(DynamicTree tree)
    {
        if (filed)
        {
            tree.RemoveProxy(this);
            filed = false;
        }
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = this.Cast(origin, direction, out lambda, out var found);
        normal = found;
        return hit;
    }
}
