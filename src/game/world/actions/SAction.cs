namespace Thornvale;

/// <summary>
/// Something that a player can do with a world object or an inventory slot, picked from its action menu. Actions are
/// shared assets: they hold settings and keep no state between uses.
/// </summary>
public abstract class SAction : DataAsset
{
    /// <summary>Names the menu button, through the text "Action/" + title.</summary>
    public string title = "";

    public virtual void DoAction(PlayerCharacter character, Selectable select)
    {
    }

    public virtual void DoAction(PlayerCharacter character, ItemSlot slot)
    {
    }

    public virtual bool CanDoAction(PlayerCharacter character, Selectable select) => true;

    public virtual bool CanDoAction(PlayerCharacter character, ItemSlot slot) => true;

    public bool IsAuto() => this is AAction;

    public bool IsMerge() => this is MAction;
}
