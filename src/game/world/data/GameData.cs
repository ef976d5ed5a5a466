namespace Thornvale;

/// <summary>The game's settings: the pace of time, the light, the culling and the music.</summary>
public class GameData : DataAsset
{
    /// <summary>Game hours per real hour; at 24 a day lasts one real hour.</summary>
    public float game_time_mult = 24f;

    public float day_light_dir_intensity = 1f;
    public float day_light_ambient_intensity = 1f;
    public float night_light_dir_intensity = 0.2f;
    public float night_light_ambient_intensity = 0.5f;

    /// <summary>Turns the sun with the hour.</summary>
    public bool rotate_shadows = true;

    /// <summary>Seconds between culling passes.</summary>
    public float optim_refresh_rate = 0.5f;

    /// <summary>Factor on every selectable's active range.</summary>
    public float optim_distance_multiplier = 1f;

    /// <summary>How far ahead of the camera's followed point the culling focus lies.</summary>
    public float optim_facing_offset = 10f;

    /// <summary>Culling also deactivates the objects whose scripts it switches off.</summary>
    public bool optim_turn_off_gameobjects;

    public SoundClip[] music_playlist = [];

    public static GameData Get() => TheData.Get().data;
}
