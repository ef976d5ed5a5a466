namespace Thornvale.Host;

/// <summary>
/// Named events that anything can emit and listen to, with named slots for the data that goes with them.
/// </summary>
public static class EventBus
{
    private static readonly Dictionary<string, Action?> Listeners = [];
    private static readonly Dictionary<string, object?> Slots = [];

    public static void Listen(string name, Action listener) =>
        Listeners[name] = Listeners.GetValueOrDefault(name) + listener;

    public static void StopListening(string name, Action listener) =>
        Listeners[name] = Listeners.GetValueOrDefault(name) - listener;

    /// <summary>Calls those who listen at this moment, in the order they began.</summary>
    public static void Emit(string name) =>
        Listeners.GetValueOrDefault(name).RaiseGuarded(static listener => listener());

    public static void SetData(string slot, object? value) => Slots[slot] = value;

    public static T? GetData<T>(string slot) => Slots.GetValueOrDefault(slot) is T value ? value : default;
}
