namespace Thornvale;

/// <summary>
/// What lies in one slot. A change of quantity replaces the record; only durability changes in place.
/// </summary>
[Serializable]
public class InventoryItemData(string id, int q, float dura, string uid)
{
    public string item_id = id;
    public int quantity = q;

    /// <summary>Uses or game hours left, as the item's durability type says.</summary>
    public float durability = dura;

    /// <summary>Follows the item from slot to slot; a bag's contents are kept under it.</summary>
    public string uid = uid;

    public ItemData? GetItem() => ItemData.Get(item_id);
}
