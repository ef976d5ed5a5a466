namespace Thornvale;

// The physics step: from the goal to a velocity and a heading.
public partial class Character
{
    /// <summary>How fast the velocity eases toward the desired one, per second.</summary>
    private const float Responsiveness = 10f;

    /// <summary>Less way than this in a physics step counts as getting nowhere.</summary>
    private const float StuckStride = 0.02f;

    public bool move_enabled = true;

    /// <summary>Units per second at full pace.</summary>
    public float move_speed = 2f;

    /// <summary>Degrees per second.</summary>
    public float rotate_speed = 250f;

    /// <summary>The speed above which it counts as moving. Within twice this distance it has arrived.</summary>
    public float moving_threshold = 0.15f;

    /// <summary>Units per second while off the ground. With 0 the creature flies.</summary>
    public float fall_speed = 20f;

    /// <summary>The steepest ground it stands on and walks up, in degrees.</summary>
    public float slope_angle_max = 45f;

    private Vector3 moving;
    private Vector3 facing;
    private Vector3 move_average;
    private Vector3 prev_pos;
    private bool is_stuck;

    public bool IsMoving() => is_moving && moving.Flat.Length() > moving_threshold;

    public bool IsStuck() => is_stuck;

    public Vector3 GetMove() => moving;

    public Vector3 GetFacing() => facing;

    internal void FaceAnywhere() => TurnAtOnce(Quaternion.FromYaw(Rng.Range(0f, 360f)));

    protected override void OnPhysicsStep()
    {
        if (IsHeldStill || !move_enabled || IsDead())
        {
            Halt();
            return;
        }

        UpdateMoveTarget();
        rigid.Velocity = moving = Vector3.Mix(moving, FindMoveDirection(), Responsiveness * Clock.Delta);

        if (IsMoving())
            facing = moving.Flat.Normalized;
        rigid.TurnTo(Quaternion.Approach(Owner.Rotation, Quaternion.LookAlong(facing), rotate_speed * Clock.Delta));

        move_average = Vector3.Approach(move_average, Owner.Position - prev_pos, 2 * Clock.Delta);
        prev_pos = Owner.Position;
        is_stuck = is_moving && move_average.Length() < StuckStride && move_timer > 0.5f;
    }

    private void TurnAtOnce(Quaternion rotation)
    {
        Owner.Rotation = rotation;
        facing = Owner.Forward;
    }

    private void Halt() => rigid.Velocity = moving = Vector3.Zero;

    private Vector3 FindMoveDirection()
    {
        var velocity = Vector3.Zero;
        if (is_moving)
        {
            float pace = MathF.Min(Vector3.Distance(Owner.Position, move_target), 1);
            velocity = (move_target_avoid - Owner.Position).Normalized * pace * move_speed;
        }

        if (is_grounded && velocity.Y < 0)
            velocity.Y = 0;
        if (fall_speed < 0.01f)
            return velocity;

        if (Vector3.Dot(Owner.Forward, ground_normal) < -0.1f && IsGroundTooSteep)
            velocity = Vector3.Zero;

        return is_grounded
            ? velocity.Across(ground_normal).Normalized * velocity.Length()
            : velocity + Vector3.Down * fall_speed;
    }
}
