namespace Thornvale.Host;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public ListView<SceneObject> Roots => new(RootList);

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;
}

/// <summary>A scene on its way in or out. A routine can yield it to wait until it is done.</summary>
public sealed class SceneChange : Wait
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneChange(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>While false, a scene loaded in the background waits at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public override bool IsDone => Progress >= 1;

    internal bool Additive { get; init; }

    internal bool InBackground { get; init; }

    internal bool Unloads { get; init; }

    internal List<SceneObject>? Built { get; set; }
}
