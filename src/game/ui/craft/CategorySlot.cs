/*
 * Shows a recipe group's icon on a slot button and lights its highlight while the slot is selected
 * or hovered by key.
 */
namespace Thornvale;

/// <summary>The button of one group of recipes.</summary>
public class CategorySlot : UISlot
{
    public GroupData? group;
    public Picture? icon;
    public Picture? highlight;

    public void SetSlot(GroupData group)
    {
        this.group = group;
        icon?.Sprite = group.icon;
        Owner.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Covers a group assigned directly to the field, without SetSlot.
        if (group?.icon != null)
            icon?.Sprite = group.icon;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = selected || key_hover;
    }
}
