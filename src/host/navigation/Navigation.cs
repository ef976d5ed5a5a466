namespace Thornvale.Host;

/// <summary>Paths over the <see cref="NavSurface"/> that was built last. Without one there are none.</summary>
public static class Navigation
{
    /// <summary>How far off the surface an end of a path may lie. Targets often stand inside an obstacle.</summary>
    public const float SnapDistance = 3;

    /// <summary>A point this near the height of walkable ground stands on it.</summary>
    private const float FootingTolerance = 0.3f;

    private static (NavSurface Surface, NavGrid Grid, NavSearch Search)? current;

    /// <summary>Fills the path, completely or as far as there is a way. False when it cannot even start.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (current is not var (_, grid, search) || !from.IsAllFinite || !to.IsAllFinite)
            return false;

        int start = grid.NearestCell(from, SnapDistance);
        if (start < 0)
            return false;

        // Open ground that is cut off stays out of reach, however near; from inside an obstacle any side will do.
        int region = grid.Regions[start];
        int under = grid.CellAt(to);
        bool cutOff = grid.Regions[under] != NavGrid.Blocked && grid.Regions[under] != region
            && to.Y > grid.Heights[under] - FootingTolerance;
        int end = grid.NearestCell(to, float.PositiveInfinity, region);
        var arrival = grid.PointIn(end, to);
        path.IsComplete = !cutOff && Vector3.Distance(arrival, to) <= SnapDistance;
        search.Connect(grid.PointIn(start, from), arrival, path.Corners);
        return true;
    }

    /// <summary>The nearest walkable point within reach; without one, the position itself.</summary>
    public static bool NearestPoint(Vector3 position, float maxDistance, out Vector3 point)
    {
        var grid = current?.Grid;
        int cell = grid != null && position.IsAllFinite ? grid.NearestCell(position, maxDistance) : -1;
        point = cell < 0 ? position : grid!.PointIn(cell, position);
        return cell >= 0;
    }

    internal static void Use(NavSurface surface, NavGrid? grid) =>
        current = grid == null ? null : (surface, grid, new NavSearch(grid));

    internal static void Forget(NavSurface surface)
    {
        if (current?.Surface == surface)
            current = null;
    }
}
