using Loomwork.Core;
using Loomwork.Core.Hooks;

namespace Loomwork.Characters;

/// <summary>
/// A character's movement settings, and its gravity, jumps and landings. One system at a time steers it.
/// </summary>
public sealed partial class CharacterLocomotion
{
    /// <summary>Seconds after leaving the ground in which a jump still counts as made from it.</summary>
    public const float JUMP_COYOTE_TIME = 0.3f;

    public const float MAX_GROUND_VSPEED = -9.8f;

    /// <summary>Seconds after its last touch of the ground in which a character on a path counts as on it.</summary>
    public const float GROUND_TIME_OFFSET = 0.1f;

    public const float ACCELERATION = 25;

    public enum FACE_DIRECTION
    {
        MovementDirection,
        CameraDirection,
        Target,
        GroundPlaneCursor,
        GroundPlaneCursorDelta,
    }

    public enum OVERRIDE_FACE_DIRECTION
    {
        None = -1,
        MovementDirection,
        CameraDirection,
        Target,
        GroundPlaneCursor,
        GroundPlaneCursorDelta,
    }

    public enum ANIM_CONSTRAINT
    {
        NONE,
        KEEP_MOVEMENT,
        KEEP_POSITION,
    }

    public enum LOCOMOTION_SYSTEM
    {
        CharacterController,
        NavigationMeshAgent,
    }

    public enum STEP
    {
        Any,
        Left,
        Right,
    }

    /// <summary>Input may move the character.</summary>
    public bool isControllable = true;

    /// <summary>Blocks jumps and dashes.</summary>
    public bool isBusy;

    /// <summary>Units per second.</summary>
    public float runSpeed = 4;

    /// <summary>Degrees per second.</summary>
    public float angularSpeed = 540;

    public float gravity = -9.81f;
    public bool useGravity = true;
    public float maxFallSpeed = -100;

    /// <summary>Without it the character moves at half its run speed.</summary>
    public bool canRun = true;

    public bool canJump = true;

    /// <summary>The vertical speed that a jump gives.</summary>
    public float jumpForce = 6;

    /// <summary>Jumps allowed before landing.</summary>
    public int jumpTimes = 1;

    /// <summary>Seconds.</summary>
    public float timeBetweenJumps = 0.5f;

    /// <summary>How hard the character pushes the bodies it walks into.</summary>
    public float pushForce = 1;

    /// <summary>What the character turns toward.</summary>
    public FACE_DIRECTION faceDirection;

    public TargetPosition faceDirectionTarget = new();

    /// <summary>When set, takes the place of <see cref="faceDirection"/>.</summary>
    public OVERRIDE_FACE_DIRECTION overrideFaceDirection = OVERRIDE_FACE_DIRECTION.None;

    public TargetPosition overrideFaceDirectionTarget = new();

    /// <summary>Finds its way round obstacles when it is sent somewhere or follows.</summary>
    public bool canUseNavigationMesh;

    /// <summary>Of the ground last touched.</summary>
    [Runtime]
    public Vector3 terrainNormal = Vector3.Up;

    [Runtime]
    public float verticalSpeed;

    private float lastGroundTime;
    private float lastJumpTime;
    private int jumpChain;

    public Character character { get; private set; } = null!;
    public CapsuleController characterController { get; private set; } = null!;
    public NavAgent? navmeshAgent { get; private set; }
    public ANIM_CONSTRAINT animatorConstraint { get; private set; }

    /// <summary>What moved the character this frame.</summary>
    public LOCOMOTION_SYSTEM currentLocomotionType { get; private set; }

    public ILocomotionSystem currentLocomotionSystem { get; private set; } = null!;

    public void Setup(Character character)
    {
        this.character = character;
        lastGroundTime = lastJumpTime = Clock.Time;
        characterController = character.RequireSibling<CapsuleController>();
        currentLocomotionSystem = new LocomotionSystemDirectional();
        currentLocomotionSystem.Setup(this, previous: null);
        if (canUseNavigationMesh)
        {
            navmeshAgent = character.Owner.GetOrAdd<NavAgent>();
            (navmeshAgent.MovesObject, navmeshAgent.Acceleration) = (false, ACCELERATION);
        }
    }

    public void Update()
    {
        // With time stopped nothing moves, and the controller would take that for having left the ground.
        if (Clock.Delta <= 0)
        {
            return;
        }

        currentLocomotionType = currentLocomotionSystem.Update();
        var onAgent = currentLocomotionType == LOCOMOTION_SYSTEM.NavigationMeshAgent;
        var grounded = onAgent || characterController.IsGrounded;
        UpdateVerticalSpeed(grounded);

        var velocity = onAgent ? navmeshAgent!.Velocity : characterController.Velocity;
        var state = character.characterState;
        state.forwardSpeed = character.Owner.DirectionToLocal(velocity);
        state.sidesSpeed = MathF.Atan2(state.forwardSpeed.X, state.forwardSpeed.Z);
        state.verticalSpeed = velocity.Y;
        state.pivotSpeed = currentLocomotionSystem.pivotSpeed;
        state.isGrounded = (onAgent ? Clock.Time - lastGroundTime < GROUND_TIME_OFFSET : grounded) ? 1 : 0;
        state.isSliding = currentLocomotionSystem.isSliding ? 1 : 0;
        state.isDashing = currentLocomotionSystem.isDashing ? 1 : 0;
        state.normal = terrainNormal;
    }

    /// <summary>The number of jumps since the last landing, this one included, or -1 when it is not allowed.</summary>
    public int Jump(float force)
    {
        var grounded = characterController.IsGrounded || Clock.Time - lastGroundTime < JUMP_COYOTE_TIME;
        if (!(grounded || jumpChain < jumpTimes) || lastJumpTime + timeBetweenJumps >= Clock.Time || !canJump || isBusy)
        {
            return -1;
        }

        verticalSpeed = force;
        lastJumpTime = Clock.Time;
        character.onJump.Raise(jumpChain);
        return ++jumpChain;
    }

    public void ChangeHeight(float height) =>
        (characterController.Height, characterController.Center) = (height, Vector3.Up * height / 2);

    public void SetIsControllable(bool controllable)
    {
        if (isControllable == controllable)
        {
            return;
        }

        isControllable = controllable;
        if (!controllable)
        {
            SetDirectionalDirection(Vector3.Zero);
        }

        character.onIsControllable.Raise(controllable);
    }

    public void SetAnimatorConstraint(ANIM_CONSTRAINT constraint) => animatorConstraint = constraint;

    public void UseGravity(bool use) => useGravity = use;

    public void SetVerticalSpeed(float speed) => verticalSpeed = speed;

    internal static SceneCamera? FindCamera() => HookCamera.Camera ?? SceneCamera.Main;

    private void UpdateVerticalSpeed(bool grounded)
    {
        verticalSpeed += useGravity ? gravity * Clock.Delta : 0;
        if (grounded)
        {
            if (Clock.Time - lastGroundTime > JUMP_COYOTE_TIME + Clock.Delta)
            {
                character.onLand.Raise(verticalSpeed);
            }

            jumpChain = 0;
            lastGroundTime = Clock.Time;
            verticalSpeed = Math.Max(verticalSpeed, MAX_GROUND_VSPEED);
        }

        var limit = Math.Abs(maxFallSpeed);
        verticalSpeed = gravity > 0 ? Math.Min(verticalSpeed, limit) : Math.Max(verticalSpeed, -limit);
    }
}
