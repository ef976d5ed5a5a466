namespace Thornvale.Art;

/// <summary>Wraps a few dozen points, taking them in one at a time.</summary>
internal static class ConvexHull
{
    public static List<Face> Of(Vector3[] points)
    {
        var a = points[0];
        var b = points.MaxBy(point => Vector3.Distance(a, point));
        var c = points.MaxBy(point => Vector3.Cross(b - a, point - a).Length());
        var first = new Face(a, b, c);
        var d = points.MaxBy(point => MathF.Abs(Height(first, point)));
        if (Height(first, d) > 0)
            (b, c) = (c, b);

        float tolerance = Vector3.Distance(a, b) * 1e-5f;
        List<Face> faces = [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];
        foreach (var point in points)
        {
            bool Sees(Face face) => Height(face, point) > tolerance;
            var edges = faces.Where(Sees).SelectMany(Edges).ToList();
            faces.RemoveAll(Sees);

            // An edge that only one of the removed faces had is on the rim of the hole.
            faces.AddRange(edges.Where(edge => !edges.Contains((edge.To, edge.From)))
                .Select(edge => new Face(edge.From, edge.To, point)));
        }

        return faces;
    }

    private static float Height(Face face, Vector3 point) => Vector3.Dot(face.Normal, point - face.A.Position);

    private static (Vector3 From, Vector3 To)[] Edges(Face face) =>
        [(face.A.Position, face.B.Position), (face.B.Position, face.C.Position), (face.C.Position, face.A.Position)];
}
