namespace Thornvale.Host;

/// <summary>Turns the mouse, which also stands for the first finger, into events for widgets and colliders.</summary>
public static class PointerEvents
{
    private static PointerTrack? track;
    private static SceneObject? hoveredCollider;

    /// <summary>
    /// The widget, or collider seen by a <see cref="ColliderPicker"/>, that the pointer was last found over.
    /// </summary>
    public static SceneObject? ObjectUnder => track?.Target;

    /// <summary>A widget stops the pointer where it is now.</summary>
    public static bool IsOverCanvas => Position is { } point && Canvas.HitTest(point) != null;

    private static Vector2? Position => Cursor.Lock == CursorLock.Locked ? null : Mouse.Position;

    internal static void Run()
    {
        Canvas.RefreshAll();
        track ??= new PointerTrack();
        track.MoveTo(Position);
        for (var button = PointerButton.Left; button <= PointerButton.Middle; button++)
        {
            var key = Key.MouseLeft + (int)button;
            if (Keyboard.WasPressed(key))
                track.PressDown(button);
            if (Keyboard.WasReleased(key))
                track.Release(button);
        }

        if (Mouse.Wheel != 0)
            track.Scroll(Mouse.Wheel);
        if (Keyboard.WasPressedWhileTyping(Key.Return))
            Control.Focused?.Guarded(static control => ((Control)control).OnSubmit());

        HoverColliders();
    }

    private static void Tell(SceneObject? item, Action<IColliderHoverListener> call) =>
        PointerTrack.Tell<IColliderHoverListener, Action<IColliderHoverListener>>(item, call, static (to, c) => c(to));

    private static void HoverColliders()
    {
        var before = hoveredCollider;
        hoveredCollider = ColliderPicker.Cast(SceneCamera.Main, Mouse.Position, out var hit)
            ? hit.Collider.Owner
            : null;
        if (hoveredCollider != before)
        {
            Tell(before, static to => to.OnColliderLeft());
            Tell(hoveredCollider, static to => to.OnColliderEntered());
        }

        Tell(hoveredCollider, static to => to.OnColliderHovered());
    }
}
