namespace Thornvale.Host;

/// <summary>Holds one of the <see cref="ScreenButtons"/> down for as long as it is pressed.</summary>
public sealed class ScreenButton : Button
{
    public string name = "";

    public override void OnPointerPressed(PointerEvent pointer)
    {
        base.OnPointerPressed(pointer);
        ScreenButtons.Set(name, IsPressed);
    }

    public override void OnPointerReleased(PointerEvent pointer)
    {
        base.OnPointerReleased(pointer);
        ScreenButtons.Set(name, IsPressed);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        ScreenButtons.Set(name, false);
    }
}
