using SkiaSharp;

namespace Thornvale.Art;

/// <summary>A square of pixels, top row first, each a colour already multiplied by its opacity.</summary>
public sealed class Picture(int size)
{
    private readonly Vector4[] pixels = new Vector4[size * size];

    public int Size => size;

    public ref Vector4 this[int x, int y] => ref pixels[y * size + x];

    /// <summary>Averages blocks of pixels, which smooths the edges; a remainder at the right and bottom is dropped.</summary>
    public Picture Shrink(int factor)
    {
        var small = new Picture(size / factor);
        for (int y = 0; y < small.Size * factor; y++)
        {
            for (int x = 0; x < small.Size * factor; x++)
                small[x / factor, y / factor] += this[x, y] / (factor * factor);
        }

        return small;
    }

    public SKImage ToImage()
    {
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(Math.Clamp(pixels[i / 4][i % 4], 0, 1) * 255 + 0.5f);

        return SKImage.FromPixelCopy(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul), bytes);
    }

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var png = image.Encode();
        return png.ToArray();
    }
}
