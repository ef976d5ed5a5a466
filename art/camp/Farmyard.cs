using static Thornvale.Art.Palette;

namespace Thornvale.Art;

public sealed class Farmyard
{
    /// <summary>A coiled straw hive with its door towards +z.</summary>
    public static Shape Skep() =>
        Lathe(8, (0.38f, 0), (0.44f, 0.1f), (0.39f, 0.2f), (0.42f, 0.3f), (0.34f, 0.41f),
            (0.34f, 0.5f), (0.2f, 0.64f), (0, 0.72f))
            .Paint(face => face.Normal.Y > 0.2f ? Straw : Amber).Mottle(0.04f)
        + Disc(6, 0.09f).Pitch(90).Move(0, 0.14f, 0.41f).Paint(Ink);

    public static Shape Bees() =>
        Many(3, i => Greenery.Bead(0.045f).Scale(1, 1, 1.5f).Paint(face => face.Centre.Z > 0 ? Ink : Yellow)
            .Yaw(90).Move(0, 0.15f * i - 0.1f, 0.5f).Yaw(i * 110 - 70));
}
