/*
 * Names the shared colours once, so that modelling code can use them directly through a static
 * import. Colour.Hex splits each 0xrrggbb value into sRGB channels from 0 to 1, and the fields are
 * read-only, so a change here reaches every paint, mix and gradient built on that colour. Faces
 * made from bare points start out White, which makes that entry the colour of whatever is left
 * unpainted.
 */
namespace Thornvale.Art;

/// <summary>The colours of the vale. Everything is painted with these, or with mixes and shades of them.</summary>
public static class Palette
{
    // Leaves and grass
    public static readonly Colour Lime = Colour.Hex(0xb5cf5a);
    public static readonly Colour Green = Colour.Hex(0x7fb046);
    public static readonly Colour Grass = Colour.Hex(0x6ca044);
    public static readonly Colour Moss = Colour.Hex(0x5c8a3c);
    /// <summary>
    /// Hex divides each byte by 255, so this becomes about (0.247, 0.455, 0.259).
    /// </summary>
    public static readonly Colour Forest = Colour.Hex(0x3f7442);
    public static readonly Colour Pine = Colour.Hex(0x2f6049);
    public static readonly Colour DeepPine = Colour.Hex(0x234a40);
    public static readonly Colour Sage = Colour.Hex(0x93a878);
    public static readonly Colour Olive = Colour.Hex(0x8a9244);
    public static readonly Colour Frost = Colour.Hex(0x7fa8a0);

    // Wood and earth
    public static readonly Colour Sapwood = Colour.Hex(0xe6c48a);
    public static readonly Colour Plank = Colour.Hex(0xc2925a);
    public static readonly Colour Timber = Colour.Hex(0x9a6a40);
    public static readonly Colour Bark = Colour.Hex(0x74503a);
    public static readonly Colour DarkBark = Colour.Hex(0x4f382e);
    public static readonly Colour Driftwood = Colour.Hex(0x9c8d7a);
    public static readonly Colour Soil = Colour.Hex(0x5e4330);
    public static readonly Colour Clay = Colour.Hex(0xc0704a);
    /// <summary>
    /// Mixed at 0.3 into each land on the valley map to bring the grounds closer together: Forest,
    /// for one, becomes #6f8d59.
    /// </summary>
    public static readonly Colour Sand = Colour.Hex(0xdfc68e);
    /// <summary>
    /// The hen's basket mottles this by up to 0.12. Red, the highest channel, then reaches at most
    /// 0.89 * 1.12 = 0.997, so nothing is clipped at 1.
    /// </summary>
    public static readonly Colour Straw = Colour.Hex(0xe3bd5e);
    public static readonly Colour Rope = Colour.Hex(0xc9a96e);

    // Stone, snow and water
    public static readonly Colour Chalk = Colour.Hex(0xd6d0c2);
    public static readonly Colour Stone = Colour.Hex(0xa19e98);
    public static readonly Colour Slate = Colour.Hex(0x767a84);
    public static readonly Colour Basalt = Colour.Hex(0x4e505e);
    public static readonly Colour Sandstone = Colour.Hex(0xb89c7c);
    public static readonly Colour Coal = Colour.Hex(0x2e2c34);
    public static readonly Colour Snow = Colour.Hex(0xf4f7fb);
    public static readonly Colour SnowShade = Colour.Hex(0xc5d6ea);
    public static readonly Colour Ice = Colour.Hex(0x9fd6e8);
    public static readonly Colour Water = Colour.Hex(0x4a9cc4);

    // Metal
    public static readonly Colour Steel = Colour.Hex(0xcdd6de);
    public static readonly Colour Iron = Colour.Hex(0x8c98a6);
    public static readonly Colour DarkIron = Colour.Hex(0x4a505c);
    public static readonly Colour Rust = Colour.Hex(0xb8623a);
    public static readonly Colour Gold = Colour.Hex(0xf2c043);
    public static readonly Colour Brass = Colour.Hex(0xc8963c);

    // Hide, cloth and flesh
    public static readonly Colour White = Colour.Hex(0xfaf6ec);
    /// <summary>
    /// Serves as paper: the top of the valley map's parchment, and half of the mix for the map
    /// item's sheet.
    /// </summary>
    public static readonly Colour Cream = Colour.Hex(0xf0e2c0);
    public static readonly Colour Bone = Colour.Hex(0xe8dcc0);
    public static readonly Colour Tan = Colour.Hex(0xc89460);
    public static readonly Colour Leather = Colour.Hex(0x96592f);
    public static readonly Colour DarkLeather = Colour.Hex(0x5e3a24);
    public static readonly Colour Fur = Colour.Hex(0xa88a68);
    public static readonly Colour Skin = Colour.Hex(0xeab48c);
    public static readonly Colour Meat = Colour.Hex(0xd4585a);
    public static readonly Colour Roast = Colour.Hex(0x9c542a);
    public static readonly Colour Ink = Colour.Hex(0x2a2024);

    // Flowers, fruit and dyes
    public static readonly Colour Red = Colour.Hex(0xd6413a);
    /// <summary>
    /// With 0.4 of Bark mixed in, as for the old coffer, this gives #883c40.
    /// </summary>
    public static readonly Colour Wine = Colour.Hex(0x962f44);
    public static readonly Colour Pink = Colour.Hex(0xee94ac);
    /// <summary>
    /// Warms the foot of the dragon scale's inner plate: Red with 0.4 of this is #df5e36.
    /// </summary>
    public static readonly Colour Orange = Colour.Hex(0xec8a30);
    public static readonly Colour Amber = Colour.Hex(0xe0a030);
    public static readonly Colour Yellow = Colour.Hex(0xf7d648);
    public static readonly Colour Teal = Colour.Hex(0x3a9c94);
    public static readonly Colour Sky = Colour.Hex(0x84bce8);
    public static readonly Colour Blue = Colour.Hex(0x4470c4);
    public static readonly Colour Navy = Colour.Hex(0x34426e);
    /// <summary>
    /// The foot of the amulet's shard, which blends to Glimmer at the top. The gradient is applied
    /// before the shard is pitched, so it runs along its length.
    /// </summary>
    public static readonly Colour Violet = Colour.Hex(0x9468c8);
    public static readonly Colour Heather = Colour.Hex(0xb070a8);

    // Light
    public static readonly Colour Flame = Colour.Hex(0xff8a24);
    /// <summary>
    /// The bright end of the heartstone's mix. A face looking straight up takes 0.25 + 0.45 = 0.7
    /// of it.
    /// </summary>
    public static readonly Colour FlameCore = Colour.Hex(0xffe070);
    /// <summary>
    /// The dark end of the same mix. A face looking straight down works out at 0.25 - 0.45 = -0.2,
    /// which is clamped to 0 and leaves pure Ember.
    /// </summary>
    public static readonly Colour Ember = Colour.Hex(0xe8481c);
    public static readonly Colour Lamplight = Colour.Hex(0xffd98a);
    public static readonly Colour Glimmer = Colour.Hex(0x7ff0e0);
}
