/*
 * Ties a scene object to a saved inventory through the object's unique id, so the contents live in
 * the save data and not in the component. Waking registers the container and finds its id; the
 * first frame relies on that id to fill a new inventory. Opening passes the id and the slot count
 * to the player's panel, and the static lookups search the containers that have woken and are not
 * yet destroyed.
 */
namespace Thornvale;

/// <summary>A container. Its contents are the saved inventory under the object's unique id.</summary>
public class Storage : Behaviour
{
    private static readonly Registry<Storage> storage_list = [];

    public bool only_can_put_weapon;

    /// <summary>Slots.</summary>
    public int storage_size = 10;

    /// <summary>Items and loot chances, put in once for each saved game.</summary>
    public SData[] starting_items = [];

    private UniqueID unique_id = null!;

    public static Storage? Get(string unique_id) =>
        storage_list.Find(unique_id, static (storage, wanted) => storage.unique_id.unique_id == wanted);

    public static Storage? GetNearest(Vector3 pos, float range = 999f) => storage_list.Nearest(pos, range);

    public static List<Storage> GetAll() => storage_list;

    /// <summary>Moves whatever is stored under an object's id onto the ground around a point.</summary>
    public static void DropContents(string uid, Vector3 center)
    {
        // An id with no record, or one of another inventory type, drops nothing.
        if (PlayerData.Get().inventories.GetValueOrDefault(uid) is not { type: InventoryType.Storage } stored)
            return;

        foreach (var (slot, stack) in stored.items)
        {
            if (stack.quantity < 1 || stack.GetItem() is not { } item)
                continue;

            Vector3 pos = Destructible.ScatterAround(center);
            // A stack leaves the inventory only once its item exists on the ground, so a failed
            // creation keeps it stored.
            if (Item.Create(item, pos, stack.quantity, stack.durability, stack.uid) != null)
                stored.RemoveItemAt(slot, stack.quantity);
        }
    }

    public void OpenStorage(PlayerCharacter player)
    {
        if (unique_id.HasUID())
            StoragePanel.Get(player.player_id)?.ShowStorage(player, unique_id.unique_id, storage_size);
        else
            Log.Error("You must generate the UID to use the storage feature.");
    }

    /// <summary>
    /// Without the restriction even null passes; with it, null is refused.
    /// </summary>
    public bool CanPut(ItemData? item) => !only_can_put_weapon || item?.IsWeapon() == true;

    protected override void OnWake()
    {
        storage_list.Add(this);
        unique_id = RequireSibling<UniqueID>();
    }

    protected override void OnFirstFrame()
    {
        string uid = unique_id.unique_id;
        // A record that already exists stops the fill, so what a player took out does not come
        // back when the scene loads again.
        if (InventoryData.Exists(uid) || InventoryData.Get(InventoryType.Storage, uid) is not { } inventory)
            return;

        foreach (SData entry in starting_items)
        {
            // A plain item counts as one, while loot brings its own quantity. A roll without a
            // result, or an entry of another type, gives null and is skipped.
            var (item, quantity) = entry is LootData loot ? (loot.Roll(), loot.quantity) : (entry as ItemData, 1);
            if (item != null)
                inventory.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID());
        }
    }

    protected override void OnDestroyed() => storage_list.Leave(this);
}
