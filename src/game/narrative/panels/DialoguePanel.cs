/*
 * Shows the messages of events whose dialogue_type equals its own type. The manager's start
 * callback fills the box through SetDialogue and then shows it, while a routine types the text.
 * The end callback completes the text and starts a short countdown, after which OnFrame hides the
 * box unless a new message has cleared should_hide. The fields set by SetDialogue also decide
 * which presses the input half of the class accepts.
 */
namespace Talewright;

/// <summary>The dialogue box: speaker, typed text and answers. A scene may hold one for each kind of message.</summary>
public partial class DialoguePanel : UIPanel
{
    /// <summary>A message that follows within this many seconds keeps the box open.</summary>
    private const float HideDelay = 0.2f;

    /// <summary>
    /// The box that woke last, when a scene holds several.
    /// </summary>
    private static DialoguePanel? _instance;

    public DialogueMessageType type;
    public Picture? portrait;
    public Animator? portrait_animator;
    public Picture? title_box;
    public Label? title;
    public Label text = null!;

    /// <summary>Points at the answer that the keys have chosen.</summary>
    public Picture? arrow;

    /// <summary>Type the text letter by letter.</summary>
    public bool type_fx = true;

    /// <summary>Letters per second.</summary>
    public float type_fx_speed = 30f;

    public DialogueChoiceButton[] choices = [];

    private NarrativeEventLine? current_line;
    private string current_text = "";
    private string pending_anim = "";
    private bool text_skipable;
    private bool event_skipable;
    private bool should_hide;
    private float hide_timer;
    private Routine? text_anim;
    private bool text_anim_completed = true;

    public static DialoguePanel? Get() => _instance.IfExists();

    public static bool HasParameter(Animator animator, string name) => animator.Has(name);

    public bool HasChoices() => current_line is { choices.Count: > 0 };

    public bool IsTextAnimCompleted() => text_anim_completed;

    public void SetDialogue(NarrativeEventLine line, DialogueMessage message)
    {
        (current_line, current_text) = (line, message.GetText());
        bool asks = HasChoices() && choices.Length > 0;
        // Only messages of the panel kind can be skipped, since the manager ends the others by
        // their duration. A question waits for its answer.
        text_skipable = line.parent.dialogue_type == DialogueMessageType.DialoguePanel && !asks;
        event_skipable = line.parent.skipable;
        (should_hide, selected_arrow) = (false, 0);
        ShowSpeaker(message);

        // Stops the routine of the message before, which would go on writing into the label. As
        // current_text is already the new text, it stands there whole if no typing follows.
        SkipTextAnim();
        if (type_fx && type_fx_speed > 1f)
        {
            // The routine starts before OnStart calls Show, so the object is made active here.
            Owner.SetActive(true);
            text_anim = StartRoutine(AnimateText());
        }

        // Goes by the buttons, not the choices: with four buttons and two choices, the last two
        // are hidden.
        for (int i = 0; i < choices.Length; i++)
        {
            if (line.GetChoice(i) is { } choice)
                choices[i].ShowButton(i, choice);
            else
                choices[i].HideButton();
        }
    }

    /// <summary>
    /// Also serves as the normal end of the typing, so the full text and the completed flag are set
    /// in one place.
    /// </summary>
    public void SkipTextAnim()
    {
        text_anim?.Stop();
        text.Text = current_text;
        text_anim_completed = true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
        arrow?.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Hide();
        NarrativeManager.Get()?.onDialogueMessageStart += OnStart;
        NarrativeManager.Get()?.onDialogueMessageEnd += OnEnd;
        if (NarrativeControls.Get() is { } controls)
            ListenTo(controls);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        hide_timer += Clock.Delta;
        // SetDialogue clears should_hide, so a message that begins in time cancels the hiding.
        if (IsVisible() && should_hide && hide_timer > HideDelay)
            Hide();
        if (!IsVisible())
            return;

        if (NarrativeControls.Get() is { keyboard_controls: true })
            ShowKeyboardChoice();
        AnimatePortrait();
    }

    private void OnStart(NarrativeEventLine? line, DialogueMessage message)
    {
        // A message started without a line compares null with the type and is left out too.
        if (line?.parent.dialogue_type != type)
            return;

        SetDialogue(line, message);
        Show();
        NarrativeManager.Get()?.PlaySFX("dialogue", message.audio_clip, 0.8f);
    }

    private void OnEnd(NarrativeEventLine? line, DialogueMessage message)
    {
        if (!IsVisible())
            return;

        // The box lingers for a moment, and this lets it do so with the whole text.
        SkipTextAnim();
        (should_hide, hide_timer) = (true, 0f);
    }

    private void ShowSpeaker(DialogueMessage message)
    {
        var speaker = message.actor;
        title?.Text = speaker?.GetTitle() ?? "";
        portrait?.Color = Color.White;
        portrait?.Sprite = speaker?.portrait;
        portrait_animator?.Controller = speaker?.animation;
        // Only noted here. OnFrame plays it once the box is visible and the portrait has a
        // controller.
        pending_anim = message.anim;

        title?.Enabled = speaker != null;
        title_box?.Enabled = speaker != null;
        portrait?.Enabled = speaker != null;
    }

    private void AnimatePortrait()
    {
        if (pending_anim == "" || portrait_animator?.Controller == null)
            return;

        // A controller without that parameter starts over instead. Clearing the name afterwards
        // keeps the animation from being fired again in every frame.
        if (HasParameter(portrait_animator, pending_anim))
            portrait_animator.Fire(pending_anim);
        else
            portrait_animator.Restart();
        pending_anim = "";
    }

    private IEnumerator AnimateText()
    {
        text_anim_completed = false;

        // By the clock rather than a wait for each letter, which whole frames would round up.
        for (float letters = 0f; letters < current_text.Length + 1; letters += type_fx_speed * Clock.Delta)
        {
            // The cast cuts off the fraction, and the loop ends below Length + 1, so the slice
            // stays within the text. At 30 letters per second and 60 frames per second, a letter
            // is added every second frame.
            text.Text = current_text[..(int)letters];
            yield return null;
        }

        SkipTextAnim();
    }
}
