/*
 * Lists the started quests as copies of a template line inside a scrolling grid. Show and Filter
 * set the filter and then call RefreshPanel, which throws away the old lines and builds new ones.
 * Nothing here listens for quest changes, so an open journal needs another RefreshPanel to show
 * them. The filter buttons read GetFilter to light themselves.
 */
namespace Talewright;

public enum QuestFilter
{
    None = 0,
    Active = 10,
    Completed = 20,
    Failed = 30,
}

/// <summary>The journal. It shows the quests as they were when it was opened or last filtered.</summary>
public class QuestPanel : UIPanel
{
    private const float BottomMargin = 20f;

    private static QuestPanel? _instance;

    public bool show_failed = true;
    public bool show_completed = true;

    /// <summary>What scrolls; it is made as high as the lines need.</summary>
    public CanvasRect content = null!;
    public GridLayout grid = null!;
    public QuestPanelLine line_template = null!;
    public int nb_per_row = 2;

    private readonly List<QuestPanelLine> lines = [];
    private QuestFilter filter;

    public static QuestPanel? Get() => _instance.IfExists();

    public QuestFilter GetFilter() => filter;

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        // Every opening starts with the active quests, whatever was chosen before.
        filter = QuestFilter.Active;
        RefreshPanel();
    }

    public void ShowPanel() => Show();

    public void TogglePanel() => Toggle();

    /// <summary>Choosing the current filter again clears it.</summary>
    public void Filter(QuestFilter chosen)
    {
        filter = filter == chosen ? QuestFilter.None : chosen;
        RefreshPanel();
    }

    public bool MatchFilter(QuestData quest) => filter switch
    {
        QuestFilter.Active => quest.IsActive(),
        QuestFilter.Completed => quest.IsCompleted(),
        QuestFilter.Failed => quest.IsFailed(),
        _ => true,
    };

    public void RefreshPanel()
    {
        foreach (var line in lines)
        {
            // Hidden at once, so that the old lines do not show beside the new ones until they are
            // destroyed.
            line.Hide();
            line.Owner.DestroyLater();
        }

        lines.Clear();
        // The two switches come before the chosen filter. With show_completed off, the Completed
        // filter gives an empty list. Equal sort orders are settled by title.
        var quests = QuestData.GetAllStarted()
            .Where(quest => (show_failed || !quest.IsFailed()) && (show_completed || !quest.IsCompleted()))
            .Where(MatchFilter)
            .OrderBy(quest => quest.sort_order)
            .ThenBy(quest => quest.title, StringComparer.CurrentCulture);
        foreach (var quest in quests)
        {
            lines.Add(line_template.Owner.Copy(parent: grid.Owner).Require<QuestPanelLine>());
            // SetLine also activates the copy, so the template itself may be inactive.
            lines[^1].SetLine(quest);
        }

        // The cast keeps the fraction: five lines at two per row make 2.5, rounded up to 3 rows,
        // where whole numbers would give 2. Max prevents a division by zero.
        int rows = Maths.CeilToInt(lines.Count / (float)Math.Max(nb_per_row, 1));
        // Three rows with a cell height of 100 and a spacing of 10 give 3 * 110 + 20 = 350. An
        // empty journal keeps just the margin.
        content.SetHeight(rows * (grid.cell.Y + grid.spacing.Y) + BottomMargin);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        NarrativeControls.Get()?.onPressJournal += TogglePanel;
    }
}
