using System.Runtime.InteropServices;

namespace Thornvale.Host;

/// <summary>
/// The triangles of one widget, in pixels from its lower left corner. It is kept until the widget's look changes;
/// moving, fading and tinting it cost no rebuild.
/// </summary>
internal sealed class WidgetMesh
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<Run> runs = [];

    public readonly record struct Run(AtlasPage Page, int First, int Count);

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Shows the <paramref name="part"/> (0 to 1) of a region in a place.</summary>
    public void AddQuad(in AtlasRegion region, Area place, Area part, Vector4 color)
    {
        if (place.Size.X <= 0 || place.Size.Y <= 0)
        {
            return;
        }

        var (low, high) = (region.Texel(part.Min), region.Texel(part.Max));
        var a = new CanvasVertex(place.Min, low, color);
        var b = new CanvasVertex(new Vector2(place.Min.X, place.Max.Y), new Vector2(low.X, high.Y), color);
        var c = new CanvasVertex(place.Max, high, color);
        var d = new CanvasVertex(new Vector2(place.Max.X, place.Min.Y), new Vector2(high.X, low.Y), color);
        AddTriangle(region.Page, a, b, c);
        AddTriangle(region.Page, a, c, d);
    }

    public void AddTriangle(AtlasPage page, in CanvasVertex a, in CanvasVertex b, in CanvasVertex c)
    {
        if (runs.Count == 0 || runs[^1].Page != page)
        {
            runs.Add(new Run(page, vertices.Count, 0));
        }

        runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }
}
