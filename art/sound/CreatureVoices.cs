/*
 * Synthesises the call and hurt cry of each creature from a few kinds of voice. All pairs a name
 * with two functions, so no wave is made until one of them is called. The helpers turn a length
 * and a pitch into frequency curves for Voice, some with a tremble on top; Chirp uses a plain tone
 * and Snort filtered noise. Retuning a helper therefore changes several animals at once.
 */
using static Thornvale.Art.Sound.Synth;

namespace Thornvale.Art.Sound;

/// <summary>Each creature's call, and its cry when hurt.</summary>
public static class CreatureVoices
{
    public static IEnumerable<(string Name, Func<Wave> Call, Func<Wave> Hurt)> All() =>
    [
        ("rabbit", () => Repeat(i => Yelp(0.07f, 1250 + i * 120), 0, 0.12f), () => Yelp(0.2f, 1500)),
        ("deer", () => Voice(0.55f, [420, 520, 480, 340], [600, 800, 500], [1900, 1600], 0.12f), () => Yelp(0.3f, 600)),
        ("boar", () => Repeat(i => Growl(0.17f, 95 + i * 12, 420), 0, 0.22f, 0.4f), Squeal),
        ("wolf", () => Growl(0.5f, 105, 480).Add(Bark(300), 0.4f, 1.3f), () => Yelp(0.28f, 780)),
        ("bear", () => Growl(1.1f, 78, 430), () => Growl(0.45f, 135, 600)),
        ("sheep", () => Bleat(0.8f, 290), () => Bleat(0.35f, 400)),
        ("hen", () => Repeat(_ => Bark(400), 0, 0.17f, 0.34f).Add(Squawk(0.3f, 620), 0.52f), () => Squawk(0.3f, 820)),
        ("fox", () => Repeat(i => Bark(640 + i * 70), 0, 0.2f), () => Yelp(0.25f, 1000)),
        ("horse", () => Whinny(1.1f).Add(Snort(), 1.05f, 0.6f), () => Whinny(0.45f)),
        ("songbird", () => Birdsong(1), () => Repeat(_ => Chirp(0.06f, 4200, 2800), 0, 0.08f)),
        ("crow", () => Repeat(i => Squawk(0.28f, 390 - i * 20), 0, 0.4f), () => Squawk(0.2f, 540)),
        ("dragon", () => Growl(1.5f, 58, 330).Reverb(1.2f, 0.6f), () => Growl(0.6f, 100, 520).Reverb(1, 0.6f)),
    ];

    /// <summary>A few whistles and a trill, different for each seed.</summary>
    public static Wave Birdsong(int seed)
    {
        // A seed gives the same song each time. The draws share one generator, so adding or moving
        // one changes the rest of the song.
        var random = new Random(seed + 20);
        var song = new Wave(0);
        // The upper bound is exclusive, so there are two to four whistles. Each starts 0.05
        // seconds after the song's present end.
        for (int i = random.Next(2, 5); i > 0; i--)
        {
            song.Add(Chirp(0.12f, random.Next(2200, 3000), random.Next(3000, 4000), 2900), song.Seconds + 0.05f);
        }

        int trill = random.Next(3000, 4000);
        // Counting down makes the trill fall: each pip starts 60 hertz below the last, and all end
        // at the same pitch.
        for (int i = random.Next(3, 8); i > 0; i--)
        {
            song.Add(Chirp(0.04f, trill + i * 60, trill - 700), song.Seconds + 0.025f, 0.7f);
        }

        return song;
    }

    /// <summary>
    /// The swell scales with the length, so a 0.04-second pip keeps the outline of a longer
    /// whistle.
    /// </summary>
    private static Wave Chirp(float seconds, params float[] pitches) =>
        Tone(seconds, Glide(seconds, pitches)).Swell(seconds * 0.3f, seconds * 0.5f);

    /// <summary>
    /// All three curves are multiples of the pitch, so the whole voice moves with it: 1000 rises to
    /// 1300 and falls to 800.
    /// </summary>
    private static Wave Yelp(float seconds, float pitch) =>
        Voice(seconds, [pitch, pitch * 1.3f, pitch * 0.8f], [pitch * 1.4f, pitch], [pitch * 2.8f, pitch * 2], 0.08f);

    private static Wave Bark(float pitch) =>
        Voice(0.12f, [pitch, pitch * 1.2f, pitch * 0.7f], [600, 950, 550], [1500, 1250], 0.35f);

    /// <summary>
    /// The jaw sets the upper two curves apart from the pitch. The dragon's 330 gives 231 to 429
    /// and 660 to 825, over a pitch of 58.
    /// </summary>
    private static Wave Growl(float seconds, float pitch, float jaw) =>
        Voice(seconds, [pitch, pitch * 1.35f, pitch * 1.2f, pitch * 0.75f], [jaw * 0.7f, jaw * 1.3f, jaw * 0.7f],
            [jaw * 2, jaw * 2.5f, jaw * 1.8f], 0.7f).Times(Tremble(27, 0.55f));

    private static Wave Bleat(float seconds, float pitch) =>
        Voice(seconds, [pitch * 0.9f, pitch * 1.05f, pitch, pitch * 0.9f], [400, 800, 780, 700], [1500, 1850], 0.18f)
            .Times(Tremble(10, 0.7f));

    private static Wave Squawk(float seconds, float pitch) =>
        Voice(seconds, [pitch * 0.9f, pitch * 1.1f, pitch * 0.85f], [1100, 1350, 1000], [1800, 1900], 0.5f)
            .Times(Tremble(75, 0.6f));

    private static Wave Squeal() => Voice(0.4f, [700, 1150, 1050, 650], [1100, 1400], [2600, 2200], 0.4f);

    private static Wave Whinny(float seconds)
    {
        // The factors alternate about a falling line, so the pitch zigzags downwards: 882, 1028,
        // 832 and so on.
        float[] shaking = [.. Enumerable.Range(0, 22).Select(i => (980 - i * 28) * (i % 2 == 0 ? 0.9f : 1.08f))];
        return Voice(seconds, [600, .. shaking], [1000, 900, 600], [2300, 1500], 0.2f)
            .Times(Tremble(10 / seconds, 0.45f));
    }

    private static Wave Snort() => Noise(0.35f).BandPass(520).Times(Tremble(32, 0.9f)).Decay(0.03f, 1).Peak(1);
}
