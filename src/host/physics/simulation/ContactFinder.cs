using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thornvale.Host;

/// <summary>
/// Tells the solver what a body touches, or could reach within the step; so nothing fast goes through a wall.
/// </summary>
internal sealed class ContactFinder
{
    /// <summary>The solver holds solids that are this near as touching.</summary>
    public const float TouchGap = 0.02f;

    /// <summary>An edge that stands no more than this above a surface is part of that surface.</summary>
    private const float SeamHeight = 0.01f;

    private readonly List<Piece> nearby = [];
    private readonly List<Contact> contacts = [];

    public void Register(Body body)
    {
        foreach (var collider in body.Colliders)
        {
            MeetingTracker.Check(collider);
            foreach (var piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                Gather(body, piece);
                for (int i = 0; i < contacts.Count; i++)
                {
                    if (!(body.FreezeTilt && IsSeam(i)))
                        Register(body, piece, contacts[i]);
                }
            }
        }
    }

    private void Gather(Body body, Piece piece)
    {
        float speed = body.Solved!.Velocity.Length() + body.Spin.Length() * piece.Bounds.Extents.Length();
        float reach = TouchGap + speed * Clock.PhysicsStep;
        ColliderIndex.Find(piece.Bounds.Grown(reach), nearby);
        contacts.Clear();
        foreach (var other in nearby)
        {
            var otherBody = other.Owner.Body;
            if (other.Owner.IsTrigger || !piece.Owner.CanMeet(other.Owner)
                || (body.Joints.Count > 0 && otherBody?.JointRoot == body.JointRoot))
            {
                continue;
            }

            float gap = piece.GapTo(other, out var normal, out var point);
            if (gap < reach)
                contacts.Add(new Contact(other, point, normal, gap));
        }

        contacts.Sort(static (a, b) => (a.Gap, a.Other.Id).CompareTo((b.Gap, b.Other.Id)));
    }

    /// <summary>
    /// The edge of the next slab of a floor lies in the plane of this one, and must not trip a walker.
    /// </summary>
    private bool IsSeam(int index)
    {
        var contact = contacts[index];
        for (int i = 0; i < index; i++)
        {
            var nearer = contacts[i];
            if (nearer.Other.Owner.Body == null && contact.Other.Owner.Body == null
                && MathF.Abs(Vector3.Dot(nearer.Normal, contact.Point - nearer.Point)) < SeamHeight
                && Vector3.Dot(nearer.Normal, contact.Normal) is > 0 and < 0.99999f)
            {
                return true;
            }
        }

        return false;
    }

    private static void Register(Body body, Piece piece, Contact contact)
    {
        var (other, point, normal, gap) = contact;
        float approach = -Vector3.Dot(body.Solved!.Velocity, normal);
        if (gap - approach * Clock.PhysicsStep < TouchGap)
        {
            MeetingTracker.Note(piece.Owner, other.Owner, isTrigger: false);
            if (other.Owner.Body is { IsAsleep: true } sleeper && (approach > Body.RestSpeed || gap < -TouchGap))
            {
                sleeper.Wake();
                if (!sleeper.IsAsleep)
                    sleeper.BeginStep();
            }
        }

        // Two awake bodies may both find their contact; they must then name it alike.
        var solver = Simulation.Solver;
        var (first, second) = (other.Owner.Body?.Solved ?? solver.NullBody, body.Solved);
        var pointOnBody = point + normal * gap;
        if (first != solver.NullBody && other.Id > piece.Id)
        {
            (first, second, other, piece) = (second, first, piece, other);
            (point, pointOnBody, normal) = (pointOnBody, point, -normal);
        }

        if (body.FreezeTilt)
        {
            solver.RegisterContact(other.Id, piece.Id, first, second, point, pointOnBody, normal);
            return;
        }

        var manifold = new CollisionManifold();
        manifold.BuildManifold<Convex, Convex>(other, piece, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero,
            JVector.Zero, point, pointOnBody, normal);
        solver.RegisterContact(other.Id, piece.Id, first, second, normal, ref manifold);
    }

    private readonly record struct Contact(Piece Other, Vector3 Point, Vector3 Normal, float Gap);
}
