/*
 * Renders the loading pictures as PNG files from small scenes listed in a table. For each entry
 * List registers a delegate that has Compose build the scene, turns it to face the view and
 * rasterises it. Compose makes a clod with turf on top, scatters ground cover over it and sets out
 * the listed models, which it fetches by id from the asset list. Those ids must therefore be in
 * Models by the time the delegate runs.
 */
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The pictures of the loading screen: pieces of the vale, each afloat on its own clod of earth.</summary>
public sealed class Vignettes : IAssetSource
{
    private const int Size = 768;

    /// <summary>The radius of a clod, in metres.</summary>
    private const float Reach = 9.5f;

    /// <summary>
    /// Positive z is the back of the picture, so tall things stand there and small ones in front.
    /// The centres here lie within 8 metres of the middle, inside the clod's radius of 9.5.
    /// </summary>
    private static readonly Vignette[] All =
    [
        new("homestead", Green, Soil, ["cover/grass-1", "cover/daisy", "cover/poppy", "cover/grass-2", "cover/lupin"],
        [
            new("landmarks/cottage", -2.6f, 3.6f, -25), new("trees/oak-1", 4.2f, 5.2f, 0, 1.15f),
            new("trees/blossom-1", -7, 1), new("trees/birch-1", 7.3f, 1.6f), new("landmarks/well", 2.4f, 1.2f, 20),
            new("figures/player", -0.4f, -4, -15, 1.3f), new("creatures/fox", 1.6f, -5, 60, 1.4f),
            new("creatures/sheep", 5.4f, -2.8f, 50, 1.3f), new("creatures/hen", -3.4f, -3, -50, 1.4f),
            new("shrubs/berry-bush", -6, -4), new("rocks/rock-1", 4, -6.6f),
        ]),
        new("camp", Moss, Soil, ["cover/fern-1", "cover/grass-3", "cover/toadstool-1", "cover/fern-2"],
        [
            new("trees/pine-1", -5, 5, 0, 1.1f), new("trees/maple-1", 0.5f, 6.4f), new("trees/pine-2", 5.4f, 4.6f),
            new("trees/pine-3", -7.6f, 0.6f), new("constructions/campfire", 0, -3, 0, 1.6f),
            new("constructions/bedroll", -3.6f, -3, 40, 1.3f), new("figures/player", 2, -1.6f, 40, 1.3f),
            new("constructions/tanning-rack", -2.6f, 1.2f, -20, 1.2f), new("creatures/deer", 6.6f, -0.6f, 55, 1.3f),
            new("trees/log-1", 3.6f, -5.6f, -25), new("creatures/rabbit", -2, -7, -60, 1.5f),
        ]),
        new("peaks", Snow.Shade(0.92f), Slate, ["cover/frost-grass-1", "cover/snowdrop", "cover/frost-grass-2"],
        [
            new("creatures/dragon", 1, 0.4f, 48, 1.7f), new("trees/snow-pine-1", -5.6f, 4.8f),
            new("trees/snow-pine-2", -7.8f, 0.6f), new("rocks/ice-spire-1", 3.6f, 7, 0, 1.3f),
            new("rocks/ice-spire-2", 7.4f, -1), new("figures/player", -4.6f, -5, -110, 1.2f),
            new("rocks/snow-boulder-1", 4, -6),
        ]),
        new("cave", Slate, Basalt, ["cover/glow-moss", "cover/pebbles-1", "cover/pebbles-2"],
        [
            new("cave/entrance", -0.6f, 4, -10), new("rocks/crystal-1", 5.6f, -0.6f, 0, 1.4f),
            new("rocks/crystal-2", -6.4f, -1.6f, 0, 1.3f), new("cave/stalagmite-1", 6.6f, 3.6f),
            new("figures/hermit", 1.6f, -3.4f, 30, 1.3f), new("landmarks/lantern-post", -2.8f, -2.4f),
            new("landmarks/treasure-chest", 4, -5.4f, 25, 1.2f), new("shrubs/glowcap", -3.4f, -6, 0, 1.4f),
        ]),
    ];

    public void List(AssetList assets)
    {
        foreach (var vignette in All)
        {
            assets.File($"ui/pictures/{vignette.Name}.png", () =>
                Rasteriser.Draw(Compose(vignette, assets).Yaw(180), new View(0, 24), Size, 4).ToPng());
        }
    }

    /// <summary>As the eye has it: x to the right and z away.</summary>
    private static Shape Compose(Vignette vignette, AssetList assets)
    {
        var dice = new Dice(vignette.Name);
        Shape Named(string id) => assets.Models[id]().Flatten();

        // Built once and reused for all 70 tufts, which take the shapes in turn. The list must not
        // be empty, since the tuft number is divided by its length.
        var cover = vignette.Cover.Select(Named).ToArray();
        var clod = Lathe(15, (0, -2.6f), (Reach * 0.7f, -2.4f), (Reach * 0.96f, -1), (Reach, -0.3f))
            .Gradient(vignette.Earth.Shade(0.7f), vignette.Earth.Mix(Sand, 0.25f));
        // Starts at -0.4, a little below the clod's rim at -0.3, so no gap opens between them. The
        // top is level at 0, where the things stand.
        var turf = Lathe(15, (Reach, -0.4f), (Reach + 0.2f, -0.2f), (Reach, 0), (Reach / 2, 0), (0, 0))
            .Paint(vignette.Ground);
        // Only points below -0.5 are roughened, so the clod's rim still meets the turf. The square
        // root spreads the tufts evenly by area, from about 1 metre out for the first to 8.7 for
        // the last. Things are turned before they are moved, so they spin on the spot; their extra
        // 180 degrees cancels the half turn in List.
        return (clod.Warp(point => point.Y < -0.5f ? point + Dice.At(point, 1).Offset(0.35f) : point) + turf).Mottle(0.03f)
            + Many(70, i => cover[i % cover.Length].Scale(1.2f).Yaw(dice.Spread(180))
                .Move(Polar(i * 137.5f + dice.Spread(20), (Reach - 0.8f) * MathF.Sqrt((i + 1) / 70f))))
            + Join(vignette.Things.Select(thing =>
                Named(thing.Model).Scale(thing.Scale).Yaw(180 + thing.Turn).Move(thing.X, 0, thing.Z)));
    }

    private sealed record Vignette(string Name, Colour Ground, Colour Earth, string[] Cover, Thing[] Things);

    /// <summary>Without a turn it faces the eye.</summary>
    private sealed record Thing(string Model, float X, float Z, float Turn = 0, float Scale = 1);
}
