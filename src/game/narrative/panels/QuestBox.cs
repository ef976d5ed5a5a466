/*
 * Listens to the manager's quest callbacks and shows the quest's title and icon under a fitting
 * heading. ShowBox restarts the timer, and OnFrame hides the box when the time is up. There is no
 * queue: a second announcement replaces the first.
 */
namespace Talewright;

/// <summary>Announces for a few seconds that a quest has started, been completed or failed.</summary>
public class QuestBox : UIPanel
{
    private const float ShownSeconds = 4f;

    private static QuestBox? _instance;

    public Label box_title = null!;
    public Label quest_title = null!;
    public Picture? quest_icon;
    public SoundClip? show_audio;

    private float timer;
    private Animator? animator;

    public static QuestBox? Get() => _instance.IfExists();

    public void ShowBox(QuestData quest, string text)
    {
        box_title.Text = text;
        quest_title.Text = quest.GetTitle();
        QuestPanelLine.ShowIcon(quest_icon, quest.icon);
        // The full time starts again, so a box shown anew after 3 seconds stays until second 7.
        timer = 0f;
        Show();
        animator?.Restart();
        if (show_audio != null)
            NarrativeManager.Get()?.PlaySFX("quest", show_audio, 0.8f);
    }

    public void OnClick() => QuestPanel.Get()?.Show();

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
        animator = Owner.GetInChildren<Animator>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Without a manager in this frame nothing is subscribed, and the box then appears only
        // when ShowBox is called directly.
        if (NarrativeManager.Get() is not { } manager)
            return;

        manager.onQuestStart += quest => ShowBox(quest, "New Quest");
        manager.onQuestComplete += quest => ShowBox(quest, "Quest Completed!");
        manager.onQuestFail += quest => ShowBox(quest, "Quest Failed!");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The timer runs only while the box is visible, because the second operand is not
        // evaluated otherwise.
        if (IsVisible() && (timer += Clock.Delta) > ShownSeconds)
            Hide();
    }
}
