using System.Reflection;

namespace Thornvale.Host;

/// <summary>The classes that content can name: those of the host and of our assemblies that are built on it.</summary>
[KeptForProcess]
public static class ContentTypes
{
    public static IReadOnlyList<Assembly> Assemblies { get; } = [.. Directory
        .EnumerateFiles(
            AppContext.BaseDirectory,
            "Thornvale.*.dll",
            new EnumerationOptions { MatchCasing = MatchCasing.CaseSensitive })
        .Order()
        .Select(path => Assembly.Load(Path.GetFileNameWithoutExtension(path)))];

    public static IReadOnlyList<Type> All { get; } = [.. Assemblies.SelectMany(assembly => assembly.GetTypes())];

    private static ILookup<string, Type> ByName { get; } = All.ToLookup(type => type.Name);

    internal static IReadOnlyList<MethodInfo> StartMethods { get; } = [.. All
        .Where(type => type.IsPublic)
        .SelectMany(type => type.GetMethods(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => method.IsDefined(typeof(AtStartAttribute)))];

    /// <summary>
    /// The types under <paramref name="baseType"/> with that name, which may carry the end of its namespace.
    /// </summary>
    public static IEnumerable<Type> Named(string name, Type baseType) =>
        ByName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => baseType.IsAssignableFrom(type) && HasName(type, name));

    /// <summary>Whether the value's class, or one of its bases, has that name.</summary>
    public static bool IsA(object value, string name) =>
        Named(name, typeof(object)).Any(type => type.IsInstanceOfType(value));

    internal static Type Require(ContentNode name, Type baseType) => Require(name.Text, baseType, name);

    internal static Type Require(string name, Type baseType, ContentNode place) =>
        Named(name, baseType).Where(IsConcrete).ToArray() switch
        {
            [var only] => only,
            [] => throw place.Unknown(
                baseType.Name, name, All.Where(t => baseType.IsAssignableFrom(t) && IsConcrete(t)).Select(t => t.Name)),
            var several => throw place.Error(
                $"\"{name}\" is ambiguous: write {string.Join(" or ", several.Select(t => t.FullName))}"),
        };

    private static bool IsConcrete(Type type) => !type.IsAbstract && !type.IsGenericTypeDefinition;

    private static bool HasName(Type type, string name) =>
        type.Name == name || $".{type.FullName}".Replace('+', '.').EndsWith("." + name, StringComparison.Ordinal);
}
