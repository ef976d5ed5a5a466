/*
 * Draws a small diorama of models already in the asset list and saves it as a PNG. The lambda
 * delays the lookups until the file is made, so the ids need not be registered before List runs,
 * only before the lambda does.
 */
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The picture on the traveller's map: the lands of the vale in little, laid out on parchment.</summary>
public sealed class ValleyMap : IAssetSource
{
    private const int Size = 640;

    public void List(AssetList assets) =>
        assets.File("ui/pictures/valley-map.png", () =>
            Rasteriser.Draw(Diorama(assets), new View(0, 52), Size, 4).ToPng());

    private static Shape Diorama(AssetList assets)
    {
        // Everything leans back, to be seen from the side as on old maps.
        Shape Named(string id) => assets.Models[id]().Flatten().Scale(1.2f).Pitch(-25).Up(1.5f);
        // The count also seeds the outline and sets the height (15 things give 0.075), so patches
        // with different counts do not lie in one plane where they overlap. Distances run from 4
        // to just under 11, within the disc.
        Shape Land(Colour ground, float x, float z, int things, params string[] ids) =>
            (Disc(13, 13).Jitter(1.3f, things).Scale(1, 0, 1).Up(things * 0.005f).Paint(ground.Mix(Sand, 0.3f))
                + Many(things, i => Named(ids[i % ids.Length]).Move(Polar(i * 137.5f, 4 + 7f * i / things))))
            .Move(x, 0, z);

        // The rim slopes so gently that its normals have Y near 0.99; the 0.999 limit keeps Cream
        // off it.
        var parchment = Loft([Ring(4, 41, -0.4f), Ring(4, 39, -0.2f)]).Scale(1, 1, 1.2f).Paint(Tan)
            .Topped(Cream, 0.999f);
        // Fourteen segments give 15 dots, lifted above the patches and the water at 0.2.
        var trail = Join(Curve(V(9, 0, 17), V(-26, 0, 0), V(-6, 0, -14), 14)
            .Select(at => Disc(6, 0.55f).Move(at).Up(0.4f)));
        return parchment
            + trail.Paint(Red)
            + Land(Lime, 13, 17, 6, "trees/birch-1", "trees/blossom-1", "trees/oak-1")
            + Land(Forest, -13, 17, 15, "trees/pine-1", "trees/elder-1", "trees/pine-2", "trees/maple-1")
            + Land(Sandstone, -12, -15, 10, "rocks/crag-3", "trees/crooked-pine-1", "rocks/iron-vein-1")
            + Land(Ice.Mix(Snow, 0.5f), 13, -16, 12, "trees/snow-pine-2", "rocks/ice-spire-2", "trees/snow-pine-3")
            + Disc(11, 7).Jitter(0.9f).Scale(1.4f, 0, 0.8f).Move(5, 0.2f, 1).Paint(Water)
            + Named("landmarks/cottage").Move(12, 0, 25)
            + Named("cave/entrance").Scale(0.8f).Move(-7, 0, -17)
            + Named("landmarks/shrine").Scale(1.6f).Move(21, 0.2f, 2);
    }
}
