/*
 * Offers harvesting on a living plant that bears fruit, and leaves the picking to the plant
 * itself.
 */
namespace Thornvale;

/// <summary>Picks a plant's fruit.</summary>
public class ActionHarvest : AAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<Plant>() is { } plant && plant.HasFruit() && !plant.IsDead();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Sibling<Plant>() is not { } plant)
            return;

        character.ReachFor(plant.Owner.Position, () =>
        {
            // The plant may have been removed by the time the callback runs.
            if (plant.Exists())
                plant.Harvest(character);
        });
    }
}
