namespace Thornvale.Host;

/// <summary>One texture of the canvas: premultiplied RGBA, top row first, packed in shelves.</summary>
public sealed class AtlasPage(int width, int height)
{
    // Keeps smooth sampling from bleeding a neighbour in.
    private const int Gutter = 1;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int shelvedHeight;
    private int changedTop;
    private int changedBottom;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>The atlas has dropped this page, so its texture can go too.</summary>
    public bool IsRetired { get; internal set; }

    /// <summary>The rows painted since the last call, for the window to upload.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var rows = (changedTop, changedBottom - changedTop);
        changedTop = changedBottom = 0;
        return rows;
    }

    internal bool TryReserve(int width, int height, out int left, out int top)
    {
        int paddedWidth = Math.Min(width + Gutter, Width);
        int paddedHeight = Math.Min(height + Gutter, Height);
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= paddedHeight && shelf.Height <= paddedHeight * 1.3f + 4
                && shelf.Used + paddedWidth <= Width);
        if (index < 0 && shelvedHeight + paddedHeight <= Height)
        {
            index = shelves.Count;
            shelves.Add((shelvedHeight, paddedHeight, 0));
            shelvedHeight += paddedHeight;
        }

        (left, top) = index < 0 ? (0, 0) : (shelves[index].Used, shelves[index].Top);
        if (index < 0)
        {
            return false;
        }

        shelves[index] = shelves[index] with { Used = left + paddedWidth };
        changedTop = changedBottom > changedTop ? Math.Min(changedTop, top) : top;
        changedBottom = Math.Max(changedBottom, top + height);
        return true;
    }
}
