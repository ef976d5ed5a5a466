/*
 * Eases three angles separately towards their targets. The setters only record a target and its
 * time; Update, which the animator calls each frame, moves the angles, and the getters read them
 * without moving anything.
 */
namespace Loomwork.Characters;

/// <summary>An extra turn of a character's model, which reaches each new target a moment after it is set.</summary>
public sealed class CharacterAnimatorRotation
{
    public const float ROTATION_SMOOTH = 0.1f;

    private readonly AnimFloat x = new();
    private readonly AnimFloat y = new();
    private readonly AnimFloat z = new();

    public void SetPitch(float angle) => x.SetTarget(angle);

    public void SetYaw(float angle) => y.SetTarget(angle);

    public void SetRoll(float angle) => z.SetTarget(angle);

    public void SetQuaternion(Quaternion rotation)
    {
        var angles = rotation.Euler;
        SetPitch(angles.X);
        SetYaw(angles.Y);
        SetRoll(angles.Z);
    }

    public Quaternion Update() => Quaternion.FromEuler(x.Update(), y.Update(), z.Update());

    public Quaternion GetCurrentRotation() => Quaternion.FromEuler(x.value, y.value, z.value);

    public Quaternion GetTargetRotation() => Quaternion.FromEuler(x.target, y.target, z.target);

    private sealed class AnimFloat
    {
        public float target;
        public float value;
        private float time;

        public void SetTarget(float angle) => (target, time) = (angle, Clock.Time);

        /// <summary>
        /// The share grows from 0 to 1 in 0.1 seconds and applies to what is left of the way, not
        /// to the whole turn: 0.05 seconds after a new target, a frame covers half the remaining
        /// angle.
        /// </summary>
        public float Update() => value = Maths.MixAngle(value, target, (Clock.Time - time) / ROTATION_SMOOTH);
    }
}
