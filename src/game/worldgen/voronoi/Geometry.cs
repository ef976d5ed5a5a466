namespace Thornvale.WorldGen;

/// <summary>A corner of a triangle. Triangles share no corners; neighbours are found by position.</summary>
public sealed class Vertex(Vector3 position)
{
    public readonly Vector3 position = position;

    /// <summary>A half-edge that leaves this corner.</summary>
    public HalfEdge? halfEdge;

    public Vector2 GetPos2D_XZ() => new(position.X, position.Z);
}

/// <summary>One side of a triangle, running from the corner of <see cref="prevEdge"/> to <see cref="v"/>.</summary>
public sealed class HalfEdge(Vertex v, Triangle t)
{
    public Vertex v = v;
    public Triangle t = t;
    public HalfEdge nextEdge = null!;
    public HalfEdge prevEdge = null!;

    /// <summary>The same side in the neighbouring triangle; none on the hull.</summary>
    public HalfEdge? oppositeEdge;
}

public sealed class Triangle(Vertex v1, Vertex v2, Vertex v3)
{
    public Vertex v1 = v1;
    public Vertex v2 = v2;
    public Vertex v3 = v3;
    public HalfEdge halfEdge = null!;

    public Triangle(Vector3 p1, Vector3 p2, Vector3 p3)
        : this(new Vertex(p1), new Vertex(p2), new Vertex(p3))
    {
    }

    public void ChangeOrientation() => (v1, v2) = (v2, v1);
}

public readonly record struct Edge(Vertex v1, Vertex v2)
{
    public Edge(Vector3 p1, Vector3 p2)
        : this(new Vertex(p1), new Vertex(p2))
    {
    }
}

/// <summary>A clipping line; the normal points to the side that is kept.</summary>
public readonly record struct Plane(Vector3 pos, Vector3 normal);

/// <summary>A piece of the border of the cell around <c>sitePos</c>.</summary>
public readonly record struct VoronoiEdge(Vector3 v1, Vector3 v2, Vector3 sitePos);

public sealed class VoronoiCell(Vector3 sitePos)
{
    public readonly Vector3 sitePos = sitePos;
    public readonly List<VoronoiEdge> edges = [];
    public Color color;

    /// <summary>The border, clockwise seen from above and clipped to the map.</summary>
    public List<Vector3> borderCoordinates = [];
}
