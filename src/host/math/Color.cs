/*
 * Holds a colour as four floats that are not clamped on construction, with multiplying and
 * blending done through Vector4 so that alpha is treated like the other channels.
 */
using System.Globalization;

namespace Thornvale.Host;

/// <summary>An sRGB colour with channels of 0 to 1. In content: "#rrggbb", "#rrggbbaa" or a list of channels.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    /// <summary>
    /// Alpha is 0 here too, since default skips the constructor and its A = 1.
    /// </summary>
    public static Color Clear => default;

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>From 0xrrggbb.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Blends from a to b, with <paramref name="t"/> held to 0..1.</summary>
    public static Color Mix(Color a, Color b, float t) => From(Vector4.Lerp(a.Rgba, b.Rgba, Maths.Clamp01(t)));

    [ContentReader]
    private static Color Read(ContentNode node)
    {
        // A list of any other length falls through to the error at the end.
        if (node.IsList && node.As<float[]>() is { Length: 3 or 4 } c)
            return new Color(c[0], c[1], c[2], c.Length == 4 ? c[3] : 1);

        // Eight digits carry alpha in the low byte: "#ff000080" parses to 0xff000080, the shift
        // leaves 0xff0000 for Hex, and 0x80 gives an alpha of 128/255, about 0.5.
        if (node is { IsText: true, Text: ['#', .. { Length: 6 or 8 } digits] }
            && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value))
            return digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);

        throw node.Error("expected a colour: \"#rrggbb\" (in quotes), \"#rrggbbaa\" or [r, g, b, a]");
    }
}
