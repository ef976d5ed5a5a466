namespace Loomwork.Characters;

/// <summary>Plants the feet on uneven ground, and lowers the body so that the lower foot reaches it.</summary>
public class CharacterFootIK : CharacterIK
{
    /// <summary>The height of the ankle above the sole.</summary>
    public const float FOOT_OFFSET_Y = 0.1f;

    public const float SMOOTH_POSITION = 0.1f;

    // The body sinks by at most this share of its height.
    private const float DeepestSink = 0.075f;

    private readonly Foot leftFoot = new(BodyBone.LeftFoot, "IK_leftFoot");
    private readonly Foot rightFoot = new(BodyBone.RightFoot, "IK_rightFoot");
    private float defaultOffset;
    private float speedPosition;

    protected override bool Applies => characterAnimator.useFootIK && !character.IsRagdoll() && character.IsGrounded();

    protected override void OnWake()
    {
        base.OnWake();
        defaultOffset = Owner.Parent == null ? 0 : Owner.LocalPosition.Y;
    }

    protected override void AfterFrame()
    {
        if (character.IsRagdoll())
        {
            return;
        }

        var drop = Applies ? Math.Max(DropOf(leftFoot), DropOf(rightFoot)) * activeValue : 0;
        var height = defaultOffset - Maths.Clamp(drop, 0, controller.Height * DeepestSink);
        Owner.LocalPosition = Owner.LocalPosition with
        {
            Y = Maths.Damp(Owner.LocalPosition.Y, height, ref speedPosition, SMOOTH_POSITION, Clock.Delta),
        };
    }

    protected override void Bend()
    {
        Plant(leftFoot);
        Plant(rightFoot);
    }

    private float DropOf(Foot foot) => foot.hit ? character.Owner.Position.Y - foot.height : 0;

    private void Plant(Foot foot)
    {
        var bone = animator.Bone(foot.footIK)!;
        var ray = new Ray(bone.Position + Vector3.Up * controller.Height / 2, Vector3.Down);
        var found =
            CharacterLocomotion.CastPast(character.Owner, ray, controller.Height, characterAnimator.footLayerMask);
        foot.hit = found != null;
        if (found is { } ground)
        {
            foot.height = ground.Point.Y;
            animator.Reach(
                foot.footIK,
                ground.Point + Vector3.Up * (FOOT_OFFSET_Y + characterAnimator.footElevate),
                animator.Curve(foot.weightID) * activeValue,
                Quaternion.Between(Vector3.Up, ground.Normal) * bone.Rotation);
        }
    }

    /// <param name="weightID">The curve by which a clip says when this foot is down.</param>
    private sealed record Foot(BodyBone footIK, string weightID)
    {
        public bool hit;
        public float height;
    }
}
