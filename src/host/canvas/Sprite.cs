/*
 * Gives pictures a size, pixels and a way to be painted, whether they come from a file or from
 * memory. Read only finds the path and keeps one sprite per id; Open then decodes at the first
 * request for size, pixels or painting, filling either the bitmap or the drawing. Sprites made
 * from pixels start with their bitmap and are not entered among the known ones.
 */
using SkiaSharp;
using Svg.Skia;

namespace Thornvale.Host;

/// <summary>
/// A PNG or SVG file of the asset folder, known by its path without the ending, such as <c>icons/items/wood</c>. The
/// file is not read until something is drawn with it.
/// </summary>
[KeptForProcess]
public sealed class Sprite : IShared
{
    private static readonly string[] Endings = [".png", ".svg"];
    private static readonly Dictionary<string, Sprite> Known = [];

    private readonly string path = "";
    private SKImage? bitmap;
    private SKSvg? drawing;

    /// <summary>A picture made at run time, from pixels laid out as in <see cref="Pixels"/>.</summary>
    public Sprite(int width, int height, byte[] pixels)
    {
        bitmap = SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
        // The image has its own copy, but this keeps the caller's array, so later changes to it
        // show here and not in what is painted.
        Pixels = pixels;
    }

    private Sprite(string id, string path) => (Id, this.path) = (id, path);

    public string Id { get; } = "";

    /// <summary>
    /// Fractions of an SVG's size are cut off: 24.5 becomes 24.
    /// </summary>
    public int Width => (int)Open().Width;

    public int Height => (int)Open().Height;

    /// <summary>The picture at its own size as RGBA with straight alpha, top row first.</summary>
    public byte[] Pixels => field ??= ReadPixels();

    public static Sprite Load(string id) => Read(ContentNode.Of(id, "code", 0));

    public override string ToString() => Id;

    internal void Paint(SKCanvas canvas, int width, int height)
    {
        var size = Open();
        // The scale stays on the canvas afterwards, so a caller that draws on must save and
        // restore its state.
        canvas.Scale(width / size.Width, height / size.Height);
        if (bitmap != null)
        {
            // Below half width, mipmaps average the pixels that would otherwise be skipped; a
            // 128-wide picture uses them at 63 but the cubic filter at 64.
            var sampling = width < size.Width * 0.5f
                ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                : new SKSamplingOptions(SKCubicResampler.CatmullRom);
            canvas.DrawImage(bitmap, 0, 0, sampling);
        }
        else if (drawing?.Picture is { } picture)
        {
            canvas.DrawPicture(picture);
        }
    }

    [ContentReader]
    private static Sprite Read(ContentNode node)
    {
        if (Known.TryGetValue(node.Text, out var known))
            return known;

        // Endings are tried in order, so a PNG wins over an SVG of the same id.
        string path = Endings.Select(ending => GameFiles.InAssets("", node.Text + ending)).FirstOrDefault(File.Exists)
            ?? throw node.Unknown(
                "sprite", node.Text, Endings.SelectMany(ending => GameFiles.IdsIn(GameFiles.AssetFolder, ending)));
        return Known[node.Text] = new Sprite(node.Text, path);
    }

    private SKSize Open()
    {
        if (bitmap == null && drawing == null)
        {
            try
            {
                if (path.EndsWith(".svg", StringComparison.Ordinal))
                    drawing = SKSvg.CreateFromFile(path);
                else
                    bitmap = SKImage.FromEncodedData(path) ?? throw new InvalidDataException("not a picture");
            }
            catch (Exception error) when (error is IOException or InvalidDataException or System.Xml.XmlException)
            {
                Log.Error($"The sprite {Id} cannot be read: {error.Message}");
                // An empty drawing marks the file as tried: the error is logged once, the size
                // falls back to 1 by 1 and Paint draws nothing.
                drawing = new SKSvg();
            }
        }

        return bitmap?.Info.Size ?? drawing?.Picture?.CullRect.Size ?? new SKSize(1, 1);
    }

    private byte[] ReadPixels()
    {
        using var target = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(target);
        canvas.Clear();
        Paint(canvas, Width, Height);
        return target.Bytes;
    }
}
