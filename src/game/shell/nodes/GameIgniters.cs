/*
 * Turns events of the player and of quests into triggers on the igniter's own object. Each igniter
 * subscribes on its first frame, compares what the event reports with its target, calls
 * ExecuteTrigger on a match, and unsubscribes when destroyed. The quest igniters share that
 * comparison through OnQuest and differ in the event they listen to.
 */
using Talewright;
using Thornvale;

namespace Loomwork.Core;

/// <summary>Fires when the player, with nothing nearby, comes near the target.</summary>
public class NearbyItem : Igniter
{
    public Selectable? targetItem;

    protected override void OnFirstFrame() =>
        PlayerCharacter.WhenPresent(this, player => player.onNearbyItem += OnNearby);

    /// <summary>
    /// Skips the removal when no player is left, as can happen while a scene is torn down.
    /// </summary>
    protected override void OnDestroyed() => PlayerCharacter.GetFirst()?.onNearbyItem -= OnNearby;

    private void OnNearby(Selectable nearby)
    {
        if (nearby == targetItem)
            ExecuteTrigger(Owner);
    }
}

/// <summary>Fires at some turn in the life of one quest.</summary>
[Shorthand(nameof(targetQuest))]
public abstract class QuestIgniter : Igniter
{
    public QuestData targetQuest = null!;

    protected void OnQuest(QuestData quest)
    {
        if (quest == targetQuest)
            ExecuteTrigger(Owner);
    }
}

public class QuestAccept : QuestIgniter
{
    protected override void OnFirstFrame() => NarrativeManager.Get()?.onQuestStart += OnQuest;

    protected override void OnDestroyed() => NarrativeManager.Get()?.onQuestStart -= OnQuest;
}

public class QuestComplete : QuestIgniter
{
    protected override void OnFirstFrame() => NarrativeManager.Get()?.onQuestComplete += OnQuest;

    protected override void OnDestroyed() => NarrativeManager.Get()?.onQuestComplete -= OnQuest;
}

/// <summary>Fires when a counter of the quest changes to <see cref="curValue"/>.</summary>
public class QuestUpdateProgress : QuestIgniter
{
    public string progress = "";
    public int curValue;

    protected override void OnFirstFrame() => NarrativeManager.Get()?.onQuestUpdateProgress += OnProgress;

    protected override void OnDestroyed() => NarrativeManager.Get()?.onQuestUpdateProgress -= OnProgress;

    /// <summary>
    /// Looks at the counter's value and not at the change: with curValue 3, going from 2 to 3
    /// fires, but jumping from 2 to 4 does not. OnQuest then checks the quest.
    /// </summary>
    private void OnProgress(QuestData quest, string progress_id, int change)
    {
        if (progress_id == progress && quest.GetQuestProgress(progress_id) == curValue)
            OnQuest(quest);
    }
}
