/*
 * Sorts what the visuals of a frame draw into batches for three passes: shadows, solid and
 * blended. BeginBatches empties the lists, AddMesh and AddStream fill them, and EndBatches sorts
 * each pass and lays all copies in one instance list. Copies of a mesh run with equal style share
 * a batch, unless they are blended or terrain, whose place in the order hangs on their distance
 * from Eye. Eye must therefore be set before anything is added.
 */
using System.Runtime.InteropServices;

namespace Thornvale.Host;

public sealed partial class DrawList
{
    private readonly Dictionary<(Mesh Mesh, int First, DrawStyle Style, bool Shadow), Batch> shared = [];
    /// <summary>
    /// Batches are reused from frame to frame; the first batchesUsed of them belong to this one.
    /// </summary>
    private readonly List<Batch> pool = [];
    private readonly List<MeshVertex> stream = [];
    private readonly List<Instance> instances = [];
    private int batchesUsed;

    public List<Batch> Shadows { get; } = [];

    /// <summary>Ground and water first, then the rest by its shading.</summary>
    public List<Batch> Solid { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<Batch> Blended { get; } = [];

    /// <summary>This frame's own triangles, in world space: posed figures, particles, sprites, lines.</summary>
    public ReadOnlySpan<MeshVertex> Stream => CollectionsMarshal.AsSpan(stream);

    /// <summary>
    /// Empty until EndBatches has run.
    /// </summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    internal int StreamLength => stream.Count;

    internal void AddMesh(Mesh mesh, MeshPart part, DrawStyle style, in Instance instance, Passes passes)
    {
        // The shadow style drops texture, blend and map span, so copies that differ only in those
        // share one shadow batch.
        if ((passes & Passes.Shadow) != 0 && CastsShadow(style))
            SharedBatch(mesh, part, new(style.Shading, Blending.Opaque, Sways: style.Sways), true).Copies.Add(instance);

        if ((passes & Passes.View) == 0)
            return;

        // Opening a peephole makes the style blended, which moves the copy from the solid pass to
        // the blended one.
        if ((passes & Passes.Peephole) != 0 && style.Shading is Shading.Lit or Shading.Foliage)
            style = style with { Peephole = true };
        else if (style.Shading == Shading.Outline)
            style = style with { Sways = part.IsFoliage };

        // The W of each row holds the matrix's translation, so this is the mesh's origin in the
        // world.
        Vector3 place = new(instance.X.W, instance.Y.W, instance.Z.W);
        Batch batch = style.IsBlended || style.IsTerrain
            ? ViewBatch(mesh, part, style, place)
            : SharedBatch(mesh, part, style, false);
        batch.Copies.Add(instance);
    }

    /// <summary>Draws a run of the stream; <paramref name="place"/> sorts it among the blended.</summary>
    internal void AddStream(MeshPart part, in DrawStyle style, Color tint, Vector3 place, Passes passes)
    {
        if (part.Count == 0)
            return;

        // Stream vertices are already in world space, so the one copy leaves them where they are.
        var instance = new Instance(Matrix4x4.Identity, tint);
        if ((passes & Passes.Shadow) != 0 && CastsShadow(style))
            NewBatch(Shadows, null, part, style, 0f).Copies.Add(instance);

        if ((passes & Passes.View) != 0)
            ViewBatch(null, part, style, place).Copies.Add(instance);
    }

    /// <summary>Room at the stream's end, good until the next call.</summary>
    internal Span<MeshVertex> Append(int vertices)
    {
        // The new room may hold old vertices, so the caller has to write every one. Growing can
        // also move the list's array, which strands earlier spans.
        CollectionsMarshal.SetCount(stream, stream.Count + vertices);
        return CollectionsMarshal.AsSpan(stream)[^vertices..];
    }

    /// <summary>Appends a quad whose corners run clockwise from the bottom left.</summary>
    internal void AppendQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, uint color = uint.MaxValue)
    {
        // Two triangles, a b c and a c d, share the diagonal from a to c.
        Span<MeshVertex> corners = Append(6);
        corners[0] = corners[3] = new MeshVertex(a, Vector3.UnitY, color, Vector2.Zero);
        corners[1] = new MeshVertex(b, Vector3.UnitY, color, Vector2.UnitY);
        corners[2] = corners[4] = new MeshVertex(c, Vector3.UnitY, color, Vector2.One);
        corners[5] = new MeshVertex(d, Vector3.UnitY, color, Vector2.UnitX);
    }

    /// <summary>Appends a regular polygon spanned by two of its radii.</summary>
    internal void AppendFan(Vector3 center, Vector3 right, Vector3 up, int sides, uint centerColor, uint rimColor)
    {
        Span<MeshVertex> corners = Append(sides * 3);
        var previous = new MeshVertex(center + up, Vector3.Up, rimColor, Vector2.Zero);
        // Starts at up and turns towards right: with 4 sides the rim runs up, right, down, left
        // and back to up.
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + 1) / sides);
            corners[i * 3] = previous with { Position = center, Color = centerColor };
            corners[i * 3 + 1] = previous;
            corners[i * 3 + 2] = previous = previous with { Position = center + right * sin + up * cos };
        }
    }

    private static bool CastsShadow(in DrawStyle style) => style.Shading is Shading.Lit or Shading.Foliage;

    private void BeginBatches()
    {
        // Lets go of last frame's meshes and textures, and has to come before the count is set to
        // zero.
        for (int i = 0; i < batchesUsed; i++)
            pool[i].Reset(null, default, default);

        batchesUsed = 0;
        shared.Clear();
        stream.Clear();
        instances.Clear();
        Shadows.Clear();
        Solid.Clear();
        Blended.Clear();
    }

    private void EndBatches()
    {
        Comparison<Batch> byOrder = static (a, b) => a.Order.CompareTo(b.Order);
        Shadows.Sort(byOrder);
        Solid.Sort(byOrder);
        Blended.Sort(byOrder);
        // Copies are laid out in pool order, not drawing order; each batch finds its own by
        // FirstInstance.
        for (int i = 0; i < batchesUsed; i++)
        {
            pool[i].FirstInstance = instances.Count;
            instances.AddRange(pool[i].Copies);
        }
    }

    private Batch SharedBatch(Mesh mesh, MeshPart part, in DrawStyle style, bool shadow)
    {
        var key = (mesh, part.First, style, shadow);
        // The reference points into the dictionary, so nothing may be added to shared before it is
        // assigned; NewBatch leaves shared alone.
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(shared, key, out _);
        return batch ??= NewBatch(shadow ? Shadows : Solid, mesh, part, style, (float)style.Shading);
    }

    private Batch ViewBatch(Mesh? mesh, MeshPart part, in DrawStyle style, Vector3 place)
    {
        float distance = Vector3.Distance(place, Eye);

        // An outline needs the depths of its shape, which may itself be see-through.
        bool last = style.OnTop || style.Shading == Shading.Outline;
        // Lower orders are drawn first, so a batch 10 m away, at about -10, precedes one at 2 m.
        // The small term lets batches at equal distance keep the order they were added in, as the
        // sort alone would not.
        if (style.IsBlended)
            return NewBatch(Blended, mesh, part, style, batchesUsed * 1e-5f - (last ? 0f : distance));

        // Near ground goes first: it hides the buried sides of the ground behind it, which are a great many pixels.
        return NewBatch(Solid, mesh, part, style, style.IsTerrain ? -1f / (1f + distance) : (float)style.Shading);
    }

    private Batch NewBatch(List<Batch> pass, Mesh? mesh, MeshPart part, in DrawStyle style, float order)
    {
        if (batchesUsed == pool.Count)
            pool.Add(new Batch());

        Batch batch = pool[batchesUsed++];
        batch.Reset(mesh, part, style);
        batch.Order = order;
        pass.Add(batch);
        return batch;
    }
}
