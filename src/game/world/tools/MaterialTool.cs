/*
 * Sorts out the materials whose blending may be switched, and switches it by mapping the enum
 * below onto the engine's blending values. Both tests answer false for null, so an optional
 * material can be passed in unchecked.
 */
using System.Diagnostics.CodeAnalysis;

namespace Thornvale;

public enum BlendMode
{
    Opaque = 0,
    Cutout = 1,
    Fade = 2,
    Transparent = 3,
}

public static class MaterialTool
{
    /// <summary>
    /// An ordinary surface, whose blending may be switched. Water, outlines and flames keep their own.
    /// </summary>
    public static bool IsStandard([NotNullWhen(true)] Material? material) =>
        material is { Shading: not (Shading.Water or Shading.Outline), Blend: not Blending.Additive };

    public static bool HasColor([NotNullWhen(true)] Material? material) => material?.Has("_Color") == true;

    public static void ChangeRenderMode(Material? material, BlendMode blendMode)
    {
        if (!IsStandard(material))
            return;

        // A value outside the enum, such as 7, reaches the last arm and leaves the blending as it
        // was.
        material.Blend = blendMode switch
        {
            BlendMode.Opaque => Blending.Opaque,
            BlendMode.Cutout => Blending.Cutout,
            BlendMode.Fade => Blending.Fade,
            BlendMode.Transparent => Blending.Transparent,
            _ => material.Blend,
        };
    }
}
