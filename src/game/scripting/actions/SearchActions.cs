/*
 * Finds objects near an origin and stores them in variables. SearchAction.Around asks physics for
 * the colliders within a radius and sorts their owners by distance. IActionNearest keeps the first
 * that passes its filter, and GatherAction puts the matches in a list. Subclasses supply the test,
 * so a new kind of search mostly needs a filter and its fields.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Looks among the objects whose colliders lie around an origin.</summary>
public abstract class SearchAction : InstantAction
{
    public TargetGameObject origin = new(TargetGameObject.Target.Player);

    /// <summary>Nearest first, and once for each collider; none when there is no origin.</summary>
    protected IEnumerable<SceneObject>? Around(SceneObject? invoker, float radius, LayerMask layers)
    {
        // Null means there was no origin to search from, which callers treat differently from a
        // search that found nothing.
        if (origin.GetGameObject(invoker)?.Position is not { } centre)
            return null;

        List<Collider> found = [];
        Physics.OverlapSphere(centre, radius, found, layers, triggers: true);
        // Squared distances sort the same way as true ones and save the square root. What is
        // measured is the object's position, not the nearest point of its collider, so a large
        // object may come after a small one whose edge is farther off. The sort runs when the
        // result is enumerated.
        return found.Select(collider => collider.Owner).OrderBy(item => Vector3.DistanceSquared(item.Position, centre));
    }
}

/// <summary>Stores the nearest object that passes the filter, or none.</summary>
public abstract class IActionNearest : SearchAction
{
    public VariableProperty storeInVariable = new();
    public float radius = 10;

    protected virtual bool FilterCondition(SceneObject item) => true;

    protected virtual LayerMask FilterLayerMask() => LayerMask.All;

    protected sealed override void Run(SceneObject? invoker)
    {
        // Without an origin the variable keeps its value. With an origin but no match it is set to
        // null, so an earlier result does not linger.
        if (Around(invoker, radius, FilterLayerMask()) is { } near)
            storeInVariable.Set(near.FirstOrDefault(FilterCondition), invoker);
    }
}

public sealed class ActionNearestComponent : IActionNearest
{
    public string componentName = nameof(Light);

    protected override bool FilterCondition(SceneObject item) => item.GetByTypeName(componentName) != null;
}

public sealed class ActionNearestInLayer : IActionNearest
{
    public LayerMask layerMask = LayerMask.All;

    /// <summary>
    /// The layer narrows the physics query itself, so objects on other layers are not sorted or
    /// filtered.
    /// </summary>
    protected override LayerMask FilterLayerMask() => layerMask;
}

public sealed class ActionNearestTag : IActionNearest
{
    public string tagName = "";

    protected override bool FilterCondition(SceneObject item) => item.Tag == tagName;
}

public sealed class ActionNearestVariable : IActionNearest
{
    public string variableName = "my-variable";

    /// <summary>
    /// The name is brought into hyphenated form before the lookup: " my variable " becomes
    /// "my-variable".
    /// </summary>
    protected override bool FilterCondition(SceneObject item) =>
        VariablesManager.ExistsLocal(item, variableName.Trim().Replace(' ', '-'));
}

/// <summary>Refills a list with the matching objects around the origin, nearest first.</summary>
public abstract class GatherAction : SearchAction
{
    public NumberProperty radius = new(10);
    public HelperListVariable listVariables = new();

    protected abstract bool Matches(SceneObject item, SceneObject? invoker);

    protected sealed override void Run(SceneObject? invoker)
    {
        // A missing list or origin leaves the old entries alone; a search without matches goes on
        // and empties the list.
        if (listVariables.GetListVariables(invoker) is not { } list
            || Around(invoker, radius.GetValue(invoker), LayerMask.All) is not { } near)
            return;

        // Put into an array before the list is cleared, so that the tests, which may read
        // variables, run while the old entries are still there.
        SceneObject[] matches = [.. near.Where(item => Matches(item, invoker))];
        VariablesManager.ListClear(list);
        foreach (var item in matches)
            list.Push(item);
    }
}

public sealed class ActionGatherComponentsByDistance : GatherAction
{
    public string component = "Character";

    protected override bool Matches(SceneObject item, SceneObject? invoker) => item.GetByTypeName(component) != null;
}

public sealed class ActionGatherTagsByDistance : GatherAction
{
    public StringProperty withTag = new("Enemy");

    /// <summary>
    /// The tag is read anew for each candidate and must match exactly, including case.
    /// </summary>
    protected override bool Matches(SceneObject item, SceneObject? invoker) => item.Tag == withTag.GetValue(invoker);
}
