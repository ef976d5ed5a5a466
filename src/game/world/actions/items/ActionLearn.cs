/*
 * Using the item passes each recipe id in its list to the character's crafting, then plays a
 * sound, takes the item if it is single-use and refreshes the craft panel.
 */
namespace Thornvale;

/// <summary>Teaches recipes.</summary>
public class ActionLearn : SAction
{
    public SoundClip? learn_audio;

    /// <summary>Learning uses the item up.</summary>
    public bool destroy_on_learn = true;
    public CraftData[] learn_list = [];

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        if (SlotItem.Of(slot) is not { } held)
            return;

        foreach (CraftData recipe in learn_list)
            character.Crafting.LearnCraft(recipe.id);

        TheAudio.Play("learn", learn_audio);
        if (destroy_on_learn)
            held.Take();

        // Refreshed last, once the recipes are learnt and the item is taken; without a panel for
        // this player the step is skipped.
        CraftSubPanel.Get(character.player_id)?.RefreshCraftPanel();
    }
}
