/*
 * Lists the craftable recipes of the group that CraftPanel hands to ShowCategory, and opens the
 * picked one in CraftInfoPanel. The list is built when the panel is shown, while the timed
 * RefreshPanel only follows the gamepad cursor. Accept crafts through the info panel, and cancel
 * gives the focus back to CraftPanel.
 */
namespace Thornvale;

/// <summary>The second craft screen: the recipes of one group.</summary>
public class CraftSubPanel : UISlotPanel
{
    private static readonly Registry<CraftSubPanel> panel_list = [];

    public Label? title;

    /// <summary>Has the switch "Visible".</summary>
    public Animator? animator;

    // The recipe that the gamepad cursor last opened.
    private UISlot? prev_slot;
    private GroupData? current_category;

    private CraftInfoPanel? Details => CraftInfoPanel.Get(GetPlayerID());

    public static CraftSubPanel? Get(int player_id) => OfPlayer(panel_list, player_id);

    public static new List<CraftSubPanel> GetAll() => panel_list;

    public GroupData? GetCurrentCategory() => current_category;

    public void ShowCategory(GroupData group)
    {
        // Hide sets current_category to null, so the new group must be stored after it and before
        // Show, which draws the list from it.
        Hide(true);
        current_category = group;
        title?.Text = group.displayTitle;
        Show();
    }

    public override void Show(bool instant = false)
    {
        // The base call must set the visible flag before ShowAnim runs: SetVisible toggles on a
        // difference, so the other order would make Show and ShowAnim call each other without end.
        base.Show(instant);
        ShowAnim(true);
        RefreshCraftPanel();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        current_category = null;
        Details?.Hide();
        ShowAnim(false);
        if (instant)
            animator?.Restart();
    }

    public void ShowAnim(bool visible)
    {
        SetVisible(visible);
        animator?.Set("Visible", IsVisible());
    }

    public void RefreshCraftPanel()
    {
        int used = 0;
        if (current_category != null && IsVisible() && GetPlayer() is { } player)
        {
            // The sort order decides first and the title breaks ties; with 12 recipes and 10
            // slots, the last 2 are left out.
            var recipes = CraftData.GetAllCraftableInGroup(player, current_category)
                .OrderBy(static recipe => recipe.craft_sort_order)
                .ThenBy(static recipe => recipe.title, StringComparer.CurrentCulture);
            foreach (CraftData recipe in recipes.Take(slots.Length))
            {
                var slot = (ItemSlot)slots[used++];
                slot.SetSlot(recipe, 1);
                slot.AnimateGain();
            }
        }

        HideSlotsFrom(used);
    }

    public override void RefreshPanel()
    {
        // Comparing with false makes a missing player count like build mode: nothing is opened.
        if (!focused || ClampSelection() is not { } slot || GetPlayer()?.Crafting.IsBuildMode() != false)
            return;

        // Clicking the recipe already shown would close it, so a resting cursor clicks again only
        // when the details are gone.
        if (slot != prev_slot || Details?.IsVisible() != true)
            OnClick(prev_slot = slot);
    }

    public void CancelSelection()
    {
        UnselectSlots();
        Details?.Hide();
    }

    protected override void OnWake()
    {
        base.OnWake();
        panel_list.Add(this);
    }

    protected override void OnFirstFrame()
    {
        onClickSlot += OnClick;
        onPressAccept += OnAccept;
        onPressCancel += OnCancel;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Leave(this);
    }

    private void OnClick(UISlot slot)
    {
        UnselectSlots();
        if (!IsVisible() || Details is not { } details || ((ItemSlot)slot).GetCraftable() is not { } recipe)
            return;

        if (recipe == details.GetData())
        {
            details.Hide();
            return;
        }

        parent_ui?.CancelSelection();
        slot.SelectSlot();
        details.ShowData(recipe);
    }

    private void OnAccept(UISlot slot)
    {
        Details?.OnClickCraft();
        if (GetPlayer()?.Crafting.IsBuildMode() == true)
            UnfocusAll();
    }

    private void OnCancel(UISlot slot)
    {
        CancelSelection();
        CraftPanel.Get(GetPlayerID())?.Focus();
    }
}
