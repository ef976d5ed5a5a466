namespace Thornvale;

// Choosing the point to steer at: a corner of a path, or the goal swung aside from an obstacle.
public partial class Character
{
    private const float SecondsBetweenPaths = 0.5f;

    /// <summary>
    /// The cosine of the angle by which the goal may stray from the path's end before a new path is sought.
    /// </summary>
    private const float PathAlignment = 0.7f;

    /// <summary>Steers round what the front probe finds; only without paths.</summary>
    public bool avoid_obstacles = true;

    /// <summary>Follows paths over the navigation mesh.</summary>
    public bool use_navmesh;

    private Vector3 move_target_avoid;
    private float avoid_angle;
    private float avoid_side = 1;
    private Vector3[] nav_paths = [];
    private Vector3 path_destination;
    private int path_index;
    private bool follow_path;
    private bool calculating_path;
    private float navmesh_timer;

    private void UpdateMoveTarget()
    {
        move_target_avoid = move_target;
        if (!is_moving || direct_move)
            return;

        if (use_navmesh)
            FollowPath();
        else if (avoid_obstacles && !HasReachedMoveTarget(1))
            move_target_avoid = FindAvoidMoveTarget(move_target);
    }

    private Vector3 FindAvoidMoveTarget(Vector3 goal) =>
        Owner.Position + Quaternion.FromYaw(avoid_angle) * (goal - Owner.Position);

    private void FollowPath()
    {
        Vector3 position = Owner.Position;
        if (follow_path && path_index < nav_paths.Length)
        {
            move_target_avoid = nav_paths[path_index];
            if ((move_target_avoid - position).Flat.Length() < 2 * moving_threshold)
                path_index++;
        }

        if (Vector3.Dot((path_destination - position).Normalized, (move_target - position).Normalized) < PathAlignment)
            CalculateNavmesh();
    }

    private void CalculateNavmesh()
    {
        if (!use_navmesh || calculating_path || navmesh_timer <= SecondsBetweenPaths)
            return;

        calculating_path = true;
        path_destination = move_target;
        NavMeshTool.CalculatePath(Owner.Position, move_target, NavMeshTool.WalkableArea, FinishCalculateNavmesh);
    }

    private void FinishCalculateNavmesh(NavMeshToolPath path)
    {
        calculating_path = false;
        (follow_path, nav_paths) = (path.success, path.path);
        path_index = 0;
        navmesh_timer = 0;
    }

    private void CalculateAvoidObstacle()
    {
        if (!avoid_obstacles || direct_move)
            return;

        if (is_fronted_left != is_fronted_right)
        {
            avoid_side = is_fronted_left ? 1 : -1;
        }
        else if (is_fronted_left && is_fronted_center && target.Exists())
        {
            float toRight =
                Vector3.Dot((target.Position - Owner.Position).Normalized, Owner.Right) * (is_escaping ? -1 : 1);
            if (MathF.Abs(toRight) > 0.5f)
                avoid_side = Maths.Side(toRight);
        }

        // Degrees per second: the nearer the obstacle, the sharper the turn. A far one brings it below zero, which
        // would wind the angle away from its goal without end.
        float rate = is_fronted && destruct.hit_range > 0 ? 50 + 150 * (1 - front_dist / destruct.hit_range) : 200;
        avoid_angle = Maths.Approach(avoid_angle, is_fronted ? avoid_side * 90 : 0, MathF.Max(rate, 0) * Clock.Delta);
    }
}
