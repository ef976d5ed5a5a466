/*
 * Queues entities by due time on the scaled game clock, ties in request order, and destroys the
 * due ones late in the frame.
 */
namespace Thornvale.Host;

/// <summary>Destruction that waits for the end of a frame.</summary>
internal static class Demolition
{
    private static readonly PriorityQueue<Entity, (double Time, long Order)> Due = new();
    private static long requests;

    public static void Schedule(Entity entity, float delay) =>
        Due.Enqueue(entity, (Clock.PreciseTime + delay, requests++));

    public static void Run()
    {
        while (Due.TryPeek(out _, out var when) && when.Time <= Clock.PreciseTime)
        {
            // One already destroyed by other means is dropped.
            if (Due.Dequeue() is { IsDestroyed: false } entity)
                entity.DestroyNow();
        }
    }
}
