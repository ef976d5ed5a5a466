/*
 * Stores a sphere as a capsule whose two points coincide, so it shares the two-point code.
 */
namespace Thornvale.Host;

public sealed class SphereCollider : Collider
{
    [Authored]
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>Grows with the object's largest scale.</summary>
    [Authored]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void Shape(ref Piece[] pieces)
    {
        var center = Owner.PointToWorld(Center);
        var scale = Vector3.Abs(Owner.Scale);
        // The absolute scale keeps the radius from turning negative on a mirrored object.
        Only(ref pieces, 2).AsCapsule(center, center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
