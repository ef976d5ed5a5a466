using static Loomwork.Characters.CharacterLocomotion;

namespace Loomwork.Characters;

/// <summary>Goes to a point, slows down before it, and reports the arrival.</summary>
public sealed class LocomotionSystemTarget : LocomotionSystemTravel
{
    // Slowing in proportion alone would never quite arrive.
    private const float SlowestPace = 0.25f;

    private bool move;
    private TargetRotation targetRotation;
    private float stopThreshold;
    private Action? onFinishCallback;

    /// <summary>Whether this is still on the way that was ordered with that callback.</summary>
    public bool IsOnErrand(Action callback) => move && onFinishCallback == callback;

    public void SetTarget(Vector3 position, TargetRotation rotation, float stopThreshold, Action? callback)
    {
        (move, targetRotation, onFinishCallback) = (true, rotation, callback);
        this.stopThreshold = Math.Max(stopThreshold, STOP_THRESHOLD);
        HeadFor(position);
    }

    public override LOCOMOTION_SYSTEM Update()
    {
        base.Update();
        var remaining = RemainingDistance;
        if (move && remaining > stopThreshold)
        {
            return remaining > SLOW_THRESHOLD
                ? Travel(1, Vector3.Zero)
                : Travel(Math.Max(remaining / SLOW_THRESHOLD, SlowestPace), targetRotation.Facing);
        }

        var means = Stand(targetRotation.Facing);
        var callback = onFinishCallback;
        (move, onFinishCallback) = (false, null);
        callback?.Invoke();
        return means;
    }
}
