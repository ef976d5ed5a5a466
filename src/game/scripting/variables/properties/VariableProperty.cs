/*
 * Points at one global, local or list variable and passes reads, writes and watching on to the
 * helper for that kind. Locator picks the helper by variableType, and the calls that need the
 * current kind go through it. The other two helpers keep their settings, so changing the kind
 * loses nothing. A kind outside the enum has no locator: reads then give null, writes do nothing
 * and Watch returns an action without effect. VariableGlobalProperty does the same for globals
 * alone, with no kind to choose and no invoker.
 */
using Loomwork.Core;

namespace Loomwork.Variables;

/// <summary>
/// A variable that a node reads and writes. In content: a global's name, or <c>{ local: count of Crate }</c>, or
/// <c>{ list: Last of Crates }</c>.
/// </summary>
public sealed class VariableProperty(VariableProperty.GetVarType variableType)
{
    private const string UPGRADE_WARN1 = "<b>Loomwork Warning:</b> Unhandled method upgrade. ";
    private const string UPGRADE_WARN2 = "Please report this message to the makers of the game.";

    public GetVarType variableType = variableType;
    public HelperGlobalVariable global = new();
    public HelperLocalVariable local = new();
    public HelperGetListVariable list = new();

    public VariableProperty() : this(GetVarType.GlobalVariable) { }

    /// <summary>
    /// Converts by number, not by name. A number that VarType does not define falls back to
    /// GlobalVariable.
    /// </summary>
    public VariableProperty(Variable.VarType type) : this(Enum.IsDefined(type) ? (GetVarType)type : default) { }

    /// <summary>
    /// The order must match Variable.VarType, because the constructor and GetVariableType cast
    /// between the two enums by number.
    /// </summary>
    public enum GetVarType { GlobalVariable, LocalVariable, ListVariable }

    private IVariableLocator? Locator => variableType switch
    {
        GetVarType.GlobalVariable => global,
        GetVarType.LocalVariable => local,
        GetVarType.ListVariable => list,
        _ => null,
    };

    /// <summary>
    /// For a list this moves the cursor, so reading Next twice can give two different elements.
    /// GetNumber, GetObject and ToStringValue read through here and share that effect.
    /// </summary>
    public object? Get(SceneObject? invoker = null) => Locator?.Get(invoker);

    /// <inheritdoc cref="BaseProperty{T}.GetValue(SceneObject)"/>
    public T? Get<T>(SceneObject? invoker) => VariableBase.Cast<T>(Get(invoker));

    /// <summary>A missing variable counts as 0.</summary>
    public float GetNumber(SceneObject? invoker) => Get(invoker) is { } value ? VariableBase.Cast<float>(value) : 0;

    /// <summary>None when the variable holds anything but an object.</summary>
    public SceneObject? GetObject(SceneObject? invoker) => Get(invoker) as SceneObject;

    /// <summary>
    /// Overwriting is not what happens for a list: there the value is inserted as a new element.
    /// </summary>
    public void Set(object? value, SceneObject? invoker = null) => Locator?.Set(value, invoker);

    public string ToStringValue(SceneObject? invoker) => Locator == null ? "unknown" : Variable.TextOf(Get(invoker));

    /// <summary>
    /// A list answers with its place, such as "Last", where its helper's own text would be
    /// "list[Last]".
    /// </summary>
    public string GetVariableID() =>
        variableType == GetVarType.ListVariable ? list.select.ToString() : Locator?.ToString() ?? "";

    public Variable.VarType GetVariableType() => (Variable.VarType)variableType;

    public Variable.DataType GetVariableDataType(SceneObject? invoker) => Locator?.GetDataType(invoker) ?? default;

    /// <summary>
    /// Asks the local helper whatever variableType says, so check the kind before relying on the
    /// answer. The list counterpart below works the same way.
    /// </summary>
    public SceneObject? GetLocalVariableGameObject(SceneObject? invoker) => local.GetGameObject(invoker);

    public SceneObject? GetListVariableGameObject(SceneObject? invoker) => list.GetGameObject(invoker);

    public SceneObject? GetLocalVariableGameObject() => GetLocalVariableGameObject(NoInvoker());

    public SceneObject? GetListVariableGameObject() => GetListVariableGameObject(NoInvoker());

    /// <inheritdoc cref="IVariableLocator.Watch"/>
    public Action Watch(SceneObject? invoker, Action onChange) =>
        Locator?.Watch(invoker, onChange) ?? (static () => { });

    /// <summary>
    /// Empty text from the helper counts as no text, so a label made from this is not blank.
    /// </summary>
    public override string ToString() => Locator?.ToString() is { Length: > 0 } text ? text : "(unknown)";

    /// <summary>
    /// Supplies the null invoker for the overloads that take none, and logs each such call, since a
    /// target that depends on the invoker cannot be found that way.
    /// </summary>
    private static SceneObject? NoInvoker()
    {
        Log.Warning(UPGRADE_WARN1 + UPGRADE_WARN2);
        return null;
    }

    /// <summary>
    /// Bare text such as "score" is taken as a global's name, whereas BaseProperty would take it as
    /// a constant.
    /// </summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.Choose(
        node.IsText ? node.Under(nameof(global)) : node,
        nameof(variableType),
        (nameof(global), GetVarType.GlobalVariable),
        (nameof(local), GetVarType.LocalVariable),
        (nameof(list), GetVarType.ListVariable));
}

/// <summary>A variable that can only be a global one.</summary>
[Shorthand(nameof(globalVariable))]
public sealed class VariableGlobalProperty
{
    public HelperGlobalVariable globalVariable = new();

    public object? Get() => globalVariable.Get();

    public void Set(object? value) => globalVariable.Set(value);

    public string GetVariableID() => globalVariable.name;

    public string ToStringValue() => globalVariable.ToStringValue();

    public override string ToString() => globalVariable.name;
}
