using Loomwork.Core;

namespace Thornvale;

/// <summary>
/// The player's pockets. It shows itself once there is a player, and its first ten slots have number keys.
/// </summary>
public class InventoryPanel : ItemSlotPanel
{
    private static readonly Registry<InventoryPanel> panel_list = [];

    /// <summary>Run on every filled slot in every frame, so it may hold instant steps only.</summary>
    public Actions? showGuideArrowActions;

    public static InventoryPanel? Get(int player_id) => OfPlayer(panel_list, player_id);

    public static new List<InventoryPanel> GetAll() => panel_list;

    public override void InitPanel()
    {
        base.InitPanel();
        if (BindOnce(static player => player.InventoryData))
            Show(true);

        // The list runs for every slot in every frame, so content switches it off when the lesson is over.
        if (showGuideArrowActions is not { IsRunning: true })
            return;

        foreach (UISlot slot in slots)
        {
            if (((ItemSlot)slot).GetItem() != null)
                showGuideArrowActions.ExecuteWithTarget(slot.Owner);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        panel_list.Add(this);
        unfocus_when_out = true;
        foreach (UISlot slot in slots)
            slot.onPressKey += OnPressShortcut;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Leave(this);
    }

    private void OnPressShortcut(UISlot slot)
    {
        CancelSelection();
        PressSlot(slot.index);
    }
}
