/*
 * Fires triggers from keys and mouse buttons. The base asks Poll once a frame and fires when it
 * answers true, without a target, so the igniter's own object is the invoker. Simple igniters pass
 * on one keyboard query, while the hold and hover ones also keep state between frames. Poll may
 * therefore change state, and should be called only once a frame.
 */
using Loomwork.Core.Hooks;
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Fires in every frame in which its test holds.</summary>
public abstract class PollingIgniter : Igniter
{
    protected abstract bool Poll();

    protected sealed override void OnFrame()
    {
        if (Poll())
            ExecuteTrigger();
    }
}

[Shorthand(nameof(keyCode))]
public sealed class IgniterKeyDown : PollingIgniter
{
    public Key keyCode = Key.Space;

    protected override bool Poll() => Keyboard.WasPressed(keyCode);
}

[Shorthand(nameof(keyCode))]
public sealed class IgniterKeyUp : PollingIgniter
{
    public Key keyCode = Key.Space;

    protected override bool Poll() => Keyboard.WasReleased(keyCode);
}

[Shorthand(nameof(key))]
public sealed class IgniterWhileKeyDown : PollingIgniter
{
    public Key key = Key.Space;

    protected override bool Poll() => Keyboard.IsDown(key);
}

/// <summary>A mouse button, wherever the pointer is.</summary>
[Shorthand(nameof(mouseButton))]
public abstract class MouseKeyIgniter : PollingIgniter
{
    public MouseButton mouseButton = MouseButton.Left;

    /// <summary>
    /// The values are those of Key, which is what lets the subclasses cast a button straight to a
    /// key.
    /// </summary>
    public enum MouseButton { Left = Key.MouseLeft, Right = Key.MouseRight, Middle = Key.MouseMiddle }
}

public sealed class IgniterMouseDown : MouseKeyIgniter
{
    protected override bool Poll() => Keyboard.WasPressed((Key)mouseButton);
}

public sealed class IgniterMouseUp : MouseKeyIgniter
{
    protected override bool Poll() => Keyboard.WasReleased((Key)mouseButton);
}

public sealed class IgniterWhileMouseDown : MouseKeyIgniter
{
    protected override bool Poll() => Keyboard.IsDown((Key)mouseButton);
}

[Shorthand(nameof(keyCode))]
public class IgniterKeyHold : PollingIgniter
{
    public Key keyCode = Key.Space;

    /// <summary>Seconds that the key must be down.</summary>
    public float holdTime = 0.5f;

    public TimeMode timeMode;
    public ReleaseType execute;

    /// <summary>
    /// True from the press until the hold fires, the key comes up or, in the hover version, the
    /// pointer leaves.
    /// </summary>
    protected bool isPressing;

    private float downTime;

    public enum ReleaseType { OnKeyUp, OnTimeout }

    public enum TimeMode { Game, Unscaled }

    protected override bool Poll()
    {
        float now = timeMode == TimeMode.Game ? Clock.Time : Clock.RealTime;
        // Tested before the release below clears the flag, or OnKeyUp could not fire. With a press
        // at 10 and a hold time of 0.5, OnTimeout fires in the first frame after 10.5, and OnKeyUp
        // on a release after 10.5; a release at 10.4 gives nothing.
        bool fires = isPressing && now - downTime > holdTime
            && (execute == ReleaseType.OnTimeout ? Keyboard.IsDown(keyCode) : Keyboard.WasReleased(keyCode));
        // One press fires once: with the key still down, the next frame finds the flag cleared.
        isPressing &= !fires;
        if (Keyboard.WasPressed(keyCode))
            (isPressing, downTime) = (true, now);
        // Comes after the press, so a key that goes down and up within one frame does not count as
        // held.
        isPressing &= !Keyboard.WasReleased(keyCode);
        return fires;
    }
}

/// <summary>A held key, while the pointer is over the object's collider.</summary>
public sealed class IgniterHoverHoldKey : IgniterKeyHold, IColliderHoverListener
{
    private bool isMouseOver;

    /// <summary>
    /// Runs after the base field initialisers, so it replaces their default of Space.
    /// </summary>
    public IgniterHoverHoldKey() => keyCode = Key.E;

    void IColliderHoverListener.OnColliderEntered() => isMouseOver = true;

    /// <summary>
    /// Drops the hold as well, because a release outside is not polled and would leave it pending.
    /// </summary>
    void IColliderHoverListener.OnColliderLeft() => isMouseOver = isPressing = false;

    /// <summary>
    /// The base is not polled while the pointer is elsewhere, so a key already down on arrival must
    /// be pressed again.
    /// </summary>
    protected override bool Poll() => isMouseOver && base.Poll();
}

[Shorthand(nameof(keyCode))]
public sealed class IgniterHoverPressKey : PollingIgniter, IColliderHoverListener
{
    public Key keyCode = Key.E;

    private bool isMouseOver;

    void IColliderHoverListener.OnColliderEntered() => isMouseOver = true;

    void IColliderHoverListener.OnColliderLeft() => isMouseOver = false;

    protected override bool Poll() => isMouseOver && Keyboard.WasPressed(keyCode);
}

/// <summary>The key comes up while the first thing under the pointer is this object.</summary>
public sealed class IgniterCursorRaycast : PollingIgniter
{
    public Key key = Key.MouseLeft;
    public VariableProperty storeCollider = new();

    protected override bool Poll()
    {
        // The ray is cast only in a frame with a release. Where the key went down does not matter.
        if (!Keyboard.WasReleased(key) || !HookCamera.CastThroughPointer(out var hit) || hit.Collider.Owner != Owner)
            return false;

        // Written before answering true, since the trigger runs right after.
        storeCollider.Set(Owner, Owner);
        return true;
    }
}
