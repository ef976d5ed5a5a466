using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Thornvale.Host;

// During physics steps the object stands where the body is. Between them it is shown part of the way there from the
// step before, and a place that differs from the one shown means that the game has moved it.
public sealed partial class Body
{
    /// <summary>Slower than this, in units or radians per second, counts as rest.</summary>
    internal const float RestSpeed = 0.03f;

    private const float SecondsToSleep = 0.5f;

    /// <summary>The share of its spin that a body loses at each step, so that nothing rolls for ever.</summary>
    private const float SpinDamping = 0.02f;

    /// <summary>Limbs lose more, or a fallen figure would never lie still.</summary>
    private const float LimbSpinDamping = 0.2f;

    private Pose pose;
    private Pose previous;
    private Pose shown;
    private Quaternion? turn;
    private Vector3 massOffset;
    private Vector3 inertia;
    private bool weighed;
    private bool configured;
    private bool driven;
    private float restTime;

    /// <summary>The solver's twin of this body while it is awake. Its origin is the centre of mass.</summary>
    internal RigidBody? Solved { get; private set; }

    /// <summary>The body at the top of its chain of joints.</summary>
    internal Body JointRoot => Sibling<LimitedJoint>()?.Parent?.JointRoot ?? this;

    private Vector3 CenterOfMass => Owner.Position + Owner.Rotation * massOffset;

    internal void Wake()
    {
        restTime = 0;
        Simulation.Admit(this);
    }

    /// <summary>
    /// Takes up a twin. The object's place is read only later, as this may run in the middle of a move.
    /// </summary>
    internal bool JoinSolver()
    {
        if (!IsFree || Solved != null)
            return false;

        Solved = Simulation.Solver.CreateRigidBody();
        configured = false;
        restTime = 0;
        shown = new Pose(new Vector3(float.NaN), new Quaternion(float.NaN, 0, 0, 0));
        return true;
    }

    internal void NoticeTeleport()
    {
        if (Owner.Position != shown.Position)
            (pose.Position, previous.Position, restTime) = (Owner.Position, Owner.Position, 0);
        if (Owner.Rotation != shown.Rotation)
            (pose.Rotation, previous.Rotation, restTime) = (Owner.Rotation, Owner.Rotation, 0);
        shown = new Pose(Owner.Position, Owner.Rotation);
    }

    /// <summary>Puts the object between the last two steps: 0 at the older, 1 at the newer.</summary>
    internal void Show(float blend)
    {
        var (position, rotation) = blend == 1 || previous == pose ? pose : new Pose(
            Vector3.Lerp(previous.Position, pose.Position, blend),
            Quaternion.Mix(previous.Rotation, pose.Rotation, blend));
        if (position != Owner.Position)
            Owner.Position = position;
        if (rotation != Owner.Rotation)
            Owner.Rotation = rotation;
        shown = new Pose(Owner.Position, Owner.Rotation);
    }

    internal void BeginStep()
    {
        NoticeTeleport();
        previous = pose;
        if (turn is { } rotation)
        {
            (pose.Rotation, turn) = (rotation, null);
            Show(1);
        }

        var twin = Solved!;
        Weigh();
        if (!configured)
        {
            twin.SetMassInertia(new JSymmetricMatrix(inertia.X, 0, 0, inertia.Y, 0, inertia.Z), Mass);
            twin.AllowedMotion = (FreezeX ? 0 : MotionAxes.LinearX) | (FreezeY ? 0 : MotionAxes.LinearY)
                | (FreezeZ ? 0 : MotionAxes.LinearZ) | (FreezeTurn ? 0 : MotionAxes.AngularY)
                | (FreezeTilt ? 0 : MotionAxes.AngularX | MotionAxes.AngularZ);
            configured = true;
        }

        twin.Position = pose.Position + pose.Rotation * massOffset;
        twin.Orientation = pose.Rotation;
        twin.Velocity = UseGravity ? velocity + Physics.Gravity * Clock.PhysicsStep : velocity;
        twin.AngularVelocity = spin;
        twin.Damping = (0, Joints.Count > 0 ? LimbSpinDamping : SpinDamping);
        twin.Friction = driven ? 0 : Friction;
        driven = false;
    }

    internal void EndStep()
    {
        var twin = Solved!;
        (velocity, spin) = (twin.Velocity, twin.AngularVelocity);
        if (!FreezeTilt || !FreezeTurn)
            pose.Rotation = twin.Orientation;
        pose.Position = (Vector3)twin.Position - pose.Rotation * massOffset;
        Show(1);

        // Being pushed out of an overlap moves a body without giving it speed.
        float speed = Vector3.Distance(pose.Position, previous.Position) / Clock.PhysicsStep;
        restTime = speed > RestSpeed || spin.Length() > RestSpeed ? 0 : restTime + Clock.PhysicsStep;
    }

    internal void SleepIfRested()
    {
        if (restTime > SecondsToSleep && Joints.Count == 0)
            Sleep();
    }

    private void Sleep()
    {
        foreach (var joint in Joints)
            joint.Release();
        Simulation.Dismiss(this);
        (Solved, turn, velocity, spin) = (null, null, Vector3.Zero, Vector3.Zero);
        Owner.RefreshWorld();
    }

    /// <summary>Spreads the mass evenly through the box round the solid colliders.</summary>
    private void Weigh()
    {
        if (weighed)
            return;

        Bounds? box = null;
        foreach (var collider in Colliders)
        {
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                foreach (var point in piece.Points)
                {
                    var local = Owner.DirectionToLocal(point - Owner.Position);
                    var ball = new Bounds(local, local).Grown(piece.Radius);
                    box = box?.Including(ball) ?? ball;
                }
            }
        }

        var size = Vector3.Max(box?.Size ?? Vector3.One, new Vector3(0.1f));
        inertia = (new Vector3(size.LengthSquared()) - size * size) * Mass / 12;

        // One that cannot turn has no use for a centre, and keeps its place free of rounding without it.
        massOffset = FreezeTilt && FreezeTurn ? Vector3.Zero : box?.Center ?? Vector3.Zero;
        (weighed, configured) = (true, false);
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
