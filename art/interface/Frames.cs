/*
 * Registers the frame pictures of the interface as SVG files, drawn on sheets of 96 units. List
 * gives the asset list a path and a delegate; when run, the delegate makes an empty Svg, passes it
 * through one drawing function and returns the bytes. Layers are painted from back to front, so
 * the order of calls in a chain decides what covers what, and a bevel is the strip of a lower
 * layer left showing.
 */
using static Thornvale.Art.Palette;
using static Thornvale.Art.Svg;

namespace Thornvale.Art;

/// <summary>
/// Panels, slots, buttons and dials: parchment in a timber frame. The canvas stretches the middle third of a frame,
/// so all that is curved stays within 32 units of its edge.
/// </summary>
public sealed class Frames : IAssetSource
{
    private const int Size = 96;

    private static readonly Colour Parchment = Colour.Hex(0xf6e8c6);
    private static readonly Colour Well = Colour.Hex(0xdfc79a);
    private static readonly Colour Dusk = Colour.Hex(0x33221a);
    private static readonly Colour Blank = Colour.Hex(0xffffff);

    public void List(AssetList assets)
    {
        void Add(string id, Func<Svg, Svg> draw) => assets.File($"ui/{id}.svg", () => draw(new Svg(Size)).ToBytes());

        Add("panel", Panel);
        Add("card", svg => svg.Fill(Box(0), Timber).Fill(Box(4), White));
        Add("plate", svg => svg.Fill(Box(0), Dusk, 0.8f).Line(Box(5), Sapwood, 2.5f, 0.35f));
        Add("sign", svg => svg.Fill(Box(0), Contour).Shaded(Box(4), Timber, Bark).Line(Box(10), Sapwood, 2, 0.45f));
        Add("slot", svg => Sunken(svg, Well));
        Add("field", svg => Sunken(svg, White));
        // A stroke straddles its path: at inset 5 the orange one, 10 wide, runs from 0 to 10 and
        // just reaches the edge of the sheet, and the yellow one covers 2.5 to 7.5 within it.
        Add("slot-glow", svg => svg.Fill(Box(4), FlameCore, 0.45f).Line(Box(5), Orange, 10).Line(Box(5), Yellow, 5));
        Add("key", svg => svg.Fill(Box(0), Contour).Fill(Box(6), Sandstone).Fill(Rounded(6, 6, 90, 79, 26), White));
        Add("rounded", svg => svg.Fill(Box(0), Blank));
        Add("bar-fill", svg => svg.Shaded(Box(0), Blank, Blank.Shade(0.78f)));
        Add("disc", svg => svg.Fill(Circle(48, 48, 47), Blank));
        Add("ring", svg => svg.Line(Circle(48, 48, 37), Blank, 20));
        Add("vignette", svg => svg.Haze(Blank, 0.5f));
        Add("clock-night", Night);
        Add("clock-day", svg => svg.Shaded(Circle(48, 48, 42), FlameCore, Amber));
        Add("clock-rim", ClockRim);
        Add("joystick", svg => svg.Fill(Circle(48, 48, 46), Dusk, 0.3f).Line(Circle(48, 48, 46), Cream, 2, 0.7f));
        (string, Colour)[] paints = [("green", Grass), ("wood", Timber.Shade(1.1f)), ("red", Rust), ("blue", Teal)];
        foreach (var (name, colour) in paints)
        {
            Add($"button-{name}", svg => Button(svg, colour));
            Add($"knob-{name}", svg => Knob(svg, colour));
        }
    }

    /// <summary>
    /// Taking the inset off the radius keeps the corner centres 32 units in from both edges, so
    /// nested boxes have concentric corners and an even border: Box(4) spans 4 to 92 with radius
    /// 28. The inset must stay below 32.
    /// </summary>
    private static string Box(float inset) => Rounded(inset, inset, Size - inset, Size - inset, 32 - inset);

    private static Svg Panel(Svg svg) => svg
        .Fill(Rounded(0, 4, 96, 96, 27), Ink, 0.28f)
        .Fill(Rounded(1, 0, 95, 92, 26), Contour)
        .Shaded(Rounded(4, 3, 92, 89, 23), Plank, Timber)
        .Fill(Rounded(9.5f, 8.5f, 86.5f, 83.5f, 18), Bark)
        .Fill(Rounded(11, 10, 85, 82, 16.5f), Well)
        .Fill(Rounded(11, 12.5f, 85, 82, 16.5f), Parchment);

    private static Svg Sunken(Svg svg, Colour floor) => svg
        .Fill(Box(0), Well.Mix(Bark, 0.45f))
        .Fill(Box(3.5f), floor.Mix(Bark, 0.18f))
        .Fill(Rounded(3.5f, 11, 92.5f, 92.5f, 28), floor);

    /// <summary>
    /// The face stops at 82 while the dark base runs on to 91.5, which leaves a lip of 9.5 units
    /// below. The pale layer shows only from 4.5 to 9, as a lit upper edge.
    /// </summary>
    private static Svg Button(Svg svg, Colour colour) => svg
        .Fill(Box(0), Contour)
        .Fill(Box(4.5f), colour.Shade(0.68f))
        .Fill(Rounded(4.5f, 4.5f, 91.5f, 82, 27), colour.Mix(White, 0.4f))
        .Shaded(Rounded(4.5f, 9, 91.5f, 82, 27), colour.Shade(1.08f), colour.Shade(0.92f));

    private static Svg Knob(Svg svg, Colour colour) => svg
        .Fill(Circle(48, 48, 47.5f), Contour)
        .Fill(Circle(48, 48, 43.5f), colour.Shade(0.68f))
        .Fill(Oval(48, 45, 42.5f, 40.5f), colour.Mix(White, 0.4f))
        .Shaded(Oval(48, 46.5f, 42, 39), colour.Shade(1.08f), colour.Shade(0.92f));

    private static Svg Night(Svg svg) => svg
        .Shaded(Circle(48, 48, 42), Navy, Navy.Shade(0.65f))
        .Fill(Circle(28, 26, 1.6f) + Circle(66, 22, 1.3f) + Circle(77, 52, 1.7f) + Circle(60, 76, 1.3f), White)
        .Fill(Circle(34, 73, 1.7f) + Circle(18, 50, 1.2f), White);

    private static Svg ClockRim(Svg svg)
    {
        svg.Line(Circle(48, 48, 42.5f), Contour, 10.5f).Line(Circle(48, 48, 42.5f), Plank, 6);
        for (int hour = 0; hour < 12; hour++)
        {
            float radius = hour % 3 == 0 ? 1.9f : 1.1f;
            // At y 5.5 the dot is 42.5 from the middle, on the centre line of the rim. Hours 0, 3,
            // 6 and 9 get the larger dot.
            svg.Turned(hour * 30, rim => rim.Fill(Circle(48, 5.5f, radius), Contour));
        }

        return svg.Solid(Circle(48, 48, 21), Parchment);
    }
}
