namespace Thornvale.Host;

/// <summary>A scene's air: the light that comes from everywhere, the haze, the sky and the wind.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Active = [];
    private static Atmosphere? plain;

    /// <summary>Scales both ambient lights.</summary>
    public float AmbientIntensity = 1f;

    /// <summary>The ambient light on what faces up, and so the colour of shadows.</summary>
    public Color SkyLight = Color.Hex(0xa6b0c8);

    /// <summary>The ambient light on what faces down.</summary>
    public Color GroundLight = Color.Hex(0x8c8878);

    /// <summary>What distance turns everything to, and the sky at the horizon.</summary>
    public Color HazeColor = Color.Hex(0xcfe4ea);

    public Color ZenithColor = Color.Hex(0x6fb0ea);

    /// <summary>Metres from the camera at which the haze begins.</summary>
    public float HazeStart = 28f;

    /// <summary>Metres from the camera beyond which nothing can be seen.</summary>
    public float HazeEnd = 90f;

    /// <summary>How bright the stars are, 0 to 1.</summary>
    public float Stars;

    /// <summary>How far things lose their own colours and take the light's, as they do in the dark; 0 to 1.</summary>
    public float Pallor;

    /// <summary>How far foliage sways; 1 is a breeze.</summary>
    public float Wind = 1f;

    /// <summary>The one switched on last, or a fair day where a scene has none.</summary>
    public static Atmosphere Current => Active.Count > 0 ? Active[^1] : plain ??= new Atmosphere();

    internal Vector3 SkyColor => Vector3.Lerp(HazeColor.Rgb, ZenithColor.Rgb, 0.5f);

    protected override void OnActivate() => Active.Add(this);

    protected override void OnDeactivate() => Active.Remove(this);
}
