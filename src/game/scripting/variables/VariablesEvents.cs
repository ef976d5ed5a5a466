/*
 * Change notices are routed by string key to the delegates subscribed under that key. A global
 * variable's key is its bare name, while local variables and lists get a prefixed key with the
 * object's serial, so globals and locals can share one table. The On methods look up the key and
 * invoke what they find. A list change goes first to the table for its kind and then to the one
 * for any change. Removing a listener takes the same delegate, object and name as adding it.
 */
namespace Loomwork.Variables;

public delegate void ListListener(int index, object? previous, object? next);

/// <summary>Tells listeners when a variable is written or a list changes.</summary>
public sealed class VariablesEvents
{
    private readonly Listeners<Action<string>> onVariableChange = new();
    private readonly Listeners<ListListener> onListAny = new();
    private readonly Listeners<ListListener> onListChg = new();
    private readonly Listeners<ListListener> onListAdd = new();
    private readonly Listeners<ListListener> onListRmv = new();

    /// <summary>
    /// With serial 7 and name hp the key is local:7:hp. A null target leaves the serial out, as in
    /// local::hp, so adding and removing still agree on a key.
    /// </summary>
    public static string GetLocalID(SceneObject? target, string name) => $"local:{target?.Serial}:{name}";

    public static string GetListID(SceneObject? target) => $"list:{target?.Serial}";

    public void SetOnChangeGlobal(Action<string> listener, string name) => onVariableChange.Add(name, listener);

    public void RemoveChangeGlobal(Action<string> listener, string name) => onVariableChange.Remove(name, listener);

    public void SetOnChangeLocal(Action<string> listener, SceneObject? target, string name) =>
        onVariableChange.Add(GetLocalID(target, name), listener);

    public void RemoveChangeLocal(Action<string> listener, SceneObject? target, string name) =>
        onVariableChange.Remove(GetLocalID(target, name), listener);

    public void StartListenListAny(ListListener listener, SceneObject? list) =>
        onListAny.Add(GetListID(list), listener);

    public void StartListenListChg(ListListener listener, SceneObject? list) =>
        onListChg.Add(GetListID(list), listener);

    public void StartListenListAdd(ListListener listener, SceneObject? list) =>
        onListAdd.Add(GetListID(list), listener);

    public void StartListenListRmv(ListListener listener, SceneObject? list) =>
        onListRmv.Add(GetListID(list), listener);

    public void StopListenListAny(ListListener listener, SceneObject? list) =>
        onListAny.Remove(GetListID(list), listener);

    public void StopListenListChg(ListListener listener, SceneObject? list) =>
        onListChg.Remove(GetListID(list), listener);

    public void StopListenListAdd(ListListener listener, SceneObject? list) =>
        onListAdd.Remove(GetListID(list), listener);

    public void StopListenListRmv(ListListener listener, SceneObject? list) =>
        onListRmv.Remove(GetListID(list), listener);

    public void OnChangeGlobal(string name) => onVariableChange[name]?.Invoke(name);

    public void OnChangeLocal(SceneObject? target, string name)
    {
        // Listeners are handed the bare name, not the key they were found under.
        if (target.Exists())
            onVariableChange[GetLocalID(target, name)]?.Invoke(name);
    }

    /// <summary>
    /// An add has no previous value, so listeners get null there; OnListRemove passes null as the
    /// next value in the same way.
    /// </summary>
    public void OnListAdd(SceneObject list, int index, object? newValue) =>
        Raise(onListAdd, list, index, null, newValue);

    public void OnListRemove(SceneObject list, int index, object? previousValue) =>
        Raise(onListRmv, list, index, previousValue, null);

    public void OnListChange(SceneObject list, int index, object? previous, object? next) =>
        Raise(onListChg, list, index, previous, next);

    private void Raise(Listeners<ListListener> kind, SceneObject list, int index, object? previous, object? next)
    {
        string key = GetListID(list);
        // The two lookups happen in turn, so a listener that unsubscribes an onListAny handler
        // during this call keeps it from running in the next one.
        kind[key]?.Invoke(index, previous, next);
        onListAny[key]?.Invoke(index, previous, next);
    }

    private sealed class Listeners<T> where T : Delegate
    {
        private readonly Dictionary<string, T> byKey = [];

        public T? this[string key] => byKey.GetValueOrDefault(key);

        /// <summary>
        /// Delegates are immutable: an Invoke under way keeps its own list while a new one is
        /// stored here. A listener added twice runs twice per notice.
        /// </summary>
        public void Add(string key, T listener) => byKey[key] = (T)Delegate.Combine(this[key], listener);

        public void Remove(string key, T listener)
        {
            // Delegate.Remove takes out the last match and yields null when nothing is left or the
            // key was unknown. The entry is then dropped, so keys without listeners do not pile
            // up.
            if (Delegate.Remove(this[key], listener) is T rest)
                byKey[key] = rest;
            else
                byKey.Remove(key);
        }
    }
}
