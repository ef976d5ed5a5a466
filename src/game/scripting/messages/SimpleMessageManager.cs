/*
 * Shows one shared line of text and animates it in and out. OnCreate builds the line under the
 * manager, ShowText fills and opens it, and HideText closes it after a short delay unless another
 * message has opened it again. The open flag links the two calls and the animator.
 */
using Loomwork.Core;

namespace Loomwork.Messages;

/// <summary>The message line on the screen. It goes with its scene.</summary>
public sealed class SimpleMessageManager : Singleton<SimpleMessageManager>
{
    public const string CANVAS_ASSET_PATH = "Loomwork/Messages/SimpleMessage";

    // A message that follows within this time keeps the line open.
    private const float HideDelay = 0.1f;

    private static readonly int ANIMATOR_HASH_SHOW = Animator.IdOf("Show");
    private static readonly int ANIMATOR_HASH_HIDE = Animator.IdOf("Hide");
    private static readonly int ANIMATOR_HASH_OPEN = Animator.IdOf("IsOpen");

    private static bool MESSAGE_STATE_OPEN;

    private Animator? messageAnimator;
    private Label? text;

    /// <summary>
    /// Identifies the latest message: ActionSimpleMessageShow remembers the count after showing and
    /// hides the line only if it is unchanged.
    /// </summary>
    public int MessagesShown { get; private set; }

    public void ShowText(string message, Color color)
    {
        if (text != null)
            (text.Text, text.Color) = (message, color);
        MessagesShown++;
        MESSAGE_STATE_OPEN = true;
        Animate(ANIMATOR_HASH_SHOW);
    }

    public void HideText()
    {
        MESSAGE_STATE_OPEN = false;
        // The flag is read again when the delay ends. Hidden at 5.00 and shown again at 5.05, the
        // line is found open at 5.10 and stays.
        After(HideDelay, () =>
        {
            if (!MESSAGE_STATE_OPEN)
                Animate(ANIMATOR_HASH_HIDE);
        });
    }

    protected override bool ShouldNotDestroyOnLoad() => false;

    protected override void OnCreate()
    {
        EventSystemManager.Instance?.Wakeup();
        var template = DatabaseGeneral.Load().prefabSimpleMessage ?? Content.Load<Template>(CANVAS_ASSET_PATH);
        var line = template.Create(parent: Owner);
        messageAnimator = line.GetInChildren<Animator>(includeInactive: true);
        text = line.GetInChildren<Label>(includeInactive: true);
    }

    private void Animate(int trigger)
    {
        // Passes on the flag as well as the trigger, so callers must set the flag first.
        messageAnimator?.Fire(trigger);
        messageAnimator?.Set(ANIMATOR_HASH_OPEN, MESSAGE_STATE_OPEN);
    }
}
