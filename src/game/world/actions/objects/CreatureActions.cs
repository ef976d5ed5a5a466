/*
 * Lets the player tame a pet, tell it to follow or stay, and ride an animal. Each action looks up
 * the component it needs beside the selected object and passes the request on. The pet actions
 * then call Enact; riding does not.
 */
namespace Thornvale;

public class ActionPetTame : SAction
{
    /// <summary>
    /// A missing Pet gives null, which is not equal to false, so objects that are no pets are
    /// refused too.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<Pet>()?.HasMaster() == false && !select.IsDead();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        select.Sibling<Pet>()?.TamePet(character);
        Enact(character, select);
    }
}

public class ActionPetFollow : SAction
{
    /// <summary>
    /// Only the pet's own master may call it. Following and staying test opposite states, so a pet
    /// is never offered both at once.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<Pet>() is { } pet && pet.GetMaster() == character && !pet.IsFollow();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        select.Sibling<Pet>()?.Follow();
        Enact(character, select);
    }
}

public class ActionPetStay : SAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<Pet>() is { } pet && pet.GetMaster() == character && pet.IsFollow();

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        select.Sibling<Pet>()?.StopFollow();
        Enact(character, select);
    }
}

public class ActionRide : SAction
{
    /// <summary>
    /// Needs a living mount and also a character that has a Riding component.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<AnimalRide>() != null && select.GetCharacter()?.IsDead() == false && character.Riding != null;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Sibling<AnimalRide>() is { } animal)
            character.Riding?.RideAnimal(animal);
    }
}
