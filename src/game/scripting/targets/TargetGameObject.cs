/*
 * Turns a configured choice of target into a scene object at the moment of the call. GetGameObject
 * does the choosing, and the transform and component lookups go through it, so they give null when
 * it finds nothing. The variable targets fall to its last arm, which leaves the search to the
 * inherited ObjectInVariable; Variable offers the locator that fits the target.
 */
using Loomwork.Core.Hooks;
using Loomwork.Variables;

namespace Loomwork.Core;

public sealed class TargetGameObject(TargetGameObject.Target target) : ListeningTarget
{
    private const string NAME_LOCAL = "local[{0}]";
    private const string NAME_GLOBAL = "global[{0}]";

    public Target target = target;
    public SceneObject? gameObject;

    public TargetGameObject() : this(Target.GameObject) { }

    public enum Target { Player, Camera, Invoker, GameObject, LocalVariable, ListVariable, GlobalVariable }

    protected override IVariableLocator? Variable => target switch
    {
        Target.LocalVariable => local,
        Target.GlobalVariable => global,
        Target.ListVariable => list,
        _ => null,
    };

    /// <summary>
    /// Player and Camera are read from the hook on each call, so a replaced hook is followed and a
    /// missing one gives null.
    /// </summary>
    public SceneObject? GetGameObject(SceneObject? invoker) => target switch
    {
        Target.Player => HookPlayer.Instance?.Owner,
        Target.Camera => HookCamera.Instance?.Owner,
        Target.Invoker => invoker.IfExists(),
        Target.GameObject => gameObject.IfExists(),
        _ => ObjectInVariable(invoker),
    };

    /// <summary>The object again: it carries its own place in the world.</summary>
    public SceneObject? GetTransform(SceneObject? invoker) => GetGameObject(invoker);

    public T? GetComponent<T>(SceneObject? invoker) where T : class => GetGameObject(invoker)?.Get<T>();

    public Component? GetComponent(SceneObject? invoker, string typeName) =>
        GetGameObject(invoker)?.GetByTypeName(typeName);

    /// <summary>
    /// Of the named targets only ListVariable reaches the last arm, where Variable is the list
    /// locator.
    /// </summary>
    public override string ToString() => target switch
    {
        Target.Player or Target.Camera or Target.Invoker => target.ToString(),
        Target.GameObject => gameObject.IfExists()?.Name ?? "(null)",
        Target.LocalVariable => string.Format(NAME_LOCAL, local.name),
        Target.GlobalVariable => string.Format(NAME_GLOBAL, global.name),
        _ => Variable?.ToString() ?? "(unknown)",
    };

    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => SpellOut(node, Target.GameObject, nameof(gameObject));
}
