/*
 * Makes the player reach for the water, then applies four attribute changes in the callback.
 * Nothing is taken from the pond, and no item is needed.
 */
namespace Thornvale;

/// <summary>Drinks from open water.</summary>
public class ActionDrinkPond : SAction
{
    // Added once for each drink.
    public float drink_hp;
    public float drink_hunger;
    public float drink_thirst;
    public float drink_happiness;

    public override void DoAction(PlayerCharacter character, Selectable select) =>
        character.ReachFor(select.Owner.Position, () =>
        {
            // Enact and onDrink come before the attributes change, so an onDrink handler still
            // reads the values from before this drink.
            Enact(character);
            character.onDrink?.Invoke();
            character.Attributes.AddAttribute(AttributeType.Health, drink_hp);
            character.Attributes.AddAttribute(AttributeType.Hunger, drink_hunger);
            character.Attributes.AddAttribute(AttributeType.Thirst, drink_thirst);
            character.Attributes.AddAttribute(AttributeType.Happiness, drink_happiness);
        });
}
