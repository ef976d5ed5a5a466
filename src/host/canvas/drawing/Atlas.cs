using SkiaSharp;

namespace Thornvale.Host;

/// <summary>
/// A piece of an atlas page. <paramref name="Offset"/> leads from a glyph's pen to its top left pixel.
/// </summary>
internal readonly record struct AtlasRegion(AtlasPage Page, Vector2 Corner, Vector2 Size, Vector2 Offset = default)
{
    /// <summary>The place on the page, in texels, of a point given from 0 to 1, y up.</summary>
    public Vector2 Texel(Vector2 point) => Corner + new Vector2(point.X, 1 - point.Y) * Size;
}

/// <summary>
/// Glyphs and sprites painted on demand at the very size they have on screen, which keeps them sharp.
/// </summary>
internal sealed class Atlas
{
    /// <summary>Glyphs are painted at this many offsets within a pixel, so that small text is evenly spaced.</summary>
    public const int GlyphPhases = 3;

    private const int PageSize = 2048;
    private const int LargestShared = 640;
    private const long PixelBudget = 24_000_000;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height, int Corner), AtlasRegion> sprites = [];
    private readonly Dictionary<(Glyph Glyph, float Size, float Outline, int Phase), AtlasRegion?> glyphs = [];
    private AtlasPage? sharedPage;
    private AtlasRegion? white;
    private long pixelsHeld;

    /// <summary>Changes whenever the regions handed out so far become void.</summary>
    public object Edition { get; private set; } = new();

    public bool IsOverBudget => pixelsHeld > PixelBudget;

    /// <summary>The middle of a white patch, which stretches to any size without a soft edge.</summary>
    public AtlasRegion White
    {
        get
        {
            var patch = white ??= Paint(3, 3, static canvas => canvas.Clear(SKColors.White));
            return patch with { Corner = patch.Corner + Vector2.One, Size = Vector2.One };
        }
    }

    public void Clear()
    {
        pages.ForEach(page => page.IsRetired = true);
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        sharedPage = null;
        white = null;
        pixelsHeld = 0;
        Edition = new object();
    }

    /// <summary>With a corner, in pixels, the sprite is cut in thirds and only the middle ones are stretched.</summary>
    public AtlasRegion Find(Sprite sprite, Vector2 pixels, int corner = 0)
    {
        pixels *= Math.Min(1, PageSize / Math.Max(pixels.X, pixels.Y));
        pixels = Vector2.Max(Vector2.Round(pixels), Vector2.One);
        var key = (sprite, Width: (int)pixels.X, Height: (int)pixels.Y, corner);
        if (!sprites.TryGetValue(key, out var region))
            sprites[key] = region = Paint(sprite, key.Width, key.Height, corner);
        return region;
    }

    /// <summary>Sizes are in pixels. A blank has no region.</summary>
    public AtlasRegion? Find(Glyph glyph, float size, float outline, int phase)
    {
        var key = (glyph, size, outline, phase);
        return glyphs.TryGetValue(key, out var region) ? region : glyphs[key] = Paint(glyph, size, outline, phase);
    }

    private AtlasRegion Paint(Sprite sprite, int width, int height, int corner) => Paint(width, height, canvas =>
    {
        if (corner == 0)
        {
            sprite.Paint(canvas, width, height);
            return;
        }

        using var thirds = SKSurface.Create(new SKImageInfo(3 * corner, 3 * corner));
        sprite.Paint(thirds.Canvas, 3 * corner, 3 * corner);
        using var image = thirds.Snapshot();
        canvas.DrawImageNinePatch(
            image, SKRectI.Create(corner, corner, corner, corner), SKRect.Create(width, height), SKFilterMode.Nearest);
    });

    private AtlasRegion? Paint(Glyph glyph, float size, float outline, int phase)
    {
        using var path = glyph.Shape(size);
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1.5f, outline + 1), outwards: true);
        var region = Paint(bounds.Width, bounds.Height, canvas =>
        {
            using var paint =
                new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = outline * 2;
            canvas.Translate((float)phase / GlyphPhases - bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
        });
        return region with { Offset = new Vector2(bounds.Left, -bounds.Top) };
    }

    private unsafe AtlasRegion Paint(int width, int height, Action<SKCanvas> draw)
    {
        (width, height) = (Math.Min(width, PageSize), Math.Min(height, PageSize));
        var page = Reserve(width, height, out int left, out int top);
        fixed (byte* corner = &page.Pixels[(top * page.Width + left) * 4])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (IntPtr)corner, page.Width * 4);
            draw(surface.Canvas);
        }

        return new AtlasRegion(page, new Vector2(left, top), new Vector2(width, height));
    }

    private AtlasPage Reserve(int width, int height, out int left, out int top)
    {
        bool shared = Math.Max(width, height) <= LargestShared;
        if (shared && sharedPage is not null && sharedPage.TryReserve(width, height, out left, out top))
        {
            return sharedPage;
        }

        var page = shared ? sharedPage = new AtlasPage(PageSize, PageSize) : new AtlasPage(width, height);
        pages.Add(page);
        pixelsHeld += page.Width * page.Height;
        page.TryReserve(width, height, out left, out top);
        return page;
    }
}
