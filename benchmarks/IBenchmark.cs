namespace Thornvale.Benchmarks;

/// <summary>
/// Measures a few related figures. Every class of this kind is found and run; names end in their unit.
/// </summary>
internal interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Measure();
}
