namespace Loomwork.Core;

/// <summary>Tests, and the actions to run when they pass. In content: <c>{ if: [tests], then: [steps] }</c>.</summary>
public class Clause : Behaviour
{
    public string description = "Clause";

    /// <summary>A clause without tests passes.</summary>
    public IConditionsList? conditionsList;

    public Actions? actions;
    public SceneEvent onCheckConditions = new();
    public SceneEvent onExecuteActions = new();

    public virtual bool CheckConditions(SceneObject? target = null, params object[] parameters)
    {
        onCheckConditions.Raise();
        return conditionsList?.Check(target, parameters) ?? true;
    }

    public virtual void ExecuteActions(SceneObject? target = null, params object[] parameters)
    {
        if (!actions.Exists())
            return;

        onExecuteActions.Raise();
        actions.Execute(target, parameters);
    }

    [Longhand]
    private static ContentNode SpellOut(ContentNode node)
    {
        if (node["if"] is { } tests)
            node = node.Without("if").And(nameof(conditionsList), node.With(tests.Items));
        return node["then"] is { } steps ? node.Without("then").And(nameof(actions), steps) : node;
    }
}
