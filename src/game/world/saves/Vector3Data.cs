namespace Thornvale;

/// <summary>A position as the save file holds it.</summary>
[Serializable]
public struct Vector3Data(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(Vector3Data data) => new(data.x, data.y, data.z);

    public static implicit operator Vector3Data(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}
