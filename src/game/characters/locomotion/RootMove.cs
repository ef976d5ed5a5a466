namespace Loomwork.Characters;

/// <summary>
/// A lunge or a roll: a movement that three curves describe over a set time, in the character's own axes.
/// </summary>
public sealed class RootMove(float impulse, float duration, float gravity, Curve forward, Curve sides, Curve vertical)
{
    private readonly float startTime = Clock.Time;
    private Vector3 travelled;

    /// <summary>The share of the character's vertical speed that still applies.</summary>
    public float Gravity => gravity;

    /// <summary>True once the last stretch has been handed out.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The way made since the last call.</summary>
    public Vector3 Advance()
    {
        var t = Maths.Progress(Clock.Time - startTime, duration);
        var before = travelled;
        travelled = new Vector3(sides.At(t), vertical.At(t), forward.At(t));
        IsOver = t >= 1;
        return (travelled - before) * impulse;
    }
}
