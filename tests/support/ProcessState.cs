using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thornvale.Testing;

/// <summary>
/// Puts the statics of the host and the game back as a new process would have them. Assignable fields get their first
/// value again; containers that began empty are emptied through their <c>Clear</c> method. Whatever is marked
/// <see cref="KeptForProcessAttribute"/> stays.
/// </summary>
public static class ProcessState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action[] Restorers = [.. StatefulTypes().SelectMany(FieldsOf).SelectMany(Remember)];

    public static void Reset()
    {
        foreach (var restore in Restorers)
            restore();
    }

    private static IEnumerable<Type> StatefulTypes() => ContentTypes.All
        .Where(type => type.Assembly.GetName().Name is "Thornvale.Host" or "Thornvale.Game")
        .Where(type => !type.FullName!.Contains('<') && !type.ContainsGenericParameters)
        .SelectMany(SelfAndBases)
        .Where(type => ContentTypes.Assemblies.Contains(type.Assembly)
            && !type.IsDefined(typeof(KeptForProcessAttribute), false))
        .Distinct();

    // A generic base has statics of its own for each class that closes it.
    private static IEnumerable<Type> SelfAndBases(Type type) =>
        type.BaseType == null ? [type] : SelfAndBases(type.BaseType).Prepend(type);

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return type.GetFields(Statics)
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptForProcessAttribute)));
    }

    private static IEnumerable<Action> Remember(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        var type = first?.GetType();
        if (type is not { IsClass: true } || type.GetProperty("Count")?.GetValue(first) is > 0)
            yield break;

        const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.GetMethod("Clear", Methods, []) is { } clear)
            yield return () => clear.Invoke(first, null);

        // A set walks its entries in the order its past left them in, so it starts as small as a new one.
        if (type.GetMethod("TrimExcess", Methods, []) is { } trim)
            yield return () => trim.Invoke(first, null);
    }
}
