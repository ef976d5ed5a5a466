/*
 * Passes the events that PointerTrack sends through the listener interfaces on to subscribers in
 * code and, for presses and releases, to the two SceneEvents first. It holds no pointer state, so
 * a subscriber has to take what it needs from the event.
 */
namespace Thornvale.Host;

/// <summary>Makes its rectangle stop the pointer, and hands the events on to whoever subscribes.</summary>
public sealed class PointerRelay : Widget, IHitTarget, IPressListener, IClickListener, IHoverListener
{
    /// <summary>For listeners wired in content; any button counts.</summary>
    public SceneEvent onPress = new();

    public SceneEvent onRelease = new();

    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Left;

    bool IHitTarget.StopsPointer => true;

    void IPressListener.OnPointerPressed(PointerEvent pointer)
    {
        onPress.Raise();
        // A subscriber that throws keeps the later ones from being called; PointerTrack.Tell
        // catches and logs the exception.
        Pressed?.Invoke(pointer);
    }

    void IPressListener.OnPointerReleased(PointerEvent pointer)
    {
        onRelease.Raise();
        Released?.Invoke(pointer);
    }

    void IClickListener.OnPointerClicked(PointerEvent pointer) => Clicked?.Invoke(pointer);

    void IHoverListener.OnPointerEntered(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IHoverListener.OnPointerLeft(PointerEvent pointer) => Left?.Invoke(pointer);
}
