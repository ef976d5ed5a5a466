namespace Thornvale.Host;

/// <summary>
/// An upright capsule moved by hand: it slides along walls, walks up slopes and steps, and knows no forces.
/// </summary>
public sealed class CapsuleController : CapsuleCollider
{
    private const int MostSlides = 4;

    /// <summary>The steepest slope it walks up, in degrees.</summary>
    public float SlopeLimit = 45;

    /// <summary>The highest step it walks onto.</summary>
    public float StepHeight = 0.3f;

    /// <summary>The gap it keeps to what it touches.</summary>
    public float Skin = 0.02f;

    private readonly Convex shape = new(2);
    private readonly List<Piece> obstacles = [];
    private readonly List<RayHit> hits = [];
    private Vector3 moved;

    /// <summary>The last move was stopped from below.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move came to, per second.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool SetsOffTriggers => true;

    public void Move(Vector3 delta)
    {
        if (!IsRunning)
            return;

        var own = Pieces[0];
        shape.AsCapsule(own.Points[0], own.Points[1], own.Radius + Skin);
        ColliderIndex.Find(shape.Bounds.Swept(delta).Grown(StepHeight + own.Radius), obstacles);
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            var other = obstacles[i].Owner;
            if (other.IsTrigger || !CanMeet(other) || other.Owner.IsWithin(Owner))
                obstacles.RemoveAt(i);
        }

        hits.Clear();
        moved = Vector3.Zero;
        LeaveOverlaps();
        var start = moved;
        if (!Walk(delta.Flat) && IsGrounded && delta.Y <= 0)
            TryStep(start, delta.Flat);
        IsGrounded = RiseOrFall(delta.Y);

        Owner.Position += moved;
        Velocity = Clock.Delta > 0 ? (moved - start) / Clock.Delta : Vector3.Zero;
        for (int i = 0; i < hits.Count; i++)
            Owner.Tell(hits[i], static (IControllerHit listener, RayHit hit) => listener.OnControllerHit(hit));
    }

    private void LeaveOverlaps()
    {
        foreach (var obstacle in obstacles)
        {
            float gap = shape.GapTo(obstacle, moved, out var normal, out _);
            if (gap < 0)
                moved -= normal * gap;
        }
    }

    /// <summary>Moves over the ground. False when a wall or a steep slope was in the way.</summary>
    private bool Walk(Vector3 delta)
    {
        bool free = true;
        for (int i = 0; i < MostSlides && Advance(ref delta, out var hit); i++)
        {
            hits.Add(hit);
            free &= IsGentle(hit.Normal);
            delta = delta.Across(IsGentle(hit.Normal) ? hit.Normal : hit.Normal.Flat);
        }

        return free;
    }

    /// <summary>Walks again, lifted by a step, and keeps the result if it ends on footing that is no higher.</summary>
    private void TryStep(Vector3 start, Vector3 delta)
    {
        var (withoutStep, hitCount) = (moved, hits.Count);
        moved = start;
        var lift = Vector3.Up * StepHeight;
        Advance(ref lift, out _);
        var drop = start - moved;
        Walk(delta);
        hits.RemoveRange(hitCount, hits.Count - hitCount);

        float feet = shape.Bounds.Min.Y + start.Y;
        if (!Advance(ref drop, out var landing) || !IsFooting(landing) || landing.Point.Y > feet + StepHeight + Skin)
            moved = withoutStep;
    }

    /// <summary>True when something below ended or deflected a fall.</summary>
    private bool RiseOrFall(float height)
    {
        bool landed = false;
        var delta = Vector3.Up * height;
        for (int i = 0; i < MostSlides && Advance(ref delta, out var hit); i++)
        {
            hits.Add(hit);
            landed |= height < 0 && hit.Normal.Y > 0.1f;
            if (IsFooting(hit))
                break;
            delta = delta.Across(hit.Normal);
        }

        return landed;
    }

    /// <summary>Moves until something is in the way, and leaves the rest of the move in the argument.</summary>
    private bool Advance(ref Vector3 delta, out RayHit nearest)
    {
        var direction = delta.Normalized;
        float distance = delta.Length();
        nearest = default;
        foreach (var obstacle in obstacles)
        {
            if (shape.Sweep(obstacle, direction, distance, out var hit, moved))
                (nearest, distance) = (hit, hit.Distance);
        }

        moved += direction * distance;
        delta -= direction * distance;
        return nearest.Collider != null;
    }

    private bool IsGentle(Vector3 normal) => Vector3.Angle(normal, Vector3.Up) <= SlopeLimit + 0.1f;

    /// <summary>The edge of a step meets the capsule at a slant, so look at the surface just behind it.</summary>
    private bool IsFooting(in RayHit hit)
    {
        const float probe = 0.02f;
        var above = hit.Point - hit.Normal.Flat.Normalized * probe + Vector3.Up * probe * 2;
        return IsGentle(hit.Normal)
            || (Physics.Cast(above, Vector3.Down, probe * 4, out var top, 1 << hit.Collider.Owner.Layer)
                && top.Collider == hit.Collider && IsGentle(top.Normal));
    }
}
