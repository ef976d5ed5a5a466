/*
 * Builds the cottage as one model by adding up painted shapes, each made round its own origin by a
 * helper and then moved into place by List. The helpers share no state, but their measures depend
 * on one another: the walls stand at x = ±2.5 and z = ±1.8, and the door, windows and beams are
 * placed to match.
 */
using static Thornvale.Art.Carpentry;
using static Thornvale.Art.Palette;

namespace Thornvale.Art;

/// <summary>The warden's house: 5 m by 3.6 m of timber and plaster under thatch, its door towards +z.</summary>
public sealed class Cottage : IAssetSource
{
    /// <summary>
    /// Door and windows sit at 1.82 and 2.52, 2 cm out from the walls. Sag bends the roof before Up
    /// lifts it, so the heights it works with count from the roof's own base and not from the
    /// ground.
    /// </summary>
    public void List(AssetList assets) =>
        assets.Model("landmarks/cottage", () =>
            Walls()
            + Roof(6, 4.8f, 2.3f, 4, Straw).Warp(Sag).Up(2.1f)
            + Chimney().Move(1.5f, 0, -0.5f)
            + Door().Move(0, 0, 1.82f)
            + (Window().Move(1.55f, 1, 1.82f) + Window().Yaw(90).Move(2.52f, 1.1f, 0)).Mirrored()
            + Farmyard.Barrel().Scale(0.85f).Move(2.9f, 0, 1.4f)
            + Materials.Logs(0.2f, 0.9f).Yaw(90).Move(-3, 0, 0.9f)
            + Landmarks.Lantern().Scale(0.8f).Move(0.78f, 1.5f, 2));

    // Old thatch lifts at the gables.
    private static Vector3 Sag(Vector3 point) =>
        point + V(0, point.X * point.Y * 0.015f, 0) + Dice.At(point, 0).Offset(0.04f);

    /// <summary>
    /// The corner posts are centred at 2.45 and 0.12 to a side, so they reach 2.57 and stand 7 cm
    /// proud of the wall.
    /// </summary>
    private static Shape Walls()
    {
        // Modelled at the +x end only; Mirrored below supplies the other gable.
        var gable = Beam(V(2.5f, 2.3f, -1.8f), V(2.5f, 2.3f, 1.8f), 0.14f, 0.16f)
            + Beam(V(2.5f, 2.3f, 0), V(2.5f, 4.1f, 0), 0.12f, 0.16f)
            + Many(2, i => Beam(V(2.5f, 2.3f, 0), V(2.5f, 3.2f, i * 2 - 1), 0.12f, 0.13f));
        return Gabled(5, 3.6f, 2.5f, 4.3f).Gradient(Sand.Mix(Cream, 0.5f), White)
            + (AtCorners(Box(0.24f, 2.5f, 0.24f), 2.45f, 1.75f) + gable.Mirrored()).Paint(Bark)
            + Box(5.25f, 0.45f, 3.85f, 0.98f).Gradient(Slate, Stone).Mottle(0.08f);
    }

    /// <summary>
    /// Courses are 0.42 high but rise by 0.4, so they overlap by 2 cm and the alternating 8 degree
    /// twist opens no gaps. The last ends at 5.12, just above the foot of the pot.
    /// </summary>
    private static Shape Chimney() =>
        Many(5, i =>
            Box(0.78f - 0.03f * i, 0.42f, 0.78f - 0.03f * i, 0.94f).Yaw(i % 2 * 8).Up(3.1f + 0.4f * i)
                .Paint(Stone.Mix(Slate, i % 2 * 0.5f)))
        + Cylinder(6, 0.2f, 0.35f, 0.85f).Up(5.1f).Paint(Clay).Topped(Coal);

    /// <summary>
    /// One outline serves twice: enlarged to about 1.15 wide and 1.94 high it is the frame, and at
    /// its own size, set forward, the leaf.
    /// </summary>
    private static Shape Door()
    {
        var arch = Extrude(0.1f, (-0.45f, 0), (0.45f, 0), (0.45f, 1.5f), (0.25f, 1.8f), (-0.25f, 1.8f), (-0.45f, 1.5f));
        return arch.Scale(1.28f, 1.08f, 2.6f).Paint(Bark)
            + arch.Move(0, 0.05f, 0.1f).Paint(Teal)
            + Many(2, i => Box(0.02f, 1.72f, 0.02f).Move(i * 0.3f - 0.15f, 0.1f, 0.15f)).Paint(Pine)
            + Ball(0.055f).Move(-0.3f, 0.95f, 0.18f).Paint(Gold)
            + Box(1.4f, 0.12f, 0.7f, 0.92f, 0.03f).Move(0, 0, 0.4f).Paint(Stone);
    }

    /// <summary>
    /// The origin is the middle of the pane's lower edge. The shutters run from 0.35 to 0.57,
    /// starting where the pane ends.
    /// </summary>
    private static Shape Window() =>
        Box(0.7f, 0.7f, 0.08f).Gradient(FlameCore, Lamplight).Glowing()
        + (Box(0.05f, 0.7f, 0.12f) + Box(0.7f, 0.05f, 0.12f).Up(0.33f) + Box(0.86f, 0.09f, 0.14f).Up(0.68f)).Paint(Bark)
        + Box(0.22f, 0.72f, 0.1f).Move(0.46f, 0, 0).Mirrored().Paint(Teal)
        + Box(0.85f, 0.2f, 0.26f, 1.1f).Move(0, -0.22f, 0.15f).Paint(Timber)
        + Many(4, i =>
            Blob(0.14f, 8, i).Paint(Grass).Move(i * 0.22f - 0.33f, 0.02f, 0.17f)
            + Greenery.Bead(0.07f).Paint(i % 2 == 0 ? Red : Pink).Move(i * 0.22f - 0.33f, 0.14f, 0.24f));
}
