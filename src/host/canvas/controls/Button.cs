namespace Thornvale.Host;

public class Button : Control, IClickListener
{
    public SceneEvent onClick = new();

    /// <summary>Does what a click does, unless the button cannot be used now.</summary>
    public void Click()
    {
        if (CanInteract)
            onClick.Raise();
    }

    public override void OnSubmit() => Click();

    void IClickListener.OnPointerClicked(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Click();
    }
}
