using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The pieces that the cave is built from, and the hill that leads into it.</summary>
public sealed class Cave : IAssetSource
{
    private static readonly Colour Deep = Basalt.Mix(Navy, 0.35f);
    private static readonly Colour Pale = Slate.Mix(Violet, 0.12f);

    public void List(AssetList assets)
    {
        assets.Variants("cave/wall", 3, (n, dice) =>
            Many(3, i =>
                Cliffs.Buttress(1.6f, dice.Between(3.5f, 4.8f), Deep, Pale, Deep, dice)
                    .Move(i * 2 - 2, 0, dice.Spread(0.25f) - 0.8f))
            + (n == 1
                ? Rocks.Shards(0.8f, Teal, Glimmer, dice).Pitch(25).Move(1, 0, 0.55f).Glowing()
                : Stalagmite(0.6f * n, dice).Move(-1, 0, 0.7f)));
        assets.Variants("cave/stalagmite", 3, (n, dice) =>
            Stalagmite(0.9f + 0.5f * n, dice)
            + Many(2, i => Stalagmite(0.5f + 0.15f * n + 0.2f * i, dice).Move(Polar(i * 130 + n * 40, 0.45f))));
        assets.Model("cave/pillar", Pillar);
        assets.Model("cave/arch", () => Arch().Gradient(Deep, Pale).Mottle(0.07f));
        assets.Model("cave/floor", Floor);
        assets.Model("cave/entrance", Entrance);
    }

    private static Shape Stalagmite(float height, Dice dice) =>
        Lathe(5, (height * 0.26f, -0.05f), (height * 0.15f, height * 0.3f), (height * 0.1f, height * 0.68f),
            (0, height)).Jitter(height * 0.03f, dice.Seed()).Gradient(Deep, Pale.Mix(Chalk, 0.45f)).Mottle();

    /// <summary>Leaves a way through along z, some 3 m wide and high.</summary>
    private static Shape Arch() =>
        Tube(5, (V(-2.4f, -0.3f, 0), 1.1f), (V(-2.25f, 1.7f, 0), 0.8f), (V(-1.4f, 3.3f, 0), 0.85f),
            (V(0.1f, 3.8f, 0), 0.8f), (V(1.5f, 3.2f, 0), 0.9f), (V(2.25f, 1.6f, 0), 0.8f), (V(2.4f, -0.3f, 0), 1.1f))
            .Jitter(0.15f, 2);

    /// <summary>Level flagstones of uneven outline; the rim is left straight, so that the squares tile.</summary>
    private static Model Floor()
    {
        static Vector3 At(int x, int z) => V(x * 1.5f - 6, 0, z * 1.5f - 6)
            + (x % 8 == 0 || z % 8 == 0 ? Vector3.Zero : Dice.At(V(x, 0, z), 0).Offset(0.45f) * V(1, 0, 1));
        return Many(8, x => Many(8, z => Fan(At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z))))
            .Paint(Deep.Mix(Pale, 0.45f)).Mottle(0.07f);
    }

    /// <summary>The mouth is at the origin and opens towards +z; the hill lies behind it.</summary>
    private static Model Entrance()
    {
        var dice = new Dice(12);
        var hill = Rocks.Lump(4.4f, 6, dice).Move(0, 0, -4.4f)
            + Many(2, i =>
                Rocks.Lump(2.3f, 3.4f + i * 0.7f, dice).Move(i * 7.8f - 3.9f, 0, -1.9f)
                + Rocks.Lump(0.9f, 1, dice).Move(i * 7 - 3.5f, 0, 0.7f));
        var dark = Extrude(1.2f, (-2, 0), (2, 0), (2, 2.4f), (1, 3.5f), (-1, 3.5f), (-2, 2.4f)).Move(0, 0, -0.7f);
        return (hill + Arch()).Gradient(Basalt, Stone).Topped(Moss, 0.8f).Mottle(0.07f)
            + dark.Gradient(Navy.Shade(0.35f), Ink.Shade(0.3f)).Glowing()
            + Rocks.Shards(1, Teal, Glimmer, dice).Move(2.2f, 0, 1.3f).Glowing();
    }

    /// <summary>Where a stalactite has met the stalagmite under it: a waist, drip-rings, and a skirt of rubble.</summary>
    private static Model Pillar()
    {
        var dice = new Dice(5);
        var column = Lathe(7, (1.25f, -0.1f), (0.95f, 0.35f), (0.62f, 1), (0.5f, 1.7f), (0.34f, 2.3f), (0.46f, 2.9f),
            (0.62f, 3.5f), (0.9f, 4.1f), (1.15f, 4.6f), (0, 4.8f)).Jitter(0.12f)
            .Warp(point => point + V(MathF.Sin(point.Y * 1.3f) * 0.12f, 0, 0)).Gradient(Deep, Pale).Mottle();
        var rings = Many(3, i => Hoop(7, 0.42f + 0.14f * i, 0.07f).Up(1.5f + i * 1.2f).Jitter(0.04f, i))
            .Paint(Pale.Mix(Chalk, 0.35f));
        var rubble = Many(2, i => Stalagmite(0.55f + 0.25f * i, dice).Move(Polar(i * 160 + 30, 1.2f)));
        return column + rings + rubble;
    }
}
