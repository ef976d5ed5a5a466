namespace Thornvale;

/// <summary>What the player wears and holds, one <see cref="EquipSlotUI"/> to each equipment slot.</summary>
public class EquipPanel : PlayerSlotPanel<EquipPanel>
{
    public override void InitPanel()
    {
        base.InitPanel();
        BindOnce(static player => player.EquipData);
    }

    protected override void RefreshSlots()
    {
        if (GetInventory() is not { } equipment)
            return;

        foreach (EquipSlotUI cell in slots)
            ShowStack(cell, equipment.GetEquippedItem(cell.equip_slot));
    }
}
