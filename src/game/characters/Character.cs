using Loomwork.Core;

namespace Loomwork.Characters;

/// <summary>
/// A figure of a scripted scene, which designers move, animate and knock over with the character nodes.
/// </summary>
public partial class Character : GlobalID, IControllerHit
{
    public const string ERR_NOCAM = "No Main Camera found.";

    // Units per second; the controller's velocity at rest is only nearly zero.
    private const float RestSpeed = 0.001f;

    // Ground that is flatter than this is stood on, not pushed.
    private const float LeastPushAngle = 5;

    public CharacterLocomotion characterLocomotion = new();

    /// <summary>Raised with the number of jumps already made since the last landing.</summary>
    public SceneEvent<int> onJump = new();

    /// <summary>Raised with the vertical speed.</summary>
    public SceneEvent<float> onLand = new();

    public SceneEvent onDash = new();
    public SceneEvent<CharacterLocomotion.STEP> onStep = new();
    public SceneEvent<bool> onIsControllable = new();

    public readonly State characterState = new();

    private CharacterAnimator? animator;
    private CharacterRagdoll? ragdoll;

    public bool IsControllable() => characterLocomotion.isControllable;

    public bool IsGrounded() => characterState.isGrounded == 1;

    /// <summary>0 idle, 1 walking, 2 running.</summary>
    public int GetCharacterMotion()
    {
        var speed = characterState.forwardSpeed.Length();
        var running = characterLocomotion.canRun && speed > characterLocomotion.runSpeed * 0.5f;
        return speed < RestSpeed ? 0 : running ? 2 : 1;
    }

    public State GetCharacterState() => characterState;

    public CharacterAnimator? GetCharacterAnimator() => animator;

    public CharacterHeadTrack? GetHeadTracker() => animator?.GetHeadTracker();

    public bool IsRagdoll() => ragdoll != null && ragdoll.GetState() != CharacterRagdoll.State.Normal;

    public void Jump() => Jump(characterLocomotion.jumpForce);

    public void Jump(float force)
    {
        if (characterLocomotion.Jump(force) is >= 0 and var chain)
        {
            animator?.Jump(chain);
        }
    }

    public IEnumerator DelayJump(float seconds, float force)
    {
        yield return Wait.Seconds(seconds);
        Jump(force);
    }

    /// <summary>False when the character is too busy to dash.</summary>
    public bool Dash(Vector3 direction, float impulse, float duration, float drag)
    {
        if (characterLocomotion.isBusy)
        {
            return false;
        }

        characterLocomotion.Dash(direction, impulse, duration, drag);
        animator?.Dash();
        onDash.Raise();
        return true;
    }

    public void RootMovement(
        float impulse, float duration, float gravityInfluence, Curve forward, Curve sides, Curve vertical) =>
        characterLocomotion.RootMovement(impulse, duration, gravityInfluence, forward, sides, vertical);

    /// <summary>Lets the character fall or stand up again. A character without a ragdoll ignores it.</summary>
    public void SetRagdoll(bool active, bool autoStand = false)
    {
        if (ragdoll == null || active == IsRagdoll() || animator?.animator is not { } model)
        {
            return;
        }

        if (active)
        {
            ragdoll.Ragdoll(true, autoStand);
            model.Owner.SetParent(null);
            characterState.forwardSpeed = Vector3.Zero;
        }
        else
        {
            model.Owner.SetParent(Owner);
            ragdoll.Ragdoll(false, autoStand);
        }

        characterLocomotion.characterController.Enabled = model.Enabled = !active;
    }

    /// <summary>Gives the present model a ragdoll, if it is humanoid and its animator asks for one.</summary>
    public void InitializeRagdoll() =>
        ragdoll = animator is { autoInitializeRagdoll: true, animator.IsHumanoid: true }
            ? new CharacterRagdoll(this)
            : null;

    void IControllerHit.OnControllerHit(in RayHit hit)
    {
        if (characterLocomotion.pushForce <= 0)
        {
            return;
        }

        var angle = Vector3.Angle(hit.Normal, Vector3.Up);
        if (angle < 90)
        {
            characterLocomotion.terrainNormal = hit.Normal;
        }

        if (angle is >= LeastPushAngle and <= 90.01f && hit.Collider.Body is { IsKinematic: false } body)
        {
            var velocity = characterLocomotion.characterController.Velocity;
            body.PushAt(characterLocomotion.pushForce * velocity / Clock.PhysicsStep, hit.Point);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        animator = Sibling<CharacterAnimator>();
        characterLocomotion.Setup(this);
        InitializeRagdoll();
        JoinSaves();
    }

    protected override void OnFrame()
    {
        if (!IsRagdoll())
        {
            characterLocomotion.Update();
        }
    }

    protected override void AfterFrame()
    {
        if (IsRagdoll())
        {
            ragdoll!.Update();
        }
    }

    /// <summary>How the character moves at the moment, for its animator.</summary>
    public sealed class State
    {
        /// <summary>The velocity in the character's own axes.</summary>
        public Vector3 forwardSpeed;

        /// <summary>The heading of the velocity from straight ahead, in radians.</summary>
        public float sidesSpeed;

        public float pivotSpeed;
        public bool targetLock;
        public float isGrounded = 1;
        public float isSliding;
        public float isDashing;
        public float verticalSpeed;
        public Vector3 normal;
    }
}
