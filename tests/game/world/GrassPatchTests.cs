/*
 * Builds the mesh of each grass shape without a display and checks its size, expecting an empty
 * mesh for settings such as precision 0.
 */
namespace Thornvale.Tests.World;

public sealed class GrassPatchTests
{
    [Theory]
    [InlineData("GrassCircle: {}", 12, 10, 2.94f)]
    [InlineData("GrassCircle: { radius: 2.5, precision: 4 }", 11, 12, 12.5f)]
    [InlineData("GrassCircle: { precision: 0 }", 0, 0, 0)]
    [InlineData("GrassMesh: { width: 3 }", 8, 6, 3)]
    [InlineData("GrassMesh: { width: 2.4, height: 2 }", 9, 8, 4)]
    [InlineData("GrassMesh: { spacing: 0.001 }", 0, 0, 0)]
    public void APatchCoversItsShapeFaceUp(string patch, int vertices, int triangles, float area)
    {
        using var host = new HeadlessHost();
        Mesh mesh = host.Create($"components: {{ MeshVisual: {{}}, {patch} }}").Require<MeshVisual>().Mesh!;

        Assert.Equal(("GrassMesh", vertices, triangles), (mesh.Name, mesh.Positions.Length, mesh.Triangles.Length / 3));
        // Half the cross product's Y is a triangle's area seen from above, negative if wound the
        // other way. Ten sides at radius 1 give 10 × sin 36° / 2 = 2.94.
        float upward = mesh.Unfold().Chunk(3)
            .Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Y / 2);
        Assert.Equal(area, upward, 0.01f);
    }
}
