namespace Thornvale.Host;

/// <summary>One state of a controller: a clip, a blend of clips, or nothing, which lets lower layers show.</summary>
public sealed class MotionState
{
    public string clip = "";

    /// <summary>The one or two parameters that choose between the <see cref="points"/>.</summary>
    public List<string> blend = [];

    public List<BlendPoint> points = [];

    public float speed = 1;

    /// <summary>A float parameter that multiplies the speed while it is above zero.</summary>
    public string speedBy = "";

    /// <summary>False holds the last frame. A state with a <see cref="next"/> never loops.</summary>
    public bool loop = true;

    /// <summary>The state to fade into as this one ends.</summary>
    public string next = "";

    /// <summary>Seconds of the fade into <see cref="next"/>.</summary>
    public float fade = 0.15f;

    /// <summary>Played once and never left, like a death.</summary>
    public bool final;

    internal bool Loops => loop && !final && next == "";

    internal IEnumerable<string> ClipNames => clip != "" ? [clip] : points.Select(point => point.clip);
}

/// <summary>A clip of a blend, at full weight where the blend's parameters equal <see cref="at"/>.</summary>
public sealed class BlendPoint
{
    public string clip = "";
    public List<float> at = [];
    public float speed = 1;

    internal Vector2 Place => new(at.ElementAtOrDefault(0), at.ElementAtOrDefault(1));
}
