/*
 * Models the tools and weapons, and the torch, shield and cans that are held like them. HeldItem
 * uses one recipe for the icon, the model on the ground and the one in the hand, so those recipes
 * must keep its pose: grip at the origin, shaft along +y, edge towards +z. Where one shape cannot
 * serve all three, List registers them separately. Only the watering cans on the ground are
 * refitted, so the other dimensions here count as they stand.
 */
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>What is carried in the hand to work or fight. All are stouter than life, to read from far above.</summary>
public sealed class Tools : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.HeldItem("stone-axe", StoneAxe);
        assets.HeldItem("iron-axe", IronAxe);
        assets.HeldItem("stone-pickaxe", StonePickaxe);
        assets.HeldItem("iron-pickaxe", IronPickaxe);
        assets.HeldItem("flint-knife", FlintKnife);
        assets.HeldItem("mallet", Mallet, new View(-55, 10, 42));
        assets.HeldItem("iron-sword", Sword);
        // Short for the icon and the ground, and thickened by 1.35 across the shaft only; the one
        // in the hand is 1.5 long and keeps its own thickness.
        assets.UprightItem("spear", () => Spear(0.6f).Scale(1.35f, 1, 1.35f));
        assets.Model("held/spear", () => Spear(1.5f));
        assets.HeldItem("shovel", Shovel, new View(15, 10, 222));
        assets.UprightItem("torch", () => Torch() + Campfires.Flame(0.36f).Up(0.42f), new View(0, 10, 30));
        assets.Model("held/torch", () => Torch() + Campfires.Flame(0.24f).Up(0.44f));
        assets.UprightItem("fishing-rod", () =>
            Rod(0.85f).Scale(1.5f, 1, 1.5f) + Line(V(0, 0.85f, 0.25f), V(0, 0.5f, 0.58f), 0.014f, 0.1f));
        assets.Model("held/fishing-rod", FishingRod);
        assets.HeldItem("bow", Bow, new View(-80, 5, -42));
        assets.UprightItem("arrow", () =>
            Many(2, i => Arrow().Scale(1.5f, 1, 1.5f).Pitch(i * 14 - 7).Move(0, 0, i * 0.1f)));
        assets.Model("held/arrow", () => Arrow().Pitch(90));
        assets.Icon("items/shield", () => Shield(), new View(22, 10));
        // UprightItem would roll the shield about the axis it faces along and leave it on edge.
        // This undoes Shield's own pitch and lays it flat.
        assets.Model("items/shield", () => Shield().Pitch(-90).Grounded());
        assets.Model("held/shield", () => Shield());
        foreach (var (id, full) in new[] { ("watering-can", false), ("full-watering-can", true) })
        {
            assets.Item(id, 0.6f, () => WateringCan(full), new View(-65, 28));
            // Lowered first, because Pitch turns about the origin: the point 0.45 up, in the arch
            // of the handle, becomes the grip.
            assets.Model($"held/{id}", () => WateringCan(full).Up(-0.45f).Pitch(-90));
        }
    }

    /// <summary>A stick with its head wrapped in tarred fibre, 0.5 up.</summary>
    public static Shape Torch() =>
        Haft(0.4f, Timber)
        + Lathe(6, (0.03f, 0.28f), (0.07f, 0.34f), (0.08f, 0.46f), (0, 0.5f)).Gradient(Rope, DarkBark).Mottle(0.12f);

    /// <summary>
    /// Only the part above the grip stretches with top. The butt stays at -0.16, so that all hafts
    /// sit alike in the hand.
    /// </summary>
    private static Shape Haft(float top, Colour wood) =>
        Tube(6, (V(0, -0.16f, 0.01f), 0.04f), (V(0, -0.1f, 0), 0.031f), (V(0, top * 0.45f, -0.012f), 0.031f),
            (V(0, top, 0), 0.037f)).Paint(wood).Mottle();

    private static Shape Grip() => Cylinder(6, 0.039f, 0.2f).Up(-0.09f).Paint(DarkLeather);

    /// <summary>
    /// Bands of 0.28 of the height start every 0.36, so the last ends at 0.72 + 0.28, the full
    /// height. They are tilted before they are raised, to turn in place.
    /// </summary>
    private static Shape Lashing(float y, float height) =>
        Many(3, i => Cylinder(6, 0.062f, height * 0.28f).Pitch(i * 12 - 12).Up(y + i * height * 0.36f)).Paint(Rope)
            .Mottle(0.08f);

    /// <summary>A head that is thick at its back and thins to an edge. Points are (z, y).</summary>
    private static Shape Wedge(float halfThickness, (float Z, float Y)[] back, (float Z, float Y)[] edge) =>
        Hull([.. back.SelectMany(p => (Vector3[])[V(halfThickness, p.Y, p.Z), V(-halfThickness, p.Y, p.Z)]),
            .. edge.Select(p => V(0, p.Y, p.Z))]);

    private static Shape Pick(float reach, float radius) =>
        Tube(4, (V(0, -0.13f, -reach), 0), (V(0, -0.025f, -reach / 2), radius * 0.85f), (Vector3.Zero, radius),
            (V(0, -0.025f, reach / 2), radius * 0.85f), (V(0, -0.13f, reach), 0));

    /// <summary>
    /// The four-sided blade is turned 45 degrees and then flattened in x. In the other order its
    /// flat would stand askew to the guard.
    /// </summary>
    private static Shape Sword() =>
        Lathe(4, (0.06f, 0.12f), (0.068f, 0.68f), (0, 0.86f)).Yaw(45).Scale(0.35f, 1, 1)
            .Paint(face => face.Centre.Z > 0 ? Steel : White.Mix(Steel, 0.3f))
        + Tube(4, 0.034f, 0.034f, V(0, 0.15f, -0.15f), V(0, 0.11f, 0), V(0, 0.15f, 0.15f)).Paint(Gold)
        + Cylinder(6, 0.03f, 0.2f).Up(-0.09f).Paint(Wine)
        + Blob(0.05f, 12, 0, 0).Up(-0.11f).Paint(Gold);

    /// <summary>
    /// A third of the shaft is below the grip. The head is made at the origin and raised to the
    /// end, so it keeps its size at any length.
    /// </summary>
    private static Shape Spear(float length) =>
        Tube(6, 0.026f, 0.028f, V(0, length * -0.33f, 0), V(0, length * 0.67f, 0)).Paint(Timber)
        + (Lashing(-0.07f, 0.09f).Scale(0.75f, 1, 0.75f)
            + Materials.Flake(0.3f, 0.15f, 0.05f).Yaw(90)
            + Materials.Feather(0.2f, Red, White).Pitch(135).Up(-0.04f)).Up(length * 0.67f);

    /// <summary>
    /// The tip is at (0, length, 0.2 × length), where callers have to begin their line.
    /// </summary>
    private static Shape Rod(float length) =>
        Tube(5, 0.028f, 0.013f, Curve(V(0, -0.15f, 0), V(0, length * 0.6f, 0), V(0, length, length * 0.2f)))
            .Paint(Plank)
        + Grip()
        + Cylinder(8, 0.06f, 0.05f).Roll(90).Move(0.025f, 0.17f, 0.06f).Paint(Bone);

    /// <summary>
    /// The float is painted before it is aimed, so that its red half faces up the line.
    /// </summary>
    private static Shape Line(Vector3 tip, Vector3 end, float radius, float bob) =>
        Tube(3, radius, radius, tip, end).Paint(White)
        + Ball(bob).Paint(face => face.Centre.Y > 0 ? Red : White).Aim(tip - end).Move(end);

    private static Shape Bow()
    {
        Vector3[] curve =
            [Vector3.Zero, V(0, 0.2f, -0.03f), V(0, 0.38f, -0.15f), V(0, 0.48f, -0.29f), V(0, 0.57f, -0.29f)];
        var limb = Tube(5, 0.045f, 0.022f, curve).Paint(Plank.Mix(Rust, 0.25f))
            + Tube(4, 0.014f, 0.014f, V(0, 0, -0.3f), V(0, 0.48f, -0.3f)).Paint(White)
            + Cylinder(6, 0.054f, 0.08f).Paint(Red);
        // Flipped in y by scale, as Mirrored works across x. The halves join because stave, string
        // and binding all start at y = 0.
        return limb + limb.Scale(1, -1, 1);
    }

    /// <summary>
    /// The head starts at 0.27, inside a shaft that ends at 0.29. The feathers are flat sheets,
    /// hence TwoSided, to be seen from either side.
    /// </summary>
    private static Shape Arrow() =>
        Cylinder(4, 0.014f, 0.64f).Up(-0.35f).Paint(Sapwood)
        + Materials.Flake(0.13f, 0.07f, 0.03f).Yaw(90).Up(0.27f)
        + Fan(V(0, -0.16f, 0), V(0, -0.24f, 0.05f), V(0, -0.37f, 0.05f), V(0, -0.32f, 0)).TwoSided().Around(4)
            .Paint(Red);

    /// <summary>
    /// Built lying down and pitched upright at the end. The quarters are picked by the sign of x
    /// times z, which works only before that turn.
    /// </summary>
    private static Shape Shield() =>
        (Lathe(12, (0.3f, 0.04f), (0, 0.08f)).Paint(face => face.Centre.X * face.Centre.Z > 0 ? Teal : Cream)
            .Mottle(0.04f)
            + Lathe(12, (0, 0), (0.35f, 0), (0.35f, 0.06f), (0.3f, 0.065f), (0.3f, 0.04f)).Paint(Leather)
            + Ball(0.09f, 8).Up(0.07f).Paint(Iron)
            + Greenery.Bead(0.022f).Move(0, 0.065f, 0.315f).Around(6).Paint(Steel)).Pitch(90);

    /// <summary>
    /// The bands follow the taper, about 0.007 proud of the wall. Their tops are removed because
    /// the upper one, at 0.24, would put a lid over the hollow.
    /// </summary>
    private static Shape WateringCan(bool full) =>
        Lathe(8, (0, 0), (0.17f, 0), (0.15f, 0.28f), (0.125f, 0.28f), (0.125f, 0.1f), (0, 0.1f)).Paint(Plank)
            .Mottle(0.09f)
        + Many(2, i =>
            Cylinder(8, 0.174f - i * 0.012f, 0.03f).Without(face => face.Normal.Y > 0.9f).Up(0.04f + i * 0.17f))
            .Paint(Rope.Shade(0.7f))
        + Tube(5, (V(0, 0.07f, 0.13f), 0.035f), (V(0, 0.27f, 0.32f), 0.022f), (V(0, 0.31f, 0.37f), 0.06f)).Paint(Timber)
        + Tube(4, 0.018f, 0.018f, Curve(V(0, 0.26f, 0.13f), V(0, 0.64f, 0), V(0, 0.22f, -0.15f), 5)).Paint(Rope)
        + (full
            ? Disc(8, 0.126f).Up(0.265f).Paint(Water.Mix(Sky, 0.5f))
                + Lathe(8, (0.14f, 0.25f), (0.155f, 0.27f)).Paint(Sky)
                + Many(5, i =>
                    Greenery.Bead(0.04f - 0.004f * i).Scale(1, 1.6f, 1)
                        .Move((i % 3 - 1) * 0.045f, 0.29f - 0.065f * i, 0.42f + 0.025f * i))
                    .Gradient(Water, Ice)
            : Shape.Empty);

    private static Shape StoneAxe() =>
        Haft(0.62f, Timber)
        + Lashing(0.41f, 0.13f)
        + Wedge(0.055f, [(-0.11f, 0.43f), (-0.12f, 0.52f), (0.1f, 0.55f), (0.1f, 0.4f)],
            [(0.22f, 0.34f), (0.27f, 0.47f), (0.23f, 0.61f)]).Gradient(Slate, Chalk).Mottle(0.08f);

    private static Shape IronAxe() =>
        Haft(0.7f, Wine.Mix(Rust, 0.5f))
        + Grip()
        + Box(0.09f, 0.13f, 0.2f, bevel: 0.015f).Move(0, 0.5f, 0.02f).Paint(DarkIron)
        + Wedge(0.035f, [(0.1f, 0.5f), (0.1f, 0.63f), (0.22f, 0.68f), (0.21f, 0.42f)],
            [(0.24f, 0.35f), (0.31f, 0.46f), (0.32f, 0.6f), (0.28f, 0.73f)])
            .Paint(face => face.Centre.Z > 0.215f ? White : Steel.Mix(Sky, 0.4f));

    private static Shape StonePickaxe() =>
        Haft(0.62f, Timber)
        + Lashing(0.47f, 0.12f)
        + Pick(0.33f, 0.082f).Up(0.53f).Gradient(Basalt, Slate).Mottle(0.12f);

    /// <summary>
    /// The socket spans 0.545 to 0.675, centred on the head at 0.61. The drooping points lie
    /// lowest, so the gradient turns them white.
    /// </summary>
    private static Shape IronPickaxe() =>
        Haft(0.7f, Wine.Mix(Rust, 0.5f))
        + Grip()
        + Pick(0.37f, 0.075f).Up(0.61f).Gradient(White, Steel.Mix(Sky, 0.4f))
        + Box(0.11f, 0.13f, 0.12f, bevel: 0.015f).Up(0.545f).Paint(DarkIron);

    /// <summary>
    /// The lashing, from 0.05 to 0.12, covers the joint at 0.1. Yaw turns the flake's edges from x
    /// to z.
    /// </summary>
    private static Shape FlintKnife() =>
        Cylinder(6, 0.036f, 0.2f).Up(-0.1f).Paint(Timber)
        + Lashing(0.05f, 0.07f)
        + Materials.Flake(0.32f, 0.13f, 0.045f).Yaw(90).Up(0.1f);

    /// <summary>
    /// The head is centred on the origin, pitched, then raised; pitched off centre, it would swing
    /// away from the haft.
    /// </summary>
    private static Shape Mallet() =>
        Haft(0.5f, Plank)
        + Greenery.Round(0.11f, 0.34f, 7).Up(-0.17f).Pitch(90).Up(0.42f)
        + Many(2, i => Hoop(7, 0.11f, 0.018f).Up(i * 0.2f - 0.1f)).Pitch(90).Up(0.42f).Paint(Rope);

    /// <summary>
    /// Warp pushes the blade forward by 0.3 of the distance from its middle, 0.045 at the widest,
    /// which folds it into a shallow trough.
    /// </summary>
    private static Shape Shovel() =>
        Haft(0.6f, Timber)
        + Lashing(0.48f, 0.1f)
        + Tube(6, 0.03f, 0.03f, V(-0.09f, -0.16f, 0), V(0.09f, -0.16f, 0)).Paint(Bark)
        + Extrude(0.025f, (0, 0.55f), (0.14f, 0.55f), (0.15f, 0.76f), (0.09f, 0.88f), (0, 0.94f)).Mirrored()
            .Warp(point => point + V(0, 0, MathF.Abs(point.X) * 0.3f)).Gradient(Slate, Stone.Mix(Sky, 0.25f)).Mottle();

    /// <summary>
    /// The line is a part of its own, apart from the rod. It starts at the tip, 0.2 × 1.7 = 0.34
    /// forward, so a new length has to be changed in both.
    /// </summary>
    private static Model FishingRod() =>
        new(new Part("body", Rod(1.7f)), new Part("line", Line(V(0, 1.7f, 0.34f), V(0, 1.75f, 2.4f), 0.014f, 0.11f)));
}
