namespace Talewright;

/// <summary>One step of an event, made from one of its children.</summary>
public class NarrativeEventLine
{
    public readonly SceneObject game_obj;
    public readonly NarrativeEvent parent;
    public readonly DialogueMessage? dialogue;
    public readonly List<DialogueChoice> choices;
    public readonly List<NarrativeCondition> conditions;
    public readonly List<NarrativeEffect> effects;

    public NarrativeEventLine(SceneObject game_obj, NarrativeEvent parent)
    {
        (this.game_obj, this.parent) = (game_obj, parent);
        dialogue = game_obj.Get<DialogueMessage>();
        choices = [.. game_obj.GetAll<DialogueChoice>()];
        conditions = [.. game_obj.GetAll<NarrativeCondition>()];
        effects = [.. game_obj.GetAll<NarrativeEffect>()];
        for (int i = 0; i < choices.Count; i++)
            choices[i].choice_index = i;
    }

    public bool AreConditionsMet(Actor? triggerer) =>
        game_obj.Exists() && game_obj.ActiveSelf && NarrativeCondition.AllMet(conditions, triggerer);

    public DialogueChoice? GetChoice(int index) => choices.ElementAtOrDefault(index);

    public void TriggerLine() => NarrativeManager.Get()?.StartEventLine(this);

    public void TriggerLineIfMet()
    {
        if (AreConditionsMet(parent.GetLastTriggerer()))
            TriggerLine();
    }

    /// <returns>The seconds to wait before the next line.</returns>
    public float TriggerEffects() => NarrativeEffect.TriggerAll(effects, parent.GetLastTriggerer());
}

/// <summary>Something that is said.</summary>
public class DialogueMessage : Behaviour
{
    public ActorData? actor;

    /// <summary>May quote saved values, as in "[i:coins]".</summary>
    public string text = "";
    public SoundClip? audio_clip;

    /// <summary>The trigger to fire on the portrait's animator.</summary>
    public string anim = "";

    /// <summary>The seconds that an in-game message stays.</summary>
    public float duration = 4f;

    /// <summary>Seconds of silence after it.</summary>
    public float pause;

    public Action? onStart;
    public Action? onEnd;

    public string GetText() => NarrativeTool.ReplaceCodes(NarrativeTool.Translate(text));
}

/// <summary>An answer to the message on the same object.</summary>
[Shorthand(nameof(text))]
public class DialogueChoice : Behaviour
{
    public string text = "";

    /// <summary>Starts at once when this is chosen; without it the event goes on.</summary>
    public NarrativeEvent? go_to;

    [Runtime]
    public int choice_index;

    public Action<int>? onSelect;

    private readonly List<NarrativeCondition> conditions = [];

    public string GetText() => NarrativeTool.Translate(text);

    public bool AreConditionsMet(Actor? triggerer) => conditions.TrueForAll(condition => condition.IsMet(triggerer));

    protected override void OnWake() => conditions.AddRange(Owner.GetAll<NarrativeCondition>());
}
