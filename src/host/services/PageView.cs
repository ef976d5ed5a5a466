using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Thornvale.Host;

/// <summary>
/// Shows a page of content/pages/ as scrollable text: its headings, paragraphs, list items and links. It runs no script
/// and fetches nothing. How each of them looks is up to the templates in content/ui/page/.
/// </summary>
public sealed class PageView : Component
{
    private const string Blocks = "h1, h2, h3, h4, h5, h6, p, li";

    private ScrollView? view;

    /// <summary>Fills a rectangle with a bundled page, in place of the one before.</summary>
    public void Open(string file, CanvasRect place)
    {
        string path = Path.Combine(GameFiles.ContentFolder, "pages", Path.GetFileName(file));
        if (File.Exists(path))
            Show(File.ReadAllText(path), place);
        else
            Log.Error($"There is no page named \"{file}\".");
    }

    public void Show(string html, CanvasRect place)
    {
        Close();
        view = Make("view", place.Owner).Require<ScrollView>();
        using var page = new HtmlParser().ParseDocument(html);
        foreach (var block in page.QuerySelectorAll(Blocks).Where(IsOutermost))
        {
            var links = block.QuerySelectorAll("a[href]");
            if (links is not [var only] || TextOf(only) != TextOf(block))
                Add(LookOf(block), block);

            // A label has one colour and no parts to click, so a link stands on a line of its own under its sentence.
            foreach (var link in links)
                Add("link", link).Require<Button>().onClick.Raised += () => Browser.Open(link.GetAttribute("href")!);
        }
    }

    protected override void OnDestroyed() => Close();

    private static bool IsOutermost(IElement block) => block.ParentElement?.Closest(Blocks) == null;

    private static string LookOf(IElement block) => block.LocalName switch
    {
        "p" => "paragraph",
        "li" => "item",
        "h1" => "title",
        _ => "heading",
    };

    private static string TextOf(IElement element) =>
        string.Join(' ', element.TextContent.Split([' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    private static SceneObject Make(string look, SceneObject parent) =>
        Content.Load<Template>("ui/page/" + look).Create(parent: parent);

    private SceneObject Add(string look, IElement element)
    {
        var line = Make(look, view!.content.Owner);
        line.GetInChildren<Label>(includeInactive: true)!.Text = TextOf(element);
        return line;
    }

    private void Close() => view.IfExists()?.Owner.DestroyNow();
}
