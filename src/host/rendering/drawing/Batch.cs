namespace Thornvale.Host;

/// <summary>A corner of a triangle as it is drawn; the colour is four bytes, red first.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv)
{
    public static uint Pack(Color color)
    {
        Vector4 bytes = Vector4.Clamp(color.Rgba, Vector4.Zero, Vector4.One) * 255.5f;
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}

/// <summary>One copy of a batch's triangles: the rows that give each world coordinate, and a tint.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public Instance(in Matrix4x4 m, Color tint)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint)
    {
    }
}

/// <summary>All that must be equal for two things to be drawn in one go. Colour is not among it.</summary>
public readonly record struct DrawStyle(
    Shading Shading,
    Blending Blend,
    Sprite? Texture = null,
    float MapSpan = 1f,
    bool ReceivesShadows = true,
    bool Peephole = false,
    bool OnTop = false,
    bool Sways = false)
{
    public bool IsBlended => Peephole || Blend >= Blending.Fade || Shading == Shading.Outline;

    public bool IsTerrain => Shading is Shading.Ground or Shading.Water;

    public static DrawStyle Of(Material material, bool receivesShadows) =>
        new(material.Shading, material.Blend, material.Texture, material.MapSpan, receivesShadows,
            Sways: material.Shading == Shading.Foliage);
}

/// <summary>Triangles and every place they are drawn at this frame.</summary>
public sealed class Batch
{
    /// <summary>None when the triangles lie in the draw list's stream.</summary>
    public Mesh? Mesh { get; private set; }

    public int FirstVertex { get; private set; }

    public int VertexCount { get; private set; }

    public DrawStyle Style { get; private set; }

    /// <summary>Where this batch's copies start among the draw list's instances.</summary>
    public int FirstInstance { get; internal set; }

    public int InstanceCount => Copies.Count;

    internal List<Instance> Copies { get; } = [];

    /// <summary>Batches of one pass are drawn from the lowest order up.</summary>
    internal float Order { get; set; }

    internal void Reset(Mesh? mesh, MeshPart part, in DrawStyle style)
    {
        (Mesh, FirstVertex, VertexCount, Style) = (mesh, part.First, part.Count, style);
        Copies.Clear();
    }
}
