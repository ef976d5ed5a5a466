namespace Thornvale;

/// <summary>The contents of the bag that the player wears. The HUD tells it in every frame which that is.</summary>
public class BagPanel : PlayerSlotPanel<BagPanel>
{
    public void ShowBag(PlayerCharacter player, string uid, int max)
    {
        if (string.IsNullOrEmpty(uid))
            return;

        SetInventory(InventoryType.Bag, uid, max);
        SetPlayer(player);
        SetVisible(true);
    }

    public void HideBag()
    {
        SetInventory(InventoryType.Bag, "", 0);
        SetVisible(false);
    }

    public string GetStorageUID() => inventory_uid;
}
