namespace Thornvale.Host;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <param name="Button">A touch counts as the left button.</param>
/// <param name="Position">In screen pixels.</param>
/// <param name="Target">What lies under the pointer now, which need not be the listener.</param>
/// <param name="WorldPoint">Where the pointer meets that target.</param>
/// <param name="Interrupted">The press did not end by the player's hand: its object was switched off.</param>
public readonly record struct PointerEvent(
    PointerButton Button,
    Vector2 Position,
    SceneObject? Target,
    Vector3 WorldPoint,
    bool Interrupted = false);

// An event goes to the object under the pointer, or to the nearest one above it that listens for that kind.

/// <summary>The release goes to the object that was pressed, wherever the pointer is by then.</summary>
public interface IPressListener
{
    void OnPointerPressed(PointerEvent pointer);

    void OnPointerReleased(PointerEvent pointer);
}

/// <summary>A press and a release on the same object.</summary>
public interface IClickListener
{
    void OnPointerClicked(PointerEvent pointer);
}

/// <summary>Told to the object under the pointer and to all above it.</summary>
public interface IHoverListener
{
    void OnPointerEntered(PointerEvent pointer);

    void OnPointerLeft(PointerEvent pointer);
}

/// <summary>Told of each move of a press, once it has come a few pixels from where it began.</summary>
public interface IDragListener
{
    void OnPointerDragged(PointerEvent pointer, Vector2 moved);
}

public interface IScrollListener
{
    /// <summary>Notches of the wheel, upwards positive.</summary>
    void OnPointerScrolled(float notches);
}

/// <summary>
/// Told when the mouse is over a collider of the object, as the main camera sees it, whatever the canvases show.
/// </summary>
public interface IColliderHoverListener
{
    void OnColliderEntered() { }

    /// <summary>Every frame between the other two.</summary>
    void OnColliderHovered() { }

    void OnColliderLeft() { }
}

/// <summary>A component that can make its object's rectangle stop the pointer.</summary>
internal interface IHitTarget
{
    bool StopsPointer { get; }
}
