/*
 * Plays the host's voices through one Raylib stream, with two threads at work. The game's thread
 * passes the current voices to Present, which decodes new clips and updates the playbacks, while
 * the sound device's thread calls Fill to mix them. Both reach the playbacks through Sounding, and
 * only while holding Gate. A voice missing from a call to Present is not cut off: its playback
 * fades out in the mix, and a later Present removes it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Thornvale.Desktop;

/// <summary>Mixes the host's voices into one stereo stream on the sound device's thread.</summary>
public sealed unsafe class Speakers : ISoundDevice, IDisposable
{
    private const int SampleRate = 44_100;

    /// <summary>A change of gain is spread over about this many samples, so that it does not click.</summary>
    private const float GainEasing = 200;

    /// <summary>
    /// Fill is a static callback with no instance to reach, so what it shares with Present is
    /// static too.
    /// </summary>
    private static readonly Lock Gate = new();
    private static readonly List<Playback> Sounding = [];

    private readonly Dictionary<SoundClip, Recording> recordings = [];
    private readonly AudioStream stream = Raylib.LoadAudioStream(SampleRate, 32, 2);

    private Speakers()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>None when the machine has no sound device; the game then runs silently.</summary>
    public static Speakers? Open()
    {
        HushSystemLibrary();
        // Raylib's own warning about a missing device is held back here, as the log line below
        // reports it.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
            return new Speakers();

        Log.Info("There is no sound device.");
        return null;
    }

    public void Present(ReadOnlySpan<Voice> voices)
    {
        // Decoding reads a file, so it is done before Gate is taken; otherwise the device's thread
        // would wait for the disk and the sound would break up.
        foreach (var voice in voices)
        {
            if (!recordings.ContainsKey(voice.Clip))
                recordings[voice.Clip] = Decode(voice.Clip);
        }

        lock (Gate)
        {
            // The order matters: finished fades are removed, then every target drops to zero, and
            // Follow raises it again for the voices still present.
            Sounding.RemoveAll(static playback => playback.HasFadedOut);
            Sounding.ForEach(static playback => playback.Release());
            foreach (var voice in voices)
                PlaybackOf(voice).Follow(voice);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static void HushSystemLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private static Recording Decode(SoundClip clip)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", File.ReadAllBytes(clip.File));
        // With one channel of 32-bit floats, a sample is a single float and SampleCount is the
        // array's length. The rate stays as it was, for MixInto to allow for. The samples are
        // copied, since UnloadWave frees the wave's own.
        Raylib.WaveFormat(ref wave, (int)wave.SampleRate, 32, 1);
        var recording = new Recording(new Span<float>(wave.Data, (int)wave.SampleCount).ToArray(), wave.SampleRate);
        Raylib.UnloadWave(wave);
        return recording;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<Vector2>(buffer, (int)frames);
        // MixInto adds to what is there, so the buffer must start silent.
        output.Clear();
        lock (Gate)
        {
            foreach (var playback in Sounding)
                playback.MixInto(output);
        }

        foreach (ref var sample in output)
            sample = Vector2.Clamp(sample, -Vector2.One, Vector2.One);
    }

    /// <summary>
    /// Call with Gate held, and after the clip is decoded. Playbacks are matched by voice and not
    /// by clip, so one clip can sound several times at once.
    /// </summary>
    private Playback PlaybackOf(Voice voice)
    {
        foreach (var playback in Sounding)
        {
            if (playback.Id == voice.Id)
                return playback;
        }

        Sounding.Add(new Playback(voice, recordings[voice.Clip]));
        return Sounding[^1];
    }

    private sealed record Recording(float[] Samples, float Rate);

    private sealed class Playback(Voice first, Recording recording)
    {
        // A sound that has only just begun plays from its very start; one that comes back into earshot picks up.
        private double position = first.Elapsed <= Clock.LongestFrame ? 0 : first.Elapsed * recording.Rate;
        private Voice voice = first;
        /// <summary>
        /// Starting at the full gain keeps the attack of a new sound; only later changes are eased.
        /// </summary>
        private Vector2 gain = GainsOf(first);
        private Vector2 wantedGain;

        public int Id => voice.Id;

        /// <summary>
        /// Easing only creeps towards zero, so a small remainder counts as silence.
        /// </summary>
        public bool HasFadedOut => wantedGain == Vector2.Zero && gain.Length() < 0.001f;

        public void Release() => wantedGain = Vector2.Zero;

        public void Follow(Voice latest) => (voice, wantedGain) = (latest, GainsOf(latest));

        public void MixInto(Span<Vector2> output)
        {
            float[] samples = recording.Samples;
            // A recording at 22,050 samples a second moves on by 0.5 for each output sample at
            // pitch 1, and by 1 at pitch 2.
            double step = voice.Pitch * recording.Rate / SampleRate;
            foreach (ref var sample in output)
            {
                // Each sample closes 1/200 of the gap, so about 63% of a change is made after 200
                // samples, or 4.5 ms.
                gain += (wantedGain - gain) / GainEasing;
                if (voice.Loop)
                    position %= samples.Length;
                // A sound that does not loop stays past its end and adds nothing until its voice
                // is no longer presented.
                if (position < samples.Length)
                {
                    int index = (int)position;
                    float next = samples[(index + 1) % samples.Length];
                    sample += gain * float.Lerp(samples[index], next, (float)(position - index));
                    position += step;
                }
            }
        }

        /// <summary>
        /// A pan of 0.5 gives (0.65, 1.35), capped to (0.65, 1): the far side grows quieter, and
        /// the near side never exceeds the voice's gain.
        /// </summary>
        private static Vector2 GainsOf(Voice voice) =>
            voice.Gain * Vector2.Min(Vector2.One, new Vector2(1 - voice.Pan * 0.7f, 1 + voice.Pan * 0.7f));
    }
}
