namespace Thornvale;

/// <summary>
/// Something that a player can do with a world object or an inventory slot, picked from its action menu. Actions are
/// shared assets: they hold settings and keep no state between uses.
/// </summary>
public abstract class SAction : DataAsset
{
    /// <summary>Names the menu button, through the text "Action/" + title.</summary>
    public string title = "";

    /// <summary>Heard when it is done, for an action whose object makes no sound of its own.</summary>
    public SoundClip? sound;

    /// <summary>Likewise, a trigger for the player's animator. It does not hold the player up.</summary>
    public string gesture = "";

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

    /// <summary>Plays the action's sound and gesture, turning to the object if there is one.</summary>
    protected void Enact(PlayerCharacter character, Selectable? at = null)
    {
        TheAudio.Play("action", sound);
        if (gesture == "")
            return;

        if (at != null)
            character.FaceTorward(at.Owner.Position);
        character.onTriggerAnim?.Invoke(gesture, 0f);
    }
}
