namespace Loomwork.Core.Hooks;

/// <summary>Marks the object that plays a role for all scripts. The last of a kind to wake is the one in use.</summary>
public abstract class IHook<T> : Behaviour where T : IHook<T>
{
    private readonly Dictionary<Type, object> components = [];

    public static T? Instance { get => field.IfExists(); private set; }

    /// <summary>A component of the hooked object, remembered once found.</summary>
    public C? Get<C>() where C : class
    {
        if (components.GetValueOrDefault(typeof(C)).IfExists() is C known)
            return known;

        var found = Owner.Get<C>();
        if (found != null)
            components[typeof(C)] = found;
        return found;
    }

    protected override void OnWake() => Instance = (T)this;
}

public sealed class HookPlayer : IHook<HookPlayer>;

public sealed class HookCamera : IHook<HookCamera>
{
    /// <summary>The hooked camera, if there is one.</summary>
    public static SceneCamera? Camera => Instance?.Get<SceneCamera>();

    /// <summary>What the hooked camera sees under the mouse, however far away.</summary>
    public static bool CastThroughPointer(out RayHit hit)
    {
        hit = default;
        return Camera?.ScreenToRay(Mouse.Position) is { } ray
            && Physics.Cast(ray.Origin, ray.Direction, float.PositiveInfinity, out hit);
    }
}
