/*
 * Holds the four global volumes and saves them with the game. The array is static and shared: each
 * AudioBuffer multiplies its own level by its category's entry and the master's, so a new value
 * reaches playing sounds at their next update. The save system takes a Volume record from
 * GetSaveData and hands one back through OnLoad.
 */
namespace Loomwork.Core;

public sealed partial class AudioManager : IGameSave
{
    /// <summary>
    /// These index GLOBAL_VOLUMES. OnLoad's list and ActionVolume's enum rely on the same order, so
    /// change all three together.
    /// </summary>
    public const int INDEX_VOLUME_MASTR = 0;
    public const int INDEX_VOLUME_MUSIC = 1;
    public const int INDEX_VOLUME_SOUND = 2;
    public const int INDEX_VOLUME_VOICE = 3;

    public static float[] GLOBAL_VOLUMES { get => field ??= [1, 1, 1, 1]; private set; }

    public void SetGlobalVolume(int index, float volume) => GLOBAL_VOLUMES[index] = volume;

    public float GetGlobalVolume(int index) => GLOBAL_VOLUMES[index];

    public void SetGlobalMastrVolume(float volume) => SetGlobalVolume(INDEX_VOLUME_MASTR, volume);

    public void SetGlobalMusicVolume(float volume) => SetGlobalVolume(INDEX_VOLUME_MUSIC, volume);

    public void SetGlobalSoundVolume(float volume) => SetGlobalVolume(INDEX_VOLUME_SOUND, volume);

    public void SetGlobalVoiceVolume(float volume) => SetGlobalVolume(INDEX_VOLUME_VOICE, volume);

    public float GetGlobalMastrVolume() => GetGlobalVolume(INDEX_VOLUME_MASTR);

    public float GetGlobalMusicVolume() => GetGlobalVolume(INDEX_VOLUME_MUSIC);

    public float GetGlobalSoundVolume() => GetGlobalVolume(INDEX_VOLUME_SOUND);

    public float GetGlobalVoiceVolume() => GetGlobalVolume(INDEX_VOLUME_VOICE);

    public string GetUniqueName() => "volume";

    public Type GetSaveDataType() => typeof(Volume);

    public object GetSaveData() => new Volume
    {
        mastr = GetGlobalMastrVolume(),
        music = GetGlobalMusicVolume(),
        sound = GetGlobalSoundVolume(),
        voice = GetGlobalVoiceVolume(),
    };

    public void ResetData() => OnLoad(new Volume());

    public void OnLoad(object? record)
    {
        // Anything but a Volume, null included, leaves the volumes as they are. A load swaps in a
        // new array, so read the property afresh and keep no reference to the old one.
        if (record is Volume volume)
            GLOBAL_VOLUMES = [volume.mastr, volume.music, volume.sound, volume.voice];
    }

    [Serializable]
    public sealed class Volume
    {
        public float mastr = 1;
        public float music = 1;
        public float sound = 1;
        public float voice = 1;
    }
}
