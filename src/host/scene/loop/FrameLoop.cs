namespace Thornvale.Host;

/// <summary>One frame, phase by phase. Pending first frames run before each phase.</summary>
public static class FrameLoop
{
    /// <param name="realSeconds">The time since the last frame.</param>
    /// <param name="draw">Draws the finished frame; none when headless.</param>
    public static void Step(float realSeconds, Action? draw = null)
    {
        Clock.BeginFrame(realSeconds);
        InputFeed.BeginFrame();
        Ads.Advance();

        Scheduler.RunFirstFrames();
        while (Clock.NextPhysicsStep())
        {
            Phase(Simulation.BeforeStep);
            Phase(Scheduler.RunPhysicsStep);
            Phase(Simulation.Step);
        }

        Phase(Simulation.Interpolate);
        Phase(Scheduler.RunFrame);
        Phase(PointerEvents.Run);

        Phase(static () => RoutineRunner.Resume(RoutinePhase.Frame));
        Phase(Animators.Run);

        Phase(Scheduler.RunAfterFrame);
        Phase(Canvas.RefreshAll);

        if (draw != null)
            Phase(draw);
        Phase(static () => RoutineRunner.Resume(RoutinePhase.EndOfFrame));
        Phase(Demolition.Run);
        Scenes.ApplyChanges();
        SoundOutput.Advance();
        StoredSettings.Flush();
    }

    private static void Phase(Action work)
    {
        Scheduler.RunFirstFrames();
        work();
    }
}
