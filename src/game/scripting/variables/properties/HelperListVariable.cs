/*
 * Finds a list through the object that holds it, and reads or inserts at one place in it. Holder
 * turns targetType into an object, GetListVariables takes the ListVariables from that object, and
 * HelperGetListVariable adds the place through select and index. The holder is worked out anew on
 * each call, so one helper can reach different lists as the invoker or player changes. Without a
 * holder or a list, reading gives null and writing does nothing.
 */
using Loomwork.Core;
using Loomwork.Core.Hooks;

namespace Loomwork.Variables;

/// <summary>A whole list. In content: the name of the object that holds it, or that object's role.</summary>
public class HelperListVariable
{
    public Target targetType = Target.GameObject;
    public SceneObject? targetObject;

    public enum Target { Player, Camera, Invoker, GameObject }

    public ListVariables? GetListVariables(SceneObject? invoker) => Holder(invoker).IfExists()?.Get<ListVariables>();

    /// <summary>
    /// Falls back to the enum's zero value when there is no list, so the answer alone does not
    /// prove that a list was found.
    /// </summary>
    public Variable.DataType GetDataType(SceneObject? invoker) => GetListVariables(invoker)?.type ?? default;

    public override string ToString() =>
        targetType == Target.GameObject ? targetObject.IfExists()?.Name ?? "(null)" : targetType.ToString();

    protected SceneObject? Holder(SceneObject? invoker) => targetType switch
    {
        Target.Player => HookPlayer.Instance?.Owner,
        Target.Camera => HookCamera.Instance?.Owner,
        Target.Invoker => invoker,
        _ => targetObject,
    };

    [Longhand]
    private protected static ContentNode SpellOut(ContentNode node) => ShortForms.KindOrObject(
        node.IsText ? node.Under("of") : node, "of", nameof(targetType), Target.GameObject, nameof(targetObject));
}

/// <summary>One place in a list. In content: <c>Next of Crates</c>, or by index <c>2 of Crates</c>.</summary>
public sealed class HelperGetListVariable : HelperListVariable, IVariableLocator
{
    public ListVariables.Position select = ListVariables.Position.First;
    public int index;

    /// <summary>Moves the list's cursor to the element.</summary>
    public object? Get(SceneObject? invoker) => GetListVariables(invoker)?.Get(select, index)?.Get();

    /// <summary>Inserts a new element; it does not replace the one that is there.</summary>
    public void Set(object? value, SceneObject? invoker) => GetListVariables(invoker)?.Push(value, select, index);

    public SceneObject? GetGameObject(SceneObject? invoker) => GetListVariables(invoker)?.Owner;

    public string ToStringValue(SceneObject? invoker) => Variable.TextOf(Get(invoker));

    /// <summary>
    /// The holder is settled once, here: a player who appears later is not picked up. The returned
    /// action must pass the same listener and holder to end the watch, which is why both are
    /// captured. Changes at other places in the list call onChange too, because the listener
    /// ignores its arguments.
    /// </summary>
    public Action Watch(SceneObject? invoker, Action onChange)
    {
        var holder = Holder(invoker);
        ListListener listener = (_, _, _) => onChange();
        VariablesManager.events.StartListenListAny(listener, holder);
        return () => VariablesManager.events.StopListenListAny(listener, holder);
    }

    public override string ToString() => $"list[{select}]";

    [Longhand]
    private static ContentNode SpellOutPlace(ContentNode node)
    {
        // The limit of 2 splits at the first " of " only, so "First of Box of Toys" gives "First"
        // and "Box of Toys". Text without " of " names just the holder and leaves the place unset.
        if (!node.IsText || node.Text.Split(" of ", 2) is not [var place, var holder])
            return SpellOut(node);

        var list = SpellOut(node.With(holder));
        // "2 of Crates" sets select to Index and index to 2, while "Next of Crates" sets select
        // alone.
        return int.TryParse(place, out _)
            ? list.And(nameof(select), node.With(nameof(ListVariables.Position.Index)))
                .And(nameof(index), node.With(place))
            : list.And(nameof(select), node.With(place));
    }
}
