namespace Thornvale.Host;

// Changes only mark a rectangle; it and all below it are placed when somebody next looks, or before the frame is drawn.
public sealed partial class CanvasRect
{
    private static readonly List<CanvasRect> Unsettled = [];
    private static bool settling;

    private bool isUnsettled;
    private bool isPlaced;
    private Vector2 placedSize;

    // In the parent's units: where the anchor lies, and where the object was last put.
    private Vector2 anchorPoint;
    private Vector2 objectPoint;

    /// <summary>How many times a rectangle has been placed; it stands still while nothing changes.</summary>
    internal static int Placings { get; private set; }

    internal Edges Margin => margin;

    internal bool IsLaidOut => !ignoresLayout && Owner.ActiveSelf && ParentRect?.Sibling<Layout>() is { Enabled: true };

    private CanvasRect? ParentRect => Sibling<Canvas>() == null ? Owner.Parent?.Get<CanvasRect>() : null;

    private Area PlacedArea => new(-Pivot * placedSize, (Vector2.One - Pivot) * placedSize);

    internal static void Settle()
    {
        if (settling || Unsettled.Count == 0)
            return;

        settling = true;
        try
        {
            for (int i = 0; i < Unsettled.Count; i++)
            {
                if (Unsettled[i] is { isUnsettled: true, IsDestroyed: false } rect)
                    rect.OutermostUnsettled().PlaceByAnchor();
            }
        }
        finally
        {
            Unsettled.Clear();
            settling = false;
        }
    }

    /// <summary>Something that the size or place depends on has changed.</summary>
    internal void Invalidate()
    {
        if (Owner.IsTemplate)
            return;

        // A layout's children move each other, and may change its own size.
        if (!ignoresLayout && ParentRect is { } parent && parent.Sibling<Layout>() != null)
        {
            parent.Invalidate();
        }
        else if (!isUnsettled)
        {
            isUnsettled = true;
            Unsettled.Add(this);
        }
    }

    internal void ContentChanged()
    {
        if (fit != Fit.None)
            Invalidate();
    }

    /// <summary>Has no length of its own along an axis (0 is x), and takes what it is given.</summary>
    internal bool Stretches(int axis) => size[axis] <= 0 && (fit & (axis == 0 ? Fit.Width : Fit.Height)) == 0;

    internal Vector2 Measure(Vector2 room)
    {
        var content = fit == Fit.None ? null : Sibling<IContentSized>();
        float widest = size.X > 0 ? size.X : float.MaxValue;
        float width = content != null && (fit & Fit.Width) != 0 ? content.WidthOfContent(widest)
            : size.X > 0 ? size.X
            : Math.Max(room.X, 0);
        float height = content != null && (fit & Fit.Height) != 0 ? Math.Max(content.HeightOfContent(width), size.Y)
            : size.Y > 0 ? size.Y
            : Math.Max(room.Y, 0);
        return new Vector2(width, height);
    }

    /// <summary>Takes the place that the parent's layout gives, in the parent's units.</summary>
    internal void PlaceAt(Area place)
    {
        anchorPoint = ParentRect!.PlacedArea.Inset(margin).At(anchor.Fraction());
        position = place.At(Pivot) - anchorPoint;
        Finish(place.Size);
    }

    protected override void OnWake()
    {
        // An object that only groups widgets needs no rectangle written for it.
        if (Sibling<Canvas>() == null && Owner.Parent?.GetInParents<CanvasRect>() != null)
            Owner.Parent.GetOrAdd<CanvasRect>();
    }

    protected override void OnActivate() => Invalidate();

    protected override void OnDeactivate()
    {
        if (!Owner.ActiveSelf)
            Invalidate();
    }

    protected internal override void OnRearranged() => Invalidate();

    private CanvasRect OutermostUnsettled()
    {
        var outermost = this;
        for (var rect = ParentRect; rect != null; rect = rect.ParentRect)
            outermost = rect.isUnsettled || !rect.isPlaced ? rect : outermost;
        return outermost;
    }

    private void PlaceByAnchor()
    {
        var room = ParentRect?.PlacedArea.Inset(margin) ?? default;
        if (isPlaced)
            FollowObject();
        anchorPoint = room.At(anchor.Fraction());
        FollowObject();

        var measured = Measure(room.Size);
        for (int axis = 0; axis < 2; axis++)
        {
            if (Stretches(axis))
                anchorPoint[axis] = room.At(Pivot)[axis];
        }

        Finish(measured);
    }

    private void Finish(Vector2 newSize)
    {
        Placings++;
        (placedSize, isPlaced, isUnsettled) = (newSize, true, false);
        MoveObject();
        if (Sibling<Layout>() is { Enabled: true } layout)
            layout.Arrange(PlacedArea);

        foreach (var child in Owner.Children)
        {
            if (child.Get<CanvasRect>() is { IsLaidOut: false } rect)
                rect.PlaceByAnchor();
        }
    }

    private void FollowObject()
    {
        var now = Owner.LocalPosition.AsVector2();
        if (now != objectPoint)
            (position, objectPoint) = (now - anchorPoint, now);
    }

    private void MoveObject()
    {
        if (isPlaced && ParentRect != null)
            Owner.LocalPosition = new Vector3(anchorPoint + position, 0);
        objectPoint = Owner.LocalPosition.AsVector2();
    }
}
