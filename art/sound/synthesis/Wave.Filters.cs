/*
 * Filters a wave and adds room echo, changing its samples in place. The pass methods all go
 * through Filter, which takes its cutoff as a contour, so a fixed frequency is just a constant
 * one. Reverb lengthens the wave, sums parallel echo lines, smears them through the diffusers and
 * mixes the result under the dry sound.
 */
namespace Thornvale.Art.Sound;

public sealed partial class Wave
{
    /// <summary>
    /// About one over the square root of two, the highest resonance that puts no bump at the
    /// cutoff.
    /// </summary>
    private const float FlatResonance = 0.707f;

    // Delay lengths in samples with no common factor, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [601, 683, 761, 853, 947, 1039];
    private static readonly int[] DiffuserDelays = [277, 173, 89];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public Wave LowPass(float hertz) => Filter(Band.Low, _ => hertz, FlatResonance);

    public Wave LowPass(Contour hertz) => Filter(Band.Low, hertz, FlatResonance);

    public Wave HighPass(float hertz) => Filter(Band.High, _ => hertz, FlatResonance);

    public Wave BandPass(float hertz, float resonance = 1) => Filter(Band.Middle, _ => hertz, resonance);

    public Wave BandPass(Contour hertz, float resonance = 1) => Filter(Band.Middle, hertz, resonance);

    /// <summary>Puts the sound in a room whose echoes take <paramref name="tail"/> seconds to die.</summary>
    public Wave Reverb(float tail, float wet)
    {
        // The silence added here gives the echoes room to ring after the sound ends.
        Resize(Samples.Length + Count(tail));
        var room = new float[Samples.Length];
        foreach (int delay in EchoDelays)
        {
            // Chosen so that the trips made in tail seconds multiply to 0.001, a fall of 60 dB.
            // For a tail of 0.5 and a delay of 601, each trip keeps 0.69.
            float feedback = MathF.Pow(0.001f, delay / (tail * Rate));
            var line = new float[delay];
            float dulled = 0;
            for (int i = 0, at = 0; i < Samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                room[i] += line[at];
                // Smoothing inside the loop takes more treble on each trip, so high echoes die
                // first.
                dulled += (line[at] - dulled) * 0.6f;
                line[at] = Samples[i] + dulled * feedback;
            }
        }

        foreach (int delay in DiffuserDelays)
        {
            var line = new float[delay];
            for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                float held = line[at];
                // An all-pass step: it spreads echoes in time but leaves their tone balance alone.
                // The line must be written before the output, which uses its new value.
                line[at] = room[i] + held * 0.6f;
                room[i] = held - line[at] * 0.6f;
            }
        }

        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] += room[i] * wet / EchoDelays.Length;
        }

        return this;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable while its cutoff sweeps.
    private Wave Filter(Band band, Contour hertz, float resonance)
    {
        const int RetuneEvery = 16;
        float damping = 1 / resonance, gain = 0, first = 0, second = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                // The upper limit keeps the tangent short of its pole at half the sample rate.
                // Sample 0 always tunes, so the initial gain of 0 is never used.
                gain = MathF.Tan(MathF.PI * Math.Clamp(hertz((float)i / Rate) / Rate, 0.0005f, 0.47f));
            }

            float high = (Samples[i] - (damping + gain) * first - second) / (1 + gain * (gain + damping));
            float middle = gain * high + first;
            float low = gain * middle + second;
            first = gain * high + middle;
            second = gain * middle + low;
            // Scaling by the damping holds the band's centre at unit gain whatever the resonance.
            Samples[i] = band switch
            {
                Band.Low => low,
                Band.High => high,
                _ => middle * damping,
            };
        }

        return this;
    }
}
