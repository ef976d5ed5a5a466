/*
 * Pulls a humanoid's hands toward an object by inverse kinematics, fading in and out over a given
 * time. Reach and LetGo choose the hands and restart their transitions; Bend then advances both on
 * each pose adjustment. Each Hand keeps its own weight, target and start time, so the two can be
 * at different stages.
 */
using Loomwork.Core;

namespace Loomwork.Characters;

/// <summary>Makes a hand reach for an object, and let go again.</summary>
public class CharacterHandIK : CharacterIK
{
    private const float ShortestReach = 0.01f;

    public enum Limb
    {
        LeftHand,
        RightHand,
        NearestHand,
        BothHands,
    }

    private readonly Hand handL = new(BodyBone.LeftHand);
    private readonly Hand handR = new(BodyBone.RightHand);

    protected override bool Applies => characterAnimator.useHandIK && !character.IsRagdoll();

    public void Reach(Limb limb, SceneObject? target, float duration)
    {
        if (limb == Limb.NearestHand)
        {
            // Without a target no distance is measured and the right hand is taken; it also wins a
            // tie.
            limb = target.Exists() && Distance(handL) < Distance(handR) ? Limb.LeftHand : Limb.RightHand;
        }

        foreach (var hand in HandsOf(limb))
        {
            hand.Change(reach: true, duration, animator);
            hand.targetTransform = target;
        }

        float Distance(Hand hand) => Vector3.Distance(animator.Bone(hand.handIK)!.Position, target!.Position);
    }

    /// <summary>With no target to be nearest to, <see cref="Limb.NearestHand"/> lets go with both.</summary>
    public void LetGo(Limb limb, float duration)
    {
        foreach (var hand in HandsOf(limb))
        {
            hand.Change(reach: false, duration, animator);
        }
    }

    protected override void Bend()
    {
        handL.Update(animator, activeValue);
        handR.Update(animator, activeValue);
    }

    private Hand[] HandsOf(Limb limb) => limb switch
    {
        Limb.LeftHand => [handL],
        Limb.RightHand => [handR],
        _ => [handL, handR],
    };

    private sealed record Hand(BodyBone handIK)
    {
        public SceneObject? targetTransform;

        private bool targetReach;
        private float changeTime;
        private float targetTime = ShortestReach;
        private float startWeight;
        private float currentWeight;
        private Vector3 startPosition;
        private Vector3 targetPosition;

        public void Change(bool reach, float duration, Animator animator)
        {
            (targetReach, changeTime, targetTime) = (reach, Clock.Time, Math.Max(duration, ShortestReach));
            // The new fade begins at the weight already reached: letting go at 0.6 runs from 0.6
            // to 0, with no jump.
            startWeight = currentWeight;
            targetPosition = animator.Bone(handIK)!.Position;
            // Kept in the owner's space, so the start travels with a character that walks or turns
            // during the reach.
            startPosition = animator.Owner.PointToLocal(targetPosition);
        }

        public void Update(Animator animator, float activeValue)
        {
            var t = Easing.QuadInOut(0, 1, Maths.Progress(Clock.Time - changeTime, targetTime));
            currentWeight = Maths.Mix(startWeight, targetReach ? 1 : 0, t);
            // Once the target is gone its last known position stands in; before any was read, that
            // is the bone's own from Change.
            targetPosition = targetTransform.IfExists()?.Position ?? targetPosition;

            // The hand swings about the shoulder rather than cutting through the body.
            var shoulder = animator.Bone(handIK)!.Parent!.Parent!.Position;
            var (from, to) = (animator.Owner.PointToWorld(startPosition) - shoulder, targetPosition - shoulder);
            // Letting go holds the hand at the full target position while the weight fades.
            var share = targetReach ? t : 1;
            // Direction and length are mixed apart. Halfway between lengths of 0.4 and 0.6 set 90
            // degrees apart, the hand is 0.5 from the shoulder, turned 45 degrees.
            var swung = Quaternion.Mix(Quaternion.Identity, Quaternion.Between(from, to), share) * from.Normalized;
            var currentPosition = shoulder + swung * Maths.Mix(from.Length(), to.Length(), share);
            animator.Reach(handIK, currentPosition, currentWeight * activeValue);
        }
    }
}
