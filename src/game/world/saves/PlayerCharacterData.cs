/*
 * Keeps a player's numbers, bonuses, counters, unlocks and pets in maps, where a missing key reads
 * as zero or false. Upper limits come in as arguments, because the record does not store them. The
 * other methods use the maps without a null check, so FixData has to run first on a record whose
 * file lacked some.
 */
namespace Thornvale;

/// <summary>One player's share of the saved game. It stores and clamps; rates are the player's business.</summary>
[Serializable]
public class PlayerCharacterData(int id)
{
    public int player_id = id;
    public Vector3Data position;
    public int xp;
    public int gold;
    public Dictionary<AttributeType, float> attributes = [];
    public Dictionary<BonusType, TimedBonusData> timed_bonus_effects = [];
    public Dictionary<string, int> crafted_count = [];
    public Dictionary<string, int> kill_count = [];
    public Dictionary<string, bool> unlocked_ids = [];

    /// <summary>By the unique id of the pet's object.</summary>
    public Dictionary<string, PlayerPetData> pets = [];

    public static PlayerCharacterData Get(int player_id) => PlayerData.Get().GetPlayerCharacter(player_id);

    /// <summary>Creates the maps that an older file lacks.</summary>
    public void FixData()
    {
        attributes ??= [];
        timed_bonus_effects ??= [];
        crafted_count ??= [];
        kill_count ??= [];
        unlocked_ids ??= [];
        pets ??= [];
    }

    public bool HasAttribute(AttributeType type) => attributes.ContainsKey(type);

    public float GetAttributeValue(AttributeType type) => attributes.GetValueOrDefault(type);

    /// <summary>
    /// With a max of 100, a value of 120 is stored as 100 and one of -3 as 0.
    /// </summary>
    public void SetAttributeValue(AttributeType type, float value, float max) =>
        attributes[type] = value < 0f ? 0f : MathF.Min(value, max);

    /// <summary>
    /// An attribute not stored yet counts from 0, so the first call creates it. A negative value
    /// lowers it, down to 0 at the least.
    /// </summary>
    public void AddAttributeValue(AttributeType type, float value, float max) =>
        SetAttributeValue(type, GetAttributeValue(type) + value, max);

    /// <summary>Of two bonuses of one kind the longer-lasting wins, whatever their strength.</summary>
    public void AddTimedBonus(BonusType type, float value, float duration)
    {
        // Times are not added up, and a tie keeps the running bonus. With 3 hours left, a new
        // bonus of 3 hours is dropped, while one of 4 replaces both time and value.
        if (!timed_bonus_effects.TryGetValue(type, out TimedBonusData? running) || running.time < duration)
            timed_bonus_effects[type] = new TimedBonusData { bonus = type, time = duration, value = value };
    }

    public void RemoveTimedBonus(BonusType type) => timed_bonus_effects.Remove(type);

    /// <summary>
    /// A bonus whose time has run out gives 0 even while its entry is still in the map.
    /// </summary>
    public float GetTotalTimedBonus(BonusType type) =>
        timed_bonus_effects.GetValueOrDefault(type) is { time: > 0f } running ? running.value : 0f;

    public void GainXP(int xp) => this.xp += xp;

    public void UnlockID(string id)
    {
        if (!string.IsNullOrEmpty(id))
            unlocked_ids[id] = true;
    }

    public void RemoveUnlockedID(string id) => unlocked_ids.Remove(id);

    /// <summary>
    /// The stored value decides, not the presence of the key, so an entry of false counts as
    /// locked.
    /// </summary>
    public bool IsIDUnlocked(string id) => unlocked_ids.GetValueOrDefault(id);

    public void AddCraftCount(string craft_id, int value = 1) => AddCount(crafted_count, craft_id, value);

    public int GetCraftCount(string craft_id) => crafted_count.GetValueOrDefault(craft_id);

    public void ResetCraftCount(string craft_id) => crafted_count.Remove(craft_id);

    public void ResetCraftCount() => crafted_count.Clear();

    public void AddKillCount(string craft_id, int value = 1) => AddCount(kill_count, craft_id, value);

    public int GetKillCount(string craft_id) => kill_count.GetValueOrDefault(craft_id);

    public void ResetKillCount(string craft_id) => kill_count.Remove(craft_id);

    public void ResetKillCount() => kill_count.Clear();

    /// <summary>
    /// A second call with the same uid replaces the pet's record.
    /// </summary>
    public void AddPet(string uid, string pet_id) => pets[uid] = new PlayerPetData { pet_id = pet_id, uid = uid };

    public void RemovePet(string uid) => pets.Remove(uid);

    private static void AddCount(Dictionary<string, int> counts, string id, int value)
    {
        if (string.IsNullOrEmpty(id))
            return;

        // The value may be negative. A count of 2 with -2 added comes to 0, and the entry is
        // removed, so this method stores only positive counts and a missing key means none.
        int count = counts.GetValueOrDefault(id) + value;
        if (count > 0)
            counts[id] = count;
        else
            counts.Remove(id);
    }
}

[Serializable]
public class TimedBonusData
{
    /// <summary>
    /// The same as the key of this record in the map of timed bonuses.
    /// </summary>
    public BonusType bonus;

    /// <summary>Game hours left.</summary>
    public float time;
    public float value;
}

[Serializable]
public class PlayerPetData
{
    /// <summary>The id of the pet's <see cref="CharacterData"/>.</summary>
    public string pet_id = "";
    /// <summary>
    /// The same as the key of this record in the map of pets.
    /// </summary>
    public string uid = "";
}
