/*
 * Keeps one eight-point piece fitted to the object's place, rotation and scale, with the scaled
 * size halved because boxes are built outward from their centre.
 */
namespace Thornvale.Host;

public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Center { get; set => Change(ref field, value); }

    [Authored]
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override void Shape(ref Piece[] pieces) =>
        Only(ref pieces, 8).AsBox(Owner.PointToWorld(Center), Size * Owner.Scale / 2, Owner.Rotation);
}
