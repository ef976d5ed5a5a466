/*
 * Decides whether one configured test holds at the moment of asking, from the scene, the record,
 * the quests, the day or the player. AllMet calls IsMet on the enabled conditions of a list. IsMet
 * picks a value by type and hands yes-or-no values to Answer, which applies oper2, and numbers to
 * the comparisons, which apply oper and meet in Holds.
 */
using Thornvale;
using Kind = Talewright.NarrativeConditionType;
using Operator = Talewright.NarrativeConditionOperator;

namespace Talewright;

/// <summary>
/// One test on an event, a line or a group. A test that names a missing thing fails, inverted or not.
/// </summary>
public class NarrativeCondition : NarrativeRule
{
    public Kind type;

    /// <summary>For the kinds that compare; the value that is read stands on the left.</summary>
    public Operator oper;

    /// <summary>For the kinds that answer yes or no.</summary>
    public NarrativeConditionOperator2 oper2;

    /// <summary>
    /// Read by CustomInt, CustomFloat and CustomString alone; the other comparing kinds use the
    /// condition's own value.
    /// </summary>
    public NarrativeConditionTargetType target_type;
    public string other_target_id = "";
    public CustomCondition? value_custom;

    protected override CustomRule? Custom => value_custom;

    private bool AgainstSaved => target_type == NarrativeConditionTargetType.Target;

    public static bool CompareInt(Operator oper, int a, int b) => Holds(oper, a.CompareTo(b));

    public static bool CompareFloat(Operator oper, float a, float b) => Holds(oper, a.CompareTo(b));

    /// <summary>
    /// Texts are never ordered: the operators that allow equality ask for it, the others for a difference.
    /// </summary>
    public static bool CompareString(Operator oper, string a, string b) =>
        !Enum.IsDefined(oper) || Holds(oper, 0) == (a == b);

    /// <summary>
    /// WeekDay runs from 1 to 7: day 1 gives (1 + 6) % 7 + 1 = 1, day 7 gives 7 and day 8 gives 1
    /// again. HasEquiped asks about the player's actor, whoever triggered, and uses neither
    /// operator. A type outside the list is not met.
    /// </summary>
    public bool IsMet(Actor? triggerer) => type switch
    {
        Kind.None => Answer(true),
        Kind.IsVisible => Answer(Target?.ActiveSelf ?? false),
        Kind.InsideRegion => Answer(value_data is ActorData who && Region.Holds(target_id, Actor.Get(who))),
        Kind.CountSceneObjects => Compare(Scenes.FindAllTagged(target_id).Length),
        Kind.EventTriggered => Target?.Get<NarrativeEvent>() is { } other && Answer(other.GetTriggerCount() > 0),
        Kind.ActorRelation => value_data is ActorData speaker && Compare(Record.GetActorValue(speaker)),

        Kind.QuestStarted => Answer(Quest?.IsStarted()),
        Kind.QuestActive => Answer(Quest?.IsActive()),
        Kind.QuestCompleted => Answer(Quest?.IsCompleted()),
        Kind.QuestFailed => Answer(Quest?.IsFailed()),
        Kind.QuestProgress => Quest != null && Compare(Quest.GetQuestProgress(target_id)),

        Kind.Day => Compare(PlayerData.Get().day),
        Kind.WeekDay => Compare((PlayerData.Get().day + 6) % 7 + 1),
        Kind.DayTime => Compare(PlayerData.Get().day_time),

        Kind.PlayerAttribute => Compare(PlayerOf(triggerer)?.Attributes.GetAttributeValue(value_attribute)),
        Kind.HasItem => Compare(value_data is ItemData item ? PlayerOf(triggerer)?.Inventory.CountItem(item) : 0),
        Kind.HasCrafted => Compare(PlayerOf(triggerer)?.Crafting.CountTotalCrafted(value_data as CraftData)),
        Kind.HasKilled => Compare(PlayerOf(triggerer)?.Combat.CountTotalKilled(value_data as CraftData)),
        Kind.HasEquiped => value_data as CraftData == Actor.GetPlayerActor()?.last_equip_item,

        Kind.RandomValue => Compare(NarrativeManager.Get()?.GetRandomValue(target_id)),
        Kind.CustomInt => CompareInt(
            oper, Record.GetCustomInt(target_id), AgainstSaved ? Record.GetCustomInt(other_target_id) : value_int),
        Kind.CustomFloat => CompareFloat(
            oper,
            Record.GetCustomFloat(target_id),
            AgainstSaved ? Record.GetCustomFloat(other_target_id) : value_float),
        Kind.CustomString => CompareString(
            oper,
            Record.GetCustomString(target_id),
            AgainstSaved ? Record.GetCustomString(other_target_id) : value_string),
        Kind.CustomCondition => Answer(value_custom?.IsMet(triggerer)),
        _ => false,
    };

    /// <summary>Asks every enabled one, also after one has failed: a custom test may count on being asked.</summary>
    internal static bool AllMet(List<NarrativeCondition> conditions, Actor? triggerer)
    {
        // Starts as true, so an empty list is met, and so is one whose conditions are all
        // disabled. The &= below evaluates its right side even when met is already false, which &&
        // would skip.
        bool met = true;
        foreach (var condition in conditions)
            met &= !condition.Enabled || condition.IsMet(triggerer);
        return met;
    }

    /// <summary>
    /// The sign of order tells how the left value stands to the right one: 3 against 5 is negative,
    /// so NotEqual, LessEqual and Less hold. An undefined operator lets everything pass.
    /// </summary>
    private static bool Holds(Operator oper, int order) => oper switch
    {
        Operator.Equal => order == 0,
        Operator.NotEqual => order != 0,
        Operator.GreaterEqual => order >= 0,
        Operator.LessEqual => order <= 0,
        Operator.Greater => order > 0,
        Operator.Less => order < 0,
        _ => true,
    };

    /// <summary>
    /// A null, as from a missing quest, equals neither true nor false, so it fails under IsTrue and
    /// IsFalse alike.
    /// </summary>
    private bool Answer(bool? yes) => yes == (oper2 != NarrativeConditionOperator2.IsFalse);

    /// <summary>
    /// A null counts as 0, so the comparison goes on without a player or a manager: with value_int
    /// 1, Less holds and GreaterEqual does not.
    /// </summary>
    private bool Compare(int? value) => CompareInt(oper, value ?? 0, value_int);

    private bool Compare(float? value) => CompareFloat(oper, value ?? 0f, value_float);
}
