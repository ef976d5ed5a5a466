/*
 * Passes clips to TheAudio with the channel and volume held at that moment, so SetChannel and
 * SetVolume count from the next play call.
 */
namespace Thornvale;

/// <summary>Lets the events of an animation play sounds.</summary>
public class PlayAudioAnim : Behaviour
{
    public string channel = "animation";
    public float volume = 0.8f;

    public void PlaySound(SoundClip? clip) => TheAudio.SFX(channel, clip, volume);

    public void PlayMusic(SoundClip? clip) => TheAudio.Music(channel, clip, volume);

    public void SetChannel(string name) => channel = name;

    public void SetVolume(float value) => volume = value;
}
