namespace Thornvale;

/// <summary>A merge action: an item used on another item, or on a world object, of the target group.</summary>
public abstract class MAction : SAction
{
    public GroupData? merge_target;

    /// <summary>Picked from the item's menu, the action goes for the nearest object of its group.</summary>
    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (Selectable.GetNearestGroup(merge_target, character.Owner.Position) is { } nearest)
            DoAction(character, slot, nearest);
    }

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) =>
        Selectable.GetNearestGroup(merge_target, character.Owner.Position) is { } nearest
        && nearest.IsInUseRange(character.Owner.Position)
        && CanDoAction(character, slot, nearest);

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other)
    {
    }

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot, Selectable select)
    {
    }

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot, ItemSlot slot_other) =>
        slot_other.GetItem()?.HasGroup(merge_target) == true;

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot, Selectable select) =>
        select.Exists() && select.HasGroup(merge_target);
}
