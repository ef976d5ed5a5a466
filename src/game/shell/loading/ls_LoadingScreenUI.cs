/*
 * Drives the loading screen's widgets on orders from ls_SceneLoader. After Init, a load passes
 * through SetupUIForScene, then UpdateLoadProgress and LoadingRotator frame by frame, then
 * OnFinish. TransitionToScene runs the closing fade and then lets the held scene activate. ResetUI
 * runs both before and after a load and stops the running routines, so a fade has to be started
 * after it.
 */
using System.Globalization;

namespace Thornvale;

/// <summary>The loading screen. Every part of it but the root may be left out.</summary>
public partial class ls_LoadingScreenUI : Behaviour
{
    /// <summary>
    /// Tells the player that the world is being generated, that this takes a while, and to wait a
    /// moment.
    /// </summary>
    private const string CreatingWorld = "正在生成世界，此过程比较耗时，请稍等片刻";

    /// <summary>Seconds from the end of the load until these begin to fade.</summary>
    private const float CircleLingers = 0.5f, BarLingers = 1f;

    public Label? SceneNameText;
    public Label? DescriptionText;
    public Label? ProgressText;

    /// <summary>Lies above the fade image, to be read while the world is built.</summary>
    public Label? TipText;

    public Picture? BackgroundImage;
    public Picture? FilledImage;
    public Slider? LoadBarSlider;
    public SceneObject? ContinueUI;
    public SceneObject RootUI = null!;
    public SceneObject? FlashImage;
    public SceneObject? SkipKeyText;
    public SceneObject? LoadingCircle;
    public FadeGroup? LoadingCircleCanvas;
    public FadeGroup? FadeImageCanvas;

    /// <summary>Shown while the world is built: says in English what the tip then says in Chinese.</summary>
    public SceneObject? CreateWorldUI;

    private ls_SceneLoader m_SceneLoader = null!;
    private ls_SceneLoaderManager? Manager;
    private FadeGroup? BackgroundAlpha;
    private FadeGroup? LoadingBarAlpha;
    /// <summary>
    /// Stays set after the fade has ended; ResetUI clears it, which is what allows the next load a
    /// transition.
    /// </summary>
    private Routine? transition;
    /// <summary>
    /// The last whole percentage handled, null before the first; it spares the label a new string
    /// on frames where the number stays the same.
    /// </summary>
    private int? shownPercent;

    public FadeGroup? RootAlpha { get; private set; }

    private SoundSource m_aSource => field ??= Owner.GetOrAdd<SoundSource>();

    public void Init(ls_SceneLoader loader)
    {
        m_SceneLoader = loader;
        Manager = loader.Manager;
        RootAlpha = RootUI.Get<FadeGroup>();
        LoadingBarAlpha = LoadBarSlider?.Sibling<FadeGroup>();
        BackgroundAlpha = BackgroundImage?.Sibling<FadeGroup>();
        cacheTips = Manager?.tipsList ?? [];
        FilledImage?.Fill = 0;
        (m_aSource.Volume, m_aSource.Loop, m_aSource.Clip) = (0, true, loader.BackgroundAudio);
        ResetUI();

        // Has to follow ResetUI, which zeroes this alpha and stops routines; the other way round
        // the opening fade would be lost.
        FadeImageCanvas?.Alpha = 1;
        StartRoutine(FadeOutCanvas(FadeImageCanvas, 0));
        EventBus.Listen("CreateWorld", OnCreateWorld);
    }

    public void SetupUIForScene(ls_SceneLoaderInfo entry)
    {
        ResetUI();
        StartBackgrounds(entry.Backgrounds);
        SceneNameText?.Text = entry.DisplayName;
        DescriptionText?.Text = m_SceneLoader.ShowDescription ? entry.Description : "";
        StartTips();
        // Starts transparent because the loader's Load routine raises this alpha over the
        // following frames; activating the root first would flash the whole screen.
        RootAlpha?.Alpha = 0;
        RootUI.SetActive(true);
        m_aSource.Play();
        FadeMusic(true);
    }

    /// <summary>Both run from 0 to 1.</summary>
    public void UpdateLoadProgress(float bar, float percent)
    {
        FilledImage?.Fill = bar;
        LoadBarSlider?.Value = bar;

        // Caps the text at 100 even when later work pushes the sum past 1: 0.426 gives 43, 1.04
        // gives 100. The bar value is passed on uncapped.
        int whole = Maths.RoundToInt(Math.Min(percent, 1) * 100);
        if (whole != shownPercent)
            ProgressText?.Text = string.Format(CultureInfo.InvariantCulture, m_SceneLoader.LoadingTextFormat, whole);
        shownPercent = whole;
    }

    /// <summary>
    /// Turns by speed times frame time, so the pace does not depend on the frame rate: 300 degrees
    /// per second over 0.02 s is 6 degrees.
    /// </summary>
    public void LoadingRotator() => LoadingCircle?.LocalRotation *= Quaternion.CreateFromAxisAngle(
        Vector3.Forward, -m_SceneLoader.LoadingCircleSpeed * m_SceneLoader.DeltaTime * Maths.ToRadians);

    public void OnFinish()
    {
        // At most one of the two hints shows; for Instant and InstantComplete both stay off, as
        // the loader moves on by itself.
        SkipKeyText?.SetActive(m_SceneLoader.GetSkipType == SceneSkipType.AnyKey);
        ContinueUI?.SetActive(m_SceneLoader.GetSkipType == SceneSkipType.Button);
        StartRoutine(FadeOutCanvas(LoadingCircleCanvas, CircleLingers));
        // ResetUI undoes either ending, since it restores the bar's alpha and switches its objects
        // back on.
        if (m_SceneLoader.FadeLoadingBarOnFinish)
            StartRoutine(FadeOutCanvas(LoadingBarAlpha, BarLingers));
        else
            ShowBar(false);
        FlashImage?.SetActive(true);
    }

    /// <summary>Only the first call of a load counts.</summary>
    public void TransitionToScene()
    {
        if (transition != null)
            return;

        FadeMusic(false);
        transition = StartRoutine(LoadNextSceneIE());
    }

    public void OnCreateWorld()
    {
        TipText?.Color = Color.White;
        TipText?.Text = CreatingWorld;
        CreateWorldUI?.SetActive(true);
    }

    /// <summary>Takes the screen down and readies it for the next load.</summary>
    public void ResetUI()
    {
        // Comes first so that no fade still running can overwrite the values set below.
        StopRoutines();
        transition = null;
        m_aSource.Stop();
        m_aSource.Volume = 0;
        FadeImageCanvas?.Alpha = 0;
        LoadingCircleCanvas?.Alpha = 1;
        LoadingBarAlpha?.Alpha = 1;
        ShowBar(true);
        UpdateLoadProgress(0, 0);
        foreach (var part in (ReadOnlySpan<SceneObject?>)[RootUI, ContinueUI, FlashImage, SkipKeyText, CreateWorldUI])
            part?.SetActive(false);
    }

    protected override void OnDestroyed() => EventBus.StopListening("CreateWorld", OnCreateWorld);

    private IEnumerator LoadNextSceneIE()
    {
        FadeImageCanvas?.Alpha = 0;
        yield return FadeInCanvas(FadeImageCanvas, 0);
        // Waits for the fade, so that the scene changes behind a covered screen. An
        // InstantComplete load that is not Fake was already allowed in by Load.
        m_SceneLoader.sceneAsyncOp?.AllowActivation = true;
    }

    private void ShowBar(bool shown)
    {
        LoadBarSlider?.Owner.SetActive(shown);
        FilledImage?.Owner.SetActive(shown);
    }
}
