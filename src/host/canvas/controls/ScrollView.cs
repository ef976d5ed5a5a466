namespace Thornvale.Host;

/// <summary>A window onto a taller child, moved with the wheel or by dragging.</summary>
public sealed class ScrollView : Behaviour, IHitTarget, IScrollListener, IDragListener
{
    private const float ShortestThumb = 24;

    /// <summary>A child that is anchored at the top.</summary>
    public CanvasRect content = null!;

    /// <summary>A child, anchored at the top, that shows which part is in view and can be dragged.</summary>
    public CanvasRect? thumb;

    /// <summary>The units that one notch of the wheel moves.</summary>
    public float notch = 60;

    private bool thumbHeld;

    /// <summary>How much of the content has passed the top.</summary>
    public float Offset
    {
        get => content.Position.Y;
        set => content.Position = content.Position with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>The greatest offset.</summary>
    public float Range => Math.Max(0, content.Size.Y - Rect.Size.Y);

    bool IHitTarget.StopsPointer => true;

    private CanvasRect Rect => field ??= Owner.GetOrAdd<CanvasRect>();

    void IScrollListener.OnPointerScrolled(float notches) => Offset -= notches * notch;

    void IDragListener.OnPointerDragged(PointerEvent pointer, Vector2 moved)
    {
        float up = Rect.ScreenToLocal(moved).Y - Rect.ScreenToLocal(Vector2.Zero).Y;
        Offset += thumbHeld ? -up * Range / Math.Max(1, Rect.Size.Y - thumb!.Size.Y) : up;
    }

    protected override void OnWake()
    {
        Rect.clips = true;
        if (thumb?.Owner.GetOrAdd<PointerRelay>() is { } grip)
        {
            grip.Pressed += _ => thumbHeld = true;
            grip.Released += _ => thumbHeld = false;
        }
    }

    protected override void AfterFrame()
    {
        float range = Range;
        Offset = Math.Min(Offset, range);
        thumb?.Owner.SetActive(range > 0);
        if (thumb == null || range <= 0)
            return;

        float length = Math.Max(ShortestThumb, Rect.Size.Y * Rect.Size.Y / content.Size.Y);
        thumb.Size = thumb.Size with { Y = length };
        thumb.Position = thumb.Position with { Y = (length - Rect.Size.Y) * Offset / range };
    }
}
