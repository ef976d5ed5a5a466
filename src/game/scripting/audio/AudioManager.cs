/*
 * Owns the pools of sound sources on which clips play: one each for music, 2D sounds, 3D sounds
 * and voices. OnCreate fills them, which must happen before the first Play call because an empty
 * pool has no buffer to give, and then registers the volumes for saving. A Play call takes the
 * pool's next buffer and starts the clip on it, and a Stop call finds the clip by name. OnFrame
 * updates every buffer, which moves the fades and applies the volumes.
 */
namespace Loomwork.Core;

/// <summary>Plays the scripts' music, sounds and voices. When a pool is full, a new clip replaces its oldest.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const int MAX_MUSIC_SOURCES = 10;
    /// <summary>
    /// The 2D and 3D pools each get this many, so up to 100 sounds can play together.
    /// </summary>
    public const int MAX_SOUND_SOURCES = 50;
    public const int MAX_VOICE_SOURCES = 10;

    private readonly Pool musicSources = new();
    private readonly Pool sound2DSources = new();
    private readonly Pool sound3DSources = new();
    private readonly Pool voiceSources = new();

    /// <summary>Other music plays on: stop it first for a change of track.</summary>
    public void PlayMusic(SoundClip? clip, float fadeIn = 0, float volume = 1, MixerGroup? mixerGroup = null) =>
        musicSources.Next().Play(clip, fadeIn, volume, mixerGroup);

    public void PlaySound2D(SoundClip? clip, float fadeIn = 0, float volume = 1, MixerGroup? mixerGroup = null) =>
        sound2DSources.Next().Play(clip, fadeIn, volume, mixerGroup);

    public void PlayVoice(SoundClip? clip, float fadeIn = 0, float volume = 1, MixerGroup? mixerGroup = null) =>
        voiceSources.Next().Play(clip, fadeIn, volume, mixerGroup);

    public void PlaySound3D(
        SoundClip? clip, float fadeIn, Vector3 position, float spatialBlend, float pitch, float volume,
        MixerGroup? mixerGroup)
    {
        // Blend, pitch and position stay on a source after its clip, so all three are set anew for
        // each sound, before it starts. The 2D pool never sets them: sharing buffers between the
        // two would let a 2D sound inherit them.
        var buffer = sound3DSources.Next();
        buffer.SetSpatialBlend(spatialBlend);
        buffer.SetPitch(pitch);
        buffer.SetPosition(position);
        buffer.Play(clip, fadeIn, volume, mixerGroup);
    }

    public void StopMusic(SoundClip? clip, float fadeOut = 0) => musicSources.Stop(clip, fadeOut);

    public void StopSound2D(SoundClip? clip, float fadeOut = 0) => sound2DSources.Stop(clip, fadeOut);

    public void StopSound3D(SoundClip? clip, float fadeOut = 0) => sound3DSources.Stop(clip, fadeOut);

    public void StopVoice(SoundClip? clip, float fadeOut = 0) => voiceSources.Stop(clip, fadeOut);

    public void StopSound(SoundClip? clip, float fadeOut = 0)
    {
        StopSound2D(clip, fadeOut);
        StopSound3D(clip, fadeOut);
    }

    public void StopAllMusic(float fadeOut = 0) => musicSources.StopAll(fadeOut);

    public void StopAllVoices(float fadeOut = 0) => voiceSources.StopAll(fadeOut);

    public void StopAllSounds(float fadeOut = 0)
    {
        sound2DSources.StopAll(fadeOut);
        sound3DSources.StopAll(fadeOut);
    }

    public void StopAllAudios(float fadeOut = 0)
    {
        StopAllMusic(fadeOut);
        StopAllSounds(fadeOut);
        StopAllVoices(fadeOut);
    }

    protected override void OnCreate()
    {
        // Music loops, so a track holds its buffer until it is stopped or the buffer's turn comes
        // round again.
        musicSources.Fill(Owner, "music", MAX_MUSIC_SOURCES, INDEX_VOLUME_MUSIC, loop: true);
        sound2DSources.Fill(Owner, "sound2D", MAX_SOUND_SOURCES, INDEX_VOLUME_SOUND);
        sound3DSources.Fill(Owner, "sound3D", MAX_SOUND_SOURCES, INDEX_VOLUME_SOUND);
        voiceSources.Fill(Owner, "voice", MAX_VOICE_SOURCES, INDEX_VOLUME_VOICE);
        SaveLoadManager.Instance?.Initialize(this);
    }

    protected override void OnFrame()
    {
        musicSources.Update();
        sound2DSources.Update();
        sound3DSources.Update();
        voiceSources.Update();
    }

    private sealed class Pool
    {
        private readonly List<AudioBuffer> buffers = [];
        private int cursor;

        public void Fill(SceneObject parent, string prefix, int count, int indexVolume, bool loop = false)
        {
            for (int i = 0; i < count; i++)
            {
                var source = new SceneObject($"{prefix}_{i}", parent).Add<SoundSource>();
                source.Loop = loop;
                buffers.Add(new AudioBuffer(source, indexVolume));
            }
        }

        /// <summary>
        /// Takes the buffers in turn without asking whether one is still playing. The cursor moves
        /// first: a pool of 10 gives 1, 2 and so on to 9, then 0. Fill must have run, as the
        /// remainder by a count of 0 throws.
        /// </summary>
        public AudioBuffer Next() => buffers[cursor = (cursor + 1) % buffers.Count];

        /// <summary>There is one clip to a name, so the name tells them apart.</summary>
        public void Stop(SoundClip? clip, float fadeOut)
        {
            foreach (var buffer in buffers)
            {
                // Stops every buffer that holds the clip, not just the latest. The null test comes
                // first because clip.Name would throw.
                if (clip != null && buffer.GetAudioClip()?.Name == clip.Name)
                    buffer.Stop(fadeOut);
            }
        }

        public void StopAll(float fadeOut) => buffers.ForEach(buffer => buffer.Stop(fadeOut));

        public void Update() => buffers.ForEach(static buffer => buffer.Update());
    }
}
