/*
 * Draws the records of one inventory into slots and remembers which slot is selected. SetInventory
 * names the inventory by type and uid, and GetInventory looks it up on each call, so the panel
 * holds no reference that could go stale. InitPanel looks for the player until there is one, after
 * which a subclass can bind with BindOnce. RefreshSlots passes the records to the slots through
 * ShowStack; the gesture handlers joined in OnFirstFrame change records and selection. Panels stay
 * in slot_panels from OnWake to OnDestroyed, which is how a click in one finds a stack selected in
 * another.
 */
namespace Thornvale;

/// <summary>
/// A panel that shows one inventory of the saved game to one player, and redraws it from the records.
/// </summary>
public partial class ItemSlotPanel : UISlotPanel
{
    // Percentages of durability at and below which food shows its number, turns yellow and turns red.
    private const int StaleAt = 50;
    private const int SpoilingAt = 40;
    private const int RottingAt = 20;

    private static readonly Registry<ItemSlotPanel> slot_panels = [];

    /// <summary>Equal items do not stack here, and a move from another inventory takes a single one.</summary>
    public bool limit_one_item;

    public SoundClip? select_sound;
    public SoundClip? move_sound;

    public Action<ItemSlot>? onSelectSlot;
    /// <summary>
    /// Runs after each attempt by click or drag, even when the merge changed nothing.
    /// </summary>
    public Action<ItemSlot?, ItemSlot?>? onMergeSlot;

    protected PlayerCharacter? current_player;
    protected InventoryType inventory_type;
    protected string inventory_uid = "";
    protected int inventory_size = 99;
    protected int selected_slot = -1;

    /// <summary>The slot whose action menu is open.</summary>
    protected int selected_right_slot = -1;

    public static new List<ItemSlotPanel> GetAll() => slot_panels;

    public static ItemSlotPanel? Get(InventoryType type) =>
        slot_panels.Find(type, static (panel, wanted) => panel.inventory_type == wanted);

    public static ItemSlotPanel? Get(string inventory_uid) =>
        slot_panels.Find(inventory_uid, static (panel, wanted) => panel.inventory_uid == wanted);

    public static void CancelSelectionAll() => slot_panels.ForEach(static panel => panel.CancelSelection());

    /// <summary>
    /// OnClick clears every panel before it selects, so a click leaves a single selection to be
    /// found here.
    /// </summary>
    public static ItemSlot? GetSelectedSlotInAllPanels() =>
        slot_panels.Find(static panel => panel.GetSelectedSlot() != null)?.GetSelectedSlot();

    public static ItemSlot? GetDragSlotInAllPanels() =>
        slot_panels.Find(static panel => panel.GetDragSlot() != null)?.GetDragSlot();

    /// <summary>
    /// Food at 60 percent shows no number and at 50 it does. Anything else with durability shows it
    /// as soon as it falls to 99.
    /// </summary>
    public static bool ShouldShowDurability(ItemData idata, float durability) => idata.HasDurability()
        && idata.GetDurabilityPercent(durability) <= (idata.durability_type == DurabilityType.Spoilage ? StaleAt : 99);

    /// <summary>
    /// Food at 41 percent gives 0, at 40 gives 1 and at 20 gives 2. Items that wear out in other
    /// ways are not tinted.
    /// </summary>
    public static int GetFilterLevel(ItemData idata, float durability) =>
        !idata.HasDurability() || idata.durability_type != DurabilityType.Spoilage ? 0
        : idata.GetDurabilityPercent(durability) switch { <= RottingAt => 2, <= SpoilingAt => 1, _ => 0 };

    /// <summary>Binds the panel to its player; called every frame, as the player may come late.</summary>
    public virtual void InitPanel() => current_player ??= base.GetPlayer();

    public override void RefreshPanel() => RefreshSlots();

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        // Otherwise the panel would open with what was drawn last and keep it until the next
        // refresh.
        RefreshSlots();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        // A selection left in a hidden panel would still be found by GetSelectedSlotInAllPanels
        // and merged by the next click elsewhere.
        CancelSelection();
    }

    public void SetInventory(InventoryType type, string uid, int size)
    {
        (inventory_type, inventory_uid, inventory_size) = (type, uid, size);
        // The size goes into the records as well, so binding a panel also sets the size of the
        // inventory itself.
        GetInventory()?.size = size;
    }

    public InventoryData? GetInventory() =>
        inventory_uid == "" ? null : InventoryData.Get(inventory_type, inventory_uid);

    /// <summary>
    /// Goes by the type alone: a bag or storage panel that was closed still counts as set, although
    /// GetInventory gives null.
    /// </summary>
    public bool IsInventorySet() => inventory_type != InventoryType.None;

    public string GetInventoryUID() => inventory_uid;

    public void SetPlayer(PlayerCharacter player) => current_player = player;

    /// <summary>
    /// Gives the bound player only. InitPanel has to call the base version, as this one would
    /// return the very null it is trying to fill.
    /// </summary>
    public override PlayerCharacter? GetPlayer() => current_player;

    public bool IsPlayerSet() => current_player != null;

    public ItemSlot? GetSlotByIndex(int slot_index) => GetSlot(slot_index) as ItemSlot;

    public ItemSlot? GetSelectedSlot() => HasSlotSelected() ? GetSlotByIndex(selected_slot) : null;

    public bool HasSlotSelected() => selected_slot >= 0;

    public int GetSelectedSlotIndex() => selected_slot;

    /// <summary>
    /// Resets the indices only; the slots lose their highlight at the next RefreshSlots.
    /// </summary>
    public void CancelSelection() => selected_slot = selected_right_slot = -1;

    public Vector3 GetSlotWorldPosition(int slot) => GetSlot(slot)?.GetRect().WorldCenter ?? Vector3.Zero;

    protected virtual void RefreshSlots()
    {
        if (GetInventory() is not { } inventory)
            return;

        for (int i = 0; i < slots.Length; i++)
        {
            // A slot past the size stays visible while something lies in it, so that the item can
            // still be taken out. With size 5 and an item at 7, slots 0 to 4 and 7 show.
            if (i < inventory_size || inventory.GetItemData(i) != null)
                ShowStack((ItemSlot)slots[i], inventory.GetItem(i));
            else
                slots[i].Hide();
        }

        // The selected stack may have been used up or moved. This must follow the loop, because
        // GetItem tells what the slot now shows.
        if (GetSelectedSlot() is { } chosen && chosen.GetItem() == null)
            CancelSelection();
    }

    protected void ShowStack(ItemSlot slot, InventoryItemData? stack)
    {
        if (stack?.GetItem() is not { } item)
        {
            slot.SetSlot(null, 0);
            return;
        }

        // SetSlot comes first, since it resets the durability and hides the number and tint that
        // the next two calls set.
        slot.SetSlot(item, stack.quantity, slot.index == selected_slot || slot.index == selected_right_slot);
        slot.SetDurability(item.GetDurabilityPercent(stack.durability), ShouldShowDurability(item, stack.durability));
        slot.SetFilter(GetFilterLevel(item, stack.durability));
    }

    /// <summary>Binds to one of the player's own inventories, once the saved game has them.</summary>
    protected bool BindOnce(Func<PlayerCharacter, InventoryData> choose)
    {
        // Once a type is set this is false for good, so the result is true only in the call that
        // binds. InventoryPanel relies on that to show itself once.
        if (IsInventorySet() || current_player == null || !PlayerData.Get().HasInventory(current_player.player_id))
            return false;

        InventoryData inventory = choose(current_player);
        SetInventory(inventory.type, inventory.uid, inventory.size);
        return true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        slot_panels.Add(this);
        // Slots start hidden, and SetSlot switches each one on when RefreshSlots has something to
        // draw, so an unbound panel shows none.
        HideSlotsFrom(0);
    }

    protected override void OnFirstFrame()
    {
        PlayerControlsMouse.Get()?.onRightClick += _ => CancelSelection();
        // Many gestures lead to two handlers: OnClick selects or merges, and OnClickRight runs the
        // item's automatic action and opens its menu.
        onClickSlot += OnClick;
        onPressAccept += OnClick;
        onRightClickSlot += OnClickRight;
        onDoubleClickSlot += OnClickRight;
        onLongClickSlot += OnClickRight;
        onPressUse += OnClickRight;
        onDragStart += OnDragStart;
        onDragEnd += OnDragEnd;
        onDragTo += OnDragTo;
        onPressCancel += OnCancel;
        InitPanel();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        InitPanel();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The list is static and outlives the panel, so a destroyed panel left in it would still
        // be searched for selections.
        slot_panels.Leave(this);
    }
}
