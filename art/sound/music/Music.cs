/*
 * Composes the three looping pieces of music. Each method gives a Score its tempo, beats per bar
 * and one chord per bar, adds parts that start at a given bar, and has Perform mix them into a
 * loop as long as the harmony. The parts draw their small timing and loudness changes from one
 * seeded sequence, so reordering them alters the result slightly. A melody bar whose beats don't
 * add up throws when the piece is made.
 */
using static Thornvale.Art.Sound.Instruments;

namespace Thornvale.Art.Sound;

public static class Music
{
    /// <summary>A slow waltz in G for the daytime: the harp states the tune and the flute carries it on.</summary>
    public static Wave Meadow()
    {
        // Six bars, completed to eight by Question or Answer. The closing "|" matters: without it
        // the last bar would run into the first of the next phrase and fail the beat count.
        const string Opening = """
            D5:1.5 B4:0.5 D5 | E5:2 G5 | D5:1.5 B4:0.5 G4 | A4:3 | B4:1.5 A4:0.5 G4 | E5:2 C5 |
            """;
        const string Middle = """
            G5:2 E5 | F#5:1.5 E5:0.5 D5 | E5 G5 E5 | D5:2 B4 | C5:1.5 D5:0.5 E5 | D5 B4 G4 | A4 C5 E5 | D5:2 - |
            """;
        const string Question = "C5 B4:0.5 A4:0.5 E4 | A4:2 - |";
        const string Answer = "A4:1.5 G4:0.5 F#4 | G4:3 |";
        // The harmony has 32 bars of 3 beats, which at 90 beats a minute last 64 seconds. The harp
        // tune fills bars 0 to 7, the flute 8 to 31 and the bell 24 to 31.
        return new Score(90, 3, "G C G D Em C Am D  G C G D Em C D G  Em Bm C G Am G Am D  G C G D Em C D G")
            .Arpeggio(Harp, 0.3f, 0, 1, 2, 3, 2, 1)
            .Hold(Pad, 0.035f)
            .Melody(Harp, 0.7f, 0, Opening + Question)
            .Melody(Flute, 0.24f, 8, Opening + Answer + Middle + Opening + Answer)
            .Melody(Bell, 0.13f, 24, "B5:3 | C6:3 | B5:3 | - F#5 A5 | G5:3 | G5:3 | D5:3 | - B5 D6")
            .Perform(2);
    }

    /// <summary>A lullaby in F for evenings by the fire.</summary>
    public static Wave Dusk() => new Score(62, 4, "F Am Bb F Dm Bb Gm C  F Am Bb F Gm C Bb F")
        .Arpeggio(Harp, 0.3f, 0, 1, 3, 2, 4, -1, 3, -1)
        .Hold(Pad, 0.055f)
        .Melody(Flute, 0.22f, 0, """
            - A4 C5:1.5 A4:0.5 | E5:2 C5:2 | D5:1.5 C5:0.5 Bb4 D5 | C5:3 - |
            - A4 D5:1.5 E5:0.5 | F5:2 D5:2 | Bb4:1.5 A4:0.5 G4 Bb4 | G4:3 - |
            - A4 C5:1.5 F5:0.5 | E5:2 C5:2 | D5:1.5 F5:0.5 G5 F5 | C5:3 A4 |
            Bb4:1.5 C5:0.5 D5 Bb4 | G4:2 E4 G4 | F4:1.5 G4:0.5 Bb4 G4 | F4:3 -
            """)
        .Melody(Bell, 0.12f, 3, "-:2 A5 F5 | -:4 | -:4 | -:4 | -:2 G5 E5 | -:4 | -:4 | -:4 | -:2 C6 A5")
        .Perform(2.6f);

    /// <summary>Bells in D Dorian for the cave: strange, but not frightening.</summary>
    public static Wave Cave() => new Score(72, 3, "Dm Dm G G Dm F C Am  Dm Dm G G F C Dm Dm  F C G Dm F G Am Am")
        .Arpeggio(Harp, 0.3f, 0, -1, 1, 3, -1, 2)
        .Hold(Pad, 0.07f)
        .Melody(Bell, 0.42f, 0, """
            A5:2 D5 | F5 E5 D5 | B5:2 G5 | D5:3 | A5:2 D6 | C6 A5 F5 | G5:1.5 F5:0.5 E5 | E5:3 |
            A5:2 D5 | F5 G5 A5 | B5:2 D6 | G5:3 | A5 F5 C5 | E5:2 C5 | D5:3 | -:3
            """)
        .Melody(Flute, 0.19f, 16, "A4:2 C5 | G4:2 E4 | G4 B4 D5 | A4:3 | F4 A4 C5 | B4:2 G4 | A4:3 | E4:2 -")
        .Perform(3.6f);
}
