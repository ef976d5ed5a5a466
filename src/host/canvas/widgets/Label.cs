using System.Globalization;

namespace Thornvale.Host;

/// <summary>Text, wrapped to the rectangle.</summary>
public sealed class Label : PaintedWidget, IContentSized
{
    // In font sizes: from the middle of a line down to where its letters stand.
    private const float Baseline = 0.35f;

    private readonly TextBlock block = new();

    public Typeface typeface;

    public Anchor align = Anchor.Left;

    public bool wraps = true;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float lineHeight = 1.25f;

    /// <summary>A text that does not fit shrinks, down to this size. 0 keeps the font size.</summary>
    public float minFontSize;

    /// <summary>The thickness of a rim round the letters, which lets them be read against the scene.</summary>
    public float outline;

    public Color outlineColor = Color.Black;

    private (string Text, float Width) blockHolds;
    private int? number;

    [Authored]
    public string Text
    {
        get;
        set
        {
            number = null;
            if (Change(ref field, value) && IsAwake)
                Rect.ContentChanged();
        }
    } = "";

    [Authored]
    public float FontSize
    {
        get;
        set
        {
            if (Change(ref field, value) && IsAwake)
                Rect.ContentChanged();
        }
    } = 18;

    /// <summary>The text reaches beyond the rectangle, even at its smallest.</summary>
    public bool Overflows => !Fits(Rect.Size, FittedSize(Rect.Size));

    /// <summary>Shows a whole number; showing the same one again costs nothing.</summary>
    public void ShowNumber(int value, string suffix = "")
    {
        if (number == value)
            return;

        Text = value.ToString(CultureInfo.InvariantCulture) + suffix;
        number = value;
    }

    float IContentSized.WidthOfContent(float limit) => MathF.Ceiling(Break(limit, FontSize).Width * FontSize);

    float IContentSized.HeightOfContent(float width) =>
        Text.Length == 0 ? 0 : MathF.Ceiling(Break(width, FontSize).Lines.Length * lineHeight * FontSize);

    private protected override void Build(WidgetMesh mesh, Atlas atlas, Vector2 pixels, float scale)
    {
        float size = FittedSize(Rect.Size);
        Break(Rect.Size.X, size);

        // Quarter pixels are fine enough, and let labels of nearly one size share their glyphs.
        size = MathF.Round(size * scale * 4) / 4;
        if (outline > 0)
            AddLines(mesh, atlas, pixels, size, MathF.Round(outline * scale * 4) / 4, outlineColor.Rgba);
        AddLines(mesh, atlas, pixels, size, 0, Vector4.One);
    }

    private void AddLines(WidgetMesh mesh, Atlas atlas, Vector2 pixels, float size, float rim, Vector4 color)
    {
        float step = lineHeight * size;
        float height = block.Lines.Length * step;
        float middle = (pixels.Y - height) * align.Fraction().Y + height - step / 2;
        foreach (var line in block.Lines)
        {
            var pen =
                new Vector2((pixels.X - line.Width * size) * align.Fraction().X, MathF.Round(middle - Baseline * size));
            foreach (var glyph in block.GlyphsOf(line))
            {
                float whole = MathF.Floor(pen.X);
                if (atlas.Find(glyph, size, rim, (int)((pen.X - whole) * Atlas.GlyphPhases)) is { } region)
                {
                    var lowerLeft = new Vector2(whole, pen.Y - region.Size.Y) + region.Offset;
                    mesh.AddQuad(region, new Area(lowerLeft, lowerLeft + region.Size), Area.Unit, color);
                }

                pen.X += glyph.Advance * size;
            }

            middle -= step;
        }
    }

    private float FittedSize(Vector2 room)
    {
        float size = FontSize;
        while (minFontSize > 0 && size > minFontSize && (!Fits(room, size) || block.SplitsWord))
            size = Math.Max(size - 1, minFontSize);
        return size;
    }

    private bool Fits(Vector2 room, float size)
    {
        Break(room.X, size);
        var needed = new Vector2(block.Width, (block.Lines.Length - 1) * lineHeight + 1) * size;
        return Text.Length == 0 || Vector2.LessThanOrEqualAll(needed, room + new Vector2(0.5f));
    }

    private TextBlock Break(float width, float size)
    {
        var wanted = (Text, Width: wraps ? width / size : float.MaxValue);
        if (blockHolds != wanted)
            block.Set(Text, typeface, (blockHolds = wanted).Width);
        return block;
    }
}
