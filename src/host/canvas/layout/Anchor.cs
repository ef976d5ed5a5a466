namespace Thornvale.Host;

/// <summary>One of the nine places of a rectangle.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

public static class Anchors
{
    /// <summary>The place as fractions of the width and the height, y up.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}

/// <summary>
/// Distances from the four sides. In content: one number, [sides, top and bottom] or [left, top, right, bottom].
/// </summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    [ContentReader]
    private static Edges Read(ContentNode node) => node.As<float[]>() switch
    {
        [var all] => new Edges(all, all, all, all),
        [var sides, var ends] => new Edges(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
        _ => throw node.Error("expected 1, 2 or 4 numbers"),
    };
}

/// <summary>A widget that can tell its rectangle how much room its content takes.</summary>
internal interface IContentSized
{
    float WidthOfContent(float limit);

    float HeightOfContent(float width);
}
