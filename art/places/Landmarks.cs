/*
 * Builds the landmarks from painted shapes and registers a recipe for each, with an icon as well
 * for the shrine. Menhir and Lantern are public pieces to be reused: the lantern hangs on the post
 * here, stands in the hermit's camp and lights the cottage. Transforms apply in the order they are
 * chained, so a shape is tilted about its own origin first and then moved, or moved out first and
 * then turned round the centre.
 */
using static Thornvale.Art.Carpentry;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The places where the story happens.</summary>
public sealed class Landmarks : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.Model("landmarks/signpost", Signpost);
        assets.Model("landmarks/well", Well);
        assets.Model("landmarks/lantern-post", LanternPost);
        // From n = 1 to 3 the stones grow taller (2.3, 2.7, 3.1), narrower (1.18, 1.01, 0.84) and
        // lean by -5, 0 and 5 degrees. Sinking them by 0.05 helps to bury the tilted foot.
        assets.Variants("landmarks/standing-stone", 3, (n, dice) =>
            Menhir(1.9f + 0.4f * n, dice).Scale(1.35f - 0.17f * n, 1, 1).Roll(5 * n - 10).Up(-0.05f)
            + Rocks.Lump(0.35f, 0.3f, dice).Move(Polar(n * 70 - 140, 0.65f)).Gradient(Moss, Stone));
        // Shrine runs separately for the model and for the icon, so it must give the same result
        // each time.
        assets.ModelWithIcon("landmarks/shrine", Shrine);
        assets.Model("landmarks/hermit-camp", HermitCamp);
        assets.Model("landmarks/dragon-nest", Nest);
        assets.Model("landmarks/treasure-chest", () => Furniture.Chest(Teal.Mix(Navy, 0.4f), Brass));
    }

    /// <summary>A standing stone with a shining thorn carved into its +z face.</summary>
    public static Shape Menhir(float height, Dice dice)
    {
        // Carved at a height of 1 and scaled at the end. The wobble grows with the height of the
        // course, which keeps the foot nearly level, and is zero along z, so that the front stays
        // where the rune expects it.
        var stone = Hull(new[] { (0.24f, -0.02f), (0.27f, 0.55f), (0.15f, 1f) }.SelectMany(course =>
            Ring(6, course.Item1, course.Item2)
                .Select(point => (point + dice.Offset(0.04f) * V(1, course.Item2 * 1.5f, 0)) * V(1, 1, 0.6f))));
        // A stem with three thorns, to the right, left and right, each starting 0.08 above the
        // last.
        var rune = Beam(V(0, 0.25f, 0), V(0, 0.58f, 0), 0.025f, 0.03f)
            + Many(3, i =>
                Beam(V(0, 0.3f + 0.08f * i, 0), V(i % 2 == 0 ? 0.08f : -0.08f, 0.39f + 0.08f * i, 0), 0.022f, 0.03f));
        // The rune joins before Scale, so it grows with the stone: at a height of 3.1 its stem
        // runs from about 0.78 to 1.8.
        return (stone.Gradient(Slate.Mix(Moss, 0.35f), Stone.Mix(Chalk, 0.4f)).Mottle()
            + rune.Move(0, 0, 0.132f).Paint(Glimmer).Glowing()).Scale(height);
    }

    /// <summary>Stands on the origin, 0.55 tall with its ring.</summary>
    public static Shape Lantern() =>
        (Cylinder(4, 0.15f, 0.04f) + Cone(4, 0.23f, 0.15f).Up(0.32f) + Hoop(5, 0.05f, 0.015f).Pitch(90).Up(0.5f))
            .Paint(DarkIron)
        + Cylinder(4, 0.12f, 0.28f, 1.35f).Up(0.04f).Gradient(FlameCore, Lamplight).Glowing();

    /// <summary>
    /// Each board is made flat with three strokes for words, then pushed out past the pole's radius
    /// of 0.08. Yaw has to come after that move, so that the boards swing round the pole, to 0, 165
    /// and 330 degrees. They hang at 1.75, 1.45 and 1.15.
    /// </summary>
    private static Model Signpost() =>
        Pole(V(0, -0.05f, 0), V(0.04f, 2, 0), 0.08f)
        + Rocks.Lump(0.28f, 0.2f, new Dice(4)).Paint(Stone)
        + Many(3, i =>
            (Extrude(0.05f, (-0.25f, -0.11f), (0.55f, -0.11f), (0.72f, 0), (0.55f, 0.11f), (-0.25f, 0.11f))
                .Paint(Plank.Mix(Sapwood, 0.3f * i))
                + Many(3, word => Box(0.15f, 0.035f, 0.06f).Move(word * 0.2f - 0.02f, -0.02f, 0)).Paint(DarkBark))
                .Move(0, 0, 0.09f).Roll(4 - 4 * i).Yaw(i * 165).Up(1.75f - 0.3f * i));

    /// <summary>
    /// The axle passes through both posts at x = ±0.78 and sticks out further at -x. Rope and
    /// bucket share z = 0.08, so the bucket hangs in line below the rope.
    /// </summary>
    private static Model Well() =>
        Masonry(9, 3, 0.72f, 0.8f)
        + Disc(9, 0.7f).Up(0.55f).Paint(Water)
        + Beam(V(0.78f, 0.7f, 0), V(0.78f, 2.15f, 0), 0.13f, 0.13f).Mirrored().Paint(Timber)
        + Roof(2, 1.7f, 0.6f, 3, Rust).Up(1.85f)
        + Pole(V(-1, 1.5f, 0), V(0.85f, 1.5f, 0), 0.06f)
        + Tube(6, 0.1f, 0.1f, V(-0.15f, 1.5f, 0), V(0.15f, 1.5f, 0)).Paint(Rope)
        + Tube(3, 0.018f, 0.018f, V(0, 1.5f, 0.08f), V(0, 1.1f, 0.08f)).Paint(Rope)
        + Farmyard.Barrel().Scale(0.36f, 0.3f, 0.36f).Move(0, 0.85f, 0.08f);

    /// <summary>
    /// A cold brazier between two horns of stone. The part <c>flame</c> is the heartstone, burning in it.
    /// </summary>
    private static Model Shrine()
    {
        // Each horn bulges out to 1.35, then bends inwards and closes to a point at x = 0.35,
        // which leaves 0.7 between the tips.
        var horn = Tube(5, (V(1.15f, 0.1f, -0.4f), 0.36f), (V(1.35f, 1.4f, -0.4f), 0.3f),
            (V(1.05f, 2.5f, -0.4f), 0.22f), (V(0.35f, 3.2f, -0.4f), 0));
        // The last profile climbs the outside of the bowl to 1.27 and comes back down to 1.1 in
        // the middle, which hollows it out by 0.17.
        var stone = Cylinder(10, 2.1f, 0.1f, 0.97f)
            + Cylinder(10, 1.6f, 0.1f, 0.97f).Up(0.1f)
            + horn.Mirrored().Jitter(0.04f)
            + Lathe(8, (0.6f, 0.2f), (0.32f, 0.45f), (0.28f, 0.85f), (0.7f, 1.15f), (0.7f, 1.27f), (0.55f, 1.27f),
                (0, 1.1f));
        // The gold band is 0.01 wider than the bowl and the glowing marks lie 0.005 above the
        // lower step, so that neither flickers against the stone. The marks reach from 1.66 to
        // 1.9, clear of the upper step's edge at 1.6.
        var body = stone.Gradient(Stone.Mix(Moss, 0.12f), Chalk).Mottle(0.06f)
            + Lathe(8, (0.71f, 1.16f), (0.71f, 1.24f)).Paint(Gold)
            + Many(10, i => Disc(3, 0.12f).Move(0, 0.105f, 1.78f).Yaw(i * 36)).Paint(Glimmer).Glowing();
        // A part of its own becomes a node of its own in the file, so the flame can be addressed
        // apart from the stone.
        return new(new Part("body", body),
            new Part("flame", Campfires.Flame(0.9f).Up(1.15f) + Treasures.Heartstone().Scale(0.55f).Up(2.1f)));
    }

    private static Model HermitCamp()
    {
        // Five strips of 0.44 cover z from -1.1 to 1.1, and Mirrored adds the other slope. The tan
        // triangle closes the back; the front stays open.
        var canvas = Many(5, i =>
            Fan(V(0, 1.7f, i * 0.44f - 1.1f), V(0, 1.7f, i * 0.44f - 0.66f), V(1.25f, 0, i * 0.44f - 0.66f),
                V(1.25f, 0, i * 0.44f - 1.1f)).Paint(i % 2 == 0 ? Cream : Wine)).Mirrored()
            + Fan(V(-1.25f, 0, -1.1f), V(1.25f, 0, -1.1f), V(0, 1.7f, -1.1f)).Paint(Tan);
        // The canvas has no thickness, so it needs both sides drawn to be seen from within. The
        // mirrored poles cross at a height of about 1.73, just over the ridge at 1.7.
        return canvas.TwoSided()
            + Many(2, i => Pole(V(1.3f, 0, i * 2.24f - 1.12f), V(-0.2f, 2, i * 2.24f - 1.12f), 0.05f)).Mirrored()
            + Box(1.3f, 0.06f, 2.4f).Move(0, 0, 0.3f).Paint(Teal)
            + Materials.Roll(0.14f, 0.8f, Sand, Tan, Leather).Move(0, 0.2f, -0.5f)
            + Farmyard.Barrel().Scale(0.8f).Move(1.75f, 0, 0.7f)
            + Lantern().Move(1.75f, 0.68f, 0.7f)
            + Many(3, i =>
                Box(0.4f, 0.09f, 0.3f).Yaw(i * 25).Move(-1.4f, i * 0.09f, 1.4f).Paint(i == 1 ? Blue : Leather));
    }

    /// <summary>A ring of branches 6 m across round a bed of straw, level enough to walk into.</summary>
    private static Model Nest()
    {
        // Branches and coins draw from the same dice in turn, so one more draw for a branch also
        // moves the coins.
        var dice = new Dice(3);
        // The branches are centred from 50 to 310 degrees and reach about 25 degrees to either
        // side, which leaves a gap of some 50 degrees round angle 0 as the way in.
        var branches = Many(26, i =>
            Tube(4, 0.14f, 0.06f, Polar(-24, dice.Between(2.6f, 3.2f), dice.Between(0, 0.3f)),
                Polar(0, 2.75f, dice.Between(0.2f, 0.5f)),
                Polar(26, dice.Between(2.7f, 3.4f), dice.Between(0.1f, 0.7f))).Yaw(50 + i * 10.4f)
                .Paint(dice.Pick(Bark, Timber, Driftwood)));
        // Steps of 137.5 degrees, the golden angle, scatter the coins without lining them up in
        // spokes. They lie at 0.08, just over the bed's highest point of 0.07.
        return branches
            + Lathe(12, (3, 0), (2.5f, 0.07f), (0, 0.05f)).Paint(Straw.Mix(Tan, 0.4f)).Mottle(0.07f)
            + Many(22, i =>
                Cylinder(6, 0.11f, 0.04f).Roll(dice.Spread(20))
                    .Move(Polar(i * 137.5f, dice.Between(1.2f, 2.4f), 0.08f))).Paint(Gold)
            + Many(2, i =>
                Food.Egg().Scale(0.8f).Gradient(Teal, Glimmer).Mottle(0.1f).Roll(10 - 25 * i)
                    .Move(1.2f + 0.55f * i, 0, -1.7f + 0.4f * i));
    }

    /// <summary>
    /// The lantern is 0.55 tall, so from 1.72 its ring reaches 2.27 and meets the underside of the
    /// arm at 2.26.
    /// </summary>
    private static Model LanternPost() =>
        Pole(V(0, -0.05f, 0), V(0, 2.5f, 0), 0.09f)
        + Rocks.Lump(0.3f, 0.25f, new Dice(2)).Paint(Stone)
        + (Beam(V(0, 2.3f, -0.15f), V(0, 2.3f, 0.7f), 0.08f, 0.08f)
            + Beam(V(0, 1.85f, 0), V(0, 2.3f, 0.35f), 0.06f, 0.06f)).Paint(Bark)
        + Lantern().Move(0, 1.72f, 0.58f);
}
