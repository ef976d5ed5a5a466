namespace Thornvale.Host;

public enum FillKind
{
    /// <summary>From the left side.</summary>
    Horizontal,

    /// <summary>Round the middle, from the top.</summary>
    Radial,
}

/// <summary>A sprite across the rectangle, or plain colour without one.</summary>
public sealed class Picture : PaintedWidget
{
    // A frame of up to this many pixels is painted whole, so that a panel of slots is a ninth of the triangles.
    private const float LargestWhole = 200;

    /// <summary>
    /// The sprite is cut in thirds, and its corners are kept this many units large. 0 stretches it whole.
    /// </summary>
    public float corner;

    /// <summary>Shows the sprite as large as fits without distorting it.</summary>
    public bool keepsShape;

    [Authored]
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>How much of the picture shows, 0 to 1.</summary>
    [Authored]
    public float Fill { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    [Authored]
    public FillKind FillKind { get; set => Change(ref field, value); }

    [Authored]
    public bool Clockwise { get; set => Change(ref field, value); } = true;

    private protected override void Build(WidgetMesh mesh, Atlas atlas, Vector2 pixels, float scale)
    {
        var place = new Area(Vector2.Zero, pixels);
        if (Sprite != null && corner > 0)
        {
            float side = Math.Max(1, MathF.Floor(Math.Min(corner * scale + 0.5f, Math.Min(pixels.X, pixels.Y) / 2)));
            if (Math.Max(pixels.X, pixels.Y) <= LargestWhole)
                AddUpTo(mesh, atlas.Find(Sprite, pixels, (int)side), place, Area.Unit, pixels.X * Fill);
            else
                AddSliced(mesh, atlas.Find(Sprite, new Vector2(3 * side)), pixels, side);
            return;
        }

        if (Sprite != null && keepsShape)
        {
            var shape = new Vector2(Sprite.Width, Sprite.Height);
            var size = Vector2.Round(shape * Math.Min(pixels.X / shape.X, pixels.Y / shape.Y));
            var lowerLeft = Vector2.Round((pixels - size) / 2);
            place = new Area(lowerLeft, lowerLeft + size);
        }

        var region = Sprite == null ? atlas.White : atlas.Find(Sprite, place.Size);
        if (FillKind == FillKind.Radial && Fill < 1)
            AddSector(mesh, region, place);
        else
            AddUpTo(mesh, region, place, Area.Unit, place.Min.X + place.Size.X * Fill);
    }

    private static void AddUpTo(WidgetMesh mesh, in AtlasRegion region, Area place, Area part, float right)
    {
        var kept = new Vector2(Maths.Fraction(place.Min.X, place.Max.X, right), 1);
        mesh.AddQuad(region, place with { Max = place.At(kept) }, part with { Max = part.At(kept) }, Vector4.One);
    }

    private void AddSliced(WidgetMesh mesh, in AtlasRegion region, Vector2 pixels, float side)
    {
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, new(side), pixels - new Vector2(side), pixels];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var place = new Area(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                var part = new Area(new Vector2(column, row) / 3, new Vector2(column + 1, row + 1) / 3);
                AddUpTo(mesh, region, place, part, pixels.X * Fill);
            }
        }
    }

    // A fan with a blade to each eighth of a turn, so that no blade passes a corner of the picture.
    private void AddSector(WidgetMesh mesh, AtlasRegion region, Area place)
    {
        for (float turn = 0; turn < Fill; turn += 0.125f)
            mesh.AddTriangle(region.Page, At(new Vector2(0.5f)), At(Rim(turn)), At(Rim(Math.Min(turn + 0.125f, Fill))));

        CanvasVertex At(Vector2 point) => new(place.At(point), region.Texel(point), Vector4.One);

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(Clockwise ? sin : -sin, cos)
                / (2 * Math.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }
}
