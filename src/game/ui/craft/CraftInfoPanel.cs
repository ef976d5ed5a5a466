/*
 * ShowData stores a recipe, fills the panel and shows it; OnFrame then repeats RefreshPanel about
 * every half second, so that costs and buttons follow what the player has. The craft button and
 * the rewarded video both end in StartCrafting, which starts the work and hides the panel. Panels
 * join a shared list in OnWake and leave it when destroyed, and Get searches that list by player.
 */
namespace Thornvale;

/// <summary>The third craft screen: one recipe, what it costs, and the buttons that make it.</summary>
public class CraftInfoPanel : UIPanel
{
    private const float RefreshSeconds = 0.5f;
    private const int MissingTint = 2;

    private static readonly Registry<CraftInfoPanel> panel_list = [];

    /// <summary>Shows the result.</summary>
    public ItemSlot slot = null!;

    public Label? title;
    public Label? desc;
    public Button? craft_btn;

    /// <summary>Crafts without the cost, after a rewarded video.</summary>
    public Button? video_craft_btn;

    /// <summary>Show the costs; those beyond them are not shown.</summary>
    public ItemSlot[] craft_slots = [];

    /// <summary>
    /// Null while no recipe is shown; refreshes and clicks then do nothing.
    /// </summary>
    private CraftData? data;
    private float update_timer;

    public static CraftInfoPanel? Get(int player_id) => OfPlayer(panel_list, player_id);

    public static List<CraftInfoPanel> GetAll() => panel_list;

    public CraftData? GetData() => data;

    public PlayerUI? GetParentUI() => parent_ui;

    public void ShowData(CraftData recipe)
    {
        // Set before the refresh, which returns at once without a recipe.
        data = recipe;
        RefreshPanel();
        Show();
        slot.AnimateGain();
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        data = null;
    }

    public void RefreshPanel()
    {
        if (data == null || GetPlayer() is not { } player)
            return;

        // Offered when an ad can be shown and the recipe is outside the filter group; the debug
        // option shows the button regardless.
        bool offers_video = TheGame.CanShowAd() && !data.HasGroup(TheGame.Get().watchAdFilter);
        video_craft_btn?.Owner.SetActive(offers_video || DebugOptions.IsForceShowAdButton);
        slot.SetSlot(data, data.craft_quantity, true);
        title?.Text = data.displayTitle;
        desc?.Text = data.displayDesc;
        ShowCosts(player, data.GetCraftCost());
        craft_btn?.Interactable = player.Crafting.CanCraft(data, false);
    }

    public void OnClickCraft()
    {
        // Asked again at the click, because the button's state can be half a second old and the
        // items may be gone.
        if (data != null && GetPlayer()?.Crafting.CanCraft(data, false) == true)
            StartCrafting(data, free: false);
    }

    public void OnClickCraftByVideo()
    {
        // The panel may show another recipe, or none, by the time the video ends.
        if (data is not { } recipe)
            return;

        // The callback keeps the recipe of the click and is set before the video is requested, so
        // it is in place when the video ends.
        Ads.OnVideoCompleted = () => Reward(recipe);
        Ads.Send("reward_show");
    }

    protected override void OnWake()
    {
        base.OnWake();
        panel_list.Add(this);
        if (parent_ui == null)
            Log.Error($"Warning: Missing PlayerUI script as parent of {Owner.Name}");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        update_timer += Clock.Delta;
        if (update_timer <= RefreshSeconds)
            return;

        update_timer = 0f;
        RefreshPanel();
    }

    protected override void OnDestroyed() => panel_list.Leave(this);

    private void Reward(CraftData recipe)
    {
        // The callback can outlive the panel, for instance when the scene changes during the
        // video.
        if (IsDestroyed)
            return;

        TheGame.Get().ResetLastWatchTime();
        StartCrafting(recipe, free: true);
        if (DebugOptions.IsReloadAd)
            Ads.Send("reward_express_h");
    }

    private void StartCrafting(CraftData recipe, bool free)
    {
        GetPlayer()?.Crafting.StartCraftingOrBuilding(recipe, free);
        // Disabled at once against a second click; the next refresh with a recipe decides its
        // state anew.
        craft_btn?.Interactable = false;
        Hide();
    }

    /// <summary>
    /// Fills the cells in order: items, group fillers, requirements, then the thing to be near.
    /// With two items, one filler and five cells, cells 0 to 2 are filled and 3 and 4 are hidden,
    /// which clears what a longer recipe left there.
    /// </summary>
    private void ShowCosts(PlayerCharacter player, CraftCostData cost)
    {
        int used = 0;
        foreach (var (item, quantity) in cost.craft_items)
            Add(item, null, quantity, player.Inventory.HasItem(item, quantity));
        foreach (var (group, quantity) in cost.craft_fillers)
            Add(null, group, quantity, player.Inventory.HasItemInGroup(group, quantity));
        foreach (var (craftable, count) in cost.craft_requirements)
            Add(craftable, null, count, player.Crafting.CountRequirements(craftable) >= count);
        // Met by standing near such a thing or by having one equipped; it is shown with quantity
        // 1.
        if (cost.craft_near is { } near)
            Add(null, near, 1, player.IsNearGroup(near) || player.EquipData.HasItemInGroup(near));

        while (used < craft_slots.Length)
            craft_slots[used++].Hide();

        // Callers give either a craftable or a group, with null for the other. The shared counter
        // advances with each cell filled, and a cost that finds no cell left is dropped.
        void Add(CraftData? craftable, GroupData? group, int quantity, bool met)
        {
            if (used == craft_slots.Length)
                return;

            ItemSlot cell = craft_slots[used++];
            if (group != null)
                cell.SetSlotCustom(group.icon, group.displayTitle, quantity);
            else
                cell.SetSlot(craftable, quantity);
            cell.SetFilter(met ? 0 : MissingTint);
            cell.ShowTitle();
        }
    }
}
