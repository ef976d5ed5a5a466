namespace Thornvale.Art;

/// <summary>What goes into one model file: a tree of named parts. A lone shape converts to one.</summary>
public class Model(params IEnumerable<Part> parts)
{
    public List<Part> Parts { get; } = [.. parts];

    public static implicit operator Model(Shape shape) => new(new Part("body", shape));

    /// <summary>The whole model as one shape, for drawing.</summary>
    public virtual Shape Flatten() => Join(Parts.Select(part => part.Flatten()));

    /// <summary>Lets a richer kind of model add its skin and clips, once the parts are in the file.</summary>
    public virtual void WriteExtras(GlbWriter writer)
    {
    }
}

/// <summary>A node that the game can find by name, to move it, hide it or fix something to it.</summary>
/// <param name="shape">In the part's own space. Left out for a bare joint or socket.</param>
public sealed class Part(string name, Shape? shape = null)
{
    public string Name => name;

    public Shape Shape { get; } = shape ?? Shape.Empty;

    /// <summary>Relative to the parent.</summary>
    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public List<Part> Children { get; } = [];

    public Shape Flatten() => (Shape + Join(Children.Select(child => child.Flatten())))
        .Transform(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position));
}
