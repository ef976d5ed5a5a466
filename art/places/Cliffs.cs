using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The mountain wall round the vale, in pieces 12 m wide that face +z and overlap at their ends.</summary>
public sealed class Cliffs : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.Variants("cliffs/cliff", 3, (_, dice) =>
            Terraces(Slate.Mix(Soil, 0.2f), Sandstone.Mix(Chalk, 0.4f), Moss, dice));
        assets.Variants("cliffs/snow-cliff", 2, (_, dice) => Terraces(Basalt, Slate.Mix(SnowShade, 0.5f), Snow, dice));
    }

    /// <summary>A column of rock with a ledge half way up and a cap of turf or snow.</summary>
    public static Shape Buttress(float radius, float height, Colour foot, Colour rock, Colour cap, Dice dice)
    {
        float ledge = height * dice.Between(0.4f, 0.65f);
        return Lathe(5, (radius * 1.1f, -0.4f), (radius, ledge), (radius * 0.86f, ledge + radius * 0.12f),
            (radius * 0.78f, height * 0.94f), (radius * 0.55f, height), (0, height * 1.01f))
            .Jitter(radius * 0.09f, dice.Seed()).Yaw(dice.Between(0, 72)).Gradient(foot, rock)
            .PaintWhere(face => face.Centre.Y > height * 0.93f && face.Normal.Y > 0.4f, cap).Mottle(0.06f);
    }

    private static Shape Terraces(Colour foot, Colour rock, Colour cap, Dice dice)
    {
        Shape Row(int columns, float z, float radius, float low, float high) => Many(columns, i =>
            Buttress(radius, dice.Between(low, high), foot, foot.Mix(rock, 0.4f + high / 20), cap, dice)
                .Move((i + 0.5f) * 12 / columns - 6, 0, z + dice.Spread(0.4f)));
        return Row(3, -0.5f, 2.7f, 3.2f, 6)
            + Row(2, -3.8f, 4.7f, 8.5f, 12.5f)
            + Many(2, i => Rocks.Lump(1, dice.Between(0.9f, 1.6f), dice).Move(i * 4 - 2, 0, 1.5f)).Gradient(foot, rock)
                .Mottle();
    }
}
