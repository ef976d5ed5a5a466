namespace Thornvale.Host;

/// <summary>
/// A state with its clips bound to one rig. The clips of a blend run in step, so their footfalls agree.
/// </summary>
internal sealed class BoundState
{
    private readonly Rig rig;
    private readonly BoundClip[] clips;
    private readonly Vector2[] places;
    private readonly float[] speeds;
    private readonly float[] shares;
    private readonly int parameterX;
    private readonly int parameterY;
    private readonly int speedBy;
    private readonly bool loops;

    public BoundState(string name, MotionState state, MotionLayer layer, Rig rig, Func<string, MotionClip> findClip)
    {
        this.rig = rig;
        Name = name;
        State = state;
        Next = state.next == "" ? -1 : layer.IndexOf(state.next);
        loops = state.Loops;
        clips = [.. state.ClipNames.Select(clip => rig.Bind(findClip(clip)))];
        places = [.. state.points.Select(point => point.Place)];
        speeds = state.clip != "" ? [1] : [.. state.points.Select(point => point.speed)];
        shares = new float[clips.Length];
        Array.Fill(shares, 1f / Math.Max(clips.Length, 1));
        parameterX = Animator.IdOf(state.blend.ElementAtOrDefault(0) ?? "");
        parameterY = Animator.IdOf(state.blend.ElementAtOrDefault(1) ?? "");
        speedBy = Animator.IdOf(state.speedBy);
    }

    public string Name { get; }
    public MotionState State { get; }

    /// <summary>The index of the state that follows by itself, or -1.</summary>
    public int Next { get; }

    /// <summary>Lengths played per second; 0 for a state with nothing to play.</summary>
    public float Rate { get; private set; }

    public float LongestClip => clips.Select(clip => clip.Length).DefaultIfEmpty().Max();

    /// <summary>Whether the pose can no longer change as time passes.</summary>
    public bool IsStill(double phase) => clips.Length <= 1 && (Rate == 0 || (!loops && phase >= 1));

    /// <summary>Brings the blend and the rate up to date with the parameters.</summary>
    public void Follow(ParameterValues values)
    {
        if (places.Length > 1)
        {
            Share(new Vector2(values[parameterX], values[parameterY]));
        }

        var rate = 0f;
        for (var i = 0; i < clips.Length; i++)
        {
            rate += clips[i].Length > 0 ? shares[i] * speeds[i] / clips[i].Length : 0;
        }

        Rate = rate * State.speed * (values[speedBy] is > 0 and var factor ? factor : 1);
    }

    public void PassMarkers(double from, double to, float weight, ClipEventRouter events)
    {
        for (var i = 0; i < clips.Length; i++)
        {
            clips[i].PassMarkers(from, to, loops, weight * shares[i], events);
        }
    }

    public void Sample(Span<Vector4> pose, double phase)
    {
        if (clips.Length == 1)
        {
            clips[0].Sample(pose, phase, loops);
            return;
        }

        Span<Vector4> beneath = stackalloc Vector4[pose.Length];
        Span<Vector4> sampled = stackalloc Vector4[pose.Length];
        pose.CopyTo(beneath);
        var total = 0f;
        for (var i = 0; i < clips.Length; i++)
        {
            if (shares[i] > 0.001f)
            {
                beneath.CopyTo(sampled);
                clips[i].Sample(sampled, phase, loops);
                total += shares[i];
                rig.Blend(pose, sampled, shares[i] / total);
            }
        }
    }

    // A clip's share falls from 1 at its own place to 0 at whichever other place cuts it off soonest. Along one
    // parameter this is plain interpolation between neighbours.
    private void Share(Vector2 place)
    {
        var total = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            var share = 1f;
            foreach (var other in places)
            {
                var span = other - places[i];
                if (span != Vector2.Zero)
                {
                    share = Math.Min(share, 1 - Vector2.Dot(place - places[i], span) / span.LengthSquared());
                }
            }

            shares[i] = Math.Max(share, 0);
            total += shares[i];
        }

        for (var i = 0; i < shares.Length; i++)
        {
            shares[i] /= total;
        }
    }
}
