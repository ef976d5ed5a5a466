/*
 * Turns the painter's draw list into GL calls. Each Draw uploads all the vertices once, then walks
 * the batches in order, setting the clip, shader, depth test and texture for each. Programs and
 * textures are made when a batch first needs them; a texture goes when its page retires, the rest
 * in Dispose. Draw changes GL state that Raylib shares, and sets it back at the end for whatever
 * is drawn next.
 */
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>
/// Draws the canvases over the scene, in one call for each run of triangles that share an atlas page.
/// </summary>
internal sealed unsafe class CanvasRenderer : IDisposable
{
    private readonly CanvasPainter painter = new();
    private readonly ShaderProgram?[] programs = new ShaderProgram?[4];
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly VertexBuffer<CanvasVertex> vertices = new();
    private readonly Dictionary<AtlasPage, GpuTexture> textures = [];

    public void Draw(int width, int height)
    {
        CanvasDrawList list = painter.Paint();
        // This comes before the early return, so that textures are freed even when there is
        // nothing to draw.
        FreeRetiredPages();
        if (list.Vertices.IsEmpty)
            return;

        // Raylib flushes its own drawing here, which unbinds the shader: this comes first.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.DisableDepthMask();
        Upload(list.Vertices);

        Vector2 density = new Vector2(width, height) / Screen.Size;
        foreach (CanvasBatch batch in list.Batches)
        {
            // Clips are in screen units and the scissor in pixels. Both corners are rounded and
            // the size taken between them, so that adjoining clips meet: 10.4 to 20.6 becomes 10
            // to 21, and a clip from 20.6 starts at 21.
            Vector2 corner = Vector2.Round(batch.Clip.Min * density);
            Vector2 size = Vector2.Round(batch.Clip.Max * density) - corner;
            Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
            ShaderProgram program = ProgramFor(batch.Finish);
            program.Use();
            program.Set("screenSize", Screen.Size);
            program.Set("depth", batch.Depth);
            // At a depth of -1 a batch covers whatever was drawn before; above that, the scene's
            // depth can hide it.
            if (batch.Depth > -1)
                Rlgl.EnableDepthTest();
            else
                Rlgl.DisableDepthTest();

            TextureOf(batch.Page).Bind(0);
            Rlgl.DrawVertexArray(batch.First, batch.Count);
        }

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    public void Dispose()
    {
        foreach (GpuTexture texture in textures.Values)
            texture.Dispose();

        Rlgl.UnloadVertexArray(layout);
        vertices.Dispose();
        Array.ForEach(programs, program => program?.Dispose());
    }

    /// <summary>
    /// A finish of several flags prints as names parted by commas, which are split into one word
    /// each. Its number is also the index, so it must stay below the array's length of 4.
    /// </summary>
    private ShaderProgram ProgramFor(CanvasFinish finish) => programs[(int)finish] ??=
        new ShaderProgram("canvas.vert", "canvas.frag", finish.ToString().ToUpperInvariant().Split(", "));

    private void Upload(ReadOnlySpan<CanvasVertex> triangles)
    {
        Rlgl.EnableVertexArray(layout);
        vertices.Fill(triangles);
        ReadOnlySpan<int> floats = [2, 2, 4];
        // The slots start at bytes 0, 8 and 16, which must match the order of the fields in
        // CanvasVertex.
        for (int slot = 0, offset = 0; slot < floats.Length; offset += floats[slot++] * sizeof(float))
        {
            Rlgl.EnableVertexAttribute((uint)slot);
            Rlgl.SetVertexAttribute((uint)slot, floats[slot], Gl.Float, false, sizeof(CanvasVertex), offset);
        }
    }

    private GpuTexture TextureOf(AtlasPage page)
    {
        // The changed rows are taken even for a new texture: it uploads the whole page, so they
        // need no second upload.
        var (top, count) = page.TakeChangedRows();
        if (!textures.TryGetValue(page, out GpuTexture? texture))
            return textures[page] = new GpuTexture(page.Pixels, page.Width, page.Height, repeats: false);

        if (count > 0)
            texture.ReplaceRows(page.Pixels.AsSpan(top * page.Width * 4), top, page.Width, count);
        return texture;
    }

    private void FreeRetiredPages()
    {
        // A Dictionary allows Remove during its own enumeration, though not the adding of keys.
        foreach (var (page, texture) in textures)
        {
            if (page.IsRetired && textures.Remove(page))
                texture.Dispose();
        }
    }
}
