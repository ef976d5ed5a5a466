namespace Thornvale.Host;

/// <summary>
/// A component beside an animator that bends the pose once the clips have set it, before the frame ends.
/// </summary>
public interface IPoseAdjuster
{
    void AdjustPose(int layer);
}

// The bending methods act at once on the bones as they stand: call them from IPoseAdjuster.
public sealed partial class Animator
{
    private const float FarthestGlanceDegrees = 80;
    private const float NeckShare = 0.4f;

    private SceneObject?[] Bones => field ??= [.. Enum.GetNames<BodyBone>().Select(Owner.Descendant)];

    private bool? isHumanoid;

    /// <summary>The model has every bone of a person, but for those that a simple figure can do without.</summary>
    public bool IsHumanoid => isHumanoid ??= Enum.GetValues<BodyBone>()
        .Except([BodyBone.Chest, BodyBone.UpperChest, BodyBone.LeftShoulder, BodyBone.RightShoulder])
        .All(bone => Bone(bone) != null);

    public SceneObject? Bone(BodyBone bone) => Bones[(int)bone];

    /// <summary>Turns neck and head toward a point, as far as a neck goes.</summary>
    public void Glance(Vector3 point, float weight)
    {
        if (weight <= 0 || Bone(BodyBone.Head) is not { } head)
        {
            return;
        }

        var sight = Vector3.TurnTowards(Owner.Forward, point - head.Position, FarthestGlanceDegrees);
        var goal = Quaternion.Mix(head.Rotation, Quaternion.LookAlong(sight, Owner.Up), weight);
        if (Bone(BodyBone.Neck) is { } neck)
        {
            neck.Rotation =
                Quaternion.Mix(Quaternion.Identity, goal * head.Rotation.Inverted, NeckShare) * neck.Rotation;
        }

        head.Rotation = goal;
    }

    /// <summary>Bends an arm or a leg so that its hand or foot comes as near a point as it can.</summary>
    /// <param name="rotation">The world rotation for the hand or foot; without one it follows the limb.</param>
    public void Reach(BodyBone end, Vector3 point, float weight, Quaternion? rotation = null)
    {
        if (weight <= 0 || Bone(end) is not { Parent: { Parent: { } upper } lower } tip)
        {
            return;
        }

        var tipRotation = tip.Rotation;
        var goal = Vector3.Mix(tip.Position, point, weight);
        var root = upper.Position;
        var toJoint = lower.Position - root;
        var (upperLength, lowerLength) = (toJoint.Length(), Vector3.Distance(lower.Position, tip.Position));
        var distance = Maths.Clamp(
            Vector3.Distance(root, goal), Math.Abs(upperLength - lowerLength) + 0.001f, upperLength + lowerLength);
        var axis = (goal - root).Normalized;

        // The joint keeps bending the way the clip bends it; in a straight limb knees lead and elbows trail.
        var natural = end is BodyBone.LeftFoot or BodyBone.RightFoot ? Owner.Forward : -Owner.Forward;
        var outward = toJoint.Across(tip.Position - root) + natural * 0.002f;
        outward = (Quaternion.Between(tip.Position - root, axis) * outward).Across(axis).Normalized;

        var along = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        var joint = axis * along + outward * MathF.Sqrt(Math.Max(upperLength * upperLength - along * along, 0));
        upper.Rotation = Quaternion.Between(toJoint, joint) * upper.Rotation;
        lower.Rotation = Quaternion.Between(tip.Position - lower.Position, goal - lower.Position) * lower.Rotation;
        if (rotation is { } wanted)
        {
            tip.Rotation = Quaternion.Mix(tipRotation, wanted, weight);
        }
    }
}
