namespace Thornvale.Host;

/// <summary>
/// A widget that the player operates. Its whole rectangle stops the pointer, and everything on and below its object
/// brightens, darkens or greys with its state.
/// </summary>
public abstract class Control : Behaviour, IHitTarget, IPressListener, IHoverListener
{
    private static readonly Vector4 LitTint = new(1.12f, 1.12f, 1.1f, 1);
    private static readonly Vector4 PressedTint = new(0.84f, 0.84f, 0.84f, 1);
    private static readonly Vector4 GreyedTint = new(0.98f, 0.92f, 0.84f, 1);

    /// <summary>The seconds from one state's look to another's.</summary>
    public float fadeSeconds = 0.1f;

    private (Vector4 From, Vector4 To, float Since) fade;

    /// <summary>The control that takes the keyboard, if any.</summary>
    public static Control? Focused { get; private set; }

    /// <summary>The control's own switch; see <see cref="CanInteract"/>.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and in no group that is not.</summary>
    public bool CanInteract
    {
        get
        {
            for (var item = Owner; item != null; item = item.Parent)
            {
                if (item.Get<FadeGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    public CanvasRect Rect => field ??= Owner.GetOrAdd<CanvasRect>();

    public bool IsHovered { get; private set; }

    /// <summary>Held down by the pointer, or shown so by a subclass.</summary>
    public bool IsPressed { get; protected set; }

    bool IHitTarget.StopsPointer => true;

    internal Vector4 Tint
    {
        get
        {
            var wanted = !CanInteract ? GreyedTint
                : IsPressed ? PressedTint
                : IsHovered || Focused == this ? LitTint
                : Vector4.One;
            var shown = fade.To == default
                ? wanted
                : Vector4.Lerp(fade.From, fade.To, Maths.Progress(Clock.RealTime - fade.Since, fadeSeconds));
            if (wanted != fade.To)
                fade = (shown, wanted, Clock.RealTime);
            return shown;
        }
    }

    public void Focus()
    {
        if (CanInteract)
            Focused = this;
    }

    public void Unfocus()
    {
        if (Focused == this)
            Focused = null;
    }

    /// <summary>The enter key, while this has the focus.</summary>
    public virtual void OnSubmit() { }

    public virtual void OnPointerPressed(PointerEvent pointer) =>
        IsPressed |= pointer.Button == PointerButton.Left && CanInteract;

    public virtual void OnPointerReleased(PointerEvent pointer) => IsPressed &= pointer.Button != PointerButton.Left;

    void IHoverListener.OnPointerEntered(PointerEvent pointer) => IsHovered = true;

    void IHoverListener.OnPointerLeft(PointerEvent pointer) => IsHovered = false;

    protected override void OnWake() => _ = Rect;

    protected override void OnDeactivate()
    {
        Unfocus();
        fade = default;
        if (!Enabled)
            IsHovered = IsPressed = false;
    }
}
