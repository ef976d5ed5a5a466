/*
 * Decides what happens when the stack of one slot is brought onto another by click or drag.
 * MergeSlots refreshes both panels, lets Merge change the records and refreshes again to show the
 * result. Merge tries its cases in a fixed order: the same slot, stacking equal items, an item
 * action in either direction, then a move or swap. In that last case MoveEquipment goes first and
 * takes over when worn items are involved. EndMerge plays the sound and drops the selection, while
 * SetOneItem leaves the selection in place.
 */
namespace Thornvale;

public partial class ItemSlotPanel
{
    /// <summary>
    /// Stacks, uses, moves, swaps or equips the selected or dragged slot's item, as the two slots allow.
    /// </summary>
    public void MergeSlots(ItemSlot? selected_slot, ItemSlot? clicked_slot)
    {
        // Both slots must stand for a place in an inventory. The code below relies on it when it
        // casts their parents to ItemSlotPanel and uses their inventories without a null check.
        if (current_player == null || selected_slot?.IsInInventory() != true || clicked_slot?.IsInInventory() != true)
            return;

        // The rules go by what the slots show, which may be a tenth of a second old.
        RefreshPanelsOf(selected_slot, clicked_slot);
        Merge(current_player, selected_slot, clicked_slot);
        RefreshPanelsOf(selected_slot, clicked_slot);
    }

    public void CancelPlayerSelection()
    {
        CancelSelection();
        if (current_player != null)
            PlayerUI.Get(current_player.player_id)?.CancelSelection();
    }

    public void UseItem(ItemSlot slot, int quantity)
    {
        if (current_player != null)
            slot.GetInventory()?.RemoveItemAt(slot.index, quantity);
    }

    private static void RefreshPanelsOf(ItemSlot first, ItemSlot second)
    {
        ((ItemSlotPanel)first.GetParent()!).RefreshSlots();
        ((ItemSlotPanel)second.GetParent()!).RefreshSlots();
    }

    private static bool IsEquipment(ItemSlot slot) => slot.GetInventory()!.type == InventoryType.Equipment;

    /// <summary>
    /// Moves within one inventory need no check; between two, the receiving slot decides. An empty
    /// source passes, as CanReceive accepts null.
    /// </summary>
    private static bool CanMove(ItemSlot from, ItemSlot to) =>
        from.GetInventory() == to.GetInventory() || to.CanReceive(from.GetInventoryItem());

    /// <summary>Equips or unequips when the move touches the equipment; false when it does not.</summary>
    private static bool MoveEquipment(PlayerCharacter player, ItemSlot from, ItemSlot to)
    {
        if (IsEquipment(to))
        {
            if (from.CanBeEquippedBy(player))
                player.Inventory.EquipItem(from.GetInventory()!, from.index);
            // True even when the item cannot be worn, or the caller would go on to a plain swap
            // and put it into the equipment unchecked.
            return true;
        }

        if (!IsEquipment(from) || from is not EquipSlotUI worn)
            return false;

        player.Inventory.UnequipItemTo(to.GetInventory()!, worn.equip_slot, to.index);
        return true;
    }

    private void Merge(PlayerCharacter player, ItemSlot a, ItemSlot b)
    {
        ItemData? first = a.GetItem(), second = b.GetItem();
        if (first != null && second != null)
        {
            // A stack brought onto itself only loses its selection.
            if (a == b)
            {
                CancelSelection();
                return;
            }

            // Ends the merge even if CombineItems turns the pair down, in which case the selection
            // stays.
            if (first == second && !limit_one_item)
            {
                CombineItems(player, a, b);
                return;
            }

            // The action of the item being moved has precedence over that of the item it lands on.
            // The slots change places in the second call, so that slot_action holds the item that
            // owns the action.
            if (DoMergeAction(player, first.FindMergeAction(second), a, b)
                || DoMergeAction(player, second.FindMergeAction(first), b, a))
                return;
        }

        // Also stops two empty slots, and equal items that limit_one_item kept from stacking.
        if (first == second || !CanMove(a, b))
            return;

        // With limit_one_item, a stack of 5 from another inventory gives one to an empty slot and
        // keeps 4. Onto a different item it does nothing, since a swap would bring in all 5.
        bool single = a.quantity <= 1 && b.quantity <= 1;
        if (single || !limit_one_item || a.GetInventory() == b.GetInventory())
            SwapItems(player, a, b);
        else if (second == null)
            SetOneItem(player, a, b);
    }

    private void CombineItems(PlayerCharacter player, ItemSlot from, ItemSlot to)
    {
        if (IsEquipment(from) || IsEquipment(to) || !CanMove(from, to))
            return;

        player.Inventory.CombineItems(from.GetInventory()!, from.index, to.GetInventory()!, to.index);
        EndMerge();
    }

    private bool DoMergeAction(PlayerCharacter player, MAction? action, ItemSlot slot_action, ItemSlot slot_other)
    {
        if (action?.CanDoAction(player, slot_action, slot_other) != true)
            return false;

        action.DoAction(player, slot_action, slot_other);
        EndMerge();
        return true;
    }

    /// <summary>Moves one of a larger stack, which stays selected so that more can follow.</summary>
    private void SetOneItem(PlayerCharacter player, ItemSlot slot_select, ItemSlot slot_target)
    {
        if (slot_select.GetInventoryItem() is not { } stack || slot_target.GetInventory()!.HasItemIn(slot_target.index))
            return;

        TheAudio.Play(TheUI.SoundChannel, move_sound);
        // True means that the equipment has dealt with the move, so no piece may be taken off the
        // stack here as well.
        if (MoveEquipment(player, slot_select, slot_target))
            return;

        UseItem(slot_select, 1);
        // The piece keeps the stack's durability but gets a uid of its own, as the rest of the
        // stack keeps the old one.
        slot_target.GetInventory()!.AddItemAt(
            stack.item_id, slot_target.index, 1, stack.durability, UniqueID.GenerateUniqueID());
    }

    private void SwapItems(PlayerCharacter player, ItemSlot a, ItemSlot b)
    {
        // Merge has checked the way from a to b; this checks the way back for what lies in b. An
        // empty b passes.
        if (!MoveEquipment(player, a, b) && CanMove(b, a))
            player.Inventory.SwapItems(a.GetInventory()!, a.index, b.GetInventory()!, b.index);
        EndMerge();
    }

    private void EndMerge()
    {
        TheAudio.Play(TheUI.SoundChannel, move_sound);
        CancelPlayerSelection();
    }
}
