/*
 * Plays one clip at a time on a sound source and fades it in and out. Play and Stop set a target
 * level; Update, called each frame by the owning pool, moves the level towards it and writes the
 * volume. When a fade-out reaches silence, the source is stopped and its clip cleared, so a search
 * by clip no longer finds the buffer.
 */
namespace Loomwork.Core;

/// <summary>One pooled sound source with its fade.</summary>
public sealed class AudioBuffer(SoundSource audio, int indexVolume)
{
    /// <summary>A fade this short is none, and a level this low is silence.</summary>
    private const float ZERO = 0.001f;

    private float clipVolume = 1;
    private float smoothTime = 1;
    private float opacityValue = 1;
    private float opacityTarget = 1;
    private float opacityVelocity;

    public void Play(SoundClip? clip, float fadeDuration, float clipVolume, MixerGroup? mixerGroup)
    {
        this.clipVolume = clipVolume;
        opacityValue = fadeDuration > ZERO ? 0 : 1;
        FadeTo(1, fadeDuration);
        (audio.Clip, audio.Group) = (clip, mixerGroup);
        // Set before the source starts, or the clip would open at the volume the last one left.
        ApplyVolume();
        audio.Play();
    }

    public void Stop(float fadeDuration)
    {
        FadeTo(0, fadeDuration);
        if (fadeDuration <= ZERO)
            Silence();
    }

    public void Update()
    {
        if (!audio.IsPlaying)
            return;

        opacityValue = Maths.Damp(opacityValue, opacityTarget, ref opacityVelocity, smoothTime, Clock.Delta);
        ApplyVolume();
        // Only a fade-out can end here: a fade-in has a target of 1, which keeps the sum above
        // ZERO even at level 0.
        if (opacityValue + opacityTarget <= ZERO)
            Silence();
    }

    public SoundClip? GetAudioClip() => audio.Clip;

    public void SetPosition(Vector3 position) => audio.Owner.Position = position;

    public void SetPitch(float pitch) => audio.Pitch = pitch;

    public void SetSpatialBlend(float spatialBlend) => audio.SpatialBlend = spatialBlend;

    private void FadeTo(float level, float seconds) =>
        (opacityTarget, smoothTime, opacityVelocity) = (level, seconds, 0);

    /// <summary>
    /// Rewritten on each frame of play, so sounds under way follow the global volumes. Level 0.5,
    /// clip 0.8, category 0.5 and master 1 give 0.2.
    /// </summary>
    private void ApplyVolume() => audio.Volume = opacityValue * clipVolume
        * AudioManager.GLOBAL_VOLUMES[indexVolume] * AudioManager.GLOBAL_VOLUMES[AudioManager.INDEX_VOLUME_MASTR];

    private void Silence()
    {
        audio.Stop();
        audio.Clip = null;
    }
}
