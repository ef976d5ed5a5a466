/*
 * Turns a list of convex solids into a finished NavGrid in passes whose order matters. RaiseFloor
 * settles the floor heights, and KeepOffLedges and KeepClearOf measure drops and headroom against
 * them, so both wait until the last solid is laid. Until the end a walkable cell is marked Open;
 * NumberRegions then swaps that mark for a region number, so blocking a cell any later could split
 * a region that still carries one number.
 */
using System.Runtime.CompilerServices;

namespace Thornvale.Host;

/// <summary>Rasterises solids into a grid for a walker of one size.</summary>
internal sealed class NavGridBuilder(NavSurface walker)
{
    /// <summary>The region of a walkable cell until regions are numbered.</summary>
    private const int Open = -1;

    /// <summary>
    /// One shape kept for all the capsule tests in IsTouching, so that they need not make a new one
    /// per cell.
    /// </summary>
    private readonly Convex column = new(2);

    public NavGrid Build(IReadOnlyList<Piece> solids)
    {
        // The list must hold at least one solid, because Aggregate without a seed throws on none;
        // NavSurface.Build checks this first.
        var grid = new NavGrid(
            solids.Select(solid => solid.Bounds).Aggregate((all, next) => all.Including(next)), walker.CellSize);
        // Each solid is judged against the floor laid so far. With ground at 0, a crate up to 1
        // and a slab at 2.5, the crate has to come before the slab, which then leaves only 1.5 of
        // headroom and becomes the floor itself.
        foreach (var solid in solids.OrderBy(solid => solid.Bounds.Min.Y))
            RaiseFloor(grid, solid);

        KeepOffLedges(grid);
        foreach (var solid in solids)
            KeepClearOf(grid, solid);

        NumberRegions(grid);
        return grid;
    }

    /// <summary>
    /// Makes the solid's top the floor, except where a walker fits under it. Lowest solids come first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RaiseFloor(NavGrid grid, Piece solid)
    {
        // The least upward share of a normal that counts as walkable. A limit of 45 degrees gives
        // 0.7071, less 0.0001 so that rounding does not block a slope right at the limit.
        var steepest = MathF.Cos(float.DegreesToRadians(walker.SlopeLimit)) - 1e-4f;
        bool walkable = walker.WalkableLayers.Contains(solid.Owner.Owner.Layer);
        float above = solid.Bounds.Max.Y + 1, below = solid.Bounds.Min.Y - 1;
        int lastRow = grid.Row(solid.Bounds.Max.Z), lastColumn = grid.Column(solid.Bounds.Max.X);
        for (var z = grid.Row(solid.Bounds.Min.Z); z <= lastRow; z++)
        {
            for (var x = grid.Column(solid.Bounds.Min.X); x <= lastColumn; x++)
            {
                var spot = grid.CenterOf(x, z);
                if (spot.Y >= solid.Bounds.Max.Y
                    || !solid.Cast(spot with { Y = above }, -Vector3.UnitY, out var drop, out var normal))
                {
                    continue;
                }

                var top = above - drop;
                var underside = float.IsFinite(spot.Y) && solid.Cast(spot with { Y = below }, Vector3.UnitY,
                    out var rise, out _) ? below + rise : top;
                // With a floor at 0 and a walker 1.8 high, a slab from 2.5 to 2.7 stays a roof,
                // while one from 1.5 to 1.7 makes the floor 1.7. A cell with no floor yet, at
                // negative infinity, takes any top.
                if (top > spot.Y && (float.IsInfinity(spot.Y) || underside < spot.Y + walker.WalkerHeight))
                {
                    grid.Heights[z * grid.Width + x] = top;
                    grid.Regions[z * grid.Width + x] = walkable && normal.Y >= steepest ? Open : NavGrid.Blocked;
                }
            }
        }
    }

    /// <summary>Blocks cells at the top of a drop, so that walkable neighbours are always one stride apart.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void KeepOffLedges(NavGrid grid)
    {
        // A slope at the limit falls this much from one cell to the next, so it must not count as
        // a ledge: cells of 0.5 at 45 degrees allow 0.5, even when a step is only 0.25.
        var drop = MathF.Max(walker.StepHeight, grid.CellSize * MathF.Tan(float.DegreesToRadians(walker.SlopeLimit)));
        var (heights, width) = (grid.Heights, grid.Width);
        // Leaving out the first and last row keeps the lookups one row up and down inside the
        // array.
        for (var cell = width; cell < heights.Length - width; cell++)
        {
            var lowest = heights[cell] - drop - 0.01f;
            // A neighbour without a floor is at negative infinity, so the cells along the edge of
            // the ground are blocked too.
            if (heights[cell - 1] < lowest || heights[cell + 1] < lowest
                || heights[cell - width] < lowest || heights[cell + width] < lowest)
            {
                grid.Regions[cell] = NavGrid.Blocked;
            }
        }
    }

    /// <summary>
    /// Blocks cells where a walker would touch the solid. This also catches what is thinner than a cell.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void KeepClearOf(NavGrid grid, Convex solid)
    {
        var radius = walker.WalkerRadius;
        int lastRow = grid.Row(solid.Bounds.Max.Z + radius), lastColumn = grid.Column(solid.Bounds.Max.X + radius);
        for (var z = grid.Row(solid.Bounds.Min.Z - radius); z <= lastRow; z++)
        {
            for (var x = grid.Column(solid.Bounds.Min.X - radius); x <= lastColumn; x++)
            {
                var cell = z * grid.Width + x;
                float knee = grid.Heights[cell] + walker.StepHeight, head = grid.Heights[cell] + walker.WalkerHeight;
                if (grid.Regions[cell] == NavGrid.Blocked || solid.Bounds.Max.Y <= knee || solid.Bounds.Min.Y >= head)
                    continue;

                // The walker's widest part meets a low obstacle at its top, but stays clear of a slope.
                var spot = grid.CenterOf(x, z);
                // On a floor at 0 with a step of 0.25 and a radius of 0.5, the waist is at 0.75. A
                // 45 degree slope is then 0.53 away and does not block itself, while a crate 0.4
                // high lowers the waist to 0.4 and is met at full width.
                var waist = MathF.Min(knee + radius, solid.Bounds.Max.Y);
                if (IsTouching(spot with { Y = waist }, spot with { Y = MathF.Max(waist, head - radius) }, solid))
                    grid.Regions[cell] = NavGrid.Blocked;
            }
        }
    }

    /// <summary>
    /// Asked some 200,000 times, so the usual solids get a quick answer, a little generous at corners.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsTouching(Vector3 low, Vector3 high, Convex solid)
    {
        float radius = walker.WalkerRadius;
        // Two points one above the other make an upright solid, so the nearest points of the two
        // axes follow from clamping heights alone.
        if (solid.Points is [var a, var b] && a.XZ == b.XZ)
        {
            var onWalker = Vector3.Clamp(solid.Center, low, high);
            var onSolid = Vector3.Clamp(onWalker, Vector3.Min(a, b), Vector3.Max(a, b));
            return Vector3.Distance(onWalker, onSolid) < radius + solid.Radius;
        }

        foreach (var face in solid.Faces)
        {
            // When both ends lie a radius outside the same face, so does all between them. Near a
            // box corner, a walker 0.4 outside two faces counts as touching at radius 0.5, though
            // the corner is 0.57 away.
            if (Plane.DotCoordinate(face, low) >= radius && Plane.DotCoordinate(face, high) >= radius)
                return false;
        }

        return solid.Faces.Length > 0 || column.AsCapsule(low, high, radius).Overlaps(solid);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void NumberRegions(NavGrid grid)
    {
        var regions = grid.Regions;
        // Four sides are enough, because NavSearch steps diagonally only where both cells beside
        // the step are walkable.
        ReadOnlySpan<int> sides = [1, -1, grid.Width, -grid.Width];
        var frontier = new Queue<int>();
        for (int seed = 0, region = 0; seed < regions.Length; seed++)
        {
            if (regions[seed] != Open)
                continue;

            regions[seed] = ++region;
            frontier.Enqueue(seed);
            while (frontier.TryDequeue(out var cell))
            {
                foreach (var side in sides)
                {
                    if (regions[cell + side] == Open)
                    {
                        regions[cell + side] = region;
                        frontier.Enqueue(cell + side);
                    }
                }
            }
        }
    }
}
