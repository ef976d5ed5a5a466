using Loomwork.Core;

namespace Loomwork.Messages;

/// <summary>The message line on the screen. It goes with its scene.</summary>
public sealed class SimpleMessageManager : Singleton<SimpleMessageManager>
{
    public const string CANVAS_ASSET_PATH = "Loomwork/Messages/SimpleMessage";

    // A message that follows within this time keeps the line open.
    private const float HideDelay = 0.1f;

    private Animator? messageAnimator;
    private Label? text;
    private bool isOpen;

    public int MessagesShown { get; private set; }

    public void ShowText(string message, Color color)
    {
        if (text != null)
            (text.Text, text.Color) = (message, color);
        MessagesShown++;
        isOpen = true;
        Animate("Show");
    }

    public void HideText()
    {
        isOpen = false;
        After(HideDelay, () =>
        {
            if (!isOpen)
                Animate("Hide");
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

    private void Animate(string trigger)
    {
        messageAnimator?.Fire(trigger);
        messageAnimator?.Set("IsOpen", isOpen);
    }
}
