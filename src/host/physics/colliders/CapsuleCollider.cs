/*
 * Turns a height, a radius and an axis into one piece in world space: two points, the centres of
 * the round ends, and a radius around them.
 */
namespace Thornvale.Host;

public class CapsuleCollider : Collider
{
    [Authored]
    public Vector3 Center { get; set => Change(ref field, value); }

    [Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. One under twice the radius makes a sphere.</summary>
    [Authored]
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The object's axis that the capsule lies along.</summary>
    [Authored]
    public CapsuleAxis Axis { get; set => Change(ref field, value); } = CapsuleAxis.Y;

    private protected override void Shape(ref Piece[] pieces)
    {
        int axis = (int)Axis;
        var scale = Vector3.Abs(Owner.Scale);
        float radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // Half the distance between the two end centres. Height 2 and radius 0.5 at scale 1 give
        // 0.5; the clamp keeps a short capsule's ends from swapping sides.
        var half = Owner.Rotation * Vector3.Zero.WithElement(axis, MathF.Max(Height * scale[axis] / 2 - radius, 0));
        var center = Owner.PointToWorld(Center);
        Only(ref pieces, 2).AsCapsule(center - half, center + half, radius);
    }
}

/// <summary>
/// The values index vector elements, so they must stay 0, 1 and 2.
/// </summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
