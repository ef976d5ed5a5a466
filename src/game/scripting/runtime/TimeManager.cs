namespace Loomwork.Core;

/// <summary>The time scale, in layers: the slowest layer wins, and a layer is released by setting it to 1.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public const int LAYER_DEFAULT = 0;
    public const float PHYSICS_TIMESTEP = 0.02f;

    private const float FastestScale = 99;

    private readonly Dictionary<int, TimeData> timeScales = [];
    private float iterateTime;
    private bool easing;

    public void SetTimeScale(float timeScale, int layer = LAYER_DEFAULT)
    {
        timeScales[layer] = new TimeData(0, timeScale, 1);
        RecalculateTimeScale();
    }

    /// <summary>Eases over scaled seconds, so a change towards a small scale advances ever more slowly.</summary>
    public void SetSmoothTimeScale(float timeScale, float duration, int layer = LAYER_DEFAULT)
    {
        iterateTime = MathF.Max(iterateTime, Clock.Time + duration);
        easing = true;
        timeScales[layer] = new TimeData(duration, timeScale, timeScales.GetValueOrDefault(layer)?.Get() ?? 1);
    }

    protected override void OnFrame()
    {
        if (!easing)
            return;

        // The first frame past the end still counts: it lands on the exact value.
        easing = Clock.Time <= iterateTime;
        RecalculateTimeScale();
    }

    private void RecalculateTimeScale()
    {
        float scale = timeScales.Count > 0 ? FastestScale : 1;
        foreach (var layer in timeScales.Values)
            scale = MathF.Min(scale, layer.Get());

        Clock.Scale = scale;
        Clock.PhysicsStep = scale * PHYSICS_TIMESTEP;
    }

    private sealed class TimeData(float duration, float to, float from)
    {
        private readonly float startTime = Clock.Time;

        public float Get()
        {
            float weight = Maths.Smooth(Maths.Progress(Clock.Time - startTime, duration));
            return to * weight + from * (1 - weight);
        }
    }
}
