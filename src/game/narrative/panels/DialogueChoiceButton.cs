/*
 * Shows one choice of the current line and passes a click on to the manager as that choice's
 * index. DialoguePanel fills, hides and highlights the buttons.
 */
namespace Talewright;

/// <summary>One answer in the dialogue box.</summary>
public class DialogueChoiceButton : Behaviour
{
    public Label text = null!;

    /// <summary>Shown while the keys have chosen this answer.</summary>
    public Picture? highlight;

    private int index;

    private CanvasRect rect => field ??= RequireSibling<CanvasRect>();

    public CanvasRect GetRect() => rect;

    public void ShowButton(int index, DialogueChoice choice)
    {
        // This must be the choice's place in its line, since SelectChoice looks it up there.
        this.index = index;
        text.Text = choice.GetText();
        Owner.SetActive(true);
        SetHighlight(false);
    }

    public void HideButton()
    {
        Owner.SetActive(false);
        SetHighlight(false);
    }

    public void SetHighlight(bool on) => highlight?.Enabled = on;

    public void OnClick() => NarrativeManager.Get()?.SelectChoice(index);
}
