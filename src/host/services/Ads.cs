namespace Thornvale.Host;

/// <summary>The advertising dispatcher. Nothing is fetched: the rewarded video is a short local interlude.</summary>
public static class Ads
{
    public const float VideoSeconds = 4;

    private static float? videoElapsed;

    /// <summary>Called when a rewarded video has run to its end. Set it before sending "reward_show".</summary>
    public static Action? OnVideoCompleted { get; set; }

    public static bool IsStarted { get; private set; }

    public static bool IsVideoLoaded { get; private set; }

    /// <summary>How far the running video is, 0 to 1; none while there is no video.</summary>
    public static float? VideoProgress => videoElapsed / VideoSeconds;

    public static void Send(string command)
    {
        switch (command)
        {
            case "msdk_init":
                IsStarted = true;
                break;
            case "reward_express_h":
                IsVideoLoaded = true;
                break;
            case "reward_show":
                IsVideoLoaded = false;
                videoElapsed ??= 0;
                VideoInterlude.Show();
                break;
            default:
                Log.Warning($"Unknown advertising command \"{command}\".");
                break;
        }
    }

    internal static void Advance()
    {
        videoElapsed += Clock.RealDelta;
        if (videoElapsed is not >= VideoSeconds)
            return;

        videoElapsed = null;
        OnVideoCompleted.RaiseGuarded(static completed => completed());
    }
}
