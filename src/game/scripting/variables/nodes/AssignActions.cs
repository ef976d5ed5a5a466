/*
 * Actions that write one value into a variable, with a subclass per value type. Run leads to
 * ExecuteAssignement, which in AssignAction<T> writes the constant held in value. The text, object
 * and vector actions override it and call AssignFromSource, which picks the value by valueFrom
 * and, for the player or the invoker, uses the subclass's describe function to turn the object
 * into a name, a position or the object itself.
 */
using Loomwork.Core;
using Loomwork.Core.Hooks;

namespace Loomwork.Variables;

/// <summary>Writes a value into a variable.</summary>
public abstract class IActionVariablesAssign : InstantAction
{
    public VariableProperty variable = new();

    /// <summary>Texts, objects and vectors can come from elsewhere; the other types are always the constant.</summary>
    public ValueFrom valueFrom = ValueFrom.Constant;

    /// <summary>
    /// These three are sources, read by AssignFromSource when valueFrom names them; the destination
    /// is variable.
    /// </summary>
    public HelperGlobalVariable global = new();
    public HelperLocalVariable local = new();
    public HelperGetListVariable list = new();

    public enum ValueFrom { Player, Invoker, Constant, GlobalVariable, LocalVariable, ListVariable }

    public abstract void ExecuteAssignement(SceneObject? invoker);

    /// <summary>
    /// Sealed, so subclasses put their behaviour into ExecuteAssignement.
    /// </summary>
    protected sealed override void Run(SceneObject? invoker) => ExecuteAssignement(invoker);

    /// <param name="describe">What is taken of the player or the invoker.</param>
    protected void AssignFromSource(SceneObject? invoker, object? constant, Func<SceneObject, object> describe)
    {
        switch (valueFrom)
        {
            // With no player the guard fails, no other case matches and the variable is not
            // written. The same goes for an invoker that does not exist.
            case ValueFrom.Player when HookPlayer.Instance is { } player:
                variable.Set(describe(player.Owner), invoker);
                break;
            case ValueFrom.Invoker when invoker.Exists():
                variable.Set(describe(invoker), invoker);
                break;
            case ValueFrom.Constant:
                variable.Set(constant, invoker);
                break;
            case ValueFrom.GlobalVariable:
                // A name without a variable reads as null and that null is handed to Set, unlike a
                // missing player, which skips the write.
                variable.Set(global.Get(invoker), invoker);
                break;
            case ValueFrom.LocalVariable:
                variable.Set(local.Get(invoker), invoker);
                break;
            case ValueFrom.ListVariable:
                variable.Set(list.Get(invoker), invoker);
                break;
        }
    }

    /// <summary>
    /// Ties each source field to the ValueFrom member that makes AssignFromSource read it, so the
    /// pairs and the cases there have to agree.
    /// </summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.Choose(
        node,
        nameof(valueFrom),
        (nameof(global), ValueFrom.GlobalVariable),
        (nameof(local), ValueFrom.LocalVariable),
        (nameof(list), ValueFrom.ListVariable));
}

public abstract class AssignAction<T>(T value) : IActionVariablesAssign
{
    /// <summary>
    /// Starts at the constructor's argument: a fresh number action writes 1, a fresh colour action
    /// white.
    /// </summary>
    public T value = value;

    public override void ExecuteAssignement(SceneObject? invoker) => variable.Set(value, invoker);
}

public sealed class ActionVariablesAssignBool() : AssignAction<bool>(true);

public sealed class ActionVariablesAssignColor() : AssignAction<Color>(Color.White);

public sealed class ActionVariablesAssignNumber() : AssignAction<float>(1);

public sealed class ActionVariablesAssignSprite() : AssignAction<Sprite?>(null);

public sealed class ActionVariablesAssignTexture2D() : AssignAction<Sprite?>(null);

public sealed class ActionVariablesAssignString() : AssignAction<string>("")
{
    public override void ExecuteAssignement(SceneObject? invoker) =>
        AssignFromSource(invoker, value, item => item.Name);
}

public sealed class ActionVariablesAssignGameObject() : AssignAction<SceneObject?>(null)
{
    public override void ExecuteAssignement(SceneObject? invoker) => AssignFromSource(invoker, value, item => item);
}

public sealed class ActionVariablesAssignVector2() : AssignAction<Vector2>(Vector2.Zero)
{
    /// <summary>
    /// Takes X and Z of the position and leaves out the height, Y.
    /// </summary>
    public override void ExecuteAssignement(SceneObject? invoker) =>
        AssignFromSource(invoker, value, item => item.Position.XZ);
}

public sealed class ActionVariablesAssignVector3() : AssignAction<Vector3>(Vector3.Zero)
{
    public override void ExecuteAssignement(SceneObject? invoker) =>
        AssignFromSource(invoker, value, item => item.Position);
}
