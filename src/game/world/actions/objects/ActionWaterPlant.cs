namespace Thornvale;

/// <summary>Waters a plant with the equipped tool.</summary>
public class ActionWaterPlant : AAction
{
    private const float Seconds = 1f;

    public GroupData? required_item;

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<Plant>()?.IsDead() == false && character.EquipData.HasItemInGroup(required_item);

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        InventoryItemData? held = character.EquipData.GetFirstItemInGroup(required_item);
        if (held?.GetItem() is not { } tool || select.Sibling<Plant>() is not { } plant || plant.IsDead())
            return;

        if (tool.durability_type == DurabilityType.UsageCount)
            held.durability -= 1f;
        else
            character.Inventory.RemoveEquipItem(tool.equip_slot);

        // The plant has its water at once; the timed action only holds the player for the gesture.
        plant.Water();
        character.TriggerAnim(character.WaterAnim, plant.Owner.Position, Seconds);
        character.TriggerProgressAction(Seconds, null);
    }
}
