/*
 * Compares the equipment record with the models in equipped_items on each frame, then detaches
 * what is no longer worn and attaches what is new. Code that changes equipment therefore need not
 * touch models, but a lookup through ModelOf can return null until the next OnFrame has run.
 */
namespace Thornvale;

// The models on the player's body, which follow the equipment whatever changed it.
public partial class PlayerCharacterInventory
{
    /// <summary>By item id; none for an item without a model.</summary>
    private readonly Dictionary<string, SceneObject?> equipped_items = [];

    private EquipAttach[] equip_attachments = [];
    private CustomCharacterAttachments? _customCharacterAttachments;

    public EquipItem? GetEquippedWeaponMesh() => ModelOf(EquipData.GetEquippedWeapon());

    public EquipItem? GetEquippedItemMesh(EquipSlot equip_slot) => ModelOf(EquipData.GetEquippedItem(equip_slot));

    /// <summary>
    /// Default on either the point or the request matches any side, so the first fitting point in
    /// the array is returned.
    /// </summary>
    public EquipAttach? GetEquipAttachment(EquipSlot slot, EquipSide side) =>
        slot == EquipSlot.None ? null : Array.Find(equip_attachments, point =>
            point.slot == slot && (point.side == side || point.side == EquipSide.Default || side == EquipSide.Default));

    protected override void OnWake()
    {
        _customCharacterAttachments = Sibling<CustomCharacterAttachments>();
        equip_attachments = Owner.GetAllInChildren<EquipAttach>();
    }

    protected override void OnFrame()
    {
        // Death replaces the record; the body keeps what it wore.
        if (character.IsDead())
            return;

        var equipment = EquipData;
        // Old models go first: Detach resets the body mesh of its slot, which would undo a new
        // garment attached there before it. Detach also removes entries during this loop, which
        // Dictionary allows, whereas adding one here would throw.
        foreach (var (id, model) in equipped_items)
        {
            if (!equipment.HasItem(id))
                Detach(id, model);
        }

        foreach (var worn in equipment.items.Values)
        {
            // The key is stored even when Attach returns null, so an item without a model is not
            // tried again on each frame.
            if (!equipped_items.ContainsKey(worn.item_id))
                equipped_items[worn.item_id] = Attach(worn.GetItem());
        }
    }

    private EquipItem? ModelOf(InventoryItemData? worn) =>
        worn == null ? null : equipped_items.GetValueOrDefault(worn.item_id).IfExists()?.Get<EquipItem>();

    private SceneObject? Attach(ItemData? item)
    {
        if (item?.equipped_prefab is not { } template || _customCharacterAttachments is not { } body)
            return null;

        var rotation = Quaternion.FromEuler(item.attach_rotation);
        var model = body.Attach(item.attch_bone, template.Root, item.attach_position, rotation, Space.Self);
        // A skinned garment is not drawn itself: its mesh replaces that of the matching body part,
        // and its own visual is switched off. Detach later undoes this with ResetMesh.
        if (!item.IsWeapon() && body.GetMeshRenderer(item.equip_slot) is { } part
            && model?.GetInChildren<SkinnedVisual>() is { } garment)
        {
            part.Mesh = garment.Mesh;
            garment.Enabled = false;
        }

        model?.Get<EquipItem>()?.data = item;
        return model;
    }

    private void Detach(string id, SceneObject? model)
    {
        equipped_items.Remove(id);
        model.IfExists()?.DestroyLater();
        if (ItemData.Get(id) is { } item)
            _customCharacterAttachments?.ResetMesh(item.equip_slot);
    }
}
