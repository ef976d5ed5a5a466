namespace Thornvale;

// Where every selectable stands, in squares of ground, so that a culling pass looks only at what is on, what lingers
// and what stands near the focus, however large the world.
public partial class Selectable
{
    private const float CellSize = 16f;

    /// <summary>One whose range is larger is looked at on every pass instead of being filed in a square.</summary>
    private const float FiledRange = 64f;

    /// <summary>The join order of the one being culled while no pass runs.</summary>
    private const long NoPass = long.MaxValue;

    private static readonly Dictionary<(int X, int Z), List<Selectable>> cells = [];
    private static readonly HashSet<Selectable> wide_list = [];
    private static readonly HashSet<Selectable> moved_list = [];
    private static readonly HashSet<Selectable> lingering_list = [];
    private static readonly PriorityQueue<Selectable, long> cull_queue = new();

    private static long joined;
    private static int passes;
    private static long culling = NoPass;

    /// <summary>The largest range in a square, so that a pass knows how far around the focus to look.</summary>
    private static float filed_range;

    /// <summary>Its place in <see cref="GetAll"/>, which is the order in which a pass handles it.</summary>
    private long join_order;

    private List<Selectable>? cell;
    private (int X, int Z) cell_key;
    private int cell_index;
    private bool is_wide;
    private bool is_filed;
    private int queued_in;

    public Selectable() => HearsMovesWhileOff = true;

    private bool IsFiled => is_filed;

    /// <summary>
    /// Switches on what is within <see cref="active_range"/> times <paramref name="multiplier"/> of the focus and off
    /// what is not, exactly as <see cref="CullEvery"/> does, but at the cost of what is near, on or lingering.
    /// </summary>
    public static void Cull(Vector3 focus, float multiplier, bool turn_off_gameobjects)
    {
        FileMoved();
        float reach = multiplier * filed_range;
        (int X, int Z) first = CellOf(focus - new Vector3(reach)), last = CellOf(focus + new Vector3(reach));
        long span = (long)Math.Max(last.X - first.X + 1, 0) * Math.Max(last.Z - first.Z + 1, 0);
        if (culling != NoPass || !(reach >= 0f) || !float.IsFinite(focus.X) || !float.IsFinite(focus.Z)
            || span > cells.Count)
        {
            CullEvery(focus, multiplier, turn_off_gameobjects);
            return;
        }

        passes++;
        foreach (Selectable select in active_list)
            Enqueue(select);
        foreach (Selectable select in lingering_list)
            Enqueue(select);
        foreach (Selectable select in wide_list)
            Enqueue(select);

        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                if (!cells.TryGetValue((x, z), out List<Selectable>? near))
                    continue;

                // Of the rest, only one that is off and in range has something to do.
                foreach (Selectable select in near)
                {
                    if (!select.is_active && select.IsInRange(focus, multiplier))
                        Enqueue(select);
                }
            }
        }

        // In the order of the whole list; whatever changes ahead of the pass joins it, as it would be met there.
        try
        {
            while (cull_queue.TryDequeue(out Selectable? select, out culling))
            {
                if (select.is_filed)
                    select.SetActive(select.IsInRange(focus, multiplier), turn_off_gameobjects);
            }
        }
        finally
        {
            culling = NoPass;
            cull_queue.Clear();
        }
    }

    /// <summary>The pass over every selectable in the world, one by one.</summary>
    public static void CullEvery(Vector3 focus, float multiplier, bool turn_off_gameobjects)
    {
        // By index: an object that is switched on may wake others, which join the list.
        List<Selectable> all = selectable_list;
        for (int i = 0; i < all.Count; i++)
            all[i].SetActive(all[i].IsInRange(focus, multiplier), turn_off_gameobjects);
    }

    protected override void OnMoved()
    {
        moved_list.Add(this);
        Touch();
    }

    private bool IsInRange(Vector3 focus, float multiplier) =>
        Vector3.Distance(GetPosition(), focus) < multiplier * active_range;

    /// <summary>Something that decides what a pass does with it has changed.</summary>
    private void Touch()
    {
        if (join_order > culling && is_filed)
            Enqueue(this);
    }

    private static void Enqueue(Selectable select)
    {
        if (select.queued_in == passes)
            return;

        select.queued_in = passes;
        cull_queue.Enqueue(select, select.join_order);
    }

    private static void Join(Selectable select)
    {
        select.join_order = joined++;
        select.is_filed = true;
        File(select);
        select.Touch();
    }

    private static void Leave(Selectable select)
    {
        Unfile(select);
        select.is_filed = false;
        moved_list.Remove(select);
        lingering_list.Remove(select);
    }

    private static void FileMoved()
    {
        foreach (Selectable select in moved_list)
        {
            if (select.is_filed)
                File(select);
        }

        moved_list.Clear();
    }

    /// <summary>Puts it in the square of where it stands now, or among the wide ones.</summary>
    private static void File(Selectable select)
    {
        if (!(select.active_range <= FiledRange))
        {
            Unfile(select);
            select.is_wide = wide_list.Add(select);
            return;
        }

        (int X, int Z) key = CellOf(select.GetPosition());
        if (select.cell != null && select.cell_key == key)
            return;

        Unfile(select);
        if (!cells.TryGetValue(key, out List<Selectable>? cell))
            cells[key] = cell = [];

        (select.cell, select.cell_key, select.cell_index) = (cell, key, cell.Count);
        cell.Add(select);
        filed_range = MathF.Max(filed_range, select.active_range);
    }

    private static void Unfile(Selectable select)
    {
        if (select.is_wide)
            select.is_wide = !wide_list.Remove(select);

        if (select.cell is not { } cell)
            return;

        Selectable last = cell[^1];
        cell[select.cell_index] = last;
        last.cell_index = select.cell_index;
        cell.RemoveAt(cell.Count - 1);
        select.cell = null;
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
}
