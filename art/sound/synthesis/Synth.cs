namespace Thornvale.Art.Sound;

/// <summary>One way a struck body rings: a multiple of its pitch, a strength and a share of its ring time.</summary>
public readonly record struct Mode(float Ratio, float Gain, float Life);

/// <summary>The sources that every sound is mixed from.</summary>
public static class Synth
{
    public static readonly Mode[] Wood = [new(1, 1, 1), new(2.31f, 0.6f, 0.6f), new(3.9f, 0.35f, 0.4f)];

    public static readonly Mode[] Stone =
        [new(1, 0.8f, 1), new(1.47f, 1, 0.8f), new(2.09f, 0.7f, 0.6f), new(2.83f, 0.5f, 0.4f)];

    public static readonly Mode[] Metal =
        [new(1, 1, 1), new(1.59f, 0.6f, 0.9f), new(2.76f, 0.7f, 0.6f), new(4.07f, 0.4f, 0.4f), new(5.4f, 0.3f, 0.3f)];

    /// <summary>A contour through evenly spaced values.</summary>
    public static Contour Glide(float seconds, params float[] values) => t =>
    {
        float along = Math.Clamp(t / seconds, 0, 0.99999f) * (values.Length - 1);
        return float.Lerp(values[(int)along], values[(int)along + 1], along % 1);
    };

    public static Wave Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var wave = new Wave(seconds);
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            wave.Samples[i] = random.NextSingle() * 2 - 1;
        }

        return wave;
    }

    /// <summary>An oscillator with the given strengths of its first harmonics; a sine when none are given.</summary>
    public static Wave Tone(float seconds, Contour pitch, params float[] harmonics)
    {
        const int TableSize = 1024;
        float[] strengths = harmonics.Length > 0 ? harmonics : [1];
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++)
        {
            for (int h = 0; h < strengths.Length; h++)
            {
                table[i] += strengths[h] * MathF.Sin(MathF.Tau * (h + 1) * i / TableSize);
            }
        }

        var wave = new Wave(seconds);
        float phase = 0;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            int whole = (int)phase;
            wave.Samples[i] = float.Lerp(table[whole], table[whole + 1], phase - whole);
            phase += pitch((float)i / Wave.Rate) * TableSize / Wave.Rate;
            phase -= phase >= TableSize ? TableSize : 0;
        }

        return wave;
    }

    /// <summary>A struck or plucked body, which falls by 60 dB in the given time.</summary>
    public static Wave Strike(float seconds, float hertz, Mode[] modes)
    {
        var wave = new Wave(seconds);
        foreach (Mode mode in modes.Where(mode => mode.Ratio * hertz < Wave.Rate * 0.45f))
        {
            int count = Math.Min(wave.Samples.Length, Wave.Count(seconds * mode.Life * 1.5f));
            double fade = Math.Pow(0.001, 1.0 / (seconds * mode.Life * Wave.Rate));
            Complex step = Complex.FromPolarCoordinates(fade, Math.Tau * hertz * mode.Ratio / Wave.Rate);
            Complex swing = mode.Gain;
            for (int i = 0; i < count; i++, swing *= step)
            {
                wave.Samples[i] += (float)swing.Imaginary;
            }
        }

        return wave.Swell(0, 0.005f).Peak(1);
    }

    /// <summary>The low, falling body of an impact.</summary>
    public static Wave Thump(float seconds, float hertz) =>
        Tone(seconds, Glide(seconds, hertz * 1.6f, hertz, hertz * 0.8f, hertz * 0.7f), 1, 0.3f).Decay().Peak(1);

    /// <summary>A short burst of noise round one frequency: a scuff, a crack or a tick.</summary>
    public static Wave Burst(float seconds, float hertz, int seed = 1) =>
        Noise(seconds, seed).BandPass(hertz, 1.2f).Decay(0.001f).Peak(1);

    /// <summary>Moving air or cloth, its colour passing through the given frequencies.</summary>
    public static Wave Whoosh(float seconds, params float[] hertz) =>
        Noise(seconds, 7).BandPass(Glide(seconds, hertz), 1.8f).Swell(seconds * 0.45f, seconds * 0.55f).Peak(1);

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    public static Wave Bubble(float hertz)
    {
        float seconds = 0.025f + 30 / hertz;
        return Tone(seconds, Glide(seconds, hertz, hertz * 1.7f)).Decay(0.003f, 2);
    }

    /// <summary>Many small sounds at random times; each grain is made from a random number between 0 and 1.</summary>
    public static Wave Scatter(float seconds, int count, int seed, Func<float, Wave> grain)
    {
        var random = new Random(seed);
        var wave = new Wave(seconds);
        for (int i = 0; i < count; i++)
        {
            float strength = random.NextSingle();
            wave.Add(grain(random.NextSingle()), random.NextSingle() * seconds, 0.15f + strength * strength);
        }

        return wave.Peak(1);
    }

    /// <summary>Crackling, crunching or rustling between two frequencies.</summary>
    public static Wave Crackle(float seconds, int count, float low, float high, int seed = 1) =>
        Scatter(seconds, count, seed, x => Burst(0.008f + x * 0.02f, float.Lerp(high, low, x), (int)(x * 9999)));

    public static Wave Bubbles(float seconds, int count, float low, float high, int seed = 1) =>
        Scatter(seconds, count, seed, x => Bubble(float.Lerp(low, high, x)));

    /// <summary>
    /// A throat: a buzz at the given pitch through two moving resonances, which make the vowel. Roughness (0 to 1)
    /// shakes the pitch and adds breath.
    /// </summary>
    public static Wave Voice(float seconds, float[] pitches, float[] jaw, float[] tongue, float roughness)
    {
        Contour pitch = Glide(seconds, pitches);
        float[] shake = Noise(seconds, 3).LowPass(70).Peak(roughness * 0.35f).Samples;
        int harmonics = Math.Clamp((int)(7000 / pitches.Max()), 1, 48);
        Wave buzz = Tone(
            seconds,
            t => pitch(t) * (1 + shake[Math.Min(Wave.Count(t), shake.Length - 1)]),
            [.. Enumerable.Range(1, harmonics).Select(h => 1f / h)]);
        buzz.Add(Noise(seconds, 5), gain: 0.05f + roughness);
        return Copy().BandPass(Glide(seconds, jaw), 4)
            .Add(Copy().BandPass(Glide(seconds, tongue), 6), gain: 0.8f)
            .Add(Copy().LowPass(pitches[0] * 1.5f), gain: 0.15f)
            .LowPass(tongue.Max() * 2)
            .Swell(MathF.Min(0.12f, seconds * 0.15f), seconds * 0.45f)
            .Peak(1);

        Wave Copy() => new Wave(0).Add(buzz);
    }

    /// <summary>A gain that shakes, as in a bleat, a purr or a creak.</summary>
    public static Contour Tremble(float hertz, float depth) =>
        t => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * t));

    /// <summary>The same kind of sound at each of the given times; each is told its number.</summary>
    public static Wave Repeat(Func<int, Wave> sound, params float[] times)
    {
        var wave = new Wave(0);
        for (int i = 0; i < times.Length; i++)
        {
            wave.Add(sound(i), times[i]);
        }

        return wave;
    }
}
