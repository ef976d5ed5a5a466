/*
 * Turns a draw style and the scene's lighting into a set of switches, and that set into a compiled
 * shader program. For, ForDepth, ForShadow and Sky each build a set and hand it to Get, which
 * compiles only when the dictionary has no program for it. Styles that lead to equal sets
 * therefore share one program. The library owns the programs and unloads them in Dispose, so
 * callers only borrow them.
 */
namespace Thornvale.Desktop;

/// <summary>The shader for each way of drawing, compiled when first needed with only the work that way takes.</summary>
internal sealed class ShaderLibrary(bool fineShadows) : IDisposable
{
    private readonly Dictionary<Switches, ShaderProgram> programs = [];

    /// <summary>Each is a name defined for the shader's source, spelt there in capitals.</summary>
    [Flags]
    private enum Switches
    {
        /// <summary>
        /// Values stay separate powers of two, because sets are joined with | and used as
        /// dictionary keys.
        /// </summary>
        None = 0,
        Lit = 1,
        Sway = 2,
        Terrain = 4,
        Water = 8,
        Outline = 16,
        Textured = 32,
        Cutout = 64,
        Peephole = 128,
        Colorless = 256,
        Sunward = 512,
        Soft = 1024,
        Lamps = 2048,
        Shadows = 4096,
        Sky = 8192,
    }

    public ShaderProgram Sky => Get(Switches.Sky);

    public ShaderProgram For(in DrawStyle style, Lighting lighting)
    {
        // Water carries Terrain as well, since Compile picks terrain.frag by that switch alone.
        Switches shading = style.Shading switch
        {
            Shading.Lit or Shading.Foliage => Switches.Lit,
            Shading.Ground => Switches.Terrain,
            Shading.Water => Switches.Terrain | Switches.Water,
            Shading.Outline => Switches.Outline,
            _ => Switches.None,
        };

        // Lamps and shadows matter only to lit shading, so they add no variants of the others.
        // Ground in a scene with two lamps and a ShadowStrength of 0 gets Terrain and Lamps but
        // not Shadows.
        bool lit = (shading & (Switches.Lit | Switches.Terrain)) != 0;
        return Get(shading | Motion(style)
            | When(style.Texture != null, Switches.Textured)
            | When(style.Blend == Blending.Cutout, Switches.Cutout)
            | When(style.Peephole, Switches.Peephole)
            | When(lit && lighting.LampCount > 0, Switches.Lamps)
            | When(lit && lighting.ShadowStrength > 0f && style.ReceivesShadows, Switches.Shadows)
            | When(fineShadows, Switches.Soft));
    }

    /// <summary>
    /// Sway is carried over so that the depths lie where the colour pass then draws the same shape.
    /// </summary>
    public ShaderProgram ForDepth(in DrawStyle style) => Get(Switches.Colorless | Motion(style));

    public ShaderProgram ForShadow(in DrawStyle style) => Get(Switches.Colorless | Switches.Sunward | Motion(style));

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    private static Switches Motion(in DrawStyle style) => When(style.Sways, Switches.Sway);

    private static Switches When(bool wanted, Switches switches) => wanted ? switches : Switches.None;

    private static ShaderProgram Compile(Switches switches)
    {
        // A set prints as its member names, so Lit | Sway | Lamps becomes LIT, SWAY and LAMPS.
        // Renaming a member renames the define the shader source tests.
        string[] names = switches.ToString().ToUpperInvariant().Split(", ");
        return switches == Switches.Sky
            ? new ShaderProgram("sky.vert", "sky.frag", [])
            : new ShaderProgram("mesh.vert", switches.HasFlag(Switches.Terrain) ? "terrain.frag" : "mesh.frag", names);
    }

    private ShaderProgram Get(Switches switches)
    {
        if (!programs.TryGetValue(switches, out ShaderProgram? program))
            program = programs[switches] = Compile(switches);

        return program;
    }
}
