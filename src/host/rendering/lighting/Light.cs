namespace Thornvale.Host;

public enum LightKind
{
    /// <summary>Shines from its place all round, and casts no shadows.</summary>
    Point,

    /// <summary>Shines everywhere along its object's forward axis. Only the first one counts.</summary>
    Sun,
}

public sealed class Light : Component
{
    private static readonly List<Light> Lit = [];

    public LightKind Kind;
    public Color Color = Color.White;
    public float Intensity = 1f;

    /// <summary>Metres that a point light reaches.</summary>
    public float Range = 10f;

    /// <summary>How much of the sun a shadow takes away, 0 to 1.</summary>
    public float ShadowStrength = 1f;

    /// <summary>The share of its intensity by which a flame wavers.</summary>
    public float Flicker;

    /// <summary>The lights that are on, in the order they came on.</summary>
    public static ListView<Light> All => new(Lit);

    public static Light? Sun => Lit.Find(static light => light.Kind == LightKind.Sun);

    internal Vector3 Shine =>
        Color.Rgb * Intensity * (1f - Flicker * Scramble.Smooth(new Vector2(Clock.Time * 7f, 0f), (int)Serial));

    protected override void OnActivate() => Lit.Add(this);

    protected override void OnDeactivate() => Lit.Remove(this);
}
