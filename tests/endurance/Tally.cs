namespace Thornvale.Endurance;

/// <summary>How often a trial met each thing, so that a run which passed by reaching nothing shows as that.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public int this[string what] => counts.GetValueOrDefault(what);

    public void Add(string what) => counts[what] = this[what] + 1;

    public override string ToString() => string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"));
}
