/*
 * Builds bushes, herbs, mushrooms and other things to gather, and lists them by name for an
 * AssetList. Plants with a crop go through Bearing, which keeps the body and each picking as
 * separate parts; the crop function is called with 0, 1 and so on. Bush and Flowering make the
 * plain shrubs, Cushion and Cep the mushrooms. Berries builds the berry bush anew to find its
 * surface, so that bush must come out the same every time.
 */
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Bushes, and the wild things that can be picked and grow back.</summary>
public sealed class Shrubs : IAssetSource
{
    public void List(AssetList assets)
    {
        // Only the third variant flowers. For the others the count is 0, so Stud has no places to
        // fill and adds nothing.
        assets.Variants("shrubs/bush", 3, (n, dice) =>
            Flowering(Bush(Forest, Green.Mix(Lime, n * 0.15f), dice), Bloom(5, 0.11f, Yellow, White).Up(0.02f),
                n == 3 ? 6 : 0));
        // AboveGround halves each bead before it is set, as the lower half would be hidden in the
        // leaves.
        assets.Model("shrubs/gorse", () =>
            Flowering(Bush(Pine, Olive, new Dice(3)), Bead(0.09f).AboveGround().Paint(Yellow), 12));
        assets.Model("shrubs/bramble", Bramble);
        assets.Model("shrubs/berry-bush", () => Bearing(BerryBush(), 3, Berries));
        // Recolouring leaves the shape as it was, so the same berries still fit the skin.
        assets.Model("shrubs/frost-bush", () =>
            Bearing(BerryBush().Gradient(Pine, Frost).Topped(Snow, 0.72f), 3, Berries));
        assets.Model("shrubs/flax", () =>
            Bearing(Rosette(5, 0.4f, 0.14f, 25, new Dice(1)).Gradient(Moss, Sage), 2, Flax));
        assets.Model("shrubs/reeds", Reeds);
        assets.Model("shrubs/herb", Herb);
        assets.Model("shrubs/mushrooms", () => Bearing(Cushion(Forest, Moss), 3, i => Cep(i, Leather.Mix(Tan, 0.4f))));
        assets.Model("shrubs/glowcap", () => Bearing(Cushion(Basalt, Pine), 3, i => Cep(i, Glimmer).Glowing()));
        assets.Model("shrubs/wild-hive", WildHive);
        assets.Model("shrubs/fishing-spot", FishingSpot);
    }

    /// <summary>
    /// The fixed seed is what keeps the berries on the leaves. Berries sorts 12 places by i % 3, so
    /// picking 1 takes places 1, 4, 7 and 10.
    /// </summary>
    public static Shape BerryBush() => Bush(Pine, Grass, new Dice(7));

    /// <summary>One of the three pickings on a bush.</summary>
    public static Shape Berries(int picking) =>
        Stud(BerryBush(), 0.35f, Berry(), 12, i => i % 3 == picking);

    /// <summary>
    /// The stalk runs 0.15 past the height given, so a thin tip shows above the brown head, which
    /// hangs 0.28 down from that height.
    /// </summary>
    public static Shape Cattail(float height) =>
        (Twig(Vector3.Zero, V(0, height + 0.15f, 0), 0.025f).Paint(Olive)
            + Lathe(3, (0, -0.28f), (0.055f, -0.24f), (0.055f, -0.04f), (0, 0)).Up(height).Paint(Bark)).Swaying();

    /// <summary>
    /// Leaves grow in opposite pairs, and the upper pair is turned by 90 degrees against the lower.
    /// </summary>
    public static Shape HerbSprig() =>
        Twig(Vector3.Zero, V(0, 0.6f, 0), 0.018f).Paint(Forest)
        + Many(2, i => Leaf(0.2f - 0.04f * i, 0.12f).Pitch(-25).Around(2).Yaw(90 * i + 45).Up(0.2f + 0.14f * i))
            .Gradient(Teal, Sage)
        + Bead(0.055f).Scale(1, 2, 1).Up(0.56f).Gradient(Violet, Pink);

    /// <summary>
    /// The base lies at -0.04, which sinks the berry a little into the leaves it is set on.
    /// </summary>
    private static Shape Berry() =>
        Lathe(5, (0.075f, -0.04f), (0.115f, 0.06f), (0, 0.15f)).Gradient(Red.Shade(0.9f), Red.Mix(Pink, 0.25f));

    private static Shape Bush(Colour shade, Colour sun, Dice dice) =>
        (Puff(0.62f, 15, shade, sun, dice).Up(0.45f)
            + Many(3, i =>
                Puff(0.42f, 10, shade, shade.Mix(sun, 0.8f), dice)
                    .Move(Polar(i * 120 + dice.Spread(20), 0.45f, 0.26f)))).AboveGround();

    /// <summary>
    /// The 0.35 is the height inside the bush from which Stud looks outwards for the surface.
    /// </summary>
    private static Shape Flowering(Shape bush, Shape flower, int count) => bush + Stud(bush, 0.35f, flower, count);

    /// <summary>The thorns that the vale is named for.</summary>
    private static Model Bramble()
    {
        // The thorns and flowers are both placed on this scaled shape, so the scaling has to come
        // first.
        var thicket = Bush(DeepPine, Forest.Mix(Wine, 0.15f), new Dice(9)).Scale(1.2f, 0.9f, 1.2f);
        return thicket
            + Stud(thicket, 0.25f, Twig(V(0, -0.05f, 0), V(0.05f, 0.26f, 0), 0.065f).Gradient(Wine, Tan), 13)
            + Stud(thicket, 0.3f, Bloom(5, 0.12f, Yellow, Pink).Up(0.03f), 3).Yaw(20);
    }

    /// <summary>
    /// Later stalks are smaller and lean further: the fourth has 0.76 of the size and leans 22
    /// degrees.
    /// </summary>
    private static Shape Flax(int picking) =>
        Many(4, i =>
            (Twig(Vector3.Zero, V(0, 0.95f, 0), 0.035f).Gradient(Sage, Straw) + Bloom(5, 0.11f, Yellow, Sky).Up(0.86f))
                .Scale(1 - 0.08f * i).Pitch(7 + 5 * i).Yaw(i * 95 + picking * 170)).Swaying();

    private static Shape Cushion(Colour edge, Colour top) =>
        Lathe(7, (0.55f, 0), (0.3f, 0.07f), (0, 0.08f)).Jitter(0.025f).Gradient(edge, top);

    /// <summary>
    /// Caps shrink with the index: 0.5, 0.4 and 0.3 high. An index of 5 would leave no height.
    /// </summary>
    private static Shape Cep(int index, Colour cap) =>
        Toadstool(0.5f - 0.1f * index, 0.26f - 0.05f * index, cap, 7).Pitch(10).Move(0, 0, 0.22f).Yaw(index * 125);

    private static Model WildHive()
    {
        var snag = Trunk(0.24f, V(0.1f, 2.1f, 0), new Dice(6))
            + Tube(4, 0.12f, 0.04f, V(0, 1.4f, 0), V(0, 1.85f, 0.45f), V(0, 1.9f, 1));
        var hive = Farmyard.Skep().Scale(0.62f) + Cone(8, 0.26f, 0.2f).Pitch(180).Paint(Amber);
        // Bees and honey drop are both in the one crop part, so they are shown and hidden
        // together.
        return Bearing(snag.Gradient(DarkBark, Driftwood).Mottle() + hive.Move(0, 1.35f, 0.7f), 1, _ =>
            Bead(0.07f).Scale(1, 2, 1).Move(0, 1.05f, 0.7f).Paint(Gold) + Farmyard.Bees().Move(0, 1.5f, 0.7f));
    }

    /// <summary>
    /// The second picking is turned by 60 degrees, into the gaps of the first.
    /// </summary>
    private static Model Reeds() =>
        Bearing(Tuft(9, 0.9f, Moss, Olive, new Dice(2)), 2, i =>
            Many(3, k => Cattail(1.2f + 0.15f * k).Pitch(5 + 4 * k).Move(0, 0, 0.12f).Yaw(k * 120 + i * 60)));

    private static Model Herb() =>
        Bearing(Rosette(5, 0.5f, 0.3f, 18, new Dice(3)).Gradient(Pine, Teal), 1, _ =>
            Many(3, k => HerbSprig().Scale(1.4f).Pitch(18).Yaw(k * 120)).Swaying());

    /// <summary>Ripples, and three golden fish that the game swims round them.</summary>
    private static Model FishingSpot() =>
        Bearing(Many(2, i => Lathe(13, (0.55f + i * 0.75f, 0.04f), (0.46f + i * 0.77f, 0.04f))).Paint(White),
            3,
            i => Food.Fish(Orange, Yellow).Scale(2, 1.4f, 1.6f).Yaw(90).Move(0, 0.02f, 0.85f).Yaw(i * 120));
}
