namespace Thornvale;

/// <summary>
/// One cell of a panel. With a <see cref="PointerRelay"/> it knows clicks, double clicks, long presses and drags;
/// with a <see cref="Button"/> only clicks.
/// </summary>
public class UISlot : Behaviour
{
    private const float DoubleClickSeconds = 0.3f;
    private const float LongPressSeconds = 0.5f;

    /// <summary>Canvas units from a slot's middle within which a drag ends on it.</summary>
    private const float DropRange = 50f;

    private static readonly Registry<UISlot> slot_list = [];

    /// <summary>Where the gamepad cursor goes from here, in place of the next slot of the panel.</summary>
    public UISlot? top, down, left, right;

    [Runtime]
    public int index = -1;

    public Action<UISlot>? onClick;
    public Action<UISlot>? onClickRight;
    public Action<UISlot>? onClickLong;
    public Action<UISlot>? onClickDouble;
    public Action<UISlot>? onDragStart;
    public Action<UISlot>? onDragEnd;
    public Action<UISlot, UISlot>? onDragTo;
    public Action<UISlot>? onPressKey;
    public Action<UISlot>? onPressAccept;
    public Action<UISlot>? onPressCancel;
    public Action<UISlot>? onPressUse;

    protected bool selected;

    private bool is_holding;
    private bool can_drag;
    private bool is_dragging;
    private float holding_timer;

    // Negative while a second press would be a double click.
    private float double_timer;

    /// <summary>The gamepad cursor rests here.</summary>
    public bool key_hover { get; private set; }

    // Found on demand, because a panel switches its unused slots off before they have woken.
    protected UISlotPanel? parent => field ??= Owner.GetInParents<UISlotPanel>();

    protected CanvasRect rect => field ??= Owner.GetOrAdd<CanvasRect>();

    protected Button? button => field ??= Sibling<Button>();

    public static UISlot? GetDrag() => slot_list.Find(static slot => slot.is_dragging);

    public static UISlot? GetNearestActive(Vector2 anchor_pos, float range)
    {
        UISlot? nearest = null;
        foreach (UISlot slot in slot_list)
        {
            float distance = slot.Owner.IsActive ? Vector2.Distance(slot.GetCanvasPos(), anchor_pos) : range;
            if (distance < range)
                (nearest, range) = (slot, distance);
        }

        return nearest;
    }

    public void SelectSlot() => selected = true;

    public void UnselectSlot() => selected = false;

    public void SetSelected(bool sel) => selected = sel;

    public bool IsSelected() => selected;

    public void Hide() => Owner.SetActive(false);

    public bool IsVisible() => Owner.ActiveSelf && parent?.IsVisible() != false;

    public void ClickSlot() => onClick?.Invoke(this);

    public void ClickRightSlot() => onClickRight?.Invoke(this);

    public void KeyPressAccept() => onPressAccept?.Invoke(this);

    public void KeyPressUse() => onPressUse?.Invoke(this);

    public void KeyPressCancel() => onPressCancel?.Invoke(this);

    public bool IsDrag() => is_dragging;

    public CanvasRect GetRect() => rect;

    public UISlotPanel? GetParent() => parent;

    /// <summary>The middle of the slot as a canvas position.</summary>
    public Vector2 GetCanvasPos() => TheUI.Get()!.ScreenPointToCanvasPos(rect.ScreenArea.Center);

    protected override void OnWake() => slot_list.Add(this);

    protected override void OnFirstFrame()
    {
        button?.onClick.Raised += ClickSlot;
        if (Sibling<PointerRelay>() is not { } evt_trigger)
            return;

        evt_trigger.Pressed += OnDown;
        evt_trigger.Released += OnUp;
        evt_trigger.Left += OnExit;
    }

    protected override void OnFrame()
    {
        if (double_timer < 1f)
            double_timer += Clock.Delta;

        if (is_holding && (holding_timer += Clock.Delta) > LongPressSeconds)
        {
            is_holding = can_drag = false;
            onClickLong?.Invoke(this);
        }

        if (index is >= 0 and <= 9 && Keyboard.WasPressed(Key.Digit0 + (index + 1) % 10))
            onPressKey?.Invoke(this);

        key_hover = parent is { focused: true }
            && index >= 0
            && index == parent.selection_index
            && KeyControlsUI.GetAll().Count > 0
            && PlayerControlsMouse.Get()?.IsUsingMouse() != true;
    }

    protected override void OnDestroyed() => slot_list.Leave(this);

    private void OnDown(PointerEvent pointer)
    {
        (is_holding, can_drag, is_dragging, holding_timer) = (true, true, false, 0f);
        if (pointer.Button == PointerButton.Right)
        {
            ClickRightSlot();
        }
        else if (pointer.Button == PointerButton.Left)
        {
            bool second = double_timer < 0f;
            double_timer = second ? 0f : -DoubleClickSeconds;
            (second ? onClickDouble : onClick)?.Invoke(this);
        }
    }

    private void OnExit(PointerEvent pointer)
    {
        is_holding = false;
        if (!can_drag)
            return;

        (can_drag, is_dragging) = (false, true);
        onDragStart?.Invoke(this);
    }

    private void OnUp(PointerEvent pointer)
    {
        // A slot that was switched off in the middle of a drag drops nothing.
        bool drops = is_dragging && !pointer.Interrupted;
        is_holding = can_drag = is_dragging = false;
        if (!drops)
            return;

        onDragEnd?.Invoke(this);
        if (GetNearestActive(TheUI.Get()!.ScreenPointToCanvasPos(pointer.Position), DropRange) is { } target
            && target != this)
            onDragTo?.Invoke(this, target);
    }
}
