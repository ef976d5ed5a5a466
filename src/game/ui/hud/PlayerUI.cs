/*
 * Keeps one HUD per player in a static list and draws it from that player's state. OnWake
 * registers the HUD, collects the slot panels below it and shows it. OnFrame then pulls gold,
 * build mode, camera lock, weapon and bag anew, so a change in any of them needs no call to the
 * HUD. The player and the sibling panels are looked up by player_id on each use rather than held,
 * because a player may appear after the HUD does. OnDestroyed takes the HUD off the list.
 */
using Loomwork.Core;
using Talewright;

namespace Thornvale;

/// <summary>One player's HUD, and the root of that player's panels.</summary>
public partial class PlayerUI : UIPanel
{
    private static readonly Registry<PlayerUI> ui_list = [];

    public int player_id;
    public Label? gold_value;
    public Label? build_mode_text;

    /// <summary>The crosshair, shown while the camera is locked.</summary>
    public Picture? tps_cursor;

    /// <summary>The weapon or tool in hand, and what stands in its place while there is none.</summary>
    public Picture? hand_equip_icon, bare_hand_icon;

    /// <summary>Active while a construction is being placed.</summary>
    public SceneObject? build_panel;

    /// <summary>
    /// Runs last in CancelSelection, when the slot, craft and menu selections are already gone.
    /// </summary>
    public Action? onCancelSelection;

    private ItemSlotPanel[] item_slot_panels = [];

    public static PlayerUI? Get(int player_id) => ui_list.Find(player_id, static (hud, id) => hud.player_id == id);

    public static PlayerUI? GetFirst() => PlayerCharacter.GetFirst() is { } player ? Get(player.player_id) : null;

    public static List<PlayerUI> GetAll() => ui_list;

    public static void ShowUI() => ui_list.ForEach(static hud => hud.Show());

    public static void HideUI() => ui_list.ForEach(static hud => hud.Hide());

    /// <summary>
    /// The first HUD answers for them all, since ShowUI and HideUI switch them together. False
    /// while none is registered.
    /// </summary>
    public static bool IsUIVisible() => ui_list.Count > 0 && ui_list[0].IsVisible();

    public override PlayerCharacter? GetPlayer() => PlayerCharacter.Get(player_id);

    public bool IsBuildMode() => GetPlayer()?.Crafting.IsBuildMode() == true;

    public void CancelSelection()
    {
        ItemSlotPanel.CancelSelectionAll();
        CraftPanel.Get(player_id)?.CancelSelection();
        CraftSubPanel.Get(player_id)?.CancelSelection();
        ActionMenu.HideBoth(player_id);
        onCancelSelection?.Invoke();
    }

    public ItemSlot? GetSelectedSlot() => FindSlot(static panel => panel.GetSelectedSlot());

    public ItemSlot? GetDragSlot() => FindSlot(static panel => panel.GetDragSlot());

    public int GetSelectedSlotIndex() => ItemSlotPanel.GetSelectedSlotInAllPanels()?.index ?? -1;

    public InventoryData? GetSelectedSlotInventory() => ItemSlotPanel.GetSelectedSlotInAllPanels()?.GetInventory();

    public void OnClickCraft()
    {
        // Clearing comes first, so the craft panel opens without an old selection and no slot
        // stays picked behind it.
        CancelSelection();
        CraftPanel.Get(player_id)?.Toggle();
    }

    public void OnClickJournal() => NarrativeControls.Get()?.OnPressJournal();

    public void OnPickup() => GetPlayer()?.SelectNearestItem();

    public void OnAttack() => GetPlayer()?.AttackNearest();

    public void Build() => PlayerCharacter.GetFirst()?.TryBuild();

    public void CancelBuild() => CancelSelection();

    public void CallActions(SceneObject list) => list.Get<Actions>()?.Execute();

    protected override void OnWake()
    {
        base.OnWake();
        ui_list.Add(this);
        // Collected once: a slot panel added below the HUD later is not reached by the loop in
        // OnFrame.
        item_slot_panels = Owner.GetAllInChildren<ItemSlotPanel>();
        build_mode_text?.Enabled = false;
        Show(true);
    }

    protected override void OnFirstFrame() => PlayerControlsMouse.Get()?.onRightClick += _ => CancelSelection();

    protected override void OnFrame()
    {
        base.OnFrame();
        PlayerCharacter? player = GetPlayer();
        gold_value?.ShowNumber(player?.Data.gold ?? 0);
        foreach (ItemSlotPanel panel in item_slot_panels)
            panel.InitPanel();

        build_panel?.SetActive(IsBuildMode());
        tps_cursor?.Enabled = TheCamera.Get()?.IsLocked() == true;
        // Called without a player too, because it advances the flash timer before it looks at the
        // player.
        UpdateOverlays(player);
        if (PlayerControls.Get(player_id)?.IsPressCraft() == true)
        {
            CraftPanel.Get(player_id)?.Toggle();
            ActionMenu.HideBoth(player_id);
        }

        if (player != null)
            UpdateBag(player);

        // Null when there is no player, no weapon or no icon for it. All three cases show the bare
        // hand, so the two icons are never enabled together.
        Sprite? weapon = player?.EquipData.GetEquippedWeaponData()?.icon;
        hand_equip_icon?.Sprite = weapon;
        hand_equip_icon?.Enabled = weapon != null;
        bare_hand_icon?.Enabled = weapon == null;
    }

    protected override void OnDestroyed() => ui_list.Leave(this);

    /// <summary>
    /// Runs in every frame with a player, so a bag that is put on, changed or taken off shows
    /// without an event. A bag whose item data cannot be found counts as none.
    /// </summary>
    private void UpdateBag(PlayerCharacter player)
    {
        if (player.Inventory.GetBestEquippedBag() is { } bag && bag.GetItem() is { } item)
            BagPanel.Get(player_id)?.ShowBag(player, bag.uid, item.bag_size);
        else
            BagPanel.Get(player_id)?.HideBag();
    }

    /// <summary>
    /// Skips the panels of other players, so one player's selection does not turn up in another's
    /// HUD. Null when no panel has a match.
    /// </summary>
    private ItemSlot? FindSlot(Func<ItemSlotPanel, ItemSlot?> slotOf)
    {
        foreach (ItemSlotPanel panel in ItemSlotPanel.GetAll())
        {
            if (panel.GetPlayerID() == player_id && slotOf(panel) is { } slot)
                return slot;
        }

        return null;
    }
}
