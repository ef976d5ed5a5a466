namespace Talewright;

/// <summary>One quest with its progress, in the journal or on the HUD.</summary>
public class QuestPanelLine : Behaviour
{
    public Label quest_title = null!;
    public Label? quest_text;
    public Picture? quest_icon;

    /// <summary>The mark of a finished quest.</summary>
    public Picture? quest_completed;
    public Sprite? success_sprite;
    public Sprite? fail_sprite;

    /// <summary>Without a quest the line hides.</summary>
    public void SetLine(QuestData? quest)
    {
        Owner.SetActive(quest != null);
        if (quest == null)
            return;

        quest_title.Text = quest.GetTitle();
        quest_text?.Text = quest.GetProgressDesc();
        ShowIcon(quest_icon, quest.icon);
        ShowIcon(quest_completed, quest.IsCompleted() ? success_sprite : quest.IsFailed() ? fail_sprite : null);
    }

    public void Hide() => Owner.SetActive(false);

    internal static void ShowIcon(Picture? picture, Sprite? icon)
    {
        picture?.Sprite = icon;
        picture?.Enabled = icon != null;
    }
}
