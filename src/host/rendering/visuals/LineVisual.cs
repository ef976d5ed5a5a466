using System.Runtime.InteropServices;

namespace Thornvale.Host;

/// <summary>Shows a ribbon through points, turned to the camera.</summary>
public sealed class LineVisual : Visual
{
    /// <summary>The points are world positions, rather than places on the object.</summary>
    public bool WorldSpace;

    public float Width = 0.1f;

    /// <summary>Metres the ribbon is drawn above its points, to keep it out of the ground.</summary>
    public float Lift = 0.1f;

    [Authored]
    private readonly List<Vector3> points = [];

    public LineVisual() => CastsShadows = false;

    public IReadOnlyList<Vector3> Points => points;

    public override Bounds Bounds =>
        Bounds.Of(CollectionsMarshal.AsSpan(points)).Transformed(ToWorld).Grown(Width + Lift);

    private Matrix4x4 ToWorld => WorldSpace ? Matrix4x4.Identity : Owner.LocalToWorld;

    public void SetPoints(ReadOnlySpan<Vector3> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
        NoteNewBounds();
    }

    internal override void Draw(DrawList list, Passes passes)
    {
        int start = list.StreamLength;
        for (int i = 1; i < points.Count; i++)
        {
            Vector3 from = PlaceOf(i - 1), to = PlaceOf(i);
            Vector3 side = Vector3.Cross(to - from, from - list.Eye).Normalized * (Width / 2f);
            list.AppendQuad(from - side, to - side, to + side, from + side);
        }

        Material material = MaterialAt(0);
        var part = new MeshPart(start, list.StreamLength - start);
        list.AddStream(part, DrawStyle.Of(material, ReceivesShadows), material.Color, SortedBounds.Center, passes);
    }

    private Vector3 PlaceOf(int point) => Vector3.Transform(points[point], ToWorld) + Vector3.Up * Lift;
}
