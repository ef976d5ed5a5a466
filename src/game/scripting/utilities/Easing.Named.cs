/*
 * Names the easing curves and gives each a shortcut that passes its own EaseType to GetEase, where
 * the arithmetic is done. The enum's numbers are part of that arithmetic: 1 is taken off for
 * Linear, then a division by four gives the family and the remainder gives the form. The shortcuts
 * keep no state and share one contract: from at a t of 0 or less, to at a t of 1 or more, and the
 * curve in between.
 */
namespace Loomwork.Core;

public static partial class Easing
{
    /// <summary>Each family comes in four forms, always in this order: <see cref="GetEase"/> counts on it.</summary>
    public enum EaseType
    {
        /// <summary>
        /// Must stay 0, because the count in fours starts from the member after it.
        /// </summary>
        Linear,
        /// <summary>
        /// QuadOutIn is 4, so (4 - 1) / 4 gives family 0, Quad, and (4 - 1) % 4 gives form 3,
        /// OutIn.
        /// </summary>
        QuadIn, QuadOut, QuadInOut, QuadOutIn,
        CubicIn, CubicOut, CubicInOut, CubicOutIn,
        QuartIn, QuartOut, QuartInOut, QuartOutIn,
        QuintIn, QuintOut, QuintInOut, QuintOutIn,
        /// <summary>
        /// The rows must follow the order of the private Family enum. SineIn is 17, and (17 - 1) /
        /// 4 gives 4, which is Sine there.
        /// </summary>
        SineIn, SineOut, SineInOut, SineOutIn,
        ExpoIn, ExpoOut, ExpoInOut, ExpoOutIn,
        CircIn, CircOut, CircInOut, CircOutIn,
        ElasticIn, ElasticOut, ElasticInOut, ElasticOutIn,
        BackIn, BackOut, BackInOut, BackOutIn,
        /// <summary>
        /// BounceOutIn is the upper bound of GetEase's range check, so a family added after it
        /// would give 0 until that bound moves too.
        /// </summary>
        BounceIn, BounceOut, BounceInOut, BounceOutIn,
    }

    /// <summary>
    /// Lerp(10, 20, 0.25) is 12.5, and a t of 1.5 gives 20 because the ends hold.
    /// </summary>
    public static float Lerp(float from, float to, float t) => GetEase(EaseType.Linear, from, to, t);

    /// <summary>
    /// A slow start: QuadIn(0, 10, 0.5) squares 0.5 and gives 2.5.
    /// </summary>
    public static float QuadIn(float from, float to, float t) => GetEase(EaseType.QuadIn, from, to, t);
    /// <summary>
    /// The In curve turned round: 1 - 0.5 * 0.5 is 0.75, so QuadOut(0, 10, 0.5) gives 7.5.
    /// </summary>
    public static float QuadOut(float from, float to, float t) => GetEase(EaseType.QuadOut, from, to, t);
    /// <summary>
    /// At a t of 0.25 the first half runs In at 0.5 and halves it: 0.25 / 2 is 0.125, or 1.25 on
    /// the way from 0 to 10.
    /// </summary>
    public static float QuadInOut(float from, float to, float t) => GetEase(EaseType.QuadInOut, from, to, t);
    /// <summary>
    /// At the same t, Out at 0.5 is 0.75, halved to 0.375, which gives 3.75.
    /// </summary>
    public static float QuadOutIn(float from, float to, float t) => GetEase(EaseType.QuadOutIn, from, to, t);

    public static float CubicIn(float from, float to, float t) => GetEase(EaseType.CubicIn, from, to, t);
    public static float CubicOut(float from, float to, float t) => GetEase(EaseType.CubicOut, from, to, t);
    public static float CubicInOut(float from, float to, float t) => GetEase(EaseType.CubicInOut, from, to, t);
    public static float CubicOutIn(float from, float to, float t) => GetEase(EaseType.CubicOutIn, from, to, t);

    public static float QuartIn(float from, float to, float t) => GetEase(EaseType.QuartIn, from, to, t);
    public static float QuartOut(float from, float to, float t) => GetEase(EaseType.QuartOut, from, to, t);
    public static float QuartInOut(float from, float to, float t) => GetEase(EaseType.QuartInOut, from, to, t);
    public static float QuartOutIn(float from, float to, float t) => GetEase(EaseType.QuartOutIn, from, to, t);

    public static float QuintIn(float from, float to, float t) => GetEase(EaseType.QuintIn, from, to, t);
    public static float QuintOut(float from, float to, float t) => GetEase(EaseType.QuintOut, from, to, t);
    public static float QuintInOut(float from, float to, float t) => GetEase(EaseType.QuintInOut, from, to, t);
    public static float QuintOutIn(float from, float to, float t) => GetEase(EaseType.QuintOutIn, from, to, t);

    public static float SineIn(float from, float to, float t) => GetEase(EaseType.SineIn, from, to, t);
    public static float SineOut(float from, float to, float t) => GetEase(EaseType.SineOut, from, to, t);
    public static float SineInOut(float from, float to, float t) => GetEase(EaseType.SineInOut, from, to, t);
    public static float SineOutIn(float from, float to, float t) => GetEase(EaseType.SineOutIn, from, to, t);

    public static float ExpoIn(float from, float to, float t) => GetEase(EaseType.ExpoIn, from, to, t);
    public static float ExpoOut(float from, float to, float t) => GetEase(EaseType.ExpoOut, from, to, t);
    public static float ExpoInOut(float from, float to, float t) => GetEase(EaseType.ExpoInOut, from, to, t);
    public static float ExpoOutIn(float from, float to, float t) => GetEase(EaseType.ExpoOutIn, from, to, t);

    public static float CircIn(float from, float to, float t) => GetEase(EaseType.CircIn, from, to, t);
    public static float CircOut(float from, float to, float t) => GetEase(EaseType.CircOut, from, to, t);
    public static float CircInOut(float from, float to, float t) => GetEase(EaseType.CircInOut, from, to, t);
    public static float CircOutIn(float from, float to, float t) => GetEase(EaseType.CircOutIn, from, to, t);

    /// <summary>
    /// The elastic curves swing outside the range: ElasticIn(0, 10, 0.5) is about -0.16, so callers
    /// must bear values beyond from and to.
    /// </summary>
    public static float ElasticIn(float from, float to, float t) => GetEase(EaseType.ElasticIn, from, to, t);
    public static float ElasticOut(float from, float to, float t) => GetEase(EaseType.ElasticOut, from, to, t);
    public static float ElasticInOut(float from, float to, float t) => GetEase(EaseType.ElasticInOut, from, to, t);
    public static float ElasticOutIn(float from, float to, float t) => GetEase(EaseType.ElasticOutIn, from, to, t);

    /// <summary>
    /// Draws back before it sets off: BackIn(0, 10, 0.5) is about -0.88.
    /// </summary>
    public static float BackIn(float from, float to, float t) => GetEase(EaseType.BackIn, from, to, t);
    public static float BackOut(float from, float to, float t) => GetEase(EaseType.BackOut, from, to, t);
    public static float BackInOut(float from, float to, float t) => GetEase(EaseType.BackInOut, from, to, t);
    public static float BackOutIn(float from, float to, float t) => GetEase(EaseType.BackOutIn, from, to, t);

    public static float BounceIn(float from, float to, float t) => GetEase(EaseType.BounceIn, from, to, t);
    /// <summary>
    /// Touches the end value several times early but does not pass it; BounceOut(0, 10, 0.5) is
    /// about 7.66.
    /// </summary>
    public static float BounceOut(float from, float to, float t) => GetEase(EaseType.BounceOut, from, to, t);
    public static float BounceInOut(float from, float to, float t) => GetEase(EaseType.BounceInOut, from, to, t);
    public static float BounceOutIn(float from, float to, float t) => GetEase(EaseType.BounceOutIn, from, to, t);
}
