namespace Thornvale.Host;

/// <summary>
/// Lets physics move an object, with the colliders on and below it. Setting the object's place teleports the body. A
/// body at rest falls asleep and costs nothing until it is moved, pushed or run into.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 spin;

    /// <summary>In kilograms.</summary>
    [Authored]
    public float Mass { get; set => Change(ref field, MathF.Max(value, 0.001f)); } = 1;

    [Authored]
    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>Moved only by setting its place; it pushes other bodies and nothing pushes it.</summary>
    [Authored]
    public bool IsKinematic { get; set => Change(ref field, value); }

    /// <summary>Physics never turns it about the world's x or z axis.</summary>
    [Authored]
    public bool FreezeTilt { get; set => Change(ref field, value); }

    /// <summary>Physics never turns it about the vertical.</summary>
    [Authored]
    public bool FreezeTurn { get; set => Change(ref field, value); }

    [Authored]
    public bool FreezeX { get; set => Change(ref field, value); }

    [Authored]
    public bool FreezeY { get; set => Change(ref field, value); }

    [Authored]
    public bool FreezeZ { get; set => Change(ref field, value); }

    /// <summary>Its grip on what it touches. It has none in a step for which its velocity was set.</summary>
    public float Friction = 0.6f;

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            driven = true;
            SetMotion(ref velocity, value);
        }
    }

    /// <summary>The axis it turns about, times radians per second.</summary>
    public Vector3 Spin
    {
        get => spin;
        set => SetMotion(ref spin, value);
    }

    public bool IsAsleep => Solved == null;

    internal List<Collider> Colliders { get; } = [];

    internal List<LimitedJoint> Joints { get; } = [];

    private bool IsFree => IsRunning && !IsKinematic;

    /// <summary>Turns the body over the coming step, smoothly to the eye, whatever axes are frozen.</summary>
    public void TurnTo(Quaternion rotation)
    {
        if (!IsFree)
        {
            Owner.Rotation = rotation;
        }
        else if (Quaternion.Angle(Owner.Rotation, rotation) > 0.01f)
        {
            turn = rotation;
            Wake();
        }
    }

    /// <summary>Pushes the centre of mass. A force or an acceleration lasts for one physics step.</summary>
    public void Push(Vector3 push, PushKind kind = PushKind.Force) =>
        Nudge(ref velocity, AsImpulse(push, kind) / Mass);

    /// <summary>Pushes at a point in the world, which also sets the body turning.</summary>
    public void PushAt(Vector3 push, Vector3 point, PushKind kind = PushKind.Force)
    {
        Push(push, kind);
        Weigh();
        var twist = Owner.DirectionToLocal(Vector3.Cross(point - CenterOfMass, AsImpulse(push, kind)));
        Nudge(ref spin, Owner.DirectionToWorld(twist / inertia));
    }

    /// <summary>An impulse away from a centre, fading to nothing at the radius.</summary>
    public void Blast(float impulse, Vector3 center, float radius)
    {
        Weigh();
        var away = CenterOfMass - center;
        var direction = away.Normalized == Vector3.Zero ? Vector3.Up : away.Normalized;
        Push(direction * impulse * (1 - Maths.Fraction(0, radius, away.Length())), PushKind.Impulse);
    }

    internal static Body? Above(SceneObject? item) =>
        item == null ? null : item.Get<Body>() is { DestroyCause: null } body ? body : Above(item.Parent);

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        Reconsider();
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        Reconsider();
    }

    protected override void OnWake() => RegroupColliders();

    protected override void OnDestroyed() => RegroupColliders();

    protected override void OnActivate() => Reconsider();

    protected override void OnDeactivate() => Reconsider();

    protected internal override void OnMoved() => Simulation.Admit(this);

    private void RegroupColliders()
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.OnRearranged();
    }

    private Vector3 AsImpulse(Vector3 push, PushKind kind) => push * kind switch
    {
        PushKind.Force => Clock.PhysicsStep,
        PushKind.Acceleration => Clock.PhysicsStep * Mass,
        PushKind.VelocityChange => Mass,
        _ => 1,
    };

    private void SetMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || !value.IsAllFinite)
            return;

        motion = value;
        if (value.Length() > RestSpeed)
            Wake();
    }

    private void Nudge(ref Vector3 motion, Vector3 change)
    {
        SetMotion(ref motion, motion + change);
        Wake();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsAwake)
            Reconsider();
    }

    private void Reconsider()
    {
        weighed = false;
        if (IsFree)
            Wake();
        else if (Solved != null)
            Sleep();
    }
}

public enum PushKind
{
    Force = 0,
    Impulse = 1,
    VelocityChange = 2,
    Acceleration = 5,
}
