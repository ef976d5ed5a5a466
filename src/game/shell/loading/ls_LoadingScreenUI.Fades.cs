/*
 * Runs the fades of the loading screen as routines. Canvases, pictures, tips and music all end up
 * in Move, which brings one number to its target frame by frame, with speeds and times taken from
 * m_SceneLoader. StartBackgrounds and StartTips prepare the first picture or tip and then start
 * loops that have no end of their own. FadeMusic keeps its routine in musicFade so that a new fade
 * can replace the old one.
 */
namespace Thornvale;

// What comes and goes while the player waits: pictures, tips and music.
public partial class ls_LoadingScreenUI
{
    /// <summary>Seconds between two tips.</summary>
    private const float TipGap = 0.75f;

    /// <summary>A picture comes more slowly than it goes, and the music goes faster than it comes.</summary>
    private const float PictureArrival = 0.8f, MusicDeparture = 3f;

    private List<string> cacheTips = [];
    private Sprite[] cacheBackgrounds = [];
    /// <summary>
    /// Says what the next fade does, the other way round from its name: false takes the tip to
    /// alpha 0, true brings it to 1.
    /// </summary>
    private bool isTipFadeOut;
    private int CurrentTip;
    private int CurrentBackground;
    private Routine? musicFade;

    public IEnumerator FadeOutCanvas(FadeGroup? group, float delay) =>
        Fade(group, 0, m_SceneLoader.FadeOutSpeed, delay);

    public IEnumerator FadeInCanvas(FadeGroup? group, float delay) => Fade(group, 1, m_SceneLoader.FadeInSpeed, delay);

    private void FadeMusic(bool fadeIn)
    {
        // Two fades at once would pull the volume toward different targets, and neither might
        // arrive.
        musicFade?.Stop();
        if (m_SceneLoader.BackgroundAudio != null)
            musicFade = StartRoutine(FadeAudio(fadeIn));
    }

    private IEnumerator FadeAudio(bool fadeIn) => Move(
        () => m_aSource.Volume,
        volume => m_aSource.Volume = volume,
        fadeIn ? m_SceneLoader.AudioVolume : 0,
        m_SceneLoader.FadeAudioSpeed * (fadeIn ? 1 : MusicDeparture));

    private void StartBackgrounds(Sprite[] pictures)
    {
        if (BackgroundImage == null || !m_SceneLoader.useBackgrounds || pictures.Length == 0)
            return;

        cacheBackgrounds = pictures;
        // Keeps the place from an earlier start valid for a shorter set: place 5 among 3 pictures
        // becomes 2.
        CurrentBackground %= pictures.Length;
        BackgroundImage.Color = Color.White;
        BackgroundImage.Sprite = pictures[CurrentBackground];
        BackgroundAlpha?.Alpha = 1;
        // A single picture just stays, as there is nothing to change to.
        if (pictures.Length > 1)
            StartRoutine(BackgroundTransition(BackgroundImage));
    }

    private IEnumerator BackgroundTransition(Picture image)
    {
        while (true)
        {
            // From the second round on, the picture is swapped while its alpha is 0, so the change
            // is not seen. In the first round the alpha is already 1, and the fade after this ends
            // at once.
            image.Sprite = cacheBackgrounds[CurrentBackground];
            yield return Fade(BackgroundAlpha, 1, m_SceneLoader.FadeBackgroundSpeed * PictureArrival);
            yield return Pause(m_SceneLoader.TimePerBackground);
            yield return Fade(BackgroundAlpha, 0, m_SceneLoader.FadeBackgroundSpeed);
            CurrentBackground = (CurrentBackground + 1) % cacheBackgrounds.Length;
            yield return Pause(m_SceneLoader.TimeBetweenBackground);
        }
    }

    private void StartTips()
    {
        if (TipText == null || cacheTips.Count == 0)
            return;

        if (m_SceneLoader.RandomTips)
            CurrentTip = Rng.Range(0, cacheTips.Count);
        TipText.Text = cacheTips[m_SceneLoader.RandomTips ? CurrentTip : 0];
        StartRoutine(TipsLoop(TipText));
    }

    /// <summary>
    /// Each round is one fade and one wait. After fading out, the text changes unseen and TipGap
    /// passes; after fading in, the tip stays for TimePerTip. The first round fades out the tip
    /// that StartTips set.
    /// </summary>
    private IEnumerator TipsLoop(Label tip)
    {
        while (true)
        {
            yield return Move(
                () => tip.Color.A,
                alpha => tip.Color = tip.Color with { A = alpha },
                isTipFadeOut ? 1 : 0,
                m_SceneLoader.FadeTipsSpeed);
            if (!isTipFadeOut)
                tip.Text = NextTip();
            // The wait is chosen before WaitNextTip flips the flag, so it belongs to the fade just
            // finished.
            yield return WaitNextTip(isTipFadeOut ? m_SceneLoader.TimePerTip : TipGap);
        }
    }

    private IEnumerator WaitNextTip(float seconds)
    {
        isTipFadeOut = !isTipFadeOut;
        yield return Pause(seconds);
    }

    /// <summary>Never the same twice, unless there is only one.</summary>
    private string NextTip()
    {
        // A random step runs from 1 to one less than the count, so it cannot come full circle.
        // With 4 tips at place 2, a step of 3 leads to place 1. With one tip the remainder is 0
        // whatever the step.
        int onward = m_SceneLoader.RandomTips ? Rng.Range(1, cacheTips.Count) : 1;
        CurrentTip = (CurrentTip + onward) % cacheTips.Count;
        return cacheTips[CurrentTip];
    }

    private IEnumerator Fade(FadeGroup? group, float target, float speed, float delay = 0)
    {
        // The delay passes even when there is no group to fade.
        if (delay > 0)
            yield return Pause(delay);
        if (group != null)
            yield return Move(() => group.Alpha, alpha => group.Alpha = alpha, target, speed);
    }

    private IEnumerator Move(Func<float> read, Action<float> write, float target, float speed)
    {
        // The loop ends only on an exact match, so the step must land on the target and not just
        // near it. A value already there costs no frame.
        while (read() != target)
        {
            yield return null;
            // Reads again after the frame has passed, so a change made meanwhile is built on.
            // Speed is units per second: 0.5 takes two seconds from 0 to 1.
            write(Maths.Approach(read(), target, m_SceneLoader.DeltaTime * speed));
        }
    }

    /// <summary>
    /// Real seconds keep the loops going while the game's time scale is zero.
    /// </summary>
    private Wait Pause(float seconds) => m_SceneLoader.useTimeScale ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);
}
