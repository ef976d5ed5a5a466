using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>An array on the graphics card that grows to hold what it is given.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    private int capacity;

    public uint Id { get; private set; }

    /// <summary>Leaves the buffer bound.</summary>
    public void Fill(ReadOnlySpan<T> items)
    {
        if (Id == 0 || items.Length > capacity)
        {
            capacity = Math.Max(Math.Max(items.Length, capacity * 2), 1);
            Dispose();
            Id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
        }

        fixed (T* first = items)
            Rlgl.UpdateVertexBuffer(Id, first, items.Length * sizeof(T), 0);
    }

    public void Dispose()
    {
        if (Id != 0)
            Rlgl.UnloadVertexBuffer(Id);

        Id = 0;
    }
}
