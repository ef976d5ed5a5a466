/*
 * Moves the ambient light and the sun's strength toward the day or night values of the game data,
 * scaled by the weather's factor, and fades shadows out at night. The first frame takes the sun
 * with its rotation and sets the lights at once; later frames ease them. A timer of its own paces
 * the culling of distant objects.
 */
namespace Thornvale;

/// <summary>
/// Eases the light between day and night, turns the sun, and switches off the objects far from the camera.
/// </summary>
public class TheRender : Behaviour
{
    /// <summary>How much an intensity changes in a second.</summary>
    private const float EaseRate = 0.2f;

    private Light? dir_light;
    private Quaternion start_rot;
    private float update_timer;

    public float GetLightMult() => WeatherSystem.Get()?.GetLightMult() ?? 1f;

    public Light? GetDirectionalLight() => Light.Sun;

    protected override void OnFirstFrame()
    {
        dir_light = GetDirectionalLight();
        // Taken before the first turn: every later rotation is built on this one, so the yaw never
        // adds up from frame to frame.
        start_rot = dir_light?.Owner.Rotation ?? Quaternion.Identity;
        // A step this large reaches the targets at once, with the weather's factor held at 1 until
        // the next frames ease it in.
        EaseLights(1f, float.MaxValue);
    }

    protected override void OnFrame()
    {
        EaseLights(GetLightMult(), EaseRate * Clock.Delta);
        update_timer += Clock.Delta;
        if (update_timer > GameData.Get().optim_refresh_rate)
        {
            update_timer = 0f;
            Cull();
        }
    }

    private static void Cull()
    {
        if (TheCamera.Get() is not { } camera)
            return;

        GameData data = GameData.Get();
        Vector3 focus = camera.GetTargetPosOffsetFace(data.optim_facing_offset);
        Selectable.Cull(focus, data.optim_distance_multiplier, data.optim_turn_off_gameobjects);
    }

    private void EaseLights(float mult, float step)
    {
        GameData data = GameData.Get();
        bool night = TheGame.Get().IsNight();
        float ambient = night ? data.night_light_ambient_intensity : data.day_light_ambient_intensity;
        Atmosphere air = Atmosphere.Current;
        air.AmbientIntensity = Maths.Approach(air.AmbientIntensity, mult * ambient, step);
        // The ambient light is already set here, so a scene without a sun still gets it.
        if (!dir_light.Exists())
            return;

        float sun = night ? data.night_light_dir_intensity : data.day_light_dir_intensity;
        dir_light.Intensity = Maths.Approach(dir_light.Intensity, mult * sun, step);
        dir_light.ShadowStrength = Maths.Approach(dir_light.ShadowStrength, night ? 0f : 1f, step);
        // Fifteen degrees an hour: noon gives 180 + 180 = 360, the starting rotation, and 6
        // o'clock gives 270.
        if (data.rotate_shadows)
            dir_light.Owner.Rotation = Quaternion.FromYaw(PlayerData.Get().day_time * 360f / 24f + 180f) * start_rot;
    }
}
