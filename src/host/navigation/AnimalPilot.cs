namespace Thornvale.Host;

/// <summary>Flies a scripted animal to its next target, over whatever lies between, and reports its arrival.</summary>
public sealed class AnimalPilot : Behaviour
{
    /// <summary>The pace it keeps up to the very end, as a share of its speed.</summary>
    private const float LandingPace = 0.2f;

    /// <summary>Units per second.</summary>
    public float Speed = 9;

    /// <summary>Units per second per second, for taking off and for landing.</summary>
    public float Acceleration = 5;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed = 140;

    /// <summary>How far it climbs above the straight line; a short hop stays lower.</summary>
    public float CruiseHeight = 10;

    /// <summary>The animator's flag that is on during the flight.</summary>
    public string FlyingParameter = "Fly";

    /// <summary>Raised once for each target reached.</summary>
    public SceneEvent onArrival = new();

    private Vector3 course;
    private float flown;
    private float pace;
    private float height;

    /// <summary>Where it is going; none once it has arrived.</summary>
    public SceneObject? Target { get; private set; }

    public void SetTarget(SceneObject? target)
    {
        if (!target.Exists())
            return;

        if (Target == null)
            (course, flown, pace, height) = (Owner.Position, 0, 0, 0);
        Target = target;
        ShowFlying(true);
    }

    protected override void OnFrame()
    {
        if (Target == null)
            return;

        // When the target vanishes in mid-flight, it comes down where it is.
        var goal = Target.Exists() ? Target.Position : course;
        float left = Vector3.Distance(course, goal);
        float braked = MathF.Max(MathF.Sqrt(2 * Acceleration * left), Speed * LandingPace);
        pace = MathF.Min(Maths.Approach(pace, Speed, Acceleration * Clock.Delta), braked);
        flown += pace * Clock.Delta;
        if ((goal - course).Flat.Normalized is var heading && heading != Vector3.Zero)
            Owner.Rotation =
                Quaternion.Approach(Owner.Rotation, Quaternion.LookAlong(heading), TurnSpeed * Clock.Delta);
        course = Vector3.Approach(course, goal, pace * Clock.Delta);

        float fromGround = MathF.Min(flown, Vector3.Distance(course, goal));
        float arc = CruiseHeight * MathF.Sin(Maths.Progress(fromGround, CruiseHeight * 1.5f) * MathF.PI / 2);
        height = Maths.Approach(height, course == goal ? 0 : arc, Speed * Clock.Delta);
        Owner.Position = course + Vector3.Up * height;
        if (course == goal && height == 0)
            Land();
    }

    private void Land()
    {
        bool arrived = Target.Exists();
        Target = null;
        ShowFlying(false);
        if (arrived)
            onArrival.Raise();
    }

    private void ShowFlying(bool flying) => Owner.GetInChildren<Animator>()?.Set(FlyingParameter, flying);
}
