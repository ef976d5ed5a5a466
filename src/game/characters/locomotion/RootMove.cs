namespace Loomwork.Characters;

/// <summary>
/// A lunge or a roll: a movement that three curves describe over a set time, in the character's own axes.
/// </summary>
/// <param name="rootMoveGravity">The share of the character's vertical speed that still applies.</param>
public sealed record RootMove(
    float rootMoveImpulse,
    float rootMoveDuration,
    float rootMoveGravity,
    Curve rootMoveCurveForward,
    Curve rootMoveCurveSides,
    Curve rootMoveCurveVertical)
{
    private readonly float rootMoveStartTime = Clock.Time;
    private Vector3 travelled;

    /// <summary>True once the last stretch has been handed out.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The way made since the last call.</summary>
    public Vector3 UpdateRootMovement()
    {
        var t = Maths.Progress(Clock.Time - rootMoveStartTime, rootMoveDuration);
        var before = travelled;
        travelled = new Vector3(rootMoveCurveSides.At(t), rootMoveCurveVertical.At(t), rootMoveCurveForward.At(t));
        IsOver = t >= 1;
        return (travelled - before) * rootMoveImpulse;
    }
}
