namespace Loomwork.Core;

/// <summary>A dictionary that is stored as two parallel arrays.</summary>
public abstract class SerializableDictionaryBase<TKey, TValue> : Dictionary<TKey, TValue?> where TKey : notnull
{
    public Arrays Serialize() => Count == 0 ? new Arrays() : new Arrays { keys = [.. Keys], values = [.. Values] };

    /// <summary>A repeated key keeps its last value, and a key without a value gets none.</summary>
    public void Deserialize(Arrays stored)
    {
        if (stored.keys == null || stored.values == null)
            return;

        Clear();
        for (int i = 0; i < stored.keys.Length; i++)
            this[stored.keys[i]] = stored.values.ElementAtOrDefault(i);
    }

    [Serializable]
    public sealed class Arrays
    {
        public TKey[]? keys;
        public TValue?[]? values;
    }
}
