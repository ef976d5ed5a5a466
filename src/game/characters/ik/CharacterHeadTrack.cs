/*
 * Chooses a point for the head to look at and eases the gaze toward it. The Track methods and
 * Untrack swap headTarget, Bend asks it for a position on each pose adjustment, and PointAhead
 * fills in when there is none. TrackInfo holds the smoothed point and weight, which outlast a
 * change of target, so the head moves on from where it was looking.
 */
using Loomwork.Core.Hooks;

namespace Loomwork.Characters;

/// <summary>Turns a character's head toward a target, or else to where the character aims.</summary>
public class CharacterHeadTrack : CharacterIK
{
    public const float AIM_DISTANCE = 10;

    /// <summary>Degrees, from side to side.</summary>
    public const float VISION_ANGLE = 220;

    /// <summary>Seconds of smoothing.</summary>
    public const float MOVE_HEAD_SPEED = 0.15f;

    public const float MIN_WEIGHT = 0;
    public const float MAX_WEIGHT = 0.8f;

    /// <summary>
    /// Untrack compares by reference, so this one shared instance has to stand for no target. Its
    /// Subject is null, which makes HasTarget false.
    /// </summary>
    private static readonly Target Nothing = new();

    private readonly TrackInfo trackInfo = new();
    private Target headTarget = Nothing;

    protected override float ActiveSmooth => 0.2f;

    protected override bool Applies => true;

    public void Track(Vector3 position, float headSpeed = MOVE_HEAD_SPEED) =>
        Aim(new TargetPosition(position), headSpeed);

    public void Track(SceneObject? transform, float headSpeed = MOVE_HEAD_SPEED) =>
        Aim(new TargetTransform(transform), headSpeed);

    public void TrackPlayer(float headSpeed = MOVE_HEAD_SPEED) => Aim(new TargetPlayer(), headSpeed);

    public void TrackCamera(float headSpeed = MOVE_HEAD_SPEED) => Aim(new TargetCamera(), headSpeed);

    public void Untrack(float headSpeed = MOVE_HEAD_SPEED)
    {
        // The animator asks every frame while tracking is off, and the fade must not keep starting over.
        if (headTarget != Nothing)
        {
            Aim(Nothing, headSpeed);
        }

        // Set outside the check, so a new speed takes hold without clearing the damping
        // velocities.
        trackInfo.moveHeadSpeed = headSpeed;
    }

    protected override void Bend()
    {
        var point = headTarget.HasTarget() ? headTarget.GetPosition() : PointAhead();
        // At zero weight the gaze has no effect, so the point can be put in front at once; the
        // head then turns from there and not from a stale spot.
        if (trackInfo.currentWeight == 0)
        {
            trackInfo.currentPosition = PointAhead();
        }

        // The weight depends on the smart head setting and not on having a target: with none, the
        // head still follows the aim at up to 0.8.
        trackInfo.Update(point, characterAnimator.useSmartHeadIK ? MAX_WEIGHT : MIN_WEIGHT);
        animator.Glance(trackInfo.currentPosition, activeValue * trackInfo.currentWeight);
    }

    private Vector3 PointAhead()
    {
        var (forward, aim) = (character.Owner.Forward, character.characterLocomotion.GetAimDirection());
        // The limit is 110 degrees to either side, so an aim 120 degrees off gives way to the
        // body's forward, as does a zero aim.
        var inSight = aim != Vector3.Zero && Vector3.Angle(aim, forward) < VISION_ANGLE / 2;
        return characterAnimator.GetHeadTransform().Position + (inSight ? aim : forward) * AIM_DISTANCE;
    }

    private void Aim(Target target, float headSpeed)
    {
        headTarget = target;
        trackInfo.Restart(headSpeed);
    }

    private sealed class TrackInfo
    {
        public Vector3 currentPosition;
        public float currentWeight;
        public float moveHeadSpeed = MOVE_HEAD_SPEED;

        private Vector3 _positionSpeed;
        private float _weightSpeed;

        public void Restart(float headSpeed) =>
            (moveHeadSpeed, _positionSpeed, _weightSpeed) = (headSpeed, Vector3.Zero, 0);

        public void Update(Vector3 point, float weight)
        {
            currentPosition = Vector3.Damp(currentPosition, point, ref _positionSpeed, moveHeadSpeed, Clock.Delta);
            currentWeight = Maths.Damp(currentWeight, weight, ref _weightSpeed, moveHeadSpeed, Clock.Delta);
        }
    }

    private class Target
    {
        protected virtual SceneObject? Subject => null;

        /// <summary>
        /// Asked anew on each Bend, so a target that ceases to exist sends the gaze back to
        /// PointAhead.
        /// </summary>
        public virtual bool HasTarget() => Subject.Exists();

        /// <summary>A character is looked in the face.</summary>
        public virtual Vector3 GetPosition() =>
            (Subject?.Get<CharacterAnimator>()?.GetHeadTransform() ?? Subject)?.Position ?? Vector3.Zero;
    }

    private sealed class TargetPosition(Vector3 position) : Target
    {
        public override bool HasTarget() => true;

        public override Vector3 GetPosition() => position;
    }

    private sealed class TargetTransform(SceneObject? transform) : Target
    {
        protected override SceneObject? Subject => transform;
    }

    private sealed class TargetPlayer : Target
    {
        protected override SceneObject? Subject => HookPlayer.Instance?.Owner;
    }

    private sealed class TargetCamera : Target
    {
        protected override SceneObject? Subject => HookCamera.Instance?.Owner;
    }
}
