using System.Diagnostics;
using Thornvale.Benchmarks;

// Runs every benchmark, or those whose class name holds one of the arguments, and prints a "name value" line for each
// figure.
var chosen = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(word => type.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No benchmark matches {string.Join(' ', args)}.");
    return 1;
}

if (chosen is [var only])
{
    foreach (var (name, value) in ((IBenchmark)Activator.CreateInstance(only)!).Measure())
        Console.WriteLine($"{name} {value:0.####}");
    return 0;
}

// Each gets a process of its own, so that none finds code compiled, or memory taken, by another.
foreach (var type in chosen)
{
    using var run = Process.Start("dotnet", [type.Assembly.Location, type.Name]);
    run.WaitForExit();
    if (run.ExitCode != 0)
        return run.ExitCode;
}

return 0;
