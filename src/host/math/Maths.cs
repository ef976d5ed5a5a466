namespace Thornvale.Host;

/// <summary>Scalar helpers. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Lengths at or under this count as zero.</summary>
    public const float Tiny = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Unlike <see cref="Math.Clamp(float, float, float)"/>, this tolerates limits in the wrong order.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends from a to b, with <paramref name="t"/> held to 0..1.</summary>
    public static float Mix(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between a and b, 0 to 1.</summary>
    public static float Fraction(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>How much of a duration has passed, 0 to 1; a duration of zero is over at once.</summary>
    public static float Progress(float elapsed, float duration) => duration <= 0 ? 1 : Clamp01(elapsed / duration);

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float current, float target, float step) =>
        MathF.Abs(target - current) <= step ? target : current + MathF.CopySign(1, target - current) * step;

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Side(float value) => value >= 0 ? 1 : -1;

    /// <summary>The nearest integer; a tie goes to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Near(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-9f);

    /// <summary>Brings a value into 0..length, the end excluded.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = length <= 0 ? 0 : value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MixAngle(float a, float b, float t) => a + AngleBetween(a, b) * Clamp01(t);

    /// <summary>
    /// One step of a critically damped spring that covers most of the way in <paramref name="smoothTime"/> seconds and
    /// never overshoots.
    /// </summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        var speed = new Vector3(velocity, 0, 0);
        float next = Vector3.Damp(Vector3.Right * current, Vector3.Right * target, ref speed, smoothTime, seconds).X;
        velocity = speed.X;
        return next;
    }

    public static float DampAngle(float current, float target, ref float velocity, float smoothTime, float seconds) =>
        Damp(current, current + AngleBetween(current, target), ref velocity, smoothTime, seconds);
}
