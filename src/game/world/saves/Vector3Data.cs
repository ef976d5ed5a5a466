namespace Thornvale;

/// <summary>A position as the save file holds it.</summary>
[Serializable]
public struct Vector3Data(float x, float y, float z)
{
    /// <summary>No scene reaches this far from its origin.</summary>
    private const float Reach = 1000f;

    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(Vector3Data data) => new(data.x, data.y, data.z);

    public static implicit operator Vector3Data(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    /// <summary>With 0 for any coordinate that only damage can explain.</summary>
    public readonly Vector3Data Fixed() => new(Fix(x), Fix(y), Fix(z));

    public override readonly string ToString() => $"[{x}, {y}, {z}]";

    private static float Fix(float coordinate) => MathF.Abs(coordinate) < Reach ? coordinate : 0f;
}
