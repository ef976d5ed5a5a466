using Loomwork.Core;

namespace Thornvale;

/// <summary>
/// The player's pockets. It shows itself once there is a player, and its first ten slots have number keys.
/// </summary>
public class InventoryPanel : PlayerSlotPanel<InventoryPanel>
{
    /// <summary>Run on every filled slot in every frame, so it may hold instant steps only.</summary>
    public Actions? showGuideArrowActions;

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
        foreach (UISlot slot in slots)
            slot.onPressKey += OnPressShortcut;
    }

    private void OnPressShortcut(UISlot slot)
    {
        CancelSelection();
        PressSlot(slot.index);
    }
}
