namespace Thornvale.Host;

/// <summary>A live, read-only view of a list that can be walked without allocating.</summary>
public readonly struct ListView<T>(List<T>? list) : IReadOnlyList<T>
{
    private static readonly List<T> None = [];

    private List<T> Items => list ?? None;

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
