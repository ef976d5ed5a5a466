/*
 * Follows one pointer from frame to frame and tells scene objects what it does to them.
 * PointerEvents.Run calls MoveTo first, which finds the target and stores it in the shared event;
 * PressDown, Release and Scroll then work from that event. A press remembers its listeners, so
 * that later moves and the release reach them wherever the pointer has gone. Calls to listeners go
 * through Tell, which keeps one failing component from stopping the rest.
 */
namespace Thornvale.Host;

/// <summary>What the pointer is over, and what each of its buttons holds.</summary>
internal sealed class PointerTrack
{
    private const float DragPixels = 8;

    private readonly List<SceneObject> hovered = [];
    /// <summary>
    /// Indexed by PointerButton, so its length must match that enum. A default entry means that the
    /// button holds nothing.
    /// </summary>
    private readonly Press[] presses = new Press[3];
    private PointerEvent now;

    public SceneObject? Target => now.Target.IfExists();

    /// <summary>Moves the pointer; to nowhere while the cursor is locked.</summary>
    public void MoveTo(Vector2? position)
    {
        var before = now.Position;
        // Going nowhere keeps the last position, so the drag loop below sees no movement.
        now = position is { } point ? Find(point) : now with { Target = null };
        for (int i = 0; i < presses.Length; i++)
        {
            // This comes before hover and drag, so an object that was switched off hears the end
            // of its press and gets no further drag from it.
            if (presses[i].Pressed is { IsActive: false } || position == null)
                Release((PointerButton)i, interrupted: true);
        }

        UpdateHover();
        for (int i = 0; i < presses.Length && now.Position != before; i++)
            Drag((PointerButton)i, now.Position - before);
    }

    public void PressDown(PointerButton button)
    {
        // Ends a press that this button still holds, so that each OnPointerPressed is matched by a
        // release before the slot is overwritten.
        Release(button, interrupted: true);
        // Pressing on nothing also takes the focus away, since a null target is not within the
        // focused control.
        if (Control.Focused is { } focused && now.Target?.IsWithin(focused.Owner) != true)
            focused.Unfocus();

        var pressed = Listening<IPressListener>(now.Target);
        // The three listeners are looked up separately and may be different objects: a button
        // inside a list can take the press and the click while the list takes the drag.
        presses[(int)button] = new Press(
            pressed, Listening<IClickListener>(now.Target), Listening<IDragListener>(now.Target), now.Position);
        Tell<IPressListener, PointerEvent>(pressed, now with { Button = button }, static (to, e) =>
            to.OnPointerPressed(e));
    }

    public void Release(PointerButton button, bool interrupted = false)
    {
        var press = presses[(int)button];
        // The slot is emptied before any listener runs, so one that leads back here cannot have
        // the same press released twice.
        presses[(int)button] = default;
        var pointer = now with { Button = button, Interrupted = interrupted };
        Tell<IPressListener, PointerEvent>(press.Pressed, pointer, static (to, e) => to.OnPointerReleased(e));
        // The lookup is repeated at the release: the click counts only if the nearest click
        // listener under the pointer is still the one that was pressed.
        if (!interrupted && press.Clicked != null && press.Clicked == Listening<IClickListener>(now.Target))
            Tell<IClickListener, PointerEvent>(press.Clicked, pointer, static (to, e) => to.OnPointerClicked(e));
    }

    public void Scroll(float notches) =>
        Tell<IScrollListener, float>(Listening<IScrollListener>(now.Target), notches, static (to, by) =>
            to.OnPointerScrolled(by));

    /// <summary>
    /// Reaches objects that have been switched off too, so that they learn that a press or hover is over.
    /// </summary>
    public static void Tell<TListener, TArgument>(
        SceneObject? item, TArgument argument, Action<TListener, TArgument> call)
    {
        // Existence and count are checked again at every step, because a listener may destroy the
        // object or change its components.
        for (int i = 0; item.Exists() && i < item.Components.Count; i++)
        {
            var component = item.Components[i];
            try
            {
                if (component is TListener listener && component.IsAwake && component.Enabled)
                    call(listener, argument);
            }
            catch (Exception error)
            {
                Log.Error(error, component);
            }
        }
    }

    private static PointerEvent Find(Vector2 point)
    {
        if (Canvas.HitTest(point) is { } widget)
        {
            var world = widget.PointToWorld(new Vector3(widget.Require<CanvasRect>().ScreenToLocal(point), 0));
            return new PointerEvent(PointerButton.Left, point, widget, world);
        }

        // Colliders are tried only where no widget was hit. The Left set here is a filler that
        // button events replace, so hover events carry it too.
        bool picked = ColliderPicker.Pick(point, out var hit);
        return new PointerEvent(PointerButton.Left, point, picked ? hit.Collider.Owner : null, hit.Point);
    }

    private static SceneObject? Listening<TListener>(SceneObject? item)
    {
        for (; item != null; item = item.Parent)
        {
            foreach (var component in item.Components)
            {
                if (component is TListener && component.IsRunning)
                    return item;
            }
        }

        return null;
    }

    private void UpdateHover()
    {
        // Going backwards keeps the remaining indices valid after a removal. Objects that also
        // contain the new target stay, so moving between two buttons of a panel does not leave and
        // re-enter the panel.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var item = hovered[i];
            if (now.Target?.IsWithin(item) == true)
                continue;
            hovered.RemoveAt(i);
            Tell<IHoverListener, PointerEvent>(item, now, static (to, e) => to.OnPointerLeft(e));
        }

        for (var item = now.Target; item != null; item = item.Parent)
        {
            if (hovered.Contains(item))
                continue;
            hovered.Add(item);
            Tell<IHoverListener, PointerEvent>(item, now, static (to, e) => to.OnPointerEntered(e));
        }
    }

    private void Drag(PointerButton button, Vector2 moved)
    {
        // Taken by reference, as the changed press has to be written back into the array.
        ref var press = ref presses[(int)button];
        // A press at x 100 gives no drag at 105 and starts one at 108. From then on every move
        // counts, even back near the start. The movement before that point is not made up for.
        if (press.Dragged is not { IsActive: true }
            || (!press.IsDragging && Vector2.Distance(now.Position, press.Start) < DragPixels))
            return;

        // Dragging a list by one of its buttons is no click on that button.
        press = press with { IsDragging = true, Clicked = press.Clicked == press.Dragged ? press.Clicked : null };
        Tell<IDragListener, (PointerEvent Pointer, Vector2 Moved)>(
            press.Dragged, (now with { Button = button }, moved), static (to, e) =>
                to.OnPointerDragged(e.Pointer, e.Moved));
    }

    private readonly record struct Press(
        SceneObject? Pressed, SceneObject? Clicked, SceneObject? Dragged, Vector2 Start, bool IsDragging = false);
}
