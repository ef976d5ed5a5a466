namespace Thornvale;

/// <summary>
/// Shows what lies in an object of the world for as long as the object stands and the player stays by it.
/// </summary>
public abstract class ContainerPanel : ItemSlotPanel
{
    /// <summary>In use ranges: the player may step back a little.</summary>
    private const float Reach = 1.2f;

    /// <summary>Given the container's name, when it has one.</summary>
    public Label? title;

    private Selectable? container;
    private string? plain_title;

    public string GetStorageUID() => inventory_uid;

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        SetInventory(InventoryType.Storage, "", 0);
        container = null;
    }

    public override void RefreshPanel()
    {
        base.RefreshPanel();
        if (!IsVisible() || container == null || current_player == null)
            return;

        if (container.IsDestroyed
            || container.IsDead()
            || Vector3.Distance(container.GetPosition(), current_player.Owner.Position) > container.use_range * Reach)
        {
            Hide();
        }
    }

    protected void Open(PlayerCharacter player, Selectable? select, string uid, int size)
    {
        if (uid != inventory_uid)
            CancelSelection();

        container = select;
        plain_title ??= title?.Text;
        title?.Text = select?.Sibling<Construction>()?.GetData()?.displayTitle ?? plain_title!;
        SetInventory(InventoryType.Storage, uid, size);
        SetPlayer(player);
        Show();
    }
}
