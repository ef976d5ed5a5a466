namespace Thornvale.Art;

/// <summary>A pivot of a figure. At rest no joint is turned, so its axes are those of the model.</summary>
public sealed class Joint(int index, string name, Joint? parent, Vector3 rest)
{
    public int Index => index;

    public string Name => name;

    public Joint? Parent => parent;

    /// <summary>In the model's space.</summary>
    public Vector3 Rest => rest;

    public Vector3 FromParent => rest - (parent?.Rest ?? Vector3.Zero);
}

/// <summary>A limb that is posed by its foot: the two joints above work out their own turns.</summary>
/// <param name="Bend">1 if the middle joint points forward, like a knee; -1 if back, like a hock.</param>
public sealed record Leg(Joint Upper, Joint Lower, Joint Foot, int Bend);

/// <summary>Where a pose has put a joint, in the model's space.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Carry(Vector3 offset) => Position + Vector3.Transform(offset, Rotation);

    public Placement RelativeTo(Placement parent)
    {
        var undo = Quaternion.Inverse(parent.Rotation);
        return new(Vector3.Transform(Position - parent.Position, undo), Quaternion.Normalize(undo * Rotation));
    }
}

/// <summary>A tree of joints, parents first.</summary>
public sealed class Skeleton
{
    private readonly List<Joint> joints = [];
    private readonly List<Leg> legs = [];

    public IReadOnlyList<Joint> Joints => joints;

    public Joint Add(string name, Joint? parent, Vector3 rest)
    {
        joints.Add(new(joints.Count, name, parent, rest));
        return joints[^1];
    }

    public Leg AddLeg(string prefix, Joint parent, Vector3 hip, Vector3 knee, Vector3 ankle, int bend)
    {
        var upper = Add(prefix + "UpperLeg", parent, hip);
        var lower = Add(prefix + "LowerLeg", upper, knee);
        legs.Add(new(upper, lower, Add(prefix + "Foot", lower, ankle), bend));
        return legs[^1];
    }

    public Placement[] Solve(Pose pose)
    {
        var placed = new Placement[joints.Count];
        foreach (var joint in joints)
        {
            var parent = joint.Parent is null ? new(Vector3.Zero, Quaternion.Identity) : placed[joint.Parent.Index];
            placed[joint.Index] = new(
                parent.Carry(joint.FromParent + pose.ShiftOf(joint)), parent.Rotation * pose.RotationOf(joint));
        }

        foreach (var leg in legs)
            Plant(leg, pose, placed);

        return placed;
    }

    private static void Plant(Leg leg, Pose pose, Placement[] placed)
    {
        var body = placed[leg.Upper.Parent!.Index];
        var hip = placed[leg.Upper.Index].Position;
        var onGround = leg.Foot.Rest + pose.ShiftOf(leg.Foot);
        var goal = Vector3.Lerp(onGround, body.Carry(onGround - leg.Upper.Parent.Rest), pose.Airborne);

        // The knee is where a sphere round the hip meets one round the ankle, on the side that the leg bends to.
        var (thigh, shin) = (leg.Lower.FromParent, leg.Foot.FromParent);
        var (a, b) = (thigh.Length(), shin.Length());
        var reach = Vector3.Transform(goal - hip, Quaternion.Inverse(body.Rotation));
        float span = Math.Clamp(reach.Length(), MathF.Abs(a - b) + 0.001f, a + b);
        var line = Vector3.Normalize(reach);
        float along = (a * a - b * b + span * span) / (2 * span);
        var outward = Vector3.Normalize(Vector3.Cross(line, Vector3.UnitX)) * leg.Bend;
        var knee = line * along + outward * MathF.Sqrt(MathF.Max(0, a * a - along * along));

        var upper = placed[leg.Upper.Index] = new(hip, body.Rotation * Hinge(thigh, knee));
        var lower = placed[leg.Lower.Index] = new(upper.Carry(thigh), body.Rotation * Hinge(shin, line * span - knee));
        var floor = Quaternion.Slerp(Quaternion.Identity, body.Rotation, pose.Airborne);
        placed[leg.Foot.Index] = new(lower.Carry(shin), floor * pose.RotationOf(leg.Foot));
    }

    // Swings about x first, so that a limb folded right back does not twist on the way.
    private static Quaternion Hinge(Vector3 from, Vector3 to)
    {
        float angle = MathF.Atan2(to.Z, to.Y) - MathF.Atan2(from.Z, from.Y);
        var swing = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
        return Turn(Vector3.Transform(from, swing), to) * swing;
    }
}
