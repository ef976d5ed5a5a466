/*
 * Keeps the one movement goal that the frame, physics and attack steps share. An order writes it
 * through SetOff; while a target exists, UpdateFollowEscape moves the goal along with it on each
 * frame. A bare point ends in Stop once reached, but a followed target outlives the walk, and only
 * a new order sets the creature going again.
 */
namespace Thornvale;

// Going, following and fleeing. Each order replaces the one before.
public partial class Character
{
    /// <summary>How far ahead of a fleeing creature its goal stays.</summary>
    private const float EscapeLead = 4f;

    /// <summary>A follower stops this far from whom it follows.</summary>
    public float follow_distance = 3f;

    private SceneObject? target;
    private Vector3 move_target;
    private float move_timer;
    private bool is_moving;
    private bool is_escaping;
    private bool direct_move;

    public void MoveTo(Vector3 pos)
    {
        SetOff(pos, null);
        // Comes after SetOff because the path is sought to move_target.
        CalculateNavmesh();
    }

    /// <summary>Goes in a straight line, without a path and without steering round anything.</summary>
    public void DirectMoveTo(Vector3 pos)
    {
        SetOff(pos, null);
        // Set last, since SetOff clears it.
        direct_move = true;
    }

    public void DirectMoveToward(Vector3 dir) => DirectMoveTo(Owner.Position + dir.Normalized);

    public void Follow(SceneObject? target)
    {
        if (!target.Exists())
            return;

        SetOff(target.Position, target);
        CalculateNavmesh();
    }

    public void Escape(SceneObject target)
    {
        // The threat's position mirrored through its own: at 5 with the threat at 3, it heads for
        // 7.
        SetOff(2 * Owner.Position - target.Position, target);
        is_escaping = true;
    }

    public void FaceTorward(Vector3 pos)
    {
        if ((pos - Owner.Position).Flat is var toward && toward.Length() > 0.01f)
            facing = toward.Normalized;
    }

    /// <summary>Stops walking but keeps its target.</summary>
    public void StopMove()
    {
        move_target = Owner.Position;
        is_moving = false;
    }

    public void Stop()
    {
        StopMove();
        (target, attack_target, attack_player) = (null, null, null);
        rigid.Velocity = Vector3.Zero;
        is_attacking = direct_move = false;
        move_timer = 0;
    }

    public bool HasTarget() => target.Exists();

    public bool IsTryMoving() => is_moving;

    public bool HasReachedMoveTarget() => HasReachedMoveTarget(2 * moving_threshold);

    public bool HasReachedMoveTarget(float distance) => Vector3.Distance(Owner.Position, move_target) < distance;

    private void SetOff(Vector3 goal, SceneObject? toward)
    {
        move_target = move_target_avoid = goal;
        (target, attack_target, attack_player) = (toward, null, null);
        move_timer = 0;
        is_moving = true;
        is_escaping = direct_move = false;
    }

    private void UpdateFollowEscape()
    {
        // During an attack ContinueAttack pins the goal to the spot, so it must not be moved here.
        if (!target.Exists() || is_attacking)
            return;

        Vector3 toward = (target.Position - Owner.Position).Flat;
        if (is_escaping)
        {
            move_target = Owner.Position - toward.Normalized * EscapeLead;
        }
        else if (is_moving)
        {
            move_target = target.Position;
            // An attacker closes to its standing range, measured flat; a plain follower stops at
            // follow_distance, with height included.
            if (GetAttackTarget() != null ? toward.Length() < StandingRange : HasReachedMoveTarget(follow_distance))
                StopMove();
        }
    }
}
