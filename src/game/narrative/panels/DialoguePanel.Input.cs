/*
 * Turns the presses that NarrativeControls reports into calls on the manager. OnClickChoice and
 * OnClickSkip share the talk key, and their opposite HasChoices checks decide which of them acts.
 * Both do nothing once the message has ended and the box is only lingering.
 */
namespace Talewright;

// Skipping, cancelling and choosing an answer by keys. The answers stand in two columns, the first row lowest.
public partial class DialoguePanel
{
    private const int Columns = 2;

    private int selected_arrow;

    private CanvasRect? arrow_rect => arrow?.Sibling<CanvasRect>();

    public void OnClickChoice()
    {
        if (!IsVisible() || !HasChoices() || !text_anim_completed || should_hide)
            return;

        NarrativeControls.Get()?.TakePress();
        NarrativeManager.Get()?.SelectChoice(selected_arrow);
    }

    /// <summary>The first press completes the text, the second ends the message.</summary>
    public void OnClickSkip()
    {
        if (!IsVisible() || HasChoices() || !text_skipable || should_hide)
            return;

        NarrativeControls.Get()?.TakePress();
        if (text_anim_completed)
            NarrativeManager.Get()?.StopDialogue();
        else
            SkipTextAnim();
    }

    public void OnPressCancel()
    {
        if (!IsVisible() || !event_skipable)
            return;

        NarrativeControls.Get()?.TakePress();
        // StopEvent would leave the box to its hide delay, so Hide closes it at once.
        NarrativeManager.Get()?.StopEvent();
        Hide();
    }

    public void OnClickArrow(Vector2 direction)
    {
        // Without choices the upper limit below would be -1, and Clamp throws when its limits are
        // reversed.
        if (!IsVisible() || !HasChoices())
            return;

        // Up adds a whole row. With three answers and index 1 chosen, up gives 3, which is clamped
        // to 2. A push of 0.5 or less counts as none.
        selected_arrow += Step(direction.X) + Step(direction.Y) * Columns;
        selected_arrow = Math.Clamp(selected_arrow, 0, current_line!.choices.Count - 1);

        static int Step(float push) => MathF.Abs(push) > 0.5f ? Math.Sign(push) : 0;
    }

    private void ListenTo(NarrativeControls controls)
    {
        controls.onPressTalk += OnClickChoice;
        controls.onPressTalk += OnClickSkip;
        // The mouse only skips here, as answers are clicked on their own buttons.
        controls.onPressTalkMouse += OnClickSkip;
        controls.onPressArrow += OnClickArrow;
        controls.onPressCancel += OnPressCancel;
        controls.onPressCancelMouse += OnPressCancel;
    }

    private void ShowKeyboardChoice()
    {
        arrow?.Enabled = HasChoices();
        for (int i = 0; i < choices.Length; i++)
            choices[i].SetHighlight(i == selected_arrow);

        // The index is limited by the line's choices, which may outnumber the buttons.
        if (selected_arrow >= choices.Length || arrow_rect is not { } pointer)
            return;

        var button = choices[selected_arrow].GetRect();
        // The two half widths set the arrow beside the button: with widths of 200 and 40 it stands
        // 120 to the left.
        pointer.Position = button.Position - new Vector2((button.Size.X + pointer.Size.X) / 2f, 0f);
    }
}
