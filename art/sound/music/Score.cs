namespace Thornvale.Art.Sound;

/// <summary>A looping piece of music: one chord to a bar, and the parts played over them.</summary>
/// <param name="harmony">Chord names such as "G Em F#m", one for each bar.</param>
public sealed class Score(float beatsPerMinute, int beatsPerBar, string harmony)
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly float beat = 60 / beatsPerMinute;
    private readonly string[] chords = harmony.Split([' ', '\n'], Tidy);
    private readonly List<(Wave Sound, float At, float Gain)> notes = [];
    private readonly Dictionary<(Instrument, int, float), Wave> played = [];
    private readonly Random touch = new(5);

    /// <summary>
    /// Plays a tune from the given bar on. Bars are parted by "|"; a note is "G4:1.5" with its beats, or one beat
    /// long without; "-" rests.
    /// </summary>
    public Score Melody(Instrument instrument, float gain, int firstBar, string tune)
    {
        int bar = firstBar;
        foreach (string measure in tune.Split('|', Tidy))
        {
            float at = 0;
            foreach (string[] note in measure.Split(' ', Tidy).Select(word => word.Split(':')))
            {
                float beats = note.Length > 1 ? float.Parse(note[1]) : 1;
                if (note[0] != "-")
                {
                    Play(instrument, Instruments.Note(note[0]), bar * beatsPerBar + at, beats, gain);
                }

                at += beats;
            }

            if (at != beatsPerBar)
            {
                throw new FormatException($"The bar \"{measure}\" has {at} beats instead of {beatsPerBar}.");
            }

            bar++;
        }

        return this;
    }

    /// <summary>Breaks each bar's chord into even steps: 0 is the bass note, 1 to 5 climb, -1 rests.</summary>
    public Score Arpeggio(Instrument instrument, float gain, params int[] pattern)
    {
        float step = (float)beatsPerBar / pattern.Length;
        for (int bar = 0; bar < chords.Length; bar++)
        {
            (int root, int third) = Chord(bar);
            int[] voicing = [0, 7, 12, 12 + third, 19, 24];
            for (int i = 0; i < pattern.Length; i++)
            {
                if (pattern[i] >= 0)
                {
                    float accent = i == 0 ? 1.25f : 0.8f;
                    Play(instrument, root + voicing[pattern[i]], bar * beatsPerBar + i * step, step, gain * accent);
                }
            }
        }

        return this;
    }

    /// <summary>Holds each bar's chord within one octave, so that its voices move as little as they can.</summary>
    public Score Hold(Instrument instrument, float gain)
    {
        int lowest = Instruments.Note("G3");
        for (int bar = 0; bar < chords.Length; bar++)
        {
            (int root, int third) = Chord(bar);
            foreach (int note in new[] { root, root + third, root + 7 })
            {
                Play(instrument, lowest + (note + 120 - lowest) % 12, bar * beatsPerBar, beatsPerBar, gain);
            }
        }

        return this;
    }

    public Wave Perform(float reverbSeconds)
    {
        float length = chords.Length * beatsPerBar * beat;
        var mix = new Wave(length + 4);
        foreach ((Wave sound, float at, float gain) in notes)
        {
            mix.Add(sound, at, gain);
        }

        return mix.Reverb(reverbSeconds, 0.75f).Looped(length, 0.42f);
    }

    private (int Root, int Third) Chord(int bar)
    {
        int lowest = Instruments.Note("F2");
        int root = Instruments.PitchClass(chords[bar].TrimEnd('m'));
        return (lowest + (root + 120 - lowest) % 12, chords[bar].EndsWith('m') ? 3 : 4);
    }

    // No player is a clock: every note comes a little late and a little louder or softer.
    private void Play(Instrument instrument, int note, float atBeat, float beats, float gain)
    {
        if (!played.TryGetValue((instrument, note, beats), out Wave? sound))
        {
            played[(instrument, note, beats)] = sound = instrument(note, beats * beat);
        }

        notes.Add((sound, atBeat * beat + touch.NextSingle() * 0.016f, gain * (0.88f + touch.NextSingle() * 0.24f)));
    }
}
