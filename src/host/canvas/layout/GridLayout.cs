namespace Thornvale.Host;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 cell = new(64);

    /// <summary>Cells to a row; 0 for as many as there is room for.</summary>
    public int columns;

    private protected override Vector2 Flow(List<CanvasRect> children, Area room, bool place)
    {
        var step = cell + spacing;
        int across = columns > 0 ? columns : (int)((room.Size.X + spacing.X + 0.01f) / step.X);
        across = Math.Clamp(across, 1, children.Count);
        var extent = new Vector2(across, (children.Count + across - 1) / across) * step - spacing;
        var first = room.Min + (room.Size - extent) * align.Fraction() + new Vector2(0, extent.Y - cell.Y);
        for (int i = 0; place && i < children.Count; i++)
        {
            var corner = first + new Vector2(i % across, -(i / across)) * step;
            children[i].PlaceAt(new Area(corner, corner + cell));
        }

        return extent;
    }
}
