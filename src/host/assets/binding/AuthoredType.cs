/*
 * Reflects over a type once and keeps what content may set on it, so that later binding works from
 * a table. AuthoredType.Of is the way in: it returns the stored description or builds one, and
 * building one asks for the base type's, so a chain of bases fills the same dictionary. Each
 * settable field or property becomes an AuthoredMember, which hides behind one Get and Set which
 * of the two it is.
 */
using System.Reflection;

namespace Thornvale.Host;

/// <summary>What content can set on a type, and what copying carries over.</summary>
[KeptForProcess]
public sealed class AuthoredType
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out of each query. The constructor takes those from the
    /// base type's description instead, so a base member is listed once.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredType> Known = [];

    private readonly Type type;

    private AuthoredType(Type type)
    {
        this.type = type;
        IsPlain = HoldsNothingToCopy(type);
        CanCreate = type.IsValueType
            || (!type.IsAbstract && type.GetConstructor(Declared | BindingFlags.Instance, []) != null);
        Shorthand = type.GetCustomAttribute<ShorthandAttribute>()?.Member;
        Reader = type.GetMethods(Declared | BindingFlags.Static)
            .FirstOrDefault(m => m.IsDefined(typeof(ContentReaderAttribute)));
        // A type without a marked method of its own takes over its base's. Reader has no such
        // fallback and must stand on the type itself.
        Longhand = type.GetMethods(Declared | BindingFlags.Static)
            .FirstOrDefault(m => m.IsDefined(typeof(LonghandAttribute)))
                ?.CreateDelegate<Func<ContentNode, ContentNode>>()
            ?? (type.BaseType == null ? null : Of(type.BaseType).Longhand);

        var own = type.GetFields(Declared | BindingFlags.Instance).Where(IsAuthored)
            .Select(f => new AuthoredMember(f, f.FieldType))
            .Concat(type.GetProperties(Declared | BindingFlags.Instance)
                .Where(property => property.IsDefined(typeof(AuthoredAttribute)))
                .Select(property => new AuthoredMember(property, property.PropertyType)));
        // Base members come first. Find searches from the end, so a member that hides a base
        // member of the same name wins.
        Members = [.. type.BaseType == null ? [] : Of(type.BaseType).Members, .. own];
    }

    public AuthoredMember[] Members { get; }

    internal bool IsPlain { get; }

    internal bool CanCreate { get; }

    internal string? Shorthand { get; }

    internal MethodInfo? Reader { get; }

    internal Func<ContentNode, ContentNode>? Longhand { get; }

    public static AuthoredType Of(Type type) =>
        Known.TryGetValue(type, out var known) ? known : Known[type] = new AuthoredType(type);

    /// <summary>
    /// The member of that name; the first letter may be in either case, so that properties read like fields.
    /// </summary>
    public AuthoredMember? Find(string name) =>
        Array.FindLast(Members, member => member.Name == name)
        ?? Array.FindLast(Members, member => member.ContentName == name);

    /// <summary>
    /// A struct is plain when its instance fields are, down to the last level: three floats pass, a
    /// struct holding a List does not. Primitives must be accepted before the fields are looked at,
    /// because an int itself holds an int field and the recursion would not end.
    /// </summary>
    internal static bool HoldsNothingToCopy(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || typeof(IShared).IsAssignableFrom(type)
        || (type.IsValueType
            && type.GetFields(Declared | BindingFlags.Instance).All(f => HoldsNothingToCopy(f.FieldType)));

    internal object Create() => Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>
    /// The attribute admits a field even if it is private or readonly. Without it, a field must be
    /// public, writable, not marked as runtime state and not a delegate.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        field.IsDefined(typeof(AuthoredAttribute))
        || (field is { IsPublic: true, IsInitOnly: false }
            && !field.IsDefined(typeof(RuntimeAttribute))
            && !typeof(Delegate).IsAssignableFrom(field.FieldType));
}

/// <summary>A field or property that content can set.</summary>
public sealed class AuthoredMember(MemberInfo member, Type type)
{
    [KeptForProcess]
    private static readonly NullabilityInfoContext Nullability = new();

    private readonly FieldInfo? storage = member as FieldInfo;
    private readonly PropertyInfo? property = member as PropertyInfo;
    /// <summary>
    /// Null until NeverNull is first asked, so the nullability lookup runs once for a member.
    /// </summary>
    private bool? neverNull;

    public string Name => member.Name;

    public Type Type => type;

    internal string ContentName { get; } = char.ToLowerInvariant(member.Name[0]) + member.Name[1..];

    internal bool IsPlain { get; } = AuthoredType.HoldsNothingToCopy(type);

    /// <summary>Declared without a question mark, so content has to fill it.</summary>
    internal bool NeverNull => neverNull ??=
        (storage != null ? Nullability.Create(storage) : Nullability.Create(property!)).ReadState
            == NullabilityState.NotNull;

    public object? Get(object owner) => storage != null ? storage.GetValue(owner) : property!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (storage != null)
            storage.SetValue(owner, value);
        else
            property!.SetValue(owner, value);
    }
}
