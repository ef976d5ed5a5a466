namespace Thornvale.Host;

public sealed partial class SceneObject
{
    private List<SceneObject>? children;

    public SceneObject? Parent { get; private set; }

    public ListView<SceneObject> Children => new(children);

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among its parent's children, or among the scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyRearranged();
            NotifyRearranged();
        }
    }

    private List<SceneObject>? Siblings => Parent != null ? Parent.children : Scene?.RootList;

    /// <summary>Moves this under <paramref name="parent"/>, or to the root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        LeaveSiblings();
        Link(parent, parent == null ? Scene : parent.Scene);
        if (keepWorldPlace)
            (Position, Rotation, Scale) = (position, rotation, scale);

        NotifyRearranged();
        RefreshActivity();
    }

    /// <summary>This is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The object at a path of child names such as "Arm/Hand", active or not.</summary>
    public SceneObject? Child(string path)
    {
        var current = this;
        foreach (var part in path.AsSpan().Split('/'))
            current = current?.ChildNamed(path.AsSpan(part));
        return current;
    }

    /// <summary>The shallowest object of that name anywhere below this one, active or not.</summary>
    public SceneObject? Descendant(string name)
    {
        var level = Scratch<SceneObject>.Rent();
        level.Add(this);
        SceneObject? found = null;
        for (int i = 0; i < level.Count && found == null; i++)
        {
            found = level[i].ChildNamed(name);
            if (level[i].children is { } below)
                level.AddRange(below);
        }

        Scratch<SceneObject>.Return(level);
        return found;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal void MoveToScene(Scene scene)
    {
        SetParent(null);
        LeaveSiblings();
        Link(null, scene);
    }

    internal void Link(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        if (Scene != scene)
            EnterScene(scene);

        if (parent != null)
            parent.children ??= [];
        Siblings?.Add(this);
        Invalidate();
        parent?.NotifyRearranged();
    }

    private void EnterScene(Scene? scene)
    {
        if (Scene == null)
            components.ForEach(ComponentIndex.Add);

        Scene = scene;
        foreach (var child in Children)
            child.EnterScene(scene);
    }

    private void LeaveSiblings()
    {
        // From the back: what leaves is most often what has just been made.
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
        Parent?.NotifyRearranged();
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    private void NotifyRearranged()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].OnRearranged();
        }
    }
}
