namespace Thornvale.Art;

/// <summary>A movement: the pose at each moment, in seconds.</summary>
public sealed record Clip(string Name, float Seconds, Func<float, Pose> At)
{
    /// <summary>A loop, posed by its phase from 0 to 1.</summary>
    public static Clip Cycle(string name, float seconds, Func<float, Pose> atPhase) =>
        new(name, seconds, time => atPhase(time / seconds));

    /// <summary>Eases from each key pose to the next.</summary>
    public static Clip Keyed(string name, params (float Time, Pose Pose)[] keys) => new(name, keys[^1].Time, time =>
    {
        int next = Math.Clamp(keys.Count(key => key.Time <= time), 1, keys.Length - 1);
        var (from, to) = (keys[next - 1], keys[next]);
        return from.Pose.Towards(to.Pose, Motion.Ease((time - from.Time) / (to.Time - from.Time)));
    });

    /// <summary>Lays another movement, posed by phase, over this one.</summary>
    public Clip Plus(Func<float, Pose> atPhase) => this with { At = time => At(time) + atPhase(time / Seconds) };
}
