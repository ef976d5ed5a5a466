/*
 * Makes the short sounds of menus and quests from struck wood, harp, bell and flute. Parts are
 * layered with Add, which takes a start in seconds and then a gain, and Once finishes each sound
 * at its own level.
 */
using static Thornvale.Art.Sound.Instruments;
using static Thornvale.Art.Sound.Synth;

namespace Thornvale.Art.Sound;

/// <summary>Wood, paper and harp, pitched in the key of the meadow's music.</summary>
public static class InterfaceSounds
{
    public static Wave Click() => Strike(0.08f, 784, Wood).Add(Burst(0.012f, 3000), gain: 0.25f).Once(0.35f);

    public static Wave Open() => Flap("G4 D5", 700, 2200);

    public static Wave Close() => Flap("D5 G4", 2200, 700);

    public static Wave Blip() => Tone(0.045f, Glide(0.045f, 520, 587), 1, 0.2f).Decay(0.004f, 2).Once(0.18f);

    public static Wave Deny() => Repeat(i => Strike(0.18f, 247 - i * 51, Wood), 0, 0.11f).Once(0.45f);

    public static Wave QuestStart() => Phrase(Harp, 0.11f, "G4 B4 D5 A5").Reverb(0.8f, 0.5f).Once(0.5f);

    /// <summary>
    /// Six harp notes 0.08 apart fill 0.48 seconds, so bell and flute enter where a seventh would
    /// fall.
    /// </summary>
    public static Wave QuestComplete() => Phrase(Harp, 0.08f, "G3 D4 G4 B4 D5 G5")
        .Add(Phrase(Bell, 0.16f, "B5 D6 G6"), 0.48f, 0.7f)
        .Add(Flute(Note("G5"), 0.9f), 0.48f, 0.35f)
        .Reverb(1, 0.6f)
        .Once(0.6f);

    /// <summary>
    /// The low E starts at 0.72, together with the fourth note, three steps of 0.24 in.
    /// </summary>
    public static Wave QuestFail() => Phrase(Harp, 0.24f, "B4 G4 F#4 E4")
        .Add(Harp(Note("E3"), 1), 0.72f)
        .Reverb(0.8f, 0.5f)
        .Once(0.5f);

    public static Wave Loaded() => Phrase(Bell, 0.14f, "D5 G5").Reverb(0.8f, 0.5f).Once(0.4f);

    /// <summary>
    /// Open and Close differ only in direction: Close reverses both the notes and the sweep.
    /// </summary>
    private static Wave Flap(string notes, float from, float to) =>
        Phrase((note, _) => Strike(0.18f, Hertz(note), Wood), 0.07f, notes)
            .Add(Whoosh(0.16f, from, to), gain: 0.4f)
            .Once(0.35f);
}
