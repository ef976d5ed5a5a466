namespace Loomwork.Core;

/// <summary>A branch: runs the first clause that passes, or else the default actions.</summary>
public class Conditions : Behaviour
{
    public Clause[] clauses = [];
    public Actions? defaultActions;
    public SceneEvent onInteract = new();

    public virtual void Interact() => Interact(null, []);

    public virtual void Interact(SceneObject? target, params object[] parameters)
    {
        onInteract.Raise();
        if (FirstPassing(target, parameters) is { } clause)
            clause.ExecuteActions(target, parameters);
        else
            defaultActions.IfExists()?.Execute(target, []);
    }

    /// <summary>Runs the chosen list directly, without events or the blocking rule, and ends when it does.</summary>
    public virtual IEnumerator InteractCoroutine(SceneObject? target = null)
    {
        var chosen = FirstPassing(target, []) is { } clause ? clause.actions : defaultActions;
        if (chosen.Exists())
            yield return CoroutinesManager.Instance?.StartRoutine(chosen.actionsList.ExecuteCoroutine(target, null));
    }

    /// <summary>
    /// A list is the clauses; <c>if</c> and <c>then</c> are a single one; <c>else</c> is the default.
    /// </summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node)
    {
        if (node.IsList)
            return node.Under(nameof(clauses));
        if (node["else"] is { } otherwise)
            node = node.Without("else").And(nameof(defaultActions), otherwise);
        if (node["if"] is not { } tests)
            return node;

        var clause = node["then"] is { } steps ? tests.Under("if").And("then", steps) : tests.Under("if");
        return node.Without("if", "then").And(nameof(clauses), clause);
    }

    private Clause? FirstPassing(SceneObject? target, object[] parameters)
    {
        foreach (var clause in clauses)
        {
            if (clause.CheckConditions(target, parameters))
                return clause;
        }

        return null;
    }
}
