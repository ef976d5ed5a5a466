namespace Talewright;

/// <summary>
/// A piece of story. Its object carries its conditions and effects; each child with a message or effects is one of its
/// lines. Of events set off together, the one that comes first among its siblings runs.
/// </summary>
public partial class NarrativeEvent : Behaviour
{
    private static readonly Registry<NarrativeEvent> event_list = [];

    /// <summary>The key under which the number of its runs is saved.</summary>
    public string event_id = "";
    public NarrativeEventType trigger_type;

    /// <summary>The object whose actor, region, message or event the trigger listens to.</summary>
    public SceneObject? trigger_target;

    /// <summary>In place of a target: every actor with this data.</summary>
    public ActorData? trigger_actor;

    /// <summary>How often it may run in all; 0 is without limit.</summary>
    public int trigger_limit = 1;

    public DialogueMessageType dialogue_type = DialogueMessageType.DialoguePanel;
    public bool pause_gameplay;

    /// <summary>The player may cancel the whole event.</summary>
    public bool skipable;

    /// <summary>The designer's note.</summary>
    public string comment = "";

    public Action? onStart;
    public Action? onEnd;

    private readonly List<NarrativeCondition> conditions = [];
    private readonly List<NarrativeEffect> effects = [];
    private readonly List<NarrativeEventLine> event_lines = [];

    /// <summary>Its runs since the scene was loaded.</summary>
    private int trigger_count;
    private Actor? last_triggerer;
    private int priority;

    public static NarrativeEvent? Get(string event_id) => event_list.Find(event_id, static (e, id) => e.event_id == id);

    public static NarrativeEvent[] GetAll() => [.. event_list];

    public static List<NarrativeEvent> GetAllOf(Actor actor) => event_list.FindAll(e => e.trigger_actor == actor.data);

    public static void ResetAll()
    {
        foreach (var narrative_event in event_list)
        {
            narrative_event.trigger_count = 0;
            NarrativeData.Get().SetTriggerCount(narrative_event.event_id, 0);
        }
    }

    public int GetTriggerCount() => trigger_count;

    public Actor? GetLastTriggerer() => last_triggerer.IfExists();

    public int GetPriority() => priority;

    public List<NarrativeEventLine> GetLines() => event_lines;

    public void AddConditions(NarrativeCondition[] group_conditions) => conditions.AddRange(group_conditions);

    public bool AreConditionsMet(Actor? triggerer)
    {
        int runs = Math.Max(trigger_count, NarrativeData.Get().GetTriggerCount(event_id));
        return NarrativeCondition.AllMet(conditions, triggerer)
            && (trigger_limit == 0 || runs < trigger_limit) && Owner.ActiveSelf;
    }

    public void TriggerIfConditionsMet(Actor? triggerer)
    {
        if (AreConditionsMet(triggerer))
            Trigger(triggerer);
    }

    public void Trigger() => Trigger(Actor.GetPlayerActor());

    /// <summary>Asks to be run next, whatever the conditions say.</summary>
    public void Trigger(Actor? triggerer) => ManagerFor(triggerer)?.AddToTriggerList(this);

    /// <summary>Runs at once, ending the event that is running.</summary>
    public void TriggerImmediately(Actor? triggerer) => ManagerFor(triggerer)?.StartEvent(this);

    public void IncreaseCounter()
    {
        var record = NarrativeData.Get();
        record.SetTriggerCount(event_id, record.GetTriggerCount(event_id) + 1);
        trigger_count++;
    }

    /// <returns>The seconds to wait before the first line.</returns>
    public float TriggerEffects() => NarrativeEffect.TriggerAll(effects, GetLastTriggerer());

    protected override void OnWake()
    {
        event_list.Add(this);
        conditions.AddRange(Owner.GetAll<NarrativeCondition>());
        effects.AddRange(Owner.GetAll<NarrativeEffect>());
        priority = Owner.SiblingIndex;
        event_lines.AddRange(Owner.Children
            .Where(child => child.Get<NarrativeEffect>() != null || child.Get<DialogueMessage>() != null)
            .Select(child => new NarrativeEventLine(child, this)));
    }

    protected override void OnDestroyed()
    {
        event_list.Leave(this);
        unwire?.Invoke();
    }

    /// <summary>
    /// Takes note of the triggerer. None while this event is the one running, which a trigger must not disturb.
    /// </summary>
    private NarrativeManager? ManagerFor(Actor? triggerer)
    {
        if (NarrativeManager.Get() is not { } manager || manager.GetCurrent() == this)
            return null;

        last_triggerer = triggerer;
        return manager;
    }
}
