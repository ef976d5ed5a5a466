namespace Thornvale.Host;

/// <summary>
/// What is seen of a rewarded video: a few pictures in turn, over everything else, until it has run out.
/// </summary>
public sealed class VideoInterlude : Behaviour
{
    public Sprite[] pictures = [];

    public Picture screen = null!;

    /// <summary>Fills as the video runs.</summary>
    public Picture bar = null!;

    /// <summary>The part of a picture's time that it spends fading in, and again fading out.</summary>
    public float fade = 0.15f;

    /// <summary>How many units a picture drifts while it is shown.</summary>
    public float drift = 60;

    internal static void Show()
    {
        if (Scenes.Find<VideoInterlude>() == null)
            Scenes.Keep(Content.Load<Template>("ui/interlude").Create());
    }

    protected override void OnFrame()
    {
        if (Ads.VideoProgress is not { } progress)
        {
            Owner.DestroyNow();
            return;
        }

        float turn = progress * pictures.Length;
        float shown = turn % 1;
        bar.Fill = progress;
        screen.Sprite = pictures.ElementAtOrDefault((int)turn);
        screen.Color = Color.White with { A = Maths.Progress(Math.Min(shown, 1 - shown), fade) };
        screen.Rect.Position = screen.Rect.Position with { X = (0.5f - shown) * drift };
    }
}
