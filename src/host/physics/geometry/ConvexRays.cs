/*
 * Finds where a ray enters a solid, choosing the method by the solid's point count and then by
 * whether its faces are known. Two points go to the capsule solver, three to a one-sided triangle
 * test, known faces to plane clipping, and the rest to Jitter's own ray cast. Distances come out
 * in world units only because the direction has length one. Distance and normal mean something
 * only when the result is true.
 */
using Jitter2.Collision;

namespace Thornvale.Host;

/// <summary>Rays against single solids, solved in closed form so that a level floor reads exactly level.</summary>
internal static class ConvexRays
{
    /// <summary>A ray that starts on a surface, give or take this much, still hits it.</summary>
    private const float Tolerance = 1e-5f;

    /// <summary>Where a ray with a unit direction enters the solid. A ray that starts inside does not hit.</summary>
    public static bool Cast(this Convex solid, Vector3 origin, Vector3 direction, out float distance,
        out Vector3 normal)
    {
        if (solid.Points.Length == 2)
            return CastCapsule(solid, origin, direction, out distance, out normal);

        if (solid.Points.Length == 3)
            return CastTriangle(solid.Points, origin, direction, out distance, out normal);

        if (solid.Faces.Length > 0)
            return CastFaces(solid.Faces, origin, direction, out distance, out normal);

        // Reached, for example, by a convex mesh whose triangles do not close round it, which
        // leaves its faces empty.
        var hit = NarrowPhase.RayCast(solid, origin, direction, out distance, out var found);
        normal = found;
        return hit && distance > 0;
    }

    private static bool CastFaces(Plane[] faces, Vector3 origin, Vector3 direction, out float distance,
        out Vector3 normal)
    {
        // The ray is inside the solid between its last entry through a face and its first exit.
        // From x = -3 along +X, a box from -1 to 1 gives enter 2 and leave 4, so it hits at 2.
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        (distance, normal) = (0, Vector3.Zero);
        foreach (var face in faces)
        {
            var height = Plane.DotCoordinate(face, origin);
            var rate = Vector3.Dot(face.Normal, direction);
            if (MathF.Abs(rate) < 1e-7f)
            {
                // Lenient, or a ray down the seam of two floors could slip between them.
                if (height > 1e-4f)
                    return false;
            }
            else if (rate > 0)
            {
                leave = MathF.Min(leave, -height / rate);
            }
            else if (-height / rate > enter)
            {
                (enter, normal) = (-height / rate, face.Normal);
            }
        }

        distance = MathF.Max(enter, 0);
        // A clearly negative entry means a start inside or a solid behind; an entry after the exit
        // means a miss.
        return enter >= -Tolerance && enter <= leave;
    }

    /// <summary>Only the front of a triangle stops a ray.</summary>
    private static bool CastTriangle(Vector3[] corners, Vector3 origin, Vector3 direction, out float distance,
        out Vector3 normal)
    {
        distance = 0;
        normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var rate = Vector3.Dot(normal, direction);
        // Written as a negation so that the NaN normal of a triangle without area is turned away
        // too.
        if (!(rate < 0))
            return false;

        distance = Vector3.Dot(normal, corners[0] - origin) / rate;
        var point = origin + direction * distance;
        for (var i = 0; i < 3; i++)
        {
            // Negative when the point lies outside this edge. The tolerance lets a ray on an edge
            // shared by two triangles still hit.
            if (Vector3.Dot(Vector3.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]), normal) < -Tolerance)
                return false;
        }

        return distance >= 0;
    }

    private static bool CastCapsule(Convex capsule, Vector3 origin, Vector3 direction, out float distance,
        out Vector3 normal)
    {
        var (a, b, radius) = (capsule.Points[0], capsule.Points[1], capsule.Radius);
        (distance, normal) = (0, Vector3.Zero);
        // Without this, a ray starting inside the shaft could hit an end sphere from within.
        if (Vector3.DistanceSquared(origin, NearestOnSegment(a, b, origin)) <= radius * radius)
            return false;

        distance = MathF.Min(EnterSphere(origin - a, direction, radius), EnterSphere(origin - b, direction, radius));
        var length = Vector3.Distance(a, b);
        if (length > 0)
        {
            // Seen along its axis, the shaft is a circle.
            var axis = (b - a) / length;
            var across = direction - axis * Vector3.Dot(direction, axis);
            var pace = across.Length();
            var offset = origin - a - axis * Vector3.Dot(origin - a, axis);
            // Dividing by the pace turns distance across the axis into distance along the ray: 2
            // across at pace 0.5 is 4. A ray along the axis can only meet the ends.
            var shaft = pace > 1e-6f ? EnterSphere(offset, across / pace, radius) / pace : float.PositiveInfinity;
            if (shaft < distance && Vector3.Dot(origin + direction * shaft - a, axis) is var along
                && along >= 0 && along <= length)
            {
                distance = shaft;
            }
        }

        // Infinity stands for a miss, so the nearest hit is a plain minimum.
        if (float.IsInfinity(distance))
            return false;

        var point = origin + direction * distance;
        normal = Vector3.Normalize(point - NearestOnSegment(a, b, point));
        return true;
    }

    private static float EnterSphere(Vector3 fromCenter, Vector3 direction, float radius)
    {
        var nearest = -Vector3.Dot(fromCenter, direction);
        var depthSquared = radius * radius - (fromCenter + direction * nearest).LengthSquared();
        // Steps back from the closest approach by half the chord. With radius 1 and the centre 3
        // ahead, that is 3 - 1 = 2. A grazing ray misses.
        var distance = depthSquared > 0 ? nearest - MathF.Sqrt(depthSquared) : -1;
        return distance >= 0 ? distance : float.PositiveInfinity;
    }

    private static Vector3 NearestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var lengthSquared = Vector3.DistanceSquared(a, b);
        // Equal ends, as in a sphere, would divide by zero.
        var share = lengthSquared > 0 ? Vector3.Dot(point - a, b - a) / lengthSquared : 0;
        return Vector3.Lerp(a, b, Math.Clamp(share, 0, 1));
    }
}
