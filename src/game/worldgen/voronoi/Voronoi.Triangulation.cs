namespace Thornvale.WorldGen;

// The Delaunay triangulation: any triangulation of the sites first, then flips until no circle holds a fourth site.
public static partial class Voronoi
{
    private const int MaxFlipPasses = 100000;

    /// <summary>The share of a segment at either end where touching is not crossing.</summary>
    private const double EndMargin = 0.00001;

    public static List<Triangle> TriangulateByFlippingEdges(List<Vector3> sites)
    {
        List<Triangle> triangles = TriangulatePoints(sites.ConvertAll(site => new Vertex(site)));
        List<HalfEdge> halfEdges = TransformFromTriangleToHalfEdge(triangles);
        for (int pass = 0; pass < MaxFlipPasses; pass++)
        {
            bool flipped = false;
            foreach (HalfEdge edge in halfEdges.Where(ShouldFlip))
            {
                FlipEdge(edge);
                flipped = true;
            }

            if (!flipped)
                return triangles;
        }

        Log.Info("Stuck in endless loop");
        return triangles;
    }

    /// <summary>Sweeps along x, joining each point to every edge it can see.</summary>
    public static List<Triangle> TriangulatePoints(List<Vertex> vertices)
    {
        List<Vector3> points = [.. vertices.Select(vertex => vertex.position).OrderBy(point => point.X)];
        Triangle first = new(points[0], points[1], points[2]);
        List<Triangle> triangles = [first];
        List<Edge> edges = [new(first.v1, first.v2), new(first.v2, first.v3), new(first.v3, first.v1)];

        for (int joined = 3; joined < points.Count; joined++)
        {
            Vector3 point = points[joined];
            List<Edge> added = [];
            for (int i = 0; i < edges.Count; i++)
            {
                if (!IsEdgeVisible(edges, i, point) || !Separates(edges[i], point, points.Take(joined)))
                    continue;

                Vertex tip = new(point);
                added.Add(new Edge(edges[i].v1, tip));
                added.Add(new Edge(edges[i].v2, new Vertex(point)));
                triangles.Add(new Triangle(edges[i].v1, tip, edges[i].v2));
            }

            edges.AddRange(added);
        }

        return triangles;
    }

    public static List<HalfEdge> TransformFromTriangleToHalfEdge(List<Triangle> triangles)
    {
        OrientTrianglesClockwise(triangles);
        List<HalfEdge> halfEdges = new(triangles.Count * 3);
        foreach (Triangle t in triangles)
        {
            HalfEdge h1 = new(t.v1, t), h2 = new(t.v2, t), h3 = new(t.v3, t);
            Link(t, h1, h2, h3);
            (t.v1.halfEdge, t.v2.halfEdge, t.v3.halfEdge) = (h2, h3, h1);
            halfEdges.AddRange([h1, h2, h3]);
        }

        foreach (HalfEdge edge in halfEdges)
        {
            Vector3 to = edge.v.position, from = edge.prevEdge.v.position;
            edge.oppositeEdge = halfEdges.Find(other => other != edge
                && Vector3.DistanceSquared(from, other.v.position) < SamePoint
                && Vector3.DistanceSquared(to, other.prevEdge.v.position) < SamePoint);
        }

        return halfEdges;
    }

    public static void OrientTrianglesClockwise(List<Triangle> triangles)
    {
        foreach (Triangle t in triangles)
        {
            if (!IsTriangleOrientedClockwise(t.v1.GetPos2D_XZ(), t.v2.GetPos2D_XZ(), t.v3.GetPos2D_XZ()))
                t.ChangeOrientation();
        }
    }

    public static bool IsTriangleOrientedClockwise(Vector2 p1, Vector2 p2, Vector2 p3) => Turn(p1, p2, p1, p3) <= 0;

    /// <summary>Negative when d lies inside the circle through the clockwise a, b and c.</summary>
    public static float IsPointInsideOutsideOrOnCircle(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        (float)(Square(a, d) * Turn(d, b, d, c) + Square(b, d) * Turn(d, c, d, a) + Square(c, d) * Turn(d, a, d, b));

    public static bool IsQuadrilateralConvex(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Convex when d lies beyond exactly one side of the triangle abc.
        bool abc = IsTriangleOrientedClockwise(a, b, c);
        int sidesCrossed = (IsTriangleOrientedClockwise(a, b, d) != abc ? 1 : 0)
            + (IsTriangleOrientedClockwise(b, c, d) != abc ? 1 : 0)
            + (IsTriangleOrientedClockwise(c, a, d) != abc ? 1 : 0);
        return sidesCrossed == 1;
    }

    /// <summary>Turns the side that two triangles share into their quadrilateral's other diagonal.</summary>
    public static void FlipEdge(HalfEdge one)
    {
        HalfEdge two = one.nextEdge, three = one.prevEdge;
        HalfEdge four = one.oppositeEdge!, five = four.nextEdge, six = four.prevEdge;
        Vertex a = one.v, b = two.v, c = three.v, d = five.v;
        Triangle t1 = one.t, t2 = four.t;

        (a.halfEdge, c.halfEdge) = (two, five);
        (one.v, four.v, six.v) = (b, d, a);
        (t1.v1, t1.v2, t1.v3) = (b, c, d);
        (t2.v1, t2.v2, t2.v3) = (b, d, a);
        Link(t1, three, five, one);
        Link(t2, four, six, two);
    }

    public static bool AreEdgesIntersecting(Edge edge1, Edge edge2) => AreLinesIntersecting(
        edge1.v1.GetPos2D_XZ(), edge1.v2.GetPos2D_XZ(), edge2.v1.GetPos2D_XZ(), edge2.v2.GetPos2D_XZ(), true);

    public static bool AreLinesIntersecting(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2, bool shouldIncludeEndPoints)
    {
        double denominator = Turn(p1, p2, q1, q2);
        return denominator != 0
            && IsOnSegment(Turn(q1, q2, q1, p1) / denominator)
            && IsOnSegment(Turn(p1, p2, q1, p1) / denominator);

        bool IsOnSegment(double u) =>
            shouldIncludeEndPoints ? u is >= EndMargin and <= 1 - EndMargin : u is > EndMargin and < 1 - EndMargin;
    }

    /// <summary>
    /// Whether the point is alone on its side of the edge, which then lies on the hull and faces it. A line of sight
    /// alone slips through slivers thinner than <see cref="EndMargin"/>, and the triangles made behind them overlap.
    /// </summary>
    private static bool Separates(Edge edge, Vector3 point, IEnumerable<Vector3> others)
    {
        Vector2 a = edge.v1.GetPos2D_XZ(), b = edge.v2.GetPos2D_XZ();
        double side = Turn(a, b, a, point.XZ);
        return side != 0 && others.All(other => Turn(a, b, a, other.XZ) * side <= 0);
    }

    private static bool IsEdgeVisible(List<Edge> edges, int index, Vector3 from)
    {
        Edge sight = new(from, (edges[index].v1.position + edges[index].v2.position) / 2f);

        // The newest edges lie nearest the sweep and are the likeliest to be in the way.
        for (int other = edges.Count - 1; other >= 0; other--)
        {
            if (other != index && AreEdgesIntersecting(sight, edges[other]))
                return false;
        }

        return true;
    }

    private static bool ShouldFlip(HalfEdge edge)
    {
        if (edge.oppositeEdge == null)
            return false;

        Vector2 a = edge.v.GetPos2D_XZ(), b = edge.nextEdge.v.GetPos2D_XZ(), c = edge.prevEdge.v.GetPos2D_XZ();
        Vector2 d = edge.oppositeEdge.nextEdge.v.GetPos2D_XZ();
        return IsPointInsideOutsideOrOnCircle(a, b, c, d) < 0f
            && IsQuadrilateralConvex(a, b, c, d)
            && IsPointInsideOutsideOrOnCircle(b, c, d, a) >= 0f;
    }

    private static void Link(Triangle triangle, HalfEdge first, HalfEdge second, HalfEdge third)
    {
        triangle.halfEdge = first;
        (first.nextEdge, second.nextEdge, third.nextEdge) = (second, third, first);
        (first.prevEdge, second.prevEdge, third.prevEdge) = (third, first, second);
        first.t = second.t = third.t = triangle;
    }

    /// <summary>The cross product of the steps a to b and c to d: positive when the second turns left.</summary>
    private static double Turn(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        ((double)b.X - a.X) * ((double)d.Y - c.Y) - ((double)b.Y - a.Y) * ((double)d.X - c.X);

    private static double Square(Vector2 a, Vector2 b)
    {
        double x = (double)a.X - b.X, y = (double)a.Y - b.Y;
        return x * x + y * y;
    }
}
