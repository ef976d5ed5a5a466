/*
 * Computes repeatable noise from the coordinates alone, blending slopes hashed at a cell's four
 * corners without drawing from Rng's sequence.
 */
namespace Thornvale.Host;

public static class Noise
{
    /// <summary>Smooth two-dimensional gradient noise in 0..1, with features about one unit apart.</summary>
    public static float Perlin(float x, float y)
    {
        int cellX = Maths.FloorToInt(x), cellY = Maths.FloorToInt(y);
        float u = x - cellX, v = y - cellY;
        float below = float.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        float above = float.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        // Unit gradients keep the blend within about -0.71..0.71, so dividing by the root of 2 and
        // adding 0.5 fits it to 0..1.
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(v)) / MathF.Sqrt(2));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        // The uint cast stops a negative cellY from sign-extending over cellX's upper half.
        ulong hash = RandomSequence.Scramble((ulong)(uint)cellX << 32 | (uint)cellY);
        var (sin, cos) = MathF.SinCos((hash >> 56) * (MathF.Tau / 256));
        return cos * x + sin * y;
    }
}
