/*
 * Flies the icon of a taken item to its slot in an inventory panel. DoTakeFX creates the object
 * and hands it the slot through SetItem, while OnWake notes the position and scale that the
 * shrinking is measured from. OnFrame then moves it until it arrives, the slot turns out empty or
 * Lifetime runs out.
 */
namespace Thornvale;

/// <summary>The icon of a taken item, flying to its slot and shrinking on the way.</summary>
public class ItemTakeFX : ItemFX
{
    /// <summary>Seconds after which it gives up.</summary>
    private const float Lifetime = 2f;
    private const float ArrivalDistance = 0.1f;

    /// <summary>Units per second.</summary>
    public float fx_speed = 10f;

    private Vector3 start_pos;
    private Vector3 start_scale;
    private InventoryType inventory_target;
    private int slot_target = -1;
    private float timer;

    public static void DoTakeFX(Vector3 pos, ItemData? item, InventoryType inventory, int slot)
    {
        if (item != null)
            AssetData.Get().item_take_fx?.Create(pos, Quaternion.Identity)
                .Require<ItemTakeFX>().SetItem(item, inventory, slot);
    }

    public void SetItem(ItemData item, InventoryType inventory, int slot)
    {
        inventory_target = inventory;
        slot_target = slot;
        icon.Sprite = item.icon;
    }

    protected override void OnWake()
    {
        start_pos = Owner.Position;
        start_scale = Owner.LocalScale;
    }

    protected override void OnFirstFrame()
    {
        if (slot_target < 0)
            Owner.DestroyLater();
    }

    protected override void OnFrame()
    {
        if (ItemSlotPanel.Get(inventory_target) is { } panel)
        {
            MoveToward(panel.GetSlotWorldPosition(slot_target));
            if (panel.GetInventory()?.GetItemData(slot_target) == null)
                Owner.DestroyLater();
        }

        // Runs even while no panel is found, so an icon with nowhere to go still disappears.
        timer += Clock.Delta;
        if (timer > Lifetime)
            Owner.DestroyLater();
    }

    private void MoveToward(Vector3 target)
    {
        float left = Vector3.Distance(Owner.Position, target);
        ShowAt(Vector3.Approach(Owner.Position, target, fx_speed * Clock.Delta));
        // The scale is the share of the way that was left before this step: with 4 of 10 units to
        // go, 0.4 of the starting scale. The lower bound on the divisor prevents a division by
        // zero when the slot lies at the start.
        Owner.LocalScale = start_scale * left / MathF.Max(Vector3.Distance(start_pos, target), Maths.Tiny);
        if (left < ArrivalDistance)
            Owner.DestroyLater();
    }
}
