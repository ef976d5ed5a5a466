namespace Thornvale.Host;

/// <summary>Walks a point along paths over the navigation surface, and with it its object.</summary>
public sealed class NavAgent : Behaviour
{
    /// <summary>Units per second.</summary>
    public float Speed = 3.5f;

    /// <summary>Units per second per second, for starting and for stopping.</summary>
    public float Acceleration = 8;

    /// <summary>Degrees per second at which the object turns to face its way.</summary>
    public float TurnSpeed = 540;

    /// <summary>When off, the object stays put, and its owner follows <see cref="Position"/> as it sees fit.</summary>
    public bool MovesObject = true;

    private readonly NavPath path = new();
    private int next;
    private float pace;

    public Vector3 Position { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => next < path.Corners.Count;

    /// <summary>The length of the way still to go.</summary>
    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = next; i < path.Corners.Count; i++)
                distance += Vector3.Distance(i == next ? Position : path.Corners[i - 1], path.Corners[i]);
            return distance;
        }
    }

    /// <summary>
    /// Sets off from where the object is, as near to the destination as there is a way. False without one.
    /// </summary>
    public bool GoTo(Vector3 destination)
    {
        Position = Owner.Position;
        next = 0;
        return Navigation.FindPath(Position, destination, path);
    }

    public void Stop()
    {
        path.Clear();
        (pace, Velocity) = (0, Vector3.Zero);
    }

    protected override void OnActivate() => Position = Owner.Position;

    protected override void OnDeactivate() => Stop();

    protected override void OnFrame()
    {
        if (!HasPath)
        {
            Stop();
            Position = Owner.Position;
        }
        else if (Clock.Delta > 0)
        {
            Advance();
        }
    }

    private void Advance()
    {
        float braked = MathF.Sqrt(2 * Acceleration * RemainingDistance);
        pace = MathF.Min(Maths.Approach(pace, Speed, Acceleration * Clock.Delta), braked);
        var start = Position;
        for (float stride = pace * Clock.Delta; HasPath && stride >= 0;)
        {
            var corner = path.Corners[next];
            float distance = Vector3.Distance(Position, corner);
            Position = Vector3.Approach(Position, corner, stride);
            stride -= distance;
            if (Position == corner)
                next++;
        }

        // A leg of the path is straight even where the ground under it rises and falls.
        if (Navigation.NearestPoint(Position, Navigation.SnapDistance, out var ground) && ground.XZ == Position.XZ)
            Position = ground;

        Velocity = (Position - start) / Clock.Delta;
        if (!MovesObject)
            return;

        Owner.Position = Position;
        if (Velocity.Flat.Normalized != Vector3.Zero)
            Owner.Rotation =
                Quaternion.Approach(Owner.Rotation, Quaternion.LookAlong(Velocity.Flat), TurnSpeed * Clock.Delta);
    }
}
