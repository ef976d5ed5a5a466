namespace Thornvale;

/// <summary>An automatic action: never in a menu, it runs as soon as the object is used or the item clicked.</summary>
public abstract class AAction : SAction
{
    /// <summary>Runs when the player selects the slot that holds the item.</summary>
    public virtual void DoSelectAction(PlayerCharacter character, ItemSlot slot)
    {
    }
}
