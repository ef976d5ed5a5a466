namespace Thornvale.Host;

/// <summary>A clip whose channels have been matched with the slots of one rig.</summary>
internal sealed class BoundClip
{
    private readonly MotionClip clip;
    private readonly Rig rig;
    private readonly Channel[] channels;
    private readonly int[] slots;

    public BoundClip(MotionClip clip, Rig rig)
    {
        this.clip = clip;
        this.rig = rig;
        channels = clip.Channels;
        slots = Array.ConvertAll(channels, channel => rig.SlotOf(channel.Target, channel.Property));
        Length = clip.Length;
    }

    public float Length { get; }

    /// <summary>Overwrites the slots that the clip moves, and leaves the others.</summary>
    /// <param name="phase">Time in lengths of the clip.</param>
    public void Sample(Span<Vector4> pose, double phase, bool loops)
    {
        var time = (float)(loops ? phase - Math.Floor(phase) : Math.Clamp(phase, 0, 1)) * Length;
        for (var i = 0; i < channels.Length; i++)
        {
            if (slots[i] >= 0)
            {
                pose[slots[i]] = channels[i].Sample(time, rig.RestOf(slots[i]));
            }
        }
    }

    /// <summary>
    /// Reports each marker from phase <paramref name="from"/> up to, but not at, <paramref name="to"/>.
    /// </summary>
    public void PassMarkers(double from, double to, bool loops, float weight, ClipEventRouter events)
    {
        if (weight <= 0 || Length <= 0)
        {
            return;
        }

        foreach (var marker in clip.events)
        {
            double phase = marker.time / Length;
            if (loops)
            {
                phase += Math.Ceiling(from - phase);
            }

            if (from <= phase && phase < to)
            {
                events.Add(marker, weight);
            }
        }
    }
}
