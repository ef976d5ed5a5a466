namespace Loomwork.Characters;

public sealed partial class CharacterRagdoll
{
    public enum Bone
    {
        Root,
        L_Hip,
        L_Knee,
        R_Hip,
        R_Knee,
        Spine,
        L_Arm,
        L_Elbow,
        R_Arm,
        R_Elbow,
        Head,

        /// <summary>Stands for the character, from which the root hangs by no joint.</summary>
        Character,
    }

    private enum ColliderType
    {
        Capsule,
        Box,
        Sphere,
    }

    /// <summary>
    /// How one part of the body is made. Limits are degrees about the body's sideways axis: a positive turn
    /// tips what stands forward, and swings what hangs back.
    /// </summary>
    /// <param name="end">The bone up to which the part reaches.</param>
    /// <param name="radiusScale">Its half thickness over its length.</param>
    /// <param name="density">Its share of the mass.</param>
    private sealed record BonePlan(
        BodyBone start,
        BodyBone end,
        Bone parent,
        ColliderType colliderType,
        float radiusScale,
        float density,
        float minLimit = 0,
        float maxLimit = 0,
        float swingLimit = 0);

    private sealed record BoneData(SceneObject anchor, Body rigidbody, Collider collider);

    // In the order of Bone, so every part comes after its parent.
    private static readonly BonePlan[] Plans =
    [
        new(BodyBone.Hips, BodyBone.Spine, Bone.Character, ColliderType.Box, 1.2f, 2.5f),
        new(BodyBone.LeftUpperLeg, BodyBone.LeftLowerLeg, Bone.Root, ColliderType.Capsule, 0.26f, 1.5f, -80, 20, 30),
        new(BodyBone.LeftLowerLeg, BodyBone.LeftFoot, Bone.L_Hip, ColliderType.Capsule, 0.22f, 1.2f, 0, 120, 3),
        new(BodyBone.RightUpperLeg, BodyBone.RightLowerLeg, Bone.Root, ColliderType.Capsule, 0.26f, 1.5f, -80, 20, 30),
        new(BodyBone.RightLowerLeg, BodyBone.RightFoot, Bone.R_Hip, ColliderType.Capsule, 0.22f, 1.2f, 0, 120, 3),
        new(BodyBone.Spine, BodyBone.Neck, Bone.Root, ColliderType.Box, 0.35f, 2.5f, -15, 35, 15),
        new(BodyBone.LeftUpperArm, BodyBone.LeftLowerArm, Bone.Spine, ColliderType.Capsule, 0.3f, 0.8f, -130, 40, 70),
        new(BodyBone.LeftLowerArm, BodyBone.LeftHand, Bone.L_Arm, ColliderType.Capsule, 0.26f, 0.7f, -120, 0, 5),
        new(BodyBone.RightUpperArm, BodyBone.RightLowerArm, Bone.Spine, ColliderType.Capsule, 0.3f, 0.8f, -130, 40, 70),
        new(BodyBone.RightLowerArm, BodyBone.RightHand, Bone.R_Arm, ColliderType.Capsule, 0.26f, 0.7f, -120, 0, 5),
        new(BodyBone.Head, BodyBone.Spine, Bone.Spine, ColliderType.Sphere, 0.42f, 1, -30, 35, 25),
    ];

    private static BoneData[] BuildBones(Animator animator, float mass)
    {
        var built = new BoneData[Plans.Length];
        var shoulders = Vector3.Distance(At(BodyBone.LeftUpperArm).Position, At(BodyBone.RightUpperArm).Position);
        foreach (var (index, plan) in Plans.Index())
        {
            var anchor = At(plan.start);
            anchor.Layer = Layers.IgnoreRaycast;
            var body = anchor.Add<Body>(body =>
                (body.IsKinematic, body.Mass) = (true, mass * plan.density / Plans.Sum(part => part.density)));
            var reach = anchor.PointToLocal(At(plan.end).Position);
            built[index] = new BoneData(anchor, body, AddCollider(anchor, plan, reach, shoulders / anchor.Scale.X));
            built[index].collider.Enabled = false;
            if (plan.parent != Bone.Character)
            {
                anchor.Add<LimitedJoint>(joint =>
                {
                    joint.Parent = built[(int)plan.parent].rigidbody;
                    joint.Axis = anchor.DirectionToLocal(animator.Owner.Right);
                    (joint.TwistMin, joint.TwistMax, joint.Swing) = (plan.minLimit, plan.maxLimit, plan.swingLimit);
                });
            }
        }

        return built;

        SceneObject At(BodyBone bone) => animator.Bone(bone)!;
    }

    private static Collider AddCollider(SceneObject anchor, BonePlan plan, Vector3 reach, float shoulders)
    {
        // A forearm and a shin also stand in for the hand and the foot.
        const float Overhang = 1.25f;
        var length = reach.Length();
        var radius = length * plan.radiusScale;
        return plan.colliderType switch
        {
            ColliderType.Box => anchor.Add<BoxCollider>(box => (box.Center, box.Size) = (
                plan.parent == Bone.Character ? Vector3.Zero : reach / 2,
                new Vector3(shoulders * 0.75f, Math.Max(length, radius * 2), radius * 2))),
            ColliderType.Sphere => anchor.Add<SphereCollider>(sphere =>
                (sphere.Center, sphere.Radius) = (-reach.Normalized * radius, radius)),
            _ => anchor.Add<CapsuleCollider>(capsule =>
                (capsule.Center, capsule.Radius, capsule.Height) = (reach * Overhang / 2, radius, length * Overhang)),
        };
    }
}
