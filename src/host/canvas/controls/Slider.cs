/*
 * Turns a pointer's place along the rectangle into a number, and the number back into a fill and a
 * knob position. Press and drag both go through Follow, which assigns Value; its setter limits the
 * number, redraws and then tells the listeners. Show also runs in AfterFrame, so a new range or
 * width appears without a new value.
 */
namespace Thornvale.Host;

/// <summary>A number chosen, or just shown, along the width of the rectangle.</summary>
public class Slider : Control, IDragListener
{
    public float min;

    public float max = 1;

    public bool wholeNumbers;

    public Picture? fill;

    /// <summary>A child that is anchored in the middle.</summary>
    public CanvasRect? knob;

    public SceneEvent<float> onChanged = new();

    [Authored]
    private float value;

    public float Value
    {
        get => value;
        set
        {
            float held = Maths.Clamp(wholeNumbers ? MathF.Round(value) : value, min, max);
            if (this.value == held)
                return;
            this.value = held;
            Show();
            onChanged.Raise(held);
        }
    }

    public override void OnPointerPressed(PointerEvent pointer)
    {
        base.OnPointerPressed(pointer);
        Follow(pointer);
    }

    void IDragListener.OnPointerDragged(PointerEvent pointer, Vector2 moved) => Follow(pointer);

    protected override void AfterFrame() => Show();

    private void Follow(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left && CanInteract)
            Value = Maths.Mix(
                min, max, Maths.Fraction(Rect.Area.Min.X, Rect.Area.Max.X, Rect.ScreenToLocal(pointer.Position).X));
    }

    private void Show()
    {
        float fraction = Maths.Fraction(min, max, value);
        fill?.Fill = fraction;
        // Measured from the middle: a fraction of 0.25 on a width of 200 puts the knob at -50.
        knob?.Position = new Vector2((fraction - 0.5f) * Rect.Size.X, 0);
    }
}
