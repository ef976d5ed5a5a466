namespace Thornvale;

/// <summary>
/// Calls back when game hours have passed. It is for things that stand all over the world and seldom change, so that
/// they need no turn in every frame.
/// </summary>
public sealed class HourAlarms
{
    private readonly PriorityQueue<Action, double> waiting = new();

    /// <summary>Game hours since the scene began.</summary>
    public double Now { get; private set; }

    /// <summary>Rings in the first frame in which <see cref="Now"/> is past <paramref name="due"/>.</summary>
    public void Set(double due, Action ring) => waiting.Enqueue(ring, due);

    public void Advance(float hours)
    {
        Now += hours;
        while (waiting.TryPeek(out _, out double due) && due < Now)
            waiting.Dequeue().RaiseGuarded(static ring => ring());
    }
}
