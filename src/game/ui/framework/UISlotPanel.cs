/*
 * Numbers its slots on waking, relays their events, and while visible calls RefreshPanel on a
 * timer, which derived panels override to keep themselves current. Woken panels share one list,
 * through which Focus keeps at most one of them focused; KeyControlsUI steers that one by changing
 * selection_index. A derived OnWake must call the base one, or the slots are not numbered and
 * their events do not reach the panel.
 */
namespace Thornvale;

/// <summary>A panel of numbered slots, whose events it passes on as its own.</summary>
public class UISlotPanel : UIPanel
{
    private static readonly Registry<UISlotPanel> slot_panels = [];

    /// <summary>Seconds between redraws while visible.</summary>
    public float refresh_rate = 0.1f;

    /// <summary>How far the gamepad cursor jumps for up and down.</summary>
    public int slots_per_row = 99;

    /// <summary>A slot's place here becomes its index.</summary>
    public UISlot[] slots = [];

    public Action<UISlot>? onClickSlot;
    public Action<UISlot>? onRightClickSlot;
    public Action<UISlot>? onLongClickSlot;
    public Action<UISlot>? onDoubleClickSlot;
    public Action<UISlot>? onDragStart;
    public Action<UISlot>? onDragEnd;
    public Action<UISlot, UISlot>? onDragTo;
    public Action<UISlot>? onPressAccept;
    public Action<UISlot>? onPressCancel;
    public Action<UISlot>? onPressUse;

    /// <summary>The index of the slot under the gamepad cursor.</summary>
    public int selection_index;

    /// <summary>Steering off the slots gives up the focus.</summary>
    public bool unfocus_when_out;

    private float timer;

    public bool focused { get; private set; }

    public static List<UISlotPanel> GetAll() => slot_panels;

    public static UISlotPanel? GetFocusedPanel() => slot_panels.Find(static panel => panel.focused);

    public static void UnfocusAll() => slot_panels.ForEach(static panel => panel.focused = false);

    public virtual void RefreshPanel()
    {
    }

    public void SlowUpdate() => RefreshPanel();

    public void Focus()
    {
        UnfocusAll();
        focused = true;
        // An index that no slot has, such as one left by steering off the end, falls back to the
        // first slot.
        if (GetSelectSlot() == null && slots.Length > 0)
            selection_index = slots[0].index;
    }

    /// <summary>
    /// Searches by the stored index rather than by position, so a number outside the panel gives
    /// null instead of an exception.
    /// </summary>
    public UISlot? GetSlot(int index)
    {
        foreach (UISlot slot in slots)
        {
            if (slot.index == index)
                return slot;
        }

        return null;
    }

    public UISlot? GetSelectSlot() => GetSlot(selection_index);

    public void PressSlot(int index)
    {
        if (GetSlot(index) is { } slot)
            OnPressAccept(slot);
    }

    public int CountActiveSlots() => slots.Count(static slot => slot.Owner.ActiveSelf);

    public ItemSlot? GetDragSlot() => Array.Find(slots, static slot => slot.IsDrag()) as ItemSlot;

    /// <summary>
    /// A missing slot is neither valid nor invisible, as both tests give false for it; NavigateAuto
    /// uses this to tell leaving the slots from landing on a hidden one.
    /// </summary>
    public bool IsSelectedValid() => GetSelectSlot()?.IsVisible() == true;

    public bool IsSelectedInvisible() => GetSelectSlot()?.IsVisible() == false;

    /// <summary>
    /// With 3 of 8 slots filled, first is 3 and slots 3 to 7 are switched off; a first equal to the
    /// length hides none.
    /// </summary>
    protected void HideSlotsFrom(int first)
    {
        for (int i = first; i < slots.Length; i++)
            slots[i].Hide();
    }

    protected void UnselectSlots() => Array.ForEach(slots, static slot => slot.UnselectSlot());

    /// <summary>Brings the gamepad cursor back onto the slots that are in use.</summary>
    protected UISlot? ClampSelection()
    {
        // Counts on the active slots coming first. With 4 active, an index of 6 becomes 3; with
        // none, Min gives -1 and Max lifts it to 0, whose slot is inactive, so the result is null.
        selection_index = Math.Max(Math.Min(selection_index, CountActiveSlots() - 1), 0);
        return IsSelectedValid() ? GetSelectSlot() : null;
    }

    protected override void OnWake()
    {
        base.OnWake();
        slot_panels.Add(this);
        for (int i = 0; i < slots.Length; i++)
        {
            UISlot cell = slots[i];
            cell.index = i;
            cell.onClick += OnClickSlot;
            cell.onClickRight += OnClickSlotRight;
            cell.onClickLong += OnClickSlotLong;
            cell.onClickDouble += OnClickSlotDouble;
            cell.onDragStart += OnDragStart;
            cell.onDragEnd += OnDragEnd;
            cell.onDragTo += OnDragTo;
            cell.onPressAccept += OnPressAccept;
            cell.onPressCancel += OnPressCancel;
            cell.onPressUse += OnPressUse;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // At the default rate of 0.1 and frames of 0.04 seconds, the third frame reaches 0.12 and
        // refreshes; the excess is dropped, not carried over.
        timer += Clock.Delta;
        if (!IsVisible() || timer <= refresh_rate)
            return;

        timer = 0f;
        RefreshPanel();
    }

    protected override void OnDestroyed() => slot_panels.Leave(this);

    /// <summary>
    /// The delegate is read at each event, so handlers added after OnWake, as CraftPanel does in
    /// OnFirstFrame, are still called.
    /// </summary>
    private void OnClickSlot(UISlot slot) => onClickSlot?.Invoke(slot);

    private void OnClickSlotRight(UISlot slot) => onRightClickSlot?.Invoke(slot);

    private void OnClickSlotLong(UISlot slot) => onLongClickSlot?.Invoke(slot);

    private void OnClickSlotDouble(UISlot slot) => onDoubleClickSlot?.Invoke(slot);

    private void OnDragStart(UISlot slot) => onDragStart?.Invoke(slot);

    private void OnDragEnd(UISlot slot) => onDragEnd?.Invoke(slot);

    private void OnDragTo(UISlot slot, UISlot target) => onDragTo?.Invoke(slot, target);

    private void OnPressAccept(UISlot slot) => onPressAccept?.Invoke(slot);

    private void OnPressCancel(UISlot slot) => onPressCancel?.Invoke(slot);

    private void OnPressUse(UISlot slot) => onPressUse?.Invoke(slot);
}
