using System.Runtime.InteropServices;

namespace Thornvale.Host;

/// <param name="Position">In screen pixels, y up.</param>
/// <param name="Color">Premultiplied; it may exceed 1 to brighten.</param>
/// <param name="Grey">How far the colours are drained, 0 to 1.</param>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Grey = 0);

/// <summary>A run of triangles that share a texture, a clipping rectangle in screen pixels and a depth.</summary>
public readonly record struct CanvasBatch(AtlasPage Page, Area Clip, int First, int Count, float Depth = -1);

/// <summary>Everything the canvases show in one frame, back to front, for the window to draw as it stands.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The <see cref="Canvas.SceneDepth"/> of what is added next.</summary>
    internal float Depth { get; set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(WidgetMesh mesh, in Matrix3x2 toScreen, Vector4 tint, float grey, Area clip)
    {
        var source = mesh.Vertices;
        foreach (var run in mesh.Runs)
        {
            if (batches is [.., var last] && last.Page == run.Page && last.Clip == clip && last.Depth == Depth)
            {
                batches[^1] = batches[^1] with { Count = batches[^1].Count + run.Count };
            }
            else
            {
                batches.Add(new CanvasBatch(run.Page, clip, vertices.Count, run.Count, Depth));
            }

            foreach (ref readonly var vertex in source.Slice(run.First, run.Count))
            {
                var color = vertex.Color * tint;
                color *= new Vector4(color.W, color.W, color.W, 1);
                vertices.Add(new CanvasVertex(Vector2.Transform(vertex.Position, toScreen), vertex.Uv, color, grey));
            }
        }
    }
}
