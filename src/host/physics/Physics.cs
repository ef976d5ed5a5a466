using Jitter2.Collision;

namespace Thornvale.Host;

/// <summary>
/// Questions about the colliders in the world, and the rules they meet by. A query sees every move made before it,
/// replaces the contents of the list it is given, and allocates nothing.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Every layer but the one that rays ignore.</summary>
    public const int RayLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Stands in for a sweep without end.</summary>
    private const float LongestSweep = 10_000;

    private static readonly HashSet<int> IgnoredPairs = [];
    private static readonly Convex Rounded = new(2);
    private static readonly Convex Box = new(8);
    private static readonly List<Piece> Candidates = [];
    private static readonly RayCaster Rays = new();

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether two layers touch and trigger each other. Queries are not affected.</summary>
    public static bool LayersCollide(int a, int b) => !IgnoredPairs.Contains(LayerMask.Of(a, b));

    public static void SetLayersCollide(int a, int b, bool collide)
    {
        int pair = LayerMask.Of(a, b);
        if (!(collide ? IgnoredPairs.Remove(pair) : IgnoredPairs.Add(pair)))
            return;

        foreach (var collider in Scenes.FindAll<Collider>())
        {
            if (collider.Owner.Layer == a || collider.Owner.Layer == b)
                collider.OnRearranged();
        }
    }

    /// <summary>The first collider along a ray. A ray never hits a collider that it starts in.</summary>
    public static bool Cast(Vector3 origin, Vector3 direction, float distance, out RayHit hit,
        int layers = RayLayers, bool triggers = false) =>
        Rays.Cast(new Ray(origin, direction), distance, layers, triggers, null, out hit);

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static int CastAll(Vector3 origin, Vector3 direction, float distance, List<RayHit> hits,
        int layers = RayLayers, bool triggers = false)
    {
        hits.Clear();
        Rays.Cast(new Ray(origin, direction), distance, layers, triggers, hits, out _);
        return KeepNearestOfEach(hits);
    }

    /// <summary>Every collider that a moving sphere runs into, nearest first.</summary>
    public static int SweepSphere(Vector3 origin, float radius, Vector3 direction, float distance, List<RayHit> hits,
        int layers = RayLayers, bool triggers = false)
    {
        hits.Clear();
        (direction, distance) = (direction.Normalized, MathF.Min(distance, LongestSweep));
        Rounded.AsCapsule(origin, origin, radius);
        ColliderIndex.Find(Rounded.Bounds.Swept(direction * distance), Candidates);
        foreach (var piece in Candidates)
        {
            if (piece.Owner.Matches(layers, triggers) && Rounded.Sweep(piece, direction, distance, out var hit))
                hits.Add(hit);
        }

        return KeepNearestOfEach(hits);
    }

    public static int OverlapSphere(Vector3 center, float radius, List<Collider> found,
        int layers = RayLayers, bool triggers = false) =>
        OverlapCapsule(center, center, radius, found, layers, triggers);

    /// <summary>The colliders within <paramref name="radius"/> of the line from a to b.</summary>
    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, List<Collider> found,
        int layers = RayLayers, bool triggers = false) =>
        Overlap(Rounded.AsCapsule(a, b, radius), found, layers, triggers);

    /// <summary>The colliders that reach into a box along the world's axes.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfSize, List<Collider> found,
        int layers = RayLayers, bool triggers = false) =>
        Overlap(Box.AsBox(center, halfSize, Quaternion.Identity), found, layers, triggers);

    private static int Overlap(Convex shape, List<Collider> found, int layers, bool triggers)
    {
        found.Clear();
        ColliderIndex.Find(shape.Bounds, Candidates);
        foreach (var piece in Candidates)
        {
            if (piece.Owner.Matches(layers, triggers) && !found.Contains(piece.Owner) && shape.Overlaps(piece))
                found.Add(piece.Owner);
        }

        return found.Count;
    }

    private static int KeepNearestOfEach(List<RayHit> hits)
    {
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Serial).CompareTo((b.Distance, b.Collider.Serial)));
        for (int i = 0; i < hits.Count; i++)
        {
            for (int later = hits.Count - 1; later > i; later--)
            {
                if (hits[later].Collider == hits[i].Collider)
                    hits.RemoveAt(later);
            }
        }

        return hits.Count;
    }

    /// <summary>Holds a ray's terms where the tree's filters can reach them without a closure.</summary>
    private sealed class RayCaster
    {
        private readonly DynamicTree.RayCastFilterPre isWanted;
        private readonly DynamicTree.RayCastFilterPost collect;
        private (Ray Ray, int Layers, bool Triggers, List<RayHit>? All) terms;

        public RayCaster()
        {
            isWanted = proxy => ((Piece)proxy).Owner.Matches(terms.Layers, terms.Triggers);
            collect = result =>
            {
                terms.All!.Add(HitOn(result.Entity!, result.Normal, result.Lambda));
                return false;
            };
        }

        public bool Cast(Ray ray, float reach, int layers, bool triggers, List<RayHit>? all, out RayHit hit)
        {
            hit = default;
            terms = (ray, layers, triggers, all);
            if (ray.Direction == Vector3.Zero || !(reach > 0)
                || !ColliderIndex.Tree.RayCast(ray.Origin, ray.Direction, MathF.BitIncrement(reach), isWanted,
                    all == null ? null : collect, out var proxy, out var normal, out float distance))
            {
                return false;
            }

            hit = HitOn(proxy!, normal, distance);
            return true;
        }

        private RayHit HitOn(IDynamicTreeProxy proxy, Vector3 normal, float distance) =>
            new(((Piece)proxy).Owner, terms.Ray.At(distance), normal, distance);
    }
}
