namespace Thornvale.Host;

/// <summary>Sorts the active visuals into squares of ground, so that a frame looks only at those nearby.</summary>
internal static class VisualGrid
{
    private const float CellSize = 16f;

    /// <summary>How far a visual may stick out of its square. Larger ones are looked at every frame.</summary>
    private const float Overhang = 8f;

    private static readonly Dictionary<(int X, int Z), HashSet<Visual>> Cells = [];
    private static readonly HashSet<Visual> Large = [];
    private static readonly HashSet<Visual> Unsorted = [];

    /// <summary>Sorting waits for the next drawn frame, so a game without a window never pays for it.</summary>
    public static void Place(Visual visual)
    {
        if (!visual.AwaitsSorting)
            visual.AwaitsSorting = Unsorted.Add(visual);
    }

    public static void Remove(Visual visual)
    {
        Unsorted.Remove(visual);
        visual.Cell?.Remove(visual);
        (visual.Cell, visual.AwaitsSorting) = (null, false);
    }

    /// <summary>Lists every visual that may reach into the box, seen from above.</summary>
    public static void Gather(Vector3 min, Vector3 max, List<Visual> found)
    {
        Sort();
        found.Clear();
        found.AddRange(Large);
        (int X, int Z) first = CellOf(min - new Vector3(Overhang)), last = CellOf(max + new Vector3(Overhang));
        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                if (Cells.TryGetValue((x, z), out HashSet<Visual>? cell))
                    found.AddRange(cell);
            }
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private static void Sort()
    {
        foreach (Visual visual in Unsorted)
        {
            Bounds bounds = visual.SortedBounds = visual.Bounds;
            HashSet<Visual>? cell = Large;
            bool fits = bounds.Extents.X <= Overhang && bounds.Extents.Z <= Overhang;
            if (fits && !Cells.TryGetValue(CellOf(bounds.Center), out cell))
                cell = Cells[CellOf(bounds.Center)] = [];

            if (cell != visual.Cell)
            {
                visual.Cell?.Remove(visual);
                cell.Add(visual);
            }

            (visual.Cell, visual.AwaitsSorting) = (cell, false);
        }

        // Clearing takes as long as the set once was large, and a whole world has passed through it.
        bool crowded = Unsorted.Count > 1000;
        Unsorted.Clear();
        if (crowded)
            Unsorted.TrimExcess();
    }
}
