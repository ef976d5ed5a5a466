/*
 * Shows either a text or a picture under a heading, in panels that are looked up by panel_id; both
 * ShowPanel overloads end in ShowPage, which fills the whole page before showing it.
 */
namespace Thornvale;

/// <summary>A page of text or a picture, shown until the player puts it away.</summary>
public class ReadPanel : UIPanel
{
    private static readonly Dictionary<int, ReadPanel> panel_list = [];

    /// <summary>Texts are read in panel 0 and pictures in panel 1.</summary>
    public int panel_id;

    public Label? title;
    public Label? desc;
    public Picture? image;

    /// <summary>
    /// Gives null for an id under which no panel has woken.
    /// </summary>
    public static ReadPanel? Get(int panel_id) => panel_list.GetValueOrDefault(panel_id);

    public static bool IsAnyVisible()
    {
        foreach (ReadPanel panel in panel_list.Values)
        {
            if (panel.IsVisible())
                return true;
        }

        return false;
    }

    public void ShowPanel(string title, string text) => ShowPage(title, text, null);

    public void ShowPanel(string title, Sprite? picture) => ShowPage(title, "", picture);

    public void ClickOK() => Hide();

    protected override void OnWake()
    {
        base.OnWake();
        // A panel that wakes with an id already in use replaces the earlier one.
        panel_list[panel_id] = this;
    }

    protected override void OnDestroyed() => panel_list.Remove(panel_id);

    private void ShowPage(string heading, string text, Sprite? picture)
    {
        title?.Text = heading;
        desc?.Text = text;
        image?.Sprite = picture;
        // Switched off for a text page, and on again once a picture is given.
        image?.Enabled = picture != null;
        Show();
    }
}
