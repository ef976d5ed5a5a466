namespace Thornvale.WorldGen;

/// <summary>Cuts the square map into convex cells, one for each random site. Everything lies at height 0.</summary>
public static partial class Voronoi
{
    /// <summary>Squared distance under which two points are the same one.</summary>
    private const float SamePoint = 1e-10f;

    public static readonly List<Vector3> sites = [];
    public static readonly List<VoronoiCell> cells = [];

    /// <summary>The number and order of the draws made here are part of a saved world's identity.</summary>
    public static void Generate(float halfWidth, float count)
    {
        sites.Clear();
        cells.Clear();
        for (int i = 0; i < count; i++)
        {
            float x = Rng.Range(-halfWidth, halfWidth);
            float z = Rng.Range(-halfWidth, halfWidth);
            sites.Add(new Vector3(x, 0f, z));
        }

        // Four far sites enclose the others, which closes every cell on the map.
        float far = 3f * halfWidth;
        sites.AddRange([new(0f, 0f, far), new(0f, 0f, -far), new(far, 0f, 0f), new(-far, 0f, 0f)]);

        cells.AddRange(GenerateVoronoiDiagram(sites));
        ClipDiagram(cells, halfWidth);
        foreach (VoronoiCell cell in cells)
            cell.color = new Color(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f));
    }

    public static List<VoronoiCell> GenerateVoronoiDiagram(List<Vector3> sites)
    {
        List<VoronoiEdge> allEdges = [];
        foreach (Triangle triangle in TriangulateByFlippingEdges(sites))
        {
            HalfEdge first = triangle.halfEdge;
            Vector3 centre = Circumcentre(first);
            TryAddVoronoiEdgeFromTriangleEdge(first, centre, allEdges);
            TryAddVoronoiEdgeFromTriangleEdge(first.nextEdge, centre, allEdges);
            TryAddVoronoiEdgeFromTriangleEdge(first.nextEdge.nextEdge, centre, allEdges);
        }

        List<VoronoiCell> found = [];
        foreach (VoronoiEdge edge in allEdges)
        {
            int index = TryFindCellPos(edge, found);
            if (index < 0)
            {
                index = found.Count;
                found.Add(new VoronoiCell(edge.sitePos));
            }

            found[index].edges.Add(edge);
        }

        return found;
    }

    public static void TryAddVoronoiEdgeFromTriangleEdge(
        HalfEdge halfEdge, Vector3 voronoiVertex, List<VoronoiEdge> allEdges)
    {
        if (halfEdge.oppositeEdge is { } opposite)
            allEdges.Add(new VoronoiEdge(voronoiVertex, Circumcentre(opposite), halfEdge.prevEdge.v.position));
    }

    public static int TryFindCellPos(VoronoiEdge edge, List<VoronoiCell> cells) =>
        cells.FindIndex(cell => Vector3.DistanceSquared(cell.sitePos, edge.sitePos) < SamePoint);

    public static Vector2 CalculateCircleCenter(Vector2 p1, Vector2 p2, Vector2 p3)
    {
        // In doubles, so that neighbouring cells agree on a corner even where a triangle is a sliver.
        double bx = (double)p2.X - p1.X, by = (double)p2.Y - p1.Y;
        double cx = (double)p3.X - p1.X, cy = (double)p3.Y - p1.Y;
        double b = bx * bx + by * by, c = cx * cx + cy * cy;
        double twiceArea = 2 * (bx * cy - by * cx);
        return new Vector2(
            (float)(p1.X + (cy * b - by * c) / twiceArea),
            (float)(p1.Y + (bx * c - cx * b) / twiceArea));
    }

    private static Vector3 Circumcentre(HalfEdge side)
    {
        Vector2 centre = CalculateCircleCenter(
            side.v.GetPos2D_XZ(), side.nextEdge.v.GetPos2D_XZ(), side.nextEdge.nextEdge.v.GetPos2D_XZ());
        return new Vector3(centre.X, 0f, centre.Y);
    }
}
