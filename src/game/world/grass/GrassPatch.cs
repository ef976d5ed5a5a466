/*
 * Generates flat grass meshes in code. CreateMesh owns the steps that the shapes share: it lets
 * Lay fill a vertex list and a list of triangle indices, then adds the same upward normal and
 * tangent to each vertex. The subclasses differ only in Lay, which leaves both lists empty for a
 * size that is too small. The mesh is built on waking, so a later change to a size or to spacing
 * shows only after RefreshMesh.
 */
namespace Thornvale;

/// <summary>Builds a flat patch for the mesh visual beside it, so that a patch of any size needs no model.</summary>
public abstract class GrassPatch : Behaviour
{
    /// <summary>Under this, a size gives an empty mesh.</summary>
    protected const float Smallest = 0.01f;

    /// <summary>The distance between rings or grid lines.</summary>
    public float spacing = 1f;

    public void RefreshMesh() => RequireSibling<MeshVisual>().Mesh = CreateMesh();

    public Mesh CreateMesh()
    {
        List<(Vector3 Position, Vector2 Uv)> vertices = [];
        List<int> triangles = [];
        // Lay divides by spacing, so a zero or negative value must not reach it.
        if (spacing >= Smallest)
            Lay(vertices, triangles);

        return new Mesh("GrassMesh")
        {
            Positions = [.. vertices.Select(vertex => vertex.Position)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Normals = [.. vertices.Select(_ => Vector3.Up)],
            Tangents = [.. vertices.Select(_ => new Vector4(-1f, 0f, 0f, -1f))],
            Triangles = [.. triangles],
        };
    }

    protected abstract void Lay(List<(Vector3 Position, Vector2 Uv)> vertices, List<int> triangles);

    protected override void OnWake() => RefreshMesh();
}

/// <summary>A disc of rings and spokes.</summary>
public class GrassCircle : GrassPatch
{
    public float radius = 1f;

    /// <summary>The number of sectors.</summary>
    public int precision = 10;

    protected override void Lay(List<(Vector3 Position, Vector2 Uv)> vertices, List<int> triangles)
    {
        if (precision <= 0 || radius < Smallest)
            return;

        int rings = Math.Max(Maths.RoundToInt(radius / spacing), 1);
        vertices.Add((Vector3.Zero, new Vector2(0.5f)));
        // The last spoke lies on the first, at a full turn. This spare copy lets each sector find
        // its far side at first + rings, with no wrapping back to the first spoke.
        for (int spoke = 0; spoke <= precision; spoke++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * spoke / precision);
            for (int ring = 1; ring <= rings; ring++)
            {
                Vector2 outward = new Vector2(cos, sin) * ring / rings;
                vertices.Add((outward.OnGround * radius, (outward + Vector2.One) / 2f));
            }
        }

        // Here first is the innermost vertex of a spoke, since vertex 0 is the centre. With
        // precision 10 and 3 rings, it runs 1, 4, ... 28, and the last sector ends on vertex 33 of
        // 0 to 33. Each sector has one triangle at the centre and two for each further ring.
        for (int first = 1; first <= precision * rings; first += rings)
        {
            triangles.AddRange([0, first + rings, first]);
            for (int v = first; v < first + rings - 1; v++)
                triangles.AddRange([v, v + rings, v + 1, v + rings, v + rings + 1, v + 1]);
        }
    }
}

/// <summary>A rectangular grid.</summary>
public class GrassMesh : GrassPatch
{
    /// <summary>Along x.</summary>
    public float width = 1f;

    /// <summary>Along z.</summary>
    public float height = 1f;

    protected override void Lay(List<(Vector3 Position, Vector2 Uv)> vertices, List<int> triangles)
    {
        if (width < Smallest || height < Smallest)
            return;

        Vector2 size = new(width, height);
        int columns = Maths.RoundToInt(width / spacing), rows = Maths.RoundToInt(height / spacing);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int f = vertices.Count;
                Vector2 place = new Vector2(column, row) * spacing;
                vertices.Add(((place - size / 2f).OnGround, place / size));
                // Vertices in the last row or column have no neighbour to span to. A row holds
                // columns + 1 vertices, so with 2 columns the cell at vertex 0 gives 0, 4, 1 and
                // 0, 3, 4.
                if (row < rows && column < columns)
                    triangles.AddRange([f, f + columns + 2, f + 1, f, f + columns + 1, f + columns + 2]);
            }
        }
    }
}
