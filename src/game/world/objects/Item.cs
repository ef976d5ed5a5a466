namespace Thornvale;

/// <summary>A stack of an item lying in the world.</summary>
public class Item : CraftableKind<Item, ItemData>
{
    // The ground test starts this far above the item, and gives up this far below it.
    private const float ProbeHeight = 0.5f;
    private const float LongestDrop = 20f;

    public int quantity = 1;

    /// <summary>Above 0.1, a player this near collects the item without stooping.</summary>
    public float auto_collect_range;

    /// <summary>Drops onto the ground below on the first frame.</summary>
    public bool snap_to_ground = true;
    public SoundClip? take_audio;
    public Template? take_fx;

    public Action? onTake;

    /// <summary>Raised when the item leaves the world, however that happens.</summary>
    public Action? onDestroy;

    public static List<Item> item_list => Live;

    public DroppedItemData? SaveData => PlayerData.Get().GetDroppedItem(GetUID());

    protected override bool IsFindable => true;

    /// <returns>None for an item that has no world template.</returns>
    public static Item? Create(ItemData data, Vector3 pos, int quantity) =>
        Create(data, pos, quantity, data.durability, UniqueID.GenerateUniqueID());

    /// <inheritdoc cref="Create(ItemData, Vector3, int)"/>
    public static Item? Create(ItemData data, Vector3 pos, int quantity, float durability, string uid)
    {
        if (Make(data, data.item_prefab, pos, null, uid) is not { } item)
            return null;

        PlayerData.Get().AddDroppedItem(data.id, SceneNav.GetCurrentScene(), pos, quantity, durability, uid);
        item.quantity = quantity;
        return item;
    }

    /// <summary>Brings back the item of a record that belongs to this scene.</summary>
    public static Item? Spawn(string uid, SceneObject? parent = null)
    {
        DroppedItemData? record = PlayerData.Get().GetDroppedItem(uid);
        if (record == null || !SceneNav.IsCurrent(record.scene) || ItemData.Get(record.item_id) is not { } data)
            return null;

        Item? item = Make(data, data.item_prefab, record.pos, null, uid, parent);
        item?.quantity = record.quantity;
        return item;
    }

    /// <summary>The world's side of being taken; the inventory has the item by now.</summary>
    public void TakeItem()
    {
        onTake?.Invoke();
        DestroyItem();
        TheAudio.Play("item", take_audio);
        take_fx?.Create(Owner.Position, Quaternion.Identity);
    }

    public void SpoilItem()
    {
        if (data?.container_data is { } remains)
            Create(remains, Owner.Position, quantity);

        DestroyItem();
    }

    public void EatItem()
    {
        quantity--;
        SaveData?.quantity = quantity;
        if (quantity <= 0)
            DestroyItem();
    }

    public void DestroyItem()
    {
        if (was_spawned)
            PlayerData.Get().RemoveDroppedItem(GetUID());

        MarkRemovedIfPlaced();
        item_list.Remove(this);
        Enabled = false; // spoilt earlier in this frame, it must not go on to be collected as new
        onDestroy?.Invoke();
        Owner.DestroyLater();
    }

    /// <param name="dist">How far below the ground is; 0 when there is none.</param>
    public bool DetectGrounded(out float dist)
    {
        Vector3 from = Owner.Position + Vector3.Up * ProbeHeight;
        bool found = Physics.Cast(from, Vector3.Down, ProbeHeight + LongestDrop, out RayHit hit, Physics.AllLayers);
        dist = found ? hit.Distance - ProbeHeight : 0f;
        return found && dist <= 0.1f;
    }

    protected override void OnWake()
    {
        base.OnWake();
        RequireSibling<Selectable>().onUse += OnUse;
    }

    protected override void Begin()
    {
        if (snap_to_ground && !DetectGrounded(out float drop))
            Owner.Position += Vector3.Down * drop;
    }

    protected override void OnFrame()
    {
        if (TheGame.Get().IsPaused())
            return;

        if (was_spawned && selectable!.IsActive() && data!.HasDurability() && SaveData?.durability <= 0f)
            DestroyItem();
        else if (auto_collect_range > 0.1f)
            PlayerCharacter.GetNearest(Owner.Position, auto_collect_range)?.Inventory.AutoTakeItem(this);
    }

    private void OnUse(PlayerCharacter character) => character.Inventory.TakeItem(this);
}
