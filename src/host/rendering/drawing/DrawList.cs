namespace Thornvale.Host;

/// <summary>
/// Everything a window needs to draw one frame of the scene: what is in view, gathered into batches, and the light on
/// it. It is filled anew each frame and allocates nothing once it has grown.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>The radius, in metres at the camera's subject, of the window opened in what hides it.</summary>
    public const float PeepholeRadius = 3.8f;

    /// <summary>Lower things hide too little to be opened.</summary>
    private const float TallEnoughToHide = 2.6f;

    private readonly List<Visual> nearby = [];
    private readonly List<(Visual Visual, Passes Passes)> drawn = [];

    /// <summary>The things that hide the subject this frame; every part of them is opened.</summary>
    private readonly HashSet<SceneObject> opened = [];
    private Frustum view;
    private Vector3 viewMin;
    private Vector3 viewMax;
    private bool hasSubject;

    public Lighting Lighting { get; } = new();

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    /// <summary>The middle of whom the camera keeps in sight.</summary>
    public Vector3 Subject { get; private set; }

    public bool SeesSky { get; private set; }

    /// <summary>Seconds that wind and water have been moving.</summary>
    public float Time { get; private set; }

    internal Vector3 Right { get; private set; }

    internal Vector3 Up { get; private set; }

    /// <summary>The middle of the ground in view.</summary>
    internal Vector3 Focus { get; private set; }

    /// <param name="shadowMapSize">The width of the shadow map in texels.</param>
    public void Collect(SceneCamera camera, int shadowMapSize)
    {
        LookThrough(camera);
        Lighting.Gather(view, Focus);
        AimShadows(shadowMapSize);
        BeginBatches();

        Vector3 reach = Lighting.ShadowStrength > 0f ? new Vector3(LongestShadow) : Vector3.Zero;
        VisualGrid.Gather(viewMin - reach, viewMax + reach, nearby);
        drawn.Clear();
        opened.Clear();
        foreach (Visual visual in nearby)
        {
            Bounds bounds = visual.SortedBounds;
            Passes passes = view.Touches(bounds) ? Passes.View : Passes.None;
            if (visual.CastsShadows && ShadesView(bounds))
                passes |= Passes.Shadow;

            if (passes == Passes.None || !camera.VisibleLayers.Contains(visual.Owner.Layer))
                continue;

            if (HidesSubject(bounds))
                opened.Add(ThingOf(visual));
            drawn.Add((visual, passes));
        }

        // The parts of a thing open together, or a tree would leave its apples hanging opaque in the air.
        foreach (var (visual, passes) in drawn)
            visual.Draw(this, opened.Count > 0 && opened.Contains(ThingOf(visual)) ? passes | Passes.Peephole : passes);

        EndBatches();
    }

    internal bool Sees(Vector3 center, Vector3 extents) => view.Touches(center, extents);

    private void LookThrough(SceneCamera camera)
    {
        ViewProjection = camera.DrawnViewProjection;
        view = new Frustum(ViewProjection);
        (Eye, Right, Up) = (camera.Owner.Position, camera.Owner.Right, camera.Owner.Up);
        Time = Clock.Time;
        hasSubject = camera.Subject.Exists();
        Subject = hasSubject ? camera.Subject!.Position + Vector3.UnitY : Eye;

        (viewMin, viewMax, SeesSky) = (Eye, Eye, false);
        Span<Vector3> ground = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            Vector2 corner = new(i % 2, i / 2);
            Vector3 end = camera.ViewportToWorld(new Vector3(corner, camera.DrawnDistance));
            Ray ray = camera.ViewportToRay(corner);
            (viewMin, viewMax) = (Vector3.Min(viewMin, ray.Origin), Vector3.Max(viewMax, ray.Origin));
            (viewMin, viewMax) = (Vector3.Min(viewMin, end), Vector3.Max(viewMax, end));
            SeesSky |= ray.Direction.Y > 0f;
            ground[i] = GroundAlong(ray);
        }

        FitShadowsTo(ground);
    }

    /// <summary>The object that holds the model which the visual is a part of.</summary>
    private static SceneObject ThingOf(Visual visual)
    {
        SceneObject thing = visual.Owner;
        while (thing.IsModelPart && thing.Parent is { } holder)
            thing = holder;
        return thing;
    }

    private bool HidesSubject(in Bounds bounds)
    {
        if (!hasSubject || bounds.Max.Y < Subject.Y - 1f + TallEnoughToHide)
            return false;

        // The window is a cone from the eye, tried here as a row of balls.
        for (float along = 0.1f; along < 1f; along += 0.12f)
        {
            Vector3 point = Vector3.Lerp(Eye, Subject, along);
            if (Vector3.Distance(bounds.ClosestPoint(point), point) < PeepholeRadius * along * 0.9f)
                return true;
        }

        return false;
    }
}

/// <summary>The parts of a frame that a visual takes part in.</summary>
[Flags]
internal enum Passes
{
    None = 0,
    View = 1,
    Shadow = 2,

    /// <summary>It may stand between the camera and its subject.</summary>
    Peephole = 4,
}
