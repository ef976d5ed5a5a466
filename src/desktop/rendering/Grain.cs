namespace Thornvale.Desktop;

/// <summary>
/// The repeating pattern that breaks flat ground into uneven facets and stirs the water and the clouds. Red is a
/// facet's tone, green and blue the way to its middle, alpha a soft noise.
/// </summary>
internal static class Grain
{
    /// <summary>Metres of ground that one repeat covers.</summary>
    public const float Span = 20f;

    /// <summary>The farthest, in metres, that a point lies from its facet's middle along an axis.</summary>
    public const float FacetReach = 1.5f;

    /// <summary>Metres that divide both the span and the side of a land map's texel.</summary>
    private const float MiddleStep = 0.25f;

    private const int Size = 512;
    private const int Cells = 16;

    public static GpuTexture Create()
    {
        byte[] pixels = new byte[Size * Size * 4];
        for (int row = 0; row < Cells; row++)
        {
            for (int column = 0; column < Cells; column++)
            {
                Vector2 a = Corner(column, row), b = Corner(column + 1, row);
                Vector2 c = Corner(column + 1, row + 1), d = Corner(column, row + 1);
                if (Vector2.Distance(a, c) > Vector2.Distance(b, d))
                    (a, b, c, d) = (b, c, d, a);

                PaintFacet(pixels, a, b, c, Scramble.Unit(column, row, 3));
                PaintFacet(pixels, a, c, d, Scramble.Unit(column, row, 4));
            }
        }

        for (int i = 0; i < Size * Size; i++)
        {
            Vector2 place = new Vector2(i % Size, i / Size) / Size;
            float noise = 0.65f * Scramble.Smooth(place * 8, 5, 8) + 0.35f * Scramble.Smooth(place * 16, 6, 16);
            pixels[i * 4 + 3] = (byte)(noise * 255f);
        }

        return new GpuTexture(pixels, Size, Size, repeats: true);
    }

    private static Vector2 Corner(int column, int row)
    {
        int x = column % Cells, y = row % Cells;
        Vector2 shift = new(Scramble.Unit(x, y, 1), Scramble.Unit(x, y, 2));
        return (new Vector2(column, row) + shift * 0.62f) * (Size / Cells);
    }

    private static void PaintFacet(byte[] pixels, Vector2 a, Vector2 b, Vector2 c, float tone)
    {
        Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));

        // Kept clear of the land map's texel edges, or rounding would stripe the facet with two texels' colours.
        const float step = MiddleStep * Size / Span;
        Vector2 middle = (Vector2.Truncate((a + b + c) / 3f / step) + new Vector2(0.5f)) * step;
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                Vector2 point = new(x, y);
                if (IsRightOf(a, b, point) || IsRightOf(b, c, point) || IsRightOf(c, a, point))
                    continue;

                Vector2 way = (middle - point) * (Span / Size / FacetReach);
                int at = (y % Size * Size + x % Size) * 4;
                pixels[at] = (byte)(tone * 255f);
                pixels[at + 1] = (byte)(127.5f + 127.5f * way.X);
                pixels[at + 2] = (byte)(127.5f + 127.5f * way.Y);
            }
        }
    }

    private static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Cross(to - from, point - from) < -0.01f;
}
