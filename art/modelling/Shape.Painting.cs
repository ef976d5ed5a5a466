namespace Thornvale.Art;

public sealed partial class Shape
{
    public Shape Paint(Colour colour) => Paint((_, _) => colour);

    /// <summary>Gives each face one colour of its own.</summary>
    public Shape Paint(Func<Face, Colour> rule) => Paint((face, _) => rule(face));

    /// <summary>Colours each corner of each face.</summary>
    public Shape Paint(Func<Face, Corner, Colour> rule) =>
        new(Faces.Select(face => face.WithCorners(corner => corner with { Colour = rule(face, corner) })));

    public Shape PaintWhere(Func<Face, bool> chosen, Colour colour) =>
        Paint((face, corner) => chosen(face) ? colour : corner.Colour);

    /// <summary>
    /// Paints the faces that look up at least so steeply (1 is level): snow, moss, the cut of a stump.
    /// </summary>
    public Shape Topped(Colour colour, float steepness = 0.7f) => PaintWhere(face => face.Normal.Y > steepness, colour);

    /// <summary>Blends from one colour at the shape's foot to another at its top.</summary>
    public Shape Gradient(Colour foot, Colour top)
    {
        var (min, max) = Bounds;
        float height = MathF.Max(max.Y - min.Y, 1e-6f);
        return Paint((_, corner) => foot.Mix(top, (corner.Position.Y - min.Y) / height));
    }

    /// <summary>Makes each face a little lighter or darker, as if painted by hand.</summary>
    public Shape Mottle(float amount = 0.05f, int seed = 0) =>
        Paint((face, corner) => corner.Colour.Shade(1 + Dice.At(face.Centre, seed).Spread(amount)));

    public Shape Solid() => As(Surface.Solid);

    public Shape Swaying() => As(Surface.Foliage);

    public Shape Glowing() => As(Surface.Glow);

    private Shape As(Surface surface) => new(Faces.Select(face => face with { Surface = surface }));
}
