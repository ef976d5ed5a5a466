/*
 * Passes its filter to the journal above it on a click, and compares the two in every frame, so
 * the highlight follows changes made by other buttons too.
 */
namespace Talewright;

/// <summary>One of the journal's filter buttons.</summary>
public class QuestPanelFilter : Behaviour
{
    public QuestFilter filter;
    public Picture? highlight;

    private QuestPanel? quest_panel;

    public void OnClick() => quest_panel?.Filter(filter);

    protected override void OnFirstFrame()
    {
        quest_panel = Owner.GetInParents<QuestPanel>();
        RequireSibling<Button>().onClick.Raised += OnClick;
    }

    protected override void OnFrame() => highlight?.Enabled = quest_panel?.GetFilter() == filter;
}
