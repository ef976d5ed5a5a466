/*
 * Shows the prototype's inventory, interaction prompt and health. HUD redraws all slots whenever
 * the inventory reports a change, while ShowMessage and SetValue wait to be called.
 */
namespace Prototype;

/// <summary>Mirrors the inventory in the slots below it, and says what F would do.</summary>
public class HUD : Behaviour
{
    public Inventory Inventory = null!;
    public SceneObject MessagePanel = null!;

    private Label? message;

    /// <summary>None closes the message.</summary>
    public void ShowMessage(InteractableItemBase? item)
    {
        MessagePanel.SetActive(item != null);
        message ??= MessagePanel.Child("Text")!.Require<Label>();
        message.Text = item?.InteractText ?? "";
    }

    protected override void OnWake()
    {
        Inventory.ItemAdded += (_, _) => ShowSlots();
        Inventory.ItemRemoved += (_, _) => ShowSlots();
    }

    private void ShowSlots()
    {
        // Pairs widgets and slots by order and stops at the shorter list, so a surplus widget is
        // left as it was.
        foreach (var (widget, slot) in Owner.GetAllInChildren<ItemDragHandler>().Zip(Inventory.Slots))
        {
            widget.Item = slot.FirstItem;
            widget.Icon.Sprite = slot.FirstItem?.Image;
            widget.Icon.Enabled = slot.Count > 0;
            widget.Count.ShowNumber(slot.Count);
            // A single item shows its icon without a number; the count appears from 2 up.
            widget.Count.Enabled = slot.Count > 1;
        }
    }
}

public class HealthBar : Behaviour
{
    public Picture ImgHealthBar = null!;
    public Label TxtHealth = null!;
    public int Min, Max;

    public void SetValue(int value)
    {
        // The cast prevents integer division, and equal limits give 0 instead of dividing by zero.
        // With Min 0, Max 200 and value 50 the text reads 25 %.
        ImgHealthBar.Fill = Max == Min ? 0 : (float)value / (Max - Min);
        TxtHealth.ShowNumber(Maths.RoundToInt(ImgHealthBar.Fill * 100), " %");
    }
}
