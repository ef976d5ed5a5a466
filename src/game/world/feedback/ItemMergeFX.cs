namespace Thornvale;

/// <summary>
/// Shows above an object what the selected item would do to it. It lives only while there is such an item, so the
/// world's many possible targets cost nothing meanwhile.
/// </summary>
public class ItemMergeFX : ItemFX
{
    public SceneObject icon_group = null!;
    public Label title = null!;

    [Runtime]
    public Selectable? target;

    /// <summary>Without a pointer that carries the item, the targets have to show themselves.</summary>
    public static bool IsWanted(Selectable? target) =>
        (TheGame.IsMobile() || PlayerControls.IsAnyGamePad())
        && ItemSlotPanel.GetSelectedSlotInAllPanels()?.GetItem()?.FindMergeAction(target) != null
        && target!.IsActive();

    protected override void OnWake() => icon_group.SetActive(false);

    protected override void OnFrame()
    {
        if (!IsWanted(target))
        {
            Owner.DestroyLater();
            return;
        }

        ItemSlot slot = ItemSlotPanel.GetSelectedSlotInAllPanels()!;
        ItemData item = slot.GetItem()!;
        MAction action = item.FindMergeAction(target)!;
        bool possible = false;
        foreach (PlayerCharacter player in PlayerCharacter.GetAll())
            possible |= action.CanDoAction(player, slot, target!);

        ShowAt(target!.Owner.Position);
        icon.Sprite = item.icon;
        title.Text = action.title;
        icon_group.SetActive(possible);
    }
}
