namespace Thornvale.WorldGen;

/// <summary>Measures polygons that are given by their corner objects, seen from above.</summary>
public static class WorldGenTool
{
    public static float AreaSizePolygon(List<SceneObject> points) =>
        MathF.Abs(Edges(points).Sum(edge => edge.A.X * edge.B.Z - edge.B.X * edge.A.Z) / 2f);

    public static bool IsPointInPolygon(Vector3 point, List<SceneObject> points)
    {
        bool inside = false;
        for (int i = 0; i < points.Count; i++)
        {
            var (q, c) = Edge(points, i);
            if (point.Z < q.Z != point.Z < c.Z && point.X - c.X < (point.Z - c.Z) * (q.X - c.X) / (q.Z - c.Z))
                inside = !inside;
        }

        return inside;
    }

    public static Vector3 GetPolygonMin(List<SceneObject> points) =>
        points.Aggregate(new Vector3(float.MaxValue), (min, corner) => Vector3.Min(min, corner.Position)).Flat;

    public static Vector3 GetPolygonMax(List<SceneObject> points) =>
        points.Aggregate(new Vector3(float.MinValue), (max, corner) => Vector3.Max(max, corner.Position)).Flat;

    /// <summary>The distance to the endless line through a and b.</summary>
    public static float GetEdgeDist(Vector3 point, Vector3 a, Vector3 b) =>
        a == b ? Vector3.Distance(point, a) : Vector3.Cross(Vector3.Normalize(b - a), point - a).Length();

    /// <summary>The distance to the nearest point of the border, from inside or out.</summary>
    public static float GetBorderDist(Vector3 point, List<SceneObject> points) =>
        Edges(points).Min(edge => Vector3.Distance(point, NearestOnEdge(point, edge.A, edge.B)));

    public static Vector3 NearestOnEdge(Vector3 point, Vector3 a, Vector3 b) =>
        a == b ? a : Vector3.Mix(a, b, Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b));

    /// <summary>The edge that ends at a corner.</summary>
    public static (Vector3 A, Vector3 B) Edge(List<SceneObject> points, int corner) =>
        (points[corner == 0 ? ^1 : corner - 1].Position, points[corner].Position);

    public static IEnumerable<(Vector3 A, Vector3 B)> Edges(List<SceneObject> points) =>
        points.Select((_, corner) => Edge(points, corner));
}
