/*
 * Registers three growth stages and an icon for each crop. List gives Crop an id, a builder for
 * the young plant and one for the grown plant; Crop makes the sprout itself and puts the first two
 * stages on a Bed. The grown builder must bring its own ground, and the bush and the trees go
 * without a bed. The icon shows the grown plant.
 */
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>What is sown, in three stages: a sprout, a young plant and the grown one.</summary>
public sealed class Crops : IAssetSource
{
    public void List(AssetList assets)
    {
        // Bearing gets a count of 1 with all three carrots inside it, so they form a single yield.
        Crop(assets, "carrot", CarrotTops, () =>
            Bearing(Bed(), 1, _ =>
                Many(3, i => Food.Carrot().Up(-0.24f).Pitch(14).Move(0, 0, 0.22f).Yaw(i * 120))));
        Crop(assets, "pumpkin", () => Vine().Scale(0.9f) + Bloom(5, 0.2f, Orange, Yellow).Move(0.05f, 0.3f, 0.05f),
            () => Bearing(Bed() + Vine(), 1, _ => Food.Pumpkin().Scale(0.7f).Up(0.06f)));
        // Turning each stalk 137.5 degrees further while its distance grows from 0.03 to 0.27
        // spreads the 13 evenly, without rows. Swaying covers the stalks only, so the bed keeps
        // still.
        Crop(assets, "wheat", WheatShoots, () =>
            Bed()
            + Many(13, i =>
                (Blade(0, 0.85f, 0, 0.05f).Gradient(Olive, Straw) + Food.WheatEar().Scale(1.25f).Up(0.72f))
                    .Scale(1 - 0.02f * (i % 4)).Pitch(i * 1.1f).Move(0, 0, 0.03f + 0.02f * i).Yaw(i * 137.5f))
                .Swaying());
        Crop(assets, "berry-bush", () => Shrubs.BerryBush().Scale(0.55f), () =>
            Bearing(Shrubs.BerryBush(), 1, _ => Many(3, Shrubs.Berries)));
        Crop(assets, "apple-tree", () => Trees.AppleTree().Scale(0.42f), () =>
            Bearing(Trees.AppleTree(), 1, _ => Many(3, Trees.Apples)));
        // Both stages start from a new Dice(5), so the young oak is the grown one at 0.36 of its
        // size.
        Crop(assets, "oak", () => Trees.Oak(new Dice(5)).Scale(0.36f), () => Trees.Oak(new Dice(5)));
    }

    /// <summary>
    /// The young plant is raised by 0.05, the height of the bed's flat top. The sprout's dice are
    /// seeded with the id inside the builder, so each build begins the same sequence again.
    /// </summary>
    private static void Crop(AssetList assets, string id, Func<Shape> young, Func<Model> grown)
    {
        assets.Model($"crops/{id}-0", () => Bed() + Sprout(new Dice(id)));
        assets.Model($"crops/{id}-1", () => Bed() + young().Up(0.05f).Swaying());
        assets.Model($"crops/{id}-2", grown);
        assets.Icon($"plants/{id}", grown);
    }

    /// <summary>Dug earth, drawn up in three ridges.</summary>
    private static Shape Bed() =>
        (Lathe(8, (0.6f, -0.01f), (0.5f, 0.05f), (0, 0.05f)).Paint(Soil)
            + Many(3, i =>
                Lathe(6, (0.19f, 0), (0, 0.08f)).Scale(1, 1, i == 1 ? 2.8f : 2).Move(i * 0.3f - 0.3f, 0.04f, 0))
                .Gradient(Soil, Bark.Mix(Timber, 0.3f))).Jitter(0.02f).Mottle(0.08f);

    /// <summary>Broad seed leaves, which is all that shows from above.</summary>
    private static Shape Sprout(Dice dice) =>
        (Twig(Vector3.Zero, V(0, 0.42f, 0), 0.04f) + Rosette(dice.Pick(2, 3), 0.36f, 0.28f, 22, dice).Up(0.32f))
            .Gradient(Forest, Green.Mix(Lime, 0.4f)).Swaying();

    private static Shape CarrotTops() =>
        Many(3, i =>
            (Rosette(4, 0.42f, 0.2f, 55, new Dice(i)).Gradient(Grass, Lime).Up(0.06f) + Bead(0.09f).Paint(Orange))
                .Move(Polar(i * 120, 0.24f, 0.08f)));

    private static Shape WheatShoots() =>
        Many(3, i => Tuft(7, 0.75f, Grass, Lime, new Dice(i)).Move(Polar(i * 120, 0.2f)));

    /// <summary>
    /// Odd leaves stand at 0.28 and even ones at 0.2, so that neighbours overlap less.
    /// </summary>
    private static Shape Vine() =>
        Many(6, i => Leaf(0.42f, 0.4f, 0.1f).Pitch(-15).Move(0, 0.13f, 0.2f + 0.08f * (i % 2)).Yaw(i * 60))
            .Gradient(Forest, Green).Mottle(0.08f);
}
