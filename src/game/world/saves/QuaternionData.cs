namespace Thornvale;

/// <summary>A rotation as the save file holds it.</summary>
[Serializable]
public struct QuaternionData(float x, float y, float z, float w)
{
    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static implicit operator Quaternion(QuaternionData data) => new(data.x, data.y, data.z, data.w);

    public static implicit operator QuaternionData(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    /// <summary>No turn at all in place of numbers that are not a rotation.</summary>
    public readonly QuaternionData Fixed() =>
        ((Quaternion)this).Length() is > 0.9f and < 1.1f ? this : Quaternion.Identity;

    public override readonly string ToString() => $"[{x}, {y}, {z}, {w}]";
}
