/*
 * Holds triangles in one vertex buffer and draws a run of them for many instances at once. The
 * constructor switches on eight attribute slots: 0 to 3 step per vertex, 4 to 7 once per instance.
 * Draw points all eight at its batch's place in the two buffers each time, so Fill may replace the
 * buffer between draws but must have run before the first.
 */
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>A list of triangles on the graphics card, laid out as mesh.vert reads it.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private const uint FirstInstanceSlot = 4;
    private const uint InstanceSlots = 4;

    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly VertexBuffer<MeshVertex> vertices = new();

    public Geometry()
    {
        Rlgl.EnableVertexArray(layout);
        for (uint slot = 0; slot < FirstInstanceSlot + InstanceSlots; slot++)
        {
            Rlgl.EnableVertexAttribute(slot);
            Rlgl.SetVertexAttributeDivisor(slot, slot < FirstInstanceSlot ? 0 : 1);
        }
    }

    public void Fill(ReadOnlySpan<MeshVertex> triangles) => vertices.Fill(triangles);

    public void Draw(Batch batch, VertexBuffer<Instance> instances)
    {
        // Raylib's instanced draw always starts at the first vertex, so the attributes are pointed at the batch.
        int start = batch.FirstVertex * sizeof(MeshVertex);
        Rlgl.EnableVertexArray(layout);
        Rlgl.EnableVertexBuffer(vertices.Id);
        // These byte offsets mirror MeshVertex: three floats, three floats at 12, four bytes at 24
        // scaled to 0..1, two floats at 28. Reordering the struct means changing them too.
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(MeshVertex), start);
        Rlgl.SetVertexAttribute(1, 3, Gl.Float, false, sizeof(MeshVertex), start + 12);
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, sizeof(MeshVertex), start + 24);
        Rlgl.SetVertexAttribute(3, 2, Gl.Float, false, sizeof(MeshVertex), start + 28);

        Rlgl.EnableVertexBuffer(instances.Id);
        for (uint slot = 0; slot < InstanceSlots; slot++)
        {
            // An instance is read as four Vector4s, 16 bytes apart: with FirstInstance 3, slot 2
            // starts at 3 * sizeof(Instance) + 32.
            int offset = batch.FirstInstance * sizeof(Instance) + (int)slot * sizeof(Vector4);
            Rlgl.SetVertexAttribute(FirstInstanceSlot + slot, 4, Gl.Float, false, sizeof(Instance), offset);
        }

        Rlgl.DrawVertexArrayInstanced(0, batch.VertexCount, batch.InstanceCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        vertices.Dispose();
    }
}
