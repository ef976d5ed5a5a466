/*
 * Builds the food, drink, jugs and salve out of lathed vessels with discs, blobs and leaves set in
 * them. List hands the recipes to ItemAssets.Item, which fits each result to the given size and
 * grounds it, so within a recipe only the proportions matter. Jug, Bowl, Handle and Drop are
 * shared parts; the soup, stew and chowder all start from Bowl.
 */
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Jugs, bowls and what comes in them.</summary>
public sealed class Kitchenware : IAssetSource
{
    private static readonly View IntoTheBowl = new(20, 38);

    public void List(AssetList assets)
    {
        assets.Item("jug", 0.42f, () => Jug(Clay, Cream), new View(10, 25));
        // The water's radius of 0.25 is a little more than the jug's 0.23 inside at that height,
        // so its rim is buried in the wall.
        assets.Item("water-jug", 0.42f,
            () => Jug(Clay, Blue) + Disc(8, 0.25f).Up(0.92f).Paint(Sky) + Drop(Water, Ice).Move(0.42f, 0, 0.42f),
            new View(10, 25));
        assets.Item("honey", 0.42f, Honey, new View(20, 28));
        assets.Item("vegetable-soup", 0.46f, () => Bowl(Plank, Orange, Green, Yellow), IntoTheBowl);
        assets.Item("hunters-stew", 0.46f, HuntersStew, IntoTheBowl);
        assets.Item("fish-chowder", 0.46f, FishChowder, IntoTheBowl);
        assets.Item("berry-pie", 0.48f, Pie, IntoTheBowl);
        assets.Item("herb-tea", 0.36f, HerbTea, new View(10, 30));
        assets.Item("salve", 0.34f, Salve);
    }

    private static Shape Handle(float radius) => Hoop(8, radius, 0.055f).Pitch(90);

    /// <summary>
    /// The profile climbs the outside to the lip at 0.96 and comes back down to an inner floor at
    /// 0.72. Soil goes on faces above 0.7 whose normals point at the axis, which is the inner wall.
    /// The handle is added after the painting, or it would catch the band.
    /// </summary>
    private static Shape Jug(Colour glaze, Colour band) =>
        Lathe(8, (0, 0), (0.26f, 0), (0.42f, 0.26f), (0.43f, 0.4f), (0.39f, 0.53f), (0.2f, 0.76f), (0.3f, 0.96f),
            (0.25f, 0.96f), (0.12f, 0.72f), (0, 0.72f))
            .Paint(face => face.Centre.Y is > 0.4f and < 0.53f ? band : glaze)
            .PaintWhere(face => face.Centre.Y > 0.7f && Vector3.Dot(face.Normal, face.Centre * V(1, 0, 1)) < -0.02f,
                Soil)
        + Handle(0.19f).Move(-0.36f, 0.66f, 0).Paint(glaze);

    private static Shape Drop(Colour foot, Colour top) =>
        Lathe(7, (0, 0), (0.14f, 0.05f), (0.19f, 0.18f), (0.12f, 0.34f), (0, 0.55f)).Gradient(foot, top);

    /// <summary>
    /// Needs at least one morsel colour, or the remainder divides by zero; with two, the seven
    /// pieces split four and three. The profile has no floor, and the broth hides that: its radius
    /// of 0.45 just enters the wall.
    /// </summary>
    private static Shape Bowl(Colour ware, Colour broth, params Colour[] morsels) =>
        Lathe(10, (0, 0), (0.24f, 0), (0.24f, 0.06f), (0.46f, 0.22f), (0.54f, 0.42f), (0.47f, 0.42f), (0.44f, 0.34f))
            .Gradient(ware.Shade(0.8f), ware.Shade(1.15f))
        + Disc(10, 0.45f).Up(0.35f).Paint(broth)
        + Many(7, i =>
            Blob(0.085f, 8, i).Move(Polar(i * 137.5f, 0.12f + 0.035f * i, 0.36f)).Paint(morsels[i % morsels.Length]));

    /// <summary>
    /// The second set of strips is 0.008 thicker, so that crossing tops do not share a plane. The
    /// middle strip is longer so that all ends lie about 0.47 out, beneath the crust.
    /// </summary>
    private static Shape Pie() =>
        Cylinder(12, 0.42f, 0.2f, 1.22f).Paint(Tan).Topped(Wine)
        + Hoop(12, 0.49f, 0.07f).Up(0.21f).Paint(Straw.Mix(Tan, 0.4f)).Mottle(0.08f)
        + Many(2, way =>
            Many(3, i => Box(0.085f, 0.03f + 0.008f * way, i == 1 ? 0.94f : 0.8f).Move(i * 0.25f - 0.25f, 0.2f, 0))
                .Yaw(way * 90 + 25)).Paint(Straw.Mix(Sand, 0.5f));

    /// <summary>A squat pot brimming over, the dipper stood in it, and a bee come to see.</summary>
    private static Shape Honey()
    {
        var pot = Lathe(9, (0, 0), (0.3f, 0), (0.45f, 0.16f), (0.48f, 0.34f), (0.38f, 0.52f), (0.33f, 0.54f),
            (0.36f, 0.6f), (0.31f, 0.6f), (0.29f, 0.54f), (0, 0.54f)).Gradient(Clay.Shade(0.8f), Clay.Mix(Sand, 0.25f))
            + Lathe(9, (0.47f, 0.25f), (0.485f, 0.32f)).Paint(Cream);
        var brim = Lathe(9, (0.37f, 0.57f), (0.3f, 0.66f), (0, 0.7f)).Paint(Gold);
        // Skin finds the pot's wall along a ray from the axis. The rays start below the inner
        // floor at 0.54, so the drips land on the outside.
        var drips = Many(3, i =>
            Bead(1).Scale(0.075f, 0.16f - 0.035f * i, 0.05f).Move(pot.Skin(V(0, 0.48f - 0.03f * i, 0),
                Polar(i * 120 - 20, 1))).Paint(Amber.Mix(Gold, 0.5f)));
        // The rings are aimed along (0.2, 0.65, -0.05), which is the stick's end less its start;
        // change both together.
        var dipper = Tube(5, 0.022f, 0.028f, V(0, 0.45f, 0), V(0.2f, 1.1f, -0.05f)).Paint(Sapwood)
            + Many(3, i => Hoop(6, 0.05f + 0.015f * (i % 2), 0.025f).Up(0.7f + 0.05f * i)).Aim(V(0.2f, 0.65f, -0.05f))
                .Move(-0.14f, -0.08f, 0.02f).Paint(Sapwood.Shade(0.85f));
        var bee = Bead(0.07f).Scale(1, 1, 1.5f).Paint(face => face.Centre.Z is > -0.02f and < 0.03f ? Ink : Yellow)
            + Many(2, i => Leaf(0.1f, 0.07f).Yaw(i * 180 + 90).Pitch(-20).Up(0.04f)).Paint(White);
        return pot + brim + drips + dipper + bee.Yaw(60).Move(0.42f, 0.95f, 0.2f);
    }

    private static Shape HuntersStew() =>
        Bowl(Slate, Roast, Orange, Meat.Shade(0.7f)) + Materials.Bone().Scale(0.6f).Roll(35).Move(-0.2f, 0.48f, -0.1f);

    /// <summary>
    /// The cut reads the fish's own z, so it must come before the scale and the turns.
    /// </summary>
    private static Shape FishChowder() =>
        Bowl(Blue, Cream, Green, Orange)
        + Food.Fish(Teal, Steel).Without(face => face.Centre.Z > 0.1f).Scale(1.5f).Pitch(65).Yaw(80)
            .Move(-0.1f, 0.4f, -0.1f);

    /// <summary>
    /// The teal band stands 0.005 proud of the wall, and the tea closes a profile that has no
    /// floor.
    /// </summary>
    private static Shape HerbTea() =>
        Lathe(9, (0, 0), (0.3f, 0), (0.42f, 0.2f), (0.42f, 0.7f), (0.35f, 0.7f), (0.35f, 0.6f)).Gradient(Chalk, White)
        + Lathe(9, (0.425f, 0.3f), (0.425f, 0.42f)).Paint(Teal)
        + Disc(9, 0.35f).Up(0.61f).Paint(Amber)
        + Handle(0.2f).Move(-0.46f, 0.38f, 0).Paint(Chalk)
        + Leaf(0.45f, 0.26f).Pitch(-35).Around(2).Yaw(70).Move(0.1f, 0.62f, 0).Paint(Green);

    /// <summary>Green paste in the mortar that it was ground in.</summary>
    private static Shape Salve() =>
        Lathe(9, (0, 0), (0.34f, 0), (0.28f, 0.1f), (0.48f, 0.32f), (0.52f, 0.62f), (0.44f, 0.62f), (0.42f, 0.5f))
            .Gradient(Stone, White)
        + Lathe(9, (0.44f, 0.54f), (0.25f, 0.68f), (0, 0.72f)).Paint(Green).Mottle(0.1f)
        + Tube(6, (V(0, 0.5f, 0), 0.13f), (V(-0.35f, 0.98f, -0.1f), 0.07f), (V(-0.45f, 1.1f, -0.12f), 0.11f)).Paint(Plank)
        + Leaf(0.5f, 0.3f).Pitch(-30).Yaw(80).Move(0.15f, 0.66f, 0).Paint(Teal);
}
