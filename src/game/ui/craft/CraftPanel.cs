/*
 * Fills the slots with the recipe groups that have something to craft at the player's current
 * station, and opens the chosen group in CraftSubPanel. A mouse click and the gamepad cursor both
 * end in OnClick, the cursor by way of the timed RefreshPanel and OpenUnderCursor. RefreshPanel
 * also refills the slots when the station changes. Showing and hiding both clear the selection and
 * close the recipe screen.
 */
namespace Thornvale;

/// <summary>The first craft screen: the groups of recipes that the player can make where they stand.</summary>
public class CraftPanel : UISlotPanel
{
    private static readonly Registry<CraftPanel> panel_list = [];

    /// <summary>Has the switch "Visible".</summary>
    public Animator? animator;

    /// <summary>
    /// The station that the slots were last filled for; RefreshPanel compares against it to notice
    /// a change.
    /// </summary>
    private CraftStation? current_staton;
    private int selected_slot = -1;

    // The category that the gamepad cursor last opened.
    private UISlot? prev_slot;

    private CraftSubPanel? Recipes => CraftSubPanel.Get(GetPlayerID());

    private bool UsesGamePad => PlayerControls.Get(GetPlayerID())?.IsGamePad() == true;

    public static CraftPanel? Get(int player_id) => OfPlayer(panel_list, player_id);

    public static new List<CraftPanel> GetAll() => panel_list;

    public override void Show(bool instant = false)
    {
        // The base call comes first, because StartAfresh hands the result of IsVisible to the
        // animator.
        base.Show(instant);
        StartAfresh();
        RefreshCategories();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        StartAfresh();
    }

    public override void RefreshPanel()
    {
        if (GetPlayer() is not { } player)
            return;

        if (player.Crafting.GetCraftStation() != current_staton)
        {
            CancelSelection();
            RefreshCategories();
        }

        // A gamepad user is given the focus without asking, but not while the recipe screen has
        // it, or each refresh would pull the cursor back here.
        if (focused)
        {
            OpenUnderCursor();
        }
        else if (UsesGamePad && Recipes?.focused != true
            && !player.Crafting.IsBuildMode() && TheUI.Get()?.IsBlockingPanelOpened() != true)
        {
            Focus();
            CraftInfoPanel.Get(player.player_id)?.Hide();
        }
    }

    public void RefreshCategories()
    {
        int used = 0;
        if (GetPlayer() is { } player)
        {
            current_staton = player.Crafting.GetCraftStation();
            foreach (GroupData group in player.Crafting.GetCraftGroups())
            {
                // Groups with nothing craftable are skipped without leaving a gap: counts of 2, 0
                // and 5 fill slots 0 and 1. ClampSelection relies on that. Groups beyond the last
                // slot are dropped.
                if (used < slots.Length && CraftData.GetAllCraftableInGroup(player, group).Count > 0)
                    ((CategorySlot)slots[used++]).SetSlot(group);
            }

            Recipes?.Hide();
        }

        HideSlotsFrom(used);
    }

    public void CancelSelection()
    {
        selected_slot = -1;
        UnselectSlots();
        CancelSubSelection();
    }

    public void CancelSubSelection() => Recipes?.CancelSelection();

    public int GetSelected() => selected_slot;

    protected override void OnWake()
    {
        base.OnWake();
        panel_list.Add(this);
    }

    protected override void OnFirstFrame()
    {
        PlayerControlsMouse.Get()?.onClick += _ => CancelSubSelection();
        PlayerControlsMouse.Get()?.onRightClick += _ => CancelSelection();
        onClickSlot += OnClick;
        onPressAccept += OnAccept;
        onPressCancel += OnCancel;
        RefreshCategories();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (PlayerControls.Get(GetPlayerID()) is { } controls && !UsesGamePad
            && (controls.IsPressAction() || controls.IsPressAttack()))
            CancelSubSelection();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Leave(this);
    }

    private void StartAfresh()
    {
        CancelSelection();
        animator?.Set("Visible", IsVisible());
        Recipes?.Hide();
    }

    private void OpenUnderCursor()
    {
        // OnClick closes a group that is already open, so without this check a resting cursor
        // would open and close it on alternate refreshes.
        if (ClampSelection() is not { } slot || Recipes is not { } recipes
            || (slot == prev_slot && recipes.IsVisible()))
            return;

        OnClick(slot);
        recipes.selection_index = 0;
        prev_slot = slot;
    }

    private void OnClick(UISlot slot)
    {
        UnselectSlots();
        if (!IsVisible() || Recipes is not { } recipes || ((CategorySlot)slot).group is not { } group)
            return;

        // Hide clears the current category, so a second click on a group closes it and a third
        // opens it again.
        if (group == recipes.GetCurrentCategory())
        {
            recipes.Hide();
            return;
        }

        selected_slot = slot.index;
        slot.SelectSlot();
        recipes.ShowCategory(group);
    }

    private void OnAccept(UISlot slot) => Recipes?.Focus();

    private void OnCancel(UISlot slot)
    {
        Toggle();
        UnfocusAll();
    }
}
