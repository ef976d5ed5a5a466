namespace Thornvale;

/// <summary>The cell of one equipment slot. Its index is that slot's number in the equipment inventory.</summary>
public class EquipSlotUI : ItemSlot
{
    public EquipSlot equip_slot;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        index = (int)equip_slot;
    }
}
