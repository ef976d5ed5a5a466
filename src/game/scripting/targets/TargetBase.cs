using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>A node's field that names its subject by role, and is resolved anew against each invoker.</summary>
public abstract class TargetBase
{
    public HelperLocalVariable local = new();
    public HelperGlobalVariable global = new();
    public HelperGetListVariable list = new();

    /// <summary>The variable that names the subject; none when the target is of another kind.</summary>
    protected abstract IVariableLocator? Variable { get; }

    protected SceneObject? ObjectInVariable(SceneObject? invoker) => Variable?.Get(invoker) as SceneObject;

    /// <summary>
    /// A text is a role or an object's name; <c>local</c>, <c>global</c> and <c>list</c> set the kind.
    /// </summary>
    private protected static ContentNode SpellOut<TKind>(ContentNode node, TKind objectKind, string objectField)
        where TKind : struct, Enum
    {
        node = node.IsMap ? node : node.Under("target");
        node = ShortForms.KindOrObject(node, "target", "target", objectKind, objectField);
        return ShortForms.Choose(
            node,
            "target",
            (objectField, objectKind),
            (nameof(local), Enum.Parse<TKind>("LocalVariable")),
            (nameof(global), Enum.Parse<TKind>("GlobalVariable")),
            (nameof(list), Enum.Parse<TKind>("ListVariable")));
    }
}

/// <summary>A target that can tell when the variable behind it changes.</summary>
public abstract class ListeningTarget : TargetBase
{
    public ChangeEvent eventChangeVariable = new();

    private readonly Dictionary<long, Action?> watches = [];

    public void StartListeningVariableChanges(SceneObject? invoker)
    {
        StopListeningVariableChanges(invoker);
        watches[invoker?.Serial ?? 0] = Variable?.Watch(invoker, eventChangeVariable.Raise);
    }

    public void StopListeningVariableChanges(SceneObject? invoker)
    {
        if (watches.Remove(invoker?.Serial ?? 0, out var unwatch))
            unwatch?.Invoke();
    }

    public sealed class ChangeEvent : SceneEvent;
}

/// <summary>A target that stands for a point in the world.</summary>
public abstract class PointTarget : TargetBase
{
    /// <summary>Added to the position of the player, the camera, the invoker or a fixed object.</summary>
    public Vector3 offset;

    public SceneObject? targetTransform;

    protected Vector3? OffsetFrom(SceneObject? item, Space offsetSpace) =>
        item.Exists() ? item.Position + (offsetSpace == Space.Self ? item.DirectionToWorld(offset) : offset) : null;

    /// <summary>A variable that holds neither a 3-vector nor an object counts as the origin.</summary>
    protected Vector3 PointInVariable(SceneObject? invoker) => Variable?.Get(invoker) switch
    {
        Vector3 point => point,
        SceneObject item => item.Position,
        _ => Vector3.Zero,
    };

    /// <summary>A list of numbers is a fixed point.</summary>
    private protected static ContentNode SpellOut<TKind>(
        ContentNode node, TKind objectKind, TKind pointKind, string pointField)
        where TKind : struct, Enum =>
        ShortForms.Choose(
            SpellOut(node.IsList ? node.Under(pointField) : node, objectKind, nameof(targetTransform)),
            "target",
            (pointField, pointKind));
}
