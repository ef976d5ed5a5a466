namespace Loomwork.Core;

/// <summary>A button whose click event carries its own object.</summary>
public sealed class ButtonActions : Control, IClickListener
{
    /// <summary>A place for the button's steps. They run once <see cref="onClick"/> is wired to them.</summary>
    public Actions? actions;

    public ButtonActionsEvent onClick = new();

    public void Press()
    {
        if (CanInteract)
            onClick.Raise(Owner);
    }

    public override void OnSubmit()
    {
        Press();
        if (CanInteract)
            StartRoutine(Flash());
    }

    void IClickListener.OnPointerClicked(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Press();
    }

    protected override void OnWake()
    {
        base.OnWake();
        EventSystemManager.Instance?.Wakeup();
    }

    // Switching the button off cuts a flash short.
    protected override void OnActivate() => IsPressed &= Keyboard.IsDown(Key.MouseLeft);

    private IEnumerator Flash()
    {
        IsPressed = true;
        yield return Wait.RealSeconds(fadeSeconds);
        IsPressed = false;
    }

    public sealed class ButtonActionsEvent : SceneEvent<SceneObject>;
}
