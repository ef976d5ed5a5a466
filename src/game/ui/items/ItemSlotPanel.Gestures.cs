using System.Diagnostics.CodeAnalysis;

namespace Thornvale;

public partial class ItemSlotPanel
{
    /// <summary>Selects a stack, or merges the selected one into this slot.</summary>
    private void OnClick(UISlot uislot)
    {
        if (!CanOperate())
            return;

        var slot = (ItemSlot)uislot;
        bool had_menu = selected_right_slot == slot.index;
        ActionSelectorUI.Get(GetPlayerID())?.Hide();
        selected_right_slot = -1;

        if (had_menu)
        {
            CancelSelection();
        }
        else if (GetSelectedSlotInAllPanels() is { } chosen)
        {
            MergeSlots(chosen, slot);
            onMergeSlot?.Invoke(chosen, slot);
        }
        else if (slot.GetCraftable() != null)
        {
            CancelSelectionAll();
            selected_slot = slot.index;
            TheAudio.Play(TheUI.SoundChannel, select_sound);
            slot.GetItem()?.FindAutoAction(current_player, slot)?.DoSelectAction(current_player, slot);
            onSelectSlot?.Invoke(slot);
        }

        RefreshSlots();
    }

    /// <summary>Runs the item's automatic action, then opens its menu if anything is left of it.</summary>
    private void OnClickRight(UISlot uislot)
    {
        if (!CanOperate())
            return;

        var slot = (ItemSlot)uislot;
        ActionSelectorUI? menu = ActionSelectorUI.Get(GetPlayerID());
        CancelSelection();
        menu?.Hide();
        if (slot.GetItem() is not { } item)
            return;

        item.FindAutoAction(current_player, slot)?.DoAction(current_player, slot);
        if (slot.GetInventoryItem() == null || item.actions.Length == 0)
            return;

        selected_right_slot = slot.index;
        RefreshSlots();
        menu?.Show(slot);
    }

    private void OnCancel(UISlot slot)
    {
        CancelSelectionAll();
        UnfocusAll();
    }

    private void OnDragStart(UISlot slot) => CancelSelection();

    private void OnDragTo(UISlot slot, UISlot target)
    {
        MergeSlots(slot as ItemSlot, target as ItemSlot);
        onMergeSlot?.Invoke(slot as ItemSlot, target as ItemSlot);
    }

    /// <summary>Uses an item that is let go over the world on the object there, if the player can reach it.</summary>
    private void OnDragEnd(UISlot aslot)
    {
        if (PlayerControlsMouse.Get() is not { } mouse || mouse.IsMouseOverUI() || !CanOperate())
            return;

        var slot = (ItemSlot)aslot;
        if (mouse.GetNearestRaycastList(mouse.GetPointingPos()) is { } target
            && slot.GetItem()?.FindMergeAction(target) is { } action
            && target.IsInUseRange(current_player.Owner.Position)
            && action.CanDoAction(current_player, slot, target))
        {
            action.DoAction(current_player, slot, target);
        }
    }

    /// <summary>
    /// A panel that is fading out takes no gestures. One that does first catches up with its records.
    /// </summary>
    [MemberNotNullWhen(true, nameof(current_player))]
    private bool CanOperate()
    {
        RefreshSlots();
        return current_player != null && IsVisible();
    }
}
