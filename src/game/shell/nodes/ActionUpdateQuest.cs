using Talewright;

namespace Thornvale;

/// <summary>Counts one towards a quest when its object is used or destroyed, and tries a narrative event.</summary>
public class ActionUpdateQuest : AAction
{
    public NarrativeEffectOperator oper;
    public QuestData quest = null!;
    public string event_id = "";
    public string progress_id = "";

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (!quest.IsStarted() || quest.IsCompleted())
            return;

        if (oper == NarrativeEffectOperator.Set)
            quest.SetQuestProgress(progress_id, 1);
        else
            quest.AddQuestProgress(progress_id, 1);

        if (!string.IsNullOrWhiteSpace(event_id))
            NarrativeEvent.Get(event_id)?.TriggerIfConditionsMet(Actor.GetPlayerActor());
    }
}
