/*
 * Finds inventories and player records by id and adds a missing one to the saved maps, so a plain
 * lookup can change the save; the HasInventory methods look without adding. Inventories of every
 * type share one map. A player's number is therefore turned into a text key with a prefix of its
 * own for pockets and equipment: player 0 has "player_0" and "player_equip_0".
 */
namespace Thornvale;

// The inventories and the per-player records, each created when first asked for.
public partial class PlayerData
{
    // The player looks its inventories up many times a frame, so their ids are spelt only once.
    private static readonly Dictionary<int, string> MainUids = [];
    /// <summary>
    /// Kept apart from MainUids because both are keyed by the bare player number; in one map, the
    /// spelling stored first would be returned for both.
    /// </summary>
    private static readonly Dictionary<int, string> EquipUids = [];

    public InventoryData? GetInventory(InventoryType type, string inventory_uid) =>
        string.IsNullOrEmpty(inventory_uid) ? null : FindOrAddInventory(type, inventory_uid);

    public InventoryData GetInventory(InventoryType type, int player_id) =>
        FindOrAddInventory(type, GetPlayerUID(player_id));

    public InventoryData GetEquipInventory(InventoryType type, int player_id) =>
        FindOrAddInventory(type, GetPlayerEquipUID(player_id));

    public bool HasInventory(string inventory_uid) =>
        !string.IsNullOrEmpty(inventory_uid) && inventories.ContainsKey(inventory_uid);

    public bool HasInventory(int player_id) => HasInventory(GetPlayerUID(player_id));

    public bool HasEquipInventory(int player_id) => HasInventory(GetPlayerEquipUID(player_id));

    public string GetPlayerUID(int player_id) => InventoryUid(MainUids, "player_", player_id);

    public string GetPlayerEquipUID(int player_id) => InventoryUid(EquipUids, "player_equip_", player_id);

    public void SwapInventoryItems(InventoryData first, int first_slot, InventoryData second, int second_slot) =>
        InventoryData.Swap(first, first_slot, second, second_slot);

    /// <summary>Pours the first stack into the second. The caller makes sure that the sum fits.</summary>
    public void CombineInventoryItems(InventoryData first, int first_slot, InventoryData second, int second_slot)
    {
        // An empty second slot gives a null id, which does not match, so nothing is moved into it.
        if (first.GetItem(first_slot) is not { } stack || second.GetItem(second_slot)?.item_id != stack.item_id)
            return;

        // Taking the whole quantity removes the record from the map but does not alter it, so
        // stack can still be read below.
        first.RemoveItemAt(first_slot, stack.quantity);
        // The durability is averaged by quantity: 2 items at 10 poured onto 3 at 5 give 5 items at
        // 7. The merged stack takes the uid of the first.
        second.AddItemAt(stack.item_id, second_slot, stack.quantity, stack.durability, stack.uid);
    }

    public PlayerCharacterData GetPlayerCharacter(int player_id)
    {
        if (!player_characters.TryGetValue(player_id, out PlayerCharacterData? character))
            player_characters[player_id] = character = new PlayerCharacterData(player_id);

        return character;
    }

    private InventoryData FindOrAddInventory(InventoryType type, string uid)
    {
        // The type is used only for a new inventory; one already stored under the uid is returned
        // with the type it has.
        if (!inventories.TryGetValue(uid, out InventoryData? inventory))
            inventories[uid] = inventory = new InventoryData(type, uid);

        return inventory;
    }

    private static string InventoryUid(Dictionary<int, string> known, string prefix, int player_id)
    {
        if (!known.TryGetValue(player_id, out string? uid))
            known[player_id] = uid = prefix + player_id;

        return uid;
    }
}
