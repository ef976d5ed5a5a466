namespace Thornvale.Host;

/// <summary>The game's one random generator. Worlds are grown from it, so saves depend on its exact sequence.</summary>
public static class Rng
{
    private static RandomSequence? sequence;
    private static Func<int>? entropy;

    /// <summary>0 to 1, both included.</summary>
    public static float Value => Sequence.Value;

    public static Vector3 InSphere => Sequence.InSphere;

    private static RandomSequence Sequence => sequence ??= new RandomSequence(0);

    public static void Seed(int seed) => sequence = new RandomSequence(seed);

    /// <summary>Leaves a seeded sequence for one that no earlier run has had.</summary>
    public static void SeedFromEntropy() => Seed(entropy?.Invoke() ?? 0);

    /// <summary>Does work whose own draws must leave the sequence where it is.</summary>
    public static T Aside<T>(Func<T> work)
    {
        RandomSequence main = Sequence;
        sequence = main.Branch();
        try
        {
            return work();
        }
        finally
        {
            sequence = main;
        }
    }

    /// <inheritdoc cref="RandomSequence.Range(float, float)"/>
    public static float Range(float min, float max) => Sequence.Range(min, max);

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int min, int end) => Sequence.Range(min, end);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>Always one draw. Gives none when all weights are 0, and when the draw equals their sum.</summary>
    public static T? PickWeighted<T>(IReadOnlyList<T> choices, Func<T, float> weightOf) where T : class
    {
        float draw = Range(0f, choices.Sum(weightOf));
        foreach (var choice in choices)
        {
            if (weightOf(choice) > draw)
                return choice;
            draw -= weightOf(choice);
        }

        return null;
    }

    /// <summary>A direction on the ground plane, from one draw of an angle over a full turn.</summary>
    public static Vector3 GroundDirection()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector3(cos, 0, sin);
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref byte part in bytes)
            part = (byte)(entropy?.Invoke() ?? Range(0, 256));
        return new Guid(bytes);
    }

    internal static void UseEntropy(Func<int> source)
    {
        entropy = source;
        SeedFromEntropy();
    }
}

/// <summary>
/// A seeded sequence. Decoration keeps one of its own, so that it does not disturb <see cref="Rng"/>.
/// </summary>
public sealed class RandomSequence(int seed)
{
    private ulong state = Scramble((uint)seed);

    /// <summary>0 to 1, both included.</summary>
    public float Value => (Next() >> 8) / (float)0xFFFFFF;

    public Vector2 InCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 InSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public uint Next() => (uint)(Scramble(state += 0x9E3779B97F4A7C15) >> 32);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int end) => (int)(min + (long)((ulong)Math.Max((long)end - min, 0) * Next() >> 32));

    /// <summary>Another sequence, which follows from how far this one has come.</summary>
    internal RandomSequence Branch() => new((int)Scramble(state));

    internal static ulong Scramble(ulong value)
    {
        value = (value ^ value >> 30) * 0xBF58476D1CE4E5B9;
        value = (value ^ value >> 27) * 0x94D049BB133111EB;
        return value ^ value >> 31;
    }
}
