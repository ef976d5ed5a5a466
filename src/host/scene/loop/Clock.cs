namespace Thornvale.Host;

/// <summary>The game's time, in seconds. It moves only when a frame is stepped.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch does not make the game leap.</summary>
    public const float LongestFrame = 0.1f;

    private const float ShortestPhysicsStep = 0.001f;

    private static float frameDelta;
    private static double unstepped;

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)PreciseTime;

    public static float RealTime => (float)PreciseRealTime;

    /// <summary>The scaled length of this frame, or inside a physics step the length of the step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float RealDelta { get; private set; }

    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public static float PhysicsStep { get; set => field = Math.Max(value, ShortestPhysicsStep); } = DefaultPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(unstepped / PhysicsStep));

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The number of frames begun.</summary>
    public static int Frame { get; private set; }

#pragma warning disable RS0030
    /// <summary>The player's own date and time, for stamping saves and the log. Play must not depend on it.</summary>
    public static DateTime Calendar => DateTime.Now;
#pragma warning restore RS0030

    internal static double PreciseTime { get; private set; }

    internal static double PreciseRealTime { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        PreciseRealTime += RealDelta;
        PreciseTime += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Begins the next physics step that this frame owes, if there is one.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = unstepped >= PhysicsStep;
        if (InPhysicsStep)
            unstepped -= PhysicsStep;
        return InPhysicsStep;
    }
}
