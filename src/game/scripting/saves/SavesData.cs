/*
 * Records the time of each profile's last save, in memory and under one key of RecordStore. The
 * stored table is read once, on construction; after that the manager's onSave event updates it,
 * and each change writes the whole table again. Dates are text in the invariant culture, so they
 * can be read under another locale.
 */
using System.Globalization;

namespace Loomwork.Core;

/// <summary>The table of saved profiles and when each was saved.</summary>
public sealed class SavesData
{
    private const string Key = "gamedata:profiles";

    private readonly Profiles profiles = [];

    public SavesData(SaveLoadManager manager)
    {
        if (RecordStore.Read<Profiles.Arrays>(Key) is { } stored)
            profiles.Deserialize(stored);
        manager.onSave += OnSave;
    }

    /// <summary>The profile saved last, or -1. A date that cannot be read counts as the oldest.</summary>
    public int GetLastSave() =>
        profiles.Count == 0 ? -1 : profiles.MaxBy(entry => entry.Value?.ReadDate() ?? DateTime.MinValue).Key;

    public int GetSavesCount() => profiles.Count;

    /// <summary>
    /// Null for a profile that has not been saved, which ConditionHasSaveGame relies on.
    /// </summary>
    public Profile? GetProfileInfo(int profile) => profiles.GetValueOrDefault(profile);

    public void Delete(int profile)
    {
        if (profiles.Remove(profile))
            RecordStore.Write(Key, profiles.Serialize());
    }

    private void OnSave(int profile)
    {
        profiles[profile] = new Profile { date = Clock.Calendar.ToString(CultureInfo.InvariantCulture) };
        RecordStore.Write(Key, profiles.Serialize());
    }

    [Serializable]
    public sealed class Profile
    {
        public string date = "";

        public DateTime? ReadDate() =>
            DateTime.TryParse(date, CultureInfo.InvariantCulture, out var time) ? time : null;
    }

    public sealed class Profiles : SerializableDictionaryBase<int, Profile>;
}
