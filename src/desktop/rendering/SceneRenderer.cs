using Raylib_cs;
using Mesh = Thornvale.Host.Mesh;

namespace Thornvale.Desktop;

// In here, to win over the game's own type of that name.
using BlendMode = Raylib_cs.BlendMode;

/// <summary>Draws what is in view: shadows, solid things, the sky, then what lets light through.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private const float OutlinePixels = 2.2f;
    private const int VerticesPerFlush = 24000;
    private const int PictureSlot = 0;
    private const int ShadowSlot = 1;
    private const int GrainSlot = 2;

    private static readonly Vector2[] OutlineShifts = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly DrawList list = new();
    private readonly ShaderLibrary shaders;
    private readonly ShadowMap shadowMap;
    private readonly GpuTexture grain = Grain.Create();
    private readonly Geometry stream = new();
    private readonly VertexBuffer<Instance> instances = new();
    private readonly GpuCache<Mesh, Geometry> meshes = new(Upload);
    private readonly GpuCache<Sprite, GpuTexture> pictures =
        new(sprite => new GpuTexture(sprite.Pixels, sprite.Width, sprite.Height, repeats: false));

    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private long frame;

    /// <param name="thrifty">Spare the pixels: there is no graphics card.</param>
    public SceneRenderer(bool thrifty)
    {
        shaders = new ShaderLibrary(fineShadows: !thrifty);
        shadowMap = new ShadowMap(thrifty ? 1024 : 2048);
    }

    /// <summary>Draws the main camera's view and leaves GL as Raylib's own flat drawing expects it.</summary>
    public void Draw(int width, int height)
    {
        if (SceneCamera.Main is not { } camera)
        {
            Rlgl.Viewport(0, 0, width, height);
            Clear(Vector3.Zero);
            return;
        }

        frame++;
        list.Collect(camera, shadowMap.Size);
        stream.Fill(list.Stream);
        instances.Fill(list.Instances);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();

        DrawShadows();
        Rlgl.Viewport(0, 0, width, height);
        Clear(list.Lighting.Air.HazeColor.Rgb);
        shadowMap.Bind(ShadowSlot);
        grain.Bind(GrainSlot);

        // Our front faces run clockwise, which GL calls the back.
        Rlgl.SetCullFace(Gl.CullFront);
        DrawSolids();

        DrawSky();
        Rlgl.EnableColorBlend();
        foreach (Batch batch in list.Blended)
        {
            if (batch.Style.Shading == Shading.Outline)
                DrawOutline(batch, new Vector2(2f / width, 2f / height));
            else
                DrawBlended(batch);
        }

        Restore();
        meshes.EndFrame();
        pictures.EndFrame();
    }

    public void Dispose()
    {
        IDisposable[] parts = [shaders, shadowMap, grain, stream, instances, meshes, pictures];
        foreach (IDisposable part in parts)
            part.Dispose();

        Rlgl.UnloadVertexArray(noVertices);
    }

    private static Geometry Upload(Mesh mesh)
    {
        var geometry = new Geometry();
        geometry.Fill(mesh.Unfold());
        return geometry;
    }

    private static void Clear(Vector3 color)
    {
        color = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * 255f;
        Rlgl.ClearColor((byte)color.X, (byte)color.Y, (byte)color.Z, 255);
        Rlgl.ClearScreenBuffers();
    }

    private static void Restore()
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetCullFace(Gl.CullBack);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private void DrawShadows()
    {
        if (list.Lighting.ShadowStrength <= 0f)
            return;

        // Only faces turned from the sun are drawn, so that a lit face cannot speckle itself.
        shadowMap.BeginDrawing();
        Rlgl.SetCullFace(Gl.CullBack);
        foreach (Batch batch in list.Shadows)
        {
            Use(shaders.ForShadow(batch.Style));
            DrawTriangles(batch);
        }

        Rlgl.DisableFramebuffer();
    }

    private void DrawSolids()
    {
        // A software driver works on vertices in this thread and on pixels in all the others. The ground is few
        // vertices and many pixels, so it is sent off first, to be filled in while the rest is being placed.
        int unsent = 0;
        foreach (Batch batch in list.Solid)
        {
            if (!batch.Style.IsTerrain && unsent >= VerticesPerFlush)
            {
                Gl.Flush();
                unsent = 0;
            }

            Use(batch.Style);
            DrawTriangles(batch);
            unsent += batch.Style.IsTerrain ? VerticesPerFlush : batch.VertexCount * batch.InstanceCount;
        }

        Gl.Flush();
    }

    private void DrawOutline(Batch batch, Vector2 pixel)
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        ShaderProgram program = Use(batch.Style);

        // The far side of the shape, shifted each way: the near side hides all of it but a rim.
        Rlgl.SetCullFace(Gl.CullBack);
        foreach (Vector2 shift in OutlineShifts)
        {
            program.Set("nudge", shift * pixel * OutlinePixels);
            DrawTriangles(batch);
        }

        Rlgl.SetCullFace(Gl.CullFront);
    }

    private void DrawSky()
    {
        if (!list.SeesSky)
            return;

        ShaderProgram program = Use(shaders.Sky);
        Matrix4x4.Invert(list.ViewProjection, out Matrix4x4 screenToWorld);
        program.Set("screenToWorld", screenToWorld);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    private void DrawBlended(Batch batch)
    {
        // Raylib flushes its own drawing here, which unbinds the shader: this comes first.
        Rlgl.SetBlendMode(batch.Style.Blend == Blending.Additive ? BlendMode.Additive : BlendMode.Alpha);
        if (batch.Style is { Shading: Shading.Lit or Shading.Foliage, Texture: null })
        {
            // Depths first, so that a see-through shape shows its nearest skin and not its insides.
            Use(shaders.ForDepth(batch.Style));
            Rlgl.EnableDepthMask();
            Rlgl.ColorMask(false, false, false, false);
            DrawTriangles(batch);
            Rlgl.ColorMask(true, true, true, true);
        }

        if (batch.Style.OnTop)
            Rlgl.DisableDepthTest();

        Rlgl.DisableDepthMask();
        Use(batch.Style);
        DrawTriangles(batch);
        Rlgl.EnableDepthTest();
    }

    private void DrawTriangles(Batch batch) =>
        (batch.Mesh is { } mesh ? meshes.Get(mesh, mesh.Version) : stream).Draw(batch, instances);

    private ShaderProgram Use(in DrawStyle style)
    {
        ShaderProgram program = Use(shaders.For(style, list.Lighting));
        if (style.Texture is { } texture)
        {
            pictures.Get(texture).Bind(PictureSlot);
            program.Set("mapScale", 1f / style.MapSpan);
        }

        return program;
    }

    private ShaderProgram Use(ShaderProgram program)
    {
        program.Use();
        if (program.PreparedFor == frame)
            return program;

        Lighting lighting = list.Lighting;
        Atmosphere air = lighting.Air;
        program.PreparedFor = frame;
        program.Set("viewProjection", list.ViewProjection);
        program.Set("shadowProjection", list.ShadowProjection);
        program.Set("eye", list.Eye);
        program.Set("subject", list.Subject);
        program.Set("time", list.Time);
        program.Set("wind", air.Wind);
        program.Set("pallor", air.Pallor);
        program.Set("toSun", lighting.ToSun);
        program.Set("sunColor", lighting.SunColor);
        program.Set("shadowStrength", lighting.ShadowStrength);
        program.Set("shadowTexel", 0.8f / shadowMap.Size);
        program.Set("skyLight", lighting.SkyLight);
        program.Set("groundLight", lighting.GroundLight);
        program.Set("hazeColor", air.HazeColor.Rgb);
        program.Set("hazeRange", new Vector2(air.HazeStart, 1f / MathF.Max(air.HazeEnd - air.HazeStart, 0.01f)));
        program.Set("zenithColor", air.ZenithColor.Rgb);
        program.Set("reflection", lighting.Reflection);
        program.Set("stars", air.Stars);
        program.Set("lampPlaces", lighting.LampPlaces);
        program.Set("lampColors", lighting.LampColors);
        program.Set("picture", PictureSlot);
        program.Set("shadowMap", ShadowSlot);
        program.Set("grain", GrainSlot);
        return program;
    }
}
