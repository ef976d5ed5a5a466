using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Listens to something outside its object from its first frame until it is destroyed.</summary>
public abstract class ListeningIgniter : Igniter
{
    private Action? unsubscribe;

    /// <returns>What undoes the subscription; none when there was nothing to listen to.</returns>
    protected abstract Action? Subscribe();

    protected sealed override void OnFirstFrame() => unsubscribe = Subscribe();

    protected sealed override void OnDestroyed()
    {
        if (!isExitingApplication)
            unsubscribe?.Invoke();
    }
}

[Shorthand(nameof(eventName))]
public sealed class IgniterEventReceive : ListeningIgniter
{
    public string eventName = "my-event";
    public VariableProperty storeInvoker = new();

    protected override Action Subscribe()
    {
        EventDispatchManager.Instance?.Subscribe(eventName, OnEvent);
        return () => EventDispatchManager.Instance?.Unsubscribe(eventName, OnEvent);
    }

    private void OnEvent(SceneObject? invoker)
    {
        storeInvoker.Set(invoker, invoker);
        ExecuteTrigger(invoker);
    }
}

public sealed class IgniterOnSave : ListeningIgniter
{
    protected override Action Subscribe()
    {
        SaveLoadManager.Instance?.onSave += OnSave;
        return () => SaveLoadManager.Instance?.onSave -= OnSave;
    }

    private void OnSave(int profile) => ExecuteTrigger();
}

/// <summary>Fires a frame after a profile has loaded, when what the load destroyed is gone.</summary>
public sealed class IgniterOnLoad : ListeningIgniter
{
    protected override Action Subscribe()
    {
        SaveLoadManager.Instance?.onLoad += OnLoad;
        return () => SaveLoadManager.Instance?.onLoad -= OnLoad;
    }

    private void OnLoad(int profile) => After(0, ExecuteTrigger);
}

/// <summary>Fires when the variable is written, or when the list changes in any way.</summary>
[Shorthand(nameof(variable))]
public sealed class IgniterVariable : ListeningIgniter
{
    public VariableProperty variable = new();

    protected override Action Subscribe() => variable.Watch(Owner, ExecuteTrigger);
}
