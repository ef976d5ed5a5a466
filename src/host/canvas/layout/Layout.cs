namespace Thornvale.Host;

/// <summary>Places the rectangles of its active children.</summary>
public abstract class Layout : Widget, IContentSized
{
    public Edges padding;

    /// <summary>The gap between neighbours, across and down.</summary>
    public Vector2 spacing;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor align = Anchor.TopLeft;

    float IContentSized.WidthOfContent(float limit) => Flow(default, place: false).X + padding.Total.X;

    float IContentSized.HeightOfContent(float width) =>
        Flow(new Area(Vector2.Zero, new Vector2(width - padding.Total.X, 0)), place: false).Y + padding.Total.Y;

    internal void Arrange(Area area) => Flow(area.Inset(padding), place: true);

    protected override void OnActivate() => Rect.Invalidate();

    /// <summary>
    /// Measures the children together, and perhaps places them. A length of the room that is open is 0.
    /// </summary>
    private protected abstract Vector2 Flow(List<CanvasRect> children, Area room, bool place);

    private Vector2 Flow(Area room, bool place)
    {
        var children = Scratch<CanvasRect>.Rent();
        foreach (var child in Owner.Children)
        {
            if (child.Get<CanvasRect>() is { IsLaidOut: true } rect)
                children.Add(rect);
        }

        var extent = children.Count == 0 ? Vector2.Zero : Flow(children, room, place);
        Scratch<CanvasRect>.Return(children);
        return extent;
    }
}
