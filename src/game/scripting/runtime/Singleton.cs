namespace Loomwork.Core;

/// <summary>A manager that is found in the scene, or else made, when it is first asked for.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    private static T? instance;

    /// <summary>None only while the program quits and the manager is already gone.</summary>
    public static T? Instance => instance ?? (IS_EXITING ? null : instance = Scenes.Find<T>() ?? Create());

    public static bool IS_EXITING => App.IsQuitting;

    public bool isExiting => IS_EXITING;

    /// <summary>For callers that only want the manager to exist: reaching it has done that.</summary>
    public void WakeUp() { }

    /// <summary>Runs for a manager that made itself, not for one placed in a scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual bool ShouldNotDestroyOnLoad() => true;

    protected override void OnDestroyed() => instance = null;

    private static T Create()
    {
        var manager = instance = new SceneObject($"{typeof(T).FullName}(singleton)").Add<T>();
        if (manager.ShouldNotDestroyOnLoad())
            Scenes.Keep(manager.Owner);
        manager.OnCreate();
        return manager;
    }
}
