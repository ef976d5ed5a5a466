/*
 * Acts on scene objects: switches, destroys or tags them, adds or calls their components, and
 * makes copies. Most steps derive from ObjectAction, which looks up the target for the invoker and
 * hands it to Apply, so an Apply can count on having an object. The two that create objects look
 * up their own template and then place the copy at initLocation.
 */
using System.Reflection;
using Loomwork.Pool;
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Does something to one object, and nothing when the target names none.</summary>
[Shorthand(nameof(target))]
public abstract class ObjectAction : InstantAction
{
    public TargetGameObject target = new();

    /// <summary>
    /// Sealed so that the check for a missing object stays in one place; subclasses put their work
    /// in Apply.
    /// </summary>
    protected sealed override void Run(SceneObject? invoker)
    {
        if (target.GetGameObject(invoker) is { } item)
            Apply(item, invoker);
    }

    protected abstract void Apply(SceneObject item, SceneObject? invoker);
}

public sealed class ActionSetActive : ObjectAction
{
    public bool active = true;

    protected override void Apply(SceneObject item, SceneObject? invoker) => item.SetActive(active);
}

public sealed class ActionToggleActive : ObjectAction
{
    protected override void Apply(SceneObject item, SceneObject? invoker) => item.SetActive(!item.ActiveSelf);
}

public sealed class ActionDestroy : ObjectAction
{
    protected override void Apply(SceneObject item, SceneObject? invoker) => item.DestroyLater();
}

public sealed class ActionChangeTag : ObjectAction
{
    public string newTag = "";

    protected override void Apply(SceneObject item, SceneObject? invoker) => item.Tag = newTag;
}

public sealed class ActionAddComponent : ObjectAction
{
    public string componentName = nameof(Light);

    /// <summary>Adds none when the object has one already.</summary>
    public bool unique;

    /// <summary>
    /// The name may fit several types, and the first that is not abstract is taken, as an abstract
    /// one cannot be created. An unknown name adds nothing. With unique set, a component found by
    /// Get for that type also stops the adding.
    /// </summary>
    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        if (Lookups.ComponentTypes(componentName).FirstOrDefault(type => !type.IsAbstract) is { } type
            && (!unique || item.Get(type) == null))
            item.Add(type);
    }
}

/// <summary>
/// Switches a visual, collider, animator, sound source, widget or script. Other kinds are left alone.
/// </summary>
public sealed class ActionEnableComponent : ObjectAction
{
    public string componentName = "";
    public BoolProperty enable = new(true);

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        var component = item.GetByTypeName(componentName);
        // A null component fails this test too, so an unknown name is passed over and enable is
        // not read.
        if (component is Visual or Collider or Animator or SoundSource or Widget or Behaviour)
            component.Enabled = enable.GetValue(invoker);
    }
}

/// <summary>Calls the method of that name, without arguments, on every component of the object that has one.</summary>
public sealed class ActionSendMessage : ObjectAction
{
    public string method = "MyMethod";

    protected override void Apply(SceneObject item, SceneObject? invoker)
    {
        // Loops over a copy, because a called method may add or remove components, and changing a
        // list while it is being enumerated throws.
        foreach (var component in item.Components.ToArray())
        {
            // The empty parameter list picks the overload without arguments, and NonPublic lets
            // private methods be called. Reflection does not return a private method declared in a
            // base class. DoNotWrapExceptions lets an error through as itself rather than inside a
            // TargetInvocationException; it then ends the loop, so later components are not
            // called.
            component.GetType()
                .GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
                ?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }
}

public sealed class ActionInstantiate : InstantAction
{
    /// <summary>A template, written as /its/path, or an object of the scene.</summary>
    public TargetGameObject prefab = new();

    public TargetPosition initLocation = new();
    public VariableProperty storeInstance = new();

    protected override void Run(SceneObject? invoker)
    {
        if (prefab.GetGameObject(invoker) is not { } original)
            return;

        // The place is worked out before the copy is made, and the copy is stored last, so the
        // variable changes only once there is a new object to hold.
        var copy = original.Copy(initLocation.GetPosition(invoker, Space.Self), initLocation.GetRotation(invoker));
        storeInstance.Set(copy, invoker);
    }
}

public sealed class ActionInstantiatePool : InstantAction
{
    /// <inheritdoc cref="ActionInstantiate.prefab"/>
    public TargetGameObject prefab = new();

    public TargetPosition initLocation = new();

    protected override void Run(SceneObject? invoker)
    {
        // Without a pool manager, or when it gives no object, the step ends here.
        if (PoolManager.Instance?.Pick(prefab.GetGameObject(invoker)) is not { } copy)
            return;

        // The pool is not told the place, so the object is moved after it has been picked. Unlike
        // ActionInstantiate, this step keeps no reference to it in a variable.
        copy.Position = initLocation.GetPosition(invoker, Space.Self);
        copy.Rotation = initLocation.GetRotation(invoker);
    }
}
