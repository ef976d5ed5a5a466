/*
 * Stores whole numbers, floats and strings in three separate maps, so one id can hold a value of
 * each kind, and removing one leaves the others. Writes go through Set. A missing id reads as 0 or
 * an empty string, so only the Has methods tell a stored default from no value.
 */
namespace Thornvale;

// Values that objects keep under the sub-ids of their unique id.
public partial class PlayerData
{
    public void SetCustomInt(string unique_id, int val) => Set(unique_ids, unique_id, val);

    public void RemoveCustomInt(string unique_id) => unique_ids.Remove(unique_id);

    public int GetCustomInt(string unique_id) => unique_ids.GetValueOrDefault(unique_id);

    public bool HasCustomInt(string unique_id) => unique_ids.ContainsKey(unique_id);

    public void SetCustomFloat(string unique_id, float val) => Set(unique_floats, unique_id, val);

    public void RemoveCustomFloat(string unique_id) => unique_floats.Remove(unique_id);

    public float GetCustomFloat(string unique_id) => unique_floats.GetValueOrDefault(unique_id);

    public bool HasCustomFloat(string unique_id) => unique_floats.ContainsKey(unique_id);

    public void SetCustomString(string unique_id, string val) => Set(unique_strings, unique_id, val);

    public void RemoveCustomString(string unique_id) => unique_strings.Remove(unique_id);

    public string GetCustomString(string unique_id) => unique_strings.GetValueOrDefault(unique_id, "");

    public bool HasCustomString(string unique_id) => unique_strings.ContainsKey(unique_id);

    /// <summary>An object without a unique id asks with an empty key, and so saves nothing.</summary>
    private static void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        // A null key, on which a dictionary would throw, is skipped as well. The marks for removed
        // and hidden objects are written through this check too.
        if (!string.IsNullOrEmpty(key))
            map[key] = value;
    }
}
