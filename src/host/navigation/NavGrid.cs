using System.Runtime.CompilerServices;

namespace Thornvale.Host;

/// <summary>
/// The ground as square cells, each with one floor height (the lowest with headroom) and the number of the connected
/// region it belongs to. Cells on the rim are never walkable, so every walkable cell has eight neighbours.
/// </summary>
internal sealed class NavGrid
{
    /// <summary>The region of a cell that cannot be walked on.</summary>
    public const int Blocked = 0;

    private readonly Vector2 origin;

    public NavGrid(Bounds bounds, float cellSize)
    {
        CellSize = cellSize;
        origin = bounds.Min.XZ - new Vector2(cellSize);
        Width = (int)MathF.Ceiling(bounds.Size.X / cellSize) + 2;
        Depth = (int)MathF.Ceiling(bounds.Size.Z / cellSize) + 2;
        Regions = new int[Width * Depth];
        Heights = new float[Width * Depth];
        Array.Fill(Heights, float.NegativeInfinity);
    }

    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }
    public float[] Heights { get; }
    public int[] Regions { get; }

    public int Column(float x) => (int)Math.Clamp((x - origin.X) / CellSize, 0, Width - 1);

    public int Row(float z) => (int)Math.Clamp((z - origin.Y) / CellSize, 0, Depth - 1);

    public int CellAt(Vector3 point) => Row(point.Z) * Width + Column(point.X);

    public Vector3 CenterOf(int cell) => CenterOf(cell % Width, cell / Width);

    public Vector3 CenterOf(int column, int row) => new(
        origin.X + (column + 0.5f) * CellSize, Heights[row * Width + column], origin.Y + (row + 0.5f) * CellSize);

    /// <summary>The point on a cell's floor that is nearest to the given one.</summary>
    public Vector3 PointIn(int cell, Vector3 near)
    {
        var center = CenterOf(cell);
        var half = new Vector3(CellSize * 0.49f, 0, CellSize * 0.49f);
        return cell == CellAt(near) ? near with { Y = center.Y } : Vector3.Clamp(near, center - half, center + half);
    }

    /// <summary>The nearest walkable cell within reach, of one region or of any; -1 when there is none.</summary>
    public int NearestCell(Vector3 point, float reach, int? region = null)
    {
        var (column, row) = (Column(point.X), Row(point.Z));
        var (best, bestDistance) = (-1, reach);
        for (var ring = 0; (ring - 1) * CellSize <= bestDistance && ring < Math.Max(Width, Depth); ring++)
        {
            for (var z = Math.Max(row - ring, 0); z <= Math.Min(row + ring, Depth - 1); z++)
            {
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    var cell = z * Width + x;
                    if (x < 0 || x >= Width || Regions[cell] == Blocked || Regions[cell] != (region ?? Regions[cell]))
                        continue;

                    var distance = Vector3.Distance(PointIn(cell, point), point);
                    if (distance <= bestDistance)
                        (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best;
    }

    /// <summary>Whether the straight line between two points crosses only walkable cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsClear(Vector3 from, Vector3 to)
    {
        int column = Column(from.X), row = Row(from.Z);
        int columnsLeft = Math.Abs(Column(to.X) - column), rowsLeft = Math.Abs(Row(to.Z) - row);
        var offset = to - from;
        var toCenter = CenterOf(column, row) - from;

        // Shares of the line at which it next changes column and row, and the shares between such changes.
        float perColumn = CellSize / MathF.Abs(offset.X), perRow = CellSize / MathF.Abs(offset.Z);
        float nextColumn = toCenter.X / offset.X + perColumn / 2, nextRow = toCenter.Z / offset.Z + perRow / 2;
        var cell = row * Width + column;
        while (Regions[cell] != Blocked)
        {
            if (columnsLeft > 0 && (rowsLeft == 0 || nextColumn < nextRow))
            {
                cell += Math.Sign(offset.X);
                nextColumn += perColumn;
                columnsLeft--;
            }
            else if (rowsLeft > 0)
            {
                cell += Math.Sign(offset.Z) * Width;
                nextRow += perRow;
                rowsLeft--;
            }
            else
            {
                return true;
            }
        }

        return false;
    }
}
