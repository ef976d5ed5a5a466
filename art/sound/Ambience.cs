/*
 * Makes the sixteen-second background loops. Rain, wind and cave noise start from Bed, which runs
 * a second longer than the loop, the same second that is then given to Overlap. Other sounds are
 * laid over that, and Looped comes last, with the loop's length and a level for each.
 */
using static Thornvale.Art.Sound.Synth;

namespace Thornvale.Art.Sound;

/// <summary>Loops that lie under everything else.</summary>
public static class Ambience
{
    private const float Length = 16;

    public static Wave Rain() => Bed().BandPass(2600, 0.5f).LowPass(5000).Overlap(1).Peak(0.6f)
        .Add(Bed(2).LowPass(350).Overlap(1), gain: 0.6f)
        .Add(Crackle(Length, 1100, 1500, 5000), gain: 0.6f)
        .Add(Bubbles(Length, 70, 1100, 2600), gain: 0.15f)
        .Looped(Length, 0.45f);

    public static Wave Wind() => Breeze().Looped(Length, 0.4f);

    public static Wave Meadow() => Breeze().Peak(0.3f)
        .Add(Repeat(CreatureVoices.Birdsong, 0.8f, 5.1f, 7.4f, 12.3f).Reverb(1.2f, 0.9f), gain: 0.4f)
        .Looped(Length, 0.25f);

    public static Wave Night()
    {
        // The second hoot starts half a second after the first and lasts 0.3 seconds longer.
        Wave owl = Repeat(i => Tone(0.3f + i * 0.3f, Glide(0.5f, 370, 392, 349)).Swell(0.06f, 0.2f), 0, 0.5f);
        return Breeze().Peak(0.3f)
            .Add(Cricket(4100, 24), gain: 0.12f)
            .Add(Cricket(3650, 19), 0.3f, 0.07f)
            .Add(owl.Reverb(1.5f, 1), 9, 0.25f)
            .Looped(Length, 0.22f);
    }

    public static Wave Cave() => Bed().BandPass(110, 3).Overlap(1).Peak(0.35f)
        .Add(Bubbles(Length, 11, 700, 1700, 4).Reverb(2.8f, 2), gain: 0.7f)
        .Looped(Length, 0.3f);

    private static Wave Bed(int seed = 1) => Noise(Length + 1, seed);

    private static Wave Breeze()
    {
        // Gust stays between 0 and 1, so the band moves within 260 to 680 hertz and the loudness
        // within 0.35 to 1.35.
        return Bed().BandPass(t => 260 + 420 * Gust(t), 2).LowPass(1500).Times(t => 0.35f + Gust(t)).Overlap(1);

        // Whole numbers of gusts to a loop, so that the last runs into the first.
        static float Gust(float t) =>
            0.5f + 0.3f * MathF.Sin(t * MathF.Tau * 2 / Length) + 0.2f * MathF.Sin(t * MathF.Tau * 5 / Length + 1);
    }

    private static Wave Cricket(float hertz, int chirps)
    {
        Wave chirp = Tone(0.14f, _ => hertz).Times(Tremble(30, 1)).Swell(0.02f, 0.04f);
        // Even spacing keeps the rhythm across the seam: 24 chirps come every 0.67 seconds, the
        // last at 15.33.
        return Repeat(_ => chirp, [.. Enumerable.Range(0, chirps).Select(i => i * Length / chirps)]);
    }
}
