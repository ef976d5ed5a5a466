/*
 * Supplies the category icons and the silhouettes of the equipment cells as tables from id to
 * drawing function, which List joins to its other icons. Categories are built from coloured, inked
 * shapes. Slot outlines are plain path strings until the closing ToDictionary puts slot- before
 * their ids and wraps them in a faint fill. That fill is even-odd, so a shape inside another
 * becomes a hole: the finger ring is what remains between radii 20 and 13.
 */
using static Thornvale.Art.Palette;
using static Thornvale.Art.Svg;

namespace Thornvale.Art;

public sealed partial class InterfaceIcons
{
    /// <summary>
    /// Shared by the clothing category, the body slot and the equipment button, so the belt at y 39
    /// to 46 and the hem at 49 to 58 must still fit after a change.
    /// </summary>
    private const string Tunic = "M23 7Q32 17 41 7L60 19L53 31L45 27L47 57H17L19 27L11 31L4 19Z";

    /// <summary>
    /// Shared by the take button and the hand slot. The button rules its finger lines at x 27, 36
    /// and 45, where these arcs meet.
    /// </summary>
    private const string Hand = "M18 38V15A4.5 4.5 0 0 1 27 15V9A4.5 4.5 0 0 1 36 9V13A4.5 4.5 0 0 1 45 13V21"
        + "A4.5 4.5 0 0 1 54 21V40C54 64 25 64 17 52L6 38C3 32 10 28 14 34Z";

    /// <summary>
    /// These ids become file names without a prefix, so they must differ from those of the
    /// attributes and buttons.
    /// </summary>
    private static Dictionary<string, Func<Svg, Svg>> Categories() => new()
    {
        ["tools"] = svg => svg.Turned(30, axe => axe
            .Rod("M25 6V60", Plank, 6).Solid("M17 10H33Q43 9 50 3Q60 19 50 35Q43 26 33 25H17Z", Steel)
            .Line("M49 11Q52 19 49 27", White)),
        ["camp"] = svg => svg
            .Rod("M27 6L33 16M37 6L31 16", Timber, 2).Solid("M32 13L60 56H4Z", Orange)
            .Solid("M32 29Q35 46 44 56H20Q29 46 32 29Z", DarkBark),
        ["supplies"] = svg => svg
            .Solid("M25 20L18 6Q25 10 32 5Q39 10 46 6L39 20Z", Sand)
            .Solid("M25 20C6 34 2 59 32 59C62 59 58 34 39 20Z", Sand).Rod("M23 20H41", Rust, 3)
            .Line("M18 44Q18 37 23 32", White, 3.5f),
        ["hunting"] = svg => svg.Turned(-45, bow => bow
            .Line("M24 4V60", Contour, 2).Rod("M24 3C55 14 55 50 24 61", Plank, 4)
            .Rod("M6 32H56", Sapwood, 1.5f).Solid("M54 25L67 32L54 39Z", Steel)
            .Solid("M0 26H10L15 32L10 38H0L4 32Z", Red)),
        ["clothing"] = svg => svg
            .Solid(Tunic, Teal).Line("M32 14V38M28 21H36M28 28H36", Cream, 2.5f)
            .Solid(Rounded(15, 49, 49, 58, 4), Cream),
        ["building"] = svg => svg
            .Solid("M42 8H51V26H42Z", Stone).Solid("M12 30H52V57H12Z", Sapwood).Solid("M32 6L61 33H3Z", Rust)
            .Solid("M25 57V46A7 7 0 0 1 39 46V57Z", Bark),
        ["farming"] = Sprout,
        ["smithing"] = svg => svg
            .Line("M34 12V5M23 14L19 8M45 14L49 8", Flame, 4)
            .Solid("M3 21H60V31Q45 32 44 39Q45 46 53 49V57H17V49Q26 46 27 39Q8 37 3 21Z", Iron)
            .Line("M15 26H54", Steel),
    };

    /// <summary>Faint silhouettes that say what an empty equipment cell takes.</summary>
    private static Dictionary<string, Func<Svg, Svg>> EquipmentSlots() => new Dictionary<string, string>
    {
        ["hand"] = Hand,
        ["head"] = "M18 36C16 4 48 4 46 36Q62 38 62 44C50 55 14 55 2 44Q2 38 18 36Z",
        ["helmet"] = "M8 52V32C8 0 56 0 56 32V52L42 58V42L50 38V30H36V44H28V30H14V38L22 42V58Z",
        ["body"] = Tunic,
        ["legs"] = "M16 6H48V12H16ZM16 15H48L53 58H38L32 28L26 58H11Z",
        ["feet"] = "M14 6H40V14H14ZM16 17H38V34Q58 38 58 50V57H28L26 53L24 57H13Z",
        ["backpack"] = "M23 13C23 0 41 0 41 13Q55 14 55 30V52Q55 59 48 59H16Q9 59 9 52V30Q9 14 23 13Z"
            + "M28 13H36C36 7 28 7 28 13Z" + Rounded(20, 36, 44, 52, 4),
        ["accessory"] = "M10 6H16Q18 28 32 30Q46 28 48 6H54Q52 30 36 35L44 46L32 61L20 46L28 35Q12 30 10 6Z",
        ["shield"] = "M32 4Q43 12 56 12C56 36 50 51 32 60C14 51 8 36 8 12Q21 12 32 4Z" + Circle(32, 30, 7),
        ["finger"] = Circle(32, 40, 20) + Circle(32, 40, 13) + "M25 4H39L44 11L36 19H28L20 11Z",
    }.ToDictionary(slot => $"slot-{slot.Key}", slot => (Func<Svg, Svg>)(svg => svg.Fill(slot.Value, Bark, 0.36f)));

    /// <summary>
    /// The mound is drawn last to hide the foot of the stem: it rises to about y 46, and the stem
    /// starts at 50.
    /// </summary>
    private static Svg Sprout(Svg svg) => svg
        .Rod("M31 50Q29 36 34 26", Moss, 3)
        .Solid("M30 35C14 38 6 29 5 15C20 13 30 20 30 35Z", Green)
        .Solid("M34 28C32 12 43 4 59 6C59 22 49 30 34 28Z", Lime)
        .Solid("M9 58C14 42 50 42 55 58Z", Timber);
}
