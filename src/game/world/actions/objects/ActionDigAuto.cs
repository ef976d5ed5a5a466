namespace Thornvale;

/// <summary>Digs a spot up when a digging tool is equipped.</summary>
public class ActionDigAuto : AAction
{
    public GroupData? required_item;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        !select.IsDead() && character.EquipData.HasItemInGroup(required_item);

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Sibling<DigSpot>() is not { } spot || select.IsDead())
            return;

        character.TriggerAnim(character.DigAnim, spot.Owner.Position, 0f);
        character.TriggerProgressAction(ActionDig.Duration, () =>
        {
            // Dug up meanwhile by someone else, or by a pet.
            if (!spot.Exists() || select.IsDead())
                return;

            spot.Dig();
            character.EquipData.GetFirstItemInGroup(required_item)?.durability -= 1f;
        });
    }
}
