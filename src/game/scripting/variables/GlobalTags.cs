/*
 * Keeps a fixed table of tag slots and the palette that colours them. Check pads the authored tags
 * out to 32, so that each bit of a Variable's int tags has a slot. A tag's colour comes from its
 * palette entry, which parses its text once and keeps the result.
 */
using System.Globalization;

namespace Loomwork.Variables;

/// <summary>The labels by which designers group variables.</summary>
[Shorthand(nameof(tags))]
public sealed class GlobalTags : DataAsset, ISelfChecking
{
    private const int Slots = 32;

    public Tag[] tags = Filled([]);

    /// <summary>
    /// The length is tested first because Filled would otherwise ask Range for a negative count,
    /// which throws.
    /// </summary>
    void ISelfChecking.Check(ContentNode source) =>
        tags = tags.Length <= Slots ? Filled(tags) : throw source.Error($"there is room for {Slots} tags");

    private static Tag[] Filled(Tag[] used) =>
        [.. used, .. Enumerable.Range(0, Slots - used.Length).Select(_ => new Tag())];
}

public sealed class Tag
{
    /// <summary>
    /// Names and colours pair up by index, so both arrays must change together.
    /// </summary>
    public static readonly string[] COLOR_NAMES =
        ["Red", "Pink", "Grape", "Violet", "Indigo", "Blue", "Cyan", "Teal", "Green", "Lime", "Yellow", "Orange"];

    public static readonly HexColor[] COLOR_HEXS =
    [
        new("#f03e3e"), new("#d6336c"), new("#ae3ec9"), new("#7048e8"), new("#4263eb"), new("#1c7ed6"),
        new("#1098ad"), new("#0ca678"), new("#37b24d"), new("#74b816"), new("#f59f00"), new("#f76707"),
    ];

    public string name = "";

    /// <summary>An index into the palette above.</summary>
    public int color;

    public Color GetColor() => COLOR_HEXS[color].GetColor();
}

/// <summary>A colour written as text, read when first asked for. White when the text is no colour.</summary>
[Shorthand(nameof(hex))]
public sealed class HexColor(string hex)
{
    public string hex = hex;

    private Color? color;

    public HexColor() : this("#ffffff") { }

    public Color GetColor() => color ??= hex is ['#', .. var digits] ? Parse(digits) : Color.White;

    private static Color Parse(string digits)
    {
        // The digits abc become aabbcc, and then aabbccff, which is opaque.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";
        // The top 24 bits are the colour and the low byte is the alpha: 80 in hex gives 128 / 255,
        // about 0.5.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? Color.Hex(rgba >> 8, (rgba & 0xff) / 255f)
            : Color.White;
    }
}
