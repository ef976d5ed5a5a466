/*
 * Gathers what one child object of an event holds, so that the manager can run it as one step. The
 * constructor reads the components once, and what is put on the object afterwards does not reach
 * these lists. The manager queues the lines and calls TriggerLineIfMet on each in turn. That
 * method either hands the line back to StartEventLine or lets it pass without a trace.
 */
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
        // The index equals the place in the list, so onSelect receives the same number that
        // GetChoice was asked for.
        for (int i = 0; i < choices.Count; i++)
            choices[i].choice_index = i;
    }

    public bool AreConditionsMet(Actor? triggerer) =>
        game_obj.Exists() && NarrativeCondition.AllMet(conditions, triggerer) && game_obj.ActiveSelf;

    /// <summary>
    /// An index outside the list gives null, which lets a panel ask once for each of its buttons.
    /// </summary>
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
