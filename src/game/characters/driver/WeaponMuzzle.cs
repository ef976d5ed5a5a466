namespace Thornvale;

/// <summary>Marks the point of a ranged weapon's model from which its projectiles leave.</summary>
public class WeaponMuzzle : Behaviour
{
    public Vector3 GetPosition() => Owner.Position;

    public Vector3 GetDirection() => (Owner.PointToWorld(Vector3.Forward) - Owner.Position).Normalized;
}
