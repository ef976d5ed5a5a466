/*
 * Builds eight found items from simple forms and registers each with the asset list under its id.
 * List hands over builders, not finished shapes, so nothing is modelled until one is called. The
 * composite items are sums of painted pieces: shapes never change, so a Paint reaches just the
 * expression it is called on. The note and the map share Sheet, whose thickness sets how high
 * their details must stand.
 */
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Papers, keepsakes and the other things that are found rather than gathered.</summary>
public sealed class Treasures : IAssetSource
{
    private static readonly View Reading = new(12, 62);

    public void List(AssetList assets)
    {
        assets.Item("wardens-note", 0.45f, WardensNote, Reading);
        assets.Item("valley-map", 0.55f, Map, Reading);
        assets.Item("smiths-scroll", 0.55f, SmithsScroll, new View(38, 48));
        // The chest is made of parts, so Flatten joins them into one shape, which is what the
        // other builders return.
        assets.Item("old-coffer", 0.48f, () => Furniture.Chest(Wine.Mix(Bark, 0.4f), Gold).Flatten());
        assets.Item("crystal-amulet", 0.45f, CrystalAmulet, new View(15, 65));
        assets.Item("heartstone", 0.45f, Heartstone, new View(15, 10));
        // Tips the upright scale onto its back, ten degrees short of flat, so that the ridge on
        // its +z side faces up.
        assets.Item("dragon-scale", 0.5f, () => Scale().Pitch(-80), new View(15, 65));
        assets.Item("hen", 0.55f, HenInBasket, new View(-55, 20));
    }

    /// <summary>A cut gem in the shape of a heart, one metre tall, that stands on its point.</summary>
    public static Shape Heartstone() =>
        Hull(Vector3.Zero, V(0.5f, 0.55f, 0), V(0.5f, 0.82f, 0), V(0.28f, 1, 0), V(0, 0.82f, 0), V(0, 0.5f, 0.24f),
            V(0, 0.5f, -0.24f), V(0.26f, 0.72f, 0.22f), V(0.26f, 0.72f, -0.22f)).Mirrored()
            .Paint(face =>
                Ember.Mix(FlameCore, Math.Clamp(0.25f + face.Normal.Y * 0.45f + face.Normal.X * 0.35f, 0, 1)))
            .Glowing();

    /// <summary>
    /// Pitching by -90 lays the outline flat, sending +y to -z. Width stretches x alone, so the
    /// sheet stays 1 deep. Its top lies at y = 0.01, and details must rise above that to be seen.
    /// </summary>
    private static Shape Sheet(float width, Colour paper) =>
        Extrude(0.02f, (-0.5f, -0.5f), (0.1f, -0.48f), (0.5f, -0.5f), (0.48f, 0.1f), (0.42f, 0.14f), (0.5f, 0.2f),
            (0.5f, 0.5f), (-0.34f, 0.49f), (-0.5f, 0.34f)).Scale(width, 1, 1).Pitch(-90).Paint(paper);

    /// <summary>
    /// The dashes bend towards the cross because z grows with i * i: the last is at (-0.14, 0.108),
    /// the cross at (-0.34, 0.22). The cross is one bar mirrored before it is moved; mirrored
    /// afterwards, its second bar would land at x = 0.34.
    /// </summary>
    private static Shape Map() =>
        Sheet(1.2f, Sand.Mix(Cream, 0.5f))
        + Cylinder(6, 0.07f, 1).Up(-0.5f).Pitch(90).Move(0.58f, 0.05f, 0).Paint(Cream)
        + Disc(7, 0.2f).Jitter(0.04f).Scale(1.2f, 0, 0.8f).Move(0.22f, 0.02f, 0.24f).Paint(Water)
        + Many(3, i => Cone(4, 0.13f, 0.2f).Move(0.32f - 0.19f * i, 0, -0.25f + 0.05f * (i % 2))).Paint(Forest)
        + Many(4, i => Box(0.07f, 0.025f, 0.035f).Move(0.25f - 0.13f * i, 0, 0.012f * i * i)).Paint(Bark)
        + Box(0.28f, 0.03f, 0.07f).Yaw(45).Mirrored().Move(-0.34f, 0, 0.22f).Paint(Red);

    private static Shape Scale()
    {
        // Describes only the half with x >= 0; Mirrored supplies the rest.
        var plate = Hull(Vector3.Zero, V(0.34f, 0.36f, 0), V(0.42f, 0.75f, 0), V(0.24f, 1, 0), V(0, 0.93f, 0),
            V(0, 0.68f, 0.16f)).Mirrored();
        // The smaller plate must stand proud of the larger: its ridge reaches z = 0.16 * 0.8 +
        // 0.05 = 0.178, against 0.16.
        return plate.Gradient(Gold, Amber)
            + plate.Scale(0.8f).Move(0, 0.13f, 0.05f).Gradient(Red.Mix(Orange, 0.4f), Wine).Mottle(0.08f);
    }

    /// <summary>
    /// The brackets let one Paint cover body, neck, head and tail. The eye is moved before it is
    /// mirrored, which makes a pair.
    /// </summary>
    private static Shape HenInBasket() =>
        Lathe(9, (0, 0), (0.3f, 0), (0.44f, 0.22f), (0.36f, 0.24f), (0, 0.15f)).Paint(Straw).Mottle(0.12f)
        + (Blob(0.32f, 20, 0, 0.03f).Scale(1, 0.85f, 1.15f).Up(0.36f)
            + Tube(6, 0.17f, 0.1f, V(0, 0.42f, 0.16f), V(0, 0.72f, 0.26f))
            + Blob(0.13f, 14, 0, 0).Move(0, 0.74f, 0.27f)
            + Many(3, i => Greenery.Twig(V(0, 0.4f, -0.18f), V(0, 0.78f - 0.1f * i, -0.38f - 0.07f * i), 0.14f)))
            .Paint(White)
        + (Many(3, i => Greenery.Bead(0.06f).Scale(0.6f, 1.3f, 1).Move(0, 0.88f, 0.2f + 0.06f * i))
            + Greenery.Bead(0.05f).Move(0, 0.64f, 0.38f)).Paint(Red)
        + Greenery.Twig(V(0, 0.73f, 0.36f), V(0, 0.71f, 0.5f), 0.05f).Paint(Amber)
        + Greenery.Bead(0.026f).Move(0.11f, 0.77f, 0.32f).Mirrored().Paint(Ink);

    /// <summary>
    /// Line widths alternate between 0.52 and 0.46. The fifth is short and shifted, so it ends at x
    /// = 0.255, almost level with the longest at 0.26.
    /// </summary>
    private static Shape WardensNote() =>
        Sheet(0.75f, White.Mix(Cream, 0.6f))
        + Many(5, i =>
            Box(i == 4 ? 0.25f : 0.52f - 0.06f * (i % 2), 0.03f, 0.035f).Move(i == 4 ? 0.13f : 0, 0, i * 0.13f - 0.33f))
            .Paint(Bark)
        + Cylinder(8, 0.12f, 0.05f).Move(-0.17f, 0, 0.31f).Paint(Red);

    /// <summary>
    /// The gold disc is lifted before it is pitched, so it swings round the roll's axis instead of
    /// tilting in place.
    /// </summary>
    private static Shape SmithsScroll() =>
        Materials.Roll(0.15f, 0.95f, Cream, Tan, Blue)
        + Cylinder(6, 0.05f, 1.25f).Up(-0.625f).Roll(90).Paint(Bark)
        + Cylinder(8, 0.11f, 0.05f).Up(0.15f).Pitch(40).Paint(Gold);

    /// <summary>A glowing shard in a gold cap, hung on a cord threaded with beads.</summary>
    private static Shape CrystalAmulet() =>
        Hoop(10, 0.27f, 0.04f).Scale(0.9f, 1, 1).Paint(Leather)
        + Many(4, i => Greenery.Bead(0.06f).Move(Polar(i * 28 + 138, 0.27f))).Mirrored().Paint(Gold)
        + Cylinder(6, 0.14f, 0.12f, 0.7f).Pitch(-90).Move(0, 0, 0.34f).Paint(Gold).Mottle()
        + Rocks.Shard(0.22f, 0.6f).Gradient(Violet, Glimmer).Mottle(0.15f).Pitch(90).Move(0, 0, 0.42f).Glowing();
}
