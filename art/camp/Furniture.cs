/*
 * Builds the bedroll, bed, chest, workbench, anvil and two racks, and registers each with an icon.
 * Most builders return one shape stacked from the ground up, where the height of each piece
 * follows from the top of the one below. Chest and TanningRack return named parts instead, so that
 * the lid and the hide stay separate. Both racks stand on the shared Frame, and what hangs on it
 * repeats its measures.
 */
using static Thornvale.Art.Carpentry;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Where one sleeps, works and keeps things.</summary>
public sealed class Furniture : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.ModelWithIcon("constructions/bedroll", Bedroll, new View(40, 42));
        assets.ModelWithIcon("constructions/bed", Bed, new View(40, 35));
        // Chest is public and takes its colours, so it needs a lambda here where the others are
        // passed by name.
        assets.ModelWithIcon("constructions/chest", () => Chest(Plank, DarkLeather));
        assets.ModelWithIcon("constructions/workbench", Workbench);
        assets.ModelWithIcon("constructions/anvil", Anvil, new View(20, 20));
        assets.ModelWithIcon("constructions/tanning-rack", TanningRack, new View(22, 15));
        assets.ModelWithIcon("constructions/weapon-rack", WeaponRack, new View(22, 15));
    }

    /// <summary>Opens towards +z. The part <c>lid</c> turns about its hinge.</summary>
    public static Model Chest(Colour wood, Colour bands)
    {
        // The outline is drawn across the chest and extruded along its length; Yaw(90) then lays
        // that length along x. The flat underside stays at y 0, ready to rest on the box.
        var vault = Extrude(1, (-0.31f, 0), (0.31f, 0), (0.28f, 0.14f), (0.12f, 0.25f), (-0.12f, 0.25f),
            (-0.28f, 0.14f)).Yaw(90);
        // The shade depends on the way a face points, so each slope of the vault looks like a
        // plank of its own. The bands are the same vault cut to a tenth of its length and made
        // slightly larger, so they stand proud of the wood.
        var lid = vault.Paint(face => wood.Shade(1 + 0.07f * MathF.Sin(face.Normal.Z * 9)))
            + vault.Scale(0.1f, 1.1f, 1.07f).Move(0.33f, 0, 0).Mirrored().Paint(bands)
            + Box(0.15f, 0.2f, 0.05f, bevel: 0.015f).Move(0, -0.11f, 0.32f).Paint(Gold);
        // Boards are 0.145 tall but set 0.15 apart, and the dark box inside shows through the gaps
        // as joints.
        var box = Many(3, i =>
            Box(0.94f + 0.025f * i, 0.145f, 0.56f + 0.025f * i).Up(0.15f * i).Paint(wood.Shade(0.85f + 0.05f * i)))
            + Box(0.86f, 0.45f, 0.5f).Paint(Ink)
            + Box(0.1f, 0.445f, 0.62f, 1.06f).Move(0.33f, 0, 0).Mirrored().Paint(bands);
        // The lid is shifted by 0.31, half its depth, to bring its back edge onto the part's own
        // origin, and Position takes the same 0.31 off again. The closed lid stays where it was
        // but turns about its back edge, so the two numbers must match.
        return new(new Part("body", box), new Part("lid", lid.Move(0, 0, 0.31f)) { Position = V(0, 0.45f, -0.31f) });
    }

    /// <summary>A striped blanket, turned down, on a mattress of straw.</summary>
    private static Model Bedroll() =>
        Box(1.05f, 0.12f, 2.05f, 0.95f, 0.05f).Jitter(0.015f).Paint(Straw).Mottle(0.08f)
        + Many(14, i => Greenery.Twig(Vector3.Zero, V(0, 0.03f, 0.3f), 0.05f).Yaw(i * 137.5f % 50 - 25)
            .Move(0, 0.04f, 0.85f).Yaw(i * 25.7f).Scale(0.56f, 1, 1.02f)).Paint(Straw.Mix(Sand, 0.5f))
        + Many(5, i => Box(0.98f, 0.16f, 0.26f, 0.9f, 0.03f).Scale(1, 1, 1.25f).Move(0, 0.06f, i * 0.24f - 0.12f)
            .Paint(i % 2 == 0 ? Teal : Teal.Mix(Cream, 0.6f)))
        + Box(1, 0.19f, 0.24f, 0.92f, 0.05f).Move(0, 0.06f, -0.34f).Paint(Cream)
        + Materials.Roll(0.14f, 0.72f, Tan, Cream, Leather).Move(0, 0.2f, -0.78f);

    private static Model Bed()
    {
        // The height must be over 0.25, or the panel's shoulders at height - 0.15 would drop below
        // its lower edge at 0.1.
        static Shape End(float height) =>
            Box(0.12f, height, 0.12f, bevel: 0.02f).Move(0.55f, 0, 0).Mirrored().Paint(Timber)
            + Extrude(0.06f, (-0.52f, 0.1f), (0.52f, 0.1f), (0.52f, height - 0.15f),
                (0.2f, height - 0.03f), (-0.2f, height - 0.03f), (-0.52f, height - 0.15f)).Paint(Plank);
        // Squares of 0.36 are set 0.35 apart, so they overlap slightly and leave no slits. The
        // rows start at z -0.25, which keeps the pillow at -0.78 clear.
        var quilt = Many(3, x =>
            Many(4, z =>
                Box(0.36f, 0.15f, 0.36f, 0.93f).Move(x * 0.35f - 0.35f, 0.08f, z * 0.35f - 0.25f)
                    .Paint((x + z) % 2 == 0 ? Red : Cream)));
        return End(0.8f).Move(0, 0, -1.05f)
            + End(0.45f).Move(0, 0, 1.05f)
            + Box(1.12f, 0.12f, 2.1f).Up(0.03f).Paint(Timber)
            + Box(1, 0.1f, 2, bevel: 0.03f).Up(0.1f).Paint(White)
            + quilt
            + Box(0.7f, 0.13f, 0.36f, 0.85f, 0.05f).Move(0, 0.19f, -0.78f).Paint(White);
    }

    /// <summary>
    /// The top runs from 0.75 to 0.86. The legs reach 0.76 to end inside it, and the loose things
    /// on it are placed from 0.86 up. Head and handle of the hammer are joined before they are
    /// turned, so they move as one.
    /// </summary>
    private static Model Workbench() =>
        Boards(3, 1.7f, 0.8f, 0.11f, Plank).Up(0.75f)
        + AtCorners(Beam(V(0.08f, 0, 0.04f), V(0, 0.76f, 0), 0.13f, 0.13f), 0.62f, 0.26f).Paint(Timber)
        + Boards(2, 1.35f, 0.5f, 0.04f, Timber).Up(0.24f)
        + Materials.Logs(0.07f, 0.7f).Yaw(90).Up(0.28f)
        + (Pole(Vector3.Zero, V(0, 0, 0.4f), 0.025f) + Box(0.22f, 0.12f, 0.12f, bevel: 0.02f).Up(-0.04f).Paint(Slate))
            .Yaw(35).Move(0.35f, 0.9f, -0.15f)
        + Box(0.55f, 0.05f, 0.18f).Yaw(-15).Move(-0.35f, 0.86f, 0.14f).Paint(Sapwood)
        + Many(2, i => Hoop(7, 0.11f, 0.035f).Move(-0.55f, 0.89f + 0.05f * i, -0.2f)).Paint(Rope);

    /// <summary>
    /// The block is 0.42 tall and the iron pieces are stacked from 0, then lifted together by 0.42.
    /// Their top comes to 0.29 + 0.16 + 0.42 = 0.87, where the glowing bar lies.
    /// </summary>
    private static Model Anvil() =>
        Greenery.Round(0.42f, 0.42f, 8)
        + (Box(0.52f, 0.16f, 0.36f, 0.55f)
            + Box(0.26f, 0.16f, 0.18f, 1.6f).Up(0.14f)
            + Box(0.62f, 0.16f, 0.3f, bevel: 0.02f).Move(-0.04f, 0.29f, 0)
            + Tube(6, 0.1f, 0, V(0.25f, 0.35f, 0), V(0.45f, 0.38f, 0), V(0.64f, 0.43f, 0))).Up(0.42f)
            .Gradient(DarkIron, Iron).Topped(Steel, 0.98f)
        + Box(0.24f, 0.05f, 0.09f, 0.85f).Yaw(20).Move(-0.05f, 0.87f, 0).Paint(Flame).Glowing();

    /// <summary>
    /// One post with its back stay and knots is built at half the width and mirrored. The bars lie
    /// at 0.25 and at height, the same heights as the knots, and pass each post by a tenth of the
    /// width.
    /// </summary>
    private static Shape Frame(float width, float height) =>
        (Pole(V(width / 2, 0, 0), V(width / 2, height + 0.15f, 0), 0.055f)
            + Pole(V(width / 2, 0, -0.55f), V(width / 2, height * 0.75f, 0), 0.04f)
            + Knot(V(width / 2, height, 0.02f), 0.1f)
            + Knot(V(width / 2, 0.25f, 0.02f), 0.1f)).Mirrored()
        + Many(2, i =>
            Pole(V(-width * 0.6f, i == 0 ? 0.25f : height, 0.04f), V(width * 0.6f, i == 0 ? 0.25f : height, 0.04f),
                0.045f));

    /// <summary>
    /// The cords start at x 0.65 and at heights 0.25 and 1.5, the corners of a frame 1.3 wide and
    /// 1.5 high. A change to the frame's size must be carried over to them and to the hide, centred
    /// at 0.88.
    /// </summary>
    private static Model TanningRack() =>
        new(new Part("body",
            Frame(1.3f, 1.5f)
            + Many(2, i =>
                Tube(3, 0.015f, 0.015f, V(0.65f, 0.25f + 1.25f * i, 0.05f), V(0.4f, 0.5f + 0.75f * i, 0.05f)))
                .Mirrored().Paint(Rope)),
            new Part("hide", Materials.Pelt(Tan.Shade(0.85f), Sand).Pitch(90).Move(0, 0.88f, 0.06f)));

    /// <summary>
    /// The blade is set on the shaft before both are tilted, so it stays in line. Pitch(-10) leans
    /// the spear back towards the upper bar.
    /// </summary>
    private static Model WeaponRack() =>
        Frame(1.2f, 1)
        + Boards(2, 1.3f, 0.4f, 0.07f, Plank).Move(0, 0, 0.2f)
        + Many(2, i =>
            (Cylinder(4, 0.025f, 1.25f).Paint(Plank) + Materials.Flake(0.28f, 0.14f, 0.05f).Up(1.22f)).Pitch(-10)
                .Move(0.35f - 0.25f * i, 0.05f, 0.3f))
        + (Cylinder(10, 0.27f, 0.04f).Paint(Leather).Topped(Red) + Ball(0.07f).Up(0.04f).Paint(Iron)).Pitch(82)
            .Move(-0.26f, 0.75f, 0.12f);
}
