/*
 * Names the kinds, operators and comparison targets by which conditions and effects choose their
 * branch. Each value has an explicit number, so entries can be added or moved without shifting the
 * others, while renumbering one changes the meaning of any number already stored. The two kind
 * enums count independently: 32 is QuestActive in one and CompleteQuest in the other.
 */
namespace Talewright;

public enum NarrativeConditionType
{
    /// <summary>
    /// Answers true, so it passes under IsTrue and fails under IsFalse.
    /// </summary>
    None = 0,
    IsVisible = 10,
    InsideRegion = 12,
    CountSceneObjects = 15,
    EventTriggered = 20,
    ActorRelation = 25,
    QuestStarted = 30,
    QuestActive = 32,
    QuestCompleted = 34,
    QuestFailed = 35,
    QuestProgress = 37,
    Day = 50,
    WeekDay = 51,
    DayTime = 52,
    PlayerAttribute = 65,
    HasItem = 70,
    HasCrafted = 74,
    HasKilled = 76,
    RandomValue = 90,
    CustomInt = 91,
    CustomFloat = 92,
    CustomString = 93,
    HasEquiped = 94,
    CustomCondition = 99,
}

public enum NarrativeConditionOperator
{
    Equal = 0,
    NotEqual = 1,
    GreaterEqual = 2,
    LessEqual = 3,
    Greater = 4,
    Less = 5,
}

public enum NarrativeConditionOperator2
{
    IsTrue = 0,
    IsFalse = 1,
}

/// <summary>What a saved value is compared with: the condition's own value, or another saved one.</summary>
public enum NarrativeConditionTargetType
{
    Value = 0,
    Target = 1,
}

public enum NarrativeEffectType
{
    None = 0,
    Move = 5,
    Show = 10,
    Hide = 11,
    Spawn = 15,
    Destroy = 16,
    StartEvent = 20,
    StartEventIfMet = 21,
    ActorRelation = 25,
    StartQuest = 30,
    CancelQuest = 31,
    CompleteQuest = 32,
    FailQuest = 33,
    QuestProgress = 37,
    PlaySFX = 40,
    PlayMusic = 42,
    StopMusic = 44,
    Create = 60,
    PlayerAttribute = 65,
    GainXP = 68,
    GainItem = 70,
    RemoveItem = 71,
    RollRandomValue = 90,
    CustomInt = 91,
    CustomFloat = 92,
    CustomString = 93,
    /// <summary>
    /// Changes nothing itself; value_float goes into the sum that TriggerAll returns.
    /// </summary>
    Wait = 95,
    CustomEffect = 97,
    CallFunction = 99,
    ExecuteActions = 100,
}

public enum NarrativeEffectOperator
{
    Add = 0,
    Set = 1,
}
