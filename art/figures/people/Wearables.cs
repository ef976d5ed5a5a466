/*
 * Registers all that can be worn, each as a worn model, a dropped model and an icon. List does
 * this through three local functions: Hat and Garment work out the dropped and worn forms, and
 * both end in Add, which boots and backpack call directly. The private methods build the shapes,
 * mostly at their height on the resting body, and Worn puts a shape on the people's skeleton so
 * that it follows the same poses. Brim and PushedBack also serve the Warden's hat in People.
 */
using static Thornvale.Art.Anatomy;
using static Thornvale.Art.Clothes;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>What the player can put on. Each has a worn model, one that lies on the ground, and an icon.</summary>
public sealed class Wearables : IAssetSource
{
    /// <summary>
    /// The view for icons, unless a hat brings its own.
    /// </summary>
    private static readonly View Front = new(22, 14);

    public void List(AssetList assets)
    {
        // A hat takes the place of the hair, so it brings along what would show beneath it.
        void Hat(string id, Func<Shape> hat, float tilt = 0, View? view = null) => Add(id, hat, () => hat().Grounded(),
            () => Worn((PushedBack(hat(), tilt) + Heads.Fringe(People.PlayerHair)).On(Human.Head)), view);

        // A dropped garment is flattened to 0.4 of its depth and then laid on its back. The order
        // matters: once it is pitched, the same scale would squash its length instead.
        void Garment(string id, Func<Shape> garment) =>
            Add(id, garment, () => garment().Scale(0.8f, 0.8f, 0.4f).Pitch(-90).Grounded(), () => Worn(garment()));

        // Model and icon of the dropped thing share the name items/id, while the worn model goes
        // under wear/id.
        void Add(string id, Func<Shape> shown, Func<Shape> dropped, Func<Model> worn, View? view = null)
        {
            assets.Model($"wear/{id}", worn);
            assets.Model($"items/{id}", () => dropped());
            assets.Icon($"items/{id}", () => shown(), view ?? Front);
        }

        // The tilt reaches only the worn model; the icon and the dropped hat stay level.
        Hat("straw-hat", StrawHat, 16, new View(22, 32, -12));
        Hat("fur-hood", FurHood, view: new View(28, 10));
        Hat("iron-helmet", IronHelmet);
        Garment("fur-coat", FurCoat);
        Garment("leather-armour", LeatherArmour);
        Garment("iron-armour", IronArmour);
        Garment("leather-trousers", LeatherTrousers);
        Add("fur-boots", FurBoots, FurBoots, () => Worn(FurBoots()));
        // Worn as a plain shape without the skeleton, so it does not bend with the body. The
        // pocket is modelled facing forward, and the half turn puts it behind.
        Add("backpack", Backpack, Backpack, () => Backpack().Yaw(180).Move(0, -0.22f, -0.25f));
    }

    /// <summary>A hat's brim, which has warped in the weather.</summary>
    public static Shape Brim(float radius) =>
        Lathe(12, (0, -0.012f), (radius, -0.035f), (radius, -0.02f), (0.22f, 0.025f))
            .Warp(point => point + V(0, point.Z * 0.06f + (point.Z * point.Z - point.X * point.X) * 0.12f, 0));

    /// <summary>Tips a hat back on the head, or the game's high camera would never see the face under it.</summary>
    public static Shape PushedBack(Shape hat, float degrees) => hat.Up(-1.57f).Pitch(-degrees).Up(1.57f);

    private static Figure Worn(Shape shape) => new(Human.Skeleton, ("WornMesh", shape));

    /// <summary>
    /// Modelled around height 0 and lifted as a whole at the end, so the outer brackets must take
    /// in the ribbon too.
    /// </summary>
    private static Shape StrawHat() => (
        (Brim(0.4f) + Lathe(12, (0.228f, -0.03f), (0.2f, 0.11f), (0.13f, 0.17f), (0, 0.18f))).Paint(Straw).Mottle(0.07f)
        + Cylinder(12, 0.232f, 0.065f, 0.94f).Up(0.01f).Paint(Forest)).Move(0, 1.69f, -0.008f);

    private static Shape FurHood()
    {
        // Taking away the faces that look straight ahead opens the hood for the face. The copy
        // turned inside out is the lining seen through that opening, and the ruff at 0.125 covers
        // the cut edge at 0.12.
        var shell = Barrel(10,
            (-0.29f, 0.08f, 0.09f, 1.58f), (-0.21f, 0.21f, 0.22f, 1.58f), (-0.05f, 0.275f, 0.275f, 1.57f),
            (0.12f, 0.255f, 0.255f, 1.56f)).Without(face => face.Normal.Z > 0.99f);
        var ear = Ball(0.07f, 6, 3).Scale(1, 1, 0.5f).Paint(Fur) + Spot(0.04f, 0.04f, Cream).Move(0, 0.005f, 0.03f);
        return shell.Paint(Fur).Mottle(0.06f) + shell.InsideOut().Paint(DarkLeather)
            + Ruff(0.238f, 0.055f, 12).Pitch(90).Move(0, 1.55f, 0.125f) + ear.Move(0.17f, 1.82f, -0.02f).Mirrored()
            + (Tube(4, 0.014f, 0.014f, V(0.1f, 1.36f, 0.17f), V(0.11f, 1.22f, 0.22f)).Paint(Red)
                + Ball(0.045f).Move(0.11f, 1.19f, 0.23f).Paint(White)).Mirrored();
    }

    /// <summary>
    /// The rivets lie on the flats of the ten-sided band: a radius of 0.25 gives 0.25 * cos 18° =
    /// 0.238 to the middle of a side. Their height is the band's middle, 1.635 + 0.03 = 1.665. If
    /// the number of sides changes, Around and that distance must follow.
    /// </summary>
    private static Shape IronHelmet() => (
        Lathe(10, (0, 1.66f), (0.235f, 1.66f), (0.215f, 1.75f), (0.13f, 1.84f), (0, 1.89f)).Paint(Steel).Mottle()
        + Cylinder(10, 0.25f, 0.06f, 0.98f).Up(1.635f).Paint(Iron)
        + Spot(0.014f, 0.014f, Gold, 4).Move(0, 1.665f, 0.238f).Around(10)
        + Box(0.036f, 0.13f, 0.02f, 1.5f).Move(0, 1.52f, 0.235f).Paint(Iron)
        + Box(0.025f, 0.17f, 0.11f, 1.6f).Roll(-5).Move(0.225f, 1.47f, 0).Paint(Iron).Mirrored()
        + Tube(5, (V(0, 1.86f, 0), 0.02f), (V(0, 1.96f, -0.05f), 0.055f), (V(0, 1.95f, -0.17f), 0.055f),
            (V(0, 1.8f, -0.29f), 0)).Paint(Red).Mottle()).Move(0, 0, -0.008f);

    /// <summary>
    /// The collar is tied to the chest alone, while hem and toggles go with the whole trunk and the
    /// cuffs with the arms. The hem's ruff is narrowed from front to back to fit the oval skirt.
    /// </summary>
    private static Shape FurCoat() => Tunic(Fur, Cream, 0.54f, 1.12f) + Sleeves(Fur, Fur, 1.18f)
        + Belt(DarkLeather, Bone, 1.12f)
        + Ruff(0.16f, 0.075f).Up(1.31f).On(Human.Chest)
        + Ruff(0.28f, 0.042f).Scale(1, 1, 0.82f).Up(0.56f).OnTrunk()
        + Ruff(0.07f, 0.034f, 6).Move(0.283f, 0.84f, 0).OnArms()
        + Many(2, i => Box(0.08f, 0.022f, 0.025f).Move(0, 1.04f + i * 0.1f, 0.168f)).Paint(Bone).OnTrunk();

    /// <summary>
    /// The six studs form two rows of three, by whole-number division: stud 4 has column 1 and row
    /// 1, so it sits at x 0, height 1.08 and depth 0.16.
    /// </summary>
    private static Shape LeatherArmour() => Tunic(Leather, DarkLeather, 0.66f, 1.05f) + Sleeves(Leather, Cream)
        + Belt(DarkLeather, Brass, 1.05f) + Scarf(Red) + Pauldrons(Tan, DarkLeather)
        + Sleeve((0.95f, 0.078f), (0.81f, 0.068f)).Paint(Leather).OnArms()
        + Many(6, i => Spot(0.016f, 0.016f, Gold, 4)
            .Move(i % 3 * 0.06f - 0.06f, 1 + i / 3 * 0.08f, 0.15f + i / 3 * 0.01f))
            .OnTrunk();

    /// <summary>
    /// Breastplate, skirt and boss share one bracket, so that a single Mottle and OnTrunk treat
    /// them alike.
    /// </summary>
    private static Shape IronArmour() => Tunic(DarkIron, Blue, 0.64f) + Sleeves(DarkIron, DarkIron)
        + Belt(DarkLeather, Gold, 1.06f) + Scarf(Red) + Pauldrons(Steel, Brass)
        + Sleeve((0.98f, 0.082f), (0.81f, 0.068f)).Paint(Steel).OnArms()
        + (Column(10, (0.93f, 0.195f, 0.155f, 0.003f), (1.1f, 0.228f, 0.195f, 0.012f), (1.26f, 0.225f, 0.15f, 0))
            .Paint(Steel)
            + Column(10, (0.74f, 0.25f, 0.2f, 0), (0.88f, 0.2f, 0.155f, 0)).Paint(Iron)
            + Spot(0.04f, 0.04f, Gold, 4).Roll(45).Move(0, 1.08f, 0.2f)).Mottle(0.04f).OnTrunk();

    /// <summary>
    /// Painted before it is moved, while heights still count from the plate's own base: the edge,
    /// centred near -0.005, takes the rim colour and the dome above it the plate's. After the move
    /// to 1.225 no face would pass the test.
    /// </summary>
    private static Shape Pauldrons(Colour plate, Colour rim) =>
        Lathe(8, (0, -0.02f), (0.125f, -0.02f), (0.122f, 0.01f), (0.085f, 0.075f), (0, 0.1f))
            .Paint(face => face.Centre.Y < 0.01f ? rim : plate).Roll(-28).Move(0.245f, 1.225f, 0).OnArms();

    /// <summary>
    /// The patches sit at 0.46 m, over the knee joint at 0.45. In the waist piece, the stretch from
    /// 0.84 to 0.89 is centred at 0.865 and so becomes the dark waistband.
    /// </summary>
    private static Shape LeatherTrousers() => Trousers(Leather)
        + Spot(0.055f, 0.07f, Tan).Move(0, 0.46f, 0.09f).OnLegs()
        + Column(10, (0.74f, 0.2f, 0.115f, 0), (0.84f, 0.178f, 0.12f, 0), (0.89f, 0.17f, 0.12f, 0))
            .Paint(face => face.Centre.Y > 0.84f ? DarkLeather : Leather).On(Human.Hips);

    private static Shape FurBoots() => (Shoe(Fur) + Ruff(0.08f, 0.045f, 7).Up(0.32f)
        + Column(6, (0.18f, 0.077f, 0.081f, 0), (0.21f, 0.079f, 0.083f, 0)).Paint(DarkLeather)).OnLegs();

    /// <summary>
    /// Modelled about its own origin, not on the body, so the worn model has to move it into place.
    /// The roll is 0.46 long and is lowered by half of that before it is turned, which centres it
    /// across the pack. The ropes, 0.03 wide, start at -0.135 and 0.105, so their middles lie 0.12
    /// either side.
    /// </summary>
    private static Shape Backpack() =>
        Box(0.36f, 0.38f, 0.22f, 0.9f, 0.05f).Paint(Tan).Mottle(0.04f)
        + Box(0.345f, 0.15f, 0.235f, 0.92f, 0.035f).Up(0.25f).Paint(Leather)
        + Box(0.2f, 0.13f, 0.07f, bevel: 0.02f).Move(0, 0.05f, 0.115f).Paint(Leather)
        + (Box(0.035f, 0.17f, 0.014f).Up(0.19f).Paint(DarkLeather) + Box(0.052f, 0.04f, 0.024f).Up(0.22f).Paint(Gold))
            .Move(0.085f, 0, 0.116f).Mirrored()
        + (Cylinder(7, 0.075f, 0.46f).Up(-0.23f).Paint(Teal).Mottle()
            + Many(2, i => Cylinder(7, 0.081f, 0.03f).Up(i * 0.24f - 0.135f)).Paint(Rope)).Roll(90)
                .Move(0, 0.45f, 0.04f);
}
