/*
 * Tests how PageView turns an HTML page into labels and buttons inside a given CanvasRect, which
 * links it opens, and how the result scrolls and is cleared away.
 */
namespace Thornvale.Host.Tests;

public sealed class PageViewTests
{
    [Fact]
    public void A_page_becomes_scrollable_text_whose_links_lead_only_to_the_web()
    {
        using var host = new HeadlessHost();
        List<string> opened = [];
        // Records the address instead of opening it, so the clicks below can be checked.
        Browser.Opener = page => opened.Add(page.ToString());
        host.LoadObjects("""
            Screen:
              components: { Canvas: {}, PageView: {} }
              children: { Place: { components: { CanvasRect: { size: [400, 300] } } } }
            """);
        var view = Scenes.Find<PageView>()!;
        var place = HeadlessHost.FindWidget("Place");

        // The list item and the repeated paragraphs are never closed, a line breaks inside a
        // sentence, and twenty paragraphs overflow the height of 300.
        view.Show($"""
            <title>Unseen</title><script>alert("unseen")</script><h1>Salt &amp; bread</h1>
            <ul><li><p>One <b>bold</b>
                step to <a href="https://example.org/">there</a></p></ul>
            <p><a href="file:///bin/sh">A trap</a></p>
            {string.Concat(Enumerable.Repeat("<p>More", 20))}
            """, place.Require<CanvasRect>());
        host.Step();

        // A link inside a sentence appears twice, in the sentence and as a label of its own; title
        // and script do not appear.
        Assert.Equal(
            ["Salt & bread", "One bold step to there", "there", "A trap", "More"],
            place.GetAllInChildren<Label>().Select(label => label.Text).Take(5));
        foreach (var link in place.GetAllInChildren<Button>())
            host.ClickWidget(link.Owner);
        Assert.Equal(["https://example.org/"], opened);

        InputFeed.TurnWheel(-1);
        host.Run(0.5f);
        Assert.True(place.GetInChildren<ScrollView>()!.Offset > 0);

        view.DestroyNow();
        // The labels hang under Place, not under the view, yet must go with the view.
        Assert.Empty(place.GetAllInChildren<Label>());
    }
}
