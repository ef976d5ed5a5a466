/*
 * Models the food and seed items out of simple solids and registers them with the asset list. List
 * pairs each id with a number, a builder and, for many, a view of its own. Builders stand their
 * shapes up along y where that is easiest and tip them over at the end, either in the method or in
 * List. Fish, Carrot, Pumpkin and WheatEar serve more than one item, so a change to one of them
 * shows in several pictures.
 */
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>What is picked, caught and roasted, and the seeds it grows from.</summary>
public sealed class Food : IAssetSource
{
    /// <summary>
    /// Shared by the raw and the grilled fish, whose bodies lie along z and have to be seen from
    /// the side.
    /// </summary>
    private static readonly View Flank = new(-75, 20, -28);
    private static readonly View Label = new(14, 30, -8);

    public void List(AssetList assets)
    {
        assets.Item("berries", 0.38f, Berries);
        assets.Item("apple", 0.34f, Apple);
        assets.Item("mushroom", 0.4f, Mushroom, new View(20, 12));
        assets.Item("roast-mushroom", 0.6f, RoastMushroom, new View(45, 50));
        assets.Item("carrot", 0.6f, () => Carrot().Roll(85), new View(42, 55));
        assets.Item("pumpkin", 0.55f, Pumpkin);
        assets.Item("pumpkin-slice", 0.45f, Slice, new View(15, 22, -15));
        assets.Item("wheat", 0.7f, () => Materials.Sheaf(Amber, Straw, WheatEar().Scale(1.3f)).Roll(75),
            new View(40, 55));
        assets.Item("egg", 0.3f, Egg, new View(20, 12, 14));
        assets.Item("herb", 0.5f, Herb, new View(10, 25, 20));
        assets.Item("raw-meat", 0.48f, Steak, new View(20, 50));
        assets.Item("roast-meat", 0.55f, Drumstick, new View(40, 50));
        assets.Item("raw-fish", 0.6f, () => Fish(Teal.Mix(Slate, 0.4f), White), Flank);
        assets.Item("grilled-fish", 0.7f, GrilledFish, Flank);
        assets.Item("bread", 0.48f, Loaf, new View(35, 35));
        // The emblem is lowered by about half its height first, because Packet sets its origin at
        // the middle of the paper. The scaled pumpkin is 0.58 high with its stalk, hence -0.28;
        // for the carrot this also makes the roll tilt it about its middle.
        assets.Item("carrot-seeds", 0.42f, () => Packet(Forest, Carrot().Scale(0.85f).Up(-0.42f).Roll(-28)), Label);
        assets.Item("pumpkin-seeds", 0.42f, () => Packet(Violet, Pumpkin().Scale(0.7f).Up(-0.28f)), Label);
        assets.Item("wheat-seeds", 0.42f, WheatSeeds, Label);
        assets.Item("berry-cutting", 0.48f, BerryCutting);
        assets.Item("acorn", 0.3f, Acorn, new View(20, 10, 25));
    }

    /// <summary>A fish half a metre long that swims along +z.</summary>
    public static Shape Fish(Colour back, Colour belly) =>
        Tube(6, (V(0, 0, -0.19f), 0.02f), (V(0, 0, -0.04f), 0.085f), (V(0, 0, 0.1f), 0.095f), (V(0, 0, 0.19f), 0.06f),
            (V(0, -0.01f, 0.25f), 0)).Scale(0.55f, 1.1f, 1).Gradient(belly, back)
        + (Fan(V(0, 0, -0.15f), V(0, 0.11f, -0.31f), V(0, 0, -0.26f), V(0, -0.11f, -0.31f))
            + Fan(V(0, 0.07f, 0.1f), V(0, 0.16f, -0.02f), V(0, 0.05f, -0.08f))).TwoSided().Paint(back.Mix(Rust, 0.5f))
        + Bead(0.018f).Move(0.032f, 0.02f, 0.175f).Mirrored().Paint(Ink);

    /// <summary>Stands on its tip; the shoulder is 0.6 up.</summary>
    public static Shape Carrot() =>
        Lathe(6, (0, 0), (0.075f, 0.2f), (0.125f, 0.52f), (0.09f, 0.61f), (0, 0.62f)).Paint(Orange).Mottle(0.07f)
        + Many(4, i => Lathe(3, (0, 0), (0.08f, 0.28f), (0, 0.42f)).Pitch(22).Yaw(i * 90 + 20)).Up(0.56f)
            .Gradient(Forest, Lime);

    /// <summary>One metre across.</summary>
    public static Shape Pumpkin()
    {
        (float Radius, float Y)[] profile = [(0.22f, 0), (0.48f, 0.18f), (0.5f, 0.42f), (0.33f, 0.64f), (0, 0.58f)];
        // Every second point of a ring of 14 is drawn in to 0.88 of its radius, which gives seven
        // ribs. The last ring closes at 0.58, below the 0.64 before it, so the top is hollow, and
        // the stalk starts lower still at 0.55 to stay rooted.
        return Loft([.. profile.Select(step =>
            Ring(14, step.Radius, step.Y).Select((p, i) => p * (i % 2 == 0 ? Vector3.One : V(0.88f, 0.96f, 0.88f)))
                .ToArray())]).Gradient(Rust, Orange.Shade(1.1f))
            + Stalk(0.55f, 0.07f, Forest);
    }

    /// <summary>
    /// Begins just below 0 so that its foot sinks into whatever it is set upon.
    /// </summary>
    public static Shape WheatEar() =>
        Lathe(4, (0, -0.03f), (0.042f, 0.04f), (0.035f, 0.14f), (0, 0.24f)).Paint(Gold).Mottle(0.1f);

    public static Shape Egg() =>
        Lathe(9, (0, 0), (0.24f, 0.07f), (0.37f, 0.3f), (0.35f, 0.58f), (0.2f, 0.88f), (0, 0.98f))
            .Gradient(Skin.Mix(Cream, 0.5f), White);

    /// <summary>
    /// Rises straight for 0.17 and then leans towards +x. Callers pass a y slightly under the
    /// surface, such as 0.74 for the apple's hollow at 0.76, so that no gap shows at the foot.
    /// </summary>
    private static Shape Stalk(float y, float radius, Colour colour) =>
        Tube(5, radius, radius * 0.8f, V(0, y, 0), V(0, y + 0.17f, 0), V(0.08f, y + 0.28f, 0)).Paint(colour);

    /// <summary>
    /// The stem's profile ends by flaring out to (0.46, 0.46), which forms the pale underside of
    /// the cap. The cap starts from that same point, so the two must be changed together.
    /// </summary>
    private static Shape Cep(Colour cap, Colour stem) =>
        Lathe(7, (0, 0), (0.17f, 0), (0.2f, 0.15f), (0.13f, 0.5f), (0.46f, 0.46f)).Paint(stem)
        + Lathe(7, (0.46f, 0.46f), (0.44f, 0.6f), (0.28f, 0.8f), (0, 0.87f))
            .Gradient(cap.Shade(0.85f), cap.Shade(1.15f));

    private static Shape Slice()
    {
        // Goes along the outer arc from 100 to about 260 degrees and back along the inner one, so
        // that the outline closes without crossing itself.
        static Shape Band(float inner, float outer, float thickness) => Extrude(thickness, [
            .. Enumerable.Range(0, 7).Select(i => Polar(100 + i * 26.7f, outer)).Select(p => (p.X, p.Z)),
            .. Enumerable.Range(0, 7).Select(i => Polar(260 - i * 26.7f, inner)).Select(p => (p.X, p.Z))]);
        // Flesh and rind meet at radius 0.45; the rind is thicker, 0.23 against 0.2, and stands
        // out as an edge.
        return Band(0.2f, 0.45f, 0.2f).Gradient(Orange.Mix(Yellow, 0.4f), Yellow)
            + Band(0.45f, 0.52f, 0.23f).Paint(Rust.Mix(Orange, 0.4f));
    }

    private static Shape Steak()
    {
        // The outline is drawn upright and laid flat by the pitch, after which the thickness runs
        // along y.
        static Shape Cut(float thickness) =>
            Extrude(thickness, (-0.5f, 0), (-0.42f, 0.24f), (-0.15f, 0.36f), (0.2f, 0.33f), (0.48f, 0.16f),
            (0.52f, -0.06f), (0.36f, -0.18f), (0.1f, -0.15f), (-0.1f, -0.32f), (-0.36f, -0.28f)).Pitch(-90);
        // One outline serves twice. The lean cut is narrowed in x and z to leave a rim of fat, and
        // is 0.18 thick against 0.16 so that its face does not coincide with the fat's.
        return Cut(0.16f).Paint(Meat.Shade(0.85f)).Topped(Cream.Mix(Pink, 0.3f))
            + Cut(0.18f).Scale(0.86f, 1, 0.82f).Paint(Meat).Mottle(0.07f)
            + Cylinder(7, 0.095f, 0.105f).Move(-0.16f, 0, -0.02f).Paint(White);
    }

    private static Shape Drumstick() =>
        (Lathe(8, (0, 0), (0.11f, 0), (0.29f, 0.3f), (0.33f, 0.55f), (0.22f, 0.76f), (0, 0.82f))
            .Gradient(Roast.Shade(0.85f), Roast.Mix(Amber, 0.45f)).Mottle(0.07f)
            + Materials.Bone().Scale(0.7f)).Roll(90);

    /// <summary>
    /// The roll lays the loaf along x before the warp lifts everything below -0.13 to that height,
    /// which gives a flat base. Warped first, it would lose one end instead. The cream scores sit
    /// at 0.265, partly sunk in a crust of radius 0.3.
    /// </summary>
    private static Shape Loaf() =>
        Lathe(8, (0, -0.55f), (0.2f, -0.47f), (0.3f, -0.22f), (0.3f, 0.22f), (0.2f, 0.47f), (0, 0.55f)).Roll(90)
            .Warp(point => point with { Y = MathF.Max(point.Y, -0.13f) }).Gradient(Sand, Roast.Mix(Amber, 0.55f))
        + Many(3, i => Bead(1).Scale(0.07f, 0.05f, 0.3f).Yaw(20).Move(i * 0.24f - 0.24f, 0.265f, 0)).Paint(Cream);

    /// <summary>A paper packet with a picture of its crop, leaning back on a few spilt seeds.</summary>
    private static Shape Packet(Colour paper, Shape emblem) =>
        (Box(0.9f, 1.15f, 0.14f, bevel: 0.03f).Paint(paper)
            + Box(0.92f, 0.17f, 0.17f).Up(1).Paint(Cream)
            + emblem.Solid().Scale(1, 1, 0.3f).Move(0, 0.5f, 0.12f)).Pitch(-30)
        + Many(4, i => Bead(0.09f).Scale(1, 0.7f, 1.5f).Yaw(i * 70).Move(0.14f * i - 0.5f, 0.05f, 0.2f + i % 2 * 0.14f))
            .Paint(Sand);

    private static Shape Berries() =>
        Materials.Heap(4, _ => Blob(0.48f, 22, 0, 0.02f).Gradient(Wine, Red.Shade(1.15f)))
        + Many(2, i => Leaf(0.95f, 0.55f).Pitch(-25).Yaw(i * 150 - 60).Move(0, 0.85f, -0.2f)).Paint(Green);

    private static Shape Apple() =>
        Lathe(9, (0, 0.08f), (0.22f, 0), (0.44f, 0.25f), (0.5f, 0.56f), (0.38f, 0.82f), (0.17f, 0.87f), (0, 0.76f))
            .Gradient(Wine.Mix(Red, 0.5f), Red.Mix(Orange, 0.25f))
        + Stalk(0.74f, 0.035f, Bark)
        + Leaf(0.45f, 0.26f).Pitch(-25).Yaw(-60).Up(0.92f).Paint(Green);

    private static Shape Mushroom() =>
        Cep(Leather.Mix(Tan, 0.4f), Cream) + Cep(Tan, Cream).Scale(0.6f).Roll(25).Move(-0.3f, 0, 0.25f);

    /// <summary>
    /// A cap squashed to half height is about 0.435 tall, so a spacing of 0.45 keeps the three
    /// apart on the stick. The roll comes last and lays stick and mushrooms down together.
    /// </summary>
    private static Shape RoastMushroom() =>
        (Tube(4, 0.03f, 0.02f, V(0, -0.4f, 0), V(0, 1.55f, 0)).Paint(Sapwood)
            + Many(3, i => Cep(Roast.Shade(0.85f), Tan).Scale(0.62f, 0.5f, 0.62f).Up(i * 0.45f))).Roll(88);

    /// <summary>
    /// The sprigs roll by -22, 0 and 22 degrees about their feet, which makes a fan, and the band
    /// of rope goes round where they meet.
    /// </summary>
    private static Shape Herb() =>
        Many(3, i => Shrubs.HerbSprig().Yaw(i * 50).Roll(i * 22 - 22)).Scale(1.2f, 1, 1.2f)
        + Cylinder(5, 0.04f, 0.05f).Up(0.05f).Paint(Rope);

    /// <summary>Browned over the embers, scored with the marks of the grill, and served on a board with a sprig.</summary>
    private static Shape GrilledFish()
    {
        var fish = Fish(Roast.Shade(0.9f), Amber.Mix(Straw, 0.35f)).Scale(1.15f, 1.15f, 1);
        var flank = V(1, 0, 0);
        var scores = Many(4, i =>
        {
            float z = -0.1f + 0.075f * i;
            // Both ends are taken from the fish's own surface, so the marks follow its curve if
            // the body changes. The upper end lies 0.055 further along z, which slants them.
            var low = fish.Skin(V(0, -0.045f, z - 0.02f), flank);
            var high = fish.Skin(V(0, 0.055f, z + 0.035f), flank);
            return Beam(low, high, 0.022f, 0.014f).Mirrored();
        }).Paint(Roast.Shade(0.45f));
        // The top of the board comes to -0.145 + 0.035 = -0.11. The fish's belly reaches about
        // -0.12 and is raised by 0.01 below, so it just rests on the wood; change these heights
        // together.
        var board = (Cylinder(9, 0.16f, 0.035f) + Hoop(9, 0.16f, 0.014f).Up(0.035f)).Scale(1, 1, 2.1f).Up(-0.145f)
            .Gradient(Timber, Plank).Mottle(0.06f);
        var sprig = Many(3, i => Leaf(0.09f, 0.05f).Pitch(-35).Yaw(i * 120 + 30)).Up(0.08f) + Tube(3, 0.006f, 0.004f,
            V(0, -0.02f, 0), V(0, 0.09f, 0));
        return fish.Up(0.01f) + scores + board.Yaw(8)
            + sprig.Gradient(Forest, Lime).Pitch(-60).Move(0.1f, -0.09f, -0.2f);
    }

    /// <summary>
    /// The ears are raised before they roll, so they spread from a common point beneath them. The
    /// middle one then reaches about 0.75, and lowering the bunch by 0.38 centres it on the packet.
    /// </summary>
    private static Shape WheatSeeds() =>
        Packet(Blue, Many(3, i => WheatEar().Scale(2.3f).Up(0.2f).Roll(i * 26 - 26)).Up(-0.38f));

    private static Shape BerryCutting() =>
        Blob(0.2f, 12).Scale(1, 0.7f, 1).Paint(Soil).Mottle(0.1f)
        + Twig(Vector3.Zero, V(0, 0.7f, 0), 0.04f).Paint(Timber)
        + Many(5, i => Leaf(0.32f, 0.2f).Pitch(-30).Yaw(i * 137).Up(0.28f + 0.08f * i)).Gradient(Grass, Lime)
        + Blob(0.07f, 12, 0, 0).Move(0.08f, 0.3f, 0.1f).Mirrored().Paint(Red);

    /// <summary>
    /// The cup starts at 0.55, under the nut's upper edge at 0.62, and is wider, 0.4 against 0.33,
    /// so it overlaps the nut and hides its open end.
    /// </summary>
    private static Shape Acorn() =>
        Lathe(8, (0, 0), (0.2f, 0.12f), (0.33f, 0.38f), (0.33f, 0.62f)).Gradient(Leather, Tan.Mix(Amber, 0.4f))
        + Lathe(8, (0, 0.55f), (0.4f, 0.55f), (0.38f, 0.74f), (0.2f, 0.88f), (0, 0.9f)).Paint(Bark).Mottle(0.15f)
        + Stalk(0.86f, 0.05f, Bark);
}
