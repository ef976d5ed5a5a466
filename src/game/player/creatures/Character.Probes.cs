/*
 * Probes the ground and the way ahead at intervals and keeps the results in fields that other
 * steps read in between. The ground results shape the velocity in the physics step, and the front
 * results set the side and speed of the avoiding turn. MeasureBounds has to run before the first
 * ground probe, which takes its size from the largest collider.
 */
namespace Thornvale;

// Feeling for the ground below and for obstacles ahead.
public partial class Character
{
    /// <summary>How far below its feet ground still counts.</summary>
    public float ground_detect_dist = 0.1f;

    public LayerMask ground_layer = LayerMask.All;

    /// <summary>Seconds between probes.</summary>
    public float ground_refresh_rate = 0.2f;

    private Vector3 bounds_extent;
    private Vector3 bounds_center_offset;
    private float ground_refesh_timer;
    private Vector3 ground_normal = Vector3.Up;
    private bool is_grounded;
    private bool is_fronted;
    private bool is_fronted_center;
    private bool is_fronted_left;
    private bool is_fronted_right;
    private float front_dist;

    private bool IsGroundTooSteep => Vector3.Angle(ground_normal, Vector3.Up) > slope_angle_max;

    public bool IsGrounded() => is_grounded;

    public bool IsFronted() => is_fronted;

    public bool IsFrontedLeft() => is_fronted_left;

    public bool IsFrontedRight() => is_fronted_right;

    private void MeasureBounds()
    {
        foreach (Collider collider in colliders)
        {
            if (collider.Bounds is var bounds && bounds.Extents.Length() > bounds_extent.Length())
                (bounds_extent, bounds_center_offset) = (bounds.Extents, bounds.Center - Owner.Position);
        }
    }

    private void UpdateProbes()
    {
        ground_refesh_timer += Clock.Delta;
        if (ground_refesh_timer <= ground_refresh_rate)
            return;

        // The jitter spreads a herd's probes over frames.
        ground_refesh_timer = Rng.Range(-0.02f, 0.02f);
        DetectGrounded();
        DetectFronted();
    }

    private void DetectGrounded()
    {
        // The probe starts half a height above the feet, so with a half height of 0.5 its length
        // of 0.6 ends 0.1 below them.
        Vector3 center = Owner.Position + bounds_center_offset with { Y = bounds_extent.Y };
        float radius = (bounds_extent.X + bounds_extent.Z) / 2;
        is_grounded = PhysicsTool.DetectGround(
            Owner, center, bounds_extent.Y + ground_detect_dist, radius, ground_layer, out _, out ground_normal);
        // Ground that is too steep counts as none, so the creature falls instead of standing
        // there.
        is_grounded &= !IsGroundTooSteep;
    }

    private void DetectFronted()
    {
        // Follows the already steered direction and reaches two hit ranges far.
        Vector3 ahead = (move_target_avoid - Owner.Position).Normalized * 2 * destruct.hit_range;
        int hits = 0;
        float distances = 0;
        // All three are cast before they are combined, because each call also adds to the average
        // distance.
        is_fronted_center = IsBlocked(0);
        is_fronted_left = IsBlocked(-45);
        is_fronted_right = IsBlocked(45);
        is_fronted = is_fronted_center || is_fronted_left || is_fronted_right;
        front_dist = hits > 0 ? distances / hits : 0;

        bool IsBlocked(float degrees)
        {
            if (!PhysicsTool.RaycastCollision(destruct.GetCenter(), Quaternion.FromYaw(degrees) * ahead, out RayHit hit)
                || hit.Collider.Owner.IsWithin(Owner))
            {
                return false;
            }

            hits++;
            distances += hit.Distance;
            // Its own target is no obstacle to steer round, though its distance still counts in
            // front_dist.
            return hit.Collider.Owner != target;
        }
    }
}
