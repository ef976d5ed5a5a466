/*
 * Starts, ends and counts quests on behalf of the manager. Each change is written to NarrativeData
 * first and announced second, so listeners already find the new state there. A QuestAutoData gets
 * its own hook last. OnFrame calls DriveAutomaticQuests while no event runs, and it goes through
 * the same StartQuest and CompleteQuest as everyone else.
 */
namespace Talewright;

// The only operations that move a quest through its life and tell the listeners. A wrong status refuses silently.
public partial class NarrativeManager
{
    public Action<QuestData>? onQuestStart;
    public Action<QuestData>? onQuestComplete;
    public Action<QuestData>? onQuestFail;
    public Action<QuestData>? onQuestCancel;

    /// <summary>The quest, the counter's id and the value that was added or set.</summary>
    public Action<QuestData, string, int>? onQuestUpdateProgress;

    public readonly List<QuestData> quest_list = [];

    /// <summary>
    /// No quest reads as status 0, and the progress below does the same.
    /// </summary>
    public int GetQuestStatus(QuestData? quest) => quest?.GetQuestStatus() ?? 0;

    public int GetQuestProgress(QuestData? quest, string progress_id) => quest?.GetQuestProgress(progress_id) ?? 0;

    public void StartQuest(QuestData? quest)
    {
        if (quest == null || quest.IsStarted())
            return;

        NarrativeData.Get().StartQuest(quest.quest_id);
        onQuestStart?.Invoke(quest);
        (quest as QuestAutoData)?.OnStart();
    }

    public void CompleteQuest(QuestData? quest) =>
        End(quest, NarrativeData.Get().CompleteQuest, onQuestComplete)?.OnComplete();

    public void FailQuest(QuestData? quest) => End(quest, NarrativeData.Get().FailQuest, onQuestFail)?.OnFail();

    public void CancelQuest(QuestData? quest) => End(quest, NarrativeData.Get().CancelQuest, onQuestCancel)?.OnCancel();

    public void AddQuestProgress(QuestData? quest, string progress_id, int value) =>
        Count(quest, progress_id, value, NarrativeData.Get().AddQuestProgress);

    public void SetQuestProgress(QuestData? quest, string progress_id, int value) =>
        Count(quest, progress_id, value, NarrativeData.Get().SetQuestProgress);

    /// <returns>The quest, when it was ended and has hooks of its own.</returns>
    private static QuestAutoData? End(QuestData? quest, Action<string> record, Action<QuestData>? announce)
    {
        // Only an active quest can end, so completing it twice records and announces it once.
        if (quest == null || !quest.IsActive())
            return null;

        record(quest.quest_id);
        announce?.Invoke(quest);
        return quest as QuestAutoData;
    }

    private void Count(QuestData? quest, string progress_id, int value, Action<string, string, int> record)
    {
        // Only a missing quest is refused here; the status is not looked at.
        if (quest == null)
            return;

        record(quest.quest_id, progress_id, value);
        onQuestUpdateProgress?.Invoke(quest, progress_id, value);
    }

    private void DriveAutomaticQuests()
    {
        // Goes by index because hooks and listeners may add quests on the way, which would make a
        // foreach throw.
        for (int i = 0; i < quest_list.Count; i++)
        {
            // Plain quests are moved by calls alone.
            if (quest_list[i] is not QuestAutoData quest)
                continue;

            if (quest.IsActive())
            {
                quest.Update();
                // Checked after Update, so what it has just changed counts in the same frame.
                // CompleteQuest looks at the status again, in case Update has already ended the
                // quest.
                if (quest.AreConditionsMet(Actor.GetPlayerActor()))
                    CompleteQuest(quest);
            }
            else if (!quest.IsStarted() && quest.AreStartConditionsMet(Actor.GetPlayerActor()))
            {
                // Its first Update comes in a later frame, as this pass has already chosen its
                // branch.
                StartQuest(quest);
            }
        }
    }
}
