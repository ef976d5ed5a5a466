namespace Talewright;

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
