/*
 * Blends between two values along a curve that the EaseType number encodes. GetEase settles the
 * ends and undefined types, Shape splits the number into family and form, and the forms are built
 * from In, which holds the formula of each family. A new family therefore needs an arm in In
 * besides its places in both enums; without one it would fall to the bounce.
 */
namespace Loomwork.Core;

/// <summary>Easing curves over a time from 0 to 1. Outside that range they hold their end values.</summary>
public static partial class Easing
{
    private const int FormsPerFamily = 4;
    private const float ElasticPeriod = 0.3f;
    private const float BackOvershoot = 1.70158f;

    private enum Family { Quad, Cubic, Quart, Quint, Sine, Expo, Circ, Elastic, Back, Bounce }

    private enum Form { In, Out, InOut, OutIn }

    public static float GetEase(EaseType type, float from, float to, float t)
    {
        // An undefined type gives 0, not from.
        if (type is < EaseType.Linear or > EaseType.BounceOutIn)
            return 0f;

        if (t >= 1f)
            return to;

        return t <= 0f ? from : from + (to - from) * Shape(type, t);
    }

    private static float Shape(EaseType type, float t)
    {
        if (type == EaseType.Linear)
            return t;

        // CubicOut is 6, so 5 / 4 gives 1, Cubic, and 5 % 4 gives 1, Out.
        var family = (Family)(((int)type - 1) / FormsPerFamily);
        return (Form)(((int)type - 1) % FormsPerFamily) switch
        {
            Form.In => In(family, t),
            Form.Out => Out(family, t),
            Form.InOut => (t < 0.5f ? In(family, 2f * t) : 1f + Out(family, 2f * t - 1f)) / 2f,
            _ => (t < 0.5f ? Out(family, 2f * t) : 1f + In(family, 2f * t - 1f)) / 2f,
        };
    }

    /// <summary>
    /// In rotated half a turn about the middle, so Out(0) is still 0 and Out(1) still 1.
    /// </summary>
    private static float Out(Family family, float t) => 1f - In(family, 1f - t);

    /// <summary>
    /// The two guards pin the ends exactly: Growth(0) alone would be 2 to the power -10, about
    /// 0.001.
    /// </summary>
    private static float In(Family family, float u) => family switch
    {
        _ when u <= 0f => 0f,
        _ when u >= 1f => 1f,
        Family.Quad => u * u,
        Family.Cubic => u * u * u,
        Family.Quart => u * u * u * u,
        Family.Quint => u * u * u * u * u,
        Family.Sine => 1f - MathF.Cos(u * MathF.PI / 2f),
        Family.Expo => Growth(u),
        Family.Circ => 1f - MathF.Sqrt(1f - u * u),
        Family.Elastic => -Growth(u) * MathF.Sin((u - 1f - ElasticPeriod / 4f) * MathF.Tau / ElasticPeriod),
        Family.Back => u * u * ((BackOvershoot + 1f) * u - BackOvershoot),
        _ => 1f - Bounce(1f - u),
    };

    private static float Growth(float u) => MathF.Pow(2f, 10f * (u - 1f));

    /// <summary>A fall and three ever lower hops, each a parabola.</summary>
    private static float Bounce(float v)
    {
        // Scaled time picks the hop. A v of 0.5 becomes 1.375, so the apex is at 1.5 with height
        // 0.75, and the result is about 0.766.
        var (apexTime, apexHeight) = (v * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float fromApex = v - apexTime / 2.75f;
        return 7.5625f * fromApex * fromApex + apexHeight;
    }
}
