/*
 * Gathers content faults in a list: Require adds an entry when things fail its rule, and
 * AssertNothingBroken, called after the checks, turns the entries into one failure.
 */
using System.Runtime.CompilerServices;

namespace Thornvale.Tests;

/// <summary>Collects every rule that content breaks, so that one run names them all.</summary>
public abstract class WiringRules : IDisposable
{
    private readonly List<string> broken = [];

    protected HeadlessHost Host { get; } = new();

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Callers omit wording; the compiler passes the rule's source text.
    /// </summary>
    protected void Require<T>(
        IEnumerable<T> things, Func<T, bool> rule, [CallerArgumentExpression(nameof(rule))] string wording = "")
    {
        var offenders = things.Where(thing => !rule(thing)).Distinct().ToList();
        if (offenders.Count > 0)
            broken.Add($"{wording}\n  is not true of {string.Join(", ", offenders)}");
    }

    protected void AssertNothingBroken() => Assert.True(broken.Count == 0, string.Join('\n', broken));
}
