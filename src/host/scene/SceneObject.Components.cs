namespace Thornvale.Host;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    /// <summary>
    /// Adds a component, which wakes at once on an active object, after <paramref name="configure"/>.
    /// </summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.FollowOwner();
        return component;
    }

    public Component Add(Type type)
    {
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        component.FollowOwner();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? Get(Type type) => components.Find(type.IsInstanceOfType);

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} needs a {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this object or below it, skipping children that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>All such components on this object and below it, skipping children that are switched off.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Scratch<T>.Rent();
        CollectInChildren(found, includeInactive);
        T[] result = [.. found];
        Scratch<T>.Return(found);
        return result;
    }

    /// <summary>Appends what <see cref="GetAllInChildren"/> finds, without allocating.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first such component on this object or on its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// Calls every woken component that implements <typeparamref name="TListener"/>, enabled or not, while the object
    /// is active. A listener's failure is logged and stops no other.
    /// </summary>
    public void Tell<TListener, TArgument>(TArgument argument, Action<TListener, TArgument> call)
        where TListener : class
    {
        for (int i = 0; i < components.Count && IsActive; i++)
        {
            var component = components[i];
            if (component is not TListener listener || !component.IsAwake)
                continue;

            try
            {
                call(listener, argument);
            }
            catch (Exception error)
            {
                Log.Error(error, component);
            }
        }
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
        if (Scene != null)
            ComponentIndex.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);
}
