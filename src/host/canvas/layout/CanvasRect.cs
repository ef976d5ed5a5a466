namespace Thornvale.Host;

/// <summary>
/// An object's rectangle on a canvas, in canvas units with y up. It is pinned to a place of its parent's rectangle, and
/// its own object stands at its pivot. Moving the object moves the rectangle.
/// </summary>
public sealed partial class CanvasRect : Component
{
    /// <summary>Shows and hits nothing of its children that lies outside.</summary>
    public bool clips;

    /// <summary>Keeps its own anchor although the parent has a layout.</summary>
    public bool ignoresLayout;

    [Authored]
    private Anchor anchor = Anchor.Center;

    // The point that is pinned, and that it turns and scales about; by default the same place as the anchor.
    [Authored]
    private Vector2? pivot = null;

    // Room left free between this and the parent's sides, or its neighbours in a layout.
    [Authored]
    private Edges margin = default;

    // A length of 0 stretches across the parent. When fitting, this is the greatest width and the least height.
    [Authored]
    private Vector2 size;

    // The lengths that follow the object's label or layout.
    [Authored]
    private Fit fit = Fit.None;

    private Vector2 position;

    public Vector2 Pivot => pivot ?? anchor.Fraction();

    /// <summary>The offset of the pivot from the anchor.</summary>
    [Authored]
    public Vector2 Position
    {
        get
        {
            Settle();
            FollowObject();
            return position;
        }
        set
        {
            position = value;
            MoveObject();
        }
    }

    /// <summary>Reads the size it has come to; sets the size it asks for, where 0 stretches.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return isPlaced ? placedSize : Measure((ParentRect?.Size ?? Vector2.Zero) - margin.Total);
        }
        set
        {
            if (size == value)
                return;
            size = value;
            Invalidate();
        }
    }

    /// <summary>Asks for a height and leaves the width as it is, stretching or not.</summary>
    public void SetHeight(float height) => Size = size with { Y = height };

    /// <summary>The rectangle as seen from its own pivot.</summary>
    public Area Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Where the rectangle is in the window, in pixels.</summary>
    public Area ScreenArea => Area.Transformed(ToScreen);

    /// <summary>The middle of the rectangle in the world.</summary>
    public Vector3 WorldCenter => Owner.PointToWorld(new Vector3(Area.Center, 0));

    private Matrix3x2 ToScreen
    {
        get
        {
            Settle();
            var toCanvas = Matrix3x2.Identity;
            for (var item = Owner; item != null; item = item.Parent)
            {
                if (item.Get<Canvas>() is { } canvas)
                    return toCanvas * (canvas.ToScreen ?? default);
                toCanvas *= Canvas.FlatTransform(item);
            }

            return toCanvas;
        }
    }

    /// <summary>A screen point as seen from this rectangle's pivot, in its units.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    /// <summary>Moves the rectangle the least that brings all of it inside its canvas.</summary>
    public void KeepOnScreen()
    {
        var area = ScreenArea;
        var shift = Vector2.Max(-area.Min, Vector2.Zero) + Vector2.Min(Screen.Size - area.Max, Vector2.Zero);
        if (shift != Vector2.Zero && ParentRect is { } parent)
            Position += parent.ScreenToLocal(shift) - parent.ScreenToLocal(Vector2.Zero);
    }
}
