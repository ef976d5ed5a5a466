using Jitter2.Dynamics.Constraints;

namespace Thornvale.Host;

/// <summary>
/// Hangs the body on its object from another, by the object's origin, as a limb hangs from a trunk. Limits count from
/// the pose in which the joint was made. The bodies of one chain of joints pass through each other.
/// </summary>
public sealed class LimitedJoint : Component
{
    /// <summary>The body it hangs from; without one it hangs from the world.</summary>
    [Authored]
    public Body? Parent
    {
        get;
        set
        {
            field = value;
            rest = null;
            if (IsRunning)
                OnActivate();
        }
    }

    /// <summary>The object's own axis that the twist is about; for a knee, the hinge.</summary>
    public Vector3 Axis = Vector3.UnitX;

    /// <summary>Degrees about the axis.</summary>
    public float TwistMin = -20;

    /// <summary>Degrees about the axis.</summary>
    public float TwistMax = 20;

    /// <summary>How far the axis itself may lean, in degrees.</summary>
    public float Swing = 40;

    private readonly List<Body> ends = [];
    private Constraint[] constraints = [];
    private Quaternion? rest;

    private Quaternion ParentRotation => Parent?.Owner.Rotation ?? Quaternion.Identity;

    /// <summary>Ties the body to its parent in the solver, unless that is done.</summary>
    internal void Hold(Body body)
    {
        if (constraints.Length > 0 || body.Owner != Owner || body.Solved is not { } limb)
            return;

        var solver = Simulation.Solver;
        var trunk = Parent?.Solved ?? solver.NullBody;
        var socket = solver.CreateConstraint<BallSocket>(trunk, limb);
        socket.Initialize(Owner.Position);

        // The solver takes the limb's pose at this moment for the middle of its range.
        var restRotation = ParentRotation * rest!.Value;
        var axis = restRotation * Axis.Normalized;
        limb.Orientation = restRotation;
        var swing = solver.CreateConstraint<ConeLimit>(trunk, limb);
        swing.Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(Swing, 1, 179)));
        var twist = solver.CreateConstraint<TwistAngle>(trunk, limb);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(TwistMin, TwistMax));
        limb.Orientation = Owner.Rotation;
        constraints = [socket, swing, twist];
    }

    internal void Release()
    {
        foreach (var constraint in constraints)
            Simulation.Solver.Remove(constraint);
        constraints = [];
    }

    protected override void OnActivate()
    {
        OnDeactivate();
        rest ??= ParentRotation.Inverted * Owner.Rotation;
        ends.Add(RequireSibling<Body>());
        if (Parent != null)
            ends.Add(Parent);

        foreach (var body in ends)
        {
            body.Joints.Add(this);
            body.Wake();
        }
    }

    protected override void OnDeactivate()
    {
        Release();
        foreach (var body in ends)
            body.Joints.Remove(this);
        ends.Clear();
    }
}
