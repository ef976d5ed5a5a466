using Loomwork.Characters;

namespace Thornvale;

/// <summary>Starts fishing at a spot, which is an <see cref="ItemProvider"/>.</summary>
public class ActionFish : SAction
{
    /// <summary>The pose that the animation driver holds meanwhile.</summary>
    public CharacterState? fishingState;

    /// <summary>The kind of tool that must be equipped.</summary>
    public GroupData? fishing_rod;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<ItemProvider>()?.HasItem() == true
        && character.EquipData.HasItemInGroup(fishing_rod)
        && !character.IsSwimming();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        character.FaceTorward(select.Owner.Position);
        character.onDoFishAction?.Invoke(this);
        if (select.Sibling<ItemProvider>() is { } spot && spot.HasItem())
            character.FishItem(spot, 1);
    }
}
