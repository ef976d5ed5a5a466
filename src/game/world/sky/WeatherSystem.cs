/*
 * Keeps the current weather in memory and its id in the save, under a key made from the group. The
 * first frame restores the stored weather or starts the default one, and a check about once a
 * second draws the day's weather. Both go through ChangeWeather, which also swaps the visual
 * effect, while other code reads the light factor and the effect through Get.
 */
namespace Thornvale;

/// <summary>Holds the weather of one group of scenes, and draws a new one once a day.</summary>
public class WeatherSystem : Behaviour
{
    private const float CheckSeconds = 1f;

    private static WeatherSystem? instance;

    /// <summary>For a first start, and for a draw that picks nothing. Without it there is no weather.</summary>
    public WeatherData? default_weather;

    public WeatherData[] weathers = [];

    /// <summary>Scenes of one group share their weather.</summary>
    public string group = "";

    /// <summary>The hour from which the day's weather is drawn.</summary>
    public float weather_change_time = 6f;

    private WeatherData? current_weather;
    private SceneObject? current_weather_fx;
    private float update_timer;

    /// <summary>
    /// Built on first use and then kept, so the group must be set before that.
    /// </summary>
    private string WeatherKey => field ??= "weather_" + group;

    private string DayKey => field ??= "weather_day_" + group;

    public static WeatherSystem? Get() => instance.IfExists();

    public WeatherData? GetWeather(string id) => Array.Find(weathers, weather => weather.id == id);

    public float GetLightMult() => current_weather?.light_mult ?? 1f;

    public WeatherEffect GetWeatherEffect() => current_weather?.effect ?? WeatherEffect.None;

    /// <summary>
    /// With no current weather this is false even for None, whereas GetWeatherEffect then answers
    /// None.
    /// </summary>
    public bool HasWeatherEffect(WeatherEffect effect) => current_weather?.effect == effect;

    public void ChangeWeather(WeatherData? weather)
    {
        // Null or the same weather changes nothing, so a repeated draw leaves the running effect
        // alone.
        if (weather == null || weather == current_weather)
            return;

        current_weather = weather;
        PlayerData.Get().SetCustomString(WeatherKey, weather.id);
        current_weather_fx.IfExists()?.DestroyLater();
        current_weather_fx = weather.weather_fx?.Create(TheCamera.Get()?.GetTargetPos(), Quaternion.Identity);
    }

    public void ChangeWeatherRandom()
    {
        if (weathers.Length > 0)
            ChangeWeather(Rng.PickWeighted(weathers, weather => weather.probability) ?? default_weather);
    }

    protected override void OnWake()
    {
        instance = this;
        if (default_weather == null)
            Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        PlayerData save = PlayerData.Get();
        bool stored = save.HasCustomString(WeatherKey);
        // A stored id that is not among the weathers gives null, and the weather stays unset until
        // a draw.
        ChangeWeather(stored ? GetWeather(save.GetCustomString(WeatherKey)) : default_weather);
    }

    protected override void OnFrame()
    {
        update_timer += Clock.Delta;
        if (update_timer <= CheckSeconds)
            return;

        update_timer = 0f;
        PlayerData save = PlayerData.Get();
        // With a change hour of 6, day 3 draws at the first check from 6 o'clock on and stores 3;
        // later checks find 3 < 3 false until day 4.
        if (save.GetCustomInt(DayKey) < save.day && save.day_time >= weather_change_time)
        {
            ChangeWeatherRandom();
            save.SetCustomInt(DayKey, save.day);
        }
    }
}
