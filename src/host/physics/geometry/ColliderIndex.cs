using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Thornvale.Host;

/// <summary>The search tree over all running colliders. Changes are filed when the next question is asked.</summary>
internal static class ColliderIndex
{
    private static readonly List<Collider> Changed = [];
    private static DynamicTree? filed;

    public static DynamicTree Tree
    {
        get
        {
            foreach (var collider in Changed)
            {
                collider.AwaitsFiling = false;
                if (!collider.IsRunning)
                    continue;

                foreach (var piece in collider.Pieces)
                    piece.File(Filed);
            }

            Changed.Clear();
            return Filed;
        }
    }

    // The tree is only searched, so it is told to pair nothing up.
    private static DynamicTree Filed => filed ??= new DynamicTree(static (_, _) => false);

    public static void Refile(Collider collider)
    {
        if (!collider.AwaitsFiling)
            Changed.Add(collider);
        collider.AwaitsFiling = true;
    }

    public static void Withdraw(Piece[] pieces)
    {
        foreach (var piece in pieces)
            piece.Withdraw(Filed);
    }

    /// <summary>The pieces whose bounds overlap the given ones, in the order their colliders were made.</summary>
    public static void Find(Bounds bounds, List<Piece> found)
    {
        found.Clear();
        var sink = new Collector(bounds, found);
        Tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        found.Sort(static (a, b) => (a.Owner.Serial, a.Id).CompareTo((b.Owner.Serial, b.Id)));
    }

    private readonly struct Collector(Bounds bounds, List<Piece> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            if (item is Piece piece && piece.Bounds.Overlaps(bounds))
                found.Add(piece);
        }
    }
}
