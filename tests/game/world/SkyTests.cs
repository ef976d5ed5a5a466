/*
 * Runs the sky, weather, bird and culling code in a headless host, without a player at the
 * controls. The constructor defines a small field scene, loads it and steps once, so objects have
 * had a first frame before a test begins; xUnit builds a new instance for each test and disposes
 * of it afterwards. Tests set the hour, the weather list or the culling switch directly on the
 * shared game objects, then advance time with Step, Run or RunUntil, because the effects show only
 * once frames have run.
 */
namespace Thornvale.Tests.World;

public sealed class SkyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public SkyTests()
    {
        // The floor box is 2 high and centred at y = -1, so its top lies at y = 0, the height near
        // which the bird has to land.
        Content.Define("scenes/field", """
            objects:
              Game: managers/game
              Generator: { components: { WorldGenerator: {} } }
              Sky: managers/sky
              Camera: managers/camera
              Player: player/player
              Floor: { layer: Floor, position: [0, -1, 0], components: { BoxCollider: { size: [400, 2, 400] } } }
            """);
        host.LoadScene("field");
        host.Step();
    }

    /// <summary>
    /// Looked up at each use instead of being kept, because a test may load the scene again.
    /// </summary>
    private static WeatherSystem Weather => WeatherSystem.Get()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void NightFallsByDegreesAndTheSunFollowsTheHour()
    {
        // With no weather to draw, no light_mult can scale the sun intensities measured below.
        Weather.weathers = [];
        Light sun = Light.Sun!;
        float noonYaw = YawAt(12);
        // The sun turns 360 degrees in 24 hours, so 6 o'clock lies a quarter turn before noon.
        Assert.Equal(-90, Maths.AngleBetween(noonYaw, YawAt(6)), 0.1f);
        Assert.Equal(1, sun.ShadowStrength);

        PlayerData.Get().day_time = 18;
        host.Run(1);
        // One second after 18:00 the strength is down from 1 to 0.8. At 0.2 a second it reaches 0
        // after five seconds, so the six run by the next check also show that it stops at the
        // night values.
        Assert.Equal(0.8f, sun.ShadowStrength, 0.01f);
        Assert.Equal(0.8f, sun.Intensity, 0.01f);

        host.Run(5);
        Assert.Equal(0, sun.ShadowStrength);
        Assert.Equal(GameData.Get().night_light_dir_intensity, sun.Intensity);
        Assert.Equal(GameData.Get().night_light_ambient_intensity, Atmosphere.Current.AmbientIntensity);

        float YawAt(float hour)
        {
            PlayerData.Get().day_time = hour;
            host.Step();
            return sun.Owner.Rotation.Euler.Y;
        }
    }

    [Fact]
    public void TheWeatherIsDrawnOnceADayAtItsHourAndOutlastsTheScene()
    {
        WeatherData rain = Weather.GetWeather("rain")!;
        // A list of one makes the draw certain. At 5 o'clock nothing has been drawn yet; at 6 it
        // has.
        Weather.weathers = [rain];
        (PlayerData.Get().day, PlayerData.Get().day_time) = (3, 5);
        host.Run(2);
        Assert.False(TheGame.Get().IsWeather(WeatherEffect.Rain));

        PlayerData.Get().day_time = 6;
        host.Run(2);
        Assert.True(TheGame.Get().IsWeather(WeatherEffect.Rain));
        Assert.Equal(rain.light_mult, Light.Sun!.Intensity, 0.01f);

        CameraFX drops = Scenes.Find<CameraFX>()!;
        // Drawing rain again must keep the existing effect object. The list is then swapped
        // without another draw, so rain lasting two more seconds shows that the day's draw is not
        // repeated.
        Weather.ChangeWeatherRandom();
        Weather.weathers = [Weather.default_weather!];
        host.Run(2);
        Assert.True(drops.Exists());

        host.LoadScene("field");
        host.Step();
        Assert.True(TheGame.Get().IsWeather(WeatherEffect.Rain));

        // A probability of 0 cannot be drawn, so the choice falls back to "fair", and the rain's
        // effect object goes with the old weather.
        Weather.weathers = [new WeatherData { id = "never", probability = 0 }];
        Weather.ChangeWeatherRandom();
        host.Step();
        Assert.Equal("fair", PlayerData.Get().GetCustomString("weather_vale"));
        Assert.Null(Scenes.Find<CameraFX>());
    }

    [Fact]
    public void ABirdFinishesItsFlightOutOfSightAndOnlyThenRests()
    {
        var bird = Content.Load<Template>("creatures/crow").Create(Vector3.Forward * 90).Require<Bird>();
        host.Step();
        bird.FlyAway();
        host.Run(2);
        Assert.True(bird.IsRunning);

        // The bird must still be running two seconds into its flight. It may stop only once it is
        // back near the floor, with its animator stopped as well.
        host.RunUntil(() => !bird.IsRunning, seconds: 30);
        Assert.InRange(bird.Owner.Position.Y, -0.1f, 1);
        Assert.False(bird.Owner.GetInChildren<Animator>()!.IsRunning);
    }

    [Fact]
    public void CullingFollowsAPointAheadOfThePlayerAndLeavesHiddenThingsHidden()
    {
        GameData.Get().optim_turn_off_gameobjects = true;
        // The four lie on one line through the origin. A circle that takes in 49.5 but not -31
        // must have its centre beyond z = 9.25, hence ahead of the origin, and 50.5 marks its far
        // edge.
        Selectable near = Thing(49.5f), far = Thing(50.5f), behind = Thing(-31), hidden = Thing(5);
        host.Step(); // past the first frame, which would hide it again by itself
        hidden.RequireSibling<UniqueID>().Hide();
        host.Run(0.6f);
        Assert.Equal([true, false, false, false], Active());

        far.Owner.Position = Vector3.Forward * 20;
        // Taking the hidden object out of range and back gives culling a reason to switch it on
        // again, which must not undo Hide.
        hidden.Owner.Position = Vector3.Forward * 90;
        host.Run(0.6f);
        hidden.Owner.Position = Vector3.Forward * 5;
        host.Run(0.6f);
        Assert.Equal([true, true, false, false], Active());

        bool[] Active() => [near.Owner.IsActive, far.Owner.IsActive, behind.Owner.IsActive, hidden.Owner.IsActive];

        // The position is part of the unique id, which keeps the four ids distinct.
        Selectable Thing(float z) => host
            .Create($"components: {{ Selectable: {{}}, UniqueID: {{ unique_id: at{z} }} }}", Vector3.Forward * z)
            .Require<Selectable>();
    }
}
