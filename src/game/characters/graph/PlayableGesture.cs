namespace Loomwork.Characters;

/// <summary>A movement that plays once over everything else and then removes itself.</summary>
public abstract class PlayableGesture(
    MotionNode content, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed)
    : PlayableBase(content, avatarMask, fadeIn, fadeOut, speed, weight: 1)
{
    private double endFreezeTime = -100;

    /// <summary>A float parameter given to a controller as it starts.</summary>
    public readonly record struct Parameter(int id, float value)
    {
        public Parameter(string name, float value)
            : this(Animator.IdOf(name), value)
        {
        }
    }

    /// <summary>Makes sure that the gesture lasts while another fades in over it, by freezing it if need be.</summary>
    public void StretchDuration(float extraTime)
    {
        if (Input1.Duration - Input1.Time < extraTime)
        {
            Input1.Speed = 0;
            endFreezeTime = Clock.Time + extraTime;
        }
    }

    public override void Stop(float fadeOut)
    {
        base.Stop(fadeOut);
        Input1.Duration = Math.Min(Input1.Time + fadeOut, Input1.Duration);
    }

    public override bool Update()
    {
        if ((endFreezeTime > 0 && endFreezeTime < Clock.Time) || Input1.IsDone)
        {
            Stop(0);
            return true;
        }

        var remaining = (float)(Input1.Duration - Input1.Time);
        mixer.Weight = remaining <= fadeOut
            ? Maths.Progress(remaining, fadeOut)
            : Maths.Progress((float)Input1.Time, fadeIn);
        return false;
    }
}

public sealed class PlayableGestureClip(
    MotionGraph graph, MotionClip clip, BoneMask? avatarMask, float fadeIn, float fadeOut, float speed)
    : PlayableGesture(
        new ClipNode(graph, clip, loops: false) { Duration = clip.Length }, avatarMask, fadeIn, fadeOut, speed);

/// <summary>Plays a controller for as long as its longest clip lasts.</summary>
public sealed class PlayableGestureRTC : PlayableGesture
{
    public PlayableGestureRTC(
        MotionGraph graph,
        MotionController controller,
        BoneMask? avatarMask,
        float fadeIn,
        float fadeOut,
        float speed,
        Parameter[] parameters)
        : base(Play(graph, controller, parameters), avatarMask, fadeIn, fadeOut, speed)
    {
        Input1.Duration = ((ControllerNode)Input1).LongestClip;
    }
}
