/*
 * Attacks a destructible object, re-arms a trap or opens a storage, handing the work to the
 * matching component. When that component is missing, nothing is attacked, armed or opened.
 */
namespace Thornvale;

public class ActionAttack : SAction
{
    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.GetDestructible() is { } target)
            character.Attack(target);
    }
}

/// <summary>Sets a sprung trap again.</summary>
public class ActionSetTrap : SAction
{
    /// <summary>
    /// True only for a trap that exists and is inactive: without a Trap the result is null, which
    /// does not equal false.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<Trap>()?.IsActive() == false;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        select.Sibling<Trap>()?.Activate();
        Enact(character, select);
    }
}

/// <summary>Opens a storage.</summary>
public class ActionStorage : AAction
{
    public override bool CanDoAction(PlayerCharacter character, Selectable select) => select.Sibling<Storage>() != null;

    public override void DoAction(PlayerCharacter character, Selectable select) =>
        select.Sibling<Storage>()?.OpenStorage(character);
}
