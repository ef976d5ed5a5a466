namespace Thornvale.Host;

public enum Shading
{
    Lit,

    /// <summary>Lit, and swaying in the wind.</summary>
    Foliage,

    /// <summary>Shines with its own colour, by night as by day.</summary>
    Unlit,

    /// <summary>Broken into facets and lit pixel by pixel, for wide level faces.</summary>
    Ground,
    Water,

    /// <summary>A rim round the shape and nothing else.</summary>
    Outline,
}

public enum Blending
{
    Opaque,

    /// <summary>Solid where alpha is at least a half, absent elsewhere.</summary>
    Cutout,

    /// <summary>Mixed with what lies behind by its alpha.</summary>
    Fade,

    /// <summary>As glass. It differs from a fade only in highlights, which our shading has none of.</summary>
    Transparent,

    /// <summary>Adds its light to what lies behind, as flames and sparks do.</summary>
    Additive,
}

/// <summary>How a surface is drawn. Its colour multiplies the mesh's own.</summary>
public sealed class Material : DataAsset
{
    /// <summary>A land map's alpha runs from this many metres inland to as many out on the water.</summary>
    public const float ShoreReach = 8f;

    public static Material Default { get; } = new();

    public Shading Shading;

    public Blending Blend;

    public Color Color = Color.White;

    /// <summary>
    /// Laid on by the mesh's texture coordinates. Ground and water instead take it as a map of the land seen from
    /// above, first row southmost, whose alpha tells the distance from the shore.
    /// </summary>
    public Sprite? Texture;

    /// <summary>The width in metres of a land map, which is centred on the origin.</summary>
    public float MapSpan = 1f;

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>
    /// Scripts reach a material by name: "Color" is a colour and "Alpha" a number, with or without a "_".
    /// </summary>
    public bool Has(string property) => Names(property, "Color") || Names(property, "Alpha");

    public float GetNumber(string property) => Names(property, "Alpha") ? Color.A : 0f;

    public Color GetColor(string property) => Names(property, "Color") ? Color : default;

    public void SetNumber(string property, float value)
    {
        if (Names(property, "Alpha"))
            Color = Color with { A = value };
    }

    public void SetColor(string property, Color value)
    {
        if (Names(property, "Color"))
            Color = value;
    }

    private static bool Names(string property, string name) => property.AsSpan().TrimStart('_').SequenceEqual(name);
}
