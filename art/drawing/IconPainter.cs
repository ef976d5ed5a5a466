/*
 * Turns a shape into an icon by drawing its portrait and laying a dark line under its edges. Paint
 * copies solid pixels and fills in behind the others, asking LineCover how strong the line is at
 * each. Colours are already multiplied by opacity, so layers combine by plain addition.
 */
using System.Runtime.CompilerServices;

namespace Thornvale.Art;

/// <summary>Paints a model's portrait with a soft dark line round it, so that it reads on any panel.</summary>
public static class IconPainter
{
    public const int Size = 128;

    private const int Margin = 8;

    /// <summary>In pixels; the line fades out over the last of them.</summary>
    private const int LineWidth = 4;

    private static readonly Vector4 Line = new Vector4(Palette.Ink.Mix(Palette.DarkBark, 0.4f).Channels, 1) * 0.92f;

    public static Picture Paint(Shape shape, View view)
    {
        var portrait = Rasteriser.Draw(shape, view, Size, Margin);
        var icon = new Picture(Size);
        // The loops stay LineWidth away from the edge because LineCover reads that far to each
        // side.
        for (int y = LineWidth; y < Size - LineWidth; y++)
        {
            for (int x = LineWidth; x < Size - LineWidth; x++)
            {
                var pixel = portrait[x, y];
                icon[x, y] = pixel.W > 0.999f ? pixel : pixel + Line * LineCover(portrait, x, y) * (1 - pixel.W);
            }
        }

        return icon;
    }

    /// <summary>
    /// The strongest neighbour decides. A solid pixel gives full cover up to a distance of 3, about
    /// 0.84 at 3.16 and none at 4.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float LineCover(Picture portrait, int x, int y)
    {
        float cover = 0;
        for (int down = -LineWidth; down <= LineWidth; down++)
        {
            for (int across = -LineWidth; across <= LineWidth; across++)
            {
                float opacity = portrait[x + across, y + down].W;
                if (opacity > 0)
                    cover = MathF.Max(cover, LineWidth - 1 + opacity - MathF.Sqrt(across * across + down * down));
            }
        }

        return MathF.Min(cover, 1);
    }
}
