using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>What is sown, in three stages: a sprout, a young plant and the grown one.</summary>
public sealed class Crops : IAssetSource
{
    public void List(AssetList assets)
    {
        Crop(assets, "carrot", () => Rosette(6, 0.35f, 0.14f, 55, new Dice(1)).Gradient(Moss, Lime), () =>
            Bearing(Bed(), 1, _ =>
                Many(3, i => Food.Carrot().Scale(0.9f).Up(-0.28f).Pitch(14).Move(0, 0, 0.17f).Yaw(i * 120))));
        Crop(assets, "pumpkin", () => Vine().Scale(0.65f) + Bloom(5, 0.13f, Orange, Yellow).Move(0.1f, 0.26f, 0.1f),
            () => Bearing(Bed() + Vine(), 1, _ => Food.Pumpkin().Scale(0.7f).Up(0.06f)));
        Crop(assets, "wheat", () => Tuft(12, 0.6f, Grass, Lime, new Dice(2)), () =>
            Bed()
            + Many(13, i =>
                (Blade(0, 0.85f, 0, 0.05f).Gradient(Olive, Straw) + Food.WheatEar().Scale(1.25f).Up(0.72f))
                    .Scale(1 - 0.02f * (i % 4)).Pitch(i * 1.1f).Move(0, 0, 0.03f + 0.02f * i).Yaw(i * 137.5f))
                .Swaying());
        Crop(assets, "berry-bush", () => Shrubs.BerryBush().Scale(0.55f), () =>
            Bearing(Shrubs.BerryBush(), 1, _ => Many(3, Shrubs.Berries)));
        Crop(assets, "apple-tree", () => Trees.AppleTree().Scale(0.42f), () =>
            Bearing(Trees.AppleTree(), 1, _ => Many(3, Trees.Apples)));
        Crop(assets, "oak", () => Trees.Oak(new Dice(5)).Scale(0.36f), () => Trees.Oak(new Dice(5)));
    }

    private static void Crop(AssetList assets, string id, Func<Shape> young, Func<Model> grown)
    {
        assets.Model($"crops/{id}-0", () => Bed() + Sprout(new Dice(id)));
        assets.Model($"crops/{id}-1", () => Bed() + young().Up(0.05f).Swaying());
        assets.Model($"crops/{id}-2", grown);
        assets.Icon($"plants/{id}", grown);
    }

    private static Shape Bed() =>
        Lathe(8, (0.52f, -0.01f), (0.36f, 0.09f), (0, 0.12f)).Jitter(0.025f).Gradient(Soil, Bark).Mottle(0.08f);

    private static Shape Sprout(Dice dice) =>
        (Twig(Vector3.Zero, V(0, 0.36f, 0), 0.03f) + Rosette(dice.Pick(2, 3), 0.24f, 0.16f, 28, dice).Up(0.26f))
            .Gradient(Grass, Lime).Swaying();

    private static Shape Vine() =>
        Many(6, i => Leaf(0.42f, 0.4f, 0.1f).Pitch(-15).Move(0, 0.13f, 0.2f + 0.08f * (i % 2)).Yaw(i * 60))
            .Gradient(Forest, Green).Mottle(0.08f);
}
