namespace Thornvale.Art;

/// <summary>The curves that movements are made of. Phases count whole cycles.</summary>
public static class Motion
{
    public static float Sin(float phase) => float.SinPi(2 * phase);

    public static float Cos(float phase) => float.CosPi(2 * phase);

    public static float Ease(float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        return amount * amount * (3 - 2 * amount);
    }

    /// <summary>Rises to 1, holds, and falls again between two phases; 0 outside them.</summary>
    public static float During(float phase, float start, float end, float ramp = 0.1f) =>
        Ease((phase - start) / ramp) * Ease((end - phase) / ramp);
}

/// <summary>The path of one foot of a figure that moves on the spot.</summary>
/// <param name="Speed">In metres a second: a planted foot slides back at exactly this.</param>
/// <param name="Planted">The share of the cycle that the foot spends on the ground, from phase 0.</param>
/// <param name="Lift">How high the foot is carried, in metres.</param>
public readonly record struct Stride(float Seconds, float Speed, float Planted, float Lift)
{
    /// <summary>How far ahead and how high the foot is, and how far its toe points down, from -1 to 1.</summary>
    public (float Ahead, float Up, float Toe) At(float phase)
    {
        phase -= MathF.Floor(phase);
        float length = Speed * Seconds * Planted;
        if (phase < Planted)
        {
            float rolled = phase / Planted;
            float toe = 0.7f * Motion.Ease((rolled - 0.55f) / 0.45f) - 0.3f * Motion.Ease(1 - rolled * 4);
            return (length * (0.5f - rolled), 0, toe);
        }

        // The foot trails on a little after it leaves the ground, and is already drawing back as it lands.
        float swung = (phase - Planted) / (1 - Planted);
        float ahead = Motion.Ease(swung) - 0.5f - 0.14f * Motion.Sin(swung);
        float up = float.SinPi(MathF.Pow(swung, 0.8f));
        return (length * ahead, Lift * up, 0.7f - Motion.Ease(swung) + 0.4f * up);
    }
}
