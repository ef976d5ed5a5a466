namespace Loomwork.Camera;

/// <summary>
/// A tremble that eases out over its duration, and weakens with the camera's distance from its origin.
/// </summary>
public sealed class CameraShake(
    float duration,
    float roughness,
    float magnitude,
    bool shakePosition = true,
    bool shakeRotation = true,
    SceneObject? origin = null,
    float radius = 0)
{
    /// <summary>Metres for each unit of magnitude.</summary>
    public const float COEF_SHAKE_POSITION = 1;

    /// <summary>Degrees for each unit of magnitude.</summary>
    public const float COEF_SHAKE_ROTATION = 25;

    private const float SEED_MIN = 0;
    private const float SEED_MAX = 1000;

    private static readonly Curve EASING = Curve.Eased(0, 1, 1, 0);

    private readonly float startTime = Clock.Time;
    private readonly float roughness = roughness;
    private readonly float magnitude = magnitude;
    private readonly bool shakePosition = shakePosition;
    private readonly bool shakeRotation = shakeRotation;
    private readonly SceneObject? origin = origin;
    private readonly float radius = radius;
    private readonly Vector3 seed = new(NewSeed(), NewSeed(), NewSeed());
    private float perlinSpeed;

    /// <summary>Carries on another shake from where it is, for a new duration.</summary>
    public CameraShake(float duration, CameraShake other)
        : this(
            duration, other.roughness, other.magnitude, other.shakePosition, other.shakeRotation,
            other.origin, other.radius) =>
        (seed, perlinSpeed) = (other.seed, other.perlinSpeed);

    /// <summary>Advances by a frame, and answers the offset at full strength.</summary>
    public Vector3 Update(CameraController camera)
    {
        var noise = new Vector3(
            Noise.Perlin(perlinSpeed, seed.X), Noise.Perlin(perlinSpeed, seed.Y), Noise.Perlin(perlinSpeed, seed.Z));
        perlinSpeed += Clock.Delta * roughness;
        float lost =
            origin.Exists() ? Maths.Progress(Vector3.Distance(origin.Position, camera.Owner.Position), radius) : 0;
        return (noise - new Vector3(0.5f)) * magnitude * (1 - lost);
    }

    public float GetEasing() => EASING.At(GetNormalizedProgress());

    public Vector3 GetInfluencePosition() => shakePosition ? Vector3.One : Vector3.Zero;

    public Vector3 GetInfluenceRotation() => shakeRotation ? Vector3.One : Vector3.Zero;

    public float GetNormalizedProgress() => Maths.Progress(Clock.Time - startTime, duration);

    public bool IsComplete() => GetNormalizedProgress() >= 1;

    private static float NewSeed() => Rng.Range(SEED_MIN, SEED_MAX);
}
