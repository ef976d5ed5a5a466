namespace Thornvale;

/// <summary>What the player wears and holds, one <see cref="EquipSlotUI"/> to each equipment slot.</summary>
public class EquipPanel : ItemSlotPanel
{
    private static readonly Registry<EquipPanel> panel_list = [];

    public static EquipPanel? Get(int player_id) => OfPlayer(panel_list, player_id);

    public static new List<EquipPanel> GetAll() => panel_list;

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

    protected override void OnWake()
    {
        base.OnWake();
        panel_list.Add(this);
        unfocus_when_out = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Leave(this);
    }
}
