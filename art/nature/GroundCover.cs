/*
 * Builds the low plants, stones and drifts that lie on the ground, and offers each to an AssetList
 * under a cover/ name. List pairs a name with a recipe, which joins pieces from Greenery with the
 * private helpers here. Recipes for variants are handed a number and dice, while LeafLitter and
 * GlowMoss work from fixed seeds. Stalks, fronds and heather are shaped facing z first and turned
 * by Yaw last, so each leans out on its own bearing.
 */
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>What keeps the ground from being bare. Drawn by the thousand, so a few dozen triangles each.</summary>
public sealed class GroundCover : IAssetSource
{
    public void List(AssetList assets)
    {
        // The recipes count n from 1, so the first tuft has 6 blades of up to 0.39 and the third
        // has 8 of up to 0.57.
        assets.Variants("cover/grass", 3, (n, dice) => Tuft(5 + n, 0.3f + 0.09f * n, Grass, Lime, dice));
        assets.Variants("cover/dry-grass", 2, (n, dice) => Tuft(5 + n, 0.3f + 0.1f * n, Olive, Sand, dice));
        assets.Variants("cover/frost-grass", 2, (n, dice) => Tuft(4 + n, 0.28f + 0.1f * n, Frost, Snow, dice));
        assets.Model("cover/daisy", () => Posy(3, 0.26f, Bloom(6, 0.11f, Yellow, White)));
        assets.Model("cover/poppy", () => Posy(3, 0.42f, Bloom(4, 0.12f, Ink, Red)));
        assets.Model("cover/cornflower", () => Posy(3, 0.38f, Bloom(6, 0.1f, Navy, Blue.Mix(Sky, 0.35f))));
        assets.Model("cover/buttercup", () => Posy(4, 0.24f, Bloom(5, 0.08f, Orange, Yellow)));
        assets.Model("cover/snowdrop", () => Posy(3, 0.2f, Bloom(3, 0.09f, Yellow, Violet.Mix(White, 0.45f))));
        assets.Model("cover/lupin", () => Posy(3, 0.36f, Spike(0.065f, 0.36f).Gradient(Violet, Pink)));
        assets.Model("cover/clover", Clover);
        assets.Variants("cover/fern", 2, (n, dice) =>
            Many(4 + n, i => Frond(dice.Between(0.6f, 0.85f)).Yaw(i * 360f / (4 + n) + dice.Spread(15))));
        // The second cap is smaller, 0.17 high against 0.26, and is rolled to -16 degrees against
        // 8, so the pair lean opposite ways.
        assets.Variants("cover/toadstool", 2, (n, _) =>
            Many(2, i =>
                Toadstool(0.26f - 0.09f * i, 0.14f - 0.04f * i, n == 1 ? Red : Violet, 5).Roll(8 - 24 * i)
                    .Move(0.16f * i, 0, 0.06f * i)));
        assets.Model("cover/leaf-litter", LeafLitter);
        assets.Variants("cover/heather", 2, (n, dice) =>
            Many(7, i => Spike(0.07f, dice.Between(0.3f, 0.46f)).Pitch(6 * i).Move(0, 0, 0.025f * i).Yaw(i * 137.5f))
                .Gradient(Olive.Mix(Violet, 0.4f), n == 1 ? Heather.Shade(1.2f) : Violet.Shade(1.15f)).Mottle()
                .Swaying());
        assets.Variants("cover/pebbles", 2, (n, dice) =>
            Many(2 + n, i =>
                Blob(0.15f - 0.025f * i, 7, dice.Seed()).Scale(1.1f, 0.65f, 1)
                    .Move(Polar(i * 137.5f, 0.13f * i, 0.03f))).AboveGround().Gradient(Slate, Chalk).Mottle());
        assets.Variants("cover/snowdrift", 2, (n, dice) =>
            Lathe(7, (0.7f, -0.02f), (0.4f, 0.15f), (0, 0.22f)).Jitter(0.04f, dice.Seed()).Scale(1 + 0.3f * n, 1, 0.8f)
                .Gradient(SnowShade, SnowShade.Mix(Snow, 0.6f)));
        assets.Variants("cover/reed", 2, (n, dice) =>
            Tuft(6, 0.9f, Moss, Olive.Mix(Lime, 0.5f), dice)
            + Many(n, i => Shrubs.Cattail(1.05f - 0.2f * i).Roll(6 - 16 * i)));
        // Only the first variant flowers; Shape.Empty keeps the sum valid for the other. The inner
        // bloom is stretched to three times its height so that its petals stand up.
        assets.Variants("cover/lily", 2, (n, _) =>
            LilyPad(0.4f)
            + LilyPad(0.24f).Yaw(140).Move(0.55f, 0, 0.3f)
            + (n == 1
                ? Bloom(6, 0.2f, Yellow, Pink).Up(0.04f) + Bloom(5, 0.13f, Yellow, White).Scale(1, 3, 1).Up(0.05f)
                : Shape.Empty));
        assets.Model("cover/glow-moss", GlowMoss);
    }

    /// <summary>A few stalks with a flower on each, and leaves at their feet.</summary>
    private static Shape Posy(int stalks, float height, Shape head) =>
        (Many(stalks, i =>
        {
            // Each stalk is shorter than the one before by 17% of the full height: 0.26 gives
            // 0.26, 0.216 and 0.172. A seventh stalk would fall below zero.
            float tall = height * (1 - 0.17f * i);
            return (Blade(0, tall + 0.02f, 0, 0.035f).Paint(Moss) + head.Up(tall)).Pitch(14)
                .Move(0, 0, 0.07f + 0.04f * i).Yaw(i * 360f / stalks + 10 * i);
        }) + Many(3, i => Blade(i * 120 + 60, height * 0.5f, 0.2f, 0.09f)).Gradient(Moss, Green)).Swaying();

    private static Shape Spike(float radius, float height) => Lathe(3, (0, 0), (radius, height * 0.35f), (0, height));

    /// <summary>Arrowheads that overlap along an arching rib.</summary>
    private static Shape Frond(float length)
    {
        var rib = Curve(Vector3.Zero, V(0, length * 0.8f, length * 0.35f), V(0, length * 0.35f, length));
        // Each arrowhead spans two steps of the rib, so neighbours overlap. The index is held to 4
        // for the last one, and the curve must therefore give at least five points.
        return Many(4, i =>
            Fan(rib[i], rib[Math.Min(i + 2, 4)],
                rib[i] + V(length * (i == 0 ? 0.12f : 0.3f - 0.055f * i), -0.03f, 0.03f))).Mirrored()
            .Gradient(Pine, Green).Swaying();
    }

    private static Shape LilyPad(float radius) =>
        Fan([Vector3.Zero, .. Ring(9, radius)]).Up(0.02f).Paint(Grass).Mottle(0.07f);

    private static Model LeafLitter()
    {
        var dice = new Dice(3);
        // Faces that point down are dropped before the leaf is placed, as they would lie against
        // the ground.
        return Many(7, i =>
            Leaf(0.3f, 0.17f).Without(face => face.Normal.Y < 0).Yaw(dice.Between(0, 360))
                .Move(Polar(i * 137.5f, 0.1f + 0.07f * i, 0.02f)).Paint(dice.Pick(Rust, Amber, Leather, Orange)));
    }

    /// <summary>
    /// Each sprig lies 0.01 higher than the last, which keeps the flat discs of neighbouring sprigs
    /// out of one plane.
    /// </summary>
    private static Model Clover() =>
        Many(5, i =>
            Many(3, k => Disc(4, 0.065f).Move(Polar(k * 120, 0.06f)))
                .Move(Polar(i * 137.5f, 0.1f + 0.06f * i, 0.05f + 0.01f * i))).Paint(Moss.Mix(Green, 0.3f))
            .Mottle(0.12f);

    /// <summary>Two dark cushions of moss, studded with the glowing beads that light the cave.</summary>
    private static Model GlowMoss()
    {
        // The loop number serves as the seed, so the cushions come out the same each time. They
        // stay in a variable because the beads are placed on their skin.
        var cushions = Many(2, i => Blob(0.17f - 0.05f * i, 10, i, 0.1f).Scale(1.2f, 0.4f, 1)
            .Move(Polar(i * 150, 0.17f * i)));
        return cushions.Gradient(DeepPine, Moss).Mottle(0.1f)
            + Many(4, i => Cone(3, 0.03f, 0.035f).Move(cushions.Skin(V(0.02f, 0, 0), Polar(i * 97 + 20, 0.7f, 0.6f))))
                .Gradient(Teal, Glimmer).Glowing();
    }
}
