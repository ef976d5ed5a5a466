namespace Thornvale.Host;

/// <summary>Plays tracks of clips against the game's clock.</summary>
public sealed class TimelinePlayer : Behaviour
{
    public List<TimelineTrack> tracks = [];

    public bool playOnWake;

    public bool loop;

    /// <summary>Seconds; 0 ends the timeline with its last clip.</summary>
    public float length;

    private List<Cue>? cues;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the timeline.</summary>
    public float Time { get; private set; }

    /// <summary>Starts from the beginning, or goes on from a pause or a jump.</summary>
    public void Play()
    {
        cues ??= [.. tracks.SelectMany(
            track => track.Clips,
            (track, clip) => new Cue(track, clip, clip.CreatePlayable(this, Owner)))];
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = false;
        Time = 0;
        cues = null;
    }

    /// <summary>Moves to a time; the clips there start anew.</summary>
    public void JumpTo(float time)
    {
        Time = time;
        cues?.ForEach(static cue => cue.IsInside = false);
    }

    protected override void OnWake()
    {
        if (playOnWake)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || cues is not { } run)
        {
            return;
        }

        var from = Time;
        Time += Clock.Delta;
        var (to, end) = (Time, length);
        foreach (var cue in run)
        {
            end = length > 0 ? length : Math.Max(end, cue.End);

            // A clip may have stopped the timeline, or started it afresh.
            if (cues != run)
            {
                return;
            }

            cue.Play(from, to);
        }

        if (Time >= end && loop)
        {
            JumpTo(0);
        }
        else if (Time >= end)
        {
            Stop();
        }
    }

    private sealed class Cue(TimelineTrack track, TimelineClip clip, TimelineBehaviour behaviour)
    {
        public bool IsInside { get; set; }

        public float End => clip.start + clip.duration;

        public void Play(float from, float to)
        {
            var wasInside = IsInside;
            IsInside = clip.start <= to && from <= End;
            if (IsInside && !wasInside)
            {
                behaviour.OnClipStart();
            }

            if (IsInside)
            {
                behaviour.OnClipFrame(track.Bound);
            }
        }
    }
}
