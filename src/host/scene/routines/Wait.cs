namespace Thornvale.Host;

/// <summary>
/// What a routine yields to pause. It may also yield another <see cref="IEnumerator"/>, which runs in its place;
/// anything else, null included, waits for the next frame.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame is drawn.</summary>
    public static Wait EndOfFrame { get; } = new FrameEnd();

    public abstract bool IsDone { get; }

    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    /// <summary>A wait that is over before it begins costs no frame.</summary>
    internal virtual bool CanBeSkipped => true;

    /// <summary>Waits scaled seconds from now, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new Timer(Clock.PreciseTime + seconds, scaled: true);

    /// <summary>Waits seconds that the time scale does not touch.</summary>
    public static Wait RealSeconds(float seconds) => new Timer(Clock.PreciseRealTime + seconds, scaled: false);

    public static Wait Until(Func<bool> test) => new Test(test, true);

    public static Wait While(Func<bool> test) => new Test(test, false);

    private sealed class FrameEnd : Wait
    {
        public override bool IsDone => true;

        internal override RoutinePhase Phase => RoutinePhase.EndOfFrame;

        internal override bool CanBeSkipped => false;
    }

    private sealed class Timer(double end, bool scaled) : Wait
    {
        public override bool IsDone => (scaled ? Clock.PreciseTime : Clock.PreciseRealTime) >= end;

        internal override bool CanBeSkipped => false;
    }

    private sealed class Test(Func<bool> test, bool awaited) : Wait
    {
        public override bool IsDone => test() == awaited;
    }
}

internal enum RoutinePhase
{
    Frame,
    EndOfFrame,
}
