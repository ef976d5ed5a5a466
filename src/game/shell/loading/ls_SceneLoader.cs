namespace Thornvale;

public sealed class OnLoaded : SceneEvent;

/// <summary>
/// Carries the player into another scene behind the loading screen, which stays until the world is built.
/// </summary>
public partial class ls_SceneLoader : Behaviour
{
    private static ls_SceneLoader? _instance;

    /// <summary>For scenes that name none.</summary>
    public SceneSkipType SkipType = SceneSkipType.Button;

    /// <summary>How briskly the shown progress follows the real one. This and the speeds are per second.</summary>
    public float SceneSmoothLoad = 3f;

    /// <summary>For the loading screen's arrival and for the fade to black.</summary>
    public float FadeInSpeed = 2f;

    public float FadeOutSpeed = 2f;
    public bool useTimeScale;
    public bool useBackgrounds = true;
    public bool ShowDescription = true;
    public float TimePerBackground = 5f;
    public float FadeBackgroundSpeed = 2f;
    public float TimeBetweenBackground = 0.5f;
    public Curve StartFadeInCurve = Curve.Eased(0, 0, 1, 1);
    public bool RandomTips;
    public float TimePerTip = 5f;
    public float FadeTipsSpeed = 2f;

    /// <summary>When off, the bar goes at once.</summary>
    public bool FadeLoadingBarOnFinish;

    /// <summary>The share of the bar that the scene's load fills.</summary>
    public float mainLoadScale = 1f;

    /// <summary>The bar moves in steps of this size; 0 for none.</summary>
    public float RoundBarProgress;

    /// <summary>In degrees per second.</summary>
    public float LoadingCircleSpeed = 300f;

    /// <summary>{0} stands for the percentage.</summary>
    public string LoadingTextFormat = "{0}";

    public float AudioVolume = 1f;
    public float FadeAudioSpeed = 0.5f;
    public float FinishSoundVolume = 0.5f;
    public SoundClip? FinishSound;
    public SoundClip? BackgroundAudio;

    /// <summary>Raised when a world has been built. Bind <see cref="Hide"/> to it, or the screen stays black.</summary>
    public OnLoaded onLoaded = new();

    public ls_LoadingScreenUI ScreenUI = null!;

    private Routine? setUp;

    public static ls_SceneLoader? instance => _instance.IfExists();

    public ls_SceneLoaderManager? Manager { get; private set; }

    public float DeltaTime => useTimeScale ? Clock.Delta : Clock.RealDelta;

    public static ls_SceneLoader? GetActiveLoader()
    {
        var loaders = Scenes.FindAll<ls_SceneLoader>();
        if (loaders.Length > 1)
            Log.Warning("There are multiple scene loaders active in this scene.");
        else if (loaders.Length == 0)
            Log.Warning("Don't have any active scene loader in this scene.");
        return loaders.FirstOrDefault();
    }

    protected override void OnWake()
    {
        instance?.Owner.DestroyLater();
        _instance = this;
        Scenes.Keep(Owner);
        setUp = StartRoutine(SetUp());
    }

    protected override void OnDestroyed() => EventBus.StopListening("FinishCreateWorld", onLoaded.Raise);

    private IEnumerator SetUp()
    {
        yield return ls_SceneLoaderManager.AsyncLoadData();
        yield return Wait.EndOfFrame;
        Manager = ls_SceneLoaderManager.Instance;
        Init();
    }

    private void Init()
    {
        ScreenUI.Init(this);
        Owner.SiblingIndex = int.MaxValue;
        EventBus.Listen("FinishCreateWorld", onLoaded.Raise);
    }
}
