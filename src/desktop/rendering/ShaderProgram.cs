/*
 * Builds a shader from embedded sources and sets its uniforms by name. A generated head puts
 * constants from the C# side and a define per switch before the shared source, so both sides work
 * with the same numbers. Each Set looks up its location through a cache and writes to the program
 * in use, so Use must come first. SceneRenderer compares PreparedFor with its frame count to send
 * the scene's uniforms once a frame.
 */
using System.Globalization;
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>One variant of a pair of shaders, and the uniforms it takes.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertex, string fragment, IEnumerable<string> switches)
    {
        // GLSL wants #version before any other code, so the head leads both stages. The invariant
        // culture keeps the decimal point: a span of 20 is written 20.00, where some cultures
        // would write 20,00 and break the source.
        string head = string.Create(CultureInfo.InvariantCulture, $"""
            #version 330
            #define MAX_LAMPS {Lighting.MaxLamps}
            #define PEEPHOLE_RADIUS {DrawList.PeepholeRadius:F2}
            #define SHORE_REACH {Host.Material.ShoreReach:F2}
            #define GRAIN_SPAN {Grain.Span:F2}
            #define FACET_REACH {Grain.FacetReach:F2}
            {string.Concat(switches.Select(name => $"#define {name}\n"))}
            {Source("common.glsl")}

            """);
        shader = Raylib.LoadShaderFromMemory(head + Source(vertex), head + Source("shadow.glsl") + Source(fragment));
        // Raylib falls back to its default shader when compiling or linking fails, so an equal id
        // means failure.
        if (shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused {vertex} with {fragment}.");
    }

    /// <summary>The last frame whose camera and lights this program was given.</summary>
    public long PreparedFor { get; set; } = -1;

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string name, float value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Float, 1);

    public void Set(string name, Vector2 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec2, 1);

    public void Set(string name, Vector3 value) =>
        Rlgl.SetUniform(Find(name), &value, (int)ShaderUniformDataType.Vec3, 1);

    public void Set(string name, Vector4[] values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Find(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    // Our matrices act on row vectors, Raylib's on columns.
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Find(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        // A name that is not embedded gives a null stream, on which the reader's constructor
        // throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A uniform missing from this variant is found at -1, which is cached too. GL ignores writes
    /// to -1, so callers can send the same uniforms to every variant.
    /// </summary>
    private int Find(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            location = locations[name] = Raylib.GetShaderLocation(shader, name);

        return location;
    }
}
