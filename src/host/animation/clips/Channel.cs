namespace Thornvale.Host;

/// <summary>How a value travels from one key to the next.</summary>
public enum KeyEase
{
    Smooth,
    Linear,
    Step,
}

/// <summary>The keys of one property of one object, ready to be sampled.</summary>
internal sealed class Channel(string target, string property, float[] times, Vector4[] values, KeyEase ease)
{
    public const string Position = "position";
    public const string Rotation = "rotation";
    public const string Scale = "scale";
    public const string Active = "active";

    /// <summary>The property of a curve, which moves nothing and is read by the name in <see cref="Target"/>.</summary>
    public const string Curve = "curve";

    public string Target => target;
    public string Property => property;
    public float End => times[^1];

    /// <summary>The values are added to the property's resting value.</summary>
    public bool Relative { get; init; }

    /// <summary>The keys of a rotation are Euler degrees, so that a turn can go past half a circle.</summary>
    public bool InDegrees { get; init; }

    private readonly bool isRotation = property == Rotation;

    public Vector4 Sample(float time, Vector4 rest)
    {
        var value = Interpolate(time);
        if (!isRotation)
        {
            return Relative ? rest + value : value;
        }

        var rotation = InDegrees ? Quaternion.FromEuler(value.X, value.Y, value.Z) : value.AsQuaternion();
        return (Relative ? rest.AsQuaternion() * rotation : rotation).AsVector4();
    }

    private Vector4 Interpolate(float time)
    {
        if (time <= times[0])
        {
            return values[0];
        }

        if (time >= times[^1])
        {
            return values[^1];
        }

        var found = Array.BinarySearch(times, time);
        var key = found >= 0 ? found : ~found - 1;
        var t = (time - times[key]) / (times[key + 1] - times[key]);
        t = ease switch
        {
            KeyEase.Step => 0,
            KeyEase.Smooth => Maths.Smooth(t),
            _ => t,
        };
        return Rig.Blend(values[key], values[key + 1], t, isRotation && !InDegrees);
    }
}
