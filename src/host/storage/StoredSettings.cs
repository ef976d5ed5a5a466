/*
 * Keeps a table of texts in memory and mirrors it in one JSON file. Read fills the table, the
 * getters parse what they find in it, and changes merely set a flag until Flush rewrites the whole
 * file. The path is worked out from the data folder at each use, so that folder must be opened
 * before Read or Flush.
 */
using System.Globalization;
using System.Text.Json;

namespace Thornvale.Host;

/// <summary>
/// Small values that outlast the process. Changes reach the disk at the end of the frame that made them.
/// </summary>
public static class StoredSettings
{
    private static readonly Dictionary<string, string> Values = [];
    private static bool changed;

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    private static string FilePath => DataFolder.PathOf("settings.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key gives an empty text, which fails to parse like "1.5" or "abc" does, and so
    /// ends in the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetText(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void Set(string key, string value)
    {
        // Compared before the value is stored. A missing key counts as null, so even an empty text
        // under a new key is a change, while storing the same value again causes no write.
        changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => changed |= Values.Remove(key);

    public static void RemoveAll()
    {
        changed |= Values.Count > 0;
        Values.Clear();
    }

    public static void Flush()
    {
        if (!changed)
            return;

        // Cleared before the attempt, so a disk that refuses gives one warning per change and not
        // one at every Flush. The values stay in memory and go out with the next change.
        changed = false;
        try
        {
            DataFolder.WriteSafely(FilePath, WriteJson);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The settings cannot be written: {error.Message}");
        }
    }

    internal static void Read()
    {
        if (!File.Exists(FilePath))
            return;

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            // A JSON null is read as empty text, but a number such as 5 makes GetString throw, and
            // the whole file then counts as damaged.
            foreach (var entry in json.RootElement.EnumerateObject())
                Values[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException || DataFolder.IsFileError(error))
        {
            // Drops the entries read before the damage, so no partial set remains. The flag is not
            // raised, so the file on disk stays as it is until a later change is flushed.
            Values.Clear();
            Log.Warning($"The settings file is damaged and counts as empty: {error.Message}");
        }
    }

    private static void WriteJson(Stream stream)
    {
        // Disposing the writer on return empties its buffer into the stream, before WriteDraft
        // flushes that to the disk.
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in Values)
            json.WriteString(key, value);
        json.WriteEndObject();
    }
}
