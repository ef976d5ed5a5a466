namespace Thornvale;

/// <summary>Digs with the equipped tool: the nearest dig spot or, failing that, the nearest plant.</summary>
public class ActionDig : SAction
{
    /// <summary>Seconds.</summary>
    public const float Duration = 1.5f;

    /// <summary>How far from the player a spot or a plant is looked for.</summary>
    public float dig_range = 2f;

    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot) => slot is EquipSlotUI;

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        DigSpot? spot = DigSpot.GetNearest(character.Owner.Position, dig_range);
        Plant? plant = Plant.GetNearest(character.Owner.Position, dig_range);
        int tool_slot = slot.index;

        character.TriggerAnim(character.DigAnim, (spot?.Owner ?? plant?.Owner ?? character.Owner).Position, 0f);
        character.TriggerProgressAction(Duration, () =>
        {
            if (spot.Exists())
                spot.Dig();
            else if (plant.Exists())
                plant.Kill();

            character.EquipData.AddItemDurability(tool_slot, -1f);
        });
    }
}
