namespace Thornvale;

/// <summary>Ground probes, rays and layer masks. Every ray here passes through triggers.</summary>
public static class PhysicsTool
{
    private static readonly Vector3[] Footprint =
        [Vector3.Zero, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    private static readonly List<RayHit> Hits = [];

    /// <summary>
    /// Feels for ground under a body with five rays of length <paramref name="hdist"/>: from its centre, and from
    /// <paramref name="radius"/> to each side. A sixth, longer ray steadies the height and the normal near a ledge.
    /// </summary>
    public static bool DetectGround(SceneObject root, Vector3 center, float hdist, float radius, LayerMask ground_layer,
        out float ground_distance, out Vector3 ground_normal)
    {
        int count = 0;
        float heights = 0;
        var normals = Vector3.Zero;
        foreach (var side in Footprint)
        {
            if (Physics.Cast(center + side * radius, Vector3.Down, hdist, out var hit, ground_layer)
                && !hit.Collider.Owner.IsWithin(root))
            {
                Count(hit);
            }
        }

        (ground_distance, ground_normal) = (0, Vector3.Up);
        if (count == 0)
            return false;

        if (Physics.Cast(center, Vector3.Down, hdist + 1, out var deep, ground_layer))
            Count(deep);

        ground_distance = heights / count - root.Position.Y;
        ground_normal = (normals / count).Normalized;
        return true;

        void Count(in RayHit hit)
        {
            count++;
            heights += hit.Point.Y;
            normals += FlipNormalUp(hit.Normal);
        }
    }

    /// <summary>The layers of all that lies within <paramref name="hdist"/> below a point, nearest first.</summary>
    public static int[] DetectGroundLayers(Vector3 center, float hdist)
    {
        Physics.CastAll(center, Vector3.Down, hdist, Hits, Physics.AllLayers);
        return [.. Hits.Select(hit => hit.Collider.Owner.Layer)];
    }

    public static bool FindGroundPosition(Vector3 pos, float max_y, out Vector3 ground_pos) =>
        FindGroundPosition(pos, max_y, LayerMask.All, out ground_pos);

    /// <summary>
    /// Looks down from <paramref name="max_y"/> above a point to as far below it. False when there is nothing, or when
    /// something that is not ground (a tree, a roof) comes first.
    /// </summary>
    public static bool FindGroundPosition(Vector3 pos, float max_y, LayerMask ground_layer, out Vector3 ground_pos)
    {
        bool found = RaycastCollision(pos + Vector3.Up * max_y, Vector3.Down * 2 * max_y, out var hit);
        ground_pos = hit.Point;
        return found && ground_layer.Contains(hit.Collider.Owner.Layer);
    }

    public static Vector3 FlipNormalUp(Vector3 normal) => normal.Y < 0 ? -normal : normal;

    /// <summary>A ray as long as <paramref name="dir"/>, against every layer.</summary>
    public static bool RaycastCollision(Vector3 pos, Vector3 dir, out RayHit hit) =>
        RaycastCollisionLayer(pos, dir, LayerMask.All, out hit);

    public static bool RaycastCollisionLayer(Vector3 pos, Vector3 dir, LayerMask layer, out RayHit hit) =>
        Physics.Cast(pos, dir, dir.Length(), out hit, layer);

    public static LayerMask LayerToLayerMask(int layer) => LayerMask.Of(layer);

    public static bool IsLayerInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    public static bool IsAnyLayerInLayerMask(IEnumerable<int> layers, LayerMask mask) => layers.Any(mask.Contains);

    /// <summary>From the highest layer to the lowest.</summary>
    public static List<int> LayerMaskToLayers(LayerMask mask) =>
        [.. Enumerable.Range(0, 32).Where(mask.Contains).Reverse()];
}
