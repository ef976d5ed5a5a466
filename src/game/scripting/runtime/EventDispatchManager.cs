/*
 * Carries an event from Dispatch to the callbacks subscribed under the same normalised name,
 * through one Dispatcher per name.
 */
namespace Loomwork.Core;

/// <summary>Named events between scripts. "Gate Open" and "gate-open" are the same event.</summary>
public sealed class EventDispatchManager : Singleton<EventDispatchManager>
{
    private readonly Dictionary<string, Dispatcher> events = [];

    public void Dispatch(string name, SceneObject? invoker) => DispatcherOf(name).Raise(invoker);

    public void Subscribe(string name, Action<SceneObject?> callback) => DispatcherOf(name).Raised += callback;

    public void Unsubscribe(string name, Action<SceneObject?> callback) => DispatcherOf(name).Raised -= callback;

    public string[] GetSubscribedKeys() => [.. events.Keys];

    /// <summary>
    /// Trimming comes first, or outer spaces would turn into hyphens: " Gate Open " becomes
    /// "gate-open", not "-gate-open-".
    /// </summary>
    private Dispatcher DispatcherOf(string name) => events.GetOrAdd(name.Trim().Replace(' ', '-').ToLowerInvariant());

    public sealed class Dispatcher : SceneEvent<SceneObject?>;
}
