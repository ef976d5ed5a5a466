/*
 * Keeps the story's state as plain dictionaries and lists that can be written to a file: dialogue
 * history, trigger counts, quest states and counters, custom values and actor relations. Reading a
 * missing entry gives 0 or an empty text, so nothing has to be registered first. Quest states
 * change only through StartQuest and EndQuest, which check the present state. After a file is
 * read, FixData has to run before anything else touches the containers.
 */
namespace Talewright;

/// <summary>All that the story remembers. The fields' names and order are part of the file format.</summary>
[Serializable]
public partial class NarrativeData(string name)
{
    public string filename = name;
    public string version = App.Version;
    public DateTime last_save = Clock.Calendar;
    public List<DialogueMessageData> dialogue_history = [];
    public Dictionary<string, int> trigger_counts = [];
    public Dictionary<string, int> quests_status = [];
    /// <summary>
    /// Holds the counters of all quests in one dictionary: the counter wood of the quest camp has
    /// the key "camp-wood".
    /// </summary>
    public Dictionary<string, int> quests_progress = [];
    public Dictionary<string, int> custom_values_int = [];
    public Dictionary<string, float> custom_values_float = [];
    public Dictionary<string, string> custom_values_str = [];
    public Dictionary<string, int> actor_values = [];

    /// <summary>
    /// These numbers are what quests_status stores, so they must keep their meaning for existing
    /// files. NotStarted has to stay the lowest, since IsQuestStarted asks for anything above it.
    /// </summary>
    private const int NotStarted = 0;
    private const int Active = 1;
    private const int Completed = 2;
    private const int Failed = 3;

    /// <summary>Makes the containers that an older file lacks.</summary>
    public void FixData()
    {
        // Only a null is replaced, so what was read from the file stays as it is.
        dialogue_history ??= [];
        trigger_counts ??= [];
        quests_status ??= [];
        quests_progress ??= [];
        custom_values_int ??= [];
        custom_values_float ??= [];
        custom_values_str ??= [];
        actor_values ??= [];
    }

    public void AddToHistory(DialogueMessageData entry) => dialogue_history.Add(entry);

    public int GetTriggerCount(string event_id) => trigger_counts.GetValueOrDefault(event_id);

    public void SetTriggerCount(string event_id, int value) => Store(trigger_counts, event_id, value);

    public int GetActorValue(ActorData? actor) => actor == null ? 0 : actor_values.GetValueOrDefault(actor.actor_id);

    public void SetActorValue(ActorData? actor, int value) => Store(actor_values, actor?.actor_id, value);

    /// <summary>
    /// Tells a stored 0 from no value at all, which GetActorValue cannot; the Has methods for
    /// custom values serve the same end.
    /// </summary>
    public bool HasActorValue(ActorData? actor) => actor != null && actor_values.ContainsKey(actor.actor_id);

    public int GetCustomInt(string id) => custom_values_int.GetValueOrDefault(id);

    public float GetCustomFloat(string id) => custom_values_float.GetValueOrDefault(id);

    /// <summary>
    /// The fallback covers both a missing id and a null that was stored, so callers get a text in
    /// either case.
    /// </summary>
    public string GetCustomString(string id) => custom_values_str.GetValueOrDefault(id) ?? "";

    public void SetCustomInt(string id, int value) => Store(custom_values_int, id, value);

    public void SetCustomFloat(string id, float value) => Store(custom_values_float, id, value);

    public void SetCustomString(string id, string value) => Store(custom_values_str, id, value);

    public bool HasCustomInt(string id) => custom_values_int.ContainsKey(id);

    public bool HasCustomFloat(string id) => custom_values_float.ContainsKey(id);

    public bool HasCustomString(string id) => custom_values_str.ContainsKey(id);

    public void DeleteCustomInt(string id) => custom_values_int.Remove(id);

    public void DeleteCustomFloat(string id) => custom_values_float.Remove(id);

    public void DeleteCustomString(string id) => custom_values_str.Remove(id);

    /// <summary>0 is not started or cancelled, 1 active, 2 completed, 3 failed.</summary>
    public int GetQuestStatus(string quest_id) => quests_status.GetValueOrDefault(quest_id);

    public bool IsQuestStarted(string quest_id) => GetQuestStatus(quest_id) > NotStarted;

    public bool IsQuestActive(string quest_id) => GetQuestStatus(quest_id) == Active;

    public bool IsQuestCompleted(string quest_id) => GetQuestStatus(quest_id) == Completed;

    public bool IsQuestFailed(string quest_id) => GetQuestStatus(quest_id) == Failed;

    public void StartQuest(string quest_id)
    {
        // A completed or failed quest counts as started and is not reopened here. It must be
        // cancelled first, which puts it back to 0.
        if (!IsQuestStarted(quest_id))
            quests_status[quest_id] = Active;
    }

    public void CompleteQuest(string quest_id) => EndQuest(quest_id, Completed);

    public void FailQuest(string quest_id) => EndQuest(quest_id, Failed);

    /// <summary>
    /// Works on completed and failed quests too. The entry stays with the value 0 instead of being
    /// removed.
    /// </summary>
    public void CancelQuest(string quest_id) => EndQuest(quest_id, NotStarted);

    /// <summary>By the order in which the quests first got a status; finished ones count.</summary>
    public string? GetLastStartedQuest() => quests_status.Keys.LastOrDefault(IsQuestStarted);

    public int GetQuestProgress(string quest_id, string progress_id) => Counter(quest_id, progress_id) ?? 0;

    public void SetQuestProgress(string quest_id, string progress_id, int value) =>
        quests_progress[$"{quest_id}-{progress_id}"] = value;

    public void AddQuestProgress(string quest_id, string progress_id, int value) =>
        SetQuestProgress(quest_id, progress_id, GetQuestProgress(quest_id, progress_id) + value);

    /// <summary>
    /// A counter that was never set is null, and null &gt;= max is false, so it is not complete
    /// even when max is 0. One that was set to 0 is.
    /// </summary>
    public bool IsQuestProgressCompleted(string quest_id, string progress_id, int max) =>
        Counter(quest_id, progress_id) >= max;

    private static void Store<T>(Dictionary<string, T> values, string? id, T value)
    {
        // A null or blank id is dropped silently, so an effect whose id was left empty leaves no
        // entry behind.
        if (!string.IsNullOrWhiteSpace(id))
            values[id] = value;
    }

    private void EndQuest(string quest_id, int status)
    {
        // A quest that was not started cannot end, but one that has ended can change its end:
        // failing a completed quest turns 2 into 3.
        if (IsQuestStarted(quest_id))
            quests_status[quest_id] = status;
    }

    // Conditions poll counters in every frame, so the key is put together without making a string.
    private int? Counter(string quest_id, string progress_id)
    {
        // Exactly long enough for both ids and the hyphen, so TryWrite fits and its count can be
        // ignored. The space is on the stack, so ids have to stay short.
        Span<char> key = stackalloc char[quest_id.Length + 1 + progress_id.Length];
        // Must build the same key as SetQuestProgress, or counters that were written are no longer
        // found.
        key.TryWrite($"{quest_id}-{progress_id}", out _);
        // The lookup by span relies on the dictionary's default string comparer; a comparer
        // without support for spans would make it throw.
        return quests_progress.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out int value) ? value : null;
    }
}

/// <summary>A message as it was shown.</summary>
[Serializable]
public class DialogueMessageData(string id, string title, string shown)
{
    public string actor_id = id;
    /// <summary>
    /// Kept as text beside the id, so the entry still shows the title it was given if the actor's
    /// title changes later.
    /// </summary>
    public string actor_title = title;
    public string text = shown;
}
