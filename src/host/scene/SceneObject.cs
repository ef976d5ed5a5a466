namespace Thornvale.Host;

/// <summary>A node of a scene: a name, a place in the world, components and children.</summary>
public sealed partial class SceneObject : Entity
{
    private DestroyCause? destroyCause;

    // A copy that its creator is still configuring.
    private bool unborn;

    /// <summary>Makes an empty object under <paramref name="parent"/>, or at the root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        ActiveSelf = active;
        Link(parent, parent == null ? Scenes.Active : parent.Scene);
        IsActive = ShouldBeActive;
    }

    private SceneObject() => Name = "";

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A node of the model of an object above it, and so a part of that object rather than a thing.</summary>
    internal bool IsModelPart { get; set; }

    /// <summary>One of the <see cref="Layers"/>, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NotifyRearranged();
        }
    }

    /// <summary>The scene this is in; none for the objects of a template.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Part of a template: it never wakes, and is there to be copied.</summary>
    public bool IsTemplate => Scene == null;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active in the hierarchy: switched on, as are all its ancestors, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    private bool ShouldBeActive => ActiveSelf && (Parent?.IsActive ?? Scene is { IsLoaded: true });

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>
    /// Copies this object and all below it into the active scene, or under <paramref name="parent"/>. Without a
    /// position and rotation (in world space) the copy takes this one's local ones. <paramref name="configure"/> runs
    /// before the copy wakes.
    /// </summary>
    public SceneObject Copy(
        Vector3? position = null,
        Quaternion? rotation = null,
        SceneObject? parent = null,
        Action<SceneObject>? configure = null)
    {
        var copy = ObjectCopier.Copy(this);
        copy.Link(parent, parent == null ? Scenes.Active : parent.Scene);
        if (position is { } place)
            copy.Position = place;
        if (rotation is { } turn)
            copy.Rotation = turn;

        copy.unborn = true;
        configure?.Invoke(copy);
        copy.unborn = false;
        copy.RefreshActivity();
        return copy;
    }

    public override void DestroyNow() => Destroy([this], DestroyCause.Requested);

    public override string ToString() => Path;

    /// <summary>An object outside every scene, from which templates and scenes are built.</summary>
    internal static SceneObject Detached(string name, bool active = true) => new() { Name = name, ActiveSelf = active };

    /// <summary>Wakes the objects of a scene as one: all count as active before the first of them wakes.</summary>
    internal static void WakeTogether(ReadOnlySpan<SceneObject> roots)
    {
        var changed = Scratch<Component>.Rent();
        foreach (var root in roots)
            root.CollectActivityChanges(changed);

        foreach (var component in changed)
        {
            if (component is not Behaviour)
                component.FollowOwner();
        }

        foreach (var component in changed)
        {
            if (component is Behaviour)
                component.FollowOwner();
        }

        Scratch<Component>.Return(changed);
    }

    /// <summary>
    /// Every hook runs while all the doomed objects can still be reached; only then do they go missing.
    /// </summary>
    internal static void Destroy(ReadOnlySpan<SceneObject> roots, DestroyCause cause)
    {
        var doomed = Scratch<SceneObject>.Rent();
        foreach (var root in roots)
            root.Doom(cause, doomed);

        // A hook may add children to a doomed object, which then go with it.
        for (int i = 0; i < doomed.Count; i++)
        {
            foreach (var component in doomed[i].components.ToArray())
                component.BeginDestruction(cause);
            foreach (var child in doomed[i].Children)
                child.Doom(cause, doomed);
        }

        foreach (var item in doomed)
        {
            item.RefreshWorld();
            item.IsDestroyed = true;
            item.IsActive = false;
            foreach (var component in item.components)
                component.FinishDestruction();
        }

        for (int i = roots.Length - 1; i >= 0; i--)
            roots[i].LeaveSiblings();
        Scratch<SceneObject>.Return(doomed);
    }

    private void Doom(DestroyCause cause, List<SceneObject> doomed)
    {
        if (destroyCause != null)
            return;

        destroyCause = cause;
        doomed.Add(this);
        foreach (var child in Children)
            child.Doom(cause, doomed);
    }

    private void RefreshActivity()
    {
        if (!unborn && IsActive != ShouldBeActive)
            WakeTogether([this]);
    }

    private void CollectActivityChanges(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!IsActive)
                component.EndRoutines();
        }

        foreach (var child in Children)
            child.CollectActivityChanges(changed);
    }
}
