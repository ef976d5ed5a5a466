namespace Thornvale.Art;

/// <summary>Chance that repeats itself: the same seed gives the same asset on every machine.</summary>
public sealed class Dice(int seed)
{
    private uint state = (uint)seed;

    public Dice(string name)
        : this(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)))
    {
    }

    /// <summary>Dice that belong to a place, so that the faces meeting at a corner all agree on them.</summary>
    public static Dice At(Vector3 place, int seed)
    {
        var cell = Vector3.Round(place * 997);
        return new((int)Scramble((uint)(int)cell.X + Scramble((uint)(int)cell.Y + Scramble((uint)(int)cell.Z))) + seed);
    }

    /// <summary>From 0 up to 1.</summary>
    public float Next() => (Scramble(state += 0x9e3779b9) >> 8) / (float)(1 << 24);

    public float Between(float low, float high) => low + (high - low) * Next();

    /// <summary>Up to the amount, either side of zero.</summary>
    public float Spread(float amount) => Between(-amount, amount);

    public Vector3 Offset(float amount) => new(Spread(amount), Spread(amount), Spread(amount));

    public int Seed() => (int)(Next() * (1 << 24));

    public T Pick<T>(params T[] choices) => choices[(int)(Next() * choices.Length)];

    private static uint Scramble(uint x)
    {
        x = (x ^ x >> 16) * 0x7feb352d;
        x = (x ^ x >> 15) * 0x846ca68b;
        return x ^ x >> 16;
    }
}
