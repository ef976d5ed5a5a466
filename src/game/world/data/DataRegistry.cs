namespace Thornvale;

/// <summary>Every definition of one kind, in load order and by id.</summary>
public sealed class DataRegistry<T> where T : IdData
{
    private readonly Dictionary<string, T> by_id = [];

    public List<T> All { get; } = [];

    /// <summary>Reloads the definitions. Of two with one id the first is the one that lookups find.</summary>
    /// <param name="on_duplicate">Told of each definition that an earlier one hides.</param>
    public void Load(Action<T>? on_duplicate = null)
    {
        Clear();
        foreach (T data in Content.All<T>())
        {
            All.Add(data);
            if (!by_id.TryAdd(data.id, data))
                on_duplicate?.Invoke(data);
        }
    }

    public void Clear()
    {
        All.Clear();
        by_id.Clear();
    }

    public T? Get(string? id) => id == null ? null : by_id.GetValueOrDefault(id);
}
