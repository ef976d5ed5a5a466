/*
 * Builds the world's sound effects by layering synthesised strikes, noise and grains. Each recipe
 * starts from a fresh wave, mixes others in with Add (sound, start in seconds, gain), shapes the
 * sum and masters it last, with Once for a single sound or Looped for the fire. Noise and scatter
 * use fixed seeds, so a recipe gives the same sound on every run.
 */
using static Thornvale.Art.Sound.Instruments;
using static Thornvale.Art.Sound.Synth;

namespace Thornvale.Art.Sound;

public static class WorldSounds
{
    /// <summary>
    /// Saturate comes before Reverb so that it thickens the blow and not the echoes: a sample at
    /// half the peak goes in at 1.25 and comes out at 0.85, against 0.99 for the peak itself.
    /// </summary>
    public static Wave Chop() => Strike(0.2f, 270, Wood)
        .Add(Thump(0.12f, 115), gain: 0.7f)
        .Add(Burst(0.05f, 1900))
        .Add(Crackle(0.1f, 7, 1500, 3500), 0.02f, 0.3f)
        .Saturate(2.5f)
        .Reverb(0.5f, 0.25f)
        .Once(0.7f);

    public static Wave Mine() => Strike(0.28f, 1480, Metal)
        .Add(Strike(0.1f, 620, Stone))
        .Add(Burst(0.04f, 3200))
        .Add(Thump(0.08f, 140), gain: 0.6f)
        .Add(Pebbles(0.25f, 5), 0.08f, 0.2f)
        .Saturate(2.5f)
        .Reverb(0.5f, 0.25f)
        .Once(0.62f);

    public static Wave Rustle() => Leaves(0.4f).Add(Burst(0.015f, 1400), 0.2f, 0.8f).Once(0.38f);

    public static Wave TreeFall() => Creak(0.8f, 26, 48, 70)
        .Add(Crackle(0.7f, 16, 600, 2200), 0.15f, 0.8f)
        .Add(Leaves(1), 0.45f, 0.5f)
        .Add(Thump(0.6f, 62), 1, 1.8f)
        .Add(Crackle(0.5f, 50, 300, 2000, 4).Decay(0.005f, 2), 1, 1.2f)
        .Reverb(0.8f, 0.3f)
        .Once(0.8f);

    public static Wave RockBreak() => Thump(0.35f, 75)
        .Add(Burst(0.3f, 800))
        .Add(Pebbles(0.7f, 34).Decay(0.01f, 1), 0.03f, 0.9f)
        .Reverb(0.6f, 0.3f)
        .Once(0.75f);

    public static Wave WoodBreak() => Crackle(0.14f, 20, 700, 2800)
        .Add(Thump(0.2f, 100))
        .Add(Scatter(0.5f, 9, 2, x => Strike(0.13f, 200 + x * 330, Wood)).Decay(0.01f, 1), 0.08f)
        .Once(0.7f);

    /// <summary>
    /// The noise beds last 7 seconds for a loop of 6, so their faded last second lies over their
    /// faded first. The tremble takes 1.5 seconds a turn, four turns to the loop, and so meets
    /// itself at the seam. Seed 3 keeps the 12 big cracks from falling at the same times as the
    /// first 12 small ones.
    /// </summary>
    public static Wave Fire() => Noise(7).LowPass(260).Peak(0.45f).Times(Tremble(2 / 3f, 0.3f)).Overlap(1)
        .Add(Noise(7, 2).BandPass(3000, 0.6f).Overlap(1), gain: 0.025f)
        .Add(Crackle(6, 130, 1400, 5000), gain: 0.45f)
        .Add(Crackle(6, 12, 600, 1800, 3))
        .Looped(6, 0.5f);

    public static Wave Ignite() => Noise(0.9f).LowPass(Glide(0.9f, 200, 1300, 500, 250)).Swell(0.15f, 0.7f).Peak(1)
        .Add(Crackle(0.7f, 18, 1500, 4500), 0.2f, 0.45f)
        .Once(0.55f);

    public static Wave Sizzle() => Noise(1.3f).BandPass(5000).Peak(0.5f)
        .Add(Crackle(1.3f, 140, 2500, 6500))
        .Swell(0.05f, 0.7f)
        .Once(0.32f);

    /// <summary>
    /// Ignite is already mastered to 0.55, so a gain of 1.8 brings it to 0.99, level with the
    /// strike.
    /// </summary>
    public static Wave Furnace() => Strike(0.5f, 210, Metal).Add(Ignite(), 0.1f, 1.8f).Once(0.6f);

    public static Wave FurnaceDone() => Repeat(_ => Strike(0.9f, 1175, Metal), 0, 0.18f)
        .Add(Sizzle(), 0.2f, 0.7f)
        .Once(0.45f);

    public static Wave Trap() => Burst(0.015f, 2500)
        .Add(Whoosh(0.08f, 900, 2500), gain: 0.4f)
        .Add(Strike(0.3f, 640, Metal).Add(Strike(0.15f, 260, Wood)).Add(Burst(0.05f, 1800)), 0.07f)
        .Once(0.7f);

    /// <summary>
    /// The creak runs from 0.06 to 0.46 seconds, and the wooden knock lands just before it ends.
    /// </summary>
    public static Wave Chest() => Strike(0.1f, 1300, Metal)
        .Add(Creak(0.4f, 60, 110, 85), 0.06f, 0.8f)
        .Add(Strike(0.16f, 190, Wood), 0.44f)
        .Once(0.45f);

    public static Wave Door() => Creak(0.6f, 45, 90, 120, 70).Add(Strike(0.22f, 130, Wood), 0.58f, 1.4f).Once(0.5f);

    public static Wave Magic() => Phrase(Bell, 0.06f, "D5 G5 A5 B5 D6 E6 G6 A6")
        .Add(Whoosh(0.9f, 800, 5000), gain: 0.4f)
        .Reverb(1.4f, 1)
        .Once(0.5f);

    /// <summary>Wood that sticks and slips, so many times a second.</summary>
    private static Wave Creak(float seconds, params float[] slips) =>
        Tone(seconds, Glide(seconds, slips), [.. Enumerable.Repeat(1f, 40)])
            .BandPass(Glide(seconds, 480, 760), 5)
            .Swell(0.08f, 0.15f)
            .Peak(0.7f);

    /// <summary>
    /// The grain count and both fades scale with the length, so a longer rustle is as dense as a
    /// short one: 0.4 seconds gets 88 grains.
    /// </summary>
    private static Wave Leaves(float seconds) =>
        Crackle(seconds, (int)(seconds * 220), 1800, 5200).Swell(seconds * 0.3f, seconds * 0.6f);

    private static Wave Pebbles(float seconds, int count) =>
        Scatter(seconds, count, 6, x => Strike(0.05f, 450 + x * 1500, Stone));
}
