/*
 * Finds a glyph for each character and keeps it, along with its advance, for reuse. Fonts.Find
 * looks in the cache, then in the chosen face, then in whatever font the system offers, and always
 * returns a glyph. Advances are stored per font size, so text can be measured once and drawn at
 * any size through Glyph.Shape.
 */
using SkiaSharp;

namespace Thornvale.Host;

public enum Typeface
{
    /// <summary>Running text.</summary>
    Body,

    /// <summary>Running text that stands out, and small numbers.</summary>
    Bold,

    /// <summary>Headings and buttons.</summary>
    Title,
}

/// <summary>One character in the font that has it.</summary>
internal sealed class Glyph(SKTypeface face, ushort id, float advance)
{
    /// <summary>The step to the next character, in font sizes.</summary>
    public float Advance { get; } = advance;

    public SKPath? Shape(float size)
    {
        using var font = Fonts.Open(face, size);
        return font.GetGlyphPath(id);
    }
}

/// <summary>
/// The system's fonts: the first of our favourites that is installed, then any that has the character.
/// </summary>
[KeptForProcess]
internal static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] BodyFamilies = ["Cabin", "Segoe UI", "Avenir Next", "Noto Sans", "DejaVu Sans"];
    private static readonly string[] TitleFamilies = ["Quicksand", .. BodyFamilies];
    private static readonly string[] Languages = ["zh-Hans", "en"];
    private static readonly Dictionary<Typeface, SKTypeface> Faces = [];
    /// <summary>
    /// One object per typeface and character. TextBlock depends on this, as it recognises blanks by
    /// comparing glyph references.
    /// </summary>
    private static readonly Dictionary<(Typeface, int), Glyph> Glyphs = [];

    public static Glyph Find(Typeface typeface, int character)
    {
        if (Glyphs.TryGetValue((typeface, character), out var glyph))
        {
            return glyph;
        }

        var face = Face(typeface);
        // The result is stored under the character asked for, even when it is a question mark or
        // the last resort of glyph 0, half a font size wide, so the search runs once.
        return Glyphs[(typeface, character)] = Read(face, character)
            ?? Read(SKFontManager.Default.MatchCharacter(null, face.FontStyle, Languages, character), character)
            ?? Read(face, '?')
            ?? new Glyph(face, 0, 0.5f);
    }

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, which lets an
    /// advance measured at one size serve for all.
    /// </summary>
    public static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static Glyph? Read(SKTypeface? face, int character)
    {
        if (face is null)
        {
            return null;
        }

        using var font = Open(face, MeasuringSize);
        ushort id = font.GetGlyph(character);
        // Glyph 0 means that the font lacks the character. A width of 128 at the measuring size
        // becomes an advance of 0.5.
        return id == 0 ? null : new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private static SKTypeface Face(Typeface typeface)
    {
        if (!Faces.TryGetValue(typeface, out var face))
        {
            var weight = typeface == Typeface.Body ? SKFontStyleWeight.Medium : SKFontStyleWeight.Bold;
            var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            var installed = SKFontManager.Default.GetFontFamilies();
            // The order of the list decides, not that of the installed fonts. If none matches,
            // family is null and the system chooses.
            string? family = (typeface == Typeface.Title ? TitleFamilies : BodyFamilies)
                .FirstOrDefault(installed.Contains);
            Faces[typeface] = face = SKTypeface.FromFamilyName(family, style) ?? SKTypeface.Default;
        }

        return face;
    }
}
