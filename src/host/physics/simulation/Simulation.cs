using Jitter2;
using Jitter2.LinearMath;

namespace Thornvale.Host;

/// <summary>
/// The physics step. The solver knows only the bodies that are awake and is handed their contacts afresh each time,
/// so the size of the world does not matter to it.
/// </summary>
internal static class Simulation
{
    private static readonly List<Body> Awake = [];
    private static readonly List<Piece> Nearby = [];
    private static readonly ContactFinder Contacts = new();
    private static World? solver;
    private static bool sorted;

    public static World Solver => solver ??= CreateSolver();

    public static int AwakeCount => Awake.Count;

    /// <summary>Has the body simulated from now on, if it can be and is not yet.</summary>
    public static void Admit(Body body)
    {
        if (!body.JoinSolver())
            return;

        Awake.Add(body);
        sorted = false;
        foreach (var joint in body.Joints)
            joint.Release();
    }

    public static void Dismiss(Body body)
    {
        Solver.Remove(body.Solved!);
        Awake.Remove(body);
    }

    public static void WakeAround(Collider collider)
    {
        if (collider.IsTrigger || collider.MeetingChecks == 0)
            return;

        ColliderIndex.Find(collider.Bounds.Grown(ContactFinder.TouchGap * 2), Nearby);
        foreach (var piece in Nearby)
            piece.Owner.Body?.Wake();
    }

    /// <summary>Puts objects where their bodies really are, for the scripts' physics hooks to see.</summary>
    public static void BeforeStep() => Show(1);

    public static void Step()
    {
        SortParentsFirst();
        for (int i = 0; i < Awake.Count; i++)
            Awake[i].BeginStep();

        for (int i = 0; i < Awake.Count; i++)
        {
            var body = Awake[i];
            foreach (var joint in body.Joints)
                joint.Hold(body);
            Contacts.Register(body);
        }

        if (Awake.Count > 0)
            Solver.Step(Clock.PhysicsStep, multiThread: false);

        // A sleeping child that its parent carries along joins the list here, and takes its first step next time.
        for (int i = 0, stepped = Awake.Count; i < stepped; i++)
            Awake[i].EndStep();

        MeetingTracker.Update();
        for (int i = Awake.Count - 1; i >= 0; i--)
            Awake[i].SleepIfRested();
    }

    /// <summary>
    /// Shows bodies part of the way through their last step, so that they move smoothly at any frame rate.
    /// </summary>
    public static void Interpolate() => Show(Clock.PhysicsBlend);

    private static void Show(float blend)
    {
        SortParentsFirst();
        int count = Awake.Count;
        for (int i = 0; i < count; i++)
            Awake[i].NoticeTeleport();
        for (int i = 0; i < count; i++)
            Awake[i].Show(blend);
    }

    private static void SortParentsFirst()
    {
        if (!sorted)
            Awake.Sort(static (a, b) => (Depth(a.Owner), a.Serial).CompareTo((Depth(b.Owner), b.Serial)));
        sorted = true;

        static int Depth(SceneObject item) => item.Parent == null ? 0 : 1 + Depth(item.Parent);
    }

    private static World CreateSolver()
    {
        var world = new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            PersistentContactManifold = false,
            CcdRelaxationFactor = 1,
            SolverIterations = (12, 4),
        };
        world.NullBody.Friction = 0;
        return world;
    }
}
