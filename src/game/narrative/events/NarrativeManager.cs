/*
 * Carries a story event from its trigger to its end. OnFrame advances one timer, ends the message
 * or line whose time is over, and takes the next step once the timer has passed pause_duration: it
 * starts an event from the trigger list, takes a line from the queue, or ends the event when the
 * queue is empty. The Start and Stop methods share that timer with the current event, line and
 * message. Effects can call back into them, so StartEvent and StartEventLine check what is current
 * again after running effects.
 */
namespace Talewright;

/// <summary>Runs one event at a time, line by line. It goes on while the game is paused.</summary>
public partial class NarrativeManager : Behaviour
{
    /// <summary>Keeps the press that ended a dialogue from also acting in the world.</summary>
    private const float UnpauseDelay = 0.1f;

    private static NarrativeManager? _instance;

    public Action<NarrativeEvent>? onEventStart;
    public Action<NarrativeEvent>? onEventEnd;
    public Action<NarrativeEventLine?, DialogueMessage>? onDialogueMessageStart;
    public Action<NarrativeEventLine?, DialogueMessage>? onDialogueMessageEnd;
    public Action? onPauseGameplay;
    public Action? onUnpauseGameplay;

    public readonly List<ActorData> actor_list = [];

    private readonly List<NarrativeEvent> trigger_list = [];
    private readonly Queue<NarrativeEventLine> event_line_queue = new();
    private readonly Dictionary<string, int> random_values = [];

    private NarrativeEvent? current_event;
    private NarrativeEventLine? current_event_line;
    private DialogueMessage? current_message;
    private ActorData? current_actor;

    /// <summary>Seconds since the event, line or message began or ended.</summary>
    private float event_timer;

    /// <summary>How long to wait, by that timer, before the next step.</summary>
    private float pause_duration;
    private bool is_paused;
    private bool should_unpause;

    public static NarrativeManager? Get() => _instance.IfExists();

    /// <summary>For wake-ups, which may come before the manager's own.</summary>
    public static NarrativeManager? Find() => Get() ?? (_instance = Scenes.Find<NarrativeManager>());

    public static bool IsActive() => Get() is { Enabled: true };

    /// <summary>
    /// The instance can be used without a null check here, because IsActive has just found it.
    /// </summary>
    public static bool IsReady() => IsActive() && !_instance!.IsRunning();

    public new bool IsRunning() => current_event != null;

    public NarrativeEvent? GetCurrent() => current_event;

    public NarrativeEventLine? GetCurrentLine() => current_event_line;

    public DialogueMessage? GetCurrentMessage() => current_message;

    public ActorData? GetCurrentActor() => current_actor;

    /// <summary>
    /// An id that was never rolled gives 0.
    /// </summary>
    public int GetRandomValue(string id) => random_values.GetValueOrDefault(id);

    /// <summary>Both ends are included.</summary>
    public void RollRandomValue(string id, int min, int max) => random_values[id] = Rng.Range(min, max + 1);

    public bool IsInTriggerList(NarrativeEvent narrative_event) => trigger_list.Contains(narrative_event);

    public void AddToTriggerList(NarrativeEvent narrative_event)
    {
        if (!IsInTriggerList(narrative_event))
            trigger_list.Add(narrative_event);
    }

    /// <summary>
    /// The lowest number wins, and among equals the one added first: of the priorities 3, 1 and 1,
    /// the second event is taken. Destroyed events are passed over, and null comes back when none
    /// is left.
    /// </summary>
    public NarrativeEvent? GetPriorityTriggerList() => trigger_list.Where(e => e.Exists()).MinBy(e => e.GetPriority());

    public void StartEvent(NarrativeEvent narrative_event)
    {
        if (current_event == narrative_event)
            return;

        StopEvent();
        current_event = narrative_event;
        SetLine(null);
        // A pause left by the event before is kept if this one pauses too, so the listeners hear
        // neither an unpause nor a second pause. Otherwise OnFrame lifts it after the delay.
        should_unpause = is_paused && !narrative_event.pause_gameplay;
        narrative_event.IncreaseCounter();

        // An effect may start another event, which then has the stage.
        float wait = narrative_event.TriggerEffects();
        if (current_event != narrative_event)
            return;

        pause_duration = wait;
        // Queued only after the check above. The lines of an event that has lost the stage would
        // otherwise join the queue of its successor.
        narrative_event.GetLines().ForEach(event_line_queue.Enqueue);
        onEventStart?.Invoke(narrative_event);
        narrative_event.onStart?.Invoke();
        // The start listeners may have ended or replaced the event, so it is compared once more.
        // Without a pause listener is_paused stays false, and no unpause is announced later.
        if (current_event == narrative_event && narrative_event.pause_gameplay && !is_paused && onPauseGameplay != null)
        {
            is_paused = true;
            onPauseGameplay();
        }
    }

    public void StopEvent()
    {
        // The message ends first, while its line is still current, because the listeners are given
        // that line.
        StopDialogue();
        if (current_event is not { } ended)
            return;

        // The state and the queue are cleared before the listeners are told. One of them may start
        // another event, whose lines would be lost if the queue were cleared afterwards.
        current_event = null;
        SetLine(null);
        should_unpause = is_paused;
        event_line_queue.Clear();
        onEventEnd?.Invoke(ended);
        ended.onEnd?.Invoke();
    }

    public void StartEventLine(NarrativeEventLine line)
    {
        if (current_event_line == line)
            return;

        SetLine(line);
        float wait = line.TriggerEffects();
        if (current_event_line != line)
            return;

        // This wait counts for a line without dialogue. StartDialogue replaces it with the
        // message's own pause.
        pause_duration = wait;
        if (line.dialogue != null)
            StartDialogue(line.dialogue);
    }

    public void StopEventLine()
    {
        if (current_event_line != null)
            SetLine(null);
    }

    public void StartDialogue(DialogueMessage message)
    {
        StopDialogue();
        (current_message, current_actor) = (message, message.actor);
        (event_timer, pause_duration) = (0f, message.pause);
        // The history keeps the title and text as they read now. A message without an actor is
        // stored with an empty id and title.
        NarrativeData.Get().AddToHistory(
            new DialogueMessageData(message.actor?.actor_id ?? "", message.actor?.GetTitle() ?? "", message.GetText()));
        onDialogueMessageStart?.Invoke(current_event_line, message);
        message.onStart?.Invoke();
    }

    /// <summary>Ends the message. Its line stays current until the message's pause has passed.</summary>
    public void StopDialogue()
    {
        if (current_message is not { } message)
            return;

        // Listeners are called before the fields are cleared, so GetCurrentMessage and
        // GetCurrentActor still answer for the ending message.
        message.onEnd?.Invoke();
        onDialogueMessageEnd?.Invoke(current_event_line, message);
        (current_message, current_actor) = (null, null);
        (event_timer, pause_duration) = (0f, message.pause);
    }

    public void SelectChoice(int index)
    {
        // The line is held in a local, because the listeners that StopDialogue calls may change
        // the current one. Without a target in go_to, the event goes on with its next queued line.
        if (current_event_line is not { } line || line.GetChoice(index) is not { } choice)
            return;

        StopDialogue();
        choice.onSelect?.Invoke(choice.choice_index);
        choice.go_to.IfExists()?.TriggerImmediately(line.parent.GetLastTriggerer());
    }

    protected override void OnWake()
    {
        _instance = this;
        NarrativeData.LoadLast();
    }

    protected override void OnFrame()
    {
        event_timer += Clock.Delta;
        if (current_event != null)
            EndWhatIsOver(current_event);
        // Ending a line sets timer and pause to 0, and 0 > 0 is false, so the next step waits for
        // a later frame.
        if (event_timer > pause_duration)
            TakeNextStep();

        // StopEvent restarts the timer, so the delay counts from the end of the event. If another
        // pausing event starts 0.05 seconds later, should_unpause is false again and the game
        // stays paused.
        if (should_unpause && event_timer > UnpauseDelay)
        {
            is_paused = should_unpause = false;
            onUnpauseGameplay?.Invoke();
        }

        if (current_event == null)
            DriveAutomaticQuests();
    }

    /// <summary>
    /// Drops the message without telling anyone. StopDialogue is what announces its end.
    /// </summary>
    private void SetLine(NarrativeEventLine? line)
    {
        (current_event_line, current_message, current_actor) = (line, null, null);
        event_timer = pause_duration = 0f;
    }

    private void EndWhatIsOver(NarrativeEvent running)
    {
        // With no message the duration is null and the comparison false, so the check falls
        // through to the line's own pause.
        if (running.IsDestroyed)
            StopEvent();
        else if (running.dialogue_type == DialogueMessageType.InGame && event_timer > current_message?.duration)
            StopDialogue();
        else if (current_message == null && event_timer > pause_duration)
            StopEventLine();
    }

    private void TakeNextStep()
    {
        // While a line is current none of the branches applies. A line whose conditions fail is
        // used up as well, and the next one is tried in a later frame.
        if (current_event == null)
            StartTriggeredEvent();
        else if (current_event_line == null && event_line_queue.TryDequeue(out var line))
            line.TriggerLineIfMet();
        else if (current_event_line == null)
            StopEvent();
    }

    /// <summary>The others that were set off with it are dropped, not kept for later.</summary>
    private void StartTriggeredEvent()
    {
        if (trigger_list.Count == 0)
            return;

        var next = GetPriorityTriggerList();
        // Emptied before the start, so that events which the new one's effects or listeners add
        // stay in the list.
        trigger_list.Clear();
        if (next != null)
            StartEvent(next);
    }
}
