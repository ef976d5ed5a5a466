using System.Runtime.InteropServices;

namespace Thornvale;

/// <summary>Draws the way that one can walk from this object to a goal.</summary>
public class NavmeshPathDraw : Behaviour
{
    public SceneObject? destination;

    /// <summary>Keep the line up to date as either end moves.</summary>
    public bool recalculatePath = true;

    /// <summary>Seconds between two drawings.</summary>
    public float recalculationTime = 0.1f;

    private readonly NavPath path = new();
    private LineVisual lr = null!;
    private float time;
    private bool stopped;

    public void Draw()
    {
        if (!destination.Exists())
            return;

        stopped = false;
        Navigation.FindPath(SnapDown(Owner.Position), SnapDown(destination.Position), path);
        lr.SetPoints(CollectionsMarshal.AsSpan(path.Corners));
    }

    public void Stop()
    {
        stopped = true;
        lr.SetPoints([]);
    }

    protected override void OnWake()
    {
        lr = RequireSibling<LineVisual>();
        lr.WorldSpace = true;
        if (lr.Materials.Length == 0)
            lr.Material = Content.Load<Material>("material/path_mat");
        Draw();
    }

    protected override void OnFrame()
    {
        if (!recalculatePath || stopped || (time += Clock.Delta) < recalculationTime)
            return;

        time = 0f;
        Draw();
    }

    /// <summary>To the height of the object below, which for a floor is its surface.</summary>
    private static Vector3 SnapDown(Vector3 point) =>
        Physics.Cast(point, Vector3.Down, float.MaxValue, out var hit)
            ? point with { Y = hit.Collider.Owner.Position.Y }
            : point;
}
