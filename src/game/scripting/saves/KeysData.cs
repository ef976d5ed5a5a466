namespace Loomwork.Core;

/// <summary>Remembers every key written for a profile, so that the profile can be deleted whole.</summary>
public sealed class KeysData
{
    public string GetKey(int profile) => SaveLoadManager.GetKeyName(profile, "key-references");

    public Data GetCurrentKeys(int profile) => RecordStore.Read<Data>(GetKey(profile)) ?? new Data();

    public void Update(int profile, IEnumerable<string> keys) =>
        RecordStore.Write(GetKey(profile), new Data { keys = [.. GetCurrentKeys(profile).keys.Union(keys)] });

    public void Delete(int profile)
    {
        foreach (string key in GetCurrentKeys(profile).keys.Append(GetKey(profile)))
            RecordStore.Provider?.DeleteKey(key);
    }

    [Serializable]
    public sealed class Data
    {
        public List<string> keys = [];
    }
}
