using System.Runtime.InteropServices;

namespace Thornvale.Host;

/// <summary>
/// A triangle's corner in screen pixels, y up. The colour is premultiplied and may exceed 1 to brighten.
/// </summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Texel, Vector4 Color);

/// <summary>The work that a batch's pixels need. Most need none, which counts where the processor draws them.</summary>
[Flags]
public enum CanvasFinish
{
    Plain = 0,

    /// <summary>Turned or scaled, so texels do not fall on pixels and must be blended.</summary>
    Smooth = 1,

    /// <summary>Drained of colour.</summary>
    Grey = 2,
}

/// <summary>A run of triangles that share a texture, a finish, a clipping rectangle in pixels and a depth.</summary>
public readonly record struct CanvasBatch(
    AtlasPage Page, CanvasFinish Finish, Area Clip, float Depth, int First, int Count);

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

    internal void Add(WidgetMesh mesh, in Matrix3x2 toScreen, Vector4 tint, CanvasFinish finish, Area clip)
    {
        var source = mesh.Vertices;
        foreach (var run in mesh.Runs)
        {
            if (batches is [.., var last]
                && (last.Page, last.Finish, last.Clip, last.Depth) == (run.Page, finish, clip, Depth))
            {
                batches[^1] = last with { Count = last.Count + run.Count };
            }
            else
            {
                batches.Add(new CanvasBatch(run.Page, finish, clip, Depth, vertices.Count, run.Count));
            }

            foreach (ref readonly var vertex in source.Slice(run.First, run.Count))
            {
                var color = vertex.Color * tint;
                color *= new Vector4(color.W, color.W, color.W, 1);
                vertices.Add(new CanvasVertex(Vector2.Transform(vertex.Position, toScreen), vertex.Texel, color));
            }
        }
    }
}
