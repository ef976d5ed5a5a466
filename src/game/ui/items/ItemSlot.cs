namespace Thornvale;

/// <summary>A slot that shows a craftable, most often an item, and how many there are of it.</summary>
public class ItemSlot : UISlot
{
    /// <summary>The highlight's strength under the gamepad cursor, against that of a selection.</summary>
    private const float HoverStrength = 0.8f;

    public Picture icon = null!;

    /// <summary>The quantity, when it is more than one.</summary>
    public Label value = null!;

    /// <summary>The name, while the slot is selected.</summary>
    public Label? title;

    /// <summary>The name, always.</summary>
    public Label? caption;

    public Label? dura;

    /// <summary>Shown while the slot is empty.</summary>
    public Picture? default_icon;

    public Picture? highlight;

    /// <summary>The tint of what is spoiling or missing.</summary>
    public Picture? filter;

    private Animator? animator;
    private CraftData? item;
    private float durability;
    private float highlight_opacity = 1f;

    public int quantity { get; private set; }

    public void SetSlot(CraftData? item, int quantity, bool selected = false)
    {
        bool gained = item != null && (item != this.item || quantity != this.quantity);
        this.item = item;
        Display(item?.icon, item?.displayTitle ?? "", item == null ? 0 : quantity, item != null && selected);
        default_icon?.Enabled = item == null;
        if (gained)
            AnimateGain();
    }

    /// <summary>Shows something that is no craftable, such as a group of items in a recipe's cost.</summary>
    public void SetSlotCustom(Sprite? icon, string title, int quantity, bool selected = false)
    {
        item = null;
        Display(icon, title, quantity, selected);
        default_icon?.Enabled = false;
    }

    public void ShowTitle() => title?.Enabled = true;

    /// <param name="durability">In percent.</param>
    /// <param name="show_value">Whether it is written on the slot.</param>
    public void SetDurability(int durability, bool show_value)
    {
        this.durability = durability;
        dura?.Enabled = show_value;
        dura?.ShowNumber(durability, "%");
    }

    /// <summary>0 is no tint, 1 yellow and 2 red.</summary>
    public void SetFilter(int filter_level)
    {
        filter?.Enabled = filter_level > 0;
        if (filter != null && TheUI.Get() is { } ui)
            filter.Color = filter_level >= 2 ? ui.filter_red : ui.filter_yellow;
    }

    public void Select() => ShowSelected(true);

    public void Unselect() => ShowSelected(false);

    public void AnimateGain() => animator?.Fire("Gain");

    public CraftData? GetCraftable() => item;

    public ItemData? GetItem() => item?.GetItem();

    public int GetQuantity() => quantity;

    public float GetDurability() => durability;

    public string? GetInventoryUID() => (parent as ItemSlotPanel)?.GetInventoryUID();

    public InventoryData? GetInventory() => (parent as ItemSlotPanel)?.GetInventory();

    public InventoryItemData? GetInventoryItem() => GetInventory()?.GetItem(index);

    /// <summary>Stands for a place in an inventory, as a recipe, a cost or a pot's result does not.</summary>
    public bool IsInInventory() => index >= 0 && GetInventory() != null;

    /// <summary>
    /// Whether an item from elsewhere may come to lie here. A storage has its rules, and a bag that is put into itself
    /// would be gone for good.
    /// </summary>
    public bool CanReceive(InventoryItemData? stack) =>
        stack?.GetItem() is not { } incoming
        || (stack.uid != GetInventoryUID() && (parent as StoragePanel)?.CanPut(incoming) != false);

    /// <summary>
    /// Equipping a single item leaves what was worn before in its place, which must be able to take it.
    /// </summary>
    public bool CanBeEquippedBy(PlayerCharacter player) =>
        GetItem() is { } wanted && CanReceive(player.EquipData.GetEquippedItem(wanted.equip_slot));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        animator = Sibling<Animator>();
        highlight_opacity = highlight?.Color.A ?? 1f;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = selected || key_hover;
        highlight?.Color = highlight.Color with { A = highlight_opacity * (selected ? 1f : HoverStrength) };
    }

    private void Display(Sprite? sprite, string name, int amount, bool chosen)
    {
        (quantity, durability) = (amount, 0f);
        icon.Sprite = sprite;
        icon.Enabled = sprite != null;
        value.ShowNumber(amount);
        value.Enabled = amount > 1;
        title?.Text = name;
        caption?.Text = name;
        dura?.Enabled = false;
        filter?.Enabled = false;
        ShowSelected(chosen);
        Owner.SetActive(true);
    }

    private void ShowSelected(bool chosen)
    {
        selected = chosen;
        title?.Enabled = chosen;
    }
}
