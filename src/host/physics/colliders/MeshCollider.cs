namespace Thornvale.Host;

/// <summary>Collides with a mesh's triangles, or with the solid that wraps them.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>How far a corner may stand out of a face for the mesh still to count as convex.</summary>
    private const float Flatness = 0.002f;

    private Vector3[] corners = [];
    private (Mesh? Mesh, bool Convex) cut;

    /// <summary>Read once: later changes to the same mesh are not followed.</summary>
    [Authored]
    public Mesh? Mesh { get; set => Change(ref field, value); }

    /// <summary>One solid with an inside, much cheaper than loose triangles. Bodies and triggers need it.</summary>
    [Authored]
    public bool Convex { get; set => Change(ref field, value); }

    private protected override void Shape(ref Piece[] pieces)
    {
        if (cut != (Mesh, Convex))
        {
            cut = (Mesh, Convex);
            ColliderIndex.Withdraw(pieces);
            corners = Mesh == null ? [] : [.. Mesh.Triangles.Select(index => Mesh.Positions[index])];
            int pointCount = Convex ? corners.Distinct().Count() : 3;
            int pieceCount = Convex ? Math.Min(corners.Length, 1) : corners.Length / 3;
            pieces = [.. Enumerable.Range(0, pieceCount).Select(_ => new Piece(this, pointCount))];
        }

        if (pieces.Length == 0)
            return;

        var points = Convex ? [.. corners.Distinct()] : corners;
        int next = 0;
        foreach (var piece in pieces)
        {
            foreach (ref var point in piece.Points.AsSpan())
                point = Owner.PointToWorld(points[next++]);
            piece.Measure();
        }

        if (Convex)
            pieces[0].Faces = FacesAround(pieces[0]);
    }

    /// <summary>The planes of the triangles, if they close round the solid as its faces; else none.</summary>
    private Plane[] FacesAround(Piece solid)
    {
        var faces = new List<Plane>();
        var openings = Vector3.Zero;
        for (int i = 0; i < corners.Length; i += 3)
        {
            var corner = Owner.PointToWorld(corners[i]);
            var area = Vector3.Cross(
                Owner.PointToWorld(corners[i + 1]) - corner, Owner.PointToWorld(corners[i + 2]) - corner);
            float height = Vector3.Dot(area.Normalized, corner - solid.Center);
            if (area.Length() < Flatness)
                continue;

            var normal = area.Normalized * Maths.Side(height);
            var face = new Plane(normal, -Vector3.Dot(normal, corner));
            if (MathF.Abs(height) < Flatness || solid.Points.Any(point => Plane.DotCoordinate(face, point) > Flatness))
                return [];

            // The areas of a closed surface, each along its normal, add up to nothing.
            openings += normal * area.Length();
            if (!faces.Exists(known => Vector3.Distance(known.Normal, normal) < 1e-4f))
                faces.Add(face);
        }

        return openings.Length() < Flatness * solid.Bounds.Size.LengthSquared() ? [.. faces] : [];
    }
}
