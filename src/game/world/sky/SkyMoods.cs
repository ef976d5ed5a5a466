namespace Thornvale;

/// <summary>The colours of the light and the air at one hour.</summary>
public record struct Mood
{
    public float hour;
    public Color sun;
    public Color skyLight;
    public Color groundLight;
    public Color haze;
    public Color zenith;

    /// <summary>0 by day and 1 in the depth of night: brings out the stars and the night's sounds.</summary>
    public float night;

    public static Mood Mix(in Mood a, in Mood b, float t) => new()
    {
        sun = Color.Mix(a.sun, b.sun, t),
        skyLight = Color.Mix(a.skyLight, b.skyLight, t),
        groundLight = Color.Mix(a.groundLight, b.groundLight, t),
        haze = Color.Mix(a.haze, b.haze, t),
        zenith = Color.Mix(a.zenith, b.zenith, t),
        night = Maths.Mix(a.night, b.night, t),
    };
}

/// <summary>
/// Colours the atmosphere beside it and the sun by the hour and the weather. How strong they are is left to
/// <see cref="TheRender"/>.
/// </summary>
public class SkyMoods : Behaviour
{
    private const float CloudingPerSecond = 0.2f;
    private const float RainWind = 2.2f;
    private const float NightPallor = 0.55f;
    private const float RainPallor = 0.2f;

    /// <summary>By rising hour, from 0 to 24.</summary>
    public Mood[] moods = [];

    /// <summary>A rainy noon; it gives way to the night's own colours as it gets dark.</summary>
    public Mood rain;

    /// <summary>Where the haze starts and ends, in fair weather and in rain.</summary>
    public Vector2 fairHaze = new(34f, 100f);
    public Vector2 rainHaze = new(16f, 80f);

    public SoundSource? daySounds;
    public SoundSource? nightSounds;
    public float volume = 0.35f;

    private float overcast;

    protected override void OnFrame()
    {
        bool raining = TheGame.Get().IsWeather(WeatherEffect.Rain);
        overcast = Maths.Approach(overcast, raining ? 1f : 0f, CloudingPerSecond * Clock.Delta);
        Mood fair = MoodAt(PlayerData.Get().day_time);
        Mood mood = Mood.Mix(fair, rain, overcast * 0.85f * (1f - fair.night));

        Atmosphere air = RequireSibling<Atmosphere>();
        (air.SkyLight, air.GroundLight) = (mood.skyLight, mood.groundLight);
        (air.HazeColor, air.ZenithColor) = (mood.haze, mood.zenith);
        Vector2 haze = Vector2.Mix(fairHaze, rainHaze, overcast);
        (air.HazeStart, air.HazeEnd) = (haze.X, haze.Y);
        air.Stars = fair.night * (1f - overcast);
        air.Pallor = MathF.Max(NightPallor * fair.night, RainPallor * overcast);
        air.Wind = Maths.Mix(1f, RainWind, overcast);
        Light.Sun?.Color = mood.sun;
        daySounds?.Volume = volume * (1f - fair.night) * (1f - overcast);
        nightSounds?.Volume = volume * air.Stars;
    }

    private Mood MoodAt(float hour)
    {
        int next = 1;
        while (next < moods.Length - 1 && moods[next].hour < hour)
            next++;

        return Mood.Mix(moods[next - 1], moods[next], Maths.Fraction(moods[next - 1].hour, moods[next].hour, hour));
    }
}
