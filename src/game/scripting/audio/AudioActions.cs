/*
 * Gives content scripts their audio steps: starting and stopping clips, setting volumes and mixer
 * levels, pausing, and applying snapshots. Each action keeps its settings in public fields, and
 * its Run does the work in one call. The clip and volume actions hand over to the AudioManager
 * singleton and do nothing while there is none; the mixer, snapshot and pause actions go straight
 * to the sound system. The play actions share PlayAction's fields and add a choice of mixer group.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

[Shorthand(nameof(audioClip))]
public abstract class PlayAction(float fadeIn) : InstantAction
{
    public SoundClip? audioClip;

    /// <summary>The group for the mixer type <c>Custom</c>.</summary>
    public MixerGroup? mixerGroup;

    /// <summary>
    /// The parameter is only a default from the subclass: 1 for music, 0 for sounds.
    /// </summary>
    public float fadeIn = fadeIn;
    public float volume = 1;
}

public sealed class ActionPlayMusic() : PlayAction(fadeIn: 1)
{
    public AudioMixerType audioMixer = AudioMixerType.DefaultMusicMixer;

    public enum AudioMixerType { None, Custom, DefaultMusicMixer }

    /// <summary>
    /// Worked out on each run, so a changed choice counts from the next clip. Custom without a
    /// mixerGroup gives null, just as None does.
    /// </summary>
    private MixerGroup? Group => audioMixer switch
    {
        AudioMixerType.Custom => mixerGroup,
        AudioMixerType.DefaultMusicMixer => DatabaseGeneral.Load().musicAudioMixer,
        _ => null,
    };

    protected override void Run(SceneObject? invoker) =>
        AudioManager.Instance?.PlayMusic(audioClip, fadeIn, volume, Group);
}

public class ActionPlaySound() : PlayAction(fadeIn: 0)
{
    public AudioMixerType audioMixer = AudioMixerType.DefaultSoundMixer;

    public enum AudioMixerType { None, Custom, DefaultSoundMixer }

    protected MixerGroup? Group => audioMixer switch
    {
        AudioMixerType.Custom => mixerGroup,
        AudioMixerType.DefaultSoundMixer => DatabaseGeneral.Load().soundAudioMixer,
        _ => null,
    };

    protected override void Run(SceneObject? invoker) =>
        AudioManager.Instance?.PlaySound2D(audioClip, fadeIn, volume, Group);
}

public sealed class ActionPlaySound3D : ActionPlaySound
{
    public float spatialBlend = 0.85f;
    public NumberProperty pitch = new(1);
    /// <summary>
    /// Resolved once in Run, so the sound does not follow a target that moves on.
    /// </summary>
    public TargetPosition position = new(TargetPosition.Target.Player);

    protected override void Run(SceneObject? invoker) => AudioManager.Instance?.PlaySound3D(
        audioClip, fadeIn, position.GetPosition(invoker), spatialBlend, pitch.GetValue(invoker), volume, Group);
}

public sealed class ActionStopMusic : InstantAction
{
    public MusicType type;
    public SoundClip? audioClip;
    public float fadeOut;

    public enum MusicType { AllMusic, AudioClip }

    protected override void Run(SceneObject? invoker)
    {
        // With AudioClip chosen but no clip set, nothing stops: the manager's pools ignore a null
        // clip.
        if (type == MusicType.AllMusic)
            AudioManager.Instance?.StopAllMusic(fadeOut);
        else
            AudioManager.Instance?.StopMusic(audioClip, fadeOut);
    }
}

[Shorthand(nameof(audioClip))]
public sealed class ActionStopSound : InstantAction
{
    public SoundClip? audioClip;
    public float fadeOut;

    /// <summary>
    /// Reaches the clip in both the 2D and the 3D pool, and every copy of it there.
    /// </summary>
    protected override void Run(SceneObject? invoker) => AudioManager.Instance?.StopSound(audioClip, fadeOut);
}

/// <summary>Music and voices play on.</summary>
public sealed class ActionStopAllSound : InstantAction
{
    public float fadeOut;

    protected override void Run(SceneObject? invoker) => AudioManager.Instance?.StopAllSounds(fadeOut);
}

public sealed class ActionVolume : InstantAction
{
    public VolumeType type = VolumeType.Music;
    public NumberProperty volume = new(1);

    /// <summary>
    /// The order must match the INDEX_VOLUME constants, since Run casts the value to an index:
    /// Sound is 2, as is INDEX_VOLUME_SOUND. A reordering would set the wrong volume.
    /// </summary>
    public enum VolumeType { Master, Music, Sound, Voice }

    protected override void Run(SceneObject? invoker) =>
        AudioManager.Instance?.SetGlobalVolume((int)type, volume.GetValue(invoker));
}

public sealed class ActionAudioMixerParameter : InstantAction
{
    public Mixer? audioMixer;
    public string parameter = "MyParameter";

    /// <summary>Decibels.</summary>
    public NumberProperty value = new(1);

    protected override void Run(SceneObject? invoker) => audioMixer?.SetLevel(parameter, value.GetValue(invoker));
}

/// <summary>Pauses or resumes all sound, the game's own too.</summary>
[Shorthand(nameof(pause))]
public sealed class ActionAudioPause : InstantAction
{
    public BoolProperty pause = new(true);

    protected override void Run(SceneObject? invoker) => SoundOutput.Paused = pause.GetValue(invoker);
}

[Shorthand(nameof(snapshot))]
public sealed class ActionAudioSnapshot : InstantAction
{
    public MixerSnapshot? snapshot;
    public float duration = 0.5f;

    protected override void Run(SceneObject? invoker) => snapshot?.Apply(duration);
}
