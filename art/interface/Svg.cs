using System.Text;

namespace Thornvale.Art;

/// <summary>A vector drawing, built up from back to front out of SVG paths.</summary>
public sealed class Svg(int size)
{
    /// <summary>The ink round everything in the interface.</summary>
    public static readonly Colour Contour = Colour.Hex(0x43291c);

    private const float ContourWidth = 3;

    private readonly StringBuilder body = new();
    private int gradients;

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z";

    public static string Rounded(float left, float top, float right, float bottom, float radius)
    {
        string arc = $"A{radius} {radius} 0 0 1";
        return $"M{left + radius} {top}H{right - radius}{arc} {right} {top + radius}V{bottom - radius}"
            + $"{arc} {right - radius} {bottom}H{left + radius}{arc} {left} {bottom - radius}V{top + radius}"
            + $"{arc} {left + radius} {top}Z";
    }

    public Svg Fill(string path, Colour colour, float opacity = 1) =>
        Add($"""<path d="{path}" fill="{colour}" fill-opacity="{opacity}" fill-rule="evenodd"/>""");

    public Svg Line(string path, Colour colour, float width = ContourWidth, float opacity = 1) =>
        Add($"""<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width}" stroke-opacity="{opacity}"/>""");

    /// <summary>A filled path with the contour round it.</summary>
    public Svg Solid(string path, Colour colour) => Fill(path, colour).Line(path, Contour);

    /// <summary>A thick line with the contour round it.</summary>
    public Svg Rod(string path, Colour colour, float width) =>
        Line(path, Contour, width + 2 * ContourWidth).Line(path, colour, width);

    /// <summary>A fill that changes colour from top to bottom.</summary>
    public Svg Shaded(string path, Colour top, Colour bottom) => Add($"""
        <linearGradient id="g{++gradients}" x2="0" y2="1"><stop stop-color="{top}"/>
        <stop offset="1" stop-color="{bottom}"/></linearGradient><path d="{path}" fill="url(#g{gradients})"/>
        """);

    /// <summary>
    /// Covers the sheet, clear in the middle and thickening from <paramref name="start"/> (0 to 1) outwards.
    /// </summary>
    public Svg Haze(Colour colour, float start) => Add($"""
        <radialGradient id="g{++gradients}" r="0.72"><stop offset="{start}" stop-color="{colour}" stop-opacity="0"/>
        <stop offset="{(start + 1) / 2}" stop-color="{colour}" stop-opacity="0.35"/>
        <stop offset="1" stop-color="{colour}"/>
        </radialGradient><rect width="{size}" height="{size}" fill="url(#g{gradients})"/>
        """);

    /// <summary>Draws turned clockwise about the middle of the sheet.</summary>
    public Svg Turned(float degrees, Func<Svg, Svg> draw) => Group($"rotate({degrees} {size / 2f} {size / 2f})", draw);

    public Svg Mirrored(Func<Svg, Svg> draw) => Group($"matrix(-1 0 0 1 {size} 0)", draw);

    public byte[] ToBytes() => Encoding.UTF8.GetBytes($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 {size} {size}"
             stroke-linejoin="round" stroke-linecap="round">
        {body}</svg>
        """);

    private Svg Group(string transform, Func<Svg, Svg> draw) =>
        draw(Add($"""<g transform="{transform}">""")).Add("</g>");

    private Svg Add(string element)
    {
        body.Append(element).Append('\n');
        return this;
    }
}
