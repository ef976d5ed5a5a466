/*
 * Turns the body's speeds and conditions into parameters of the animator's controller. Smooth
 * moves a stored value towards its target and returns it, and the caller writes the result to the
 * model. Jump fires its trigger directly, while Dash and OnLand push a stored value up and leave
 * it to the frame loop to write it and let it fade.
 */
namespace Loomwork.Characters;

public abstract partial class CharacterAnimatorBase
{
    protected static readonly int MoveForward = Animator.IdOf("MoveForward");
    protected static readonly int MoveSides = Animator.IdOf("MoveSides");
    protected static readonly int TurnSpeed = Animator.IdOf("TurnSpeed");
    protected static readonly int Movement = Animator.IdOf("Movement");
    protected static readonly int IsGrounded = Animator.IdOf("IsGrounded");
    protected static readonly int IsSliding = Animator.IdOf("IsSliding");
    protected static readonly int IsDashing = Animator.IdOf("IsDashing");
    protected static readonly int VerticalSpeed = Animator.IdOf("VerticalSpeed");
    protected static readonly int NormalX = Animator.IdOf("NormalX");
    protected static readonly int NormalY = Animator.IdOf("NormalY");
    protected static readonly int NormalZ = Animator.IdOf("NormalZ");
    private static readonly int JumpTrigger = Animator.IdOf("Jump");
    private static readonly int JumpChain = Animator.IdOf("JumpChain");
    private static readonly int Land = Animator.IdOf("Land");
    private static readonly int LandForce = Animator.IdOf("LandForce");
    private static readonly int TimeScale = Animator.IdOf("TimeScale");

    /// <summary>
    /// Keyed by parameter id and not cleared by a change of model, so the new model continues from
    /// the same values.
    /// </summary>
    private readonly Dictionary<int, AnimFloat> paramValues = [];

    public void Jump(int jumpChain)
    {
        // Set before the trigger, so that the transition it starts already sees the right number.
        animator?.Set(JumpChain, jumpChain);
        animator?.Fire(JumpTrigger);
    }

    public void Dash() => Parameter(IsDashing).Set(1);

    public void OnLand(float verticalSpeed)
    {
        if (useProceduralLanding)
        {
            // Falling speeds are negative, as is the limit of -10: landing at -5 gives 0.5,
            // anything faster than -10 gives 1, and a positive speed gives 0. OnFrame writes the
            // value and eases it back to 0.
            Parameter(LandForce).Set(Maths.Clamp01(verticalSpeed / MAX_LAND_FORCE_SPEED));
            animator?.Fire(Land);
        }
    }

    /// <summary>Tells the controller how the ground slopes, in the character's own axes.</summary>
    public void Normals(Character.State state)
    {
        // In the air the last ground normal no longer counts, so the slope eases back to level.
        var normal = state.isGrounded == 1 ? Owner.DirectionToLocal(state.normal) : Vector3.Up;
        animator?.Set(NormalX, Smooth(NormalX, normal.X, NORMAL_SMOOTH));
        animator?.Set(NormalY, Smooth(NormalY, normal.Y, NORMAL_SMOOTH));
        animator?.Set(NormalZ, Smooth(NormalZ, normal.Z, NORMAL_SMOOTH));
    }

    /// <summary>
    /// Each call advances the value by a frame's time, so a parameter should be smoothed once per
    /// frame.
    /// </summary>
    protected float Smooth(int parameter, float target, float smoothTime) =>
        Parameter(parameter).Get(target, smoothTime);

    /// <summary>Writes a movement in the model's axes as shares of a top speed.</summary>
    protected void WriteMovement(Animator model, Vector3 movement, float topSpeed)
    {
        // The test for 0 avoids a division by zero. With a top speed of 4, moving ahead at 2 aims
        // at 0.5 for both MoveForward and Movement; shares are not clamped, so a faster body goes
        // above 1.
        var share = movement.Length() < FLOAT_ERROR_MARGIN || topSpeed == 0 ? Vector3.Zero : movement.Flat / topSpeed;
        model.Set(MoveForward, Smooth(MoveForward, share.Z, 0.1f));
        model.Set(MoveSides, Smooth(MoveSides, share.X, 0.2f));
        model.Set(Movement, Smooth(Movement, share.Length(), 0.1f));
    }

    private AnimFloat Parameter(int id) => paramValues.TryGetValue(id, out var known) ? known : paramValues[id] = new();

    /// <summary>A smoothed value, which starts at its first target and settles on exactly 0.</summary>
    public sealed class AnimFloat
    {
        /// <summary>
        /// False until the first Get, which jumps to its target instead of easing up from 0.
        /// </summary>
        private bool setup;
        private float value;
        private float velocity;

        public float Get(float target, float smoothTime)
        {
            if (!setup)
            {
                Set(target);
                setup = true;
            }

            value = Maths.Damp(value, target, ref velocity, smoothTime, Clock.Delta);
            return value = Math.Abs(value) < FLOAT_ERROR_MARGIN ? 0 : value;
        }

        /// <summary>
        /// Drops the velocity as well, or the next Get would carry on the motion from before the
        /// jump.
        /// </summary>
        public void Set(float value) => (this.value, velocity) = (value, 0);
    }
}
