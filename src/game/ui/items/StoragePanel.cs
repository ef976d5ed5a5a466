/*
 * Shows a storage's inventory to the player who opened it, with one panel per HUD registered from
 * waking until destruction, and answers through CanPut whether the open storage takes an item.
 */
namespace Thornvale;

/// <summary>The contents of a <see cref="Storage"/>.</summary>
public class StoragePanel : ContainerPanel
{
    private static readonly Registry<StoragePanel> panel_list = [];

    public static StoragePanel? Get(int player_id) => OfPlayer(panel_list, player_id);

    public static new List<StoragePanel> GetAll() => panel_list;

    public static bool IsAnyVisible() => panel_list.Exists(static panel => panel.IsVisible());

    public void ShowStorage(PlayerCharacter player, string uid, int max)
    {
        if (!string.IsNullOrEmpty(uid))
            Open(player, Selectable.GetByUID(uid), uid, max);
    }

    /// <summary>
    /// Asks the storage behind the open inventory. If none is found, the error is logged and the
    /// item is accepted, so true does not prove that a storage exists.
    /// </summary>
    public bool CanPut(ItemData item)
    {
        if (Storage.Get(inventory_uid) is { } storage)
            return storage.CanPut(item);

        Log.Error($"can't find storage {inventory_uid}");
        return true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        panel_list.Add(this);
        unfocus_when_out = true;
        onPressCancel += OnCancel;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Leave(this);
    }

    private void OnCancel(UISlot slot) => Hide();
}
