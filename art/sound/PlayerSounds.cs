/*
 * Synthesises the sounds of what the player does, from footsteps and blows to crafting and
 * fishing. Each method layers strikes, noise, bubbles or voices with Add, giving a start in
 * seconds and a gain, and ends with Once and a level. Some finished sounds are parts of others:
 * Hurt contains Hit, Death contains Land, Land contains Step, Learn contains Page and FishCatch
 * contains Splash. A change to one of those, its final level included, is heard in the sounds
 * built on it.
 */
using static Thornvale.Art.Sound.Instruments;
using static Thornvale.Art.Sound.Synth;

namespace Thornvale.Art.Sound;

public static class PlayerSounds
{
    /// <summary>A heel, then grass under the sole.</summary>
    public static Wave Step(int variant) => Thump(0.08f, 85 + variant * 9)
        .Add(Burst(0.09f, 500 + variant * 90, variant), gain: 0.6f)
        .Add(Crackle(0.1f, 16, 1200, 3200, variant).Decay(0.01f, 1), 0.02f, 0.45f)
        .Once(0.22f);

    public static Wave Swing() => Whoosh(0.26f, 350, 1500, 500).Once(0.4f);

    public static Wave Hit() => Thump(0.18f, 105).Add(Burst(0.09f, 900), gain: 0.9f).Once(0.7f);

    public static Wave Hurt() => Voice(0.26f, [250, 270, 170], [680, 480], [1200, 950], 0.2f)
        .Add(Hit(), gain: 0.8f)
        .Once(0.65f);

    /// <summary>
    /// The body lands at 0.8 seconds, just as the voice ends, and the harp follows a moment later.
    /// </summary>
    public static Wave Death() => Voice(0.8f, [260, 240, 180, 115], [750, 600, 400], [1250, 850], 0.25f)
        .Add(Land(), 0.8f, 2)
        .Add(Phrase(Harp, 0.3f, "E4 B3 G3 E3"), 0.9f, 0.5f)
        .Once(0.65f);

    public static Wave Take() => Whoosh(0.1f, 1200, 2600)
        .Add(Repeat(i => Bubble(440 + i * 220), 0, 0.06f), 0.03f, 2.2f)
        .Once(0.42f);

    public static Wave Drop() => Thump(0.13f, 130)
        .Add(Burst(0.1f, 700), gain: 0.5f)
        .Add(Thump(0.08f, 160), 0.12f, 0.35f)
        .Once(0.42f);

    /// <summary>
    /// The upper frequency drops by 800 with each bite, so the chewing grows duller, and i is also
    /// passed last to vary the crackle.
    /// </summary>
    public static Wave Eat() =>
        Repeat(i => Crackle(0.13f, 34, 700, 3400 - i * 800, i).Decay(0.005f, 1).Add(Thump(0.08f, 150), gain: 0.3f),
            0, 0.24f, 0.48f).Once(0.5f);

    public static Wave Drink() =>
        Repeat(i => Bubble(190 + i * 25).Add(Bubbles(0.1f, 4, 500, 900, i), 0.05f, 0.25f), 0, 0.28f, 0.56f).Once(0.5f);

    public static Wave Equip() => Whoosh(0.2f, 800, 2000, 1200)
        .Add(Strike(0.2f, 1900, Metal), 0.13f, 0.5f)
        .Add(Thump(0.08f, 170), 0.13f, 0.7f)
        .Once(0.42f);

    /// <summary>
    /// The remainder makes the knocks alternate between 420 and 510 hertz. The last ends at 0.44,
    /// just before the bells.
    /// </summary>
    public static Wave Craft() => Repeat(i => Knock(420 + i % 2 * 90), 0, 0.15f, 0.3f)
        .Add(Phrase(Bell, 0.08f, "D5 G5"), 0.46f, 0.4f)
        .Once(0.5f);

    public static Wave Build() => Repeat(i => Knock(240 + i * 22).Add(Thump(0.14f, 100)), 0, 0.22f, 0.44f)
        .Reverb(0.4f, 0.3f)
        .Once(0.65f);

    /// <summary>
    /// The earth starts to fall at 0.3 seconds, once the 0.2 seconds of the blade's scrape are
    /// over.
    /// </summary>
    public static Wave Dig() => Noise(0.2f).BandPass(Glide(0.2f, 2200, 700), 1.5f).Decay(0.02f, 1).Peak(0.7f)
        .Add(Thump(0.14f, 90), 0.04f)
        .Add(Crackle(0.4f, 50, 350, 1700).Decay(0.05f, 1), 0.3f, 0.7f)
        .Once(0.55f);

    /// <summary>
    /// Swell comes after Add, so that bubbles and hiss rise and fade as one.
    /// </summary>
    public static Wave Water() => Bubbles(0.9f, 110, 1200, 3400)
        .Add(Noise(0.9f).BandPass(3200), gain: 0.4f)
        .Swell(0.15f, 0.4f)
        .Once(0.35f);

    /// <summary>The note of a vessel climbs as it fills.</summary>
    public static Wave Fill() => Noise(0.9f).BandPass(Glide(0.9f, 380, 1200), 7).Peak(0.6f)
        .Add(Repeat(i => Bubble(260 + i * 55), 0.05f, 0.17f, 0.3f, 0.41f, 0.53f, 0.62f, 0.72f), gain: 0.8f)
        .Swell(0.05f, 0.2f)
        .Once(0.45f);

    /// <summary>
    /// The line's whirr runs from 0.2 to 0.65 seconds, and the float drops in at 0.7.
    /// </summary>
    public static Wave FishCast() => Whoosh(0.3f, 600, 2800, 1200)
        .Add(Noise(0.45f).BandPass(3000, 4).Times(Tremble(42, 1)).Decay(0.02f, 1), 0.2f)
        .Add(Bubble(380), 0.7f)
        .Once(0.42f);

    /// <summary>
    /// The times inside Repeat count from its own start, so the flaps come at 0.25, 0.35 and 0.47
    /// seconds.
    /// </summary>
    public static Wave FishCatch() => Splash()
        .Add(Repeat(i => Burst(0.06f, 1100, i), 0, 0.1f, 0.22f), 0.25f, 0.3f)
        .Add(Phrase(Bell, 0.09f, "G5 B5 D6"), 0.35f, 0.22f)
        .Once(0.55f);

    public static Wave Splash() => Noise(0.7f).LowPass(Glide(0.7f, 2500, 5000, 1800, 900)).Decay(0.02f).Peak(1)
        .Add(Bubble(150), gain: 0.7f)
        .Add(Bubbles(0.7f, 36, 450, 1900).Decay(0.05f, 1), 0.1f, 0.6f)
        .Once(0.55f);

    public static Wave Bow() => Tone(0.3f, Glide(0.3f, 190, 150, 147, 146), 1, 0.7f, 0.5f, 0.3f, 0.2f).Decay(0.001f, 5)
        .Add(Burst(0.02f, 1800))
        .Add(Whoosh(0.25f, 3000, 1200), 0.02f, 0.6f)
        .Once(0.55f);

    public static Wave Jump() => Voice(0.13f, [200, 260], [550, 620], [1150, 1250], 0.35f)
        .Add(Whoosh(0.2f, 500, 1400), gain: 0.6f)
        .Once(0.3f);

    /// <summary>
    /// Two different steps, 0.04 seconds apart, stand for the two feet. Step has already been
    /// brought down to 0.22 by Once, hence the large gains.
    /// </summary>
    public static Wave Land() => Thump(0.16f, 75).Add(Step(1), gain: 3).Add(Step(2), 0.04f, 2).Once(0.4f);

    /// <summary>
    /// The bells begin at 0.2 seconds, before the page has finished turning, and the reverb covers
    /// both.
    /// </summary>
    public static Wave Learn() => Page().Add(Phrase(Bell, 0.09f, "G5 A5 B5 D6 E6"), 0.2f, 0.25f)
        .Reverb(0.9f, 0.6f)
        .Once(0.5f);

    public static Wave Page() => Whoosh(0.28f, 1500, 4200, 2400)
        .Add(Crackle(0.22f, 14, 2500, 5500), gain: 0.5f)
        .Add(Burst(0.05f, 1100), 0.24f, 0.7f)
        .Once(0.3f);

    /// <summary>A yawn and three falling notes.</summary>
    public static Wave Sleep() => Voice(1.1f, [200, 290, 230, 150], [500, 800, 650, 350], [1100, 1250, 800], 0.15f)
        .Add(Phrase(Bell, 0.35f, "D5 B4 G4"), 0.7f, 0.7f)
        .Once(0.35f);

    public static Wave Stroke() => Noise(0.55f).BandPass(Glide(0.55f, 700, 1500, 800), 1.2f).Swell(0.15f, 0.35f).Peak(1)
        .Add(Bubbles(0.4f, 10, 450, 1300), 0.12f, 0.5f)
        .Once(0.22f);

    public static Wave Rung() => Knock(210).Add(Thump(0.08f, 110), gain: 0.6f).Once(0.25f);

    /// <summary>Two rising notes, as one calls a dog.</summary>
    public static Wave Whistle() => Tone(0.16f, Glide(0.16f, 1400, 1900), 1).Swell(0.03f, 0.05f)
        .Add(Tone(0.34f, Glide(0.34f, 1500, 1350, 2100), 1).Swell(0.04f, 0.1f), 0.22f)
        .Once(0.25f);

    /// <summary>Three blows on the anvil, then the quench.</summary>
    public static Wave Forge() => Repeat(i => Strike(0.45f, 1040 + i * 30, Metal).Add(Knock(300)), 0, 0.3f, 0.6f)
        .Add(WorldSounds.Sizzle(), 0.9f, 1.5f)
        .Once(0.55f);

    /// <summary>One stride: three hooves close together, then the flight.</summary>
    public static Wave Gallop() =>
        Repeat(i => Thump(0.1f, 95 + i * 12).Add(Knock(330 + i * 35), gain: 0.35f), 0, 0.1f, 0.22f).Once(0.38f);

    /// <summary>
    /// The short burst gives the wooden note its hard edge. Craft, Build, Rung, Forge and Gallop
    /// share this knock and differ in the pitch they ask for.
    /// </summary>
    private static Wave Knock(float hertz) => Strike(0.14f, hertz, Wood).Add(Burst(0.02f, 2200), gain: 0.6f);
}
