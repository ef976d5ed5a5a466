using static Thornvale.Art.Sound.Synth;

namespace Thornvale.Art.Sound;

/// <summary>Plays one note, given as a MIDI number, held for the given time.</summary>
public delegate Wave Instrument(int note, float seconds);

public static class Instruments
{
    // Plucked a third of the way along, which all but silences every third harmonic.
    private static readonly Mode[] HarpString =
    [
        new(1, 1, 1), new(2.001f, 0.5f, 0.65f), new(3.003f, 0.1f, 0.4f), new(4.006f, 0.16f, 0.28f),
        new(5.01f, 0.09f, 0.18f), new(7.03f, 0.04f, 0.1f),
    ];

    private static readonly Mode[] Chime =
        [new(1, 1, 1), new(1.003f, 0.4f, 1), new(3, 0.14f, 0.35f), new(4.16f, 0.1f, 0.15f)];

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Reads a note such as "F#4" or "Bb2"; "C4" is middle C.</summary>
    public static int Note(string name) => PitchClass(name[..^1]) + (name[^1] - '0' + 1) * 12;

    public static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.EndsWith('#') ? 1 : name.EndsWith('b') ? -1 : 0);

    public static Wave Harp(int note, float seconds) =>
        Strike(MathF.Max(seconds, 2.6f), Hertz(note), HarpString).Swell(0.004f, 0.1f);

    public static Wave Bell(int note, float seconds) =>
        Strike(seconds + 1.6f, Hertz(note), Chime).Swell(0.002f, 0.1f);

    public static Wave Flute(int note, float seconds)
    {
        float hertz = Hertz(note), length = seconds + 0.08f;
        Wave breath = Noise(length, note).BandPass(hertz * 2, 5).Times(t => 0.1f + 0.4f / (1 + t * 30));
        return Tone(length, t => hertz * (1 + Vibrato(t)), 1, 0.24f, 0.1f, 0.025f)
            .Add(breath)
            .Times(Glide(length, 0.85f, 1, 0.9f, 0.7f))
            .Swell(0.06f, MathF.Min(0.25f, length * 0.4f));

        // A player lets a note settle before shaking it.
        static float Vibrato(float t) => 0.005f * Math.Clamp(t * 2 - 0.4f, 0, 1) * MathF.Sin(t * MathF.Tau * 5);
    }

    public static Wave Pad(int note, float seconds)
    {
        float hertz = Hertz(note), length = seconds + 0.9f;
        return Tone(length, _ => hertz * 1.002f, 1, 0.35f, 0.16f, 0.06f)
            .Add(Tone(length, _ => hertz * 0.998f, 1, 0.2f, 0.1f), gain: 0.5f)
            .Swell(0.9f, 1);
    }

    /// <summary>A few notes, one after another, for the interface's little fanfares.</summary>
    public static Wave Phrase(Instrument instrument, float step, string notes)
    {
        string[] names = notes.Split(' ');
        return Repeat(i => instrument(Note(names[i]), step), [.. names.Select((_, i) => i * step)]);
    }
}
