namespace Thornvale;

/// <summary>An item's icon at the pointer, with the name of the merge action that it would do there.</summary>
public abstract class ItemPointerFX : ItemFX
{
    public SceneObject icon_group = null!;
    public Label title = null!;

    /// <summary>Seconds between looks for the slot and the object under the pointer.</summary>
    public float refresh_rate = 0.1f;

    private ItemSlot? current_slot;
    private Selectable? current_select;
    private float timer;

    protected abstract Vector3 FindPosition(PlayerControlsMouse mouse);

    protected abstract ItemSlot? FindSlot();

    protected virtual bool CanReach(PlayerCharacter player, Selectable select) => true;

    protected override void OnWake()
    {
        icon_group.SetActive(false);
        title.Enabled = false;
    }

    protected override void OnFrame()
    {
        ShowAt(FindPosition(PlayerControlsMouse.Get()));

        ItemData? item = current_slot.IfExists()?.GetItem();
        MAction? action = item?.FindMergeAction(current_select);
        title.Text = action?.title ?? "";
        title.Enabled = action != null
            && PlayerCharacter.GetFirst() is { } player
            && action.CanDoAction(player, current_slot!, current_select!)
            && CanReach(player, current_select!);

        icon_group.SetActive(current_slot.Exists() && PlayerControls.GetFirst()?.IsGamePad() == false);
        icon.Enabled = item != null;
        icon.Sprite = item?.icon;

        timer += Clock.Delta;
        if (timer > refresh_rate)
        {
            timer = 0f;
            current_slot = FindSlot();
            current_select = current_slot == null ? null : Selectable.GetNearestHover(Owner.Position);
        }
    }
}

/// <summary>The selected item, following the pointer over the floor.</summary>
public class ItemSelectedFX : ItemPointerFX
{
    private static ItemSelectedFX? _instance;

    public static ItemSelectedFX? Get() => _instance.IfExists();

    protected override Vector3 FindPosition(PlayerControlsMouse mouse) => mouse.GetPointingPos();

    protected override ItemSlot? FindSlot() => ItemSlotPanel.GetSelectedSlotInAllPanels();

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }
}

/// <summary>The item being dragged out of a panel. Dropping it works only on what the player can reach.</summary>
public class ItemDragFX : ItemPointerFX
{
    private static ItemDragFX? _instance;

    public static ItemDragFX? Get() => _instance.IfExists();

    protected override Vector3 FindPosition(PlayerControlsMouse mouse) => mouse.GetMouseWorldPosition();

    protected override ItemSlot? FindSlot() => ItemSlotPanel.GetDragSlotInAllPanels();

    protected override bool CanReach(PlayerCharacter player, Selectable select) =>
        select.IsInUseRange(player.Owner.Position);

    protected override void OnWake()
    {
        _instance = this;
        base.OnWake();
    }
}
