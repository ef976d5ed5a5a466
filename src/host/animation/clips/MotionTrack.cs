namespace Thornvale.Host;

/// <summary>The keys of one property, written in content.</summary>
public sealed class MotionTrack
{
    /// <summary>The name of an object below the animator; empty for the animator's own.</summary>
    public string target = "";

    /// <summary>"position", "rotation" (Euler degrees), "scale", "active", or "Component.member".</summary>
    public string property = "";

    /// <summary>Lists of the time in seconds and the values. One value stands for all of a vector's.</summary>
    public float[][] keys = [];

    public KeyEase ease = KeyEase.Smooth;

    /// <summary>Adds the values to those the object had, so that one clip serves objects in different places.</summary>
    public bool relative;

    internal Channel ToChannel() =>
        new(target, property, [.. keys.Select(key => key[0])], [.. keys.Select(ValueOf)], ease)
        {
            Relative = relative,
            InDegrees = true,
        };

    private static Vector4 ValueOf(float[] key) => key.Length == 2
        ? new Vector4(key[1])
        : new Vector4(key[1], key[2], key.ElementAtOrDefault(3), key.Length > 4 ? key[4] : 1);
}
