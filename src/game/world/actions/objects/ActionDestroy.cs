namespace Thornvale;

/// <summary>Destroys the object, loot and all, without a fight.</summary>
public class ActionDestroy : AAction
{
    private const float Seconds = 0.5f;

    /// <summary>The animation trigger that the player plays.</summary>
    public string animation = "";

    public override bool CanDoAction(PlayerCharacter character, Selectable select) =>
        select.GetDestructible()?.IsDead() == false;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.GetDestructible() is not { } target)
            return;

        target.KillIn(Seconds);
        character.TriggerAnim(animation, select.Owner.Position, 0f);
        character.TriggerAction(Seconds, null);
    }
}
