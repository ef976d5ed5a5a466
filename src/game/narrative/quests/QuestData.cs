/*
 * Describes a quest and passes questions and changes on to where its running state is kept. Start,
 * AddQuestProgress and the other changes go to the NarrativeManager and are dropped without one,
 * while status and counters are read straight from the current NarrativeData under quest_id. The
 * static lookups search only the manager's quest_list, so Load has to put a quest there before
 * they can find it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Talewright;

/// <summary>A quest. Its status and its counters live in the narrative record.</summary>
public partial class QuestData : DataAsset
{
    /// <summary>
    /// Keys the status and begins the key of each counter in the record, so two quests with one id
    /// would share both.
    /// </summary>
    public string quest_id = "";
    public string title = "";
    public Sprite? icon;

    /// <summary>May quote its counters, as in "Wood: [wood]/5".</summary>
    public string desc = "";

    /// <summary>Its place in the journal.</summary>
    public int sort_order;

    /// <summary>Makes the quest known to the scene's manager.</summary>
    public static void Load(QuestData quest)
    {
        // Several rules may load the same quest; Contains keeps it from being listed twice, while
        // OnLoad below runs at each call.
        if (NarrativeManager.Find() is { } manager && !manager.quest_list.Contains(quest))
            manager.quest_list.Add(quest);
        (quest as QuestAutoData)?.OnLoad();
    }

    public static QuestData? Get(string? quest_id) => GetAll().Find(quest => quest.quest_id == quest_id);

    /// <summary>
    /// With a manager this is its own list, not a copy, so loading a quest while looping over it
    /// breaks the loop.
    /// </summary>
    public static List<QuestData> GetAll() => NarrativeManager.Get()?.quest_list ?? [];

    public static List<QuestData> GetAllActive() => GetAll().FindAll(quest => quest.IsActive());

    public static List<QuestData> GetAllStarted() => GetAll().FindAll(quest => quest.IsStarted());

    public static List<QuestData> GetAllActiveOrCompleted() =>
        GetAll().FindAll(quest => quest.IsActive() || quest.IsCompleted());

    public static List<QuestData> GetAllActiveOrFailed() =>
        GetAll().FindAll(quest => quest.IsActive() || quest.IsFailed());

    public void Start() => NarrativeManager.Get()?.StartQuest(this);

    public void Complete() => NarrativeManager.Get()?.CompleteQuest(this);

    public void Fail() => NarrativeManager.Get()?.FailQuest(this);

    public void Cancel() => NarrativeManager.Get()?.CancelQuest(this);

    public void AddQuestProgress(string progress_id, int value) =>
        NarrativeManager.Get()?.AddQuestProgress(this, progress_id, value);

    public void SetQuestProgress(string progress_id, int value) =>
        NarrativeManager.Get()?.SetQuestProgress(this, progress_id, value);

    /// <summary>Active, completed or failed.</summary>
    public bool IsStarted() => NarrativeData.Get().IsQuestStarted(quest_id);

    public bool IsActive() => NarrativeData.Get().IsQuestActive(quest_id);

    public bool IsCompleted() => NarrativeData.Get().IsQuestCompleted(quest_id);

    public bool IsFailed() => NarrativeData.Get().IsQuestFailed(quest_id);

    public int GetQuestStatus() => NarrativeData.Get().GetQuestStatus(quest_id);

    public int GetQuestProgress(string progress_id) => NarrativeData.Get().GetQuestProgress(quest_id, progress_id);

    public string GetTitle() => NarrativeTool.Translate(title);

    public string GetDesc() => NarrativeTool.Translate(desc);

    /// <summary>
    /// With the counter wood at 3, "Wood: [wood]/5" becomes "Wood: 3/5". A counter that was never
    /// set gives 0, and brackets around anything but word characters, as in [my wood], stay as
    /// written.
    /// </summary>
    public string GetProgressDesc() => Placeholder().Replace(
        desc, match => GetQuestProgress(match.Groups[1].Value).ToString(CultureInfo.InvariantCulture));

    [GeneratedRegex(@"\[(\w+)\]")]
    private static partial Regex Placeholder();
}
