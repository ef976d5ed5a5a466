namespace Prototype;

/// <summary>A slot of the HUD. Its icon follows the pointer while it is dragged, and then snaps back.</summary>
public class ItemDragHandler : Behaviour, IDragListener, IPressListener
{
    public Picture Icon = null!;
    public Label Count = null!;

    public InventoryItemBase? Item { get; set; }

    void IDragListener.OnPointerDragged(PointerEvent pointer, Vector2 moved)
    {
        var slot = RequireSibling<CanvasRect>();
        Icon.Rect.Position = slot.ScreenToLocal(pointer.Position) - slot.Area.Center;
    }

    void IPressListener.OnPointerPressed(PointerEvent pointer) { }

    void IPressListener.OnPointerReleased(PointerEvent pointer)
    {
        Icon.Rect.Position = Vector2.Zero;
        if (Item != null && !pointer.Interrupted)
            Owner.GetInParents<ItemDropHandler>()?.OnDrop(Item, pointer.Position);
    }
}

/// <summary>On the panel of slots: an item let go outside it falls into the world.</summary>
public class ItemDropHandler : Behaviour
{
    public Inventory Inventory = null!;

    public void OnDrop(InventoryItemBase item, Vector2 pixel)
    {
        if (RequireSibling<CanvasRect>().ScreenArea.Contains(pixel))
            return;

        Inventory.RemoveItem(item);
        item.OnDrop();
    }
}

/// <summary>A click on the slot, or its key, uses its item.</summary>
public class ItemClickHandler : Behaviour, IClickListener
{
    public Inventory Inventory = null!;
    public Thornvale.Host.Key Key;

    void IClickListener.OnPointerClicked(PointerEvent pointer) => Use();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key))
            Use();
    }

    private void Use()
    {
        if (RequireSibling<ItemDragHandler>().Item is { } item)
            Inventory.UseItem(item);
    }
}
