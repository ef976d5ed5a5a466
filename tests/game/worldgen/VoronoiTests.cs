/*
 * Checks the Voronoi diagram used in world generation, mostly by its geometry over many seeds
 * instead of by stored results. The random stream and the diagram are both static, so a test seeds
 * Rng, calls Voronoi.Generate and then reads Voronoi.cells, in that order. One test skips Generate
 * and hands ClipDiagram a cell built by hand.
 */
using Thornvale.WorldGen;

namespace Thornvale.Tests.WorldGen;

public sealed class VoronoiTests : IDisposable
{
    private const float HalfWidth = 200;

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryCellIsAllThatLiesNearestItsSiteWhateverTheSeed()
    {
        // Seeds 275, 304, 367 and 370 each make a sliver that a line of sight slips through.
        for (int seed = 1; seed <= 400; seed++)
        {
            Rng.Seed(seed);
            Voronoi.Generate(HalfWidth, 100);
            // Cells with fewer than three corners enclose no area, so they must not count towards
            // the hundred.
            var cells = Voronoi.cells.FindAll(cell => cell.borderCoordinates.Count >= 3);
            Assert.Equal(100, cells.Count);

            // A gap shows as a side whose middle is neither on the map's edge nor as near to a second site.
            foreach (VoronoiCell cell in cells)
            {
                List<Vector3> border = cell.borderCoordinates;
                for (int i = 0; i < border.Count; i++)
                {
                    Vector3 middle = (border[i] + border[(i + 1) % border.Count]) / 2;
                    float toEdge = HalfWidth - MathF.Max(MathF.Abs(middle.X), MathF.Abs(middle.Z));
                    float toRival = cells.Where(other => other != cell)
                        .Min(other => Vector3.Distance(other.sitePos, middle));
                    // Half the difference is how far a point between two sites lies from their
                    // border. With sites at 0 and 10 and a middle at 4 it is (6 - 4) / 2 = 1, one
                    // short of the border at 5; below zero, the side reaches into the rival's
                    // ground.
                    float gap = (toRival - Vector3.Distance(cell.sitePos, middle)) / 2;
                    Assert.True(gap > -0.1f && MathF.Min(gap, toEdge) < 0.1f, $"seed {seed}: {gap} at {middle}");
                }
            }
        }
    }

    [Fact]
    public void NeighbouringCellsMeetAtTheVerySameCorners()
    {
        // Seed 3 drops a short edge inside the map; the cell that skipped it left a wedge-shaped crack beside it.
        for (int seed = 1; seed <= 60; seed++)
        {
            Rng.Seed(seed);
            Voronoi.Generate(HalfWidth, 100);
            // Distinct folds exactly equal corners into one, so only copies that differ slightly
            // remain to fail the distance check.
            Vector3[] corners = [.. Voronoi.cells.SelectMany(cell => cell.borderCoordinates)
                .Where(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Z)) < HalfWidth - 0.5f)
                .Distinct()];
            foreach (Vector3 corner in corners)
            {
                float nearest = corners.Where(other => other != corner).Min(other => Vector3.Distance(other, corner));
                Assert.True(nearest >= 0.1f, $"seed {seed}: corners {nearest} apart at {corner}");
            }
        }
    }

    [Fact]
    public void ACellStaysWholeWhereTwoShortEdgesInARowAreDropped()
    {
        // Corners 1 to 2 and 2 to 3 are each about 0.09 apart, yet 1 to 3 is about 0.17.
        Vector3[] corners =
            [new(-5, 0, 5), new(4.88f, 0, 5), new(4.96f, 0, 4.96f), new(5, 0, 4.88f), new(5, 0, -5), new(-5, 0, -5)];
        var cell = new VoronoiCell(Vector3.Zero);
        cell.edges.AddRange(corners.Select((corner, i) => new VoronoiEdge(corners[(i + 1) % 6], corner, cell.sitePos)));

        Voronoi.ClipDiagram([cell], HalfWidth);

        Assert.Equal([corners[1], corners[4], corners[5], corners[0]], cell.borderCoordinates);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.5f, 3)]
    public void ItDrawsTwiceForEachSiteAndThriceForEachCell(float count, int sites)
    {
        Rng.Seed(5);
        Voronoi.Generate(HalfWidth, count);
        // The draw after Generate shows how far it moved the stream; replaying the expected number
        // of draws must arrive at the same value.
        float next = Rng.Value;

        Rng.Seed(5);
        for (int i = 0; i < 2 * sites + 3 * Voronoi.cells.Count; i++)
            _ = Rng.Value;

        Assert.Equal(Rng.Value, next);
        Assert.Equal(sites, Voronoi.cells.Count(cell => cell.borderCoordinates.Count >= 3));
    }
}
