/*
 * Actions that change, search or walk through a list variable. Each resolves its list through a
 * helper on behalf of the invoker, and does nothing when the list is missing. Add, remove and
 * clear alter the elements, the iterator action moves or reads the cursor, and the select action
 * writes the object it picks into a variable. The loop action alone runs over time, as it may have
 * to wait for the actions it starts for each object.
 */
using Loomwork.Core;

namespace Loomwork.Variables;

public sealed class ActionListVariableAdd : InstantAction
{
    public HelperGetListVariable listVariables = new();
    public TargetGameObject item = new();

    protected override void Run(SceneObject? invoker)
    {
        // If the target resolves to nothing the list stays as it is, rather than gaining an empty
        // element.
        if (item.GetGameObject(invoker) is { } added)
            listVariables.Set(added, invoker);
    }
}

[Shorthand(nameof(listVariables))]
public sealed class ActionListVariableRemove : InstantAction
{
    public HelperGetListVariable listVariables = new();

    // An empty list is left alone, so that a random choice from it draws nothing from the generator.
    protected override void Run(SceneObject? invoker)
    {
        // The pattern fails for a missing list as well as for an empty one.
        if (listVariables.GetListVariables(invoker) is { variables.Count: > 0 } list)
            list.Remove(listVariables.select, listVariables.index);
    }
}

[Shorthand(nameof(listVariables))]
public sealed class ActionListVariableClear : InstantAction
{
    public HelperListVariable listVariables = new();
    public ClearType clear;

    public enum ClearType { ClearAll, ClearEmpty }

    protected override void Run(SceneObject? invoker)
    {
        if (listVariables.GetListVariables(invoker) is not { } list)
            return;

        // Walks from the end, so that a removal does not move the elements still to be checked.
        // ClearEmpty on A, null, B, null removes index 3 and then 1, leaving A, B.
        for (int i = list.variables.Count - 1; i >= 0; i--)
        {
            if (clear == ClearType.ClearAll || list.Get(i)?.Get() == null)
                list.Remove(i);
        }
    }
}

/// <summary>Moves or reads a list's cursor.</summary>
public sealed class ActionListVariableIterator : InstantAction
{
    public Operation operation;
    public HelperListVariable listVariables = new();

    /// <summary>Receives the cursor, for <see cref="Operation.IteratorToVariable"/>.</summary>
    public VariableProperty variable = new();

    /// <summary>Where the cursor goes, for <see cref="Operation.VariableToIterator"/>.</summary>
    public NumberProperty pointer = new();

    public enum Operation { VariableToIterator, IteratorToVariable, IteratorToNext, IteratorToPrevious }

    protected override void Run(SceneObject? invoker)
    {
        // Without a list IteratorToVariable leaves the receiving variable unwritten, rather than
        // setting it to 0.
        if (listVariables.GetListVariables(invoker) is not { } list)
            return;

        switch (operation)
        {
            case Operation.VariableToIterator:
                list.SetInterator(pointer.GetInt(invoker));
                break;
            case Operation.IteratorToVariable:
                variable.Set(list.iterator, invoker);
                break;
            case Operation.IteratorToNext:
                list.NextIterator();
                break;
            case Operation.IteratorToPrevious:
                list.PrevIterator();
                break;
        }
    }
}

/// <summary>Picks a list's nearest or farthest object; the first of equals wins.</summary>
public sealed class ActionListVariableSelect : InstantAction
{
    public HelperListVariable fromListVariables = new();
    public Select select;
    public TargetGameObject to = new(TargetGameObject.Target.Invoker);
    public VariableProperty assignToVariable = new();

    public enum Select { Nearest, Farthest }

    protected override void Run(SceneObject? invoker)
    {
        if (fromListVariables.GetListVariables(invoker) is not { } list || to.GetGameObject(invoker) is not { } origin)
            return;

        // Negating the distance lets MinBy serve both choices. Objects at 3 and 7 score 3 and 7
        // for Nearest, so the first wins; for Farthest they score -3 and -7, so the one at 7 wins.
        float sign = select == Select.Nearest ? 1 : -1;
        var best = list.variables
            .Select(element => element.Get())
            .OfType<SceneObject>()
            .MinBy(item => sign * Vector3.Distance(item.Position, origin.Position));
        // OfType has dropped null elements and values that are no SceneObject. With none left
        // MinBy gives null, and the variable keeps its old value.
        if (best != null)
            assignToVariable.Set(best, invoker);
    }
}

/// <summary>Runs a list of actions, or a branch, with each object of a list as invoker in turn.</summary>
public sealed class ActionListVariableLoop : TimedAction
{
    public HelperListVariable listVariables = new();
    public Source source;
    public Actions? actions;
    public Conditions? conditions;
    public VariableProperty variable = new(Variable.VarType.LocalVariable);

    public enum Source { Actions, Conditions, VariableWithActions, VariableWithConditions }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        // List and body are looked up once, before the first item, so a later write to variable
        // does not swap the body in mid-loop.
        var list = listVariables.GetListVariables(invoker);
        Component? body = source switch
        {
            Source.Actions => actions,
            Source.Conditions => conditions,
            Source.VariableWithActions => variable.GetObject(invoker)?.Get<Actions>(),
            _ => variable.GetObject(invoker)?.Get<Conditions>(),
        };

        // Count, forceStop and body are tested again before each item, because while the loop
        // waits for actions the list may change, a stop may be asked for or the body may go away.
        // A missing list counts 0 and ends the loop at once.
        for (int i = 0; i < VariablesManager.GetListCount(list) && !forceStop && body.Exists(); i++)
        {
            if (list?.Get(i)?.Get() is not SceneObject item)
                continue;

            // Actions are waited for before the next item starts. Conditions are called directly
            // and the loop goes straight on without yielding.
            if (body is Actions steps)
                yield return RunAndWait(steps, item);
            else
                ((Conditions)body).Interact(item);
        }
    }
}
