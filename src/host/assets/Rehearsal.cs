using AngleSharp.Html.Parser;
using SkiaSharp;
using Svg.Skia;

namespace Thornvale.Host;

/// <summary>
/// Each library that reads files takes a third of a second to get going. This has them all do so on spare cores while
/// the window opens. The work is thrown away, or kept where any thread may ask for it, so nothing waits on it; if it
/// fails, the real reading meets the same fault and reports it.
/// </summary>
public static class Rehearsal
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <linearGradient id="g" x2="0" y2="1"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g opacity="0.5" transform="rotate(1)">
            <rect width="8" height="8" rx="1" fill="url(#g)" stroke="#000" stroke-width="1"/>
            <circle cx="4" cy="4" r="1"/>
            <path d="M0 0L1 1Q2 2 3 1Z" fill="none" stroke-linecap="round"/>
          </g>
        </svg>
        """;

    /// <param name="model">One that the first screen shows, best with a skin and clips.</param>
    public static void Begin(string model)
    {
        Action[] exercises =
        [
            () => _ = ContentTypes.StartMethods,
            () => ContentFiles.ReadAll(),
            () => _ = Model.ReadFile(ContentNode.Of(model, "code", 0)).Takes,
            () => new HtmlParser().ParseDocument("<!DOCTYPE html><p><a href='#'>A link</a></p>")
                .QuerySelectorAll("p, a[href]"),
            () => SKSvg.CreateFromSvg(Drawing).Dispose(),
            () => SKFontManager.Default.GetFontFamilies(),
        ];
        foreach (Action exercise in exercises)
            Task.Factory.StartNew(exercise, TaskCreationOptions.LongRunning);
    }
}
