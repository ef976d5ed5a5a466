namespace Thornvale.Host;

/// <summary>
/// A value over time, held at both ends. In content: a list of <c>[time, value]</c> keys joined by straight lines;
/// a third number gives the slope at that key and so bends the line.
/// </summary>
public sealed class Curve(params Curve.Key[] keys) : IShared
{
    public static Curve Line(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new Key(fromTime, fromValue), new Key(toTime, toValue));

    public static Curve Eased(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new Key(fromTime, fromValue, 0), new Key(toTime, toValue, 0));

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time, rise = b.Value - a.Value, t = (time - a.Time) / span;
        float leaving = a.Slope * span ?? rise, arriving = b.Slope * span ?? rise;
        return a.Value + rise * Maths.Smooth(t) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }

    [ContentReader]
    private static Curve Read(ContentNode node) => new([.. node.Items
        .Select(item => item.As<float[]>() switch
        {
            [var time, var value] => new Key(time, value),
            [var time, var value, var slope] => new Key(time, value, slope),
            _ => throw item.Error("expected [time, value] or [time, value, slope]"),
        })
        .OrderBy(key => key.Time)]);

    public readonly record struct Key(float Time, float Value, float? Slope = null);
}
