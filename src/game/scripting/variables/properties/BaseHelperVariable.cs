/*
 * Locators let a node name a variable in its content and reach it later on behalf of an invoker.
 * The global helper needs the name alone; the local one first resolves an object from targetType
 * and then searches it and what lies below. Reads, writes and type queries go through
 * VariablesManager at each call, so they see the current state. Watch subscribes to
 * VariablesManager.events and returns the action that unsubscribes, which the caller has to keep
 * and run.
 */
using Loomwork.Core;
using Loomwork.Core.Hooks;

namespace Loomwork.Variables;

/// <summary>Finds one variable, of whatever scope, on behalf of an invoker.</summary>
public interface IVariableLocator
{
    object? Get(SceneObject? invoker);

    void Set(object? value, SceneObject? invoker);

    Variable.DataType GetDataType(SceneObject? invoker);

    /// <summary>Calls back whenever the variable is written, or the list changes.</summary>
    /// <returns>What ends the watch.</returns>
    Action Watch(SceneObject? invoker, Action onChange);
}

/// <summary>A locator of a variable that has a name.</summary>
public abstract class BaseHelperVariable : IVariableLocator
{
    public string name = "";

    public abstract object? Get(SceneObject? invoker = null);

    public abstract void Set(object? value, SceneObject? invoker = null);

    /// <summary>
    /// Goes through Get, so a missing variable is shown as the text that TextOf makes of null.
    /// </summary>
    public virtual string ToStringValue(SceneObject? invoker = null) => Variable.TextOf(Get(invoker));

    public abstract Variable.DataType GetDataType(SceneObject? invoker = null);

    public abstract Action Watch(SceneObject? invoker, Action onChange);

    public override string ToString() => name;
}

[Shorthand(nameof(name))]
public sealed class HelperGlobalVariable : BaseHelperVariable
{
    /// <summary>
    /// The invoker plays no part here, as the name alone settles which variable is meant.
    /// </summary>
    public override object? Get(SceneObject? invoker = null) => VariablesManager.GetGlobal(name);

    public override void Set(object? value, SceneObject? invoker = null) => VariablesManager.SetGlobal(name, value);

    public override Variable.DataType GetDataType(SceneObject? invoker = null) => VariablesManager.GetGlobalType(name);

    public override Action Watch(SceneObject? invoker, Action onChange)
    {
        // Kept in a local so that the returned action removes the very delegate that was added; a
        // second lambda would not match it. That action reads name afresh, so name must stay the
        // same while the watch lasts.
        Action<string> listener = _ => onChange();
        VariablesManager.events.SetOnChangeGlobal(listener, name);
        return () => VariablesManager.events.RemoveChangeGlobal(listener, name);
    }
}

/// <summary>
/// A local variable on an object or below it. In content: <c>count</c> on the node's own object, or
/// <c>count of Crate</c>, <c>count of Invoker</c>, <c>count of Player</c>.
/// </summary>
public sealed class HelperLocalVariable : BaseHelperVariable
{
    public Target targetType = Target.GameObject;
    public SceneObject? targetObject;

    public enum Target { Player, Invoker, GameObject, GameObjectPath }

    /// <summary>
    /// GameObjectPath shares the last arm with GameObject. Player gives null while there is no
    /// player.
    /// </summary>
    public SceneObject? GetGameObject(SceneObject? invoker) => targetType switch
    {
        Target.Player => HookPlayer.Instance?.Owner,
        Target.Invoker => invoker,
        _ => targetObject,
    };

    public override object? Get(SceneObject? invoker = null) =>
        VariablesManager.GetLocal(GetGameObject(invoker), name, inChildren: true);

    public override void Set(object? value, SceneObject? invoker = null) =>
        VariablesManager.SetLocal(GetGameObject(invoker), name, value, inChildren: true);

    public override Variable.DataType GetDataType(SceneObject? invoker = null) =>
        VariablesManager.GetLocalType(GetGameObject(invoker), name, inChildren: true);

    public override Action Watch(SceneObject? invoker, Action onChange)
    {
        // Resolved once, so the watch stays on this holder even if the player or targetObject is
        // replaced later, and ending it removes the listener from the same holder. Get and Set
        // resolve the object anew.
        var holder = GetGameObject(invoker);
        Action<string> listener = _ => onChange();
        VariablesManager.events.SetOnChangeLocal(listener, holder, name);
        return () => VariablesManager.events.RemoveChangeLocal(listener, holder, name);
    }

    [Longhand]
    private static ContentNode SpellOut(ContentNode node)
    {
        // A node that is no text has no short form to split and is passed on unchanged.
        if (!node.IsText)
            return node;

        // Splits at the first " of " alone: "count of Crate" gives count and Crate, so the name
        // itself cannot contain " of ". Plain "count" has no second part and falls back to ".",
        // the node's own object.
        string[] words = node.Text.Split(" of ", 2);
        node = node.With(words[0]).Under(nameof(name)).And("of", node.With(words.ElementAtOrDefault(1) ?? "."));
        return ShortForms.KindOrObject(node, "of", nameof(targetType), Target.GameObject, nameof(targetObject));
    }
}
