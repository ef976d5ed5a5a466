namespace Thornvale.Host;

/// <summary>A row of clips on a timeline, all acting on one object of the scene.</summary>
public abstract class TimelineTrack
{
    /// <summary>What the clips act on; may be missing or change while they play.</summary>
    public abstract object? Bound { get; }

    public abstract IReadOnlyList<TimelineClip> Clips { get; }
}

/// <summary>A track bound to one kind of component and holding one kind of clip.</summary>
public abstract class TimelineTrack<TBound, TClip> : TimelineTrack
    where TBound : class
    where TClip : TimelineClip
{
    public TBound? bound;
    public List<TClip> clips = [];

    public override object? Bound => bound.IfExists();

    public override IReadOnlyList<TimelineClip> Clips => clips;
}

/// <summary>A stretch of a track.</summary>
public abstract class TimelineClip
{
    /// <summary>Seconds into the timeline.</summary>
    public float start;

    /// <summary>Seconds.</summary>
    public float duration = 1;

    /// <summary>Makes what plays this clip, once for each run of the timeline.</summary>
    /// <param name="owner">The object that plays the timeline.</param>
    public abstract TimelineBehaviour CreatePlayable(TimelinePlayer player, SceneObject owner);
}

/// <summary>What a clip does while it plays.</summary>
public abstract class TimelineBehaviour
{
    /// <summary>Time has entered the clip: by running, by a loop or by a jump.</summary>
    public abstract void OnClipStart();

    /// <summary>Runs on every frame inside the clip, and at least once however short the clip is.</summary>
    public abstract void OnClipFrame(object? bound);
}
