namespace Thornvale;

// Where the object comes to rest, and whether it may stand there.
public partial class Buildable
{
    /// <summary>The footprint, in obstacle radii along the world's axes.</summary>
    private static readonly Vector3[] Footprint =
        [Vector3.Zero, Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];

    private static readonly List<Collider> Overlapping = [];

    public bool CheckIfCanBuild() => !CheckIfOverlap() && CheckIfFlatGround() && CheckValidFloor();

    /// <returns>Whether something is in the way.</returns>
    public bool CheckIfOverlap()
    {
        int obstacles = obstacle_layer & ~floor_layer;
        foreach (Collider own in SolidColliders)
        {
            Physics.OverlapBox(Owner.Position, own.Bounds.Extents, Overlapping, obstacles);
            if (IsBlockedByOverlapping())
                return true;
        }

        if (build_obstacle_radius <= 0.01f)
            return false;

        Physics.OverlapSphere(Owner.Position, build_obstacle_radius, Overlapping, obstacles, triggers: true);
        return IsBlockedByOverlapping();
    }

    public bool CheckIfFlatGround() =>
        !build_flat_floor || CountFooting(Physics.AllLayers, Physics.AllLayers) == Footprint.Length;

    public bool CheckValidFloor() =>
        CountFooting(Physics.AllLayers, floor_layer) >= (build_flat_floor ? Footprint.Length : 1);

    /// <summary>A built object is solid and in its own rays' way, so these look at floors only.</summary>
    public bool CheckValidFloorBuilt() => CountFooting(floor_layer, floor_layer) > 0;

    public void FindAutoPosition()
    {
        if (IsGrid())
        {
            Owner.Position = FindGridPosition(Owner.Position);
            Owner.Rotation = FindGridRotation(Owner.Rotation);
        }

        Owner.Position = FindBuildPosition(Owner.Position, floor_layer);
    }

    public Vector3 FindGridPosition(Vector3 pos) =>
        grid_size < 0.1f ? pos : new Vector3(Snap(pos.X, grid_size), pos.Y, Snap(pos.Z, grid_size));

    public Quaternion FindGridRotation(Quaternion rot) =>
        Quaternion.FromEuler(rot.Euler with { Y = Snap(rot.Euler.Y, 90f) });

    /// <summary>Lifts a point onto the highest floor under the footprint. It is never lowered.</summary>
    public Vector3 FindBuildPosition(Vector3 pos, LayerMask mask)
    {
        float drop = build_distance;
        foreach (Vector3 foot in Footprint)
        {
            if (CastFoot(pos, foot, build_distance, mask, out RayHit hit))
                drop = MathF.Min(drop, hit.Distance);
        }

        return pos + Vector3.Up * (build_distance - drop);
    }

    private static float Snap(float value, float step) => MathF.Round(value / step) * step;

    /// <summary>The points of the footprint whose ray, seeing some layers, first meets one of the wanted.</summary>
    private int CountFooting(LayerMask seen, LayerMask wanted)
    {
        int count = 0;
        foreach (Vector3 foot in Footprint)
        {
            if (CastFoot(Owner.Position, foot, build_ground_dist, seen, out RayHit hit)
                && wanted.Contains(hit.Collider.Owner.Layer))
                count++;
        }

        return count;
    }

    private bool CastFoot(Vector3 pos, Vector3 foot, float height, LayerMask layers, out RayHit hit)
    {
        Vector3 from = pos + foot * build_obstacle_radius + Vector3.Up * height;
        return Physics.Cast(from, Vector3.Down, height + build_ground_dist, out hit, layers);
    }

    /// <summary>Players never block, nor does the object block itself.</summary>
    private bool IsBlockedByOverlapping()
    {
        bool blocked = false;
        foreach (Collider other in Overlapping)
            blocked |= other.Sibling<PlayerCharacter>() == null && other.Owner.GetInParents<Buildable>() != this;

        Overlapping.Clear();
        return blocked;
    }
}
