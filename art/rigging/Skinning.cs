namespace Thornvale.Art;

/// <summary>The one or two joints that carry a corner.</summary>
/// <param name="Share">How much of the corner follows the second joint.</param>
public readonly record struct Binding(Joint First, Joint Second, float Share);

/// <summary>Fastens shapes, already in their place on the resting figure, to its joints.</summary>
public static class Skinning
{
    public static Shape On(this Shape shape, Joint joint) => shape.Rebound((_, _) => new(joint, joint, 0));

    /// <summary>Hands the shape from each joint to the next as it runs along a direction.</summary>
    /// <param name="softness">How far to either side of a joint the two are mixed, in metres.</param>
    public static Shape Along(this Shape shape, Vector3 direction, float softness, params Joint[] chain) =>
        shape.Rebound((point, _) =>
        {
            float Past(Joint joint) => Vector3.Dot(point - joint.Rest, Vector3.Normalize(direction));
            int nearest = Enumerable.Range(1, chain.Length - 1).MinBy(i => MathF.Abs(Past(chain[i])));
            return new(chain[nearest - 1], chain[nearest], Motion.Ease(0.5f + Past(chain[nearest]) / softness / 2));
        });

    /// <summary>Binds each corner by its place and the binding that it had.</summary>
    public static Shape Rebound(this Shape shape, Func<Vector3, Binding, Binding> rule) =>
        shape.WithCorners(corner => corner with { Binding = rule(corner.Position, corner.Binding) });

    /// <summary>Says where each corner goes in the figure's expression.</summary>
    public static Shape Morphing(this Shape shape, Func<Vector3, Vector3> rule) =>
        shape.WithCorners(corner => corner with { Morph = rule(corner.Position) - corner.Position });

    public static Shape Posed(this Shape shape, Placement[] placed) => shape.WithCorners(corner =>
    {
        Vector3 CarriedBy(Joint joint) => placed[joint.Index].Carry(corner.Position - joint.Rest);
        var (first, second, share) = corner.Binding;
        return corner with { Position = Vector3.Lerp(CarriedBy(first), CarriedBy(second), share) };
    });

    private static Shape WithCorners(this Shape shape, Func<Corner, Corner> change) =>
        new(shape.Faces.Select(face => face.WithCorners(change)));
}
