/*
 * Draws the small interface icons as SVG files on sheets of 64 units. List joins four tables from
 * id to drawing function and registers one file under ui/icons for each entry; the drawing runs
 * when the delegate given to the asset list is called, on a sheet of its own. Within a drawing,
 * later calls cover earlier ones. Outlines needed by more than one icon are held as constants or
 * as methods such as Turn and Sprout.
 */
using static Thornvale.Art.Palette;
using static Thornvale.Art.Svg;

namespace Thornvale.Art;

/// <summary>The inked icons of the interface, on sheets of 64 units: attributes, buttons and marks.</summary>
public sealed partial class InterfaceIcons : IAssetSource
{
    /// <summary>
    /// Ends at x 32, which leaves the right half of the sheet for the sound waves or the red cross.
    /// </summary>
    private const string Speaker = "M8 24H18L32 12V52L18 40H8Z";

    public void List(AssetList assets)
    {
        // The tables are joined without a check for repeated ids, so an id used in two of them
        // would register the same path twice.
        foreach (var (id, draw) in Attributes().Concat(Buttons()).Concat(Categories()).Concat(EquipmentSlots()))
        {
            // The loop variables are new on each pass, so the delegate keeps its own drawing
            // however late it runs.
            assets.File($"ui/icons/{id}.svg", () => draw(new Svg(64)).ToBytes());
        }
    }

    /// <summary>
    /// The hunger leg is drawn upright, then turned 45 degrees to lie along the diagonal, which is
    /// longer than the sheet is high. Its knobs reach y 65.5 before the turn, but the centre at
    /// (27, 60) lands near (9, 48). The white lines over the knobs wipe out the ink where bone and
    /// knobs join.
    /// </summary>
    private static Dictionary<string, Func<Svg, Svg>> Attributes() => new()
    {
        ["health"] = svg => svg
            .Solid("M32 57C14 44 5 34 5 23C5 6 26 3 32 19C38 3 59 6 59 23C59 34 50 44 32 57Z", Red)
            .Line("M13 24Q13 16 20 16", Pink, 4),
        ["hunger"] = svg => svg.Turned(45, leg => leg
            .Solid(Circle(27, 60, 5.5f), White).Solid(Circle(37, 60, 5.5f), White)
            .Rod("M32 38V53", White, 6).Line("M32 50V59M27 60H37", White, 6)
            .Solid("M32 1C53 1 55 26 38 42H26C9 26 11 1 32 1Z", Clay)
            .Line("M21 19Q21 10 29 9", Sapwood, 4)),
        ["thirst"] = svg => svg
            .Solid("M32 4C41 18 52 28 52 40A20 20 0 0 1 12 40C12 28 23 18 32 4Z", Water)
            .Line("M20 40Q20 49 28 52", Ice, 4),
        ["happiness"] = svg => svg
            .Solid(Circle(32, 32, 26), Yellow)
            .Fill(Oval(23, 26, 3, 4) + Oval(41, 26, 3, 4), Contour)
            .Fill(Circle(15, 36, 4) + Circle(49, 36, 4), Orange, 0.55f)
            .Line("M21 39Q32 52 43 39", Contour, 3.5f),
        ["heat"] = svg => svg
            .Solid("M31 3C45 13 53 27 53 40A21 20 0 0 1 11 40C11 31 15 25 20 19Q21 25 25 27Q33 17 31 3Z", Flame)
            .Fill("M33 30C39 37 43 42 43 47A11 10 0 0 1 21 47C21 41 29 38 33 30Z", FlameCore),
        ["energy"] = svg => svg.Solid("M39 4L12 37H28L24 60L52 25H35Z", Yellow),
        ["gold"] = svg => svg
            .Solid(Circle(32, 32, 26), Gold).Line(Circle(32, 32, 18.5f), Brass, 2.5f)
            .Fill("M32 19Q45 31 32 45Q19 31 32 19Z", Brass),
    };

    /// <summary>
    /// Crossed strokes, as in close and cross, share one Rod path: the ink goes down under both
    /// before the colour, so no dark line cuts through the crossing as it would with two calls. The
    /// sword may start at y -3 because its turn of 45 degrees brings the tip to about (57, 7). The
    /// orange mouse button repeats the body's corner radius of 18, so the two must change together.
    /// </summary>
    private static Dictionary<string, Func<Svg, Svg>> Buttons() => new()
    {
        ["craft"] = svg => svg.Turned(40, hammer => hammer
            .Rod("M32 18V60", Sapwood, 6).Solid(Rounded(12, 5, 52, 25, 5), Steel).Line("M21 7V23M43 7V23", Iron)),
        ["equipment"] = svg => svg
            .Solid(Tunic, Sky).Solid("M19 39H45V46H19Z", Leather).Solid(Rounded(28, 37, 36, 48, 2), Gold),
        ["journal"] = svg => svg
            .Solid(Rounded(11, 12, 53, 58, 6), White).Solid("M11 52V11Q11 5 17 5H53V48H17Q11 48 11 52Z", Wine)
            .Line("M20 6V47", Contour, 2.5f).Fill("M36 14Q48 26 36 39Q24 26 36 14Z", Gold),
        ["pause"] = svg => svg.Solid(Rounded(14, 11, 27, 53, 4), White).Solid(Rounded(37, 11, 50, 53, 4), White),
        ["play"] = svg => svg.Solid("M17 9L54 32L17 55Z", White),
        ["close"] = svg => svg.Rod("M17 17L47 47M47 17L17 47", White, 8),
        ["check"] = svg => svg.Rod("M12 34L26 48L52 16", Green, 9),
        ["cross"] = svg => svg.Rod("M15 15L49 49M49 15L15 49", Red, 9),
        ["arrow"] = svg => svg.Solid("M8 23H30V9L57 32L30 55V41H8Z", Gold),
        ["take"] = svg => svg.Solid(Hand, Skin).Line("M27 17V31M36 15V31M45 19V33", Contour, 2.5f),
        ["attack"] = svg => svg.Turned(45, sword => sword
            .Solid("M32 -3L39 6V43H25V6Z", Steel).Line("M32 8V41", Iron, 2.5f)
            .Rod("M32 47V59", Leather, 5).Rod("M20 45H44", Gold, 4).Solid(Circle(32, 63, 4.5f), Gold)),
        ["turn-right"] = Turn,
        ["turn-left"] = svg => svg.Mirrored(Turn),
        ["video"] = svg => svg.Solid(Rounded(5, 11, 59, 53, 10), White).Solid("M25 21L44 32L25 43Z", Rust),
        ["save"] = svg => svg
            .Solid("M17 45C15 24 35 5 58 5C56 26 42 47 17 45Z", White).Line("M7 58L42 21", Contour)
            .Line("M27 37H38M34 29V21", Sandstone, 2.5f),
        ["load"] = svg => svg
            .Solid("M32 17Q19 8 5 12V50Q19 46 32 55Q45 46 59 50V12Q45 8 32 17Z", White).Line("M32 17V54", Contour)
            .Line("M12 23Q19 22 25 26M12 34Q19 33 25 37M52 23Q45 22 39 26M52 34Q45 33 39 37", Sandstone),
        ["new"] = Sprout,
        ["sound-on"] = svg => svg.Solid(Speaker, White).Rod("M41 25Q45 32 41 39M50 15Q61 32 50 49", White, 3),
        ["sound-off"] = svg => svg.Solid(Speaker, Chalk).Rod("M43 25L57 39M57 25L43 39", Red, 4),
        ["quest"] = svg => svg.Solid("M22 6H42L38 39H26Z", Gold).Solid(Circle(32, 52, 7), Gold),
        ["pot"] = svg => svg
            .Line("M23 17Q18 11 23 5M34 17Q29 11 34 5M45 17Q40 11 45 5", White, 3.5f)
            .Solid("M12 28H52C60 48 48 59 32 59C16 59 4 48 12 28Z", Slate).Solid(Rounded(6, 22, 58, 31, 4.5f), Iron),
        ["mouse"] = svg => svg
            .Solid(Rounded(14, 5, 50, 59, 18), White).Solid("M32 5A18 18 0 0 0 14 23V30H32Z", Orange)
            .Line("M32 30H50", Contour),
        ["sun"] = Sun,
        ["skull"] = svg => svg
            .Solid("M32 5C62 5 64 40 46 45V57H18V45C0 40 2 5 32 5Z", White)
            .Fill(Circle(21, 30, 7) + Circle(43, 30, 7) + "M32 37L36 45H28Z", Contour)
            .Line("M27 51V57M37 51V57", Contour),
        ["crosshair"] = svg => svg.Rod("M32 8V20M32 44V56M8 32H20M44 32H56", White, 3),
    };

    /// <summary>
    /// Points right with its tip at x 59. The turn-left icon mirrors it, which puts the tip at x 5,
    /// so both change together.
    /// </summary>
    private static Svg Turn(Svg svg) => svg
        .Solid("M9 54C5 28 18 17 37 17V6L59 25L37 44V33C26 33 21 40 23 54Z", White);

    private static Svg Sun(Svg svg)
    {
        for (int ray = 0; ray < 8; ray++)
        {
            svg.Turned(ray * 45, sun => sun.Solid("M32 3L39 17H25Z", Orange));
        }

        // Comes after the rays to cover their bases: the corners lie about 16.6 from the middle,
        // and the disc with its ink reaches 17.5.
        return svg.Solid(Circle(32, 32, 16), Yellow);
    }
}
