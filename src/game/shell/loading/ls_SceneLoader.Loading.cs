/*
 * Runs one scene load at a time. LoadLevel starts Load, which waits for the set-up, looks the
 * scene up, fades the screen in and starts a background load, usually held back from activating.
 * From then on OnFrame smooths the progress and calls OnFinish once when it counts as complete. A
 * key press or an instant skip type then leads to TransitionToScene, where the screen fades and
 * releases the scene. Hide ends the load and clears the shared state.
 */
namespace Thornvale;

// One load, from the request to the moment the screen is taken down.
public partial class ls_SceneLoader
{
    /// <summary>The smoothed progress never quite arrives; past this it counts as complete.</summary>
    private const float NearlyLoaded = 0.99f;

    private Routine? load;
    private Routine? fakeProgress;
    private bool isOperationStarted;
    private bool canSkipWithKey;
    /// <summary>
    /// Written by FakeProgress for a Fake load and by UpdateProgress for the others, so the two
    /// never compete.
    /// </summary>
    private float smoothValue;

    public SceneChange? sceneAsyncOp { get; private set; }

    public bool FinishLoad { get; private set; }

    public ls_SceneLoaderInfo? CurrentLoadLevel { get; private set; }

    /// <summary>
    /// The scene's own choice wins, then the loader's, then AnyKey: a scene with None under a
    /// loader with Button gives Button.
    /// </summary>
    public SceneSkipType GetSkipType =>
        CurrentLoadLevel is { SkipType: not SceneSkipType.None and var own } ? own
        : SkipType != SceneSkipType.None ? SkipType
        : SceneSkipType.AnyKey;

    private bool IsFake => CurrentLoadLevel?.LoadingType == LoadingType.Fake;

    /// <summary>Does nothing while another load is under way.</summary>
    public void LoadLevel(string sceneName)
    {
        if (load is not { IsDone: false })
            load = StartRoutine(Load(sceneName));
    }

    /// <summary>Fades to black and lets the loaded scene in.</summary>
    public void TransitionToScene()
    {
        canSkipWithKey = false;
        if (sceneAsyncOp != null)
            ScreenUI.TransitionToScene();
    }

    /// <summary>
    /// Takes the loading screen down. With it goes every way to let a scene in, so none is left waiting.
    /// </summary>
    public ls_SceneLoader Hide()
    {
        // Must precede ResetLoadScreen, which drops the reference; a scene still held back could
        // then no longer be released from here.
        sceneAsyncOp?.AllowActivation = true;
        load?.Stop();
        ScreenUI.ResetUI();
        return ResetLoadScreen();
    }

    /// <summary>
    /// Leaves the load routine running, because Load calls this from inside it; Hide stops that
    /// routine itself.
    /// </summary>
    public ls_SceneLoader ResetLoadScreen()
    {
        fakeProgress?.Stop();
        isOperationStarted = FinishLoad = canSkipWithKey = false;
        sceneAsyncOp = null;
        smoothValue = 0;
        return this;
    }

    /// <summary>Shows work that follows the load, on top of the load's own share.</summary>
    public void ShowCustomProgress(float value)
    {
        float progress = smoothValue * mainLoadScale + value;
        ScreenUI.UpdateLoadProgress(Stepped(progress), progress);
    }

    protected override void OnFrame()
    {
        if (!isOperationStarted || sceneAsyncOp == null)
            return;

        UpdateProgress(sceneAsyncOp);
        ScreenUI.LoadingRotator();
        if (canSkipWithKey && Keyboard.AnyPressed)
            TransitionToScene();
    }

    private IEnumerator Load(string sceneName)
    {
        // A request made early waits here, since the set-up fills Manager and initialises
        // ScreenUI.
        if (setUp is { IsDone: false })
            yield return setUp;
        // An unknown scene ends the routine before the screen is touched, and LoadLevel can be
        // called again.
        if (Manager?.GetSceneInfo(sceneName) is not { } entry)
            yield break;

        Log.Info($"Loading {sceneName}.");
        ResetLoadScreen();
        CurrentLoadLevel = entry;
        ScreenUI.SetupUIForScene(entry);
        // The timer already runs during the fade-in, but nothing acts on it until
        // isOperationStarted is set. It relies on ResetLoadScreen having zeroed smoothValue, as a
        // leftover 1 would end it at once.
        if (IsFake)
            fakeProgress = StartRoutine(FakeProgress(entry.FakeLoadingTime));

        for (float time = 0; time < 1;)
        {
            yield return null;
            time += DeltaTime * FadeInSpeed;
            ScreenUI.RootAlpha?.Alpha = StartFadeInCurve.At(time);
        }

        sceneAsyncOp = ls_SceneLoaderUtils.LoadLevelAsync(entry.SceneName);
        // A Fake load is held even for InstantComplete, or the scene could appear before the timer
        // has run out.
        sceneAsyncOp.AllowActivation = GetSkipType == SceneSkipType.InstantComplete && !IsFake;
        isOperationStarted = true;
        yield return sceneAsyncOp;
    }

    private IEnumerator FakeProgress(float seconds)
    {
        for (float time = 0; smoothValue < 1; smoothValue = Maths.Progress(time, seconds))
        {
            yield return null;
            time += Clock.Delta;
        }
    }

    private void UpdateProgress(SceneChange change)
    {
        if (!IsFake)
        {
            // A held scene stops at ReadyProgress, so the missing rest is added to make the target
            // 1: with 0.9, for instance, 0.9 + 0.1. InstantComplete is not held and gets there
            // unaided.
            float heldBack = GetSkipType == SceneSkipType.InstantComplete ? 0 : 1 - SceneChange.ReadyProgress;
            smoothValue = Maths.Mix(smoothValue, change.Progress + heldBack, DeltaTime * SceneSmoothLoad);
        }

        // IsDone counts too, because an activated scene can finish while the smoothed value still
        // lags behind.
        if (!FinishLoad && (IsFake ? smoothValue >= 1 : change.IsDone || smoothValue > NearlyLoaded))
            OnFinish();
        // Steps first, then scales: with steps of 0.1 and a scale of 0.7, 0.47 puts the bar at 0.5
        // * 0.7 = 0.35, while the text gets 0.329 and shows 33.
        ScreenUI.UpdateLoadProgress(Stepped(smoothValue) * mainLoadScale, smoothValue * mainLoadScale);
    }

    private void OnFinish()
    {
        FinishLoad = true;
        canSkipWithKey = GetSkipType == SceneSkipType.AnyKey;
        if (GetSkipType is SceneSkipType.Instant or SceneSkipType.InstantComplete)
            TransitionToScene();

        if (FinishSound != null)
        {
            var speaker = Owner.GetOrAdd<SoundSource>();
            (speaker.Clip, speaker.Volume) = (FinishSound, FinishSoundVolume);
            speaker.Play();
        }

        ScreenUI.OnFinish();
    }

    /// <summary>
    /// With steps of 0.25, 0.6 becomes 2.4 steps, rounds to 2 and gives 0.5. Exact halves go to the
    /// even step, so 0.625 also gives 0.5.
    /// </summary>
    private float Stepped(float progress) =>
        RoundBarProgress > 0 ? MathF.Round(progress / RoundBarProgress) * RoundBarProgress : progress;
}
