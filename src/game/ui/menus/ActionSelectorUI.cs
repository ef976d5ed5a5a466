namespace Thornvale;

/// <summary>The menu of an item in a slot.</summary>
public class ActionSelectorUI : ActionMenu<ActionSelectorUI>
{
    private ItemSlot? slot;

    // What the slot held when the menu opened.
    private SlotItem? subject;

    // Gets the gamepad focus back after a choice.
    private UISlotPanel? prev_panel;

    public ItemSlot? ItemSlot => slot;

    public static ActionSelectorUI? Get(int player_id) => OfPlayer(selector_list, player_id);

    public void Show(ItemSlot? slot)
    {
        if (slot == null || GetPlayer() == null || (IsVisible() && slot == this.slot))
            return;

        (this.slot, subject) = (slot, SlotItem.Of(slot));
        RefreshSelector();
        OpenAt(slot.GetCanvasPos());
        animator?.Set("Solo", CountActiveSlots() == 1);
    }

    /// <summary>Closes the menu and lets go of its slot.</summary>
    public void Cancel()
    {
        ItemSlotPanel.CancelSelectionAll();
        Hide();
    }

    public void RefreshSelector()
    {
        ItemData? item = slot?.GetItem();
        ShowActions(item?.actions ?? [], action => action.CanDoAction(GetPlayer()!, slot!));

        // A letter's description is the whole letter.
        Describe(item?.title ?? "", item == null || item.actions.OfType<ActionRead>().Any() ? "" : item.desc);
    }

    public override void OnClickAction(SAction? action)
    {
        if (!IsVisible() || action == null || slot == null || GetPlayer() is not { } player)
            return;

        PlayerUI.Get(player.player_id)?.CancelSelection();
        Hide();
        if (IsStillValid() && action.CanDoAction(player, slot))
            action.DoAction(player, slot);
    }

    protected override bool IsStillValid() =>
        subject is { } held && slot!.IsVisible() && slot.GetInventory() == held.Inventory
            && held.Record?.GetItem() == held.Item;

    protected override void OnAccept(UISlot button)
    {
        base.OnAccept(button);
        prev_panel?.Focus();
    }

    protected override void OnCancel(UISlot button) => Cancel();

    protected override void TakeFocus()
    {
        prev_panel = GetFocusedPanel();
        Focus();
    }
}
