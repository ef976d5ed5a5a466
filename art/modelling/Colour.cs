namespace Thornvale.Art;

/// <summary>A colour as the eye meets it (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B)
{
    public Vector3 Channels => new(R, G, B);

    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Colour Mix(Colour other, float amount) => Of(Vector3.Lerp(Channels, other.Channels, amount));

    /// <summary>Brighter for a factor above 1, darker below.</summary>
    public Colour Shade(float factor) => Of(Channels * factor);

    public Vector3 ToLinear() => new(Linear(R), Linear(G), Linear(B));

    /// <summary>The colour as <c>#rrggbb</c>.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    private static int Byte(float channel) => (int)(channel * 255 + 0.5f);

    private static Colour Of(Vector3 channels)
    {
        channels = Vector3.Clamp(channels, Vector3.Zero, Vector3.One);
        return new(channels.X, channels.Y, channels.Z);
    }

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Min(1, MathF.Pow((channel + 0.055f) / 1.055f, 2.4f));
}
