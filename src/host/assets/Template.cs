namespace Thornvale.Host;

/// <summary>A tree of objects that never wakes and is copied into scenes.</summary>
public sealed class Template : IShared
{
    internal Template(SceneObject root) => Root = root;

    /// <summary>The original, for reading its components and its own rotation and scale.</summary>
    public SceneObject Root { get; }

    public string Name => Root.Name;

    /// <inheritdoc cref="SceneObject.Copy"/>
    public SceneObject Create(
        Vector3? position = null,
        Quaternion? rotation = null,
        SceneObject? parent = null,
        Action<SceneObject>? configure = null) => Root.Copy(position, rotation, parent, configure);

    public override string ToString() => Name;
}
