/*
 * Builds the fence, palisade and stone wall, each centred on the origin and reaching x -1 and 1,
 * together with the ladder and the trap. List registers them all. Ladder and Trap take a
 * parameter, so one method gives both the full model and a version posed for the icon. Where
 * pieces vary, the dice are seeded from the piece's index, so the order in which a piece draws its
 * numbers is part of its look.
 */
using static Thornvale.Art.Carpentry;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Walls, each 2 m along x so that they meet on the building grid; the ladder; the trap.</summary>
public sealed class Defences : IAssetSource
{
    private static readonly View Facing = new(25, 18);

    public void List(AssetList assets)
    {
        assets.ModelWithIcon("constructions/fence", Fence, Facing);
        assets.ModelWithIcon("constructions/palisade", Palisade, Facing);
        assets.ModelWithIcon("constructions/stone-wall", StoneWall, Facing);
        // The model has 8 rungs, but the icon has only 4, since a shorter ladder fills a square
        // picture better.
        assets.Model("constructions/ladder", () => Ladder(8));
        assets.Icon("constructions/ladder", () => Ladder(4), new View(25, 15, 12));
        // The model holds both states at once, as two named parts with the jaws at 8 and 78
        // degrees; the icon and the item use 16.
        assets.Model("constructions/trap", () => new Model(new Part("armed", Trap(8)), new Part("sprung", Trap(78))));
        assets.Icon("constructions/trap", () => Trap(16), new View(62, 32));
        assets.Item("trap", 0.6f, () => Trap(16), new View(62, 32));
    }

    /// <summary>
    /// The index does two jobs: it picks the left or right post and the lower or upper rail. The
    /// rails run the full width to meet the next fence, while the posts stand inside it at 0.85.
    /// </summary>
    private static Model Fence() =>
        Many(2, i =>
            Pole(V(i * 1.7f - 0.85f, -0.05f, 0), V(i * 1.74f - 0.87f, 1.05f, 0), 0.085f).Topped(Sapwood)
            + Pole(V(-1, 0.38f + 0.44f * i, 0.08f), V(1, 0.42f + 0.36f * i, 0.08f), 0.055f).Paint(Plank).Mottle()
            + Knot(V(0.86f, 0.4f + 0.4f * i, 0.04f), 0.115f).Mirrored())
        + Pole(V(-0.8f, 0.38f, -0.02f), V(0.8f, 0.8f, -0.02f), 0.04f);

    private static Model Palisade() =>
        Many(6, i =>
        {
            var dice = new Dice(i);
            float height = dice.Between(1.55f, 1.85f);
            // Stakes stand a third of a metre apart from -0.833 to 0.833. That leaves half a gap
            // at either end, so the spacing carries on into the next palisade.
            return (Lathe(6, (0.19f, -0.05f), (0.17f, height)).Paint(Timber.Mix(Bark, dice.Next()))
                + Lathe(6, (0.17f, height), (0, height + 0.35f)).Paint(Sapwood))
                .Yaw(dice.Spread(30)).Roll(dice.Spread(1.5f)).Move(i / 3f - 0.833f, 0, 0);
        }) + Many(2, i => Box(2, 0.08f, 0.38f).Up(0.45f + i * 0.8f)).Paint(Rope);

    /// <summary>Field stones laid dry in three courses, under a row of flat ones.</summary>
    private static Model StoneWall() =>
        Many(4, course =>
        {
            // Both rows run from -1 to 1 to keep the ends flush, but their inner joints differ, so
            // no joint continues into the course above.
            float[] joints = course % 2 == 0 ? [-1, -0.3f, 0.38f, 1] : [-1, -0.55f, 0.02f, 0.55f, 1];
            bool coping = course == 3;
            return Many(joints.Length - 1, i =>
            {
                // A course has at most four stones, so steps of 5 give every stone its own seed.
                var dice = new Dice(i + course * 5);
                float length = joints[i + 1] - joints[i];
                // Stones are 0.47 tall but courses rise by 0.45, and the overlap of 0.02 hides
                // gaps left by the tilt. The dark box behind them fills the joints.
                return Box(length, coping ? 0.24f : 0.47f, coping ? 0.66f : dice.Between(0.5f, 0.62f), bevel: 0.075f)
                    .Roll(dice.Spread(4)).Move(joints[i] + length / 2, course * 0.45f - 0.02f, 0)
                    .Paint(coping ? Chalk.Mix(Stone, dice.Next()) : Stone.Mix(dice.Pick(Slate, Sandstone), dice.Next()));
            });
        }).Jitter(0.015f).Mottle(0.03f) + Box(1.9f, 1.4f, 0.36f).Paint(Basalt)
        + Many(2, i => Greenery.Tuft(6, 0.45f, Moss, Lime, new Dice(i)).Move(0.45f, 0, 0.34f).Yaw(i * 180));

    private static Shape Ladder(int rungs) =>
        Pole(V(0.32f, 0, 0), V(0.29f, rungs * 0.38f + 0.25f, 0), 0.055f).Mirrored()
        + Many(rungs, i =>
            (Pole(V(-0.4f, 0, 0.04f), V(0.4f, 0, 0.04f), 0.04f).Paint(Plank)
                + Knot(V(0.3f, 0, 0.02f), 0.08f).Mirrored()).Roll(i % 2 * 5 - 2.5f).Up(0.33f + i * 0.38f));

    /// <summary>Two toothed jaws, raised from the ground by so many degrees.</summary>
    private static Shape Trap(float raised)
    {
        // The jaw is a half ring from -90 to 90 degrees, with its teeth at -54, -18, 18 and 54,
        // between the ring's corners.
        var jaw = Tube(4, 0.06f, 0.06f, [.. Enumerable.Range(0, 6).Select(i => Polar(i * 36 - 90, 0.45f))])
            .Paint(Timber)
            + Many(4, i => Cone(4, 0.085f, 0.26f).Pitch(6).Move(0, 0.02f, 0.43f).Yaw(i * 36 - 54))
                .Gradient(Steel, White);
        // The jaw is pitched while its two ends still lie on the x axis, which makes that line the
        // hinge. Lifting it first would swing it off its base.
        return jaw.Pitch(-raised).Up(0.07f).Around(2)
            + Box(1.05f, 0.06f, 0.16f).Paint(Timber)
            + Cylinder(7, 0.17f, 0.09f).Paint(Bark)
            + Knot(V(0.46f, 0.07f, 0), 0.1f).Mirrored()
            + Blob(0.12f, 10).Up(0.16f).Paint(Red);
    }
}
