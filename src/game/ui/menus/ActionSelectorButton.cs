/*
 * Carries one action for its menu: SetButton stores and labels it, and GetAction returns it when
 * the button is clicked.
 */
namespace Thornvale;

/// <summary>One action of an <see cref="ActionMenu"/>.</summary>
public class ActionSelectorButton : UISlot
{
    public Label title = null!;

    /// <summary>Shown under the gamepad cursor.</summary>
    public Picture? highlight;

    private SAction? action;

    public SAction? GetAction() => action;

    public void SetButton(SAction action)
    {
        this.action = action;
        // "Equip" on an item in an EquipSlotUI is labelled from "Action/UnEquip"; without a text,
        // the action's own title is shown.
        bool takes_off = action.title == "Equip" && parent is ActionSelectorUI { ItemSlot: EquipSlotUI };
        string? text = Texts.Find(takes_off ? "Action/UnEquip" : $"Action/{action.title}");
        title.Text = string.IsNullOrEmpty(text) ? action.title : text;
        Owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        highlight?.Enabled = key_hover;
    }
}
