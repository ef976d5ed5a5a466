/*
 * Models raw and worked materials, and lends some of their shapes to other recipes: Flake and
 * Feather go into the tools, Bone into the stew. List gives a recipe for each item to ItemAssets,
 * where Item refits the result to a size, so most recipes are drawn at whatever scale is handy.
 * The public shapes are also used without that refitting, so a change to their size or pose shows
 * wherever they are borrowed.
 */
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>What is gathered and what is made from it, before it becomes anything.</summary>
public sealed class Materials : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.Item("stick", 0.9f, Stick, new View(-42, 62));
        assets.Item("wood", 0.7f, () => Logs(0.15f, 0.75f), new View(38, 22));
        // i / 2 is integer division and gives 0, 0, 1, so only the third plank is raised, by one
        // thickness of 0.07, to lie across the other two.
        assets.Item("plank", 0.8f,
            () =>
                Many(3, i =>
                    Box(0.26f, 0.07f, 1, bevel: 0.012f).Paint(Plank.Mix(Sapwood, i * 0.3f)).Yaw(i * 9 - 9)
                        .Move(i == 2 ? 0 : i * 0.28f - 0.14f, i / 2 * 0.07f, 0)),
            new View(48, 35));
        assets.Item("stone", 0.46f, Stones);
        assets.Item("flint", 0.45f, Flint, View.Above);
        assets.Item("clay", 0.42f, ClayLump);
        assets.Item("coal", 0.42f, Coals);
        assets.Item("iron-ore", 0.44f, Ore);
        assets.Item("iron-ingot", 0.46f, () => Box(0.95f, 0.28f, 0.44f, 0.8f, 0.025f).Gradient(Iron, Steel),
            new View(38, 32));
        // The Dice is made inside the recipe, so that a second run does not carry on from the
        // first one's draws.
        assets.Item("crystal", 0.5f, () => Rocks.Shards(1, Violet, Glimmer, new Dice(2)).Glowing());
        assets.Item("fibre", 0.6f, () => Sheaf(Olive, Lime.Mix(Straw, 0.4f), Shape.Empty).Roll(-80), new View(30, 55));
        assets.Item("rope", 0.5f, Coil, new View(20, 42));
        assets.Item("hide", 0.75f, Deerskin, new View(25, 55));
        assets.Item("fur", 0.75f, Furs, new View(15, 65));
        assets.Item("leather", 0.6f, LeatherRoll, new View(32, 35));
        assets.Item("wool", 0.45f, Wool);
        // UprightItem does no fitting, so 0.55 is the length that the feather keeps, unlike the
        // sizes given to Item.
        assets.UprightItem("feather", () => Feather(0.55f, White, Rust));
        assets.Item("bone", 0.55f, () => Bone().Roll(90).Yaw(-15), new View(25, 60));
        assets.Item("earthworm", 0.42f, Worm, new View(10, 45));
        assets.Item("compost", 0.42f, Compost);
    }

    /// <summary>Things piled up: a ring of them, and the last on top.</summary>
    public static Shape Heap(int count, Func<int, Shape> make) =>
        Many(count, i => make(i).Move(i == count - 1 ? V(0, 0.5f, -0.1f) : Polar(i * 360f / (count - 1) + 110, 0.5f)));

    /// <summary>Three logs stacked along z.</summary>
    public static Shape Logs(float radius, float length) =>
        Many(3, i =>
            Round(radius, length).Up(-length / 2 + 0.04f * i).Pitch(90)
                .Move(i == 2 ? 0 : (i * 2 - 1) * radius, radius * (i == 2 ? 2.5f : 0.87f), 0));

    /// <summary>A knapped, leaf-shaped blade that points up, with its edges towards ±x.</summary>
    public static Shape Flake(float length, float width, float thickness) =>
        Hull(V(0, length, 0), V(0.15f * width, 0, 0), V(-0.2f * width, 0.02f * length, 0),
            V(width / 2, length * 0.3f, 0), V(-width / 2, length * 0.36f, 0), V(width * 0.36f, length * 0.66f, 0),
            V(-width * 0.3f, length * 0.72f, 0), V(0.05f * width, length * 0.25f, thickness / 2),
            V(-0.05f * width, length * 0.6f, thickness * 0.4f), V(0, length * 0.25f, -thickness / 2),
            V(0, length * 0.6f, -thickness * 0.4f)).Gradient(Basalt, Slate.Mix(Sky, 0.35f)).Mottle(0.16f);

    /// <summary>Stalks tied at the waist, each with a head on it.</summary>
    public static Shape Sheaf(Colour foot, Colour top, Shape head) =>
        Many(9, i =>
        {
            // Steps of 137.5 degrees keep the nine stalks from lining up, while the radius grows
            // from 0.08 to 0.24.
            var spread = Polar(i * 137.5f, 0.08f + 0.02f * i);
            // Outer stalks are shorter, 0.84 against 1, which rounds the top.
            var tip = spread + V(0, 1 - 0.02f * i, 0);
            // The stalks draw in to at most 0.053 from the axis at 0.4 up, inside the tie of
            // 0.095, and spread again. A head must be built pointing up from the origin, as it is
            // aimed outwards and moved to the tip.
            return Tube(3, 0.04f, 0.018f, spread * 0.7f, spread * 0.22f + V(0, 0.4f, 0), tip)
                .Gradient(foot, top).Mottle(0.1f)
                + head.Aim(spread + V(0, 0.6f, 0)).Move(tip);
        }) + Cylinder(6, 0.095f, 0.1f).Up(0.35f).Paint(Leather);

    /// <summary>Something rolled up along x and tied round the middle.</summary>
    public static Shape Roll(float radius, float length, Colour outside, Colour inside, Colour tie)
    {
        // Half the roll, standing on y = 0: the outer wall, an end ring in the inside colour, and
        // a core that sticks out to 0.53 of the length. The tie is half its final width here.
        var half = Lathe(8, (radius, 0), (radius, length / 2), (radius * 0.75f, length / 2)).Paint(outside)
            + Lathe(8, (radius * 0.75f, length / 2), (radius * 0.5f, length * 0.49f)).Paint(inside)
            + Lathe(8, (radius * 0.5f, length * 0.49f), (radius * 0.45f, length * 0.53f), (0, length * 0.53f))
                .Paint(outside)
            + Cylinder(8, radius * 1.08f, length * 0.06f).Paint(tie);
        // Mirrored copies across x, so the half has to be laid along x first. This Roll is the
        // shape's turn, not the method around it.
        return half.Roll(90).Mirrored();
    }

    /// <summary>A skin spread flat, neck towards -z.</summary>
    public static Shape Pelt(Colour edge, Colour middle)
    {
        // The outline starts and ends at x = 0, so that the mirrored halves meet down the middle.
        var half = Extrude(0.03f, (0, 0.55f), (0.13f, 0.52f), (0.19f, 0.36f), (0.43f, 0.46f), (0.49f, 0.33f),
            (0.31f, 0.16f), (0.3f, -0.12f), (0.48f, -0.34f), (0.4f, -0.47f), (0.17f, -0.36f), (0.06f, -0.42f),
            (0, -0.6f));
        // The blend grows with the distance from the spine: 0 at the middle, 0.57 at x = 0.19, and
        // 1 from a third outwards. Turning about x does not disturb it.
        return half.Mirrored().Pitch(-90)
            .Paint((_, corner) => middle.Mix(edge, MathF.Min(1, MathF.Abs(corner.Position.X) * 3)));
    }

    /// <summary>Stands on its quill, flat in the y-z plane.</summary>
    public static Shape Feather(float length, Colour vane, Colour tip) =>
        (Extrude(0.012f, (0, 0.2f), (0.12f, 0.32f), (0.17f, 0.52f), (0.08f, 0.52f), (0.18f, 0.62f), (0.14f, 0.84f),
            (0, 1), (-0.12f, 0.8f), (-0.15f, 0.5f), (-0.06f, 0.42f), (-0.13f, 0.4f), (-0.08f, 0.27f))
            .Paint((_, corner) => corner.Position.Y > 0.7f ? tip : vane)
            + Tube(4, 0.022f, 0.012f, Vector3.Zero, V(0, 0.4f, 0), V(0, 0.85f, 0)).Paint(Sand))
            .Warp(point => point + V(point.Y * point.Y * 0.12f, 0, 0)).Yaw(90).Scale(length);

    /// <summary>Stands on end, about the origin.</summary>
    public static Shape Bone()
    {
        // Only the knob is mirrored, which gives the pair at x = ±0.09; the shaft is already
        // centred.
        var end = Cylinder(6, 0.075f, 0.42f, 1.25f) + Blob(0.135f, 14, 0, 0.03f).Move(0.09f, 0.44f, 0).Mirrored();
        // Half a turn makes the other end, for a length of about 1.15. Palette.Bone is written in
        // full because plain Bone means this method here.
        return (end + end.Roll(180)).Paint(Palette.Bone.Shade(1.05f));
    }

    /// <summary>
    /// Lies along z. The side shoots start inside the main stem so that no gap shows, and the leaf
    /// joins after the bark is painted.
    /// </summary>
    private static Shape Stick() =>
        (Tube(5, 0.065f, 0.04f, V(0, 0, 0.55f), V(0.04f, 0.02f, 0.15f), V(-0.03f, 0, -0.15f), V(0.03f, 0.03f, -0.55f))
            + Tube(4, 0.045f, 0.028f, V(0.03f, 0.01f, 0.12f), V(0.2f, 0.03f, -0.08f), V(0.27f, 0.05f, -0.3f))
            + Twig(V(-0.02f, 0, -0.15f), V(-0.18f, 0.02f, -0.3f), 0.04f)).Paint(Timber.Mix(Plank, 0.4f)).Mottle(0.1f)
        + Leaf(0.26f, 0.17f).Yaw(225).Move(-0.13f, 0.04f, -0.26f).Paint(Green);

    private static Shape Ore()
    {
        var rock = Blob(1, 16, 9).Scale(1.1f, 0.85f, 1).Gradient(Basalt, Slate).Mottle();
        return rock + Stud(rock, -0.2f, Blob(0.36f, 8, 1).Scale(1, 0.7f, 1).Gradient(Rust, Orange), 7).Solid();
    }

    /// <summary>A deer's skin, dark down the spine and pale at the belly, its legs hanging over what it lies on.</summary>
    private static Shape Deerskin() =>
        (Pelt(Leather.Mix(Tan, 0.45f), Sand).Scale(1, 3, 1)
            + Beam(V(0, 0.05f, -0.5f), V(0, 0.05f, 0.44f), 0.06f, 0.02f).Paint(Leather.Shade(0.85f))
            + Hull(V(-0.07f, 0, -0.56f), V(0.07f, 0, -0.56f), V(0, 0.06f, -0.6f), V(0, 0, -0.76f)).Paint(White))
        .Warp(point => point - V(0, MathF.Max(0, MathF.Abs(point.X) - 0.3f) * 0.6f, 0));

    /// <summary>A wolf's pelt laid out, shaggy at its edges, with its pricked ears and its long brush.</summary>
    private static Shape Furs()
    {
        var coat = Slate.Mix(Fur, 0.3f);
        var body = Blob(1, 20, 3, 0.05f).Scale(0.5f, 0.2f, 0.52f).Gradient(coat.Shade(0.7f), coat.Mix(Chalk, 0.35f));
        // Fourteen steps of 25.7 degrees close the circle. The ray to the body's edge and the
        // tuft's aim share an angle, so that a tuft points outwards from where it sits.
        var tufts = Many(14, i => Blob(0.1f, 8, i, 0.25f).Scale(1, 0.6f, 1.5f).Aim(Polar(i * 25.7f + 7, 1, 0.3f))
            .Move(body.Skin(V(0, 0.02f, 0), Polar(i * 25.7f + 7, 1))))
            .Gradient(coat.Shade(0.75f), coat).Mottle(0.08f);
        var saddle = Blob(1, 12, 7, 0.1f).Scale(0.2f, 0.1f, 0.42f).Up(0.1f).Paint(Basalt.Mix(coat, 0.4f));
        var head = Hull(V(-0.17f, 0.02f, -0.48f), V(0.17f, 0.02f, -0.48f), V(0, 0.14f, -0.5f),
            V(-0.05f, 0.04f, -0.76f), V(0.05f, 0.04f, -0.76f)).Paint(coat.Shade(0.9f))
            + Cone(3, 0.07f, 0.2f).Pitch(-20).Roll(-25).Move(0.1f, 0.1f, -0.52f).Mirrored().Paint(Basalt)
            + Bead(0.035f).Move(0, 0.06f, -0.78f).Paint(Ink);
        // Starts inside the body, which reaches z = 0.52. The dark tip is chosen by x, as the
        // brush sweeps sideways to 0.56.
        var brush = Tube(6, (V(0, 0.1f, 0.45f), 0.08f), (V(0.1f, 0.14f, 0.6f), 0.16f), (V(0.32f, 0.14f, 0.7f), 0.15f),
            (V(0.56f, 0.1f, 0.66f), 0)).Paint(face => face.Centre.X > 0.44f ? Basalt : coat.Mix(Chalk, 0.3f));
        // The turn comes last, since the painting and placing above count on the body lying along
        // z.
        return (body + tufts + saddle + head + brush).Yaw(-90);
    }

    /// <summary>
    /// Thirteen points, 0.075 apart, wriggle in z, and the last three lift by 0.07, 0.14 and 0.21.
    /// The band falls on the stretch from about 0.6 to 0.675.
    /// </summary>
    private static Shape Worm() =>
        Tube(6,
            [.. Enumerable.Range(0, 13)
                .Select(i =>
                    (V(i * 0.075f, MathF.Max(0, i - 9) * 0.07f, MathF.Sin(i * 0.75f) * 0.17f),
                        i is 0 or 12 ? 0.03f : 0.065f))])
            .Paint(face => face.Centre.X is > 0.6f and < 0.7f ? Meat : Pink.Mix(Clay, 0.2f)).Mottle();

    private static Shape Stones() =>
        (Rocks.Lump(1, 1.15f, new Dice(4)) + Rocks.Lump(0.45f, 0.5f, new Dice(2)).Move(-0.45f, 0, 0.95f))
            .Gradient(Slate, Chalk).Mottle();

    private static Shape Flint() =>
        (Flake(1, 0.62f, 0.4f).Jitter(0.04f) + Flake(0.6f, 0.4f, 0.25f).Roll(55).Move(-0.12f, 0, 0.12f)).Pitch(-75)
            .Yaw(5);

    private static Shape ClayLump() =>
        (Blob(1, 22, 5, 0.06f).Scale(1.1f, 0.6f, 1) + Blob(0.68f, 18, 2, 0.06f).Scale(1, 0.7f, 1).Move(0.1f, 0.6f, 0))
            .Gradient(Clay.Shade(0.85f), Clay.Mix(Sand, 0.3f));

    /// <summary>
    /// With three, Heap sets two opposite each other, at 110 and 290 degrees, and the third on top.
    /// </summary>
    private static Shape Coals() =>
        Heap(3, i => Blob(0.62f, 10, i, 0.2f)).Gradient(Coal, Basalt).Topped(Slate, 0.85f).Mottle(0.2f);

    /// <summary>Two turns and a loose end, banded to show the lay of the strands.</summary>
    private static Shape Coil()
    {
        // A full turn drops 0.15 and widens 0.075, so neighbouring turns just touch at the rope's
        // width of 0.17. The last of the 34 points is at 752 degrees, which is 32, and the loose
        // end goes on from 56, one step of 24 further.
        Vector3[] path = [.. Enumerable.Range(0, 34).Select(i => Polar(i * 24 - 40, 0.36f + i * 0.005f, 0.3f - i * 0.01f)),
            .. Curve(Polar(56, 0.56f, -0.04f), Polar(85, 0.95f, -0.04f), Polar(45, 1, -0.04f), 5)];
        // Lerp at -0.12 gives a point before the start, so a piece reaches back into the one
        // before it and the bends show no cracks.
        return Many(path.Length - 1, i =>
            Tube(5, 0.085f, 0.085f, Vector3.Lerp(path[i], path[i + 1], -0.12f), path[i + 1])
                .Paint(i % 2 == 0 ? Sand : Rope.Shade(0.8f)));
    }

    /// <summary>
    /// The flap lies at -0.17, the roll's radius, so that it seems to come off the underside;
    /// change both together.
    /// </summary>
    private static Shape LeatherRoll() =>
        Roll(0.17f, 0.9f, Leather, DarkLeather, Rope)
        + Box(0.86f, 0.025f, 0.5f).Move(0, -0.17f, 0.27f).Paint(Leather.Mix(Tan, 0.3f));

    private static Shape Wool() =>
        (Blob(0.6f, 20)
            + Many(7, i => Blob(0.4f, 14, i, 0.05f).Move(Polar(i * 137.5f, 0.58f - 0.03f * i, i * 0.1f - 0.22f))))
            .Gradient(Cream, White);

    /// <summary>A crate of black earth and peelings, with a tenant.</summary>
    private static Shape Compost() =>
        Many(2, i => Box(1.5f, 0.26f, 0.08f).Move(0, 0.32f * i, 0.7f).Around(4)).Paint(Plank).Mottle()
        + Box(0.16f, 0.66f, 0.16f).Move(0.7f, 0, 0.7f).Around(4).Paint(Timber)
        + (Box(1.3f, 0.5f, 1.3f) + Blob(0.72f, 18, 3).Scale(1, 0.7f, 1).Up(0.55f)).Gradient(DarkBark, Soil).Mottle(0.15f)
        + Many(3, i => Leaf(0.6f, 0.4f).Pitch(-10).Move(0, 0.92f, 0.12f).Yaw(i * 110 + 70).Paint(i == 1 ? Orange : Green))
        + Tube(5, 0.1f, 0.08f, Curve(V(0, 0.7f, 0.4f), V(0, 1.6f, 0.3f), V(0.4f, 1.3f, 0.4f))).Paint(Pink);
}
