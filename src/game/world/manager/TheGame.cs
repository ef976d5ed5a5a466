using Thornvale.WorldGen;

namespace Thornvale;

/// <summary>The game manager: the clock, the two pauses, the music and the end of the game.</summary>
public partial class TheGame : Behaviour
{
    /// <summary>The least seconds between two rewarded videos.</summary>
    public const int WATCH_AD_INTERVAL = 300;

    /// <summary>Seconds from the player's death to the game-over panel.</summary>
    private const float GameOverDelay = 2f;
    private const string MusicChannel = "music";

    private static TheGame? _instance;
    private static int _lastWatchTime = -WATCH_AD_INTERVAL;

    public WorldGenerator worldGenerator = null!;

    /// <summary>Activated once the world has been generated.</summary>
    public SceneObject playerCharacterGO = null!;

    /// <summary>Recipes in these groups never offer the rewarded-video craft.</summary>
    public GroupData[] watchAdFilter = [];

    /// <summary>Stops the day clock and all that runs on game hours, except decay and regrowth.</summary>
    public bool isStopCountTime;

    /// <summary>Keeps the player's attributes from changing by themselves.</summary>
    public bool disableAttributeAutoChange;

    /// <summary>Raised by every change of a pause flag, with whether the game is now paused.</summary>
    public Action<bool>? onPause;

    private bool paused_by_player;
    private bool paused_by_script;
    private float death_timer;
    private float speed_multiplier = 1f;
    private float game_speed = 1f;
    private float game_speed_per_sec = 0.002f;

    /// <summary>Runs with the day clock.</summary>
    public HourAlarms Alarms { get; } = new();

    /// <summary>The scene's game manager. Every game scene has one; elsewhere there is none.</summary>
    public static TheGame Get() => _instance.IfExists()!;

    /// <summary>As <see cref="Get"/>, but also finds a manager that has not woken yet.</summary>
    public static TheGame Find() => (_instance = _instance.IfExists() ?? Scenes.Find<TheGame>())!;

    /// <summary>The game is laid out for touch everywhere; the mouse acts as a finger.</summary>
    public static bool IsMobile() => true;

    public static bool CanShowAd() => Clock.Time - _lastWatchTime >= WATCH_AD_INTERVAL && PlayerData.Get().day > 1;

    public void ResetLastWatchTime() => _lastWatchTime = (int)Clock.Time;

    public bool IsPaused() => paused_by_player || paused_by_script;

    public bool IsPausedByPlayer() => paused_by_player;

    public bool IsPausedByScript() => paused_by_script;

    public void Pause() => SetPause(ref paused_by_player, true);

    public void Unpause() => SetPause(ref paused_by_player, false);

    public void PauseScripts() => SetPause(ref paused_by_script, true);

    public void UnpauseScripts() => SetPause(ref paused_by_script, false);

    public void SetGameSpeedMultiplier(float mult) => speed_multiplier = mult;

    /// <summary>Game hours per real hour.</summary>
    public float GetGameTimeSpeed() => game_speed;

    /// <summary>Game hours per real second; 0 while the day clock is stopped.</summary>
    public float GetGameTimeSpeedPerSec() => isStopCountTime ? 0f : game_speed_per_sec;

    /// <summary>The game hours that the day clock moves in this frame.</summary>
    public float GetFrameHours() => GetGameTimeSpeedPerSec() * Clock.Delta;

    public bool IsNight() => PlayerData.Get().day_time is >= 18f or < 6f;

    public bool IsWeather(WeatherEffect effect) => WeatherSystem.Get().IfExists()?.HasWeatherEffect(effect) == true;

    protected override void OnWake()
    {
        _instance = this;
        PlayerData.LoadLast();
        worldGenerator.afterWorldGen = AdmitPlayer;
    }

    protected override void OnFrame()
    {
        if (IsPaused())
            return;

        UpdateGameOver();
        UpdateClock();
        UpdateMusic();
        UpdateDurability();
    }

    private void SetPause(ref bool flag, bool paused)
    {
        flag = paused;
        onPause?.Invoke(IsPaused());
    }

    private void UpdateGameOver()
    {
        if (PlayerCharacter.GetFirst()?.IsDead() != true)
            return;

        death_timer += Clock.Delta;
        if (death_timer > GameOverDelay)
        {
            Enabled = false;
            TheUI.Get()?.ShowGameOver();
        }
    }

    private void UpdateClock()
    {
        game_speed = speed_multiplier * GameData.Get().game_time_mult;
        game_speed_per_sec = game_speed / 3600f;

        PlayerData save = PlayerData.Get();
        save.play_time += Clock.Delta;
        Alarms.Advance(GetFrameHours());
        save.day_time += GetFrameHours();
        if (save.day_time >= 24f)
        {
            save.day++;
            save.day_time = 0f;
        }
    }

    private static void UpdateMusic()
    {
        SoundClip[] playlist = GameData.Get().music_playlist;
        if (playlist.Length > 0 && !TheAudio.Get().IsMusicPlaying(MusicChannel))
            TheAudio.Get().PlayMusic(MusicChannel, Rng.Pick(playlist), loop: false);
    }
}
