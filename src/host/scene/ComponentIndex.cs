/*
 * Files each component under its exact runtime class, so a search tests each class once against
 * the wanted type. Destroyed components stay filed until a later sweep, so Collect filters them
 * out itself.
 */
namespace Thornvale.Host;

/// <summary>Every component in a scene, by class, so that finding one does not walk the whole world.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, Shelf> Shelves = [];

    public static void Add(Component component)
    {
        if (!Shelves.TryGetValue(component.GetType(), out var shelf))
            Shelves[component.GetType()] = shelf = new Shelf();
        shelf.Items.Add(component);
    }

    public static void NoteDestroyed(Component component)
    {
        // The sweep waits until half the shelf is dead: of 10 items, the fifth death triggers it.
        // IsDestroyed must already be set, or this component would stay while the count restarts.
        if (!Shelves.TryGetValue(component.GetType(), out var shelf) || ++shelf.Dead * 2 < shelf.Items.Count)
            return;

        shelf.Items.RemoveAll(static c => c.IsDestroyed);
        shelf.Dead = 0;
    }

    /// <summary>Appends the matches in creation order.</summary>
    public static void Collect(Type type, bool includeInactive, List<Component> found)
    {
        foreach (var (shelfType, shelf) in Shelves)
        {
            if (!type.IsAssignableFrom(shelfType))
                continue;

            foreach (var component in shelf.Items)
            {
                if (!component.IsDestroyed && (includeInactive || component.Owner.IsActive))
                    found.Add(component);
            }
        }

        // Shelves are walked class by class, so creation order comes only from this sort, which
        // also reorders anything the list already held.
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    private sealed class Shelf
    {
        public List<Component> Items { get; } = [];

        public int Dead { get; set; }
    }
}
