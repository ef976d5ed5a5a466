using System.Runtime.InteropServices;

namespace Thornvale.Host;

/// <summary>One sound as it should be heard now. <paramref name="Pan"/> runs from -1 (left) to 1.</summary>
public readonly record struct Voice(
    int Id, SoundClip Clip, float Elapsed, float Gain, float Pan, float Pitch, bool Loop, int Priority);

public interface ISoundDevice
{
    /// <summary>Given once a frame: every voice that should sound. Any other falls silent.</summary>
    void Present(ReadOnlySpan<Voice> voices);
}

/// <summary>All that is heard.</summary>
public static class SoundOutput
{
    private const int MostVoices = 32;

    internal static readonly List<SoundSource> Playing = [];
    internal static readonly List<SoundListener> Listeners = [];

    private static readonly List<Voice> Voices = [];

    public static ISoundDevice? Device { get; set; }

    public static float Volume { get; set; } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get; set; }

    internal static void Advance()
    {
        Mixer.AdvanceAll(Clock.RealDelta);
        for (int i = Playing.Count - 1; i >= 0 && !Paused; i--)
            Playing[i].Advance(Clock.RealDelta);
        if (Device == null)
            return;

        Voices.Clear();
        foreach (var source in Playing)
        {
            if (!Paused && source.AsHeardBy(Listeners is [.., var last] ? last.Owner : null) is { Gain: > 0 } voice)
                Voices.Add(voice);
        }

        Voices.Sort(static (a, b) => (a.Priority, b.Gain).CompareTo((b.Priority, a.Gain)));
        Device.Present(CollectionsMarshal.AsSpan(Voices)[..Math.Min(Voices.Count, MostVoices)]);
    }
}
