namespace Thornvale.Host;

/// <summary>The light on one frame, as the shaders take it.</summary>
public sealed class Lighting
{
    /// <summary>Of the point lights that reach the view, only so many of the nearest shine.</summary>
    public const int MaxLamps = 6;

    private readonly List<(float Distance, Light Light)> lamps = [];

    public Atmosphere Air { get; private set; } = Atmosphere.Current;

    public Vector3 SkyLight => Air.SkyLight.Rgb * Air.AmbientIntensity;

    public Vector3 GroundLight => Air.GroundLight.Rgb * Air.AmbientIntensity;

    public Vector3 ToSun { get; private set; }

    public Vector3 SunColor { get; private set; }

    public float ShadowStrength { get; private set; }

    public Vector3 Reflection { get; private set; }

    public int LampCount { get; private set; }

    /// <summary>Each lamp's position, and one over its squared range.</summary>
    public Vector4[] LampPlaces { get; } = new Vector4[MaxLamps];

    public Vector4[] LampColors { get; } = new Vector4[MaxLamps];

    /// <summary>The light on smoke or rain, which has no side to turn to the sun.</summary>
    internal Color LightInTheAir => Color.From(new Vector4(Vector3.Min(SkyLight + SunColor * 0.8f, Vector3.One), 1f));

    internal void Gather(in Frustum view, Vector3 focus)
    {
        Light? sun = Light.Sun;
        Air = Atmosphere.Current;
        ToSun = -sun?.Owner.Forward ?? Vector3.Up;
        SunColor = sun?.Shine ?? Vector3.Zero;
        ShadowStrength = sun != null && Quality.HasShadows ? sun.ShadowStrength : 0f;
        Reflection = ReflectionProbe.ReflectionAt(focus);

        lamps.Clear();
        foreach (Light light in Light.All)
        {
            Vector3 place = light.Owner.Position;
            if (light is { Kind: LightKind.Point, Intensity: > 0f, Range: > 0f }
                && view.Touches(place, new(light.Range * 0.7f)))
                lamps.Add((Vector3.Distance(place, focus) - light.Range, light));
        }

        // Daylight drowns a flame.
        float darkness = Maths.Fraction(1f, 0.72f, (SkyLight + SunColor).Y);
        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        LampCount = darkness > 0f ? Math.Min(lamps.Count, MaxLamps) : 0;
        Array.Clear(LampColors);
        for (int i = 0; i < LampCount; i++)
        {
            Light lamp = lamps[i].Light;
            LampPlaces[i] = new Vector4(lamp.Owner.Position, 1f / (lamp.Range * lamp.Range));
            LampColors[i] = new Vector4(lamp.Shine * darkness, 0f);
        }
    }
}
