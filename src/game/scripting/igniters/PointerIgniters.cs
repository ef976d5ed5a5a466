/*
 * Fires triggers from hovering, clicking and holding the pointer on the object. The igniters built
 * on PointerIgniter first wake EventSystemManager, then receive events through the listener
 * interfaces they implement. Clicks and holds ignore other buttons than their own. A hold spans
 * several events: the press starts it, and the release, the pointer leaving or the per-frame check
 * ends it through EndHold.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

public sealed class IgniterMouseEnter : Igniter, IColliderHoverListener
{
    void IColliderHoverListener.OnColliderEntered() => ExecuteTrigger();
}

public sealed class IgniterMouseExit : Igniter, IColliderHoverListener
{
    void IColliderHoverListener.OnColliderLeft() => ExecuteTrigger();
}

/// <summary>Hears the pointer events of its object, be that a widget or a collider.</summary>
public abstract class PointerIgniter : Igniter
{
    /// <summary>
    /// Reaching the instance is what matters: its creation hooks a camera and gives it the
    /// ColliderPicker through which colliders can be pointed at.
    /// </summary>
    protected override void OnFirstFrame() => EventSystemManager.Instance?.Wakeup();
}

public sealed class IgniterOnMouseEnterUI : PointerIgniter, IHoverListener
{
    void IHoverListener.OnPointerEntered(PointerEvent pointer) => ExecuteTrigger();

    void IHoverListener.OnPointerLeft(PointerEvent pointer) { }
}

public sealed class IgniterOnMouseExitUI : PointerIgniter, IHoverListener
{
    void IHoverListener.OnPointerEntered(PointerEvent pointer) { }

    void IHoverListener.OnPointerLeft(PointerEvent pointer) => ExecuteTrigger();
}

/// <summary>A click, whose place in the world is stored.</summary>
public sealed class IgniterRaycastMousePosition : PointerIgniter, IClickListener
{
    public PointerButton mouseButton;
    public VariableProperty storeWorldPosition = new();

    void IClickListener.OnPointerClicked(PointerEvent pointer)
    {
        if (pointer.Button != mouseButton)
            return;

        // Written before firing, so the trigger finds the position of this click and not of the
        // previous one.
        storeWorldPosition.Set(pointer.WorldPoint, Owner);
        ExecuteTrigger();
    }
}

[Shorthand(nameof(clickType))]
public abstract class ClickIgniter(PointerButton button) : PointerIgniter, IClickListener
{
    private const float DoubleClickSeconds = 0.5f;

    public ClickType clickType;

    /// <summary>
    /// Far enough in the past that a first click just after the start, at 0.2 say, is not taken for
    /// the second of a pair.
    /// </summary>
    private float lastClickTime = -100;

    public enum ClickType { SingleClick, DoubleClick }

    void IClickListener.OnPointerClicked(PointerEvent pointer)
    {
        if (pointer.Button != button)
            return;

        // In double-click mode a click that comes too late counts as a new first click. Clicks at
        // 10.0 and 10.3 fire on the second; with 10.0 and 10.6 the second only restarts the wait.
        if (clickType == ClickType.SingleClick || Clock.Time - lastClickTime < DoubleClickSeconds)
            ExecuteTrigger();
        else
            lastClickTime = Clock.Time;
    }
}

public sealed class IgniterMouseLeftClick() : ClickIgniter(PointerButton.Left);

public sealed class IgniterMouseMiddleClick() : ClickIgniter(PointerButton.Middle);

public sealed class IgniterMouseRightClick() : ClickIgniter(PointerButton.Right);

public abstract class PointerHoldIgniter(PointerButton button) : PointerIgniter, IPressListener, IHoverListener
{
    /// <summary>Seconds that the button must be down without the pointer leaving.</summary>
    public float holdTime = 0.5f;

    public ReleaseType execute;

    private float downTime;
    private bool isPressing;

    public enum ReleaseType { OnMouseUp, OnTimeout }

    private bool IsHeldLongEnough => isPressing && Clock.Time - downTime > holdTime;

    void IPressListener.OnPointerPressed(PointerEvent pointer)
    {
        if (pointer.Button == button)
            (isPressing, downTime) = (true, Clock.Time);
    }

    void IPressListener.OnPointerReleased(PointerEvent pointer)
    {
        // A release ends the hold in both modes, but fires only in OnMouseUp. With a holdTime of
        // 0.5 and a press at 10.0, letting go at 10.4 does nothing and at 10.6 fires.
        if (pointer.Button == button)
            EndHold(fire: execute == ReleaseType.OnMouseUp && IsHeldLongEnough && !pointer.Interrupted);
    }

    void IHoverListener.OnPointerEntered(PointerEvent pointer) { }

    void IHoverListener.OnPointerLeft(PointerEvent pointer) => EndHold(fire: false);

    protected override void OnFrame()
    {
        if (execute == ReleaseType.OnTimeout && IsHeldLongEnough)
            EndHold(fire: true);
    }

    private void EndHold(bool fire)
    {
        // Cleared before firing, so OnTimeout fires once per press and not on each further frame
        // that the button stays down.
        isPressing = false;
        if (fire)
            ExecuteTrigger();
    }
}

public sealed class IgniterMouseHoldLeft() : PointerHoldIgniter(PointerButton.Left);

public sealed class IgniterMouseHoldMiddle() : PointerHoldIgniter(PointerButton.Middle);

public sealed class IgniterMouseHoldRight() : PointerHoldIgniter(PointerButton.Right);
