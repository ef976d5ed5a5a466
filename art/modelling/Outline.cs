namespace Thornvale.Art;

/// <summary>Closed outlines in the x-y plane that do not cross themselves.</summary>
internal static class Outline
{
    /// <summary>The points in the order that turns from +x to +y, which makes faces that look along +z.</summary>
    public static List<Vector3> Anticlockwise((float X, float Y)[] outline)
    {
        var points = outline.Select(point => V(point.X, point.Y, 0)).ToList();
        if (points.Select((point, i) => Side(Vector3.Zero, point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();

        return points;
    }

    /// <summary>Fills an anticlockwise outline by snipping off one corner after another.</summary>
    public static IEnumerable<Face> Fill(List<Vector3> outline)
    {
        var left = new List<Vector3>(outline);
        Vector3 At(int i) => left[(i + left.Count) % left.Count];
        while (left.Count > 2)
        {
            int ear = Enumerable.Range(0, left.Count).First(i => IsEar(At(i - 1), At(i), At(i + 1), left));
            yield return new Face(At(ear - 1), At(ear), At(ear + 1));
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(Vector3 a, Vector3 b, Vector3 c, List<Vector3> points) =>
        Side(a, b, c) >= -1e-9f && !points.Except([a, b, c])
            .Any(point => Side(a, b, point) > 0 && Side(b, c, point) > 0 && Side(c, a, point) >= 0);

    private static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z;
}
