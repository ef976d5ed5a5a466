/*
 * Answers a path query by trying the straight line first, and only when that is blocked by running
 * a weighted A* over the cells. Connect turns the cells found by Explore into a trail of points,
 * PullTaut keeps the points where the view is cut off, and a last pass drops corners that are no
 * longer needed. The visits, frontier and trail are reused from query to query, so one instance
 * can serve only one query at a time.
 */
using System.Runtime.CompilerServices;

namespace Thornvale.Host;

/// <summary>Searches a grid for a way between two points of one region, and pulls it taut.</summary>
internal sealed class NavSearch(NavGrid grid)
{
    /// <summary>
    /// Overrating the distance left makes the search several times faster. Pulling the path taut wins back nearly
    /// all of the length that this costs.
    /// </summary>
    private const float Eagerness = 1.4f;

    private const float Diagonal = 1.41421356f;

    private readonly Visit[] visits = new Visit[grid.Regions.Length];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector3> trail = [];
    private int search;

    /// <summary>
    /// Both points must lie in walkable cells of one region, as Navigation.FindPath sees to;
    /// otherwise Explore never reaches the start and the walk along Previous follows entries that
    /// mean nothing.
    /// </summary>
    public void Connect(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Add(from);
        if (!grid.IsClear(from, to))
        {
            // Searching backwards leaves every cell pointing the way forward.
            int start = grid.CellAt(from), end = grid.CellAt(to);
            Explore(end, start);
            trail.Clear();
            for (var cell = start; cell != end; cell = visits[cell].Previous)
                trail.Add(grid.CenterOf(cell));

            trail.Add(grid.CenterOf(end));
            trail.Add(to);
            PullTaut(corners);
        }

        corners.Add(to);
        // Going backwards, a removal shifts only corners that have already been checked.
        for (var i = corners.Count - 2; i > 0; i--)
        {
            if (grid.IsClear(corners[i - 1], corners[i + 1]))
                corners.RemoveAt(i);
        }
    }

    private void PullTaut(List<Vector3> corners)
    {
        for (var i = 1; i < trail.Count; i++)
        {
            // The point before was still in view of the last corner, and it is a neighbour of this
            // one, so both legs are clear.
            if (!grid.IsClear(corners[^1], trail[i]))
                corners.Add(trail[i - 1]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Explore(int source, int goal)
    {
        var (regions, width) = (grid.Regions, grid.Width);
        var (goalRow, goalColumn) = Math.DivRem(goal, width);
        // The first search is number 1, so entries never written, which hold 0, count as
        // unvisited.
        search++;
        frontier.Clear();
        visits[source] = new Visit { Search = search };
        frontier.Enqueue(source, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            // A cell is queued again whenever a cheaper way to it turns up, so later copies of it
            // are passed over.
            if (visits[cell].Settled)
                continue;

            visits[cell].Settled = true;
            var (row, column) = Math.DivRem(cell, width);
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var next = cell + dz * width + dx;
                    var cost = visits[cell].Cost + (dx != 0 && dz != 0 ? Diagonal : 1);
                    ref var visit = ref visits[next];
                    if ((visit.Search == search && (visit.Settled || visit.Cost <= cost))
                        || regions[next] == NavGrid.Blocked
                        || regions[cell + dx] == NavGrid.Blocked || regions[cell + dz * width] == NavGrid.Blocked)
                    {
                        continue;
                    }

                    visit = new Visit { Search = search, Cost = cost, Previous = cell };
                    // Measured in cells: 3 columns and 4 rows from the goal make 5, which adds 7
                    // to the cost so far.
                    var left = new Vector2(goalColumn - column - dx, goalRow - row - dz).Length();
                    frontier.Enqueue(next, cost + left * Eagerness);
                }
            }
        }
    }

    private struct Visit
    {
        /// <summary>The search that wrote this entry; older entries count as unvisited.</summary>
        public int Search;
        /// <summary>
        /// The neighbour one step nearer the source, which is the end of the path.
        /// </summary>
        public int Previous;
        public float Cost;
        public bool Settled;
    }
}
