/*
 * Draws many small pictures and sets them in a grid with labels, returned as PNG bytes. The three
 * public methods each choose a cell size and a paper colour and turn their input into pairs of
 * picture and label lines; Lay then works out the grid and paints the page. Models and clips are
 * drawn here with Rasteriser, while icons arrive as finished pictures.
 */
using SkiaSharp;

namespace Thornvale.Art;

/// <summary>Many pictures on one labelled page, for judging them side by side.</summary>
public static class ContactSheet
{
    private const int PageWidth = 1800;
    private const int LabelHeight = 32;

    /// <summary>Each model is labelled with its triangle count and its size in metres.</summary>
    public static byte[] OfModels(IEnumerable<(string Id, Model Model)> models, View view)
    {
        // The list builds every model once, in order, before the parallel drawing starts.
        var all = models.ToList();
        // Cells shrink as models are added: ten give a root of 4 and cells of 450 pixels. The + 1
        // keeps the divisor above zero for an empty list.
        int size = Math.Min(600, PageWidth / (int)MathF.Ceiling(MathF.Sqrt(all.Count * 1.5f + 1)));
        return Lay(size, new SKColor(0xa9, 0xbd, 0x9c), [.. all.AsParallel().AsOrdered().Select(entry =>
        {
            var shape = entry.Model.Flatten();
            var extent = shape.Bounds.Max - shape.Bounds.Min;
            string facts = $"{shape.Faces.Count} tris, {extent.X:0.0#} x {extent.Y:0.0#} x {extent.Z:0.0#}";
            return (Rasteriser.Draw(shape, view, size, 8), new[] { entry.Id, facts });
        })]);
    }

    /// <summary>Six frames of each clip, all to one scale and over a patch of ground.</summary>
    public static byte[] OfClips(Figure figure, IEnumerable<Clip> clips, View view)
    {
        const int Frames = 6;
        var (min, max) = figure.Flatten().Bounds;
        float reach = MathF.Max(max.Y, max.Z - min.Z) * 0.55f;
        // The ground and the tiny ball at twice the reach give all frames the same outer bounds,
        // as long as the pose stays within them. A figure 2 m tall and less deep has a reach of
        // 1.1 and the ball at 2.2.
        var stage = Disc(16, reach).Paint(Palette.Moss) + Ball(reach / 200).Up(reach * 2);
        var frames =
            from clip in clips
            from frame in Enumerable.Range(0, Frames)
            select (Clip: clip, Time: clip.Seconds * frame / Frames);
        // Cells are 150 pixels wide, so a full row of twelve holds two whole clips.
        return Lay(PageWidth / Frames / 2, new SKColor(0xa9, 0xbd, 0x9c), [.. frames.Select(frame => (
            Rasteriser.Draw(figure.Posed(frame.Clip.At(frame.Time)) + stage, view, PageWidth / Frames / 2, 0),
            new[] { $"{frame.Clip.Name} {frame.Time:0.00}" }))]);
    }

    /// <summary>Icons at full size, or shrunk by a factor to see them as a slot in the bag shows them.</summary>
    public static byte[] OfIcons(IEnumerable<(string Id, Picture Icon)> icons, int shrink = 1) =>
        Lay(shrink > 1 ? IconPainter.Size * 3 / 4 : IconPainter.Size, new SKColor(0xe8, 0xd8, 0xb4),
            [.. icons.Select(icon => (shrink > 1 ? icon.Icon.Shrink(shrink) : icon.Icon, icon.Id.Split('/')))]);

    private static byte[] Lay(int size, SKColor paper, List<(Picture Picture, string[] Label)> cells)
    {
        // A short list gets a narrower page, and an empty one still gets a single blank cell,
        // since a surface needs a size above zero.
        int columns = Math.Clamp(cells.Count, 1, PageWidth / size);
        int rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var page = SKSurface.Create(new SKImageInfo(columns * size, rows * (size + LabelHeight)));
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        page.Canvas.Clear(paper);
        foreach (var (i, (picture, label)) in cells.Index())
        {
            var (x, y) = (i % columns * size, i / columns * (size + LabelHeight));
            using var image = picture.ToImage();
            // A picture smaller than its cell is centred and set at the bottom, next to its label:
            // 64 pixels in a cell of 96 start 16 across and 32 down.
            var corner = new SKPoint(x + (size - picture.Size) / 2, y + size - picture.Size);
            page.Canvas.DrawImage(image, corner, SKSamplingOptions.Default);
            foreach (var (line, text) in label.Index())
                page.Canvas.DrawText(text, x + size / 2f, y + size + 10 + 13 * line, SKTextAlign.Center, font, ink);
        }

        using var sheet = page.Snapshot();
        using var png = sheet.Encode();
        return png.ToArray();
    }
}
