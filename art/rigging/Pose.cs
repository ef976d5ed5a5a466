namespace Thornvale.Art;

/// <summary>
/// How far each joint is turned and shifted from rest. Poses never change; they add and scale like vectors, so that a
/// breath can be laid over a stance. A leg's foot is posed against the ground rather than against its parent, and
/// so stays planted while the body moves.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new(new Vector3[MostJoints * 2], 0);

    private const int MostJoints = 32;

    private readonly Vector3[] values;

    private Pose(Vector3[] values, float airborne)
    {
        this.values = values;
        Airborne = airborne;
    }

    /// <summary>From 0, where feet are posed against the ground, to 1, where they go along with the body.</summary>
    public float Airborne { get; }

    public static Pose operator +(Pose a, Pose b) =>
        new([.. a.values.Select((value, i) => value + b.values[i])], a.Airborne + b.Airborne);

    public static Pose operator *(Pose pose, float amount) =>
        new([.. pose.values.Select(value => value * amount)], pose.Airborne * amount);

    public Pose Towards(Pose other, float amount) => this * (1 - amount) + other * amount;

    /// <summary>In degrees, as <see cref="Shape"/> turns; pitch comes first, then roll, then yaw.</summary>
    public Pose Turn(Joint joint, float pitch, float yaw = 0, float roll = 0) =>
        With(joint.Index * 2, V(pitch, yaw, roll));

    public Pose Shift(Joint joint, float x, float y, float z) => Shift(joint, V(x, y, z));

    public Pose Shift(Joint joint, Vector3 by) => With(joint.Index * 2 + 1, by);

    public Pose OffTheGround() => new(values, 1);

    public Vector3 ShiftOf(Joint joint) => values[joint.Index * 2 + 1];

    public Quaternion RotationOf(Joint joint)
    {
        var angles = Vector3.DegreesToRadians(values[joint.Index * 2]);
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, angles.Y)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angles.Z)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, angles.X);
    }

    private Pose With(int slot, Vector3 value)
    {
        Vector3[] changed = [.. values];
        changed[slot] = value;
        return new(changed, Airborne);
    }
}
