/*
 * Turns a press or drag on the background into a direction of length 0 to 1 and moves the knob to
 * match. Follow converts the pointer's position and hands it to Tilt, which stores the direction
 * and places the knob together. Release, activation and deactivation tilt back to zero, so no push
 * is left over.
 */
namespace Loomwork.Core;

/// <summary>An on-screen joystick.</summary>
public sealed class TouchStick : Behaviour, IPressListener, IDragListener
{
    // The knob stays inside the background's rim.
    private const float KnobTravel = 1 / 3f;

    // Discrete mode: from these tilts on, the stick counts as half and as fully pushed.
    private const float HalfTilt = 0.1f;
    private const float FullTilt = 0.75f;

    /// <summary>The background, whose rectangle is the stick's area.</summary>
    public Picture jsContainer = null!;

    /// <summary>The knob.</summary>
    public Picture joystick = null!;

    private DatabaseGeneral? general;
    private Vector2 direction;

    public enum Mode { Continuous, Discrete }

    public Vector2 GetDirection()
    {
        general ??= DatabaseGeneral.Load();
        if (general.touchstickMode == Mode.Continuous)
            return direction;

        // Keeps the heading but steps the strength: a tilt of 0.6 gives 0.5, 0.8 gives 1, and 0.05
        // gives 0.
        return direction.Normalized * (direction.Length() switch { >= FullTilt => 1, >= HalfTilt => 0.5f, _ => 0 });
    }

    /// <summary>
    /// Leaves the knob where it is, and the next Tilt overwrites the value.
    /// </summary>
    public void SetDirection(float x, float y) => direction = new Vector2(x, y);

    void IPressListener.OnPointerPressed(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnPointerDragged(PointerEvent pointer, Vector2 moved) => Follow(pointer);

    void IPressListener.OnPointerReleased(PointerEvent pointer) => Tilt(Vector2.Zero);

    protected override void OnFirstFrame() => EventSystemManager.Instance?.Wakeup();

    protected override void OnActivate() => Tilt(Vector2.Zero);

    protected override void OnDeactivate() => Tilt(Vector2.Zero);

    private void Follow(PointerEvent pointer)
    {
        var area = jsContainer.Rect;
        // Dividing by at least 1 keeps an area without size from causing a division by zero.
        var point = area.ScreenToLocal(pointer.Position) / Vector2.Max(area.Size, Vector2.One);
        // Adding the pivot makes the point run from 0 to 1 across the area, and doubling less one
        // makes that -1 to 1. The right edge gives 1 and the middle 0, and the limit holds corners
        // to length 1.
        Tilt((2 * (point + area.Pivot) - Vector2.One).Limited(1));
    }

    private void Tilt(Vector2 tilt)
    {
        direction = tilt;
        // A background 150 wide lets the knob move at most 50 from its centre.
        joystick.Rect.Position = tilt * jsContainer.Rect.Size * KnobTravel;
    }
}
