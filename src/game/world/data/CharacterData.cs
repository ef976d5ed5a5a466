namespace Thornvale;

/// <summary>A kind of creature.</summary>
public class CharacterData : CraftData
{
    private static readonly DataRegistry<CharacterData> Definitions = new();

    public Template? character_prefab;

    /// <summary>What the player gets for picking it up.</summary>
    public ItemData? take_item_data;

    public static List<CharacterData> character_data => Definitions.All;

    public static new void Load() => Definitions.Load();

    public static new CharacterData? Get(string? id) => Definitions.Get(id);

    public static new List<CharacterData> GetAll() => character_data;
}
