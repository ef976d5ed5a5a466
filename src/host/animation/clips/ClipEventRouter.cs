/*
 * Queues the markers that clips pass and calls the methods they name on the owner's components.
 * Add only stores a marker, so no listener runs while clips are still advancing; Deliver later
 * hands each stored marker to each component and empties the queue. Call finds the method through
 * FindHandler and remembers the resulting delegate.
 */
using System.Reflection;

namespace Thornvale.Host;

/// <summary>Collects the markers that an animator's clips pass, and calls their methods once the pose is set.</summary>
internal sealed class ClipEventRouter(SceneObject owner)
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<ClipEvent> passed = [];
    private readonly Dictionary<(Component, string), Delegate?> handlers = [];

    public void Add(ClipMarker marker, float weight) => passed.Add(new ClipEvent(marker, weight));

    public void Deliver()
    {
        for (var i = 0; i < passed.Count; i++)
        {
            for (var c = 0; c < owner.Components.Count; c++)
            {
                Call(owner.Components[c], passed[i]);
            }
        }

        passed.Clear();
    }

    private void Call(Component listener, ClipEvent clipEvent)
    {
        var key = (listener, clipEvent.Marker.call);
        if (!handlers.TryGetValue(key, out var handler))
        {
            // A null is remembered too, so a component without a fitting method is not searched
            // again at each marker.
            handlers[key] = handler = FindHandler(listener, clipEvent.Marker.call);
        }

        try
        {
            switch (handler)
            {
                case Action plain:
                    plain();
                    break;
                case Action<float> withNumber:
                    withNumber(clipEvent.Marker.number);
                    break;
                // Of two clips blended 0.6 to 0.4, only the first gets its sound through; a lower
                // share matches no case and nothing is called.
                case Action<SoundClip?> withSound when clipEvent.Weight > 0.5f:
                    withSound(clipEvent.Marker.sound);
                    break;
                case Action<ClipEvent> withEvent:
                    withEvent(clipEvent);
                    break;
            }
        }
        catch (Exception error)
        {
            // Catching here lets the remaining listeners and markers have their turn, and lets
            // Deliver reach its Clear.
            Log.Error(error, listener);
        }
    }

    private static Delegate? FindHandler(Component listener, string name)
    {
        if (listener.GetType().GetMethod(name, Methods) is not { } method)
        {
            return null;
        }

        // A signature that does not fit gives null instead of throwing, so the next one is tried.
        // A method that returns a value fits none of them.
        return Delegate.CreateDelegate(typeof(Action), listener, method, false)
            ?? Delegate.CreateDelegate(typeof(Action<float>), listener, method, false)
            ?? Delegate.CreateDelegate(typeof(Action<SoundClip?>), listener, method, false)
            ?? Delegate.CreateDelegate(typeof(Action<ClipEvent>), listener, method, false);
    }
}
