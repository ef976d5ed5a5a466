namespace Thornvale;

public partial class PlayerCharacter
{
    /// <summary>The normalised movement as the body feels it: x to its right, z ahead.</summary>
    public Vector3 GetLocalMove()
    {
        var move = GetMoveNormalized();
        return Quaternion.FromYaw(Vector3.SignedAngle(facing, move, Vector3.Up)) * Vector3.Forward * move.Length();
    }
}
