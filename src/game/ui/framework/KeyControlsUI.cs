/*
 * Turns the gamepad's direction presses into moves of the focused panel's selection_index, and its
 * buttons into key presses on the selected slot. A step goes from Navigate to the slot's own
 * neighbour through NavigateTo, or else along the panel's numbering through NavigateAuto; both may
 * call Navigate again to pass over something hidden. The focus is kept by UISlotPanel, one for all
 * panels and not one per player. OnFrame moves first, then drops a focus left on something hidden,
 * and only then handles the buttons.
 */
namespace Thornvale;

/// <summary>Lets one player's gamepad steer a cursor from slot to slot and from panel to panel.</summary>
public class KeyControlsUI : Behaviour
{
    private const float Threshold = 0.1f;

    private static readonly Registry<KeyControlsUI> controls_ui_list = [];

    public int player_id;

    /// <summary>The panels that take the focus when a direction is pressed while none has it.</summary>
    public UISlotPanel? default_top, default_down, default_left, default_right;

    // The slots that the current step has set out from; neighbours may lead round in a circle.
    private readonly HashSet<UISlot> passed = [];

    public static KeyControlsUI? Get(int player_id) =>
        controls_ui_list.Find(player_id, static (controls, id) => controls.player_id == id);

    public static List<KeyControlsUI> GetAll() => controls_ui_list;

    public static bool IsLeft(Vector2 dir) => dir.X < -Threshold;

    public static bool IsRight(Vector2 dir) => dir.X > Threshold;

    public static bool IsUp(Vector2 dir) => dir.Y > Threshold;

    public static bool IsDown(Vector2 dir) => dir.Y < -Threshold;

    public void Navigate(Vector2 dir) => Navigate(GetFocusedPanel(), dir);

    public void Navigate(UISlotPanel? panel, Vector2 dir)
    {
        // With no focus, or an index that no slot has, the default panel for the direction takes
        // the focus, if one is set.
        if (panel?.GetSelectSlot() is not { } slot)
        {
            Pick(dir, default_left, default_right, default_top, default_down)?.Focus();
        }
        else if (passed.Add(slot))
        {
            if (Pick(dir, slot.left, slot.right, slot.top, slot.down) is { } neighbour)
                NavigateTo(neighbour, dir);
            else
                NavigateAuto(panel, dir);
            // Taken out again on the way back, so that the next step may set out from this slot;
            // if it stayed, Add would fail and the cursor would be stuck here.
            passed.Remove(slot);
        }
    }

    public void NavigateTo(UISlot slot, Vector2 dir)
    {
        UISlotPanel? panel = slot.GetParent();
        if (panel?.IsVisible() == true)
        {
            panel.Focus();
            // Set after Focus, which may itself move the index to the first slot.
            panel.selection_index = slot.index;
        }
        else
        {
            // The step goes on from the slot that the hidden panel has selected, which need not be
            // the one passed in; a slot without a panel leads to the defaults.
            Navigate(panel, dir);
        }
    }

    public void NavigateAuto(UISlotPanel? panel, Vector2 dir)
    {
        if (panel == null)
            return;

        int before = panel.selection_index;
        int row = panel.slots_per_row;
        panel.selection_index += IsLeft(dir) ? -1 : IsRight(dir) ? 1 : IsUp(dir) ? -row : IsDown(dir) ? row : 0;
        // A hidden slot is stepped over: going right from 1 past a hidden 2, the index ends on 3.
        // If there is no 3, the inner call goes back to 2 and this one to 1, unless the panel
        // gives up its focus.
        if (panel.IsSelectedInvisible())
            Navigate(panel, dir);
        if (panel.IsSelectedValid())
            return;

        if (panel.unfocus_when_out)
            UISlotPanel.UnfocusAll();
        else
            panel.selection_index = before;
    }

    public void StopNavigate()
    {
        ActionMenu.HideBoth(player_id);
        UISlotPanel.UnfocusAll();
    }

    public void OnPressSelect()
    {
        GetSelectedSlot()?.KeyPressAccept();
        if (ReadPanel.Get(0) is { } page && page.IsFullyVisible())
            page.Hide();
    }

    public void OnPressUse() => GetSelectedSlot()?.KeyPressUse();

    public void OnPressCancel()
    {
        GetSelectedSlot()?.KeyPressCancel();
        ReadPanel.Get(0)?.SetVisible(false);
    }

    public void OnPressAttack()
    {
        if (GetFocusedPanel() is not (InventoryPanel or EquipPanel))
            return;

        ItemSlotPanel.CancelSelectionAll();
        UISlotPanel.UnfocusAll();
    }

    public UISlotPanel? GetFocusedPanel() => UISlotPanel.GetFocusedPanel();

    public UISlot? GetSelectedSlot() => GetFocusedPanel()?.GetSelectSlot();

    public int GetSelectedIndex() => GetFocusedPanel()?.selection_index ?? -1;

    public bool IsPanelFocus() => GetFocusedPanel() != null;

    public bool IsPanelFocusItem() => (GetSelectedSlot() as ItemSlot)?.GetItem() != null;

    public bool IsGamePad() => PlayerControls.Get(player_id)?.IsGamePad() == true;

    protected override void OnWake() => controls_ui_list.Add(this);

    protected override void OnFrame()
    {
        if (PlayerControls.Get(player_id) is not { } controls || !controls.IsGamePad())
            return;

        Vector2 dir = controls.IsUIPressLeft() ? -Vector2.UnitX
            : controls.IsUIPressRight() ? Vector2.UnitX
            : controls.IsUIPressUp() ? Vector2.UnitY
            : controls.IsUIPressDown() ? -Vector2.UnitY
            : Vector2.Zero;
        if (dir != Vector2.Zero)
            Navigate(dir);

        if (GetFocusedPanel() is { } panel && (!panel.IsVisible() || panel.IsSelectedInvisible()))
            StopNavigate();

        if (controls.IsPressUISelect())
            OnPressSelect();
        if (controls.IsPressUIUse())
            OnPressUse();
        if (controls.IsPressUICancel())
            OnPressCancel();
        if (controls.IsPressAttack())
            OnPressAttack();
    }

    protected override void OnDestroyed() => controls_ui_list.Leave(this);

    /// <summary>
    /// The first direction that both matches and has a target wins, so up-left without a left
    /// target falls back to up; a zero direction gives null.
    /// </summary>
    private static T? Pick<T>(Vector2 dir, T? left, T? right, T? up, T? down) where T : class =>
        (IsLeft(dir) ? left : null) ?? (IsRight(dir) ? right : null)
            ?? (IsUp(dir) ? up : null) ?? (IsDown(dir) ? down : null);
}
