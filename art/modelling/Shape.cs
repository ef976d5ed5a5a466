namespace Thornvale.Art;

/// <summary>
/// A heap of coloured triangles in the game's space (metres, y up, z forward). Shapes never change: each method gives
/// a new one, and <c>+</c> joins two. Angles are in degrees.
/// </summary>
public sealed partial class Shape(IEnumerable<Face> faces)
{
    public static readonly Shape Empty = new([]);

    public IReadOnlyList<Face> Faces { get; } = [.. faces.Where(face => face.HasArea)];

    public IEnumerable<Vector3> Points =>
        Faces.SelectMany(face => (Vector3[])[face.A.Position, face.B.Position, face.C.Position]);

    public (Vector3 Min, Vector3 Max) Bounds => (Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));

    public static Shape operator +(Shape a, Shape b) => new(a.Faces.Concat(b.Faces));

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 by) => Warp(point => point + by);

    public Shape Up(float y) => Move(0, y, 0);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns about x: the top tips forward, towards +z.</summary>
    public Shape Pitch(float degrees) => Transform(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns about y: +z swings towards +x.</summary>
    public Shape Yaw(float degrees) => Transform(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turns about z: the top tips towards -x.</summary>
    public Shape Roll(float degrees) => Transform(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Turns the shape so that what pointed up points along the direction.</summary>
    public Shape Aim(Vector3 direction) => Transform(Matrix4x4.CreateFromQuaternion(Turn(Vector3.UnitY, direction)));

    public Shape Transform(Matrix4x4 matrix)
    {
        var moved = Warp(point => Vector3.Transform(point, matrix));
        return matrix.GetDeterminant() < 0 ? moved.InsideOut() : moved;
    }

    /// <summary>Moves every corner by a rule: bends, tapers, twists and dents are all made with this.</summary>
    public Shape Warp(Func<Vector3, Vector3> rule) =>
        new(Faces.Select(face => face.WithCorners(corner => corner with { Position = rule(corner.Position) })));

    /// <summary>Nudges each corner by up to the amount without tearing the surface.</summary>
    public Shape Jitter(float amount, int seed = 0) => Warp(point => point + Dice.At(point, seed).Offset(amount));

    /// <summary>Stands the shape on the ground, centred on the origin.</summary>
    public Shape Grounded()
    {
        var (min, max) = Bounds;
        return Move(-(min.X + max.X) / 2, -min.Y, -(min.Z + max.Z) / 2);
    }

    /// <summary>Scales the shape about the origin until its longest side has this length.</summary>
    public Shape Fit(float length)
    {
        var extent = Bounds.Max - Bounds.Min;
        return Scale(length / MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)));
    }

    /// <summary>Where a line from a point within last leaves the shape: the place to fix an ornament.</summary>
    public Vector3 Skin(Vector3 within, Vector3 direction) =>
        within + direction * Faces.Max(face => face.Crossing(within, direction));

    /// <summary>The shape together with its reflection across x = 0.</summary>
    public Shape Mirrored() => this + Scale(-1, 1, 1);

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Yaw(360f * i / count));

    public Shape InsideOut() => new(Faces.Select(face => face.Flipped));

    public Shape TwoSided() => this + InsideOut();

    public Shape Without(Func<Face, bool> unwanted) => new(Faces.Where(face => !unwanted(face)));

    /// <summary>Drops the faces that lie on or under the ground, where nobody will see them.</summary>
    public Shape AboveGround() =>
        Without(face => MathF.Max(face.A.Position.Y, MathF.Max(face.B.Position.Y, face.C.Position.Y)) < 0.001f);
}
