/*
 * Builds the rain barrel, beehive, hen house and feeding trough, and registers them as
 * constructions; the trough goes under the id "constructions/lure". Skep, Bees and Barrel are
 * public pieces that stand on or around the origin, and the builders here lift them into place.
 * The hen house and the beehive pass their eggs and bees to Bearing apart from the building, so
 * that the yield is not merged into its shape.
 */
using static Thornvale.Art.Carpentry;
using static Thornvale.Art.Greenery;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>Constructions that give food and water, or draw animals.</summary>
public sealed class Farmyard : IAssetSource
{
    public void List(AssetList assets)
    {
        // The water lies at 0.92, between the barrel's inner floor at 0.85 and its rim at 1. Its
        // radius of 0.37 is more than the opening's 0.35, so its edge is hidden in the wall.
        assets.ModelWithIcon("constructions/rain-barrel", () =>
            Barrel() + Disc(10, 0.37f).Up(0.92f).Paint(Water.Mix(Sky, 0.4f)));
        assets.ModelWithIcon("constructions/beehive", Beehive, new View(20, 20));
        assets.ModelWithIcon("constructions/hen-house", HenHouse, new View(30, 18));
        assets.ModelWithIcon("constructions/lure", Trough, new View(30, 35));
    }

    /// <summary>A coiled straw hive with its door towards +z.</summary>
    public static Shape Skep() =>
        Lathe(8, (0.38f, 0), (0.44f, 0.1f), (0.39f, 0.2f), (0.42f, 0.3f), (0.34f, 0.41f), (0.34f, 0.5f), (0.2f, 0.64f),
            (0, 0.72f)).Paint(face => face.Normal.Y > 0.2f ? Straw : Amber).Mottle(0.04f)
        + Disc(6, 0.09f).Pitch(90).Move(0, 0.14f, 0.41f).Paint(Ink);

    /// <summary>
    /// Painting comes first because it tells front from back by z, which holds only until the bee
    /// is turned. The first Yaw points it along its circle, and the last one carries it round the
    /// hive.
    /// </summary>
    public static Shape Bees() =>
        Many(3, i =>
            Bead(0.045f).Scale(1, 1, 1.5f).Paint(face => face.Centre.Z > 0 ? Ink : Yellow).Yaw(90)
                .Move(0, 0.15f * i - 0.1f, 0.5f).Yaw(i * 110 - 70));

    /// <summary>Open at the top, one metre tall.</summary>
    public static Shape Barrel() =>
        Lathe(10, (0.36f, 0), (0.46f, 0.33f), (0.46f, 0.67f), (0.4f, 1), (0.35f, 1), (0.35f, 0.85f), (0, 0.85f))
            .Paint(face =>
                Plank.Shade((int)((MathF.Atan2(face.Centre.X, face.Centre.Z) / MathF.Tau + 1) * 10 + 0.5f) % 2 == 0
                    ? 1
                    : 0.88f))
        + (Lathe(10, (0.425f, 0.16f), (0.452f, 0.25f)) + Lathe(10, (0.458f, 0.75f), (0.442f, 0.84f))).Paint(DarkIron);

    /// <summary>
    /// The house is 0.9 long and turned by 90 degrees, so its gable stands at z 0.45, just where
    /// the door is placed. The legs reach 0.45 and the floor lies at 0.4, so they end inside the
    /// house. Each of the three eggs is a separate yield.
    /// </summary>
    private static Model HenHouse() =>
        Bearing(AtCorners(Pole(Vector3.Zero, V(0, 0.45f, 0), 0.06f), 0.4f, 0.36f)
            + (Gabled(0.9f, 1, 0.6f, 1.05f).Paint(Red.Mix(Rust, 0.6f)) + Roof(1.15f, 1.3f, 0.58f, 3, Straw).Up(0.5f))
                .Yaw(90).Up(0.4f)
            + Extrude(0.04f, (-0.17f, 0), (0.17f, 0), (0.17f, 0.33f), (0, 0.46f), (-0.17f, 0.33f)).Move(0, 0.47f, 0.45f)
                .Paint(Ink)
            + Boards(4, 0.36f, 0.8f, 0.04f, Plank).Pitch(33).Move(0, 0.22f, 0.78f)
            + Lathe(8, (0.2f, 0), (0.3f, 0.12f), (0.22f, 0.15f), (0, 0.06f)).Move(0.58f, 0, 0.75f).Paint(Straw)
                .Mottle(0.12f),
            3,
            i => Ball(0.075f, 6).Scale(1, 1.3f, 1).Paint(White).Move(V(0.58f, 0.16f, 0.75f) + Polar(i * 120, 0.09f)));

    /// <summary>
    /// One side plank and one end board are modelled, and Around(2) adds the opposite pair.
    /// </summary>
    private static Model Trough() =>
        (Box(1.1f, 0.04f, 0.36f).Pitch(-55).Move(0, 0.26f, 0.17f).Paint(Plank)
            + Extrude(0.06f, (-0.3f, 0), (0, 0.08f), (0.3f, 0), (0.2f, 0.18f), (0.3f, 0.44f), (-0.3f, 0.44f),
                (-0.2f, 0.18f)).Yaw(90).Move(0.52f, 0, 0).Paint(Timber)).Around(2)
        + Box(1, 0.12f, 0.36f).Up(0.24f).Paint(Straw)
        + Many(3, i => Blob(0.11f, 12, i, 0.03f).Move(0.35f - 0.15f * i, 0.43f, i % 2 * 0.16f - 0.08f)).Paint(Red)
        + Many(2, i => Food.Carrot().Scale(0.6f).Roll(60).Yaw(i * 40 - 20).Move(0, 0.34f, 0));

    /// <summary>
    /// The boards start at 0.35 and are 0.07 thick, so the hive stands at 0.42. Change one and the
    /// others must follow.
    /// </summary>
    private static Model Beehive() =>
        Bearing(Boards(3, 0.95f, 0.95f, 0.07f, Plank).Up(0.35f)
            + AtCorners(Pole(V(0.06f, 0, 0.06f), V(0, 0.36f, 0), 0.06f), 0.33f, 0.33f)
            + Skep().Up(0.42f),
            1, _ => Bees().Up(1.05f));
}
