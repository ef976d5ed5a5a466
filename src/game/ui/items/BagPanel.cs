namespace Thornvale;

/// <summary>The contents of the bag that the player wears. The HUD tells it in every frame which that is.</summary>
public class BagPanel : ItemSlotPanel
{
    private static readonly Registry<BagPanel> panel_list = [];

    public static BagPanel? Get(int player_id) => OfPlayer(panel_list, player_id);

    public static new List<BagPanel> GetAll() => panel_list;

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
