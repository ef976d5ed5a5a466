namespace Thornvale.Art.Sound;

/// <summary>A value that changes over the seconds since a sound began.</summary>
public delegate float Contour(float seconds);

/// <summary>A stretch of mono sound. Its operations work in place and return it, so that they chain.</summary>
public sealed partial class Wave(float seconds)
{
    public const int Rate = 22050;

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public float Seconds => (float)Samples.Length / Rate;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Mixes another sound in, growing to hold all of it.</summary>
    public Wave Add(Wave other, float at = 0, float gain = 1)
    {
        int start = Count(at);
        Resize(Math.Max(Samples.Length, start + other.Samples.Length));
        for (int i = 0; i < other.Samples.Length; i++)
        {
            Samples[start + i] += other.Samples[i] * gain;
        }

        return this;
    }

    public Wave Times(Contour gain)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gain((float)i / Rate);
        }

        return this;
    }

    /// <summary>Rises quickly and dies away to nothing at the end, like anything that is hit.</summary>
    public Wave Decay(float attack = 0.002f, float steepness = 3)
    {
        float length = Seconds;
        return Times(t => MathF.Min(1, t / attack) * MathF.Pow(1 - t / length, steepness));
    }

    /// <summary>Eases in over the first seconds and out over the last.</summary>
    public Wave Swell(float rise, float fall)
    {
        int up = Math.Min(Count(rise), Samples.Length);
        int down = Math.Min(Count(fall), Samples.Length);
        for (int i = 0; i < up; i++)
        {
            Samples[i] *= Ease((float)i / up);
        }

        for (int i = 0; i < down; i++)
        {
            Samples[^(i + 1)] *= Ease((float)i / down);
        }

        return this;

        static float Ease(float x) => x * x * (3 - 2 * x);
    }

    /// <summary>Scales the sound so that its highest sample is at this level.</summary>
    public Wave Peak(float level)
    {
        float highest = 1e-9f;
        foreach (float sample in Samples)
        {
            highest = MathF.Max(highest, MathF.Abs(sample));
        }

        return Times(_ => level / highest);
    }

    /// <summary>Masters a sound that plays once: no offset, no click at either end, and the given peak.</summary>
    public Wave Once(float level)
    {
        // A silent tail would keep the game's channel busy for nothing.
        const float Inaudible = 0.003f;
        HighPass(30).Peak(1);
        Resize(Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > Inaudible) + 1);
        return Swell(0.001f, 0.012f).Peak(level);
    }

    /// <summary>Rounds off the peaks, which gives a sharp impact more body at the same level.</summary>
    public Wave Saturate(float drive)
    {
        Peak(drive);
        for (int i = 0; i < Samples.Length; i++)
        {
            Samples[i] = MathF.Tanh(Samples[i]);
        }

        return this;
    }

    /// <summary>Masters a loop: whatever rings on past its length is heard under its beginning.</summary>
    public Wave Looped(float length, float level)
    {
        HighPass(30);
        int count = Count(length);
        for (int i = count; i < Samples.Length; i++)
        {
            Samples[i % count] += Samples[i];
        }

        Resize(count);
        return Peak(level);
    }

    /// <summary>Prepares a noise bed for <see cref="Looped"/>: its two ends cross at constant power.</summary>
    public Wave Overlap(float overlap)
    {
        float length = Seconds;
        return Times(t => MathF.Sqrt(Math.Clamp(MathF.Min(t, length - t) / overlap, 0, 1)));
    }

    /// <summary>The sound as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        int size = Samples.Length * BytesPerSample;
        writer.Write("RIFF"u8);
        writer.Write(36 + size);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(size);
        foreach (float sample in Samples)
        {
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        return stream.ToArray();
    }

    private void Resize(int count)
    {
        float[] samples = Samples;
        Array.Resize(ref samples, count);
        Samples = samples;
    }
}
