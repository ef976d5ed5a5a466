/*
 * Moves the player's body once per physics step. OnPhysicsStep first updates the walk's goal and
 * probes the ground and the space ahead, then blends the velocity towards the wanted one and turns
 * the body, and last ends walks that are stuck or overruled by direct input. The probes must
 * precede the velocity, which depends on is_grounded and ground_normal. In a walk,
 * auto_move_target is the final goal and auto_move_target_next the point headed for now, often a
 * corner of the path that the navmesh callback delivered.
 */
namespace Thornvale;

// The physics step: from the walk, the keys or the joystick to a velocity and a turn.
public partial class PlayerCharacter
{
    /// <summary>A walk that covers less than this in a step, once it is a second old, is stuck.</summary>
    private const float StuckStep = 0.02f;

    /// <summary>Seconds that a new walk holds still.</summary>
    private const float WalkDelay = 0.02f;

    /// <summary>How near a path's corner counts as reached, on the ground plane.</summary>
    private const float CornerReach = 0.2f;

    /// <summary>How far a followed object may move before the walk is planned anew.</summary>
    private const float FollowSlack = 1f;

    private Vector3 move;
    private Vector3 facing;

    /// <summary>The smoothed displacement of one step.</summary>
    private Vector3 move_average;
    private Vector3 prev_pos;
    /// <summary>
    /// Velocity added to the movement in the air. During a jump the physics step leaves it as
    /// SetFallVect put it; otherwise it grows towards falling speed.
    /// </summary>
    private Vector3 fall_vect;
    private Vector3 ground_normal = Vector3.Up;
    private bool is_grounded;
    private bool is_fronted;

    private Vector3[] nav_paths = [];
    private int path_index;
    private bool calculating_path;
    private bool path_found;

    public Vector3 GetMove() => move;

    public Vector3 GetFacing() => facing;

    public bool IsGrounded() => is_grounded;

    public bool IsFronted() => is_fronted;

    public bool IsMoving()
    {
        if (Mount is { } mount)
            return mount.IsMoving();
        // Only movement on the ground plane counts, so falling straight down is not moving. At
        // speed 4 with a threshold of 0.15, anything above 0.6 is.
        return IsClimbing() ? character_climb!.IsMoving() : move.Flat.Length() > GetMoveSpeed() * moving_threshold;
    }

    /// <summary>
    /// Factors multiply: a bonus of 0.2, a base speed of 4 and a multiplier of 0.5 give 1.2 * 4 *
    /// 0.5 = 2.4.
    /// </summary>
    public float GetMoveSpeed() =>
        (1f + character_attr.GetBonusEffectTotal(BonusType.SpeedBoost))
        * (IsSwimming() ? character_swim!.swim_speed : move_speed)
        * character_attr.GetSpeedMult();

    /// <summary>The direction of movement, as long as its share of the full speed.</summary>
    public Vector3 GetMoveNormalized() => move.Normalized * Maths.Fraction(0f, GetMoveSpeed(), move.Length());

    /// <summary>The normalised movement as the body feels it: x to its right, z ahead.</summary>
    public Vector3 GetLocalMove()
    {
        var normalized = GetMoveNormalized();
        // The angle from facing to movement is laid onto the forward axis. Walking straight
        // backwards at half speed gives 180 degrees, hence z = -0.5.
        float angle = Vector3.SignedAngle(facing, normalized, Vector3.Up);
        return Quaternion.FromYaw(angle) * Vector3.Forward * normalized.Length();
    }

    public Vector3 GetColliderCenter() => collide.Owner.Position + collide.Center * Owner.Scale;

    /// <summary>
    /// Measured from the collider's centre: half its scaled height, plus the distance by which the
    /// ground probe reaches past the feet.
    /// </summary>
    public float GetColliderHeightRadius() => ground_detect_dist + Owner.Scale.Y * collide.Height * 0.5f;

    public float GetColliderRadius() => (Owner.Scale.X + Owner.Scale.Y) * collide.Radius * 0.5f;

    public void SetFallVect(Vector3 fall) => fall_vect = fall;

    public void FaceTorward(Vector3 pos)
    {
        var offset = (pos - Owner.Position).Flat;
        // Too short an offset gives no usable direction, so the old facing stays.
        if (offset.Length() > 0.01f)
            facing = offset.Normalized;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInPlay)
            return;

        FollowTargetAndPath();
        DetectGrounded();
        DetectFronted();

        // Only a share of the gap closes per step: with move_accel 8 and steps of 0.02 seconds, 16
        // percent. Starts and stops are therefore gradual.
        rigid.Velocity = move = Vector3.Mix(move, DesiredMovement(), move_accel * Clock.Delta);
        // The wanted facing is a unit vector or zero, and zero keeps the present one.
        if (DesiredFacing() is var wanted && wanted.Length() > 0.5f)
            facing = wanted;
        rigid.TurnTo(Quaternion.Approach(Owner.Rotation, Quaternion.LookAlong(facing), rotate_speed * Clock.Delta));

        EndWalkIfStuck();
        YieldToDirectInput();
        if (is_sleep && (is_action || IsMoving() || sleep_target == null))
            StopSleep();
    }

    private void CalculateNavmesh()
    {
        // One calculation runs at a time; a request made meanwhile is dropped.
        if (!auto_move || !use_navmesh || calculating_path)
            return;

        // Raised before the call, so that a callback arriving at once is not overwritten.
        calculating_path = true;
        auto_move_target_next = auto_move_target;
        NavMeshTool.CalculatePath(Owner.Position, auto_move_target, NavMeshTool.WalkableArea, FinishCalculateNavmesh);
    }

    /// <summary>
    /// After a failed search path_found is false, the corners are ignored and the walk heads
    /// straight for its goal.
    /// </summary>
    private void FinishCalculateNavmesh(NavMeshToolPath path) =>
        (calculating_path, path_found, path_index, nav_paths) = (false, path.success, 0, path.path);

    private void FollowTargetAndPath()
    {
        if (!auto_move)
            return;

        // Compared with the goal last planned for, so small moves add up: two of 0.6 in the same
        // direction make 1.2 and cause a new plan.
        if (GetAutoTarget() is { } target && Vector3.Distance(target.Position, auto_move_target) > FollowSlack)
        {
            auto_move_target = auto_move_target_next = target.Position;
            CalculateNavmesh();
        }

        if (!use_navmesh || !path_found || path_index >= nav_paths.Length)
            return;

        auto_move_target_next = nav_paths[path_index];
        // Height is ignored, so a corner slightly above or below the body's origin can still be
        // reached. The next corner is taken up in the following step.
        if ((auto_move_target_next - Owner.Position).Flat.Length() < CornerReach)
            path_index++;
    }

    private void DetectGrounded()
    {
        is_grounded = PhysicsTool.DetectGround(Owner, GetColliderCenter(), GetColliderHeightRadius(),
            GetColliderRadius(), ground_layer, out _, out ground_normal);
        // Ground that is too steep counts as none, so the player falls along it instead of walking
        // up. With a limit of 45 degrees, a slope of 50 is not ground.
        is_grounded &= Vector3.Angle(ground_normal, Vector3.Up) <= slope_angle_max;
    }

    private void DetectFronted()
    {
        var center = GetColliderCenter();
        var toEnds = Vector3.Up * (Owner.Scale.Y * collide.Height * 0.5f - 0.02f);
        var ray = facing * (GetColliderRadius() + 0.5f);
        // Three rays, from the centre and from just inside the top and bottom, catch obstacles
        // that a single one would pass over or under.
        is_fronted = PhysicsTool.RaycastCollision(center, ray, out _)
            || PhysicsTool.RaycastCollision(center + toEnds, ray, out _)
            || PhysicsTool.RaycastCollision(center - toEnds, ray, out _);
    }

    private Vector3 DesiredMovement()
    {
        if (!IsMovementEnabled())
            return Vector3.Zero;

        auto_move_timer += Clock.Delta;
        // A walk in progress takes precedence over steering, which additionally needs the controls
        // to be enabled.
        var dir = auto_move ? WalkVelocity() : IsControlsEnabled() ? Steering() * GetMoveSpeed() : Vector3.Zero;
        if (dir.Length() >= Maths.Tiny)
            StopFishing();

        if (IsSwimming())
            return dir;
        // Movement follows the slope at undiminished speed: going straight up 30 degrees, the
        // projection shortens 4 to about 3.46, and the rescaling restores 4.
        if (is_grounded && !IsJumping())
            return dir.Across(ground_normal).Normalized * dir.Length();

        // A jump controls its own fall_vect. Otherwise each step adds to the fall until fall_speed
        // is reached: a fall_gravity of 40 gives 0.8 per step of 0.02 seconds.
        if (!IsJumping())
            fall_vect = Vector3.Approach(fall_vect, Vector3.Down * fall_speed, fall_gravity * Clock.Delta);
        return dir + fall_vect;
    }

    /// <summary>Full speed until the last few tenths of a unit, then slower in proportion to what is left.</summary>
    private Vector3 WalkVelocity()
    {
        if (auto_move_timer <= WalkDelay)
            return Vector3.Zero;

        // Distance is taken to the final goal, so corners on the way cause no braking. On level
        // ground at speed 4, the slowing starts at 0.4 units, and at 0.1 the speed is 1.
        float remaining = MathF.Min(Vector3.Distance(Owner.Position, auto_move_target), 1f);
        var heading = (auto_move_target_next - Owner.Position).Normalized.Flat * remaining;
        return heading.Normalized * MathF.Min(GetMoveSpeed(), 10f * heading.Length());
    }

    private Vector3 Steering()
    {
        var pointer = PlayerControlsMouse.Get();
        // In build mode the joystick is ignored and the keys steer; without Controls the result is
        // zero.
        if (!pointer.IsJoystickActive() || character_craft.IsBuildMode())
            return TheCamera.Get().GetRotation() * (Controls?.GetMove() ?? Vector3.Zero);

        CraftPanel.Get(player_id)?.Hide();
        return TheCamera.Get().GetRotation() * pointer.GetJoystickDir().OnGround;
    }

    private Vector3 DesiredFacing()
    {
        if (!IsMovementEnabled())
            return Vector3.Zero;

        var camera = TheCamera.Get();
        // The look stick of a gamepad, pushed past half, overrides the walking direction unless
        // the camera itself is in free rotation.
        if (Controls is { } pad && pad.IsGamePad() && !camera.IsFreeRotation() && pad.GetFreelook().Length() > 0.5f)
            return (camera.GetRotation() * pad.GetFreelook().OnGround).Normalized;
        return IsMoving() ? move.Flat.Normalized : Vector3.Zero;
    }

    private void EndWalkIfStuck()
    {
        // The average moves by at most the step's time, so one short hitch does not look like
        // being stuck. From 0.08 per step it takes about four blocked steps of 0.02 seconds to
        // fall below the limit.
        move_average = Vector3.Approach(move_average, Owner.Position - prev_pos, Clock.Delta);
        prev_pos = Owner.Position;

        // The pause for getting into or out of the water must not end the walk.
        if (is_action)
            auto_move_timer = 0f;
        if (move_average.Length() < StuckStep && auto_move_timer > 1f)
            auto_move = false;
    }

    private void YieldToDirectInput()
    {
        var pointer = PlayerControlsMouse.Get();
        bool direct = Controls?.IsMoving() == true || pointer.IsJoystickActive();
        if (direct || pointer.IsDoubleTouch())
            StopAutoMove();
        // A double touch ends the walk but does not by itself cancel an action. auto_move is read
        // after StopAutoMove, so only a walk that is still going counts here.
        if (direct || auto_move)
            InterruptAction();
    }
}
