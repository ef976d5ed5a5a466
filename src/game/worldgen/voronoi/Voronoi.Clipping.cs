namespace Thornvale.WorldGen;

// From a cell's loose edges to its border on the map.
public static partial class Voronoi
{
    /// <summary>Squared length under which an edge is dropped and two ends count as joined.</summary>
    private const float ShortEdge = 0.01f;

    public static void ClipDiagram(List<VoronoiCell> cells, float halfWidth)
    {
        Plane[] sides =
        [
            new(-halfWidth * Vector3.UnitX, Vector3.UnitX),
            new(-halfWidth * Vector3.UnitZ, Vector3.UnitZ),
            new(halfWidth * Vector3.UnitX, -Vector3.UnitX),
            new(halfWidth * Vector3.UnitZ, -Vector3.UnitZ),
        ];

        WeldCorners(cells);
        foreach (VoronoiCell cell in cells)
        {
            cell.edges.RemoveAll(edge => Vector3.DistanceSquared(edge.v1, edge.v2) < ShortEdge);
            for (int i = 0; i < cell.edges.Count; i++)
            {
                VoronoiEdge edge = cell.edges[i];
                if (IsAPointLeftOfVector(edge.v1, edge.v2, cell.sitePos) > 0f)
                    cell.edges[i] = edge with { v1 = edge.v2, v2 = edge.v1 };
            }

            cell.borderCoordinates = ClipPolygon(ChainBorder(cell.edges), sides);
        }
    }

    /// <summary>
    /// Gives every cell the same place for each corner. Each cell works its corners out for itself, and a short edge
    /// that one cell drops is still a corner of the cells beside it: unwelded, the long sides running from such a corner
    /// part by up to the short edge's length and open a thin crack in the floor.
    /// </summary>
    private static void WeldCorners(List<VoronoiCell> cells)
    {
        Vector3[] corners = [.. cells.SelectMany(cell => cell.edges).SelectMany(edge => new[] { edge.v1, edge.v2 })];
        Array.Sort(corners, (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Z.CompareTo(b.Z));
        int[] joinedTo = [.. Enumerable.Range(0, corners.Length)];
        float reach = MathF.Sqrt(ShortEdge);
        for (int i = 0; i < corners.Length; i++)
        {
            for (int j = i + 1; j < corners.Length && corners[j].X - corners[i].X < reach; j++)
            {
                if (Vector3.DistanceSquared(corners[i], corners[j]) < ShortEdge)
                {
                    (int a, int b) = (Root(i), Root(j));
                    joinedTo[Math.Max(a, b)] = Math.Min(a, b);
                }
            }
        }

        // Corners closer than a short edge, even by way of others, become the first of them.
        Dictionary<Vector3, Vector3> welded = [];
        for (int i = 0; i < corners.Length; i++)
            welded[corners[i]] = corners[Root(i)];

        foreach (VoronoiCell cell in cells)
        {
            for (int i = 0; i < cell.edges.Count; i++)
            {
                VoronoiEdge edge = cell.edges[i];
                cell.edges[i] = edge with { v1 = welded[edge.v1], v2 = welded[edge.v2] };
            }
        }

        int Root(int corner)
        {
            while (joinedTo[corner] != corner)
                corner = joinedTo[corner] = joinedTo[joinedTo[corner]];

            return corner;
        }
    }

    public static List<Vector3> ClipPolygon(List<Vector3> polygon, IEnumerable<Plane> planes)
    {
        foreach (Plane plane in planes)
        {
            List<Vector3> kept = [];
            for (int i = 0; i < polygon.Count; i++)
            {
                Vector3 from = polygon[i], to = polygon[ClampListIndex(i + 1, polygon.Count)];
                bool fromInside = DistanceFromPointToPlane(plane.normal, plane.pos, from) > 0f;
                bool toInside = DistanceFromPointToPlane(plane.normal, plane.pos, to) > 0f;
                if (fromInside != toInside)
                {
                    // Worked out from the inner end, so that the cell beside, which runs this side the other way,
                    // finds the very same point.
                    (Vector3 inner, Vector3 outer) = fromInside ? (from, to) : (to, from);
                    kept.Add(GetRayPlaneIntersectionCoordinate(
                        plane.pos, plane.normal, inner, (outer - inner).Normalized));
                }

                if (toInside)
                    kept.Add(to);
            }

            polygon = kept;
        }

        return polygon;
    }

    public static float DistanceFromPointToPlane(Vector3 normal, Vector3 pos, Vector3 point) =>
        Vector3.Dot(normal, point - pos);

    public static Vector3 GetRayPlaneIntersectionCoordinate(
        Vector3 planePos, Vector3 planeNormal, Vector3 rayStart, Vector3 rayDir)
    {
        float closing = Vector3.Dot(planeNormal, rayDir);
        return closing == 0f ? rayStart : rayStart + rayDir * (Vector3.Dot(planePos - rayStart, planeNormal) / closing);
    }

    public static int ClampListIndex(int index, int size) => (index % size + size) % size;

    /// <summary>Positive when p lies left of the way from a to b, seen from above.</summary>
    public static float IsAPointLeftOfVector(Vector3 a, Vector3 b, Vector3 p) =>
        (a.X - p.X) * (b.Z - p.Z) - (a.Z - p.Z) * (b.X - p.X);

    private static List<Vector3> ChainBorder(List<VoronoiEdge> edges)
    {
        List<Vector3> border = [];
        List<VoronoiEdge> unused = [.. edges];
        int next = 0;
        while (unused.Count > 0)
        {
            Vector3 end = unused[next].v2;
            border.Add(end);
            unused.RemoveAt(next);
            next = unused.FindIndex(edge => Vector3.DistanceSquared(edge.v1, end) < ShortEdge);

            // Two short edges dropped in a row leave a wider gap; stopping at it would leave a hole in the floor.
            if (next < 0 && unused.Count > 0)
                next = unused.IndexOf(unused.MinBy(edge => Vector3.DistanceSquared(edge.v1, end)));
        }

        return border;
    }
}
