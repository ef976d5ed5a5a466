namespace Thornvale.Host;

/// <summary>A moment of a clip at which a method of the components beside the animator is called.</summary>
public sealed class ClipMarker
{
    /// <summary>Seconds into the clip.</summary>
    public float time;

    /// <summary>
    /// The method's name. It takes nothing, <see cref="number"/>, <see cref="sound"/> or a <see cref="ClipEvent"/>.
    /// </summary>
    public string call = "";

    public float number;

    /// <summary>Handed over only while the clip leads the pose, so that blended gaits make one footfall.</summary>
    public SoundClip? sound;
}

/// <summary>A passed marker, with the share (0 to 1) that its clip has in the final pose.</summary>
public readonly record struct ClipEvent(ClipMarker Marker, float Weight);
