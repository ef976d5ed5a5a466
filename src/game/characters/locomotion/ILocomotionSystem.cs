using static Loomwork.Characters.CharacterLocomotion;

namespace Loomwork.Characters;

/// <summary>
/// One way of steering a character. Dashes, root movements and slides overrule the steering of any of them.
/// </summary>
public abstract partial class ILocomotionSystem
{
    /// <summary>The distance from a target at which a character begins to slow down.</summary>
    public const float SLOW_THRESHOLD = 1;

    public const float STOP_THRESHOLD = 0.05f;
    public const float SLIDING_SMOOTH = 0.35f;

    protected CharacterLocomotion characterLocomotion = null!;

    private Vector3 slideDirection;
    private float slidingValue;
    private float slidingSpeed;
    private Vector3 dashVelocity;
    private float dashStartTime = -100;
    private float dashDuration;
    private float dashDrag = 10;
    private RootMove? rootMove;

    /// <summary>Where the character wants to face; zero when it has no wish.</summary>
    public Vector3 aimDirection { get; protected set; }

    /// <summary>The way the character is going, or last went.</summary>
    public Vector3 movementDirection { get; set; }

    public float pivotSpeed { get; protected set; }
    public bool isSliding { get; private set; }
    public bool isDashing { get; private set; }
    public bool isRootMoving => rootMove != null;

    protected SceneObject Body => characterLocomotion.character.Owner;

    protected CapsuleController Controller => characterLocomotion.characterController;

    /// <summary>Takes over what is under way: the tank and pointer schemes reclaim the character in mid-dash.</summary>
    public void Setup(CharacterLocomotion locomotion, ILocomotionSystem? previous)
    {
        characterLocomotion = locomotion;
        movementDirection = previous?.movementDirection ?? Body.Forward;
        if (previous != null)
        {
            (isDashing, dashVelocity, rootMove) = (previous.isDashing, previous.dashVelocity, previous.rootMove);
            (dashStartTime, dashDuration, dashDrag) =
                (previous.dashStartTime, previous.dashDuration, previous.dashDrag);
            (slidingValue, slidingSpeed) = (previous.slidingValue, previous.slidingSpeed);
        }
    }

    public void Dash(Vector3 velocity, float duration, float drag) =>
        (isDashing, dashVelocity, dashStartTime, dashDuration, dashDrag) = (true, velocity, Clock.Time, duration, drag);

    public void RootMovement(RootMove move) => rootMove = move;

    /// <summary>Moves the character for one frame, and answers by what means.</summary>
    public virtual LOCOMOTION_SYSTEM Update()
    {
        if (rootMove is { IsOver: true })
        {
            rootMove = null;
        }

        if (isDashing && Clock.Time >= dashStartTime + dashDuration)
        {
            dashVelocity /= 1 + dashDrag * Clock.Delta;
            isDashing = dashVelocity.Length() >= Math.Max(characterLocomotion.runSpeed, Maths.Tiny);
        }

        return LOCOMOTION_SYSTEM.CharacterController;
    }

    public virtual void OnDestroy() => characterLocomotion.navmeshAgent?.Stop();

    public virtual void OnTeleported() => characterLocomotion.navmeshAgent?.Stop();

    protected virtual void UpdateAnimationConstraints(ref Vector3 direction, ref Quaternion rotation)
    {
        if (characterLocomotion.animatorConstraint == ANIM_CONSTRAINT.KEEP_POSITION)
        {
            (direction, rotation) = (Vector3.Zero, Body.Rotation);
        }
        else if (characterLocomotion.animatorConstraint == ANIM_CONSTRAINT.KEEP_MOVEMENT && direction == Vector3.Zero)
        {
            direction = Body.Forward;
        }
    }

    protected virtual void UpdateSliding()
    {
        var normal = characterLocomotion.terrainNormal;
        var tooSteep = Controller.IsGrounded && Vector3.Angle(normal, Vector3.Up) > Controller.SlopeLimit;
        slidingValue = Maths.Damp(slidingValue, tooSteep ? 1 : 0, ref slidingSpeed, SLIDING_SMOOTH, Clock.Delta);
        isSliding = slidingValue >= 0.5f;

        // The slide outlasts the slope by a moment, and flat ground would reflect it straight up.
        slideDirection = !isSliding ? Vector3.Zero
            : tooSteep ? Vector3.Reflect(Vector3.Down, normal) * characterLocomotion.runSpeed
            : slideDirection;
    }

    /// <summary>
    /// Moves the controller and turns the character. Nothing happens to one that is mounted or has fallen.
    /// </summary>
    /// <param name="direction">Its length is the share of <paramref name="speed"/> to move at.</param>
    protected void Move(Vector3 direction, float speed, Quaternion rotation)
    {
        if (!Controller.Enabled)
        {
            return;
        }

        UpdateAnimationConstraints(ref direction, ref rotation);
        UpdateSliding();
        if (direction != Vector3.Zero)
        {
            movementDirection = direction.Normalized;
        }

        var fall = Vector3.Up * characterLocomotion.verticalSpeed * Clock.Delta;
        if (rootMove != null)
        {
            Controller.Move(Body.DirectionToWorld(rootMove.UpdateRootMovement()) + fall * rootMove.rootMoveGravity);
        }
        else if (isDashing)
        {
            Controller.Move(dashVelocity * Clock.Delta);
            return;
        }
        else
        {
            Controller.Move((isSliding ? slideDirection : direction * speed) * Clock.Delta + fall);
        }

        Body.Rotation = rotation;
    }

    /// <summary>A facing to end up with, if any.</summary>
    public readonly record struct TargetRotation(bool hasRotation, Quaternion rotation)
    {
        public TargetRotation(Quaternion rotation)
            : this(true, rotation)
        {
        }

        /// <summary>Zero without a rotation.</summary>
        public Vector3 Facing => hasRotation ? rotation * Vector3.Forward : Vector3.Zero;
    }
}
