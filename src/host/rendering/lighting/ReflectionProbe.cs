namespace Thornvale.Host;

/// <summary>
/// Water mirrors the sky. Near a probe it mirrors instead the sky and the lamps as the probe last captured them.
/// </summary>
public sealed class ReflectionProbe : Component
{
    private static readonly Registry<ReflectionProbe> Active = [];

    /// <summary>Metres within which it speaks for the water.</summary>
    public float Range = 20f;

    public Vector3 Reflection { get; private set; }

    /// <summary>
    /// Captures the surroundings, which shows from the next frame. Returns an id for <see cref="IsDone"/>.
    /// </summary>
    public int Capture()
    {
        Reflection = Atmosphere.Current.SkyColor;
        foreach (Light light in Light.All)
        {
            float distance = Vector3.Distance(light.Owner.Position, Owner.Position);
            if (light.Kind == LightKind.Point)
                Reflection += light.Shine * Maths.Fraction(light.Range, 0f, distance);
        }

        return Clock.Frame;
    }

    public bool IsDone(int capture) => Clock.Frame > capture;

    internal static Vector3 ReflectionAt(Vector3 place) =>
        Active.Nearest(place, float.MaxValue, place, static (probe, at) => probe.Reaches(at))
            ?.Reflection ?? Atmosphere.Current.SkyColor;

    protected override void OnActivate()
    {
        Active.Add(this);
        Capture();
    }

    protected override void OnDeactivate() => Active.Remove(this);

    private bool Reaches(Vector3 place) => Vector3.Distance(Owner.Position, place) < Range;
}
