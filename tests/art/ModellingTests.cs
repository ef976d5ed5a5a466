/*
 * Checks that shape builders give closed, outward-facing solids, by comparing a volume summed over
 * the faces with one worked out by hand, and that jitter keeps shared corners together.
 */
namespace Thornvale.Art.Tests;

public class ModellingTests
{
    /// <summary>
    /// The L-shaped outline has area 4 - 1 = 3 and depth 2, so 6. A four-sided section of radius 1
    /// is a square of area 2, so the pyramid has 2 * 3 / 3 = 2 and the tube 2 * 3 = 6.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["mirrored box"] = (Box(1, 2, 3).Scale(-1, 1, 1), 6),
        ["hull round an inner point"] = (Hull([V(0, 1, 0), .. Box(2, 2, 2).Points]), 8),
        ["concave outline, clockwise"] = (Extrude(2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["pyramid"] = (Cone(4, 1, 3), 2),
        ["tube that points down"] = (Tube(4, 1, 1, Vector3.Zero, V(0, -1, 0), V(0, -3, 0)), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // The signed volume comes out right, away from the origin, only if no face is missing or turned round.
        float volume = Solids[name].Shape.Move(3, 4, 5).Faces
            .Sum(face => Vector3.Dot(face.A.Position, Vector3.Cross(face.B.Position, face.C.Position)) / 6);

        Assert.Equal(Solids[name].Volume, volume, 0.001f);
    }

    [Fact]
    public void Jitter_tears_no_seams()
    {
        var rough = Box(1, 1, 1).Jitter(0.2f);

        // A box's faces share 8 corners. More distinct points would mean that copies of one corner
        // had moved apart.
        Assert.Equal(8, rough.Points.Distinct().Count());
        Assert.Empty(rough.Points.Intersect(Box(1, 1, 1).Points));
    }
}
