namespace Thornvale.Art;

/// <summary>How the game draws a face. The name becomes that of the glTF material.</summary>
public enum Surface
{
    Solid,

    /// <summary>Sways in the wind.</summary>
    Foliage,

    /// <summary>Shines by itself, day and night.</summary>
    Glow,
}

/// <summary>One corner of a face.</summary>
public readonly record struct Corner(Vector3 Position, Colour Colour)
{
    /// <summary>The joints that carry the corner, in a skinned figure.</summary>
    public Binding Binding { get; init; }

    /// <summary>How far the corner moves when its figure's expression is at full strength.</summary>
    public Vector3 Morph { get; init; }
}

/// <summary>A flat triangle, clockwise when seen from outside.</summary>
public readonly record struct Face(Corner A, Corner B, Corner C, Surface Surface = Surface.Solid)
{
    public Face(Vector3 a, Vector3 b, Vector3 c)
        : this(new Corner(a, Palette.White), new Corner(b, Palette.White), new Corner(c, Palette.White))
    {
    }

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    public Vector3 Normal => Vector3.Normalize(Span);

    public bool HasArea => Span.LengthSquared() > 1e-16f;

    public Face Flipped => this with { B = C, C = B };

    private Vector3 Span => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    /// <summary>How many lengths of the direction a line goes before it comes out through this face, or 0.</summary>
    public float Crossing(Vector3 from, Vector3 direction)
    {
        var (a, b, c) = (A.Position - from, B.Position - from, C.Position - from);
        bool Inside(Vector3 p, Vector3 q) => Vector3.Dot(Vector3.Cross(p, q), direction) >= 0;
        return Inside(a, b) && Inside(b, c) && Inside(c, a) ? Vector3.Dot(a, Span) / Vector3.Dot(direction, Span) : 0;
    }

    public Face WithCorners(Func<Corner, Corner> change) => this with { A = change(A), B = change(B), C = change(C) };
}
